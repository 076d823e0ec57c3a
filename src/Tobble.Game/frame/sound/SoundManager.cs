/*
 * Starts sounds and keeps a record of each for the control methods. The PlaySound overloads narrow
 * down to the one taking a clip and options, which picks a source, sets it up, plays it and calls
 * Remember. Sources come from m_pool, which Load must have filled first; a temporary one is made
 * when the pool gives none. PlaySfxQueue limits how often sounds with the same index start, with
 * Tick driving the open queues. When a scene unloads, all but the persistent sounds are freed.
 */
namespace Tobble;

/// <summary>Plays every sound, on pooled sources or the caller's own, and remembers them for later control.</summary>
public partial class SoundManager : SingletonPersistant<SoundManager>
{
    public SoundLibrairyInfo soundLibrary = null!;
    public SoundManagerSettingsInfo? settingsInfo;
    internal bool m_logWarnings;
    public int AudioSourcePoolSize = 10;
    public bool PoolCanExpand = true;

    /// <summary>At most one record a source.</summary>
    public readonly List<Sound> sounds = [];
    private readonly AudioPool m_pool = new();
    /// <summary>
    /// Open queues by the caller's index. While an index is present, further sounds for it wait
    /// instead of playing at once.
    /// </summary>
    private readonly Dictionary<int, SoundQueue> sfxQueueDictionary = [];
    /// <summary>
    /// The pending automatic return of a pooled source, kept so that FreeSound can cancel it.
    /// </summary>
    private readonly Dictionary<AudioSource, Routine?> m_autoDisables = [];
    private SceneObject? m_tempAudioSourceSceneObject;
    private Sound m_sound;
    private LoadingElement? m_loadingElement;

    public enum SoundManagerTracks
    {
        Sfx,
        Master,
        Music,
        UI,
    }

    public enum ControlTrackModes
    {
        Mute,
        Unmute,
        SetVolume,
    }

    public enum SoundControlMode
    {
        Stop,
        Free,
        Pause,
        None,
    }

    /// <summary>
    /// Picks a clip with a chance in proportion to its weight. With weights 1 and 3 the total is 4;
    /// a draw of 2.5 becomes 1.5 after the first clip and -1.5 after the second, so the second is
    /// returned.
    /// </summary>
    public static AudioClip? GetRandomClip(SoundInfo soundInfo)
    {
        if (soundInfo.randomClips.IsNullOrEmpty())
            return soundInfo.clip;

        var total = 0f;
        foreach (var take in soundInfo.randomClips)
            total += take.weight;
        var left = Rng.Cosmetic.Range(0, total);
        foreach (var take in soundInfo.randomClips)
            if ((left -= take.weight) < 0)
                return take.clip;
        // Reached when the draw equals the total, when rounding leaves a small rest, or when all
        // weights are 0.
        return soundInfo.randomClips[^1].clip;
    }

    /// <summary>
    /// Handed to LoadingElement.Attach in OnCreate. It needs the element returned there, as its
    /// last step reports the loading as done.
    /// </summary>
    public virtual void Load()
    {
        m_pool.FillAudioSourcePool(AudioSourcePoolSize, Transform);
        SoundKeys.FindAllKeys();
        SceneLoader.Unloaded += OnSceneUnLoaded;
        m_loadingElement!.EndLoading(true);
    }

    /// <summary>
    /// Compares names exactly and returns the first match. A null result may be passed on to
    /// PlaySound, which logs it and plays nothing.
    /// </summary>
    public SoundInfo? FindKey(string name)
    {
        var sound = soundLibrary.allSounds.Find(candidate => candidate.Name == name);
        if (sound == null)
            Log.Warning("Key " + name + " has not been found in selected sound library");
        return sound;
    }

    public AudioSource? PlaySound(SoundInfo? soundInfo, float volumeMultiplier = 1, float pitchMultiplier = 1) =>
        PlaySound(soundInfo, PlaySoundOptions.Default, volumeMultiplier, pitchMultiplier);

    public AudioSource? PlaySound(
        SoundInfo? soundInfo,
        AudioSource? specificAudioSourceToKeep,
        float volumeMultiplier = 1,
        float pitchMultiplier = 1
    ) =>
        PlaySound(
            soundInfo,
            new PlaySoundOptions { RecycleAudioSource = specificAudioSourceToKeep },
            volumeMultiplier,
            pitchMultiplier
        );

    public AudioSource? PlaySound(
        SoundInfo? soundInfo,
        PlaySoundOptions options,
        float volumeMultiplier = 1,
        float pitchMultiplier = 1
    )
    {
        if (soundInfo == null)
        {
            Log.Warning("Trying to play null SoundInfo.");
            return null;
        }

        var (clip, volume, pitch, loop) = soundInfo.Draw();
        if (clip == null && m_logWarnings)
            Log.Warning(soundInfo.Name + " sound has no audio clip. Consider adding one.");
        // The sound's own track, loop, volume and pitch replace those in options; the rest of
        // options is kept. A volume of 0.8 with a multiplier of 0.5 plays at 0.4.
        return PlaySound(
            clip,
            options with
            {
                SoundManagerTrack = soundInfo.track,
                Loop = loop,
                Volume = volume * volumeMultiplier,
                Pitch = pitch * pitchMultiplier,
            }
        );
    }

