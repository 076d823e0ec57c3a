/*
 * Ties a set of gains to counter rows and a collect button group. The flag m_useCurrencyDictionary
 * picks the mode: gains keyed by currency, which this class pays itself, or a plain list, whose
 * payout is left to two virtual methods. Init stores the gains and fills the rows,
 * onInputValidated leads to the payout and the close, and OnHideFinished empties the gains, so a
 * new showing needs a new Init.
 */
namespace Tobble.UI;

/// <summary>Shows gains in several currencies, and pays them plain or, after a video, multiplied.</summary>
public class MultiCurrencyEarningPopup : AUIPopup
{
    internal CollectRVBtnGroup m_collectGroup = null!;

    /// <summary>The rows show the gains times this; a video pays them times its whole part.</summary>
    internal float m_gainMultiplier = 2;
    internal bool m_useCurrencyDictionary = true;
    internal float m_beforeClosingDelay = 2;
    internal SerializableDictionary<CurrencyType, CounterContainer> m_counterContainerDictionary = [];
    internal List<CounterContainer> m_counterList = [];
    internal SerializableDictionary<CurrencyType, ulong> m_debugInitDico = [];
    internal List<ulong> m_debugInitList = [];

    private protected Dictionary<CurrencyType, ulong> m_gainDictionary = [];
    private protected List<ulong> m_gainList = [];

    /// <summary>Keeps the caller's table, and empties it on closing.</summary>
    public virtual void Init(Dictionary<CurrencyType, ulong> earningDictionary)
    {
        if (!m_useCurrencyDictionary)
            Log.Error("using Dictionary but the bool is m_useCurrencyDictionary is disabled");
        m_gainDictionary = earningDictionary;
        // Goes through the rows, not the gains: a row without a gain is switched off, and a gain
        // without a row is still paid by Pay.
        foreach (var (currency, row) in m_counterContainerDictionary)
            row.Show(earningDictionary.TryGetValue(currency, out var gain) ? m_gainMultiplier * gain : null);
    }

    public virtual void Init(List<ulong> earningList)
    {
        if (m_useCurrencyDictionary)
            Log.Error("using List but the bool is m_useCurrencyDictionary is enabled");
        // Keeps the caller's list itself, which OnHideFinished empties.
        m_gainList = earningList;
        // Gains and rows match by position: with 3 rows and 2 gains, the third row gets null and
        // is switched off.
        foreach (var (index, row) in m_counterList.Index())
            row.Show(index < earningList.Count ? m_gainMultiplier * earningList[index] : null);
    }

    /// <summary>For a debug control.</summary>
    public void OpenAndInit()
    {
        UIManager.instance.OpenPopup(this);
        // Copies are passed, since closing clears the collection given to Init and would wipe the
        // debug values.
        if (m_debugInitDico.Count > 0)
            Init(m_debugInitDico.ToDictionary());
        else
            Init(m_debugInitList.ToList());
    }

    public override void ResetToHiddenValue()
    {
        base.ResetToHiddenValue();
        m_collectGroup.ResetToHiddenState();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        m_collectGroup.onInputValidated += OnInputValidated;
        m_collectGroup.onSetCanClickAction += OnCanClickChanged;
    }

    protected override IEnumerator<Wait> ShowCR(float delay, bool instant)
    {
        yield return RealDelay(delay);
        m_collectGroup.SetVisible(true);
        yield return Transition(true, instant);
        OnShowFinished();
    }

    protected override void OnHideStarted() => m_collectGroup.SetVisible(false);

    protected override void OnHideFinished()
    {
        m_gainDictionary.Clear();
        m_gainList.Clear();
        base.OnHideFinished();
    }

    protected virtual void OnInputValidated(RectTransform rect)
    {
        CanClick = false;
        // A list carries no currencies, so only the dictionary can be paid here. The payout comes
        // before Close, as the end of the hide clears the gains.
        if (m_useCurrencyDictionary)
            Pay(m_gainDictionary, rect, m_collectGroup.RVValidated);
        else if (m_collectGroup.RVValidated)
            OnRVAcceptedWithGainList();
        else
            OnRVRefusedWithGainList();
        Close(m_beforeClosingDelay);
    }

    protected virtual void OnRVAcceptedWithGainList() { }

    protected virtual void OnRVRefusedWithGainList() { }

    private protected void Pay(
        IEnumerable<KeyValuePair<CurrencyType, ulong>> gains,
        RectTransform origin,
        bool isMultiplied
    )
    {
        // With the default multiplier of 2, a gain of 150 pays 300 when multiplied and 150 when
        // not. The cast drops a fraction, so 2.5 also pays 300.
        foreach (var (currency, gain) in gains)
            UIFlyToTargetManager.instance.Spawn(origin, currency, isMultiplied ? gain * (ulong)m_gainMultiplier : gain);
    }

    private void OnCanClickChanged(bool canClick) => CanClick = canClick;
}
