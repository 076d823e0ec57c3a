/*
 * Tracks one clip at a time on top of the animator's default state. The overloads of PlayAnimation
 * feed each other: settings become numbers, the clip goes into a placeholder, and the last
 * overload cancels the running play, starts the state and launches a routine that counts m_timer
 * down. That routine ends the play, while CancelPlay and StopCurrentAnimation cut it short. A null
 * m_currentAnimationClip means that no play is being tracked.
 */
namespace Tobble;

/// <summary>Plays any clip without a state of its own, by turns in two placeholders so that one fades into the next.</summary>
public class TobbleAnimatorController : TobbleAnimatorOverriderController
{
    private const string FirstPlaceholder = "CustomClip1";
    private const string SecondPlaceholder = "CustomClip2";

    internal string m_defaultAnimationState = "";
    internal AECAllbacks m_AECallbacks = [];

    private string m_currentAnimationState = "";
    private AnimationClip? m_currentAnimationClip;
    private float m_timer;
    private Routine? m_endAnimationCallbackCR;
    private Action? m_onPlayCancelled;

    /// <summary>Raised when a clip is replaced before its end.</summary>
    public event Action? onCancelCallback;
    public event Action<string>? onAECallback;

    public AECAllbacks AECallbacks => m_AECallbacks;
    public string currentAnimationState => m_currentAnimationState;
    public AnimationClip? currentAnimationClip => m_currentAnimationClip;

    public static AnimationClip? GetAnimation(Animator animator, string name) =>
        animator.Controller?.Clips.FirstOrDefault(clip => clip.Name == name);

    public AnimationClip? GetAnimation(string name) => GetAnimation(animator, name);

    public void PlayAnimation(
        TobbleAnimationClip tobbleClip,
        Action? onAnimationEndAction = null,
        Action? onAnimationCancelled = null
    )
    {
        var settings = tobbleClip.clipSettings;
        PlayAnimation(
            tobbleClip.clip,
            AnimationClipSettings.GetRandomValue(settings.crossFadeIn),
            AnimationClipSettings.GetRandomValue(settings.crossFadeOut),
            AnimationClipSettings.GetRandomValue(settings.offset),
            settings.animationDuration,
            settings.playInRootMotion,
            settings.loop,
            onAnimationEndAction,
            onAnimationCancelled
        );
    }

    public void PlayAnimation(
        AnimationClip clip,
        float crossFadeIn = 0,
        float crossFadeOut = 0,
        float normalizedTimeOffset = 0,
        float animationTotalDuration = AnimationClipSettings.OwnLength,
        bool rootMotion = false,
        bool loop = false,
        Action? onAnimationEndAction = null,
        Action? onAnimationCancelled = null
    )
    {
        // Takes the placeholder not in use, so the running clip isn't overwritten while it fades
        // out. Plays that interrupt each other go to CustomClip1, CustomClip2, CustomClip1; after
        // ForgetPlay the state is empty and CustomClip1 is taken.
        var placeholder = m_currentAnimationState == FirstPlaceholder ? SecondPlaceholder : FirstPlaceholder;
        OverrideAnimation(clip, placeholder);
        PlayAnimation(
            placeholder,
            crossFadeIn,
            crossFadeOut,
            normalizedTimeOffset,
            animationTotalDuration,
            rootMotion,
            loop,
            onAnimationEndAction,
            onAnimationCancelled
        );
    }

