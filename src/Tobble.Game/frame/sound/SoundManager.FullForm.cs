namespace Tobble;

public partial class SoundManager
{
    /// <summary>Plays a bare clip with the values of <see cref="PlaySoundOptions"/> given one by one.</summary>
    public virtual AudioSource? PlaySound(
        AudioClip? clip,
        SoundManagerTracks soundManagerTrack,
        Vector3 location,
        bool loop = false,
        float volume = 1,
        int ID = 0,
        bool fade = false,
        float fadeInitialVolume = 0,
        float fadeDuration = 1,
        Ease fadeEase = Ease.InOutSine,
        bool persistent = false,
        bool forceKeepSource = false,
        AudioSource? recycleAudioSource = null,
        AudioGroup? audioGroup = null,
        float pitch = 1,
        float panStereo = 0,
        float spatialBlend = 0,
        bool soloAllTracks = false,
        bool autoUnSoloOnEnd = false,
        bool bypassEffects = false,
        bool bypassListenerEffects = false,
        bool bypassReverbZones = false,
        int priority = 128,
        float reverbZoneMix = 1,
        float dopplerLevel = 1,
        int spread = 0,
        AudioRolloff rolloffMode = AudioRolloff.Logarithmic,
        float minDistance = 1,
        float maxDistance = 500,
        float delay = 0
    ) =>
        PlaySound(
            clip,
            new PlaySoundOptions
            {
                SoundManagerTrack = soundManagerTrack,
                Location = location,
                Loop = loop,
                Volume = volume,
                ID = ID,
                Fade = fade,
                FadeInitialVolume = fadeInitialVolume,
                FadeDuration = fadeDuration,
                FadeEase = fadeEase,
                Persistent = persistent,
                ForceKeepSource = forceKeepSource,
                RecycleAudioSource = recycleAudioSource,
                AudioGroup = audioGroup,
                Pitch = pitch,
                PanStereo = panStereo,
                SpatialBlend = spatialBlend,
                SoloAllTracks = soloAllTracks,
                AutoUnSoloOnEnd = autoUnSoloOnEnd,
                BypassEffects = bypassEffects,
                BypassListenerEffects = bypassListenerEffects,
                BypassReverbZones = bypassReverbZones,
                Priority = priority,
                ReverbZoneMix = reverbZoneMix,
                DopplerLevel = dopplerLevel,
                Spread = spread,
                RolloffMode = rolloffMode,
                MinDistance = minDistance,
                MaxDistance = maxDistance,
                Delay = delay,
            }
        );
}
