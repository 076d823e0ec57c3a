namespace Tobble.Content;

/// <summary>What the dead leave behind: the rows of the loot table, each scattered in pieces to match its worth.</summary>
internal static class LootTables
{
    private static Lootable[]? _all;

    /// <summary>Makes the tables known by name, for the cells that refer to them.</summary>
    public static void Register() => _all ??= [.. Tables.Named("loot").smartData.data!.Keys.Select(Table)];

    private static Lootable Table(string name)
    {
        var table = Assets.Register(new Lootable { Name = name, sheet = Tables.Named("loot") });
        table.OnSpreadsheetSync(table.sheet!.smartData);
        foreach (var (currency, drop) in table.currencies)
            drop.visual = Pieces(currency, least: drop.minMaxAmount.X);
        return table;
    }

    private static SerializableDictionary<CurrencyMeshSize, int> Pieces(CurrencyType currency, int least) =>
        (currency, least) switch
        {
            (not CurrencyType.SoftCurrency, _) => new() { [CurrencyMeshSize.Small] = Math.Clamp(least, 1, 8) },
            (_, < 10) => new() { [CurrencyMeshSize.Small] = 2 },
            (_, < 20) => new() { [CurrencyMeshSize.Small] = 3 },
            (_, < 100) => new() { [CurrencyMeshSize.Small] = 3, [CurrencyMeshSize.Medium] = 2 },
            _ => new()
            {
                [CurrencyMeshSize.Small] = 6,
                [CurrencyMeshSize.Medium] = 5,
                [CurrencyMeshSize.Big] = 3,
            },
        };
}
