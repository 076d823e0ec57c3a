namespace Tobble;

/// <summary>What the player feels of an event: a vibration, a sound, a shake and a flash.</summary>
public class Feedback
{
    public HapticPreset haptic = HapticPreset.None;
    public SoundInfo? sound;
    public ShakePreset shake;
    public Color flashColor = Color.White;
    public float flashDuration;

    public void Play(FeedbackFlags _feedback = FeedbackFlags.Everything) =>
        Send(null, FeedbackManager.NoQueue, _feedback);

    public void Play(PlaySoundOptions soundOptions, FeedbackFlags _feedback = FeedbackFlags.Everything) =>
        Send(soundOptions, FeedbackManager.NoQueue, _feedback);

    public void PlayQueue(int queueIndex, FeedbackFlags _feedback = FeedbackFlags.Everything) =>
        Send(null, queueIndex, _feedback);

    public void PlayQueue(
        PlaySoundOptions soundOptions,
        int queueIndex,
        FeedbackFlags _feedback = FeedbackFlags.Everything
    ) => Send(soundOptions, queueIndex, _feedback);

    private void Send(PlaySoundOptions? soundOptions, int queueIndex, FeedbackFlags mask) =>
        FeedbackManager.PlayFeedback(
            new FeedbackManager.FeedbackSettings
            {
                playHaptic = mask.HasFlag(FeedbackFlags.Haptic) && haptic != HapticPreset.None,
                haptic = haptic,
                playSound = mask.HasFlag(FeedbackFlags.Sound) && sound != null,
                sound = sound,
                soundOptions = soundOptions,
                playSFXQueue = queueIndex,
                shakeScreen = mask.HasFlag(FeedbackFlags.Shake) && shake != ShakePreset.None,
                shake = shake,
                flashScreen = mask.HasFlag(FeedbackFlags.Flash) && flashDuration > 0,
                flashColor = flashColor,
                flashDuration = flashDuration,
            }
        );
}
