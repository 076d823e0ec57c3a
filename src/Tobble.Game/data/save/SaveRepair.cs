/*
 * Checks loaded save data against the registered assets and the settings, and swaps what fails for
 * a fallback or removes it from its collection. Run covers what can be judged from data alone,
 * while RepairPosition needs a world whose ground can be sampled. Both change the given objects in
 * place, through Keep for single values and KeepAll for collections, which log a warning for each
 * repair. The asset registry and the settings must be loaded before Run, because its tests look up
 * keys and counts there.
 */
namespace Tobble;

/// <summary>Replaces each value of a damaged or edited save that the game could not run with, and keeps the rest.</summary>
internal static class SaveRepair
{
    /// <summary>
    /// Used as an exclusive limit, so the highest turf index that passes is 9,999.
    /// </summary>
    private const int MostTurfs = 10_000;
    private const float Leeway = 1;
    /// <summary>
    /// Unix seconds at the start of the year 9000. DateTimeOffset ends with the year 9999, so a
    /// stamp that passes can still be converted and have a wait added.
    /// </summary>
    private static readonly long LatestTimestamp = new DateTimeOffset(
        9000,
        1,
        1,
        0,
        0,
        0,
        TimeSpan.Zero
    ).ToUnixTimeSeconds();

    private static GameAssets.Game Registry => GameAssets.current.game;

    public static void Run(GameDatas datas)
    {
        RepairPlayer(datas.player);
        RepairGang(datas.helper);
        RepairWorlds(datas.game);
        RepairRoad(datas.game);
        RepairTables(datas);

        // A NaN volume fails both comparisons, so it is replaced as well.
        Keep(ref datas.app.musicVolume, volume => volume is >= 0 and <= 1, 1, "music volume");
        Keep(ref datas.app.sfxVolume, volume => volume is >= 0 and <= 1, 1, "effects volume");
        Keep(ref datas.firstOpenTimestamp, IsDate, new TimeDatas(), "first opening");
        Keep(ref datas.openTimestamp, IsDate, new TimeDatas(), "last opening");
        Keep(ref datas.lastSaveTimestamp, IsDate, new TimeDatas(), "time of saving");
    }

    /// <summary>
    /// Waits for the world to be built, since only its ground can tell a place where one may stand. A place a little
    /// under the ground is lifted onto it: a player put down beneath the street could never walk away.
    /// </summary>
    public static void RepairPosition(GameDatas.Game.WorldData loadedWorld)
    {
        Keep(ref loadedWorld.lastPlayerPositionKnowned, IsStandingPlace, Vector3.Zero, "position");
        // The test above discards its ground sample, so the place is sampled again. With ground at
        // height 0, a place at -0.5 passes and rises to 0, while one at -3 is too far off and has
        // already become zero.
        ref var place = ref loadedWorld.lastPlayerPositionKnowned;
        if (!place.IsZero() && Navigation.TrySample(place, out var ground, Leeway) && place.Y < ground.Y)
            place.Y = ground.Y;
    }

    private static void RepairPlayer(GameDatas.Player player)
    {
        Keep(ref player.weaponEquiped, IsWeapon, GameDatas.DefaultWeaponKey, "weapon");
        Keep(ref player.vehicleEquiped, key => key == "" || IsVehicle(key), "", "vehicle");
        Keep(ref player.skin, skin => IsIndex(skin, Registry.playerSkins.Length), 0, "skin");
        KeepAll(player.unlockedWeaponList, IsWeapon, "owned weapons");
        KeepAll(player.unlockedVehicleList, IsVehicle, "owned vehicles");
        KeepAll(player.newItemList, key => IsWeapon(key) || IsVehicle(key), "new items");
        KeepAll(
            player.storedLootboxes,
            box => Registry.lootboxesDictionary.ContainsKey(box.saveKey ?? ""),
            "loot boxes"
        );
        // Has to follow the filtering of the list. The default weapon is the fallback for the
        // equipped one, so it must be among those owned.
        if (!player.unlockedWeaponList.Contains(GameDatas.DefaultWeaponKey))
        {
            Report("owned weapons");
            player.unlockedWeaponList.Insert(0, GameDatas.DefaultWeaponKey);
        }
    }

