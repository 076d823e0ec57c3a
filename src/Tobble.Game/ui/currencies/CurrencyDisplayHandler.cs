/*
 * Pairs a currency display with a show/hide animator, so that a list can treat both as one entry.
 * Value calls are forwarded to the display unchanged and SetVisible goes to the animator; neither
 * affects the other, so whoever owns the entry decides when a balance is worth showing.
 */
namespace Tobble.UI;

/// <summary>One entry of a list of currencies, which can be shown and hidden by itself.</summary>
public class CurrencyDisplayHandler : Component
{
    /// <summary>
    /// Setting this alone changes nothing on screen; UpdateType must follow.
    /// </summary>
    public CurrencyType currencytype;
    internal ARectTransformVisibility m_rtv = null!;
    internal CurrencyDisplay m_currencyDisplay = null!;

    public CurrencyDisplay Display => m_currencyDisplay;
    /// <summary>
    /// Null when the display is only an icon.
    /// </summary>
    public CounterDisplay? Counter => m_currencyDisplay.counterDisplay;

    /// <summary>
    /// Must run before the FromData methods, which read the balance of the display's own type and
    /// not of currencytype. It redraws the icons but leaves the number alone.
    /// </summary>
    public void UpdateType() => m_currencyDisplay.CurrencyType = currencytype;

    public virtual void SetVisible(
        bool visible,
        float? duration = null,
        float delay = 0,
        Action? onFinishedAction = null
    ) => m_rtv.SetVisible(visible, duration, delay, onFinishedAction);

    public void SetValueInstant(
        float value,
        bool resetAnim = true,
        string? prefix = null,
        string? suffix = null,
        bool? useEngineeringNotation = null,
        string stringFormat = "0"
    ) => Display.SetValueInstant(value, resetAnim, prefix, suffix, useEngineeringNotation, stringFormat);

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
        Display.UpdateValue(
            value,
            duration,
            playParticles,
            prefix,
            suffix,
            useEngineeringNotation,
            stringFormat,
            onUpdateComplete
        );

    /// <summary>
    /// Takes the balance at the moment of the call; later changes need another call.
    /// </summary>
    public void SetValueInstantFromData(
        bool resetAnim = true,
        string? prefix = null,
        string? suffix = null,
        bool? useEngineeringNotation = null,
        string stringFormat = "0"
    ) => Display.SetValueInstantFromData(resetAnim, prefix, suffix, useEngineeringNotation, stringFormat);

    /// <summary>
    /// Whether the number jumps or counts is decided by the counter, from the size of the change,
    /// the duration and the time since its last update.
    /// </summary>
    public void UpdateValueFromData(
        float? duration = null,
        bool? playParticles = null,
        string? prefix = null,
        string? suffix = null,
        bool? useEngineeringNotation = null,
        string stringFormat = "0",
        Action? onUpdateComplete = null
    ) =>
        Display.UpdateValueFromData(
            duration,
            playParticles,
            prefix,
            suffix,
            useEngineeringNotation,
            stringFormat,
            onUpdateComplete
        );
}
