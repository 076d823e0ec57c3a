namespace Tobble.Mission;

/// <summary>The words and icons for weapons, in general and for each weapon that has an icon of its own.</summary>
public sealed class WeaponContextInfo : ContextInfo
{
    public ContextConfig? weaponContextConfig;
    public SerializableDictionary<WeaponData, ContextConfig> weaponContextConfigs = [];

    public override ContextConfig? ConfigFor(Context? context) =>
        context is WeaponContext { weaponData: { } weapon }
            ? weaponContextConfigs.GetValueOrDefault(weapon) ?? weaponContextConfig
            : weaponContextConfig;
}
