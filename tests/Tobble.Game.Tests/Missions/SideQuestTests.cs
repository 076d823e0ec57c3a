/*
 * Plays side jobs from the talk with the giver to the reward, including restarts, journeys, deaths
 * and lost vehicles on the way. Most tests call Take to enter the city and accept a job, then
 * follow Running, the controller of the current job, from target to target, and end with HandIn
 * once the target is the giver again. Where a test has two steps, the first quits the game and the
 * second boots it again to check what was saved. The last tests cover a mentor's dialogue and the
 * caged gang member, who belongs to the main quest.
 */
using static Tobble.Game.Tests.Stagehand;
using static Tobble.SideQuestInteractableCharacter.SideQuestInteractableCharacterState;

namespace Tobble.Game.Tests;

/// <summary>Each kind of side job, from the offer to the pay.</summary>
public class SideQuestTests
{
    /// <summary>
    /// Null while no job is running, which the tests use as the sign that a job has ended.
    /// </summary>
    private static MissionController? Running => SideQuestManager.instance.SideQuestController;

    /// <summary>
    /// The theory gets indices rather than the jobs, so each run looks up its job for itself.
    /// </summary>
    public static TheoryData<int> AllJobs => [.. Enumerable.Range(0, SideJobs.All.Length)];

    [Fact]
    public void AKillJobIsTakenDonePaidAndNeverOfferedAgain() =>
        Sandbox.Run(
            () =>
            {
                var giver = Take(SideJobs.UnpaidBills);
                // While one job runs the other givers must turn the player away; the same giver is
                // asked again after the hand-in.
                Assert.False(GiverOf(SideJobs.LostWallets).CanInteract());
                Slay(Spawner(SideJobs.UnpaidBills.SpawnerId).SpawnedEntity);
                HandIn(giver);
                Assert.True(GiverOf(SideJobs.LostWallets).CanInteract());
                Boot.Quit();
            },
            () =>
            {
                Boot.IntoWorld();
                Assert.False(GiverOf(SideJobs.UnpaidBills).SceneObject.ActiveSelf);
            }
        );

    [Fact]
    public void ACollectionJobDropsWhatItAsksForAndTakesIt() =>
        Sandbox.Run(() =>
        {
            var (job, giver) = (SideJobs.LostWallets, Take(SideJobs.LostWallets));
            Play.Until(() => Running!.CurrentTarget != null);
            Slay(Spawner(job.SpawnerId).SpawnedEntity);
            // Gives the beaten enemies time to drop their pieces before these are looked up and
            // walked over.
            Play.Seconds(2);
            foreach (var piece in Scene.FindAll<CurrencyCollectible>())
                GoTo(piece.Transform.Position);
            Play.Until(() => giver.CurrentState == WaitingToGiveReward);

            // Read after the collecting and before the talk, so the difference is just what the
            // giver takes.
            var held = Save.currencies[job.Wanted];
            HandIn(giver);
            Assert.Equal(held - job.Count, Save.currencies[job.Wanted]);
        });

    [Fact]
    public void AStolenCarSoldAtTheCraneLeavesAMoneyStackThatPaysTheTakingsToThePlayerBesideIt() =>
        Sandbox.Run(() =>
        {
            var giver = Take(SideJobs.SpareParts);
            Play.Until(() => Running!.CurrentTarget != null);
            Ride(Running!.CurrentTarget!.Require<VehicleEntity>());
            Play.Until(() => Running.CurrentTarget?.verbType == VerbType.Sell);
            GoTo(Running.CurrentTarget!.Transform.Position);

            var paid = new List<ulong>();
            // Subscribed after the arrival at the crane, so that what was earned earlier does not
            // enter the list.
            GameDatas.onCurrencyAdded += (currency, amount) =>
            {
                if (currency == CurrencyType.SoftCurrency)
                    paid.Add(amount);
            };
            HandIn(giver);
            // The stack has to be out and time running again before the player beside it can pick
            // it up.
            Play.Until(() => giver.m_linkedMoneyStack!.SceneObject.ActiveSelf && Time.Scale == 1);
            Play.Seconds(1);
            // Asks for exactly one payment of this amount; other cash, such as the giver's own
            // reward, may be in the list as well.
            Assert.Single(paid, amount => amount == SideJobs.SpareParts.Takings);
        });

