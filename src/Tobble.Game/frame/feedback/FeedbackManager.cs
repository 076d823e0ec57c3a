namespace Tobble;

/// <summary>Hands each effect of a feedback to the service that plays it.</summary>
public static class FeedbackManager
{
    public const int NoQueue = -1;

    public static void PlayFeedback(in FeedbackSettings feedbackSettings)
    {
        if (feedbackSettings.playHaptic)
            VibrationManager.Haptic(feedbackSettings.haptic);
        if (feedbackSettings.playSound && SoundManager.instance != null)
            PlaySound(
                feedbackSettings.sound,
                feedbackSettings.soundOptions ?? PlaySoundOptions.Default,
                feedbackSettings.playSFXQueue
            );
        if (feedbackSettings.shakeScreen && CameraManager.instance != null)
            CameraManager.instance.Shake(feedbackSettings.shake);
        if (feedbackSettings.flashScreen && FXManager.instance != null)
            FXManager.instance.Flash(feedbackSettings.flashColor, feedbackSettings.flashDuration);
    }

    private static void PlaySound(SoundInfo? sound, PlaySoundOptions options, int queue)
    {
        if (queue == NoQueue)
            SoundManager.instance.PlaySound(sound, options);
        else
            SoundManager.instance.PlaySfxQueue(sound, queue, options);
    }

    /// <summary>A feedback after its mask has been applied.</summary>
    public struct FeedbackSettings
    {
        public bool playHaptic;
        public HapticPreset haptic;
        public bool playSound;
        public SoundInfo? sound;
        public PlaySoundOptions? soundOptions;
        public int playSFXQueue;
        public bool shakeScreen;
        public ShakePreset shake;
        public bool flashScreen;
        public Color flashColor;
        public float flashDuration;
    }
}
