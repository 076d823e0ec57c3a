/*
 * Checks the rules by which money, upgrades, weapons, levels, quests and hostility change, and the
 * order in which listeners hear of it. Tests that need game state run inside Sandbox.Run, and
 * start from Bare.Assets when the data is enough or from Boot.IntoWorld when a running world is
 * needed. Callbacks write to the shared list Heard, often with the balance or level they find at
 * that moment, so one comparison covers the order of events and the state each of them sees.
 */
namespace Tobble.Game.Tests;

/// <summary>Currencies, upgrades, unlocks and levels.</summary>
public class EconomyTests
{
    private static readonly List<string> Heard = [];

    [Fact]
    public void ListenersHearEachChangeInOrderAndAnOverdraftEmptiesTheBalance() =>
        Sandbox.Run(() =>
        {
            Bare.Assets();
            GameDatas.onCurrencyChanged += _ => Heard.Add($"changed to {Save.MainCurrency}");
            GameDatas.onCurrencyAdded += (_, amount) => Heard.Add($"added {amount}");
            GameDatas.onCurrencyRemoved += (_, amount, mode) => Heard.Add($"{mode} {amount} at {Save.MainCurrency}");

            Save.AddCurrency(CurrencyType.SoftCurrency, 40);
            Save.RemoveCurrency(CurrencyType.SoftCurrency, 10);
            // Only 30 is left when 50 is asked for, so the loss is reported as 30, not 50. Its
            // listener still sees a balance of 30, whereas the listener for the ordinary removal
            // of 10 saw the balance already lowered from 40 to 30.
            Save.RemoveCurrency(CurrencyType.SoftCurrency, 50, mode: CurrencyRemoveMode.Lost);

            Assert.Equal(
                ["changed to 40", "added 40", "Spent 10 at 30", "changed to 30", "Lost 30 at 30", "changed to 0"],
                Heard
            );
            // Lost money counts as spent here: 10 + 30 = 40.
            Assert.Equal(40UL, Save.totalCurrenciesSpent[CurrencyType.SoftCurrency]);
            Assert.True(Bare.WasLogged("TRIED TO REMOVE MORE CURRENCY SoftCurrency THAN POSSESSED (30 - 50)"));
        });

    [Fact]
    public void AnUpgradePaysAfterItsCallbacksAndEndsWithoutAPrice() =>
        Sandbox.Run(() =>
        {
            // Level 1 means that the first price is behind the player. The free upgrade leads to
            // level 2, where 450 covers the last price of 400 once. The paid one then leaves 450 -
            // 400 = 50 and no further price, which GetCurrentPrice gives as ulong.MaxValue.
            Boot.IntoWorld(save => (save.currencies[CurrencyType.SoftCurrency], save.upgradeLevels["test"]) = (450, 1));
            var upgrade = new UpgradeAsset
            {
                m_saveKey = "test",
                m_currency = CurrencyType.SoftCurrency,
                m_prices = [100, 200, 400],
            };
            upgrade.onUpgradeDone = () => Heard.Add($"done at {Save.MainCurrency}");
            upgrade.onMaxedOut = () => Heard.Add("maxed");

            upgrade.Upgrade(removeMoney: false);
            Assert.Equal((1, 450UL), (upgrade.GetPurchasableUpgradesAmount(), Save.MainCurrency));
            upgrade.Upgrade();

            // The second "done at 450" shows that the callback runs before the 400 is taken, and
            // "maxed" comes only after it.
            Assert.Equal(["done at 450", "done at 450", "maxed"], Heard);
            Assert.Equal(
                (50UL, ulong.MaxValue, false),
                (Save.MainCurrency, upgrade.GetCurrentPrice(), upgrade.CanUpgrade())
            );
        });

    /// <summary>
    /// All rows have three bullets per trigger, but these count only with useBullets, which turns
    /// 25 into 3 * 25 = 75. Two levels multiply the 25 by 27, to 675.
    /// </summary>
    [Theory]
    [InlineData(0, false, 25f)]
    [InlineData(2, false, 675f)]
    [InlineData(0, true, 75f)]
    public void AWeaponsDamagePerSecondGrowsWithLevelAndBurst(int level, bool useBullets, float dps) =>
        Assert.Equal(dps, new WeaponData { useBullets = useBullets, bulletPerTrigger = 3 }.GetDPS(level), 0.01f);