    /// <summary>Every other form ends in this one.</summary>
    public virtual AudioSource? PlaySound(AudioClip? clip, PlaySoundOptions options)
    {
        if (clip == null)
            return null;

        // The caller's source comes first, then a pooled one, and a temporary one only if the pool
        // returns null.
        var source =
            options.RecycleAudioSource != null
                ? options.RecycleAudioSource
                : TakePooledSource(clip, options) ?? CreateTemporarySource(clip, options.Loop);
        // A source handed in by the caller may still be playing its last clip.
        source.Stop();
        source.Clip = clip;
        // An explicit group wins over the group of the track. Without settingsInfo the source
        // keeps the group it has.
        source.Group = options.AudioGroup ?? settingsInfo?.GroupOf(options.SoundManagerTrack) ?? source.Group;
        options.ApplyTo(source);
        source.PlayDelayed(options.Delay);

        // Comes after ApplyTo, so that the fade's initial volume is the last one written. The fade
        // ends at the volume asked for.
        if (options.Fade)
            FadeAudioSource(source, options.FadeDuration, options.FadeInitialVolume, options.Volume, options.FadeEase);
        if (options.SoloAllTracks)
            Solo(source, options.AutoUnSoloOnEnd);
        Remember(new Sound(options.ID, options.SoundManagerTrack, source, options.Persistent));
        return source;
    }

    public void PlaySfxQueue(SoundInfo? sound, int index, float minInterval = 0.05f, float maxInterval = 0.5f) =>
        PlaySfxQueue(sound, index, PlaySoundOptions.Default, minInterval, maxInterval);

    public void PlaySfxQueue(
        SoundInfo? sound,
        int index,
        PlaySoundOptions soundOptions,
        float minInterval = 0.05f,
        float maxInterval = 0.5f
    )
    {
        // An open queue keeps the intervals it was made with; minInterval and maxInterval count
        // only for the call that opens it.
        if (sfxQueueDictionary.TryGetValue(index, out var queue))
        {
            queue.sfxQueue.Enqueue((sound, soundOptions));
            return;
        }

        PlaySound(sound, soundOptions);
        sfxQueueDictionary[index] = new SoundQueue(index, minInterval, maxInterval);
    }

    protected virtual void OnSceneUnLoaded(SceneDefinition scene) => FreeAllSoundsButPersistent();

    protected override void OnCreate()
    {
        base.OnCreate();
        m_loadingElement = LoadingElement.Attach(this, Load);
    }

    protected override void OnBegin()
    {
        if (settingsInfo is { Settings.AutoLoad: true })
            settingsInfo.LoadSoundSettings();
    }

    protected override void Tick()
    {
        // Removing an entry while enumerating a Dictionary is allowed in current .NET, but adding
        // one is not. The PlaySound that a queue calls adds none.
        foreach (var (key, queue) in sfxQueueDictionary)
        {
            queue.Tick(this, Time.RealDelta);
            if (queue.IsOver)
                sfxQueueDictionary.Remove(key);
        }
    }

    /// <summary>
    /// Otherwise the event would go on calling a destroyed manager.
    /// </summary>
    protected override void OnDestroyed() => SceneLoader.Unloaded -= OnSceneUnLoaded;

    private AudioSource? TakePooledSource(AudioClip clip, in PlaySoundOptions options)
    {
        var source = m_pool.GetAvailableAudioSource(PoolCanExpand, Transform);
        // A looping or deliberately kept source gets no timed return and stays in use until it is
        // freed.
        if (source != null && !options.Loop && !options.ForceKeepSource)
            m_autoDisables[source] = StartRoutine(m_pool.AutoDisableAudioSource(clip.Length, source.SceneObject));
        return source;
    }

    private AudioSource CreateTemporarySource(AudioClip clip, bool loops)
    {
        m_tempAudioSourceSceneObject = Scene.Create("Audio_" + clip.Name);
        Log.Error(
            "An additional Audio Source has been created in run time, you may want to avoid that by playing less clip at the same time or increasing the audio pool size"
        );
        // A looping clip has no end to time the destruction by, so its object stays.
        if (!loops)
            Scene.Destroy(m_tempAudioSourceSceneObject, clip.Length);
        return m_tempAudioSourceSceneObject.Add<AudioSource>();
    }

    private void Solo(AudioSource source, bool endsWithClip)
    {
        // The order matters: the source may already have a record from an earlier sound, and would
        // then be muted with the others.
        MuteAllSounds();
        source.Mute = false;
        if (endsWithClip)
            StartRoutine(MuteAllSoundsRoutine(source.Clip!.Length, mute: false));
    }

    private void Remember(Sound sound)
    {
        // Drops records of destroyed sources and the older record of this source, so a reused
        // source is not acted on twice. Going backwards keeps RemoveAt from shifting entries not
        // yet visited.
        for (var i = sounds.Count - 1; i >= 0; i--)
            if (sounds[i].Source == null || sounds[i].Source == sound.Source)
                sounds.RemoveAt(i);
        m_sound = sound;
        sounds.Add(m_sound);
    }
}
