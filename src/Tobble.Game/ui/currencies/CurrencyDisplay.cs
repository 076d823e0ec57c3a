/*
 * Joins a currency's icon to an optional counter and can fill that counter from the player's
 * balance. Value calls pass through to the counter, while icons come from the assets of the
 * currency type. On begin, LinkCounterAndIcon lends the display's particles and animations to the
 * counter, so that the counter's updates move the icon as well.
 */
namespace Tobble.UI;

/// <summary>An amount of a currency: its icon beside a counter.</summary>
public sealed class CurrencyDisplay : Component
{
    /// <summary>None for a display that is only an icon.</summary>
    public CounterDisplay? counterDisplay;

    public RectTransform iconRectTfm = null!;
    public RectTransformAnimation? rectTfmAnimation;
    public GraphicColorAnimation[] graphicColorAnimationArray = [];
    public UiEmitter? loopPI;
    public UiEmitter? burstPI;
    public ParticleSystem? loopPS;
    public ParticleSystem? burstPS;
    internal CurrencyType m_currencyType = CurrencyType.SoftCurrency;
    internal Image m_iconImg = null!;
    internal Image? m_iconOutlineImg;

    public CurrencyType CurrencyType
    {
        get => m_currencyType;
        set => SetCurrencyTypeAndUpdateIcons(value);
    }

    public Sprite? IconSprite
    {
        get => m_iconImg.Sprite;
        set => m_iconImg.Sprite = value;
    }

    public Sprite? IconOutlineSprite
    {
        get => m_iconOutlineImg?.Sprite;
        set => m_iconOutlineImg?.Sprite = value;
    }

    /// <summary>
    /// Read afresh at each use, for the type kept in m_currencyType.
    /// </summary>
    private float Balance => GameDatas.current.currencies[m_currencyType];

    /// <summary>
    /// Changes the icons only; the number stays until a value is set or updated.
    /// </summary>
    public void SetCurrencyTypeAndUpdateIcons(CurrencyType newType) => SetSprites(m_currencyType = newType);

    /// <summary>
    /// Draws the icons again for the kept type, which also undoes a SetSprites call made for
    /// another one.
    /// </summary>
    public void UpdateAspect() => SetSprites(m_currencyType);

    /// <summary>
    /// Does not change m_currencyType, so the FromData methods go on reading the kept currency.
    /// </summary>
    public void SetSprites(CurrencyType type)
    {
        var currency = GameAssets.current.currencies[type];
        IconSprite = currency.icon;
        IconOutlineSprite = currency.outline;
        // The image is switched off when the currency has no outline, as it would have no sprite
        // to draw.
        m_iconOutlineImg?.Enabled = currency.outline != null;
    }

    /// <summary>
    /// The default format "0" is not empty, so it takes precedence over the counter's
    /// defaultStringFormat; pass "" to use that one.
    /// </summary>
    public void SetValueInstant(
        float value,
        bool resetAnim = true,
        string? prefix = null,
        string? suffix = null,
        bool? useEngineeringNotation = null,
        string stringFormat = "0"
    ) => counterDisplay?.SetValueInstant(value, resetAnim, prefix, suffix, useEngineeringNotation, stringFormat);

    /// <summary>
    /// Without a counter this does nothing, and onUpdateComplete is not called.
    /// </summary>
    public void UpdateValue(
        float value,
        float? duration = null,
        bool? playParticles = null,
        string? prefix = null,
        string? suffix = null,
        bool? useEngineeringNotation = null,
        string stringFormat = "0",
        Action? onUpdateComplete = null
    ) =>
        counterDisplay?.UpdateValue(
            value,
            duration,
            playParticles,
            prefix,
            suffix,
            useEngineeringNotation,
            stringFormat,
            onUpdateComplete
        );

    public void SetValueInstantFromData(
        bool resetAnim = true,
        string? prefix = null,
        string? suffix = null,
        bool? useEngineeringNotation = null,
        string stringFormat = "0"
    ) => SetValueInstant(Balance, resetAnim, prefix, suffix, useEngineeringNotation, stringFormat);

    public void UpdateValueFromData(
        float? duration = null,
        bool? playParticles = null,
        string? prefix = null,
        string? suffix = null,
        bool? useEngineeringNotation = null,
        string stringFormat = "0",
        Action? onUpdateComplete = null
    ) =>
        UpdateValue(
            Balance,
            duration,
            playParticles,
            prefix,
            suffix,
            useEngineeringNotation,
            stringFormat,
            onUpdateComplete
        );

    public void PlayColorAnimation(GraphicColorAnimation.AnimationType type, Color? customTargetColor = null)
    {
        // A linked counter already holds this display's graphics, so it plays them along with its
        // text, or the text alone if its onlyBlinkText is set.
        if (counterDisplay != null)
            counterDisplay.PlayColorAnimation(type, customTargetColor);
        else
            Array.ForEach(
                graphicColorAnimationArray,
                animation => animation.PlayAnimation(type, null, customTargetColor)
            );
    }

    /// <summary>
    /// Asks only the display's own graphics, not the counter's text.
    /// </summary>
    public bool ColorAnimationIsPlaying() =>
        Array.Exists(graphicColorAnimationArray, static animation => animation.IsPlaying);

    public void ResetColorAnimation(float duration = 0.5f) =>
        Array.ForEach(graphicColorAnimationArray, animation => animation.ResetColor(duration));

    public void PlayBurstPS() => burstPS?.Restart();

    public void PlayLoopPS(bool play)
    {
        if (play)
            loopPS?.Play();
        else
            loopPS?.Stop();
    }

    /// <summary>Hands the display's decorations to its counter, which then drives them at every update.</summary>
    public void LinkCounterAndIcon()
    {
        if (counterDisplay is not { } counter)
            return;

        // A counter's own particles are kept; the display's only fill the gaps.
        counter.burstUpdatePS ??= burstPS;
        counter.loopUpdatePS ??= loopPS;
        counter.burstUpdatePI ??= burstPI;
        counter.loopUpdatePI ??= loopPI;
        // The check makes repeated linking harmless, and adding at the end keeps the text's
        // animation first.
        if (rectTfmAnimation != null && !counter.rectTfmAnimationList.Contains(rectTfmAnimation))
            counter.rectTfmAnimationList.Add(rectTfmAnimation);
        // Union drops duplicates and keeps the counter's graphics in front, so the first one is
        // still the text's.
        counter.graphicColorAnimationList = [.. counter.graphicColorAnimationList.Union(graphicColorAnimationArray)];
    }

    protected override void OnBegin() => LinkCounterAndIcon();
}
