/*
 * Describes the object pools; Currency and Lootbox are built on first read and kept, so Registry
 * and All hand out the same two objects.
 */
namespace Tobble.Content;

/// <summary>The pools that are filled at start-up.</summary>
public static class Pools
{
    public static PoolData Currency =>
        field ??= new PoolData
        {
            Name = "Currency",
            baseElement = Pickups.Currency,
            size = 40,
        };
    public static PoolData Lootbox =>
        field ??= new PoolData
        {
            Name = "Loot box",
            baseElement = Pickups.Lootbox,
            size = 1,
        };

    public static PoolData[] All => [Currency, Lootbox, .. Arsenal.Pools];
}
