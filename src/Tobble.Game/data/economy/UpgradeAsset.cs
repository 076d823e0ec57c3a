/*
 * Sells the levels of one upgrade. The asset holds prices and presentation, while the level
 * reached is an entry of GameDatas.upgradeLevels under m_saveKey. A caller asks CanUpgrade and
 * then calls Upgrade, which raises the level, notifies listeners and takes the price. The price
 * and affordability checks exist for the live level and also for a given level, some with a given
 * stock, so a purchase can be tried out on a copy of the balances.
 */
namespace Tobble;

/// <summary>A purchase with levels. The level lives in the save data; entry i of the prices buys level i + 1.</summary>
public class UpgradeAsset : DataAsset, ISpreadsheetSync
{
    /// <summary>
    /// GetPrice gives this for a level past the last price. A smaller balance fails the comparison,
    /// but passing it to RemoveCurrency would empty the balance.
    /// </summary>
    public const ulong NoPrice = ulong.MaxValue;

    public static readonly MissionEvent onMissionEventUpgraded = new(ContextType.Upgrade);

    public Spreadsheet? spreadsheet;
    internal UpgradeEventType m_upgradeEventType;
    internal string m_saveKey = "";
    public Conditions unlockingConditions = new();
    internal string m_displayName = "";
    internal string m_suffix = "";
    internal string m_prefix = "";
    internal bool m_useEngineeringNotation;
    internal Sprite? m_sprite;
    internal Sprite? m_outlineSprite;
    internal CurrencyType m_currency;
    internal ulong[] m_prices = [];
    public Action? onUpgradeDone;
    public Action? onMaxedOut;

    public enum UpgradeEventType
    {
        Player,
        Helper,
        Weapon,
        Vehicle,
    }

    public string saveKey => m_saveKey;
    public string displayName => m_displayName;
    public string suffix => m_suffix;
    public string prefix => m_prefix;
    public bool useEngineeringNotation => m_useEngineeringNotation;
    public Sprite? sprite => m_sprite;
    public Sprite? outlineSprite => m_outlineSprite;
    public CurrencyType Currency => m_currency;

    private static GameDatas Datas => GameDatas.current;

    /// <summary>Checks neither the price nor the maximum; callers ask <see cref="CanUpgrade()"/> first.</summary>
    public virtual void Upgrade(bool removeMoney = true)
    {
        // Read before the level rises, because GetCurrentPrice follows the level: with prices 10
        // and 25 at level 0 this is 10, and after the increment it would be 25.
        var price = GetCurrentPrice();
        // The key must already exist, or the read throws; GameDatas.Initialize adds it with level
        // 0.
        Datas.upgradeLevels[m_saveKey]++;
        ReportUpgrade(removeMoney);
        onUpgradeDone?.Invoke();
        if (IsMaxedOut())
            onMaxedOut?.Invoke();
        // Payment follows onUpgradeDone and onMaxedOut, so their handlers see the new level but
        // still the old balance. Handlers of the mission event below see both changes.
        if (removeMoney)
            Datas.RemoveCurrency(m_currency, price);
        onMissionEventUpgraded.Invoke(
            new UpgradeContext
            {
                amount = 1,
                upgrade = this,
                type = m_upgradeEventType,
            }
        );
    }

    /// <summary>
    /// Charges for the next level as it stands now, so it must run before the level rises.
    /// </summary>
    public virtual void RemoveNeededCurrencyToUpgrade() => Datas.RemoveCurrency(m_currency, GetCurrentPrice());

    public virtual int GetCurrentLevel() => Datas.upgradeLevels[m_saveKey];

    /// <summary>
    /// The highest level equals the number of prices: with three prices, level 3 is the maximum and
    /// levels 0 to 2 can still be upgraded.
    /// </summary>
    public int GetMaxLevelIndex() => m_prices.Length;

    public virtual ulong GetCurrentPrice() => GetPrice(GetCurrentLevel());

    public virtual ulong GetPrice(int level) => level < m_prices.Length ? m_prices[level] : NoPrice;

    public virtual bool IsMaxedOut() => IsMaxedOut(GetCurrentLevel());

    /// <summary>
    /// An empty price list makes level 0 the maximum already.
    /// </summary>
    public virtual bool IsMaxedOut(int level) => level >= m_prices.Length;

    public virtual bool CanUpgrade() => CanUpgrade(GetCurrentLevel(), Datas.currencies);

    public virtual bool CanUpgrade(int targetLevel, Dictionary<CurrencyType, ulong> stock) =>
        !IsMaxedOut(targetLevel) && SpecificCurrencyAmountIsEnoughToUpgrade(targetLevel, stock);

    public virtual bool HasEnoughCurrencyForCurrentUpgrade() => HasEnoughCurrencyToUpgrade(GetCurrentLevel());

    /// <summary>
    /// Indexes the live balances directly and so needs the entry that GameDatas.Initialize adds. At
    /// the maximum level it compares with NoPrice.
    /// </summary>
    public virtual bool HasEnoughCurrencyToUpgrade(int level) => Datas.currencies[m_currency] >= GetPrice(level);

    /// <summary>
    /// A currency that is missing from the stock counts as not affordable instead of throwing.
    /// </summary>
    public bool SpecificCurrencyAmountIsEnoughToUpgrade(int level, Dictionary<CurrencyType, ulong> stock) =>
        stock.TryGetValue(m_currency, out var held) && held >= GetPrice(level);

    /// <summary>
    /// Works on a copy of the balances, since the overload takes the price off the stock it is
    /// given.
    /// </summary>
    public virtual int GetPurchasableUpgradesAmount() =>
        GetPurchasableUpgradesAmount(GetCurrentLevel(), new(Datas.currencies));

    /// <summary>At most 1, whose price is taken off the stock.</summary>
    public virtual int GetPurchasableUpgradesAmount(int fromLevel, Dictionary<CurrencyType, ulong> stock)
    {
        if (!CanUpgrade(fromLevel, stock))
            return 0;
        // Cannot wrap below zero, because CanUpgrade has just found the currency in the stock with
        // at least this amount.
        stock[m_currency] -= GetPrice(fromLevel);
        return 1;
    }

    public virtual void OnSpreadsheetSync(SmartDatas data)
    {
        // An asset without a row in the table keeps the currency and prices it has.
        if (!data.GotID(m_saveKey))
            return;
        data.Read(m_saveKey, "Currency Type", ref m_currency);
        data.Read(m_saveKey, "Prices", ref m_prices);
    }

    private void ReportUpgrade(bool isPaid)
    {
        ZaraZividaEvents.Upgrade(
            m_upgradeEventType.ToString().ToLowerInvariant(),
            m_displayName,
            isPaid ? m_currency.ToString() : "ads",
            isPaid ? unchecked((int)GetCurrentPrice()) : 0,
            GetCurrentLevel() + 1
        );
        AnalyticsManager.SendEvent("Upgrade", new() { ["name"] = m_displayName, ["level"] = GetCurrentLevel() });
    }

    /// <summary>A list of prices, as one cell of a table gives it.</summary>
    public struct CurrencyInfos
    {
        public ulong[] prices;
    }
}