    [Fact]
    public void ADeliveryStartsOverWhenTheVanIsLeftOrWreckedAndCanStillBeFinished() =>
        Sandbox.Run(() =>
        {
            var giver = Take(SideJobs.HotPies);
            DriveOff();
            Player.GetOutOfVehicle();
            AwaitFirstMission();
            // Starting over must also take away the marker of the stop that the van was heading
            // for.
            Assert.Empty(Scene.FindAll<LocationTarget>());

            // Wrecking the van ends the job for a moment, and it then comes back at its first
            // mission without another talk with the giver.
            Running!.CurrentTarget!.Require<VehicleEntity>().Kill();
            Play.Until(() => Running is null);
            AwaitFirstMission();

            DriveOff();
            // Mission 0 is getting into the van, so the stops are missions 1 up to and including
            // the number of stops: with three stops, 1, 2 and 3.
            for (var stop = 1; stop <= SideJobs.HotPies.Stops.Length; stop++)
            {
                Play.Until(() => Running.currentMission!.index == stop && Running.CurrentTarget != null);
                GoTo(Running.CurrentTarget!.Transform.Position);
            }
            HandIn(giver);
        });

    [Theory]
    [MemberData(nameof(AllJobs))]
    public void EveryJobIsFinishedByItsGuidanceAfterARestartAJourneyAndADeathMidway(int number) =>
        Sandbox.Run(
            () =>
            {
                Advance(Take(SideJobs.All[number]));
                Boot.Quit();
            },
            () =>
            {
                GameContent.Register();
                // Looked up again after the content is registered, because GiverOf finds the giver
                // by comparing its data with that of the job.
                var job = SideJobs.All[number];
                Advance(Take(job));

                // The array is built before the first journey, so its second entry is the city
                // that the player leaves, and the trip ends where it began.
                foreach (var world in (WorldAsset[])[Worlds.Heist1, GameManager.instance.WorldAsset])
                {
                    GameManager.ChangeWorld(world);
                    Play.Until(() => GameManager.instance.WorldAsset == world && !FadeManager.isFading);
                }
                ClearTheStreets();
                var giver = GiverOf(job);
                // The giver is spoken to again after the journey, and the job then goes on from
                // there.
                TalkTo(giver);
                Advance(giver);

                Player.GetOutOfVehicle();
                Player.Kill();
                // Takes the revival that the popup offers, then waits until the player is alive
                // and the screen has stopped fading.
                Play.Click(((RVBtnGroup)Windows.GetPopup<WastedPopup>().m_btnGroup).m_RVBtn);
                Play.Until(() => !Player.IsDead && !FadeManager.isFading);

                // Goes on until the giver no longer waits for the work to be done. The limit of 20
                // steps keeps a job that makes no headway from looping for ever; HandIn would then
                // fail to find its target.
                for (var left = 20; left > 0 && giver.CurrentState == QuestGiven; left--)
                    Advance(giver);
                HandIn(giver);
            }
        );

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void QuittingJustAfterTheThanksKeepsThePayAndClosesTheJob(float seconds) =>
        Sandbox.Run(
            () =>
            {
                var giver = Take(SideJobs.UnpaidBills);
                Slay(Spawner(SideJobs.UnpaidBills.SpawnerId).SpawnedEntity);
                Play.Until(() => Running!.CurrentTarget == giver.m_missionTarget);
                TalkTo(giver);
                // The job must count as finished straight after the talk, before any time passes,
                // or a quit at 0 seconds would lose it.
                Assert.Equal(1UL, Content.Missions.Finish(SideJobs.UnpaidBills).MissionStartProgress());
                Play.Seconds(seconds);
                Boot.Quit();
            },
            () =>
            {
                Boot.IntoWorld();
                var pay = SideJobs.UnpaidBills.Data.lootable!.currencies[CurrencyType.Medal].minMaxAmount;
                Assert.True(GiverOf(SideJobs.UnpaidBills).IsComplete);
                // The amount is drawn from a range whose two ends are both allowed, so the medals
                // are checked against the range and not a fixed sum.
                Assert.InRange((int)Save.currencies[CurrencyType.Medal], pay.X, pay.Y);
            }
        );

