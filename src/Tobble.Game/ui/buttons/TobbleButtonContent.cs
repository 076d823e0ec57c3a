/*
 * Fills the visible parts of a button and switches them on and off. On setup it registers with the
 * button and sets the counter for the original price to match the config. A single value goes to
 * display 0 and, if enabled, to that counter, while a list of prices goes through ShowPrices,
 * which spreads it over the displays in order. The badge, its text and the highlight shadow may be
 * missing, and are then skipped.
 */
namespace Tobble.UI;

/// <summary>What a button shows: titles, icons, prices, a badge, and the highlighted and equipped marks.</summary>
public sealed class TobbleButtonContent : ATobbleButtonAddon
{
    public Label[] titleTextArray = [];
    public Image[] titleIcons = [];
    public Image[] titleIconOutlines = [];

    /// <summary>Entry 0 is the price. Each display has a parent of its own, which is what gets switched.</summary>
    public CurrencyDisplay[] currencyDisplayArray = [];

    public bool hasACounterUsedToDisplayRvOriginalPrice;
    public int rvOriginalPriceCounterIndex = 1;
    internal SceneObject? m_notificationParent;
    internal Label? m_notificationText;
    internal SoftShadow? m_highlightUseSoftShadow;
    internal SceneObject[] m_whenHighlightedGOArray = [];
    internal SceneObject[] m_whenEquippedTickGOArray = [];

    /// <summary>
    /// The marked objects decide when there are any, and the shadow only otherwise. SetHighlighted
    /// writes to both, so they agree after it has run.
    /// </summary>
    public bool IsHighlighted =>
        m_whenHighlightedGOArray.Length > 0
            ? m_whenHighlightedGOArray[0].ActiveSelf
            : m_highlightUseSoftShadow is { Enabled: true };

    private static bool ShowsOriginalPrices => GameConfig.current.ui.displayRVBtnOriginalPriceCounter;

    /// <summary>
    /// Null unless this button has the counter and the config shows it, so callers skip it with a
    /// null check. The index must lie inside currencyDisplayArray.
    /// </summary>
    private CurrencyDisplay? OriginalPrice =>
        hasACounterUsedToDisplayRvOriginalPrice && ShowsOriginalPrices
            ? currencyDisplayArray[rvOriginalPriceCounterIndex]
            : null;

    public override void SetTobbleBtn()
    {
        base.SetTobbleBtn();
        m_tobbleBtn?.SetContentAddon(this);
        // Only done for a button that has the counter, so an ordinary second price is left alone.
        if (hasACounterUsedToDisplayRvOriginalPrice)
            SetDisplayActive(rvOriginalPriceCounterIndex, ShowsOriginalPrices);
    }

    /// <summary>
    /// Needs a valid index and a display that has a parent, as neither is checked.
    /// </summary>
    public void SetDisplayActive(int index, bool active) =>
        currencyDisplayArray[index].Transform.Parent!.SceneObject.SetActive(active);

    public void SetValueInstant(
        float value,
        bool resetAnim = true,
        string? prefix = null,
        string? suffix = null,
        bool? useEngineeringNotation = null,
        string stringFormat = "0"
    )
    {
        // Entry 0 must exist: an empty currencyDisplayArray throws here.
        currencyDisplayArray[0].SetValueInstant(value, resetAnim, prefix, suffix, useEngineeringNotation, stringFormat);
        OriginalPrice?.SetValueInstant(value, resetAnim, prefix, suffix, useEngineeringNotation, stringFormat);
    }

    public void UpdateValue(
        float value,
        float? duration = null,
        bool? playParticles = null,
        string? prefix = null,
        string? suffix = null,
        bool? useEngineeringNotation = null,
        string stringFormat = "0"
    )
    {
        currencyDisplayArray[0]
            .UpdateValue(value, duration, playParticles, prefix, suffix, useEngineeringNotation, stringFormat);
        // The original price gets the same value as the main one, so the two counters move
        // together.
        OriginalPrice?.UpdateValue(
            value,
            duration,
            playParticles,
            prefix,
            suffix,
            useEngineeringNotation,
            stringFormat
        );
    }

    /// <summary>
    /// The original price counter has no special role here: it is filled or hidden by its place in
    /// the array, like any other display.
    /// </summary>
    public void SetValueInstant(
        IEnumerable<KeyValuePair<CurrencyType, ulong>> prices,
        bool resetAnim = true,
        string? prefix = null,
        string? suffix = null,
        bool? useEngineeringNotation = null,
        string stringFormat = "0"
    ) =>
        ShowPrices(
            prices,
            (display, amount) =>
                display.SetValueInstant(amount, resetAnim, prefix, suffix, useEngineeringNotation, stringFormat)
        );

    public void UpdateValue(
        IEnumerable<KeyValuePair<CurrencyType, ulong>> prices,
        float? duration = null,
        bool? playParticles = null,
        string? prefix = null,
        string? suffix = null,
        bool? useEngineeringNotation = null,
        string stringFormat = "0"
    ) =>
        ShowPrices(
            prices,
            (display, amount) =>
                display.UpdateValue(
                    amount,
                    duration,
                    playParticles,
                    prefix,
                    suffix,
                    useEngineeringNotation,
                    stringFormat
                )
        );

    public void ShowNotification(string text)
    {
        m_notificationParent?.SetActive(true);
        // The text is set only if there is a label, so a badge can also be a plain mark.
        m_notificationText?.Text = text;
    }

    public void HideNotification() => m_notificationParent?.SetActive(false);

    public void SetHighlighted(bool active)
    {
        m_highlightUseSoftShadow?.Enabled = active;
        m_whenHighlightedGOArray.SetActive(active);
    }

    public void SetEquipped(bool active) => m_whenEquippedTickGOArray.SetActive(active);

    private void ShowPrices(IEnumerable<KeyValuePair<CurrencyType, ulong>> prices, Action<CurrencyDisplay, float> show)
    {
        // Copied to a list because the loop needs the count and access by index, and so the
        // sequence is read only once.
        var listed = prices.ToList();
        for (var i = 0; i < currencyDisplayArray.Length; i++)
        {
            // With three displays and two prices, displays 0 and 1 are shown and 2 is hidden. An
            // empty list hides them all, and prices beyond the last display are not shown.
            SetDisplayActive(i, i < listed.Count);
            if (i >= listed.Count)
                continue;

            // Sets the currency of the display before its amount, since a display can hold another
            // currency from an earlier list.
            currencyDisplayArray[i].SetCurrencyTypeAndUpdateIcons(listed[i].Key);
            show(currencyDisplayArray[i], listed[i].Value);
        }
    }
}
