namespace Tobble.Mission;

/// <summary>The words and icons for gang members' weapons.</summary>
public sealed class HelperWeaponContextInfo : ContextInfo
{
    public ContextConfig? helperWeaponContextConfig;

    public override ContextConfig? ConfigFor(Context? context) => helperWeaponContextConfig;
}
