/*
 * Stands for a drill without identifying which one, so the match accepts whatever it is given
 * without reading it.
 */
namespace Tobble.Mission;

/// <summary>A vault's drill.</summary>
public sealed class DrillContext : QuantifiableContext
{
    public override ContextType Kind => ContextType.Drill;

    public override string ContextWording() => "the <color=orange>Drill</color>";

    public override bool IsContextMatching(GenericContext held) => true;
}
