/*
 * Plays scenarios in the running game and checks what taking a turf changes: gates, walkable
 * ground, rivals, helpers and signs. Each test hands Sandbox.Run one or more steps, and each step
 * calls Enter before it looks anything up. Where there are two steps, the second enters the world
 * again and finds what the first left saved. The private helpers at the end turn the state of the
 * scene into plain values to assert on. Passes is the exception among them, since it moves the
 * player, so a test has to place the player again after it.
 */
using static Tobble.Scenario.Tests.Town;

namespace Tobble.Scenario.Tests;

/// <summary>Capturing turfs, and the gates and gangs that hang on it.</summary>
public class TurfTests
{
    [Fact]
    public void ACapturedTurfChangesHandsOpensTheNextAndStaysSoAfterARestart() =>
        Sandbox.Run(
            () =>
            {
                Enter();
                var (hub, gate) = (Find<Hub>(1), Find<FenceDoor>(2));
                // Checked first, so that the later pass shows that the capture opened the gate and
                // not that it stood open all along.
                Assert.False(Passes(gate));

                GoTo(hub, Vectors.Back * 9);
                Slay(hub.SpawnedEntity);
                // Read before the waits below, so the progress must already be recorded by the
                // time the opening of the gate plays out.
                Assert.Equal(1, WorldAsset.Data.progressionIndex);
                // The stopped clock is awaited before the open gate, which fixes their order: time
                // halts for the capture, and only then is the gate looked at.
                Play.Until(() => Time.Scale == 0);
                Play.Until(() => gate.IsOpen);
                AwaitCalm();
                Play.Seconds(3);

                AssertHeldByPlayer(hub);
                Assert.True(Passes(gate));
                Play.Until(() => Shown(Zone(2).m_limitsParent!) == 0);
                Boot.Quit();
            },
            () =>
            {
                Enter();
                AssertHeldByPlayer(Find<Hub>(1));
                // Compared before Passes is called below, because that moves the player away from
                // where the restart put them.
                AssertNear(Find<ProgressionHandler>(1).PlayerSpawnPosition.Position, Player.Transform.Position);
                Assert.Equal(0, Shown(Zone(2).m_limitsParent!));
                // An empty queue shows that the camera's tour of the newly opened turf is not
                // played again on loading.
                Assert.False(CameraManager.instance.HasTargetsInQueue);
                Assert.True(Passes(Find<FenceDoor>(2)));
                // One captured turf opens gate 2 only; gate 3 still waits for the second.
                Assert.False(Passes(Find<FenceDoor>(3)));
            }
        );

    /// <summary>
    /// Each row is a city and its number of turfs. With 5 turfs the loop checks turfs 2 to 5 and
    /// captures 1 to 4, so the last one is reached but never taken.
    /// </summary>
    [Theory]
    [InlineData(1, 5)]
    [InlineData(2, 6)]
    [InlineData(3, 6)]
    public void EachTurfCanBeWalkedToOnlyOnceTheOneBeforeIsTaken(int city, int turfs) =>
        Sandbox.Run(() =>
        {
            Enter(city);
            Assert.Equal(turfs, GameManager.instance.ProgressionHandlers.Count);
            // Taken once, so that every path is measured from the entrance, wherever the player is
            // later.
            var start = Player.Transform.Position;
            for (var turf = 2; turf <= turfs; turf++)
            {
                var hub = Find<Hub>(turf).WorldCenter;
                Assert.False(IsReachable(start, hub), $"Turf {turf} is open too soon.");
                Find<ProgressionHandler>(turf - 1).ForceCapture();
                Play.Until(() => IsReachable(start, hub), 40);
                AwaitCalm();
            }

            // With all gates open, nothing the player can use may be walled off. The first Concat
            // names Component because the three lists hold different types.
            foreach (
                var place in Scene
                    .FindAll<Interactable>()
                    .Concat<Component>(Scene.FindAll<CollectWeaponPoint>())
                    .Concat(Scene.FindAll<TraderNPC>())
            )
                Assert.True(
                    IsReachable(start, place.Transform.Position),
                    $"{place.Transform.Parent!.Name} at {place.Transform.Position} is cut off."
                );
        });

