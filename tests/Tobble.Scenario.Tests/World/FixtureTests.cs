/*
 * Plays through the fixtures of a town or heist hall and reads the scene afterwards. A test enters
 * a world inside Sandbox.Run, looks up the fixture, moves the player or changes game data, and
 * lets time pass with Play before it asserts. The entry has to come before the finds, as these
 * look in the loaded scene. Doors and fence arms are judged by IsTurned, which looks at nothing
 * but the hinge's own rotation. Tests that shorten a lifetime or set ticket counts do so before
 * the step that uses the values.
 */
using static Tobble.Scenario.Tests.Town;

namespace Tobble.Scenario.Tests;

/// <summary>The doors, signs and timers of the worlds, and the tools that they are authored with.</summary>
public class FixtureTests
{
    [Fact]
    public void ALockedBoomLiftsOneArmForACarAndDropsItAgain() =>
        Sandbox.Run(() =>
        {
            Enter(turfs: 4);
            var boom = Find<AutomaticFence>(5);
            Drive(boom.Transform.Position + new Vector3(-2.5f, 0, -9), isOwn: true);
            GoTo(boom, new Vector3(-2.5f, 0, -2.5f));
            Play.Seconds(1.6f);
            // The arms are compared in the order of m_fencePivot, so lifting the second arm or
            // both fails just as lifting none does. The collider object has to stay active even
            // while an arm is up.
            Assert.Equal([true, false], boom.m_fencePivot.Select(arm => IsTurned(arm.Transform)));
            Assert.True(boom.m_colliderObject.ActiveSelf);

            // Going back to the offset that the drive started from takes the car out of reach, and
            // the same 1.6 seconds must be enough for the arm to come down.
            GoTo(boom, new Vector3(-2.5f, 0, -9));
            Play.Seconds(1.6f);
            Assert.DoesNotContain(boom.m_fencePivot, arm => IsTurned(arm.Transform));
        });

    [Fact]
    public void ShopDoorsOpenForThePlayerAndCloseBehindHim() =>
        Sandbox.Run(() =>
        {
            Enter(turfs: 3);
            var guns = Find<WeaponShopAnimation>(2);
            GoTo(guns.m_interactable);
            Play.Until(() => Windows.currentPanel is WeaponInventoryPanel);
            Assert.True(IsTurned(guns.m_leftDoor) && IsTurned(guns.m_rightDoor));
            Play.Click(Windows.GetPanel<WeaponInventoryPanel>().m_closeBtn);
            // The player has not moved since the doors opened, so closing the panel is what must
            // bring both of them back, within the limit of 4.
            Play.Until(() => !IsTurned(guns.m_leftDoor) && !IsTurned(guns.m_rightDoor), 4);

            var garage = Find<GaragePointAnimation>(3);
            GoTo(garage.m_interactable);
            Play.Click(AwaitPopup<CarShopPopup>().CloseButton!);
            // The garage door is awaited after its popup has been closed, with the player still on
            // the spot. It is expected shut only after he has walked 5 units off.
            Play.Until(() => IsTurned(garage.m_door.Transform), 4);
            GoTo(garage.m_interactable, Vectors.Back * 5);
            Play.Seconds(2.1f);
            Assert.False(IsTurned(garage.m_door.Transform));
        });

