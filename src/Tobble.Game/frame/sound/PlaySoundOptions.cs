/*
 * Bundles the settings for one play, with ready-made starting points to adjust. The empty
 * parameter list makes new() run the field initializers, whereas default(PlaySoundOptions) skips
 * them and leaves Volume, Pitch and MaxDistance at 0, so start from new() or a preset. ApplyTo
 * copies the playback values to an audio source but doesn't touch fading, soloing, delay or
 * persistence.
 */
namespace Tobble;

/// <summary>How one play behaves. For a <see cref="SoundInfo"/>, track, loop, volume and pitch are the sound's own.</summary>
public record struct PlaySoundOptions()
{
    public SoundManager.SoundManagerTracks SoundManagerTrack;

    /// <summary>Only carried along: a positioned sound plays on a source of the caller's.</summary>
    public Vector3 Location;
    public bool Loop;
    public float Volume = 1;
    public int ID;
    public bool Fade;
    public float FadeInitialVolume;
    public float FadeDuration = 1;
    public Ease FadeEase = Ease.InOutSine;
    public bool Persistent;
    public bool ForceKeepSource;
    public AudioSource? RecycleAudioSource;
    public AudioGroup? AudioGroup;
    public float Pitch = 1;
    public float PanStereo;
    public float SpatialBlend;
    public bool SoloAllTracks;
    public bool AutoUnSoloOnEnd;
    public bool BypassEffects;
    public bool BypassListenerEffects;
    public bool BypassReverbZones;
    public int Priority = 128;
    public float ReverbZoneMix = 1;
    public float DopplerLevel = 1;
    public int Spread;
    public AudioRolloff RolloffMode = AudioRolloff.Logarithmic;
    public float MinDistance = 1;
    public float MaxDistance = 500;
    public float Delay;

    /// <summary>
    /// Each read builds a new value, so a caller can change one field, as in Keep with { Volume =
    /// 0.5f }, without affecting others.
    /// </summary>
    public static PlaySoundOptions Default => new();
    public static PlaySoundOptions FadeIn => new() { Fade = true };
    public static PlaySoundOptions Keep => new() { ForceKeepSource = true };
    /// <summary>
    /// Fields not named here keep their initial values, such as MinDistance 1 and Volume 1.
    /// </summary>
    public static PlaySoundOptions ThreeDimensional =>
        new()
        {
            SpatialBlend = 1,
            RolloffMode = AudioRolloff.Linear,
            MaxDistance = 15,
        };

    internal readonly void ApplyTo(AudioSource source)
    {
        (source.Volume, source.Pitch, source.Loop) = (Volume, Pitch, Loop);
        (source.SpatialBlend, source.Pan) = (SpatialBlend, PanStereo);
        (source.Rolloff, source.MinDistance, source.MaxDistance) = (RolloffMode, MinDistance, MaxDistance);
        source.Hints = new AudioHints(
            BypassEffects,
            BypassListenerEffects,
            BypassReverbZones,
            Priority,
            ReverbZoneMix,
            DopplerLevel,
            Spread
        );
    }
}