    [Fact]
    public void ADeliveryStartsOverWhenTheVanIsLeftDuringAWaveOrSwappedAtTheGarage() =>
        Sandbox.Run(() =>
        {
            Take(SideJobs.HotPies);
            DriveOff();
            GoTo(Running!.CurrentTarget!.Transform.Position);
            // Time stands still during the wave at the stop. Leaving the van at this moment must
            // restart the delivery and also set time going again.
            Assert.Equal(0, Time.Scale);
            Player.GetOutOfVehicle();
            AwaitFirstMission();
            Assert.Equal(1, Time.Scale);

            DriveOff();
            // Mounting another vehicle replaces the van without an explicit step out. The DriveOff
            // below waits for mission 0, so it doubles as the check that the job has started over.
            PlayerVehicleManager.SpawnAndRideVehicle("taxi", Player.Transform.Position + Vectors.Back * 6);
            Player.GetOutOfVehicle();
            DriveOff();
        });

    [Fact]
    public void TravellingInTheMiddleOfARestartLeavesTheJobOnOffer() =>
        Sandbox.Run(() =>
        {
            Take(SideJobs.HotPies);
            DriveOff();
            // Leaving the van sets off the restart, and the journey begins at once, before the
            // first mission is back.
            Player.GetOutOfVehicle();
            foreach (var world in (WorldAsset[])[Worlds.World1, Worlds.World2])
            {
                GameManager.ChangeWorld(world);
                Play.Seconds(5);
            }
            ClearTheStreets();
            TalkTo(GiverOf(SideJobs.HotPies));
            AwaitFirstMission();
        });

    [Fact]
    public void SteppingOutAndInAgainBeforeTheDialogueStartsOnlyOne() =>
        Sandbox.Run(() =>
        {
            Enter(turfs: 1);
            var (frank, interactions) = (
                Scene.FindAll<InteractableCharacter>().Single(character => character.m_id == Mentors.IdIn(1)),
                0
            );
            InteractableCharacter.onInteraction += _ => interactions++;
            // Queued before the walk, so the camera is busy while the player comes and goes and
            // the dialogue has to wait.
            CameraManager.instance.AddTargetInQueue(
                new CameraTarget(Vector3.Zero, 1, 4, _type: CameraTarget.TargetType.Priority)
            );
            // Each visit goes from 5 units away to 1.3, so the second one steps out of reach and
            // in again.
            for (var visit = 0; visit < 2; visit++)
            {
                GoTo(frank.Transform.Position + Vectors.Back * 5);
                GoTo(frank.Transform.Position + Vectors.Back * 1.3f);
                Play.Seconds(1);
            }
            HearOut();
            Play.Seconds(8);
            // One interaction is expected for the two visits, and time must run again; a second
            // dialogue would raise the count or leave the game paused.
            Assert.Equal((1, 1), (interactions, Time.Scale));
        });

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void BeatingTheGuardsFreesTheCagedGangMemberEvenIfTheGameIsQuitBeforeTheShow(bool watchesTheShow) =>
        Sandbox.Run(
            () =>
            {
                Enter(turfs: 1, mission: IndexOf(Quests.World1, mission => mission.contextType == ContextType.Helper));
                Play.Until(() => MainQuest.CurrentTarget != null);
                var guards = MainQuest.CurrentTarget!.GetInParents<HelperAquisition>()!.m_linkedSpawner;
                Slay(guards.SpawnedEntity);
                Play.Until(() => guards.IsCleared);
                // Without this wait the game is quit as soon as the guards are beaten, before the
                // gang member follows the player.
                if (watchesTheShow)
                    Play.Until(() => Player.HelperFollowers.Count == 1 && Time.Scale == 1);
                Boot.Quit();
            },
            () =>
            {
                Boot.IntoWorld();
                // The slot must be open and the cage gone in both cases, so the release is saved
                // with the victory and not with the show.
                Assert.True(Save.helper.slots[0].isUnlocked);
                Assert.DoesNotContain(Scene.FindAll<HelperAquisition>(), cage => cage.m_id == 0);
            }
        );

    [Fact]
    public void TheCagesCryForHelpShrinksAwayAsTheShowOfItsOpeningBegins() =>
        Sandbox.Run(() =>
        {
            Enter(turfs: 1, mission: IndexOf(Quests.World1, mission => mission.contextType == ContextType.Helper));
            Play.Until(() => MainQuest.CurrentTarget != null);
            var cage = MainQuest.CurrentTarget!.GetInParents<HelperAquisition>()!;
            Assert.True(cage.m_bubble.m_visual.ActiveSelf);
            Slay(cage.m_linkedSpawner.SpawnedEntity);
            Play.Until(() => Time.Scale == 0);
            // Waits a little longer than the set duration, so the shrinking has surely ended.
            Play.Seconds(GameConfig.current.game.hideChatBubbleDuration + 0.1f);
            // Time must still be stopped here. This proves that the balloon shrank during the show
            // and not after it, when the clock ran again.
            Assert.Equal(0, Time.Scale);
            Assert.False(cage.m_bubble.m_visual.ActiveSelf, "the balloon still stands over the cage as it opens");
        });