    /// <summary>
    /// The player walks up to the drill, and the mission to hold out is shown at the top middle and goes to rest in the
    /// corner: at neither place does its card cover the name of the vault, in either hall and in a window of either
    /// shape. The city's band, which welcomes him as he comes in, has gone by then.
    /// </summary>
    [Theory]
    [InlineData("heist1", 540, 960)]
    [InlineData("heist1", 1280, 720)]
    [InlineData("heist2", 540, 960)]
    [InlineData("heist2", 1280, 720)]
    public void TheNameOverTheVaultShowsWholeBesideTheCardOfTheMissionToHoldOut(string hall, int width, int height) =>
        Sandbox.Run(() =>
        {
            Enter();
            Screen.Resize(width, height);
            // World and plan are chosen as a pair, so that plan.Sign below is the name that hangs
            // in the hall being entered.
            var (world, plan) =
                hall == "heist1" ? (Worlds.Heist1, HeistPlans.Bank) : (Worlds.Heist2, HeistPlans.Casino);
            GameManager.ChangeWorld(world);
            AwaitWorld(world);
            var vault = Scene.Find<Vault>()!;
            // The canvas mode keeps out a label on the screen with the same text. Single throws if
            // the hall has no such sign or more than one.
            var name = Scene
                .FindAll<Label>()
                .Single(label => label.Text == plan.Sign && label.Canvas?.Mode == CanvasMode.World);
            GoTo(vault.m_collisionTrigger.Transform.Position);
            Play.Seconds(2.5f);
            // The least share starts at 1, which is the whole name, and can only fall. One frame
            // at 0.8 among the 200 leaves 0.8 and fails the test, so a card that covers the name
            // only while it moves is caught too.
            var (camera, drawing, least) = (Camera.Main!, new CanvasDrawList(), 1f);
            for (var frame = 0; frame < 200; frame++)
            {
                Play.Frames(1);
                drawing.FillFromScreen();
                least = MathF.Min(least, WorldCanvases.Of(camera).Gather(drawing).ShownShare(name));
            }
            // An uncovered name proves little if it is not in view, so its width on the screen is
            // checked as well.
            Assert.True(new OnScreen(camera).Of(name).Width > 0, "the name is out of sight");
            Assert.Equal(1, least);
        });

    [Fact]
    public void AStaffDoorSwingsForAGuardButNotForThePlayer() =>
        Sandbox.Run(() =>
        {
            Enter();
            GameManager.ChangeWorld(Worlds.Heist1);
            AwaitWorld(Worlds.Heist1);
            var doors = Scene.FindAll<AutoDoor>();
            GoTo(doors[0]);
            // TryUntil reports a timeout as false where Until would fail, which lets the test
            // assert that nothing opens.
            Assert.False(Play.TryUntil(IsAnyOpen, 1));

            // The player leaves the door before the guards are called, so that an opening from
            // here on is not owed to him.
            GoTo(EntityManager.PlayerDefaultPosition);
            Scene.Find<WaveSpawner>()!.Activate();
            Play.Until(IsAnyOpen, 6);
            Play.Until(() => !IsAnyOpen(), 5);

            bool IsAnyOpen() => doors.Exists(door => IsTurned(door.Transform));
        });

    [Fact]
    public void TheGangHouseAdvertisesHealthFirstAndNeverAMemberWhoIsStillCaged() =>
        Sandbox.Run(() =>
        {
            Enter(turfs: 1);
            var offer = Find<CharacterChatBubbleInteractor>(1);
            GoTo(offer, Vectors.Back * 6);
            Save.AddCurrency(CurrencyType.Medal, Upgrades.Helpers[1].GetCurrentPrice());
            // With one turf entered, a condition of five keeps the critical upgrade out of the
            // running. The medals would pay for helper 1, who is still caged, so the bubble has
            // nothing to show and must hide.
            Upgrades.Critical.unlockingConditions = Fittings.AfterTurf(5);
            offer.CheckDisplay();
            Play.Until(() => !offer.m_bubble.m_visual.ActiveSelf, 1);

            Save.helper.UnlockHelper(1);
            offer.CheckDisplay();
            Assert.Same(Upgrades.Helpers[1].m_sprite, offer.m_sprite.Sprite);
            // No CheckDisplay follows this time: the new money alone has to refresh the offer.
            // Both the helper and health can now be paid for, and health must win.
            Save.AddCurrency(CurrencyType.SoftCurrency, Upgrades.Health.GetCurrentPrice());
            Assert.Same(Upgrades.Health.m_sprite, offer.m_sprite.Sprite);
        });

    [Fact]
    public void AnOfferThatIsLeftAloneRunsOutButNotWhileThePlayerStandsByIt() =>
        Sandbox.Run(() =>
        {
            Enter();
            // Lifetime and position are set before the safe is added to the scene. Seven seconds
            // beside the player is far beyond its lifetime of 1, so surviving them shows that his
            // presence holds the clock.
            var safe = Offers.Safe("Safe", CurrencyType.SoftCurrency, 10).Require<WorldRewardedItem>();
            (safe.m_lifeTime, safe.Transform.Position) = (1, Player.Transform.Position + Vectors.Forward * 2);
            Scene.Add(safe.SceneObject);
            Play.Seconds(7);
            Assert.False(safe == null);
            GoTo(safe!, Vectors.Back * 6);
            // The variable is never assigned again, so the comparison turns true through the
            // item's own equality once it has been destroyed.
            Play.Until(() => safe == null, 7);
            Assert.Equal(0ul, Cash);
        });

