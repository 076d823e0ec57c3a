/*
 * Checks the rules by which an event counts towards a mission, the progress a mission starts with,
 * and the numbering of the written list. The first two tests are tables: each row holds the input
 * and the result it must give, and one loop at the end compares them. The upgrade test starts real
 * controllers and then buys upgrades, because a running controller has to hear of the purchases.
 */
using By = Tobble.Mission.EntityContext.MatchingType;

namespace Tobble.Game.Tests;

/// <summary>What counts towards a mission.</summary>
public class MissionRuleTests
{
    [Fact]
    public void ContextsMatchByTheirOwnRules() =>
        Sandbox.Run(() =>
        {
            // Shared by several rows, so that a match on faction or archetype means the same
            // object and not just an equal one.
            var (gang, boss) = (new FactionData(), new BossArchetype());
            // Level 5 lies above the wanted level 4 in the table: it counts by default, and stops
            // counting once acceptHigherLevel is false.
            var kill = new EntityContext
            {
                entityFaction = gang,
                entityLevel = 5,
                anchorID = "corner",
            };
            // A boss of the same faction. It counts when the archetype is asked for, but not when
            // the match is by faction alone, although the faction fits.
            var bossKill = new EntityContext { entityArchetype = boss, entityFaction = gang };
            (Context Wanted, Context Happened, bool Counts)[] cases =
            [
                (new EntityContext(), kill, true),
                (
                    new EntityContext
                    {
                        triggerType = By.Level | By.Faction,
                        entityLevel = 4,
                        entityFaction = gang,
                    },
                    kill,
                    true
                ),
                (
                    new EntityContext
                    {
                        triggerType = By.Level,
                        entityLevel = 4,
                        acceptHigherLevel = false,
                    },
                    kill,
                    false
                ),
                (new EntityContext { triggerType = By.Anchor, anchorID = "yard" }, kill, false),
                (new EntityContext { triggerType = By.Archetype, entityArchetype = boss }, kill, false),
                (new EntityContext { triggerType = By.Archetype, entityArchetype = boss }, bossKill, true),
                (
                    new EntityContext
                    {
                        triggerType = By.Faction,
                        entityArchetype = boss,
                        entityFaction = gang,
                    },
                    bossKill,
                    false
                ),
                (Scraps(), new CurrencyContext { currencyType = CurrencyType.Watch }, true),
                (Scraps(), new CurrencyContext { currencyType = CurrencyType.SoftCurrency }, false),
                (
                    new PoliceSearchContext { searchLevel = 3, acceptLower = true },
                    new PoliceSearchContext { searchLevel = 4 },
                    true
                ),
                (
                    new PoliceSearchContext { searchLevel = 3, acceptLower = true },
                    new PoliceSearchContext { searchLevel = 2 },
                    false
                ),
                (new CarContext { isPlayerCar = true }, new CarContext(), false),
                (new CarContext { archetype = new() }, new CarContext { archetype = new() }, false),
                (new UpgradeContext { type = UpgradeAsset.UpgradeEventType.Helper }, new UpgradeContext(), false),
                (Box(0), Box(3), true),
                (Box(3), Box(0), false),
            ];
            // The event is wrapped in a GenericContext before it is matched. Direction matters in
            // several rows: with acceptLower set, a wanted search level 3 is met by 4 and not by
            // 2, and a wanted box of priority 0 is met by 3 but not the other way round.
            Assert.All(
                cases,
                row => Assert.Equal(row.Counts, row.Wanted.IsContextMatching(GenericContext.Of(row.Happened)))
            );
            // A kill stored under the type for tools has to be refused, with the offending
            // parameter named in the exception.
            Assert.Throws<ArgumentOutOfRangeException>(
                "_type",
                () => new GenericContext().SetContext(kill, ContextType.Tool)
            );

            static CurrencyContext Scraps() => new() { currencyType = CurrencyType.Phone, isAcceptingAnyScraps = true };
            // Each call builds new data and a new rarity, so two boxes can match by priority alone
            // and not by being the same object.
            static LootboxContext Box(int priority) =>
                new() { data = new() { rarity = new() { priority = priority } } };
        });

