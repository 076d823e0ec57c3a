/*
 * Refers to a world asset, where a missing asset means any world.
 */
namespace Tobble.Mission;

/// <summary>One world, or any.</summary>
public sealed class WorldContext : QuantifiableContext
{
    public WorldAsset? world;

    public override ContextType Kind => ContextType.World;

    public override string ContextWording() => "the next <color=orange>World</color>";

    /// <summary>
    /// The wildcard works both ways: a null world on either side matches, otherwise both must be
    /// equal.
    /// </summary>
    public override bool IsContextMatching(GenericContext held) =>
        held.GetCurrentContext<WorldContext>() is { } other
        && (world == null || other.world == null || world == other.world);
}