    /// <summary>
    /// Inactive givers are searched too, since the giver of a finished job is switched off. Single
    /// throws if no giver or more than one holds the job's data.
    /// </summary>
    private static SideQuestInteractableCharacter GiverOf(SideJob job) =>
        Scene
            .FindAll<SideQuestInteractableCharacter>(includeInactive: true)
            .Single(giver => giver.QuestData == job.Data);

    /// <summary>
    /// Enters the city and turf where the job is offered, clears the way to the giver and accepts
    /// the job. It returns the giver, whom HandIn and Advance need later.
    /// </summary>
    private static SideQuestInteractableCharacter Take(SideJob job)
    {
        Enter(job.Place.City, job.Place.Turf);
        ClearTheStreets();
        var giver = GiverOf(job);
        TalkTo(giver);
        Assert.Equal(QuestGiven, giver.CurrentState);
        return giver;
    }

    /// <summary>
    /// Expects the work to be done: it waits until the target is the giver, then talks and waits
    /// for the job to end. The cash is read just before the talk, and at least the least possible
    /// reward must have come in two seconds after the end.
    /// </summary>
    private static void HandIn(SideQuestInteractableCharacter giver)
    {
        Play.Until(() => Running!.CurrentTarget == giver.m_missionTarget);
        var cash = Cash;
        TalkTo(giver);
        Play.Until(() => Running is null);
        Play.Seconds(2);
        Assert.True(giver.IsComplete);
        Assert.True(
            Cash >= cash + (ulong)giver.QuestData.lootable!.currencies[CurrencyType.SoftCurrency].minMaxAmount.X
        );
    }

    /// <summary>Does one thing to whatever the arrow points at, as a player too tough to die of it.</summary>
    private static void Advance(SideQuestInteractableCharacter giver)
    {
        Player.SetLevel(40);
        // Between two missions there may be no target for a while, so the step starts once there
        // is one.
        Play.Until(() => Running?.CurrentTarget != null);
        var target = Running!.CurrentTarget!;
        // The way back to the giver is left to HandIn, so calling this once too often does not
        // finish the job.
        if (target == giver.m_missionTarget)
            return;

        if (target.verbType == VerbType.Enter)
        {
            Ride(target.Require<VehicleEntity>());
        }
        else if (target.GetInParents<Entity>(includeInactive: true) is { } enemy)
        {
            enemy.Kill();
            // The drops need a moment to appear. They are picked up in case the job asks for them.
            Play.Seconds(1.2f);
            foreach (var piece in Scene.FindAll<CurrencyCollectible>())
                GoTo(piece.Transform.Position);
        }
        else
        {
            // Any other target is a place to drive to. A player on foot first takes the nearest
            // car that could be stolen, since such goals are reached by vehicle here.
            if (!Player.isRidingVehicle)
                Ride(Content.Missions.StealACar().GetNearestTarget()!.Require<VehicleEntity>());
            GoTo(target.Transform.Position);
        }
        Play.Seconds(2.5f);
    }

    /// <summary>
    /// The pattern fails while no job runs, while a later mission is current, and while the first
    /// one has no target yet, so the wait covers a restart in progress.
    /// </summary>
    private static void AwaitFirstMission() =>
        Play.Until(() => Running is { currentMission.index: 0, CurrentTarget: not null });

    /// <summary>
    /// Needs a job whose first mission is to enter a vehicle. It returns once the target has
    /// changed to a place to go to, which shows that the ride was counted.
    /// </summary>
    private static void DriveOff()
    {
        AwaitFirstMission();
        Ride(Running!.CurrentTarget!.Require<VehicleEntity>());
        Play.Until(() => Running.CurrentTarget?.verbType == VerbType.GoTo);
    }

    private static void Ride(VehicleEntity car)
    {
        // Stops 2 units to the side of the car rather than on it, and waits for the car to be
        // active before mounting it.
        GoTo(car.Transform.Position + car.Transform.Right * 2);
        Play.Until(() => car.SceneObject.ActiveInHierarchy);
        car.Ride();
    }
}
