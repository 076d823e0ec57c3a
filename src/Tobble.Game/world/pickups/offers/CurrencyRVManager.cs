/*
 * Keeps a pool with one entry per ticket, so a currency with more tickets left has more entries to
 * be picked from. Each draw uses up a ticket, and the pool is rebuilt from the config when none of
 * the wanted currencies remains. Currencies reported as watched get extra tickets in the next
 * rebuild only.
 */
namespace Tobble;

/// <summary>Decides which currency a bag character offers, by drawing tickets without replacement, and how much.</summary>
public sealed class CurrencyRVManager : Singleton<CurrencyRVManager>
{
    private readonly List<CurrencyType> m_rewardPool = [];
    private readonly List<CurrencyType> m_currenciesUsed = [];

    public CurrencyType DrawInPool(List<CurrencyType> possibleCurrencies)
    {
        // Tickets left for other currencies do not prevent a rebuild and are thrown away by it.
        if (!m_rewardPool.Exists(possibleCurrencies.Contains))
            PopulatePool();
        var currency = Rng.Game.Pick(m_rewardPool.FindAll(possibleCurrencies.Contains));
        m_rewardPool.Remove(currency);
        return currency;
    }

    public ulong GetRewardAmount(CurrencyType rewardType)
    {
        var data = GameConfig.current.game.currencyRVData[rewardType];
        // Levels past the end of the table use its last entry: with 5 entries, level 9 reads index
        // 4. The table must not be empty.
        var multiplier = data.rewardMultiplicator[
            Math.Min(PlayerEntity.instance.Level, data.rewardMultiplicator.Length - 1)
        ];
        return (ulong)(multiplier * data.baseReward);
    }

    public void OnCurrencyRewardWatched(CurrencyType currencyType)
    {
        // Listed once however often it was watched, so the bonus does not add up.
        if (!m_currenciesUsed.Contains(currencyType))
            m_currenciesUsed.Add(currencyType);
    }

    public void PopulatePool()
    {
        var offers = GameConfig.current.game.currencyRVData;
        m_rewardPool.Clear();
        foreach (var (currency, data) in offers)
            m_rewardPool.AddRange(Enumerable.Repeat(currency, data.baseTicketAmount));
        foreach (var currency in m_currenciesUsed)
            m_rewardPool.AddRange(Enumerable.Repeat(currency, offers[currency].ticketIncreaseWhenWatchedAmount));
        m_currenciesUsed.Clear();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        CurrencyRVNPC.onCurrencyRVNPCPickup += OnCurrencyRewardWatched;
        PopulatePool();
    }

    protected override void OnDestroyed() => CurrencyRVNPC.onCurrencyRVNPCPickup -= OnCurrencyRewardWatched;
}