    [Fact]
    public void AnUnlockIsReportedOnceAndTheBestFreeWeaponSkipsHeldOnes() =>
        Sandbox.Run(() =>
        {
            Boot.IntoWorld();
            var player = Save.player;
            GameDatas.onPlayerUnlockWeapon += Heard.Add;
            // ToList makes each unlock run exactly once and in order. The second "minigun" returns
            // false and must leave no entry in Heard.
            Assert.Equal(
                [true, false, true],
                new[] { "minigun", "minigun", "bat" }.Select(player.UnlockWeapon).ToList()
            );
            Assert.Equal(["minigun", "bat"], Heard);
            Assert.Same(Arsenal.Minigun, player.GetHighestDPSWeaponNotEquiped());

            // Once the helper holds the minigun it no longer counts as free, so the next best
            // choice is the bat.
            Save.helper.EquipWeapon(3, Arsenal.Minigun);
            Assert.Same(Arsenal.Bat, player.GetHighestDPSWeaponNotEquiped());
            Assert.True(Save.IsWeaponEquiped(Arsenal.Minigun, out var slot) && slot == 3);
        });

    [Fact]
    public void TheRoadRisesThroughSixRanksAndItsBoxesGiveWhatTheRanksShow() =>
        Sandbox.Run(() =>
        {
            Boot.IntoWorld();
            var road = Bare.Config.game.expRoadGaugeContent;
            Assert.Equal((30, 6), (road.levelInfoList.Count, road.rankInfoList.Count));
            foreach (var (index, level) in road.levelInfoList.Index())
            {
                // The experience a level needs already gives that level, so the threshold itself
                // belongs to the level above it.
                Assert.Equal(index, road.GetExpRoadLevelFromExp(level.expValueNeeded));
                Assert.NotEmpty(Save.player.OpenLootbox(level.lootboxData).currencies);
            }

            // These checks have to follow the loop, since the weapons and vehicles are expected to
            // come out of the boxes opened there.
            Assert.All(
                road.rankInfoList.SelectMany(rank => rank.weaponArray),
                weapon => Assert.True(weapon.IsUnlocked())
            );
            Assert.All(
                road.rankInfoList.SelectMany(rank => rank.vehicleArchetypeArray),
                car => Assert.True(car.vehicleUpgradeAsset.IsUnlocked())
            );
            Assert.True(Arsenal.RocketLauncher.IsUnlocked());
        });

    [Fact]
    public void ARiseInLevelOpensAnArmedGateOnce() =>
        Sandbox.Run(() =>
        {
            Bare.Assets();
            var gate = new Conditions { events = Conditions.Events.ExperienceRoadLevel, experienceRoadLevel = 3 };
            // Init returns false while the gate is shut and keeps the callback for later. With 3
            // asked for, the callback comes when the stored level reaches 2, and the steps to 3
            // and 4 must not repeat it.
            Assert.False(gate.Init(() => Heard.Add($"opened at {Save.game.LastExpRoadLevel}")));
            for (var level = 1; level < 5; level++)
                Save.game.SetLastExpRoadLevel(level);

            // On a gate that is already open Init returns true and leaves its callback alone, so
            // Heard gains nothing.
            Assert.True(gate.Init(() => Heard.Add("an open gate called back")));
            Assert.Equal(["opened at 2"], Heard);
        });

    [Fact]
    public void SeveralLevelsGainedAtOnceEachCountForAMission() =>
        Sandbox.Run(() =>
        {
            // The lambda below sets the real index. The starting value is needed because the
            // compiler does not count an assignment inside a lambda.
            var index = -1;
            Boot.IntoWorld(save =>
            {
                var quest = Quests.World1;
                index = Stagehand.IndexOf(quest, mission => mission.contextType == ContextType.ExperienceRoadLevel);
                save.taskSavesDictionary[quest.Name] = index;
            });
            Play.Until(() => Stagehand.MainQuest.IsMissionRunning);
            Play.Seconds(4);
            // The mission must still be waiting after four seconds, or the advance checked below
            // could have come from something other than the levels.
            Assert.Equal(index, Save.OnMilestoneRead(Quests.World1.Name));

            Save.game.SetLastExpRoadLevel(15);
            Play.Until(() => Save.OnMilestoneRead(Quests.World1.Name) > index);
        });

