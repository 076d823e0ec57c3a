/*
 * Follows the player between worlds: by coach from city to city, and through the bank into heists
 * and back. A journey starts with a stop at a portal, and AwaitWorld holds the test until the
 * destination is reached, so objects of the new world are looked up only after it. StartHeist and
 * DrillOpen play the opening of a heist, and AwaitResult waits for the popup that ends it. Tests
 * with two bodies quit in the first and check in the second what outlasts a restart.
 */
using static Tobble.Scenario.Tests.Town;

namespace Tobble.Scenario.Tests;

/// <summary>Journeys between cities, and heists.</summary>
public class TravelTests
{
    /// <summary>
    /// Looked up afresh at each use, so it finds the bank of the world loaded at that moment, even
    /// after a heist and back. It throws in a world without a turf 4.
    /// </summary>
    private static SubWorldPortal Bank => Find<SubWorldPortal>(4);

    /// <summary>The last fight of a city may leave the player standing where the coach's spot comes up.</summary>
    [Fact]
    public void TheCoachLeavesAfterTheLastTurfWithOneWhoStepsOnNeverWithAWantedManAndBringsHimBackToItsStop() =>
        Sandbox.Run(
            () =>
            {
                Enter(turfs: 4);
                var coach = Find<WorldPortal>(5);
                Assert.False(coach.SceneObject.ActiveSelf);
                // He stands on the spot while the coach is still switched off, so its appearance
                // under him must not count as stepping on.
                GoTo(coach);
                Find<ProgressionHandler>(5).ForceCapture();
                Play.Until(() => Find<AutomaticFence>(5).IsOpen);
                AwaitCalm();
                // Waiting for the fence and for calm first matters: before that, a coach that had
                // yet to appear would pass this check as well.
                Play.Seconds(3);
                Assert.Same(Worlds.World1, GameManager.instance.WorldAsset);

                PoliceManager.instance.ChangeWantedLevel(1);
                // The same stop that will start the journey below is made here with a wanted level
                // of 1, so the level alone is what holds the coach back.
                StopInPlace();
                Play.Seconds(3);
                Assert.Same(Worlds.World1, GameManager.instance.WorldAsset);

                PoliceManager.instance.ResetResearchLevel(animateUI: false);
                StopInPlace();
                AwaitWorld(Worlds.World2);
                Assert.Equal(Worlds.World2.ID, Save.game.highestUnlockedWorldID);
                Boot.Quit();
            },
            () =>
            {
                // Takes no city and no turfs, unlike Enter, so the game goes on from the world
                // that the save names.
                Boot.IntoWorld();
                Assert.Same(Worlds.World2, GameManager.instance.WorldAsset);
                GoTo(Find<WorldPortal>(1));
                AwaitWorld(Worlds.World1);
                AssertNear(Find<WorldPortal>(5).m_respawn.Position, Player.Transform.Position);
                Assert.Equal(1, WorldAsset.Data.totalReturns);

                // He has been set down at the coach's own stop, and must not be carried off again
                // for standing there.
                Play.Seconds(3);
                Assert.Same(Worlds.World1, GameManager.instance.WorldAsset);
            }
        );

