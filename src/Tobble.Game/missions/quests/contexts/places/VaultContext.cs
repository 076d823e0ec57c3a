/*
 * Stands for a vault with no identity of its own, so any held context satisfies it.
 */
namespace Tobble.Mission;

/// <summary>A heist's vault.</summary>
public sealed class VaultContext : QuantifiableContext
{
    public override ContextType Kind => ContextType.Vault;

    public override string ContextWording() => "the <color=orange>Vault</color>";

    public override bool IsContextMatching(GenericContext held) => true;
}
