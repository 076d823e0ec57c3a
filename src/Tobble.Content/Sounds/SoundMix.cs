/*
 * Sets up one mixer whose music, effects and interface tracks all feed a master track, and builds
 * the object that plays a city's tune on the music track. Each call to Band makes a new object.
 */
namespace Tobble.Content;

/// <summary>The mixer's tracks, and the source that plays a city's music on its own.</summary>
internal static class SoundMix
{
    /// <summary>
    /// Must stay above the groups: static initializers run in order, and each group needs the mixer
    /// or Master.
    /// </summary>
    public static AudioMixer Mixer { get; } = new() { Name = "Mixer" };

    public static AudioGroup Master { get; } = Mixer.AddGroup("Master", "MasterVolume");

    public static AudioGroup MusicTrack { get; } = Mixer.AddGroup("Music", "MusicVolume", Master);

    public static AudioGroup SfxTrack { get; } = Mixer.AddGroup("Sfx", "SfxVolume", Master);

    public static AudioGroup UiTrack { get; } = Mixer.AddGroup("UI", "UIVolume", Master);

    /// <summary>Cities count from 0.</summary>
    public static SceneObject Band(int city)
    {
        var band = new SceneObject("Music");
        band.Add(
            new AudioSource
            {
                Clip = Music.ForCity(city),
                Group = MusicTrack,
                Volume = 0.5f,
                Loop = true,
                PlayOnActivation = true,
            }
        );
        return band;
    }
}