    [Theory]
    [InlineData(3)]
    [InlineData(4)]
    public void AHeistIsDrilledLootedAndLeftAndTheBankStaysShutOverARestart(int heist) =>
        Sandbox.Run(
            () =>
            {
                Enter(turfs: 4);
                StartHeist(Worlds.All[heist]);
                var vault = Scene.Find<Vault>()!;
                DrillOpen(vault);

                foreach (var piece in Scene.FindAll<CurrencyCollectible>())
                {
                    var path = new NavPath();
                    // A path may be found and yet end short of its goal, so its status is checked
                    // too: each piece must be reachable on foot from the exit.
                    Assert.True(
                        Navigation.CalculatePath(vault.m_exitPortal.Transform.Position, piece.Transform.Position, path)
                            && path.Status == PathStatus.Complete
                    );
                    GoTo(piece);
                }
                Play.Seconds(1);
                var rolled = vault.m_rewards.lastResult.currencies[CurrencyType.SoftCurrency].amount;
                // The pieces together may bring up to 3 more than the amount rolled, but never
                // less.
                Assert.InRange(Cash, rolled, rolled + 3);

                GoTo(vault.m_exitPortal);
                Play.Click(AwaitResult().m_keepBtn);
                AwaitWorld(Worlds.World1);
                AssertNear(Bank.m_respawn.Position, Player.Transform.Position);
                Boot.Quit();
            },
            () =>
            {
                Enter();
                // The bank is still shut after the restart, so the waiting time comes from the
                // save and not from memory.
                Assert.False(Bank.m_interactableParent.SceneObject.ActiveSelf);
                Assert.StartsWith("0", Bank.m_timerTxt.Text);

                // Moves the calendar on instead of playing through the wait; the two seconds let
                // the bank notice.
                Calendar.Offset += TimeSpan.FromHours(1);
                Play.Seconds(2);
                Assert.True(
                    Bank.CanEnterSubWorld()
                        && Bank.m_bankClean.SceneObject.ActiveSelf
                        && !Bank.m_bankDirty.SceneObject.ActiveSelf
                );
                // Going in once more proves that the bank works again, not just that it says so.
                StartHeist(Worlds.Heist1);
            }
        );

    /// <summary>
    /// Wherever the player stands before a bank shut after a heist, its clock is not drawn over him: where the two meet
    /// on the window, the clock is one that the scenery hides and lies behind him.
    /// </summary>
    [Fact]
    public void TheClockOfAShutBankIsNeverDrawnOverThePlayerBeforeIt() =>
        Sandbox.Run(() =>
        {
            // Stamps the first world's bank as robbed just now, so that it is shut without a heist
            // being played first.
            Enter(
                turfs: 4,
                editSave: save =>
                {
                    var robbed = new TimeDatas();
                    robbed.UpdateTimestamp();
                    save.game.savedRemainingSubWorldWaitingTime[Worlds.World1.sceneName] = robbed;
                }
            );
            Play.Seconds(1.5f);
            var clock = Bank.m_timerTxt.GetInParents<Canvas>()!.Root;
            var tried = 0;
            foreach (var (width, height) in new[] { (540, 960), (1280, 720) })
            {
                Screen.Resize(width, height);
                // Tries 13 columns and about 14 rows before the bank, in both window shapes. Spots
                // with no walkable ground within 0.3 m are skipped.
                for (var x = -3f; x <= 3; x += 0.5f)
                for (var z = -0.6f; z >= -4.5f; z -= 0.3f)
                {
                    if (!Navigation.TrySample(Bank.Transform.Position + new Vector3(x, 0, z), out var spot, 0.3f))
                        continue;
                    Player.DisplacementPlugin!.Teleport(spot);
                    Play.Frames(2);
                    tried++;
                    var eye = Camera.Main!;
                    var board = new OnScreen(eye).Of(clock.RectTransform);
                    // A clock that cannot be seen would pass the overlap test for free, so it must
                    // have some width on the window.
                    Assert.True(board.Width > 0, $"{width} x {height}: the clock is not seen from {spot}");
                    if (!board.Overlaps(PlayerOutline.OnScreen(eye)))
                        continue;
                    // Z is the distance from the camera, so the larger value lies farther back.
                    // The player is measured 1 m above his feet.
                    var (him, it) = (
                        eye.WorldToScreen(Player.Transform.Position + Vectors.Up).Z,
                        eye.WorldToScreen(clock.Transform.Position).Z
                    );
                    Assert.True(clock.IsOccluded && it > him, $"{width} x {height}: over the player at {spot}");
                }
            }
            // Keeps the test from passing on an empty grid; the count covers both window shapes
            // together.
            Assert.True(tried > 20, $"Only {tried} spots before the bank could be stood on.");
        });

    /// <summary>
    /// The second death comes a second after the first, while the heist is already ending. One
    /// click on one result must be enough: a second result would still be open at the last check.
    /// The player is alive again by then, and the bank is shut as after any finished heist.
    /// </summary>
    [Fact]
    public void DyingInAHeistEndsItOnceHoweverOftenItHappens() =>
        Sandbox.Run(() =>
        {
            Enter(turfs: 4);
            StartHeist(Worlds.Heist1);
            Player.Kill();
            Play.Seconds(1);
            Player.Kill();

            Play.Click(AwaitResult().m_keepBtn);
            AwaitWorld(Worlds.World1);
            Assert.False(Player.IsDead || Bank.CanEnterSubWorld());
            Assert.Null(Windows.activePopup);
        });