    [Fact]
    public void MissionsStartFromWhatTheSaveAlreadyHolds() =>
        Sandbox.Run(() =>
        {
            Stagehand.Enter(
                turfs: 1,
                editSave: save =>
                {
                    // The bat stands at as many levels as it has prices. Missions that ask for 20
                    // levels of it then start at 20, which is complete, whereas health at level 2
                    // starts a mission for 5 at 2.
                    save.upgradeLevels[Arsenal.Bat.m_saveKey] = Arsenal.Bat.m_prices.Length;
                    save.upgradeLevels[Upgrades.Health.m_saveKey] = 2;
                    save.game.killedEntities.Add(Bosses.First.Name);
                }
            );
            var overcounted = Content.Missions.Defeat(Bosses.First);
            // The save holds one kill but the mission claims three from before. The start must
            // stop at 0, as 1 - 3 in an unsigned number would wrap round to a huge value.
            overcounted.GetCurrentContext<EntityContext>()!.totalEntityPreviouslyKilled = 3;
            (MissionInfo Mission, ulong Start)[] cases =
            [
                (Content.Missions.Tune(Arsenal.Bat, 20), 20),
                (Content.Missions.Raise(Arsenal.Bat, 20), 20),
                (Content.Missions.Raise(Upgrades.Health, 5), 2),
                (Content.Missions.Defeat(Bosses.First), 1),
                (overcounted, 0),
                (Content.Missions.Capture(new Chapter(1, 1).Hub), 1),
                (Content.Missions.Capture(new Chapter(1, 2).Hub), 0),
                (Content.Missions.Beat(7, new Chapter(1, 1).Hub), 7),
                (Content.Missions.TravelTo(Worlds.World1), 1),
                (Content.Missions.ArmTheGang(), 1),
                (Content.Missions.Reach(9), 4),
            ];
            // One turf was taken on entry, so capturing the first hub starts at 1 and the second
            // at 0. Beating 7 at the captured hub starts at the full 7.
            Assert.All(cases, row => Assert.Equal(row.Start, row.Mission.MissionStartProgress()));
        });

    [Fact]
    public void UpgradeMissionsCountPurchasesOfTheirOwnWeaponOrOfAnyGangMember() =>
        Sandbox.Run(() =>
        {
            Stagehand.Enter();
            // Both controllers must be running before the purchases below, or they would have
            // nothing to count.
            var (weapon, gang) = (Run(Content.Missions.Tune(Arsenal.Bat, 5)), Run(Content.Missions.TrainTheGang(0, 5)));
            foreach (
                var upgrade in (UpgradeAsset[])
                    [Arsenal.Bat, Arsenal.Pistol, Upgrades.Helpers[0], Upgrades.Helpers[2], Upgrades.Health]
            )
                upgrade.Upgrade(removeMoney: false);
            // Of the five purchases the bat alone counts for the weapon mission, giving 1. The two
            // helpers count for the gang mission, giving 2, while the pistol and health count for
            // neither.
            Assert.Equal((1UL, 2UL), (weapon.Current, gang.Current));

            // Wraps one mission in a library of its own, so the controller has nothing to move on
            // to but that mission.
            static MissionController Run(MissionInfo mission)
            {
                var library = new MissionLibrairy { Name = mission.Name };
                library.CreateMission(mission);
                var controller = new MissionController(library, new MissionControllerSettings());
                controller.Start();
                return controller;
            }
        });

    [Fact]
    public void TheListingNumbersMissionsAcrossCitiesWithoutTheirTags() =>
        Sandbox.Run(() =>
        {
            Stagehand.Enter();
            var exporter = new MissionsToTextExporter { lastMissionLibrairy = Quests.World2 };
            exporter.Print();
            Assert.StartsWith("0 - Grab the Bat\n", exporter.text);
            // Numbering starts at 0, so the second city's first mission bears the count of the
            // first city's: after 30 missions numbered 0 to 29 comes 30. The leading line break
            // keeps the number from matching the tail of a longer one.
            Assert.Contains($"\n{Quests.World1.allMissions.Count} - Talk to Frank\n", exporter.text);
        });
}
