/*
 * Tracks the player's weapons, cars, skin and lootboxes, mostly as save keys that GameAssets
 * resolves to assets. The unlock methods add a key once and announce it, while the equip methods
 * replace the current choice without checking ownership. AddLootbox stores a box; OpenLootbox
 * passes its contents to the unlock methods but leaves storedLootboxes alone, so taking out the
 * entry is up to the caller.
 */
namespace Tobble;

public partial class GameDatas
{
    /// <summary>What the player owns and carries.</summary>
    public class Player
    {
        public List<string> unlockedWeaponList = [DefaultWeaponKey];
        public List<string> newItemList = [];
        public string weaponEquiped = DefaultWeaponKey;
        public List<string> unlockedVehicleList = [];
        public string vehicleEquiped = "";
        public bool hasSeenIntroVideo;
        public bool didPlayerEquipVehicleTuto;
        public int skin;
        public List<StoredLootbox> storedLootboxes = [];
        public List<string> openedLootboxSaveKeys = [];
        public UpgradeLevels upgradeLevelsDictionary = [];
        public List<UnlockableContentData> unlockableContentDataList = [];

        public bool HasLootBox => storedLootboxes.Count > 0;
        /// <summary>
        /// Still true when more boxes are stored than the capacity allows, for example after the
        /// capacity was lowered.
        /// </summary>
        public bool isLootboxInventoryFull => storedLootboxes.Count >= GameConfig.current.game.lootboxCapacity;

        /// <summary>The earliest stored box wins a tie. At least one must be stored.</summary>
        public LootboxData GetHihgestRarityLootBox() => storedLootboxes.MaxBy(box => box.Rarity.priority)!.Data;

        /// <summary>Never lowers the current world's progression.</summary>
        public void SetProgressionIndex(int index)
        {
            var world = WorldAsset.Data;
            // An equal index also stops here, so onGameProgress is raised only on a real advance:
            // at 4, a call with 3 or 4 does nothing and a call with 6 stores 6.
            if (world.progressionIndex >= index)
                return;
            world.progressionIndex = index;
            // The position was saved under the earlier progression, so it is dropped together with
            // it.
            world.lastPlayerPositionKnowned = Vector3.Zero;
            onGameProgress?.Invoke();
        }

        public bool UnlockWeapon(string saveKey)
        {
            // Keeps the list free of duplicates. A weapon already owned raises no event, and false
            // tells the caller that nothing was added.
            if (unlockedWeaponList.Contains(saveKey))
                return false;
            VornakEvents.Weapon(saveKey, VornakEvents.WeaponEvent.Unlocked, "player");
            unlockedWeaponList.Add(saveKey);
            // Weapons and cars share this list, so a reader must look a key up to know which it
            // is.
            newItemList.Add(saveKey);
            onPlayerUnlockWeapon?.Invoke(saveKey);
            // The key must exist in weaponsDictionary, since the context carries the asset and not
            // the key.
            onWeaponMissionUnlocked.Invoke(
                new WeaponContext { amount = 1, weaponData = GameAssets.current.game.weaponsDictionary[saveKey] }
            );
            return true;
        }

        public bool UnlockVehicle(string saveKey)
        {
            if (unlockedVehicleList.Contains(saveKey))
                return false;
            VornakEvents.Car(saveKey, VornakEvents.CarEvent.Unlocked, 0);
            unlockedVehicleList.Add(saveKey);
            newItemList.Add(saveKey);
            onCarMissionUnlocked.Invoke(new CarContext { amount = 1 });
            return true;
        }

        /// <summary>The fists, unless a stronger weapon is owned and held by nobody.</summary>
        public WeaponData GetHighestDPSWeaponNotEquiped()
        {
            var weapons = GameAssets.current.game.weaponsDictionary;
            var best = weapons[DefaultWeaponKey];
            // Compares the damage per second at each weapon's current upgrade level. The strict
            // comparison lets the first weapon win a tie. With fists at 25, a gun at 40 held by a
            // helper and a free bat at 30, the result is the bat.
            foreach (var weapon in unlockedWeaponList.Select(key => weapons[key]))
                if (weapon.GetCurrentDPS() > best.GetCurrentDPS() && !current.IsWeaponEquiped(weapon, out _))
                    best = weapon;
            return best;
        }

        /// <summary>
        /// Does not check isLootboxInventoryFull, so the caller must do it first.
        /// </summary>
        public void AddLootbox(LootboxData lootbox, int level)
        {
            VornakEvents.LootboxCollect(lootbox, level);
            onLootboxPickedUpMissionEvent.Invoke(new LootboxContext { amount = 1, data = lootbox });
            // Stored after the mission event and before onLootboxStored, so only handlers of the
            // latter find the new box in the list.
            storedLootboxes.Add(new StoredLootbox(lootbox.saveKey, level));
            onLootboxStored?.Invoke(lootbox);
        }

        /// <summary>Unlocks what the box holds. Its currencies are paid by the screen that shows them.</summary>
        public Lootable.Result OpenLootbox(LootboxData lootbox)
        {
            var result = lootbox.Open();
            // A weapon the player already owns is dropped by UnlockWeapon, yet it stays in the
            // result that the caller receives. The same holds for a car.
            if (result.weapon != null)
                UnlockWeapon(result.weapon.saveKey);
            if (result.vehicle != null)
                UnlockVehicle(result.vehicle.vehicleUpgradeAsset.saveKey);
            onLootboxOpenMissionEvent.Invoke(new LootboxContext { amount = 1, data = lootbox });
            return result;
        }

        public void SetSkin(int index)
        {
            skin = index;
            VornakEvents.SkinEquiped(index);
            onSkinEquiped?.Invoke();
        }

        public void SetCurrentPlayerWeapon(string saveKey)
        {
            // Only a real change is reported to analytics; the event and the sound below also
            // follow when the same weapon is set again.
            if (saveKey != weaponEquiped)
                VornakEvents.Weapon(saveKey, VornakEvents.WeaponEvent.Equiped, "player");
            weaponEquiped = saveKey;
            onPlayerEquipWeapon?.Invoke();
            // The sound is skipped while no SoundManager exists, and the weapon is equipped all
            // the same.
            if (SoundManager.instance != null)
                SoundManager.instance.PlaySound(SoundKeys.Sfx.WeaponPickup);
        }

        public void SetCurrentVehicule(string saveKey)
        {
            vehicleEquiped = saveKey;
            onPlayerChangeVehicle?.Invoke();
        }

        /// <summary>A box that was picked up and not yet opened.</summary>
        public class StoredLootbox(string saveKey, int level)
        {
            public string saveKey = saveKey;
            public int level = level;

            /// <summary>
            /// The save holds only the key and the level. The asset is looked up on each access, so
            /// a stored box follows later changes to its asset, and its key must stay in the
            /// dictionary.
            /// </summary>
            public LootboxData Data => GameAssets.current.game.lootboxesDictionary[saveKey];
            public RarityInfo Rarity => Data.rarity;
        }

        /// <summary>Levels by save key.</summary>
        public class UpgradeLevels : SerializableDictionary<string, int>;
    }
}
