/*
 * Keeps the state of each gang slot: unlocked, following, and the weapon held. Unlocking and
 * equipping report to analytics, write the slot and then raise their events, so handlers see the
 * new state. Slot numbers must lie within the array, from 0 to 3.
 */
using System.Globalization;

namespace Tobble;

public partial class GameDatas
{
    /// <summary>The gang. A member's id is the index of its slot.</summary>
    public class Helper
    {
        public const int SlotCount = 4;

        /// <summary>
        /// The initializer does not use SlotCount, so a change of one needs a change of the other.
        /// </summary>
        public HelperSlot[] slots = [new(), new(), new(), new()];

        public bool HaveUnlockHelper() => GetAmountHelperUnlocked() > 0;

        public int GetAmountHelperUnlocked() => slots.Count(static slot => slot.isUnlocked);

        /// <summary>
        /// Does not look whether the slot is already open; a second call reports and raises the
        /// event again.
        /// </summary>
        public void UnlockHelper(int slot)
        {
            VornakEvents.Helper(slot.ToString(CultureInfo.InvariantCulture), VornakEvents.HelperEvent.Saved);
            slots[slot].isUnlocked = true;
            onHelperSlotUnlocked?.Invoke(slot);
        }

        public void EquipWeapon(int slot, WeaponData weapon) => EquipWeapon(slot, weapon.saveKey);

        public void EquipWeapon(int slot, string saveKey)
        {
            VornakEvents.Weapon(saveKey, VornakEvents.WeaponEvent.Equiped, "helper");
            slots[slot].weaponEquiped = saveKey;
            onHelperEquipWeapon?.Invoke(slot, saveKey);
            onHelperEquipWeaponMissionEvent.Invoke(
                new HelperWeaponContext
                {
                    amount = 1,
                    needsSpecificHelper = false,
                    specificHelperId = slot,
                }
            );
        }

        /// <summary>One gang member.</summary>
        public class HelperSlot
        {
            public bool isUnlocked;
            public bool isFollowing;
            /// <summary>
            /// Locked slots start with the fists too, so IsWeaponEquiped can find them in a slot
            /// not yet unlocked.
            /// </summary>
            public string weaponEquiped = DefaultWeaponKey;
        }
    }
}
