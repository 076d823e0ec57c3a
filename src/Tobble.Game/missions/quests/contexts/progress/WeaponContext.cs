/*
 * Asks for a weapon, named in the title by its display name.
 */
namespace Tobble.Mission;

/// <summary>One weapon, or any.</summary>
public sealed class WeaponContext : QuantifiableContext
{
    public WeaponData? weaponData;

    public override ContextType Kind => ContextType.Weapon;

    public override string ContextWording() => $"the <color=orange>{weaponData?.m_displayName}</color>";

    /// <summary>
    /// Null data on either side matches. Otherwise display names are compared, so two assets that
    /// share one count as the same weapon.
    /// </summary>
    public override bool IsContextMatching(GenericContext held) =>
        held.GetCurrentContext<WeaponContext>() is { } other
        && (
            weaponData == null || other.weaponData == null || weaponData.m_displayName == other.weaponData.m_displayName
        );
}
