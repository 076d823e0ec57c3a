/*
 * Defines the currencies and sellable loot, and looks them up by type. Money fills in a whole
 * entry, and Loot starts from that and adds a price. The table is built once, so callers share the
 * same Currency objects and see each other's changes to them.
 */
namespace Tobble.Content;

/// <summary>Money, medals, experience, and the loot that traders and quests ask for.</summary>
public static class Currencies
{
    /// <summary>
    /// Each type may appear only once, as ToDictionary throws on a repeated key. Of finds only what
    /// is listed here.
    /// </summary>
    public static SerializableDictionary<CurrencyType, Currency> All =>
        field ??= new(
            new[]
            {
                Money(CurrencyType.SoftCurrency, "Cash", Icons.Cash, PropModels.Cash, growsWithLevel: true),
                Money(CurrencyType.Medal, "Medals", Icons.Medal, PropModels.Medals),
                Money(CurrencyType.Experience, "XP", Icons.Experience, PropModels.Experience),
                Loot(CurrencyType.Phone, "Phones", Icons.Phone, PropModels.Phone, worth: 30),
                Loot(CurrencyType.Wallet, "Wallets", Icons.Wallet, PropModels.Wallet, worth: 50),
                Loot(CurrencyType.Watch, "Watches", Icons.Watch, PropModels.Watch, worth: 80),
                Loot(CurrencyType.Airpod, "Earbuds", Icons.Earbuds, PropModels.Earbuds, worth: 120),
                Loot(CurrencyType.Purse, "Purses", Icons.Purse, PropModels.Purse, worth: 180),
                Loot(CurrencyType.Necklace, "Necklaces", Icons.Necklace, PropModels.Necklace, worth: 350),
                Loot(CurrencyType.GoldenIngot, "Gold Bars", Icons.Ingot, PropModels.Ingot, worth: 600),
            }.ToDictionary(currency => currency.type)
        );

    public static Currency Of(CurrencyType type) => All[type];

    /// <summary>
    /// The number behind each CurrencyMeshSize is used as an index into the models, so the list
    /// must follow the order of that enum and have a mesh for each value; a shorter list throws
    /// when the table is built.
    /// </summary>
    private static Currency Money(
        CurrencyType type,
        string name,
        Sprite icon,
        IReadOnlyList<Mesh> models,
        bool growsWithLevel = false
    ) =>
        new()
        {
            Name = type.ToString(),
            type = type,
            name = name,
            displayName = name,
            icon = icon,
            outline = Icons.OutlineOf(icon),
            models = new(Enum.GetValues<CurrencyMeshSize>().ToDictionary(size => size, size => models[(int)size])),
            isScalingByPlayerLevel = growsWithLevel,
            onlyVisibleWhenGreaterThanZero = false,
        };

    private static Currency Loot(CurrencyType type, string name, Sprite icon, IReadOnlyList<Mesh> models, float worth)
    {
        // Leaves growsWithLevel at false, so loot does not scale with the player's level. It is
        // also hidden while the player has none, unlike money: phones sell for 30 and show only
        // from the first one.
        var loot = Money(type, name, icon, models);
        (loot.sellingPrice, loot.onlyVisibleWhenGreaterThanZero) = (worth, true);
        return loot;
    }
}