    [Fact]
    public void TheOfferToLoseThePoliceExpiresRestsAndReturnsWithTheNextChange() =>
        Sandbox.Run(() =>
        {
            Enter();
            (Offers.LoseThePolice.activeTime, Offers.LoseThePolice.refillTimeDuration) = (1, 1);
            var button = Scene.Find<InstantRVEffectVisual>(includeInactive: true)!.SceneObject;
            // Both times are 1 second and each round lasts 1.1. The first offer ends at about 1,
            // the change at 1.1 falls into the rest that lasts until about 2, and the change at
            // 2.2 finds the offer ready again.
            foreach (var isOffered in (bool[])[true, false, true])
            {
                PoliceManager.instance.ChangeWantedLevel(1);
                Assert.Equal(isOffered, button.ActiveSelf);
                Play.Seconds(1.1f);
                Assert.False(button.ActiveSelf);
            }
        });

    [Fact]
    public void CurrencyTicketsAreDrawnWithoutReplacementAndAWatchedOneEarnsMore() =>
        Sandbox.Run(() =>
        {
            Enter();
            var (pool, tickets) = (CurrencyRVManager.instance, GameConfig.current.game.currencyRVData);
            tickets[CurrencyType.SoftCurrency] = new() { baseTicketAmount = 2 };
            tickets[CurrencyType.Medal] = new() { baseTicketAmount = 1, ticketIncreaseWhenWatchedAmount = 2 };
            // The pool is filled after the ticket counts are set and before the pickup is
            // reported, so the first round holds 2 cash tickets and 1 for medals, without the
            // bonus.
            pool.PopulatePool();
            CurrencyRVNPC.onCurrencyRVNPCPickup!(CurrencyType.Medal);
            // Three draws empty the first pool and give 1 medal. The refill has 2 + (1 + 2) = 5
            // tickets with 3 medals, and the one after it is back to 3 with 1, so the bonus lasts
            // for one refill. ToList runs the draws once, in order.
            Assert.Equal([1, 3, 1], new[] { 3, 5, 3 }.Select(MedalsIn).ToList());

            int MedalsIn(int draws) =>
                Enumerable
                    .Range(0, draws)
                    .Count(_ => pool.DrawInPool([CurrencyType.SoftCurrency, CurrencyType.Medal]) == CurrencyType.Medal);
        });

    [Fact]
    public void TheAuthoringToolsRethemeFencesNameZonesAndUnlinkRemovedNodes() =>
        Sandbox.Run(() =>
        {
            Enter();
            var fence = Scene.Find<LimitFenceSync>()!;
            fence.syncMaterial = LimitFenceSync.SyncFence.Fence2;
            var ground = Scene.Create("Ground");
            var paving = ground.Add<MeshRenderer>();
            ground.Add(new GroundTextureSync { syncMaterial = [GroundTextureSync.SyncMaterial.Zone] });
            GameManager.instance.SyncWithTheme();
            Assert.Equal(
                (Worlds.World1.fence2, Worlds.World1.zoneMaterial),
                (fence.Require<MeshRenderer>().Mesh, paving.Material)
            );

            var zone = Scene.Create("Zone12").Add<Zone>();
            zone.GenerateID();
            Assert.Equal("World1_Zone2", zone.ID);

            var path = Arena.Path(loops: true, (0, 0), (5, 0), (5, 5));
            Scene.Add(path.SceneObject);
            // The loop links 0 to 1, 1 to 2 and 2 to 0. Without the middle node the first has no
            // link left and the last keeps its link to the first.
            path.RemoveNode(path.Nodes[1]);
            Assert.Equal([0, 1], path.Nodes.Select(node => node.linkedNodes.Count));
            // The point lies 1 unit from where the removed node stood, 4 from the last node and
            // about 5.1 from the first, so the removed node must no longer be considered.
            Assert.Same(path.Nodes[1], path.GetClosestNode(new Vector3(5, 0, 1)));
        });

    /// <summary>
    /// W is the cosine of half the angle, so 0.99 puts the limit at about 16 degrees: a turn of 10
    /// gives 0.996 and does not count, one of 90 gives 0.71 and does. The absolute value is needed
    /// because a quaternion and its negative are the same rotation.
    /// </summary>
    private static bool IsTurned(Transform hinge) => MathF.Abs(hinge.LocalRotation.W) < 0.99f;
}
