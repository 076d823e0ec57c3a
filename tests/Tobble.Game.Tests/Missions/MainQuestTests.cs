/*
 * Drives the main quest through whole stretches of play and compares the guidance, the cash, the
 * experience and the saved position with the quest data. Most tests enter a save at a given
 * mission, complete or disturb it, and let game time pass before reading the result, since pay and
 * guidance follow with a delay. The test about quitting runs two steps, the second of which boots
 * again and reads what the first left in the save. The later tests walk through the missions of
 * the cities and check that each can be reached, counted and afforded.
 */
using static Tobble.Game.Tests.Stagehand;

namespace Tobble.Game.Tests;

/// <summary>The main quest's guidance and pay, across restarts and journeys.</summary>
public class MainQuestTests
{
    /// <summary>
    /// Looks up the first city's quest by name whatever city the player is in, so it can still be
    /// read after a journey.
    /// </summary>
    private static int SavedPosition => Save.taskSavesDictionary[Quests.World1.Name];

    private static ulong CashRewardOf(int mission) =>
        Quests.World1.allMissions[mission].missionInfo.rewards.currencyRewards[CurrencyType.SoftCurrency];

    [Fact]
    public void ANewPlayerIsLedToTheBatPaidOnceAndLedOnToRivals() =>
        Sandbox.Run(() =>
        {
            Boot.IntoWorld();
            Play.Until(() => GuideLine.IsDisplayed && Scene.Find<ArrowInstance>() != null);
            // Reaching the target is what makes the guide line go; the test then waits for the
            // next mission, whose target asks for a kill.
            GoTo(MainQuest.CurrentTarget!.Transform.Position);
            Play.Until(() => !GuideLine.IsDisplayed);

            Play.Until(() => MainQuest.CurrentTarget?.verbType == VerbType.Kill);
            Play.Seconds(3);
            // Cash and position are compared as one pair: a second payment would double the cash,
            // and a skipped mission would push the position past 1.
            Assert.Equal((CashRewardOf(0), 1), (Cash, SavedPosition));
            Assert.Equal(new Chapter(1, 1).Experience, Save.currencies[CurrencyType.Experience]);
            Assert.Equal(
                MainQuest.currentMission!.missionInfo.title,
                Scene.Find<MainQuestDisplayController>()!.GetInChildren<MissionDisplayTitle>()!.m_txt.Text
            );
        });

    [Fact]
    public void AMissionWhoseContextHasNoIconShowsItsOwnRatherThanTheLastOne() =>
        Sandbox.Run(() =>
        {
            Enter(turfs: 4, mission: IndexOf(Quests.World1, mission => mission.GetCurrentContext() is HealthContext));
            Play.Until(() => MainQuest.currentMission?.missionInfo.contextType == ContextType.Health);
            Play.Seconds(2);
            var icon = Scene.Find<MainQuestDisplayController>()!.GetInChildren<MissionDisplayIcon>()!;
            // Compares the sprite by reference, so an icon left over from an earlier mission fails
            // even if it looks alike.
            Assert.Same(Icons.Clinic, icon.m_contextIconImg!.Sprite);
        });

    [Theory]
    [InlineData(0.1f)]
    [InlineData(1.5f)]
    [InlineData(2.5f)]
    public void QuittingDuringAMissionsEndPaysItExactlyOnce(float secondsAfterTarget) =>
        Sandbox.Run(
            () =>
            {
                Enter(mission: 0);
                // Unlocking the bat meets the goal of mission 0 without walking to it. The quit
                // then falls at different moments of the mission's end, 0.1, 1.5 or 2.5 seconds
                // in.
                Save.player.UnlockWeapon(Arsenal.Bat.m_saveKey);
                Play.Seconds(secondsAfterTarget);
                Boot.Quit();
            },
            () =>
            {
                Boot.IntoWorld();
                // Leaves time for any pay still owed to arrive, and for a wrongly repeated one to
                // show up as twice the reward.
                Play.Seconds(8);
                Assert.Equal((CashRewardOf(0), 1), (Cash, SavedPosition));
            }
        );

    [Fact]
    public void TravellingPaysItsMissionAndLeavesTheNextCitysFirstOneOpen() =>
        Sandbox.Run(() =>
        {
            var last = IndexOf(Quests.World1, mission => mission.contextType == ContextType.World);
            Enter(turfs: 5, mission: last);
            // The journey itself is the goal of this mission, so nothing else has to be done to
            // earn its pay.
            GameManager.ChangeWorld(Worlds.World2);
            Play.Seconds(10);

            // The cash equals this one reward, so the next city's first mission has not been paid
            // along with it. The first city's quest is stored as finished for good rather than at
            // a further index.
            Assert.Equal((CashRewardOf(last), MissionLibrairy.CompletedForGood), (Cash, SavedPosition));
            Assert.Equal(new Chapter(1, 5).Experience, Save.currencies[CurrencyType.Experience]);
            Assert.Equal((Quests.World2.allMissions[0], true), (MainQuest.currentMission, MainQuest.IsMissionRunning));
            Assert.False(Scene.Find<MainQuestDisplayController>()!.UpdateFrozen);
        });

