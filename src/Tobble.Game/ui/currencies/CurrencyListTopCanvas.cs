/*
 * Keeps one entry per currency and shows those that are listed and have something to show. Entries
 * are made on demand, by SetCurrencyTypesToDisplay or by the first change of a listed balance, and
 * then kept in a dictionary. Both paths end in CheckAndSetVisibilityForAllTypes, which also hides
 * the whole canvas when no entry is visible.
 */
namespace Tobble.UI;

/// <summary>A list of balances made from one template, each shown only while there is something to show.</summary>
public sealed class CurrencyListTopCanvas : AUITopCanvas, ICurrencyIconHolder
{
    internal List<CurrencyType> m_currentCurrencyToDisplayList = [];
    internal RectTransform m_currencyDisplayHandlerParent = null!;
    internal CurrencyDisplayHandler m_currencyHandlerTemplate = null!;

    private readonly Dictionary<CurrencyType, CurrencyDisplayHandler> m_currencyDisplayDictionary = [];

    public List<CurrencyType> CurrentCurrencyToDisplayList => m_currentCurrencyToDisplayList;
    public IReadOnlyDictionary<CurrencyType, CurrencyDisplayHandler> CurrencyDisplayDictionary =>
        m_currencyDisplayDictionary;

    /// <summary>
    /// Listed types without an entry yet are skipped, as the lookup would throw; hidden entries are
    /// included.
    /// </summary>
    IEnumerable<(CurrencyType, RectTransform)> ICurrencyIconHolder.CurrencyIcons =>
        m_currentCurrencyToDisplayList
            .Where(m_currencyDisplayDictionary.ContainsKey)
            .Select(type => (type, m_currencyDisplayDictionary[type].Display.iconRectTfm));

    public void SetCurrencyTypesToDisplay(
        List<CurrencyType> currenciesToDisplay,
        bool skipAnimation = false,
        bool updateValueFromData = true
    )
    {
        // The caller's list is kept, not copied, so later changes to it show at the next
        // visibility check.
        m_currentCurrencyToDisplayList = currenciesToDisplay;
        foreach (var type in currenciesToDisplay)
        {
            // A new entry takes its value from the data whatever the flags say; they matter only
            // for entries that exist.
            if (!m_currencyDisplayDictionary.TryGetValue(type, out var entry))
                InstantiateCurrencyDisplay(type);
            else if (updateValueFromData && skipAnimation)
                entry.SetValueInstantFromData();
            else if (updateValueFromData)
                entry.UpdateValueFromData();
        }

        CheckAndSetVisibilityForAllTypes();
    }

    /// <summary>
    /// Callers first check that the type has no entry.
    /// </summary>
    public void InstantiateCurrencyDisplay(CurrencyType type)
    {
        var entry = Scene.Instantiate(m_currencyHandlerTemplate, m_currencyDisplayHandlerParent);
        entry.currencytype = type;
        // The type goes in before the value, because the balance is read for the display's type.
        entry.UpdateType();
        entry.SetValueInstantFromData();
        // Starts hidden, so that the visibility check that follows can bring it in.
        entry.SetVisible(false, 0);
        m_currencyDisplayDictionary[type] = entry;
    }

    /// <summary>
    /// A listed balance of 0 is hidden only if its currency is marked
    /// onlyVisibleWhenGreaterThanZero.
    /// </summary>
    public bool CurrencyTypeShouldBeVisible(CurrencyType type) =>
        m_currentCurrencyToDisplayList.Contains(type)
        && (
            GameDatas.current.currencies[type] != 0
            || !GameAssets.current.currencies[type].onlyVisibleWhenGreaterThanZero
        );

    public void CheckAndSetVisibilityForAllTypes()
    {
        var anyVisible = false;
        // Goes through all entries, not just the listed ones, so a type dropped from the list is
        // hidden.
        foreach (var (type, entry) in m_currencyDisplayDictionary)
        {
            var visible = CurrencyTypeShouldBeVisible(type);
            entry.SetVisible(visible);
            anyVisible |= visible;
        }

        m_rectVisbility.SetVisible(anyVisible);
    }

    public void OnCurrencyChanged(CurrencyType type)
    {
        if (!m_currentCurrencyToDisplayList.Contains(type))
            return;

        if (m_currencyDisplayDictionary.TryGetValue(type, out var entry))
            entry.UpdateValueFromData();
        else
            InstantiateCurrencyDisplay(type);
        CheckAndSetVisibilityForAllTypes();
    }

    protected override void OnCreate()
    {
        // An empty list falls back to the currencies whose enum value is above SoftCurrency.
        if (m_currentCurrencyToDisplayList.Count == 0)
            m_currentCurrencyToDisplayList.AddRange(
                GameDatas.current.currencies.Keys.Where(type => type > CurrencyType.SoftCurrency)
            );
        GameDatas.onCurrencyChanged += OnCurrencyChanged;
        SetCurrencyTypesToDisplay(m_currentCurrencyToDisplayList, skipAnimation: true);
    }

    /// <summary>
    /// The event is static and would otherwise keep calling a destroyed canvas.
    /// </summary>
    protected override void OnDestroyed() => GameDatas.onCurrencyChanged -= OnCurrencyChanged;
}
