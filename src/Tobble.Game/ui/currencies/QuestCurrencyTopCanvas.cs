/*
 * Keeps a row of currency entries up to date and decides when the row and its entries are on
 * screen. Two static events drive it between OnCreate and OnDestroyed: OnChangeScreen shows or
 * hides the whole canvas, and OnCurrencyChanged refreshes one entry and may flash the canvas.
 * Visibility has two levels, as an entry can be hidden by its own rule while the canvas is shown.
 */
namespace Tobble.UI;

/// <summary>The quest currencies: shown in play and over a heist's result, and flashed in when one changes elsewhere.</summary>
public sealed class QuestCurrencyTopCanvas : AUITopCanvas, ICurrencyIconHolder
{
    private const float SlideDuration = 0.3f;
    private const float FlashDuration = 3;

    internal SerializableDictionary<CurrencyType, HighlightableCurrencyDisplayHandler> m_currencyDisplayDictionary =
        new();

    public SerializableDictionary<CurrencyType, HighlightableCurrencyDisplayHandler> CurrencyDisplayDictionary =>
        m_currencyDisplayDictionary;

    IEnumerable<(CurrencyType, RectTransform)> ICurrencyIconHolder.CurrencyIcons =>
        m_currencyDisplayDictionary.Select(entry => (entry.Key, entry.Value.Display.iconRectTfm));

    public override void SetVisible(
        bool visible,
        float? duration = null,
        float delay = 0,
        Action? onFinishAction = null
    )
    {
        base.SetVisible(visible, duration, delay, onFinishAction);
        // Highlights do not outlast a showing: entries under a key other than Unknown lose theirs
        // here.
        if (!visible)
            HighlightCurrency(CurrencyType.Unknown);
    }

    public void HighlightCurrency(CurrencyType type)
    {
        foreach (var (shown, entry) in m_currencyDisplayDictionary)
            entry.SetHighlighted(shown == type);
    }

    /// <summary>
    /// A balance of zero can still be shown: after gaining 5 and spending 5, the total got keeps
    /// the entry in view if its asset is flagged for that.
    /// </summary>
    public bool CurrencyShouldBeVisible(CurrencyType type) =>
        GameDatas.current.currencies[type] != 0
        || (
            GameAssets.current.currencies[type].isShownedAfterGottenOnce
            && GameDatas.current.totalCurrenciesGot[type] != 0
        );

    public void CheckAndSetVisibilityForAllTypes(bool instant)
    {
        foreach (var (type, entry) in m_currencyDisplayDictionary)
            entry.SetVisible(CurrencyShouldBeVisible(type), instant ? 0 : null);
    }

    public void OnChangeScreen()
    {
        var screens = UIManager.instance;
        // An open popup decides before the panel does, so a popup other than the result hides the
        // canvas even over a GamePanel.
        if (screens.HaveAnActivePopup())
            SetVisible(screens.activePopup is SubWorldResultPopup);
        else if (screens.currentPanel is GamePanel)
            SetVisible(true);
        else
            SetVisible(false, delay: SlideDuration);
    }

    public void OnCurrencyChanged(CurrencyType type)
    {
        if (!m_currencyDisplayDictionary.TryGetValue(type, out var entry))
            return;

        entry.UpdateValueFromData();
        CheckAndSetVisibilityForAllTypes(false);
        // A canvas already in view gets no timer, or a gain during play would hide it.
        if (Visible || UIManager.instance.HaveAnActivePopup())
            return;

        SetVisible(true, SlideDuration);
        // The delay starts together with the slide in, so the canvas rests for about 2.7 of the 3
        // seconds.
        Tween.Delay(FlashDuration, () => SetVisible(false, SlideDuration), Clock.Real).WhileAlive(this);
    }

    protected override void OnCreate()
    {
        GameDatas.onCurrencyChanged += OnCurrencyChanged;
        UIManager.onChangeScreen += OnChangeScreen;
        CheckAndSetVisibilityForAllTypes(true);
        foreach (var entry in m_currencyDisplayDictionary.Values)
            entry.UpdateValueFromData(duration: 0);
    }

    protected override void OnDestroyed()
    {
        GameDatas.onCurrencyChanged -= OnCurrencyChanged;
        UIManager.onChangeScreen -= OnChangeScreen;
    }
}
