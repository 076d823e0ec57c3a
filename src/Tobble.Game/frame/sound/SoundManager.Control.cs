/*
 * Changes sounds that have already been started: one source, one track or all of them. Calls for
 * many sounds go through ForEach, which picks records out of sounds and hands each source to a
 * single-source method such as PauseSound or FreeSound. Volume and mute of a track go through
 * ControlTrack to settingsInfo instead, which sets the mixer and leaves the sources alone. Fades
 * are tweens that run on after the call returns.
 */
namespace Tobble;

public partial class SoundManager
{
    /// <summary>
    /// A source can be destroyed while its record is still in the list, so such records are passed
    /// over. The query is lazy and reads sounds afresh at each use.
    /// </summary>
    private IEnumerable<Sound> Remembered => sounds.Where(sound => sound.Source != null);

    /// <summary>
    /// Several records may share an ID, as the long form of PlaySound defaults it to 0. The
    /// earliest one remembered wins.
    /// </summary>
    public virtual AudioSource? FindByID(int ID) => Remembered.FirstOrDefault(sound => sound.ID == ID).Source;

    public virtual void PauseSound(AudioSource source) => source.Pause();

    public virtual void ResumeSound(AudioSource source) => source.Play();

    public virtual void StopSound(AudioSource source) => source.Stop();

    /// <summary>Stops a source and, if it is a pooled one, gives it back.</summary>
    public virtual void FreeSound(AudioSource? source)
    {
        if (source == null)
            return;

        source.Stop();
        // A fade still running would go on changing the volume after the source is back in the
        // pool.
        source.KillTweens();
        m_pool.FreeSound(source);
        // Left running, the pending routine would disable the source later, perhaps while it plays
        // another sound.
        if (m_autoDisables.Remove(source, out var pendingReturn))
            StopRoutine(pendingReturn);
    }

    public virtual void MuteTrack(SoundManagerTracks track) => ControlTrack(track, ControlTrackModes.Mute, 0);

    public virtual void UnmuteTrack(SoundManagerTracks track) => ControlTrack(track, ControlTrackModes.Unmute, 0);

    public virtual void SetVolumeTrack(SoundManagerTracks track, float volume) =>
        ControlTrack(track, ControlTrackModes.SetVolume, volume);

    public virtual void PauseTrack(SoundManagerTracks track) => ForEachOn(track, PauseSound);

    public virtual void PlayTrack(SoundManagerTracks track) => ForEachOn(track, ResumeSound);

    public virtual void StopTrack(SoundManagerTracks track) => ForEachOn(track, StopSound);

    public virtual void FreeTrack(SoundManagerTracks track) =>
        ForEachOn(
            track,
            source =>
            {
                FreeSound(source);
                source.SceneObject.SetActive(false);
            }
        );

    public virtual void ControlTrack(SoundManagerTracks track, ControlTrackModes mode, float volume = 0.5f)
    {
        if (settingsInfo == null)
            return;

        if (mode == ControlTrackModes.SetVolume)
            settingsInfo.SetTrackVolume(track, volume);
        else
            settingsInfo.SetTrackMuted(track, mode == ControlTrackModes.Mute);
        // Both branches above change the mixer, so the settings are read back from it before they
        // are saved.
        settingsInfo.GetTrackVolumes();
        settingsInfo.SaveIfAutomatic();
    }

    /// <summary>
    /// The tween has no source as its target, so killing the tweens of a source does not end it. It
    /// starts from initialVolume, not from the track's present volume.
    /// </summary>
    public virtual void FadeTrack(
        SoundManagerTracks track,
        float duration,
        float initialVolume = 0,
        float finalVolume = 1,
        Ease ease = Ease.InOutSine
    ) =>
        Tween
            .Value(initialVolume, finalVolume, duration, volume => settingsInfo?.SetTrackVolume(track, volume))
            .WithEase(ease);

    public virtual void FadeAudioSource(
        AudioSource source,
        float duration,
        float initialVolume = 0,
        float finalVolume = 1,
        Ease ease = Ease.InOutSine,
        Action? onFadeComplete = null
    )
    {
        // Two fades at once would both write Volume, so the earlier one is ended first.
        source.KillTweens();
        source.Volume = initialVolume;
        Tween
            .Value(initialVolume, finalVolume, duration, volume => source.Volume = volume)
            .WithEase(ease)
            .WithTarget(source)
            .OnComplete(onFadeComplete);
    }

    public virtual void FadeOutAudioSource(
        AudioSource source,
        float duration,
        SoundControlMode mode,
        Ease ease = Ease.InOutSine
    )
    {
        // With None there is no end action, and the source plays on at volume 0.
        Action<AudioSource>? end = mode switch
        {
            SoundControlMode.Stop => StopSound,
            SoundControlMode.Free => FreeSound,
            SoundControlMode.Pause => PauseSound,
            _ => null,
        };
        FadeAudioSource(source, duration, source.Volume, 0, ease, () => end?.Invoke(source));
    }

    public virtual void MuteAllSounds(bool mute = true) => StartRoutine(MuteAllSoundsRoutine(0, mute));

    public virtual IEnumerator<Wait> MuteAllSoundsRoutine(float delay, bool mute = true)
    {
        // A delay of 0 skips the yield, so the loop runs in the routine's first step. Solo counts
        // on this when it unmutes its own source straight afterwards.
        if (delay > 0)
            yield return Wait.RealSeconds(delay);
        foreach (var sound in Remembered)
            sound.Source.Mute = mute;
    }

    public virtual void PauseAllSounds() => ForEach(sound => sound.Source.IsActiveAndEnabled, PauseSound);

    /// <summary>
    /// FreeTrack deactivates scene objects but leaves their records, so without the check those
    /// sources would be told to play too.
    /// </summary>
    public virtual void PlayAllSounds() => ForEach(sound => sound.Source.IsActiveAndEnabled, ResumeSound);

    public virtual void StopAllSounds() => ForEach(sound => sound.Source.IsActiveAndEnabled, StopSound);

    public virtual void FreeAllSounds()
    {
        // Persistent sounds are freed here as well. The list is cleared last because ForEach reads
        // it.
        ForEach(_ => true, FreeSound);
        sounds.Clear();
    }

    public virtual void FreeAllSoundsButPersistent() => ForEach(sound => !sound.Persistent, FreeSound);

    private void ForEachOn(SoundManagerTracks track, Action<AudioSource> action) =>
        ForEach(sound => sound.Track == track, action);

    private void ForEach(Func<Sound, bool> isAffected, Action<AudioSource> action)
    {
        // The copy lets an action change sounds during the loop, which would otherwise make the
        // enumeration throw.
        foreach (var sound in Remembered.Where(isAffected).ToList())
            action(sound.Source);
    }
}