    public void PlayAnimation(
        string name,
        float crossFadeIn = 0,
        float crossFadeOut = 0,
        float normalizedTimeOffset = 0,
        float animationTotalDuration = AnimationClipSettings.OwnLength,
        bool rootMotion = false,
        bool loop = false,
        Action? onAnimationEndAction = null,
        Action? onAnimationCancelled = null
    )
    {
        SetRootMotion(rootMotion);
        CancelPlay();

        var clip = ClipIn(name)!;
        m_timer = animationTotalDuration == AnimationClipSettings.OwnLength ? clip.Length : animationTotalDuration;
        // The clip is sped up or slowed to fill the duration: 2 seconds of clip in 0.5 gives speed
        // 4, and OwnLength gives 1. A given duration must be above zero, being the divisor.
        animator.Speed = clip.Length / m_timer;
        clip.Loops = loop;
        // Like CancelPlay, this must run while the fields still describe the previous play, with
        // which it compares the name and clip.
        SetAnimatorState(name, crossFadeIn, normalizedTimeOffset);

        (m_currentAnimationState, m_currentAnimationClip, m_onPlayCancelled) = (name, clip, onAnimationCancelled);
        m_endAnimationCallbackCR = StartRoutine(EndAnimationCallbackCR(onAnimationEndAction, crossFadeOut, loop));
    }

    public void SetAnimatorState(string name, float crossFadeIn = 0, float normalizedTimeOffset = 0)
    {
        // A state can't fade into itself, so the same clip in the same state restarts without a
        // fade.
        var isReplay = name == m_currentAnimationState && m_currentAnimationClip == ClipIn(name);
        animator.CrossFade(name, isReplay ? 0 : crossFadeIn, normalizedTimeOffset);
    }

    /// <summary>
    /// Ends the play silently: neither its end action nor the cancel callbacks are called.
    /// </summary>
    public void StopCurrentAnimation(float crossFadeOnStop = 0)
    {
        (Transform.LocalPosition, Transform.LocalRotation) = (Vector3.Zero, Quaternion.Identity);
        StopRoutine(m_endAnimationCallbackCR);
        ForgetPlay();
        ReturnToDefault(crossFadeOnStop);
    }

    public void SetRootMotion(bool state) => animator.ApplyRootMotion = state;

    public virtual void OnEvent(string key)
    {
        onAECallback?.Invoke(key);
        m_AECallbacks.GetValueOrDefault(key)?.Invoke();
    }

    /// <summary>
    /// Without an override the controller's own clip of that name is used, so a state played by
    /// name must share its name with a clip.
    /// </summary>
    private AnimationClip? ClipIn(string placeholder) => m_clipOverrides[placeholder] ?? GetAnimation(placeholder);

    private void CancelPlay()
    {
        if (m_currentAnimationClip == null)
            return;

        StopRoutine(m_endAnimationCallbackCR);
        var cancelled = m_onPlayCancelled;
        // Cleared first, so a listener that starts another clip can't have the same action called
        // twice.
        m_onPlayCancelled = null;
        onCancelCallback?.Invoke();
        cancelled?.Invoke();
    }

    private void ForgetPlay() =>
        (m_currentAnimationState, m_currentAnimationClip, m_onPlayCancelled) = ("", null, null);

    private void ReturnToDefault(float crossFade)
    {
        animator.Speed = 1;
        SetRootMotion(false);
        SetAnimatorState(m_defaultAnimationState, crossFade);
    }

    /// <summary>Reports the end early by the fade, which overlaps the clip's tail.</summary>
    private IEnumerator<Wait> EndAnimationCallbackCR(Action? onEnd, float crossFadeOut, bool loop)
    {
        // With 1 second to play and a fade of 0.25, it waits until the timer drops below 0.25. The
        // clamp keeps a fade longer than the play from raising the tail above the timer, so at
        // least one frame passes.
        for (var tail = Maths.Clamp(crossFadeOut, 0, m_timer); m_timer >= tail; m_timer -= Time.Delta)
            yield return Wait.Frame;

        // Forgetting first means that a clip started by onEnd isn't taken for a cancel, nor wiped
        // afterwards. A looping play also ends here after one pass: onEnd is called once, and the
        // animator is left looping untracked.
        ForgetPlay();
        onEnd?.Invoke();

        // The listener may have started the next clip already.
        if (!loop && m_currentAnimationClip == null)
            ReturnToDefault(crossFadeOut);
    }
}
