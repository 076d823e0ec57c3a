/*
 * Runs at most one colour tween at a time on its graphic. Every play request ends in the
 * three-argument PlayAnimation, which kills the running tween, may put back the resting colour,
 * builds a tween from the config and remembers that config. The remembered config answers which
 * effect is playing and lets the element take it up again when its canvas parent is enabled.
 */
namespace Tobble.UI;

/// <summary>Plays named colour effects on one graphic, and knows the colour that it rests at.</summary>
public sealed partial class GraphicColorAnimation : UIElementComponent
{
    /// <summary>
    /// The colour that resets return to. It is not read from the graphic here, so whoever changes
    /// the resting colour must set it.
    /// </summary>
    public Color originalColor = Color.White;
    public bool autoPlayOnActivated;
    public AnimationType onEnableAnimationType = AnimationType.AlphaSinLoop;
    public bool tryToRestartPreviousAnimationOnActivated;
    internal Graphic m_gfx = null!;

    /// <summary>The effects of this element. A type that is missing here plays its preset.</summary>
    internal SerializableDictionary<AnimationType, TweenConfig> m_animDictionary = new();

    private Tween? m_tween;

    /// <summary>
    /// Outlives an effect that ends without a callback, which is what allows a restart on enabling.
    /// ResetColor clears it, and so does the completion of an effect that has a callback.
    /// </summary>
    [Transient]
    private TweenConfig? m_currentConfig;

    public enum AnimationType
    {
        RedLimitedCountBlink = 0,
        RedInfiniteBlink = 1,
        CustomColorInfiniteBlink = 2,
        RedOpaqueFadeToOriginalColor = 3,
        GreenOpaqueFadeToOriginalColor = 4,
        BlueOpaqueFadeToOriginalColor = 5,
        YellowOpaqueFadeToOriginalColor = 6,
        CustomColorOpaqueFadeToOriginalColor = 7,
        RainbowColorsInfiniteLoop = 8,
        OriginalColorOpaqueToFadeOut = 9,
        AlphaSinLoop = 10,
        FadeOut = 11,
        FadeIn = 12,
        FadeToCustomColor0 = 13,
        FadeToCustomColor1 = 14,
        CustomTween = 15,
    }

    public Graphic Gfx => m_gfx;
    public Tween? CurrentTween => m_tween;
    public TweenConfig? CurrentConfig => m_currentConfig;
    public bool IsPlaying => m_tween is { IsPlaying: true };

    /// <summary>
    /// The config alone is not enough, since it can remain after its tween has ended.
    /// </summary>
    public bool IsPlayingAnimation(AnimationType type) => IsPlaying && m_currentConfig?.animationType == type;

    public void PlayAnimation(AnimationType type, Action? onComplete = null, Color? customTargetColor = null)
    {
        // A preset made here is stored, so later plays of the type reuse the same config object.
        if (!m_animDictionary.TryGetValue(type, out var config))
            m_animDictionary[type] = config = TweenConfig.Preset(type);
        PlayAnimation(config, onComplete, customTargetColor);
    }

    public void PlayAnimation(TweenConfig config, Color? customTargetColor = null) =>
        PlayAnimation(config, null, customTargetColor);

    public void PlayAnimation(TweenConfig config, Action? onComplete, Color? customTargetColor)
    {
        // Killed without completing, so the callback of an interrupted effect is not called from
        // here.
        m_tween?.Kill();
        m_currentConfig = config;
        // Must come before the tween is built and started, because a flash returns to the colour
        // it started from.
        if (config.resetColorToOriginalAtStart)
            m_gfx.Color = originalColor;

        var tween = Build(config, customTargetColor);
        m_tween = (config.useCustomEaseCurve ? tween.WithEase(config.customEaseCurve) : tween.WithEase(config.ease))
            .WithLoops(config.loopCount, config.loopType)
            .On(Clocks.For(config.ignoreTimeScale))
            .WhileAlive(this);

        // An endless effect never completes, so its callback is dropped.
        if (config.loopCount > 0 && onComplete is not null)
            m_tween.OnComplete(() =>
            {
                // Cleared before the callback, which may start another effect and so set a new
                // config.
                m_currentConfig = null;
                onComplete();
            });
    }

    /// <summary>
    /// Clears the config as well, so that the old effect is not restarted at the next enabling. A
    /// zero duration writes the colour at once.
    /// </summary>
    public void ResetColor(float duration = 0.5f)
    {
        m_tween?.Kill();
        m_currentConfig = null;
        if (duration == 0)
            m_gfx.Color = originalColor;
        else
            m_tween = m_gfx.TweenColor(originalColor, duration).WithEase(Ease.Linear).On(Clock.Real);
    }

    public void ResetColorFade() => ResetColor();

    /// <summary>Authoring: fills the table with the preset of every type.</summary>
    public void ResetDictionary()
    {
        m_animDictionary = new();
        foreach (var type in Enum.GetValues<AnimationType>())
            m_animDictionary[type] = TweenConfig.Preset(type);
    }

    protected override void OnCanvasParentEnabled()
    {
        if (!SceneObject.ActiveInHierarchy)
            return;

        // Automatic play takes precedence over restarting the previous effect.
        if (autoPlayOnActivated)
            PlayAnimation(onEnableAnimationType);
        else if (tryToRestartPreviousAnimationOnActivated && m_currentConfig is not null)
            PlayAnimation(m_currentConfig);
    }

    /// <summary>
    /// Completes the tween instead of freezing it, so a finite effect leaves its end colour rather
    /// than one from halfway.
    /// </summary>
    protected override void OnCanvasParentDisabled() => m_tween?.Kill(complete: true);

    /// <summary>
    /// The order of the cases is the priority of the flags. The custom colour reaches only the full
    /// colour change, and the alpha curve keeps the graphic's current red, green and blue while it
    /// replaces the alpha.
    /// </summary>
    private Tween Build(TweenConfig config, Color? customTargetColor) =>
        config switch
        {
            { useGradient: true } => Tween.Value(
                0,
                1,
                config.duration,
                t => m_gfx.Color = config.colorOverTimeGradient!.Evaluate(t)
            ),
            { animateAlphaOnly: false } => m_gfx.TweenColor(customTargetColor ?? config.targetColor, config.duration),
            { useAlphaCurve: true } => Tween.Value(
                0,
                1,
                config.duration,
                t => m_gfx.Color = m_gfx.Color.WithAlpha(config.alphaOverTimeCurve!.Evaluate(t))
            ),
            _ => m_gfx.TweenFade(config.targetAlpha, config.duration),
        };
}