    [Fact]
    public void ATuneIsMadeOnlyOnceTheGameIsOnItsWayToAWorldThatPlaysIt() =>
        Sandbox.Run(() =>
        {
            // Set before Enter, so that preparation is already on while the first city loads.
            Preparation.IsEnabled = true;
            Enter();
            // Music counts cities from 0 and Enter from 1, so the city entered here has tune 0 and
            // World2 has tune 1.
            var (harbour, docks, strip) = (Music.ForCity(0), Music.ForCity(1), Music.ForCity(2));
            Play.Until(() => harbour.IsRendered, 60);
            Assert.False(docks.IsRendered || strip.IsRendered);

            GameManager.ChangeWorld(Worlds.World2);
            Play.Until(() => docks.IsRendered, 60);
            Assert.False(strip.IsRendered);
        });

    /// <summary>
    /// The first dwell starts the journey and the nudge makes a second before the world has
    /// changed. Both are counted, but only one journey may begin. The heist is not fixed here, so
    /// either may come up, and the save still names World1 as the current world during it.
    /// </summary>
    [Fact]
    public void ASecondDwellAtTheBankDoesNotStartASecondJourney() =>
        Sandbox.Run(() =>
        {
            Enter(turfs: 4);
            var (dwells, journeys) = (0, 0);
            GameManager.onChangingWorld += _ => journeys++;
            Bank.m_interactable.onInteract += () => dwells++;
            // Shortens the dwell so that the second one fits in before the world changes.
            Bank.m_interactable.m_timeToInteract = 0.2f;
            GoTo(Bank.m_interactable);
            Play.Until(() => dwells == 1);
            StopInPlace();

            AwaitWorld(Worlds.Heist1, Worlds.Heist2);
            Play.Seconds(2);
            Assert.Equal((2, 1, "World1"), (dwells, journeys, Save.game.currentWorld));
        });

    private static void StartHeist(WorldAsset heist)
    {
        // A pool of one leaves the bank no choice, so the caller knows which world to wait for.
        Bank.m_subWorldAssetPool = [heist];
        GoTo(Bank.m_interactable);
        AwaitWorld(heist);
    }

    private static void DrillOpen(Vault vault)
    {
        var gauge = vault.m_fillGauge.m_fill;
        GoTo(vault.m_collisionTrigger);
        Play.Seconds(1);
        GoTo(EntityManager.PlayerDefaultPosition);
        var drilled = gauge.FillAmount;
        Play.Seconds(0.5f);
        // The gauge must have risen during the second at the drill, and must neither rise nor fall
        // while the player is away.
        Assert.True(drilled > 0 && drilled == gauge.FillAmount);

        GoTo(vault.m_collisionTrigger);
        var guardsMet = 0;
        // KillGuards returns true so that it runs at every poll, ahead of the test for the exit.
        // Guards who appear during the drilling die at the next poll and cannot stop the player.
        Play.Until(() => KillGuards() && vault.m_exitPortal.SceneObject.ActiveSelf, 60);
        Assert.InRange(guardsMet, 5, 20);
        Play.Seconds(1);

        bool KillGuards()
        {
            // FindAll makes a new list, so deaths that change the spawner's own list do not
            // disturb the loop. The dead are left out, so a guard is not counted again at later
            // polls.
            var guards = vault.m_spawner.SpawnedEntity.FindAll(guard => !guard.IsDead);
            guardsMet += guards.Count;
            guards.ForEach(guard => guard.InstantKill());
            return true;
        }
    }

    private static SubWorldResultPopup AwaitResult()
    {
        var result = AwaitPopup<SubWorldResultPopup>();
        // The popup is up before its buttons are ready, so callers get it only once this one is
        // visible and can then click.
        Play.Until(() => result.m_btnRTV.IsVisible);
        return result;
    }
}
