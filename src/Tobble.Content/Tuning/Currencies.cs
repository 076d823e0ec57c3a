namespace Tobble.Content;

/// <summary>Money, medals, experience, and the loot that traders and quests ask for.</summary>
public static class Currencies
{
    public static SerializableDictionary<CurrencyType, Currency> All =>
        field ??= new(
            new[]
            {
                Money(CurrencyType.SoftCurrency, "Cash", Icons.Cash, growsWithLevel: true),
                Money(CurrencyType.Medal, "Medals", Icons.Medal),
                Money(CurrencyType.Experience, "XP", Icons.Experience),
                Loot(CurrencyType.Phone, "Phones", Icons.Phone, worth: 30),
                Loot(CurrencyType.Wallet, "Wallets", Icons.Wallet, worth: 50),
                Loot(CurrencyType.Watch, "Watches", Icons.Watch, worth: 80),
                Loot(CurrencyType.Airpod, "Earbuds", Icons.Earbuds, worth: 120),
                Loot(CurrencyType.Purse, "Purses", Icons.Purse, worth: 180),
                Loot(CurrencyType.Necklace, "Necklaces", Icons.Necklace, worth: 350),
                Loot(CurrencyType.GoldenIngot, "Gold Bars", Icons.Ingot, worth: 600),
            }.ToDictionary(currency => currency.type)
        );

    public static Currency Of(CurrencyType type) => All[type];

    private static Currency Money(CurrencyType type, string name, Sprite icon, bool growsWithLevel = false) =>
        new()
        {
            Name = type.ToString(),
            type = type,
            name = name,
            displayName = name,
            icon = icon,
            outline = Icons.OutlineOf(icon),
            models = new(Enum.GetValues<CurrencyMeshSize>().ToDictionary(size => size, size => ModelOf(type, size))),
            isScalingByPlayerLevel = growsWithLevel,
            onlyVisibleWhenGreaterThanZero = false,
        };

    private static Currency Loot(CurrencyType type, string name, Sprite icon, float worth)
    {
        var loot = Money(type, name, icon);
        (loot.sellingPrice, loot.onlyVisibleWhenGreaterThanZero) = (worth, true);
        return loot;
    }

    private static Mesh ModelOf(CurrencyType type, CurrencyMeshSize size) =>
        PickupModels.Currency(type.ToString(), (int)size);
}
