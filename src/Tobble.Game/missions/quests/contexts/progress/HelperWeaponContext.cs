namespace Tobble.Mission;

/// <summary>A weapon in the hands of a gang member.</summary>
public sealed class HelperWeaponContext : QuantifiableContext
{
    public bool needsSpecificHelper;
    public int specificHelperId;

    public override ContextType Kind => ContextType.HelperWeapon;

    public override string ContextWording() =>
        "a <color=orange>weapon</color> to your <color=#3495E7>Gang Member</color>";

    public override bool IsContextMatching(GenericContext held) => true;
}
