/*
 * Holds the list of sounds that SoundManager searches by name, and picks one track's sounds into a
 * new list.
 */
namespace Tobble;

/// <summary>Every sound of the game.</summary>
public class SoundLibrairyInfo : DataAsset
{
    public List<SoundInfo> allSounds = [];

    public List<SoundInfo> GetAllTrackSound(SoundManager.SoundManagerTracks track) =>
        allSounds.FindAll(sound => sound.track == track);

    public void RemoveElement() => Log.Info("Element Removed");
}