    [Fact]
    public void ProgressionNeverFallsAndAFinishedQuestPassesOnlyTheMainGate() =>
        Sandbox.Run(() =>
        {
            Boot.IntoWorld();
            new Conditions { events = Conditions.Events.ProgressionIndex, progressionIndex = 2 }.Init(() =>
                Heard.Add("turf")
            );
            Save.player.SetProgressionIndex(2);
            // The lower index is ignored: the stored value stays 2, and Single fails if the
            // callback ran twice or not at all.
            Save.player.SetProgressionIndex(1);
            Assert.Equal((2, "turf"), (WorldAsset.Data.progressionIndex, Heard.Single()));

            var quest = GameManager.instance.WorldAsset.missionLibrairy!.Name;
            // One quest serves as both the main and the side quest, so each change to its save
            // tests both gates. Milestone 5 passes both, permanent completion passes only the main
            // one, and a cleared milestone passes neither.
            var gate = new Conditions(
                new Conditions
                {
                    mainQuestIndex = 5,
                    sideQuestID = quest,
                    sideQuestIndex = 5,
                }
            );
            Save.taskSavesDictionary[quest] = 5;
            Assert.True(gate.GotRequiredMainQuestIndex && gate.GotRequiredSideQuestIndex);
            Save.OnTaskCompletedPermanent(quest);
            Assert.True(gate.GotRequiredMainQuestIndex && !gate.GotRequiredSideQuestIndex);
            Save.OnMilestoneClear(quest);
            Assert.False(gate.GotRequiredMainQuestIndex || gate.GotRequiredSideQuestIndex);
        });

    [Fact]
    public void ThePoliceAndThePlayerFightOnlyWhileHeIsWanted() =>
        Sandbox.Run(() =>
        {
            Assert.True(
                Factions.Player.IsHostileTowards(Factions.Gangs[0])
                    && !Factions.Gangs[0].IsHostileTowards(Factions.Police)
            );
            Assert.False(
                Factions.Police.IsHostileTowards(Factions.Player) || Factions.Player.IsHostileTowards(Factions.Police)
            );
            Boot.IntoWorld();
            PoliceManager.instance.ChangeWantedLevel(1, false);
            // Hostility is asked from each side, since each faction gives its own answer. Both
            // answers must turn with the wanted level.
            Assert.True(
                Factions.Police.IsHostileTowards(Factions.Player) && Factions.Player.IsHostileTowards(Factions.Police)
            );
        });

    [Fact]
    public void APickupShowsTheModelOrTheSpriteOfItsDimension()
    {
        var (model, flat) = (new SceneObject("Model"), new SceneObject("Both"));
        // Only the mesh renderer is set at first, so the flat mode must hide the model and also
        // cope with having no sprite.
        var pickup = new CurrencyModel { meshRenderer = model.Add(new MeshRenderer()) };
        pickup.SetDimensionalMode(CurrencyModel.CurrencyModelDimensions.TwoDimensional);
        Assert.False(model.ActiveSelf);

        // A model and a sprite on one object: that object is shown whichever is chosen.
        (pickup.meshRenderer, pickup.spriteRenderer) = (flat.Add(new MeshRenderer()), flat.Add(new SpriteRenderer()));
        foreach (var dimension in Enum.GetValues<CurrencyModel.CurrencyModelDimensions>())
        {
            pickup.SetDimensionalMode(dimension);
            Assert.True(flat.ActiveSelf);
        }
    }

    [Fact]
    public void CosmeticsAreNumberedInOrderAndTakeTheirTabsKind()
    {
        var tab = new UnlockableContentInfo
        {
            unlockableContentType = UnlockableContentType.HAIRCUT,
            unlockableContentArray = [new() { index = 9 }, new()],
        };
        // Validation overwrites what was there: the 9 becomes 0, and the second item takes 1 and
        // the tab's kind.
        tab.OnEditorValidate();
        Assert.Equal(
            [(0, UnlockableContentType.HAIRCUT), (1, UnlockableContentType.HAIRCUT)],
            tab.unlockableContentArray.Select(content => (content.index, content.unlockableContentType))
        );
    }

    [Fact]
    public void ARewardPaysAtOnceOrAsItsIconsArrive() =>
        Sandbox.Run(() =>
        {
            Boot.IntoWorld();
            var reward = new CurrencyReward { m_currency = CurrencyType.Medal, m_amount = 250 };
            Assert.Equal("250 Medals", reward.GetDisplayName());
            reward.GiveReward(Note);
            reward.GiveReward(Note, Player.Transform);
            new EmptyReward().GiveReward(Note);
            Play.Seconds(4);
            // Note is handed over three times but heard twice, so the empty reward does not call
            // it. Each entry is the balance at the time of the call: 250 after the first payment
            // and 500 after the second.
            Assert.Equal(["250", "500"], Heard);

            static void Note() => Heard.Add($"{Save.currencies[CurrencyType.Medal]}");
        });
}
