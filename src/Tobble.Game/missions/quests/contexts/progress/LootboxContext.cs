/*
 * Asks for a loot box by its rarity, compared as a number and not by asset.
 */
namespace Tobble.Mission;

/// <summary>A loot box of at least some rarity.</summary>
public sealed class LootboxContext : QuantifiableContext
{
    public LootboxData? data;

    /// <summary>
    /// Opens a colour tag that ContextWording closes after the word bag. Priority 2, for example,
    /// reads as epic in purple.
    /// </summary>
    private string RarityWording =>
        data?.rarity.priority switch
        {
            0 => "<color=green>common",
            1 => "<color=#3495E7>rare",
            2 => "<color=#C682FF>epic",
            3 => "<color=yellow>legendary",
            _ => "",
        };

    public override ContextType Kind => ContextType.Lootbox;

    public override string ContextWording() => $"the {RarityWording} bag</color>";

    /// <summary>
    /// A rarer box also satisfies the mission: priority 3 passes where 1 is asked. Missing data on
    /// either side matches.
    /// </summary>
    public override bool IsContextMatching(GenericContext held) =>
        held.GetCurrentContext<LootboxContext>() is { } other
        && (other.data == null || data == null || other.data.rarity.priority >= data.rarity.priority);
}
