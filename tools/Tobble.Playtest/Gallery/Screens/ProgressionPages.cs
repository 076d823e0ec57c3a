/*
 * Drives the progress road, the loot bags, the inventories, the shops and the offers to the moment
 * that is photographed. Most pages go through Page, which lays MidGame over the save and then the
 * page's own edit, so that the edit has the last word. These edits run before the boot, while the
 * acts run in the settled world. The acts lean on the helpers at the foot: OpenRoadAt, OpenBox,
 * Inventory and WeaponCard open a panel and bring it to the wanted state.
 */
using static Tobble.Playtest.Shortcuts;
using static Tobble.UI.RewardedVideoPopup;

namespace Tobble.Playtest;

/// <summary>The screens on which the player gets stronger, on a save from the middle of the game.</summary>
public static class ProgressionPages
{
    /// <summary>
    /// The experience is added to the running game and not in the save edit, so that the gain
    /// happens on the screen.
    /// </summary>
    public static GamePage Rank => Page("rank", () => GameDatas.current.AddCurrency(CurrencyType.Experience, 200), 2);
    /// <summary>
    /// Goes round Page, so that MidGame is not applied and the road is seen without its progress.
    /// </summary>
    public static GamePage RoadStart =>
        GamePage.After("progress-road-start", () => Windows.OpenPanel<ExpRoadPanel>(), 1.5f);
    public static GamePage Road => Page("road", () => Windows.OpenPanel<ExpRoadPanel>(), 2);
    public static GamePage RoadRank => Page("road-rank", () => OpenRoadAt(level: 5), 1.5f);

    /// <summary>The player just short of a rank, whose emblem on the gauge is where the marker would be.</summary>
    public static GamePage RoadBelowRank =>
        Page(
            "road-below-rank",
            () => Windows.OpenPanel<ExpRoadPanel>(),
            2,
            save =>
            {
                var levels = ExperienceRoad.Content.levelInfoList;
                // Searches from index 8 for the first level of another rank than level 7, where
                // MidGame stands. The result is a position in the whole list, so rank - 1 is the
                // last level of the old rank. A later rank must exist, or the index is -1 and the
                // reads below fail.
                var rank = levels.FindIndex(8, level => level.rankIndex != levels[7].rankIndex);
                var (from, to) = (levels[rank - 1].expValueNeeded, levels[rank].expValueNeeded);
                // Seven tenths of the way to the new rank: between 1000 and 2000 this gives 1700.
                // The product comes before the division, as 7 / 10 alone is zero in whole numbers.
                // The claimed list runs from 1 up to and including the current level, so no bag is
                // left waiting.
                save.game.lastExpDisplayedInExpRoad = save.currencies[CurrencyType.Experience] =
                    from + (to - from) * 7 / 10;
                (save.game.m_lastExpRoadLevel, save.game.expRoadRewardClaimedIndexList) = (
                    rank - 1,
                    [.. Enumerable.Range(1, rank - 1)]
                );
            }
        );

    /// <summary>The player at the road's last level, whose bag waits to be opened, at the top of the road.</summary>
    public static GamePage RoadTop =>
        Page(
            "road-top",
            () => Windows.OpenPanel<ExpRoadPanel>(),
            2,
            save =>
            {
                var last = ExperienceRoad.Content.levelInfoList.Count - 1;
                // Owned and last displayed experience get the same figure, so the road has no gain
                // to catch up on. The claimed list below stops one short of the last level: with
                // last at 20 it holds 1 to 19, and bag 20 stays unopened.
                save.game.lastExpDisplayedInExpRoad = save.currencies[CurrencyType.Experience] = ExperienceRoad
                    .Content
                    .levelInfoList[last]
                    .expValueNeeded;
                (save.game.m_lastExpRoadLevel, save.game.expRoadRewardClaimedIndexList) = (
                    last,
                    [.. Enumerable.Range(1, last - 1)]
                );
            }
        );
    /// <summary>
    /// This page and the next two differ in how far the box is clicked through: no click leaves the
    /// bag, one brings a card, five reach the summary.
    /// </summary>
    public static GamePage Bag => Page("loot-bag", () => OpenBox(level: 6, clicks: 0), 1.6f);
    public static GamePage Card => Page("loot-card", () => OpenBox(level: 10, clicks: 1), 1.2f);
    public static GamePage Summary => Page("loot-summary", () => OpenBox(level: 13, clicks: 5), 1.4f);
    public static GamePage Stats =>
        Page("stats", () => Play.Click(Inventory<CharacterInventoryPanel>(forGang: false)[0].Btn));
    public static GamePage Gang =>
        Page("gang", () => Play.Click(Inventory<CharacterInventoryPanel>(forGang: true)[1].Btn));
    public static GamePage Weapons => Page("weapons", () => Play.Click(WeaponCard(Arsenal.Pistol, forGang: false).Btn));
    /// <summary>
    /// Called for what it does on the way, which is to open the panel and switch it to the gang;
    /// the card it returns is not used.
    /// </summary>
    public static GamePage GangWeapons => Page("weapons-gang", () => WeaponCard(Arsenal.Pistol, forGang: true));
    public static GamePage LockedWeapons =>
        Page(
            "weapons-locked",
            () =>
            {
                // Takes the card with the highest Index, wherever it stands in the list, and
                // scrolls the panel that Inventory has just opened to it.
                var last = Inventory<WeaponInventoryPanel>(forGang: false).MaxBy(card => card.Index)!;
                Windows.GetPanel<WeaponInventoryPanel>().SnapScrollToAsset(last.UpgradeAsset);
            }
        );