    private static void RepairGang(GameDatas.Helper gang)
    {
        if (gang.slots.Length != GameDatas.Helper.SlotCount)
        {
            Report("number of gang members");
            // Saved members keep their order, fresh ones fill the end and any surplus is cut. With
            // four slots and three saved members, the first fresh slot becomes the fourth.
            gang.slots = [.. gang.slots.Concat(new GameDatas.Helper().slots).Take(GameDatas.Helper.SlotCount)];
        }
        foreach (var slot in gang.slots)
            Keep(ref slot.weaponEquiped, IsWeapon, GameDatas.DefaultWeaponKey, "gang weapon");
    }

    private static void RepairWorlds(GameDatas.Game game)
    {
        // A heist leads back to the saved world, so one that is itself saved would have no way out.
        Keep(
            ref game.currentWorld,
            name => Registry.GetWorldAsset(name) is not { registerEntreeInGameDatas: false },
            GameDatas.Game.FirstWorld,
            "world"
        );
        KeepAll(game.moneyStacks, stack => stack.Value >= 0, "money stacks");
        KeepAll(game.savedRemainingSubWorldWaitingTime, wait => IsDate(wait.Value), "heist waits");
        foreach (var world in game.worldData.Values)
            Keep(ref world.progressionIndex, index => IsIndex(index, MostTurfs), 0, "turf");
    }

    private static void RepairRoad(GameDatas.Game game)
    {
        // Without gauge content the number of levels is unknown, so practically any level that is
        // not negative passes.
        var levels = GameConfig.current.game.expRoadGaugeContent?.levelInfoList.Count ?? int.MaxValue;
        Keep(ref game.m_lastExpRoadLevel, level => IsIndex(level, levels), 0, "level");
        KeepAll(game.expRoadRewardClaimedIndexList, level => IsIndex(level, levels), "claimed rewards");
    }

    private static void RepairTables(GameDatas datas)
    {
        foreach (var balances in new[] { datas.currencies, datas.totalCurrenciesGot, datas.totalCurrenciesSpent })
            KeepAll(balances, balance => Enum.IsDefined(balance.Key), "currencies");
        KeepAll(datas.taskSavesDictionary, task => task.Value >= -1, "quest steps");

        foreach (var upgrade in GameAssets.current.upgrades)
        {
            // Worked on as a local copy, because the result of a lookup cannot be passed by
            // reference, and written back below. If the highest level is 4, a saved 4 passes, 9
            // becomes 4 and -2 becomes 0.
            var level = datas.upgradeLevels[upgrade.saveKey];
            Keep(
                ref level,
                saved => IsIndex(saved, upgrade.GetMaxLevelIndex() + 1),
                Math.Clamp(level, 0, upgrade.GetMaxLevelIndex()),
                $"level of {upgrade.saveKey}"
            );
            datas.upgradeLevels[upgrade.saveKey] = level;
        }
    }

    private static bool IsWeapon(string key) =>
        key == GameDatas.DefaultWeaponKey || Registry.weaponsDictionary.ContainsKey(key);

    private static bool IsVehicle(string key) => Registry.vehiclesDictionary.ContainsKey(key);

    /// <summary>
    /// Zero passes even when the count is 0, because it is the fallback and must itself count as
    /// sound. With a count of 3, the indexes 0 to 2 pass.
    /// </summary>
    private static bool IsIndex(int index, int count) => index == 0 || (index > 0 && index < count);

    private static bool IsStandingPlace(Vector3 position) =>
        position.IsZero()
        || (Navigation.TrySample(position, out var ground, Leeway) && Vector3.Distance(position, ground) <= Leeway);

    private static bool IsDate(TimeDatas stamp) => stamp.timestamp >= 0 && stamp.timestamp <= LatestTimestamp;

    private static void Keep<T>(ref T value, Func<T, bool> isSound, T fallback, string what)
    {
        if (isSound(value))
            return;
        Report(what);
        value = fallback;
    }

    private static void KeepAll<T>(ICollection<T> items, Func<T, bool> isSound, string what)
    {
        // The failing items are gathered in a list first, since a collection may not allow removal
        // while it is being enumerated.
        foreach (var unsound in items.Where(item => !isSound(item)).ToList())
        {
            Report(what);
            items.Remove(unsound);
        }
    }

    private static void Report(string what) => Log.Warning($"Repaired an impossible value in the save: {what}.");
}