    [Fact]
    public void GuidanceMovesOnFromALostTargetAndGoesWithTheLast() =>
        Sandbox.Run(() =>
        {
            Enter(mission: 1);
            Play.Until(() => GuideLine.IsDisplayed);
            var first = MainQuest.CurrentTarget!;
            first.SetAsDisable();
            Assert.NotSame(first, MainQuest.CurrentTarget);

            // Disabling the current target makes the quest pick another, so the loop ends when
            // none is left. It relies on a disabled target not being offered again.
            while (MainQuest.CurrentTarget is { } target)
                target.SetAsDisable();
            Play.Seconds(0.5f);
            Assert.False(GuideLine.IsDisplayed);
            Assert.Null(Scene.Find<ArrowInstance>());

            // Bringing back a single target must be enough for the guide line to return without a
            // restart of the mission.
            first.SetAsEnable();
            Play.Until(() => GuideLine.IsDisplayed);
        });

    [Fact]
    public void AMissionThatEndsBeforeItsCameraVisitLeavesNoArrow() =>
        Sandbox.Run(() =>
        {
            Boot.IntoWorld();
            Play.Until(() => MainQuest is { CurrentTarget: not null });
            // The mission is stopped while it has a target, and the camera is asked to refresh
            // afterwards. The five seconds that follow would let a late camera visit put the arrow
            // back.
            MainQuest.Stop();
            MainQuestManager.instance.RefreshCameraTarget();
            Play.Seconds(5);
            Assert.False(GuideLine.IsDisplayed);
            Assert.Null(Scene.Find<ArrowInstance>());
        });

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void EveryGuidedMissionHasATargetInItsCity(int city) =>
        Sandbox.Run(() =>
        {
            Enter(city);
            // Turfs are opened in ascending order of their index, as progress through the city
            // would do it.
            foreach (var zone in Scene.FindAll<ProgressionHandler>().OrderBy(handler => handler.m_progressionIndex))
                Save.player.SetProgressionIndex(zone.m_progressionIndex);
            Play.Seconds(40);

            // Inactive targets are included, so that a mission whose target exists but is not yet
            // out can be told from one that has none.
            var offered = Scene.FindAll<MissionTarget>(includeInactive: true);
            var guided = GameManager
                .instance.WorldAsset.missionLibrairy!.allMissions.Select(mission => mission.missionInfo)
                .Where(mission => mission.missionAttributes != MissionAttributes.None);
            // Comparing titles against an empty list makes a failure name the missions that lack a
            // target.
            Assert.Empty(
                guided
                    .Where(mission => mission.GetNearestTarget() == null && !ComesLater(mission))
                    .Select(mission => mission.title)
            );

            // Takings appear with a capture, which this test skips.
            bool ComesLater(MissionInfo mission) =>
                mission is { verb: VerbType.Get, contextType: ContextType.Currency }
                && offered.Exists(target =>
                    target.verbType == mission.verb && mission.ContextPredicate(target.context)
                );
        });

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void GuidanceNeverLeadsIntoATurfThatIsStillLocked(int city) =>
        Sandbox.Run(() =>
        {
            Enter(city);
            var (zones, player) = (Scene.FindAll<Zone>(), Player.Transform);
            // The set keeps one entry for a mission and turf count, although up to 200 positions
            // are tried for each mission.
            var (start, misled) = (player.Position, new HashSet<string>());
            foreach (
                var mission in GameManager.instance.WorldAsset.missionLibrairy!.allMissions.Select(entry =>
                    entry.missionInfo
                )
            )
            {
                // Read anew for each mission, because the captures at the end of the loop body can
                // open further turfs.
                var open = zones.FindAll(zone => zone.UnlockConditions.AreConditionFulfilled);
                // The tries go round the open turfs in turn: with 3 open, i = 0, 1, 2, 3 picks
                // turfs 0, 1, 2, 0. Missions without attributes are not guided and get no tries.
                for (var i = 0; i < 200 && mission.missionAttributes != MissionAttributes.None; i++)
                {
                    player.Position = open[i % open.Count].GetRandomWorldPoint();
                    // Having no target at all counts as misled too, as does a target that lies in
                    // none of the open turfs.
                    if (
                        mission.GetNearestTarget() is not { } target
                        || !open.Exists(zone => zone.IsPointInsideZone(target.Transform.Position))
                    )
                        misled.Add($"{mission.title} with {open.Count} turfs open");
                }
                player.Position = start;

                // Missions that do not ask for a hideout leave the open turfs as they are. For the
                // others the hideout is captured, so that later missions are tried with the
                // progress they would find.
                if (mission.GetCurrentContext<ClearableSpawnerContext>() is not { } hideout)
                    continue;
                ((Hub)Spawner(hideout.spawnerId!)).Capture();
                // The capture may send the camera on visits; the next mission is tried after the
                // queue has emptied.
                Play.Until(() => !CameraManager.instance.HasTargetsInQueue);
                Play.Seconds(1);
            }
            Assert.True(misled.Count == 0, string.Join('\n', misled));
        });

