namespace Tobble.Content;

/// <summary>The boxes of the experience road. Each level has its own, since a box's loot does not grow by itself.</summary>
public static class Lootboxes
{
    /// <summary>By level.</summary>
    public static LootboxData[] All => field ??= [.. ExperienceRoad.Table.data!.Keys.Select(Box)];

    private static LootboxData Box(string row) =>
        new()
        {
            Name = row,
            saveKey = "box_" + row,
            rarity = Rarities.All[ExperienceRoad.Table.GetValue<int>(row, "Rarity")],
            lootable = new Lootable { Name = row }.SyncedFrom(ExperienceRoad.TableName),
        };
}
