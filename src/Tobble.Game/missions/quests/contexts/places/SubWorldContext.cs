/*
 * Stands for a heist without saying which, so the match accepts any held context without looking
 * at it.
 */
namespace Tobble.Mission;

/// <summary>A heist.</summary>
public sealed class SubWorldContext : QuantifiableContext
{
    public override ContextType Kind => ContextType.SubWorld;

    public override string ContextWording() => "the <color=orange>Sub World</color>";

    public override bool IsContextMatching(GenericContext held) => true;
}
