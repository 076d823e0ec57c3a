/*
 * Shows two fixed rows and pays from the gain dictionary through the base class's list-mode hooks,
 * which run only with m_useCurrencyDictionary off. Both hooks start the payout at the video
 * button.
 */
namespace Tobble.UI;

/// <summary>Pays what the turfs earned while the game was closed. Row 0 is the soft currency and row 1 the medals.</summary>
public sealed class OfflineEarningMultiCurrencyPopup : MultiCurrencyEarningPopup
{
    internal Label m_conqueredHubCountText = null!;

    /// <summary>
    /// False sorts before true, so soft currency comes first; Unknown is left out.
    /// </summary>
    private IEnumerable<KeyValuePair<CurrencyType, ulong>> SoftCurrencyFirst =>
        m_gainDictionary
            .Where(gain => gain.Key != CurrencyType.Unknown)
            .OrderBy(gain => gain.Key != CurrencyType.SoftCurrency);

    public void Init(Dictionary<CurrencyType, ulong> earningDictionary, string conqueredCountTxt)
    {
        m_conqueredHubCountText.Text = conqueredCountTxt;
        Init(earningDictionary);
    }

    public override void Init(Dictionary<CurrencyType, ulong> earningDictionary)
    {
        m_gainDictionary = earningDictionary;
        // Both currencies must be in the dictionary, even with a gain of 0, or the indexer throws.
        m_counterList[0].CountUpTo(m_gainMultiplier * earningDictionary[CurrencyType.SoftCurrency]);
        m_counterList[1].CountUpTo(m_gainMultiplier * earningDictionary[CurrencyType.Medal]);
    }

    protected override void OnRVAcceptedWithGainList() =>
        Pay(SoftCurrencyFirst, m_collectGroup.CollectRVBtn.rectTransform, isMultiplied: true);

    protected override void OnRVRefusedWithGainList() =>
        Pay(SoftCurrencyFirst, m_collectGroup.CollectRVBtn.rectTransform, isMultiplied: false);
}