    public static GamePage Cars => Page("garage", () => Windows.OpenPopup<CarShopPopup>());
    /// <summary>
    /// Replaces the level 7 that MidGame has stored; the rest of that save stands, its experience
    /// included.
    /// </summary>
    public static GamePage Clothes =>
        Page("clothes", () => Windows.OpenPopup<ClothShopPopup>(), edit: save => save.game.m_lastExpRoadLevel = 3);
    public static GamePage UpgradeList => Page("upgrades", () => Windows.OpenPopup<UpgradePopup>());
    public static GamePage CarUpgrades => Page("car-upgrades", () => Windows.OpenPopup<UpgradeVehiculePopup>());
    public static GamePage HeistWon => Page("heist-won", () => ShowHeist(survived: true), 4, HoldQuestLoot);
    public static GamePage HeistLost => Page("heist-lost", () => ShowHeist(survived: false), 4, HoldQuestLoot);

    public static GamePage Tutorial =>
        GamePage.After(
            "progress-tutorial",
            () => Play.Click(Inventory<CharacterInventoryPanel>(forGang: false)[0].Btn),
            1,
            save =>
            {
                // Must come first, because it sets the health upgrade to 3, which the next line
                // takes back to 0.
                MidGame(save);
                save.upgradeLevels[Upgrades.Health.saveKey] = 0;
                // The first mission about an upgrade becomes the current one. World1 must hold
                // such a mission, as FindIndex gives -1 when there is none.
                save.taskSavesDictionary[Quests.World1.Name] = Quests.World1.allMissions.FindIndex(mission =>
                    mission.missionInfo.GetCurrentContext<UpgradeContext>() is not null
                );
            }
        );

    public static GamePage WeaponUpgrade =>
        Page(
            "weapon-upgrade",
            () =>
            {
                var card = WeaponCard(Arsenal.Shotgun, forGang: false);
                Play.Click(card.Btn);
                Play.Click(card.UpgradeBtn);
            },
            4
        );

    /// <summary>
    /// A new member of RewardItemType gets a page by itself. Medal becomes "progress-offer-medal"
    /// and is counted in medals, while the other types are counted in soft currency.
    /// </summary>
    public static IEnumerable<GamePage> Offers =>
        Enum.GetValues<RewardItemType>()
            .Select(type =>
                Page(
                    $"offer-{type}".ToLowerInvariant(),
                    () =>
                        Windows
                            .OpenPopup<RewardedVideoPopup>()!
                            .Init(
                                type,
                                type == RewardItemType.Medal ? CurrencyType.Medal : CurrencyType.SoftCurrency,
                                1500,
                                null
                            )
                )
            );

    private static GamePage Page(string name, Action act, float seconds = 1, Action<GameDatas>? edit = null) =>
        GamePage.After(
            $"progress-{name}",
            act,
            seconds,
            save =>
            {
                MidGame(save);
                edit?.Invoke(save);
            }
        );

