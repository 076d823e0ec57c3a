namespace Tobble.Mission;

/// <summary>The words and icons for weapons.</summary>
public sealed class WeaponContextInfo : ContextInfo
{
    public ContextConfig? weaponContextConfig;

    public override ContextConfig? ConfigFor(Context? context) => weaponContextConfig;
}