    [Fact]
    public void TheDeadOfAnUnfinishedHubComeBackWithThePlayer() =>
        Sandbox.Run(() =>
        {
            Enter();
            var hub = Find<Hub>(1);
            var count = hub.m_clearableDisplay.m_progressionText;
            Slay(hub.SpawnedEntity.Take(3));
            Assert.Equal("3/4", count.Text);

            DieAndRevive();
            // The three kills made before dying no longer count, so all four rivals must fall
            // again before the hub is cleared.
            Assert.Equal("0/4", count.Text);
            Slay(hub.SpawnedEntity);
            Assert.True(hub.IsCleared);
        });

    [Fact]
    public void AStreetGangReturnsOneAtATimeAndWipingItOutLeavesAnAmbushAndABribe() =>
        Sandbox.Run(() =>
        {
            Enter(turfs: 2, keepsGangs: true);
            var (gang, ambush) = (Spawner<RangedZoneSpawner>(3, "Spawner2"), Spawner<RangedZoneSpawner>(3, "Ambush"));
            gang.SpawnTimerInterval(2);
            // Sparing one member keeps the gang from being wiped out, so the ambush must not rise
            // yet.
            Slay(gang.SpawnedEntity.Skip(1));
            Assert.All(ambush.SpawnedEntity, rival => Assert.True(rival.IsDead));

            Slay(gang.SpawnedEntity);
            Assert.All(ambush.SpawnedEntity, rival => Assert.False(rival.IsDead));
            foreach (var living in (int[])[1, 2, 3])
            {
                // A little longer than the interval of 2 set above: the waits end at 2.1, 4.2 and
                // 6.3, so one more member is due at each check, and never two.
                Play.Seconds(2.1f);
                Assert.Equal(living, gang.SpawnedEntity.Count(rival => !rival.IsDead));
            }

            var bribe = Find<InstantEffectZone>(3);
            // Gives the bribe something to clear; at level 0 the check below would prove nothing.
            PoliceManager.instance.ChangeWantedLevel(2);
            GoTo(bribe);
            Assert.True(PoliceManager.wantedLevel == 0 && bribe == null);
        });

    [Fact]
    public void ALockedGateTellsHowManyTurfsAreMissing() =>
        Sandbox.Run(() =>
        {
            Enter();
            var sign = Find<FenceDoor>(2).LockedDisplay;
            GoTo(sign, -sign.Transform.Forward * 3);
            Assert.True(sign.m_canvas.Enabled);
            Assert.StartsWith("Conquer <color=red>1 ", sign.m_requiredZoneText.Text);

            // Out of the sign's range, where its canvas must go dark again within 2 seconds.
            GoTo(sign, -sign.Transform.Forward * 12);
            Play.Until(() => !sign.m_canvas.Enabled, 2);
        });

    [Fact]
    public void AFallenGangMemberWaitsAtACapturedHideoutAndRejoinsThere() =>
        Sandbox.Run(() =>
        {
            Enter(turfs: 1, editSave: save => save.helper.slots[0].isUnlocked = true);
            GoTo(EntityManager.PlayerDefaultPosition);
            Assert.DoesNotContain(Scene.FindAll<HelperNPCEntity>(), helper => helper.Anchor is HelperSpawner);

            // Single also asserts that the one unlocked slot gave exactly one follower.
            Player.HelperFollowers.Single().Kill();
            var waiting = Scene.FindAll<HelperNPCEntity>().Single(helper => helper.Anchor is HelperSpawner);
            Assert.Same(Find<HelperSpawner>(1), waiting.Anchor);
            GoTo(waiting, Vectors.Back * 2);
            Assert.Equal([waiting], Player.HelperFollowers);
        });