    [Fact]
    public void EveryMissionCanBeCountedAndToldFromTheOthers() =>
        Sandbox.Run(() =>
        {
            Enter();
            // The number is the mission's index plus the offset of its library, so missions of
            // different cities in the main quest do not share a number just by having the same
            // index.
            var missions = Quests
                .All.SelectMany(library =>
                    library.allMissions.Select(mission =>
                        (Number: mission.index + library.GetIndexOffset(), Info: mission.missionInfo, Library: library)
                    )
                )
                .ToList();
            Assert.All(
                missions,
                mission =>
                    Assert.True(
                        mission.Info is { CountedEvent: not null, title: not ("" or "Error") },
                        mission.Info.Name
                    )
            );

            var (side, main) = (missions.Where(IsSide), missions.Where(mission => !IsSide(mission)));
            // Number and title together form the identity, such as 3_Title. A side mission may
            // share a number with a main one as long as their titles differ.
            Assert.Empty(side.Select(Id).Intersect(main.Select(Id)));

            // A mission is a side mission when its library is the one that a side job carries; the
            // rest count as main.
            static bool IsSide((float, MissionInfo, MissionLibrairy Library) mission) =>
                SideJobs.All.Any(job => job.Data.Missions == mission.Library);
            static string Id((float Number, MissionInfo Info, MissionLibrairy) mission) =>
                $"{mission.Number}_{mission.Info.title}";
        });

    [Fact]
    public void TheQuestAloneEarnsEveryLevelThatItAsksFor() =>
        Sandbox.Run(() =>
        {
            Enter();
            // The running total starts at zero and grows by what the quest itself pays, so
            // experience from side jobs or fights is left out.
            var (game, earned) = (GameConfig.current.game, 0UL);
            foreach (
                var mission in new[] { Quests.World1, Quests.World2, Quests.World3 }
                    .SelectMany(quest => quest.allMissions)
                    .Select(entry => entry.missionInfo)
            )
            {
                // Picks the level that a mission presupposes, used as an index into the list of
                // levels. For the car it is one below the unlock level, so an unlock at level 3
                // would look up entry 2. Missions that ask for no level use entry 0.
                var level = mission.GetCurrentContext() switch
                {
                    ExpRoadRewardContext bag => bag.playerLevel,
                    PlayerLevelContext reach => (int)reach.amount,
                    CarContext => game.unlockVehicleConditions.experienceRoadLevel - 1,
                    _ => 0,
                };
                // Checked before the mission's own reward is added, since that reward cannot help
                // the player to reach it.
                Assert.True(
                    earned >= game.expRoadGaugeContent.levelInfoList[level].expValueNeeded,
                    $"{mission.title} comes at {earned} XP"
                );
                // Storming a hideout pays twice over: the mission's reward and the experience that
                // a capture gives.
                earned +=
                    mission.rewards.xpReward
                    + (mission.contextType == ContextType.ClearableSpawner ? game.givedExperienceOnCapture : 0);
            }
        });

    [Fact]
    public void WithAClaimButtonTheRewardWaitsForItsClick() =>
        Sandbox.Run(() =>
        {
            // The save editor is used here to switch the setting on while the game is being
            // entered; the save itself is left alone.
            Enter(
                mission: 0,
                editSave: _ => GameConfig.current.mission.mainQuestControllerSettings.useClaimRewardBtn = true
            );
            Save.player.UnlockWeapon(Arsenal.Bat.m_saveKey);
            Play.Seconds(6);
            // Six seconds after the goal was met nothing may be paid and the position must not
            // have moved, because both wait for the button.
            Assert.Equal((0UL, 0), (Cash, SavedPosition));
            Play.Click(Scene.Find<MainQuestDisplayController>()!.GetInChildren<MissionDisplayClaimButton>(true)!.m_btn);
            Play.Seconds(3);
            Assert.Equal((CashRewardOf(0), 1), (Cash, SavedPosition));
        });
}
