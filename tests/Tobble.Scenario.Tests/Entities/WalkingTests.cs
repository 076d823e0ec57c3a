/*
 * Moves the player, his helpers, pedestrians and police about the arena and checks where they end
 * up, which way they face and where they are heading. Each test opens the arena, places its people
 * with Teleport or a spawn, steers for some seconds and then measures, with X to the right and Z
 * forward. The two tests of the on-screen stick share AssertHeldKeysHeadRightAfter, which keeps a
 * key down while they disturb the stick.
 */
using static Tobble.Playtest.Arena;

namespace Tobble.Scenario.Tests;

/// <summary>How the player, the gang and pedestrians move.</summary>
public class WalkingTests
{
    [Fact]
    public void AChangeOfKeysWithoutLettingGoHeadsExactlyTheNewWay() =>
        Sandbox.Run(() =>
        {
            Open();
            Steer(1, 0, 0.3f);
            // Follows the first push directly; anything left of the push to the right would turn
            // him more than a degree off forward.
            Steer(0, 1, 0.3f);

            Assert.InRange(Vectors.Angle(Player.Transform.Forward, Vectors.Forward), 0, 1);
        });

    [Fact]
    public void KeysHeldWhileTheStickTakesNoInputHeadTheirWayOnceItDoes() =>
        Sandbox.Run(() =>
        {
            Open();
            // Leaves the ring of the stick well away from where the next touch goes down.
            Steer(0, 1, 0.3f);
            Play.Seconds(0.5f);
            var stick = InputManager.joystickInput;
            stick.StopInput();

            // Input is still stopped when the key goes down, and StartInput is passed on to be
            // called while it is held.
            AssertHeldKeysHeadRightAfter(stick.StartInput);
        });

    [Fact]
    public void KeysHeldThroughAClickOnTheStickHeadTheirWayAfterIt() =>
        Sandbox.Run(() =>
        {
            Open();
            AssertHeldKeysHeadRightAfter(() => Play.Tap(Screen.Size * new Vector2(0.8f, 0.9f)));
        });

    [Fact]
    public void ThePlayerIsQuickToStartTurnAndStop() =>
        Sandbox.Run(() =>
        {
            Open();

            Steer(0, 1, 1);
            // The walk starts at zero and lasts one second, so Z compares directly with speed: the
            // lower bound leaves 12% for getting going.
            Assert.InRange(Player.Transform.Position.Z, Cast.Player.speed * 0.88f, Cast.Player.speed);

            // Straight back, where a plain blend of directions would never turn.
            Steer(0, -1, 0.3f);
            // Below -0.9 means within about 26 degrees of straight back.
            Assert.True(Player.Transform.Forward.Z < -0.9f);

            var letGoAt = Player.Transform.Position;
            Play.Seconds(1);
            Assert.InRange(Vector3.Distance(letGoAt, Player.Transform.Position), 0, 0.4f);
        });

    [Fact]
    public void ThePlayerSlidesAlongWallsAndAlongTheEdgeOfTheGround() =>
        Sandbox.Run(() =>
        {
            Open();

            // Pushes diagonally into the wall from one unit away: X has to stay short of it while
            // Z gains more than three units, so only the blocked part of the movement is lost. The
            // edge of the ground is tried the same way, with the axes swapped.
            Player.DisplacementPlugin!.Teleport(new Vector3(WallX - 1, 0, -5));
            Steer(1, 1, 1);
            Assert.True(Player.Transform.Position is { X: < WallX, Z: > -2 });

            Player.DisplacementPlugin.Teleport(new Vector3(0, 0, Edge - 1));
            Steer(1, 1, 1);
            Assert.True(Player.Transform.Position is { X: > 3, Z: <= Edge });
        });

    [Fact]
    public void TheGangIsNeverInThePlayersWay() =>
        Sandbox.Run(() =>
        {
            Open();
            var helper = Recruit(0, Arsenal.Pistol);
            // Puts the helper right in the player's path, so reaching Z 3 with X unchanged means
            // walking through him, not being stopped or pushed around him.
            helper.DisplacementPlugin!.Teleport(new Vector3(0, 0, 1.5f));

            Steer(0, 1, 0.6f);

            Assert.True(Player.Transform.Position is { X: > -0.01f and < 0.01f, Z: > 3 });
        });

