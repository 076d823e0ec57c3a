/*
 * Describes a sound with fixed values and random ranges, and lets the flags in soundType choose
 * between them. Draw settles clip, volume, pitch and loop anew for each play, so repeated plays
 * can differ.
 */
namespace Tobble;

/// <summary>One sound of the game. The asset's name is its key.</summary>
public class SoundInfo : DataAsset
{
    public Action<SoundInfo>? onRemove;
    internal string m_name = "";
    public SoundType soundType;
    public AudioClip? clip;
    public RandomClip[] randomClips = [new()];
    public SoundManager.SoundManagerTracks track;
    public float volume = 0.8f;
    /// <summary>
    /// Lower bound in X and upper in Y, drawn from only with RandomVolume; otherwise volume
    /// applies.
    /// </summary>
    public Vector2 volumeRange = new(0.8f, 0.8f);
    /// <summary>
    /// Also a range from X to Y; without RandomPitch the pitch is 1.
    /// </summary>
    public Vector2 pitch = Vector2.One;

    /// <summary>
    /// Flags combine: RandomVolume | Loop is 9, a looping sound at a drawn volume with its fixed
    /// clip and pitch 1.
    /// </summary>
    [Flags]
    public enum SoundType
    {
        Default = 0,
        RandomVolume = 1,
        RandomPitch = 2,
        RandomClip = 4,
        Loop = 8,
    }

    public void Remove() => onRemove?.Invoke(this);

    public void Preview() => SoundManager.PreviewSound(this);

    public void AddRandomClip() => randomClips = [.. randomClips ?? [], new RandomClip()];

    public void RemoveRandomClip() => randomClips = [.. randomClips.SkipLast(1)];

    /// <summary>Draws the values of one play.</summary>
    public (AudioClip? Clip, float Volume, float Pitch, bool Loop) Draw() =>
        (
            soundType.HasFlag(SoundType.RandomClip) ? SoundManager.GetRandomClip(this) : clip,
            soundType.HasFlag(SoundType.RandomVolume) ? Rng.Cosmetic.Range(volumeRange.X, volumeRange.Y) : volume,
            soundType.HasFlag(SoundType.RandomPitch) ? Rng.Cosmetic.Range(pitch.X, pitch.Y) : 1,
            soundType.HasFlag(SoundType.Loop)
        );

    /// <summary>One of several takes of a sound.</summary>
    public class RandomClip
    {
        public AudioClip? clip;
        public float weight = 1;
    }
}
