/*
 * Gives the rest of the game static calls for covering and uncovering the screen, and hands each
 * to one of three effect components. Effect picks the component from the singleton instance, so
 * the instance must exist before a call. The component runs the fade, sets isFading, calls the
 * caller's onComplete and then reports back through RaiseFadeInFinished or RaiseFadeOutFinished,
 * which fire the one-shot events. Each component animates its own cover, so a fade-out has to name
 * the effect that the fade-in used.
 */
namespace Tobble.UI;

/// <summary>Covers the screen while something changes behind it, and uncovers it again.</summary>
public sealed class FadeManager : Singleton<FadeManager>
{
    internal FadeEffect m_defaultFadeEffect;
    internal BaseFadeEffect m_simpleFadeEffect = null!;
    internal BaseFadeEffect m_logoFadeEffect = null!;
    internal BaseFadeEffect m_freezeScreenEffect = null!;

    /// <summary>Raised once, when the screen is next covered; its handlers are then dropped.</summary>
    public static event Action? onFadeInFinishedAction;

    /// <summary>Raised once, when the screen is next uncovered; its handlers are then dropped.</summary>
    public static event Action? onFadeOutFinishedAction;

    /// <summary>
    /// Copied from m_defaultFadeEffect in OnCreate; a later change to that field does not reach it.
    /// </summary>
    public static FadeEffect DefaultFadeEffect { get; private set; }

    /// <summary>True from the start of a fade-in until a fade-out completes.</summary>
    public static bool isFading { get; internal set; }

    public static void FadeIn(float fadeDelay = 0, Action? onComplete = null) =>
        FadeIn(DefaultFadeEffect, fadeDelay, onComplete);

    public static void FadeIn(FadeEffect effect, float fadeDelay = 0, Action? onComplete = null) =>
        Effect(effect).FadeIn(fadeDelay, onComplete);

    public static void FadeOut(float fadeDelay = 0, Action? onComplete = null) =>
        FadeOut(DefaultFadeEffect, fadeDelay, onComplete);

    public static void FadeOut(FadeEffect effect, float fadeDelay = 0, Action? onComplete = null) =>
        Effect(effect).FadeOut(fadeDelay, onComplete);

    /// <summary>
    /// Covers without a callback, without raising onFadeInFinishedAction and without setting
    /// isFading.
    /// </summary>
    public static void ShowBlackScreen() => Effect(DefaultFadeEffect).ShowBlackScreen();

    public static void SimpleFadeIn(float fadeDelay = 0, Action? onComplete = null) =>
        FadeIn(FadeEffect.Simple, fadeDelay, onComplete);

    public static void SimpleFadeOut(float fadeDelay = 0, Action? onComplete = null) =>
        FadeOut(FadeEffect.Simple, fadeDelay, onComplete);

    public static void ShowSimpleBlackScreen() => Effect(FadeEffect.Simple).ShowBlackScreen();

    public static void LogoFadeIn(float fadeDelay = 0, Action? onComplete = null) =>
        FadeIn(FadeEffect.Logo, fadeDelay, onComplete);

    public static void LogoFadeOut(float fadeDelay = 0, Action? onComplete = null) =>
        FadeOut(FadeEffect.Logo, fadeDelay, onComplete);

    public static void ShowLogoBlackScreen() => Effect(FadeEffect.Logo).ShowBlackScreen();

    public static void FreezeScreenFadeIn(float fadeDelay = 0, Action? onComplete = null) =>
        FadeIn(FadeEffect.FreezeScreen, fadeDelay, onComplete);

    public static void FreezeScreenFadeOut(float fadeDelay = 0, Action? onComplete = null) =>
        FadeOut(FadeEffect.FreezeScreen, fadeDelay, onComplete);

    public static void ShowFreezeScreenBlackScreen() => Effect(FadeEffect.FreezeScreen).ShowBlackScreen();

    /// <summary>
    /// Effects call this after the fade's own onComplete, so a handler added inside that callback
    /// still runs for the same fade.
    /// </summary>
    internal static void RaiseFadeInFinished() => RaiseOnce(ref onFadeInFinishedAction);

    internal static void RaiseFadeOutFinished() => RaiseOnce(ref onFadeOutFinishedAction);

    protected override void OnCreate()
    {
        base.OnCreate();
        DefaultFadeEffect = m_defaultFadeEffect;
    }

    /// <summary>
    /// Simple has no arm of its own: it and values outside the enum take the last one.
    /// </summary>
    private static BaseFadeEffect Effect(FadeEffect effect) =>
        effect switch
        {
            FadeEffect.Logo => instance.m_logoFadeEffect,
            FadeEffect.FreezeScreen => instance.m_freezeScreenEffect,
            _ => instance.m_simpleFadeEffect,
        };

    private static void RaiseOnce(ref Action? handlers)
    {
        var taken = handlers;
        // Cleared before the call, so that a handler which subscribes again waits for the next
        // fade. Clearing afterwards would drop that new subscription.
        handlers = null;
        taken?.Invoke();
    }
}