    [Fact]
    public void HelpersFollowFightAndFallWithThePlayer() =>
        Sandbox.Run(() =>
        {
            Open();
            var helper = Recruit(0, Arsenal.Pistol);

            Steer(-1, 0, 3);
            Play.Seconds(1);
            Assert.InRange(helper.DistanceToPlayer(), 0, 4);

            // The crate goes at the player's current X, since three seconds of walking have taken
            // him away from the start.
            var rival = Spawn(Cast.Crate, Player.Transform.Position.X, 5, faction: Factions.Props);
            Play.Until(() => rival.IsDead, 5);

            // No frame is played after this, so the helper's death, the emptied list and the saved
            // slot must all follow within the call.
            Player.Kill();
            Assert.True(helper.IsDead);
            Assert.Empty(Player.HelperFollowers);
            Assert.False(Save.helper.slots[0].isFollowing);
        });

    [Fact]
    public void AKnockFellsAPedestrianAndScattersTheRestEvenAfterAMiss() =>
        Sandbox.Run(() =>
        {
            Open();
            var lucky = SpawnPedestrian(0, 1.5f);
            Steer(0, 1, 0.1f);
            // Takes the pedestrian out of reach just after the knock has begun, so that it misses
            // him.
            lucky.DisplacementPlugin!.Teleport(new Vector3(0, 0, 40));
            Play.Seconds(1);
            Assert.False(lucky.IsDead);

            // Moves to a fresh pair far from the first pedestrian: the victim stands 1.5 ahead,
            // the witness 6 to the side.
            Player.DisplacementPlugin!.Teleport(new Vector3(-30, 0, -30));
            var (victim, witness) = (SpawnPedestrian(-30, -28.5f), SpawnPedestrian(-24, -30));
            Steer(0, 1, 0.6f);

            var legs = (NPCDisplacementEntityPlugin)witness.DisplacementPlugin!;
            Assert.True(victim.IsDead);
            Assert.True(legs.IsFleeing);
            // He stands more than 70 units from the second knock, so the fright must not reach
            // him.
            Assert.False(((NPCDisplacementEntityPlugin)lucky.DisplacementPlugin).IsFleeing);
            Assert.InRange(Vector3.Distance(legs.m_agent.Destination, witness.Transform.Position), 0, 17);
            Play.Until(() => !legs.IsFleeing, 20);
        });

    [Fact]
    public void AShopperRunsFromABlastThatHasNoWeaponBehindIt() =>
        Sandbox.Run(() =>
        {
            Open();
            var crowd = Put(
                new RangedZoneSpawner
                {
                    m_entitiesToSpawn = [new(0, Cast.Shopper)],
                    m_overrideFaction = true,
                    m_faction = Factions.Pedestrian,
                },
                new Vector3(0, 0, 15)
            );
            // Gives the spawner time to fill its list before the first entity is read.
            Play.Frames(2);
            var shopper = crowd.SpawnedEntity[0];

            // The attacker is a parked taxi, so the shopper must take fright without a weapon to
            // look up, and his speed must change before another frame is played.
            shopper.TakeDamage(
                new Entity.DamageInfos { entityAttacker = Park(Garage.Taxi, 30, 30), damage = (1, false) }
            );

            Assert.Equal(GameConfig.current.game.fleeingSpeed, shopper.Require<NavAgent>().Speed);
        });

    [Fact]
    public void APolicemanHuntsOnlyTheWantedAndDoesSoAgainAfterHisRevival() =>
        Sandbox.Run(() =>
        {
            Open();
            Player.SetLevel(10);
            var officer = Spawn(Cast.Policeman, 0, 5, Arsenal.Pistol, level: 20, Factions.Police);
            Play.Seconds(0.5f);
            Assert.Null(officer.TargetingPlugin!.Target);

            PoliceManager.instance.ChangeWantedLevel(1);
            // Lost health is the sign that the officer has begun to attack.
            Play.Until(() => !Player.IsCompleteHealed, 5);

            officer.Kill();
            officer.Revive(new Vector3(-30, 0, 30));
            PoliceManager.UpdateLastKnowPlayerPos(Arena.Zone);
            // The player has not been steered from the origin, so the length of the destination is
            // its distance from him, with one unit of tolerance.
            Assert.InRange(
                officer.Require<NavAgent>().Destination.Length(),
                0,
                GameConfig.current.game.lastKnowPlayerPositionRange + 1
            );
        });

    /// <summary>Holds the key to the right a moment and through something done to the stick: the player then walks right.</summary>
    private static void AssertHeldKeysHeadRightAfter(Action touch)
    {
        // Sets the direction itself instead of calling Steer, because the key has to stay down
        // across the touch.
        Steering.Direction = Vector2.UnitX;
        Play.Seconds(0.3f);
        touch();
        // Measured from after the touch, so that movement before it cannot hide a wrong heading.
        var startAt = Player.Transform.Position;
        Play.Seconds(1);
        Steering.Direction = default;

        Assert.InRange(Vectors.Angle((Player.Transform.Position - startAt).Flat(), Vectors.Right), 0, 2);
    }
}
