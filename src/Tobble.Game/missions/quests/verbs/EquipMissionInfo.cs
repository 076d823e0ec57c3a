/*
 * Picks the event for an equip mission and starts it at 1 when the wanted weapon or car is already
 * in use, else at 0.
 */
namespace Tobble.Mission;

/// <summary>Take up a weapon, ride a car, or arm a gang member.</summary>
public sealed class EquipMissionInfo() : MissionInfo(VerbType.Equip)
{
    /// <summary>
    /// The equipped weapon value that counts as unarmed for a gang member.
    /// </summary>
    private const string BareHands = "fist";

    public override MissionEvent? CountedEvent =>
        contextType switch
        {
            ContextType.HelperWeapon => GameDatas.onHelperEquipWeaponMissionEvent,
            ContextType.Car => VehicleEntity.onCarEntered,
            ContextType.Weapon => PlayerAttackingEntityPlugin.onWeaponMissionEquiped,
            _ => null,
        };

    /// <summary>
    /// Without a specific helper, no unlocked slot may be bare-handed. Locked slots are ignored:
    /// with two unlocked slots, one armed and one on fists, this gives 0.
    /// </summary>
    public override ulong MissionStartProgress() =>
        OneIf(
            GetCurrentContext() switch
            {
                HelperWeaponContext { needsSpecificHelper: true } context => Save.helper
                    .slots[context.specificHelperId]
                    .weaponEquiped != BareHands,
                HelperWeaponContext => !Save.helper.slots.Any(slot =>
                    slot.isUnlocked && slot.weaponEquiped == BareHands
                ),
                CarContext context => IsRiding(context.archetype),
                WeaponContext context => Save.player.weaponEquiped == context.weaponData?.m_saveKey,
                _ => false,
            }
        );

    /// <summary>
    /// On foot this is false even for a null archetype, because the vehicle is checked first.
    /// </summary>
    private static bool IsRiding(VehicleArchetype? archetype) =>
        PlayerEntity.instance != null
        && PlayerEntity.instance.CurrentVehicleUsed != null
        && PlayerEntity.instance.CurrentVehicleUsed.Archetype == archetype;
}