    [Fact]
    public void ASavedProgressionThatNoTurfCarriesStartsAtTheBeginning() =>
        Sandbox.Run(() =>
        {
            // World1 has 5 turfs, so index 40 matches none of them and the player must appear at
            // the default position.
            Enter(editSave: save => save.game.worldData[Worlds.World1] = new() { progressionIndex = 40 });
            AssertNear(EntityManager.PlayerDefaultPosition.Position, Player.Transform.Position);
        });

    [Fact]
    public void ATurfsLegendFadesWhereItIsSeenTooFarOffToReadItAndShowsWholeNearBy() =>
        Sandbox.Run(() =>
        {
            Enter();
            // A fixed window size, since how large the legend's letters come out in pixels depends
            // on it.
            Screen.Resize(1280, 720);
            var hub = Find<Hub>(1);
            var title = hub.m_clearableDisplay.m_titleText;
            var shown = new List<float>();
            // From the yard's edge back towards the camera, until the legend is at the far edge of the window and beyond.
            for (var metres = 4; metres <= 30; metres += 2)
            {
                GoTo(hub, Vectors.Back * metres);
                Play.Seconds(1);
                // Holds at each of the 14 distances: the legend is either large enough to read or
                // faded out, never small and visible.
                Assert.DoesNotContain(SmallTextCheck.Run(10), small => small.Place.Contains("Legend"));
                shown.Add(AlphaOf(title));
            }
            Assert.Equal(1, shown[0]);
            Assert.Equal(0, shown[^1]);

            // Standing still, once the camera has come to rest, the legend is not measured again; a new text is.
            var legend = title.GetInParents<ReadNear>()!;
            Play.Seconds(1);
            var measures = legend.Measures;
            Play.Seconds(1);
            Assert.Equal(measures, legend.Measures);
            title.Text = "Hideaway";
            Play.Frames(2);
            Assert.Equal(measures + 1, legend.Measures);
            GoTo(hub, Vectors.Back * 4);
            Play.Seconds(1);
            Assert.Equal(1, AlphaOf(title));
        });

    /// <summary>How opaque the groups that it is in let it be.</summary>
    private static float AlphaOf(Component part)
    {
        // Multiplies the alphas of the part and all its ancestors: groups at 0.5 and 0.5 give
        // 0.25, and an object without a group counts as 1.
        var alpha = 1f;
        for (var node = part.Transform; node is not null; node = node.Parent)
            alpha *= node.SceneObject.Get<CanvasGroup>()?.Alpha ?? 1;
        return alpha;
    }

    /// <summary>
    /// Counts direct children by their own active flag, so a child counts even if something above
    /// it is switched off.
    /// </summary>
    private static int Shown(Transform parent) => parent.Children.Count(child => child.SceneObject.ActiveSelf);

    /// <summary>
    /// Starts the player 2 units before the gate and walks at it. The dot product is the distance
    /// past the gate along its forward: stopped short at -0.3 it is false, through to 1 it is true.
    /// </summary>
    private static bool Passes(ABlocker gate)
    {
        var way = gate.Transform.Forward;
        GoTo(gate, -way * 2);
        Walk(way, 1.2f);
        return Vector3.Dot(Player.Transform.Position - gate.Transform.Position, way) > 0;
    }

    private static void AssertHeldByPlayer(Hub hub)
    {
        Assert.Empty(hub.SpawnedEntity);
        Assert.Equal(0, Shown(hub.m_hostileObjects));
        Assert.Equal(hub.m_playerObjects.ChildCount, Shown(hub.m_playerObjects));
        // Props near the ground have finished dropping into place, so call this only once the
        // capture has played out.
        Assert.All(hub.m_playerObjects.Children, prop => Assert.InRange(prop.Position.Y, 0, 0.1f));
        Assert.False(hub.GetInChildren<HubFloor>()!.m_dirtyFloor.ActiveSelf);
        Assert.False(hub.m_clearableDisplay.SceneObject.ActiveSelf);
    }
}
