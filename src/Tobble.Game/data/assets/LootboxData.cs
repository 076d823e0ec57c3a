/*
 * Describes a loot box and gives two ways to use it: Open draws the contents, reports them as an
 * event and returns them, while Drop hands the box to the player's own opening routine.
 */
namespace Tobble;

/// <summary>A kind of loot box.</summary>
public class LootboxData : DataAsset
{
    public string saveKey = "";
    public bool isPriority;
    public RarityInfo rarity = null!;
    public Lootable lootable = null!;

    public Lootable.Result Open()
    {
        // Runs before lastResult is read, so that the event and the caller get this draw.
        lootable.Calculate(1);
        VornakEvents.LootboxOpen(this, lootable.lastResult);
        return lootable.lastResult;
    }

    public void Drop() => GameDatas.current.player.OpenLootbox(this);
}
