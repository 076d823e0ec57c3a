/*
 * Ties a pickup goal to the anchor it comes from.
 */
namespace Tobble.Mission;

/// <summary>The pickups of one spawner.</summary>
public sealed class CollectibleContext : QuantifiableContext
{
    public string? anchorID;
    public CurrencyType currencyType;

    public override ContextType Kind => ContextType.Collectible;

    public override string ContextWording() => " ";

    /// <summary>
    /// Only the anchor decides; currencyType is not compared. Two null anchors count as equal.
    /// </summary>
    public override bool IsContextMatching(GenericContext held) =>
        held.GetCurrentContext<CollectibleContext>() is { } other && other.anchorID == anchorID;
}