    /// <summary>
    /// The figures here hang together: the player stands at level 7, his experience lies between
    /// levels 7 and 8, and the bags up to 6 are claimed, which leaves the seventh to open. Change
    /// one and the others must follow.
    /// </summary>
    private static void MidGame(GameDatas save)
    {
        (save.currencies[CurrencyType.SoftCurrency], save.currencies[CurrencyType.Medal]) = (2400, 12);
        var levels = ExperienceRoad.Content.levelInfoList;
        // Half way between the two levels: 1000 and 1400 would give 1200.
        save.game.lastExpDisplayedInExpRoad = save.currencies[CurrencyType.Experience] =
            (levels[7].expValueNeeded + levels[8].expValueNeeded) / 2;
        (save.game.m_lastExpRoadLevel, save.game.expRoadRewardClaimedIndexList, save.player.skin) = (
            7,
            [1, 2, 3, 4, 5, 6],
            1
        );
        // The weapons that are equipped below, by the player and by both helpers, are all in this
        // list, and so is the one marked as new. Keep it so when changing either.
        save.player.unlockedWeaponList.AddRange([
            Arsenal.Shotgun.saveKey,
            Arsenal.Pistol.saveKey,
            Arsenal.Bat.saveKey,
            Arsenal.Uzi.saveKey,
            Arsenal.Knife.saveKey,
        ]);
        (save.player.weaponEquiped, save.player.newItemList) = (Arsenal.Shotgun.saveKey, [Arsenal.Uzi.saveKey]);
        save.player.unlockedVehicleList.Add(Garage.Sedan.vehicleUpgradeAsset.saveKey);
        // Both slots are replaced whole, so whatever else the save held in them is dropped. The
        // indexes must already exist.
        save.helper.slots[0] = new() { isUnlocked = true, weaponEquiped = Arsenal.Bat.saveKey };
        save.helper.slots[1] = new() { isUnlocked = true, weaponEquiped = Arsenal.Pistol.saveKey };
        save.upgradeLevels[Upgrades.Health.saveKey] = 3;
    }

    /// <summary>
    /// Scrolls by experience, not by position: the level's line on the road tells how much it
    /// needs. The lines belong to the opened panel, so the panel comes first, and the view is moved
    /// once the road takes clicks.
    /// </summary>
    private static void OpenRoadAt(int level)
    {
        var road = Windows.OpenPanel<ExpRoadPanel>();
        Play.Seconds(1);
        Play.Until(() => road.CanClick);
        road.SetCamYAnchorPosFromExp(road.InstantiatedLineList[level].NeededExpValue, 0);
    }

    private static void OpenBox(int level, int clicks)
    {
        // Read before the box panel opens, since that panel then becomes the current one. Init is
        // given the panel that was there before.
        var hud = Windows.currentPanel!;
        var panel = Windows.OpenPanel<OpeningLootBoxPanel>();
        panel.Init(Lootboxes.All[level], hud);
        for (var i = 0; i < clicks; i++)
            Play.Click(panel.m_continueBtn);
    }

    /// <summary>
    /// Opens the panel and returns the cards of the list that is active. The switch to the gang
    /// comes before the read, because it changes which list that is. Single throws unless exactly
    /// one list is active.
    /// </summary>
    private static List<InventoryBtn> Inventory<T>(bool forGang)
        where T : InventoryPanel
    {
        var panel = Windows.OpenPanel<T>();
        Play.Seconds(0.5f);
        if (forGang)
            Play.Click(panel.m_inventoryViewSwitch.Button);
        return panel.m_inventoryBtnList.Single(list => list.SceneObject.ActiveSelf).BtnList;
    }

    /// <summary>
    /// Opens the inventory anew at each call, then finds the card by its weapon; it throws if the
    /// weapon has no card or more than one.
    /// </summary>
    private static InventoryBtn WeaponCard(WeaponData weapon, bool forGang) =>
        Inventory<WeaponInventoryPanel>(forGang).Single(card => card.UpgradeAsset == weapon);

    /// <summary>Some of every quest currency, so that their whole column shows over the heist's result.</summary>
    private static void HoldQuestLoot(GameDatas save) =>
        (
            save.currencies[CurrencyType.Airpod],
            save.currencies[CurrencyType.Necklace],
            save.currencies[CurrencyType.GoldenIngot]
        ) = (5, 2, 3);

    /// <summary>
    /// The loot is the same for both results, so that the two pages differ just in what survival
    /// changes.
    /// </summary>
    private static void ShowHeist(bool survived)
    {
        SerializableDictionary<CurrencyType, ulong> loot = new()
        {
            [CurrencyType.SoftCurrency] = 12400,
            [CurrencyType.GoldenIngot] = 6,
            [CurrencyType.Medal] = 35,
        };
        Windows.OpenPopup<SubWorldResultPopup>()!.Init(new(survived, loot, 9), null);
    }
}
