/*
 * Plays out the life of cars in a sandboxed world: getting in and out, crashes, dents, explosions,
 * the tank's turret and the traffic on its loops. Most tests open the bare arena, where positions
 * can be worked out by hand; those about walls, lamps and planters boot a real city and use spots
 * in it. Time passes only through Play and Steer, so a check made straight after a change sees the
 * state before another frame has run. LampWithARunUp, GetOutAndWalkOff and Traffic hold the steps
 * that several tests share.
 */
using static Tobble.Playtest.Arena;

namespace Tobble.Scenario.Tests;

/// <summary>Stealing, driving and wrecking cars, and the traffic.</summary>
public class DrivingTests
{
    [Fact]
    public void ACarIsStolenDrivenWithTheGangAboardAndLeft() =>
        Sandbox.Run(() =>
        {
            Open();
            var helper = Recruit(0, Arsenal.Bat);
            var car = Park(Garage.Sedan, 0, 2);
            var thefts = 0;
            VehicleEntity.onVehicleStolen += _ => thefts++;

            // Nothing is pressed: standing near the car is enough to get in after a short wait.
            Play.Until(() => Player.isRidingVehicle, 1.2f);
            Steer(-1, 0, 2);
            // Two seconds at top speed would cover 2 times maxSpeed; the range leaves room for the
            // start and for a little rolling on.
            Assert.InRange(-car.Transform.Position.X, Garage.Sedan.maxSpeed * 1.8f, Garage.Sedan.maxSpeed * 2.1f);
            // A forward X below -0.99 means that the car's nose has turned to within about 8
            // degrees of due west.
            Assert.True(car.Transform.Forward.X < -0.99f);
            Assert.True(car.IsCompleteHealed);

            Play.Seconds(0.5f);
            Player.GetOutOfVehicle();
            Play.Seconds(3);
            Assert.False(Player.isRidingVehicle);
            Assert.InRange(car.DistanceToPlayer(), 1.3f, 3);
            Assert.InRange(helper.DistanceToPlayer(), 0, 4);

            // He walks away and back to the same car. Getting into it again must not count as a
            // second theft.
            Steer(0, -1, 0.6f);
            Steer(0, 1, 0.6f);
            Play.Until(() => Player.isRidingVehicle, 2);
            Assert.Equal(1, thefts);
        });

    /// <summary>
    /// The gang is set down around the player, who stands by the door. One set down inside the car would have it flung
    /// away, and at a wall it could pin the player for good.
    /// </summary>
    [Fact]
    public void TheGangGetsOutAroundThePlayerAndLeavesTheCarWhereItStands() =>
        Sandbox.Run(() =>
        {
            Open();
            var gang = new[] { Recruit(0, Arsenal.Bat), Recruit(1, Arsenal.Bat), Recruit(2, Arsenal.Bat) };
            var car = Park(Garage.Sedan, 0, 3);
            Play.Seconds(0.5f);

            for (var trip = 0; trip < 20; trip++)
            {
                car.Ride();
                Play.Seconds(0.3f);
                // Noted while the gang is still aboard, so that whatever shoves the car as they
                // get out shows up as movement.
                var parked = car.Transform.Position;
                Player.GetOutOfVehicle();
                Play.Seconds(0.4f);
                var moved = Vector3.Distance(parked, car.Transform.Position);
                Assert.True(moved < 0.25f, $"trip {trip}: the car moved {moved:0.00} m");
                foreach (var member in gang)
                    Assert.True(
                        member.DistanceToPlayer() < 4,
                        $"trip {trip}: a member {member.DistanceToPlayer():0.00} m off"
                    );
            }
        });

    /// <summary>A lane of the third city where a shop's wall stands off one door and a thin wall over the other.</summary>
    [Fact]
    public void GettingOutWhereWallsBlockBothDoorsSetsThePlayerDownWhereHeCanWalk() =>
        Sandbox.Run(() =>
        {
            Boot.IntoCity(3, 4);
            GoTo(new Vector3(70.1f, 0, 122));
            PlayerVehicleManager.SpawnAndRideVehicle("policecar", new Vector3(70.1f, 0, 127.6f));
            Play.Frames(3);
            // Turned by hand after it has been spawned, so that its doors face the shop's wall and
            // the thin wall.
            Player.CurrentVehicleUsed!.Transform.Rotation = Rotations.Yaw(353);
            Play.Seconds(1);
            GetOutAndWalkOff();
        });

    /// <summary>
    /// A car driven nose first in between a garden, a tree and the first city's hideout, where no side of it is free.
    /// Set down at a blocked door, the player was left in the walls, and walking off he slipped into a nook that he
    /// could not leave.
    /// </summary>
    [Fact]
    public void GettingOutOfACarWedgedAmongWallsSetsThePlayerDownWhereHeCanWalkAway() =>
        Sandbox.Run(() =>
        {
            Boot.IntoCity(1, 2);
            GoTo(new Vector3(50, 0, 16));
            PlayerVehicleManager.SpawnAndRideVehicle("hatchback", new Vector3(50, 0, 16));
            Play.Seconds(1);

            // Where the physics had left such a car, which it would push back out of the walls if given a frame.
            Player.DisplacementPlugin!.Teleport(new Vector3(54.3f, 0, 9.85f));
            var car = Player.CurrentVehicleUsed!;
            car.Transform.Rotation = Rotations.Yaw(106);
            var blockers = GameConfig.current.game.exitPointBlockerLayer;
            // Proves the setup before the car is left: no door has room, with the car's own body
            // not counted as an obstacle. No frame may be played between the teleport and this
            // point, or the car would no longer be wedged.
            Assert.All(
                car.m_exitPoint,
                door => Assert.False(VehicleEntity.HasRoom(door.Position, 1, blockers, car.Collision))
            );
            GetOutAndWalkOff();
        });

    /// <summary>
    /// A lamp at the first city's kerb, run at from the south across open ground. The player on foot passes by it, as
    /// close as he likes; a car is stopped by it, where it used to drive through the post.
    /// </summary>
    [Fact]
    public void ACarStopsAtAKerbLampThatThePlayerOnFootPassesBy() =>
        Sandbox.Run(() =>
        {
            Boot.IntoCity(1, 4);
            var (lamp, start) = LampWithARunUp();

            GoTo(start);
            Steer(0, 1, 2);
            // Shows that the way past the lamp is open on foot, so that the car's halt below is
            // the lamp's doing.
            Assert.True(Player.Transform.Position.Z > lamp.Z + 1, $"on foot, held at {Player.Transform.Position:F1}");

            GoTo(start);
            PlayerVehicleManager.SpawnAndRideVehicle("hatchback", start);
            Play.Frames(3);
            Player.CurrentVehicleUsed!.Transform.Rotation = Rotations.Yaw(0);
            Steer(0, 1, 2);
            // The car heads north, so the greatest Z of its collider is its front.
            var front = Player.CurrentVehicleUsed.Collision.Bounds.Max.Z;
            Assert.True(front < lamp.Z, $"the car's front got to {front:F1}, past the lamp at {lamp.Z:F1}");
        });

    /// <summary>
    /// A rival struck down just short of a kerb lamp, or of a parked car, by a blow that flings him at it: his limbs
    /// come to rest against it, none of them inside it.
    /// </summary>
    [Theory]
    [InlineData("lamp")]
    [InlineData("car")]
    public void ARivalFlungAtAKerbLampOrAParkedCarLiesAgainstItNotThroughIt(string what) =>
        Sandbox.Run(() =>
        {
            Boot.IntoCity(1, 4);
            var (lamp, start) = LampWithARunUp();
            var solid =
                what == "lamp"
                    ? Physics.OverlapSphere(lamp + Vectors.Up * 0.5f, 0.3f, LayerMask.Of(GameLayers.Kerb))[0]
                    : Park(Garage.Sedan, start.X, start.Z + 2.5f).Collision;
            // The side that the rival is flung at. A car gives it by its bounds, while a lamp is
            // taken to begin 0.2 m south of its centre: with the lamp at Z 10 the face is at 9.8
            // and the rival stands at 8.9.
            var face = what == "lamp" ? lamp.Z - 0.2f : solid.Bounds.Min.Z;
            GoTo(start - Vectors.Forward * 2);
            var rival = Spawn(Cast.Thug, start.X, face - 0.9f, Arsenal.Fist, level: 2);
            Play.Frames(2);

            // Ten times his full health is sure to kill him, and the blow lands half a metre south
            // of him, on the side away from the obstacle, to send him north into it.
            rival.TakeDamage(
                new Entity.DamageInfos
                {
                    entityAttacker = Player,
                    damage = (rival.MaxHealth * 10, false),
                    hitPos = rival.Transform.Position - Vectors.Forward * 0.5f,
                    hitForce = 10,
                }
            );
            var bones = rival.GetInChildren<HumanoidSkinEntityPlugin>()!.Skin.Ragdoll.m_ragdollRbs;
            var (deepest, inside) = (0, 0f);
            // Looked at after every frame, because a limb that passes right through would be
            // missed by a look at the end alone.
            for (var frame = 0; frame < 90; frame++)
            {
                Play.Frames(1);
                var box = solid.Bounds;
                // Clamping leaves a point unchanged only if it is already within the box: between
                // 0 and 1, 0.4 stays 0.4 but 1.2 becomes 1. The box is aligned to the axes and its
                // faces count as inside.
                var now = bones.Count(bone =>
                    Vector3.Clamp(bone.Transform.Position, box.Min, box.Max) == bone.Transform.Position
                );
                (deepest, inside) = now > deepest ? (now, Time.Now) : (deepest, inside);
            }
            Assert.True(deepest == 0, $"{deepest} of the rival's limbs lay inside the {what} at {inside:0.00} s");
        });

    /// <summary>
    /// A car left against the planter north of a parking bay in the third city's third turf, and the gang, who walk up
    /// to the player through it. Walkers go where they are put and shove aside what moves under forces, so they used to
    /// squeeze such a car as deep into the planter as they walked into the car.
    /// </summary>
    [Fact]
    public void AFigureWhoWalksIntoAParkedCarDoesNotShoveItIntoAPlanter() =>
        Sandbox.Run(() =>
        {
            Boot.IntoCity(3, 3);
            var planter = new Vector3(-56, 0, 35);
            var car = Park(Garage.Sedan, -56, 33.4f, yaw: 90);
            GoTo(new Vector3(-56.3f, 0, 29));
            var gang = new[] { Recruit(0, Arsenal.Bat), Recruit(1, Arsenal.Bat), Recruit(2, Arsenal.Bat) };
            Play.Seconds(1);

            // The player moves from south of the car to north of the planter, so the straight way
            // to him leads the gang through both. The 40 steps below watch them for 4 seconds.
            GoTo(new Vector3(-56.3f, 0, 38.5f));
            var (nearest, deepest) = (float.PositiveInfinity, 0);
            for (var step = 0; step < 40; step++)
            {
                Play.Seconds(0.1f);
                nearest = MathF.Min(
                    nearest,
                    gang.Min(member => Vector3.Distance(member.Transform.Position, car.Transform.Position))
                );
                deepest = Math.Max(deepest, PointsUnderTheCar());
            }
            // Guards against an empty success: had the gang gone round or stayed behind, an
            // unmoved car would prove nothing.
            Assert.True(nearest < 2.4f, $"the gang came no nearer to the car than {nearest:F1} m");
            Assert.True(deepest == 0, $"the car covered {deepest} of the planter's 25 inner points");

            int PointsUnderTheCar()
            {
                var covered = 0;
                // A grid of 5 by 5 points, 0.25 m apart, reaches 0.5 m to each side of the
                // planter's centre. The tiny radius makes each sphere act as a point. Colliders
                // are added up, not points, so zero is the result to rely on.
                for (var x = -2; x <= 2; x++)
                for (var z = -2; z <= 2; z++)
                    covered += Physics
                        .OverlapSphere(
                            planter + new Vector3(x * 0.25f, 0.5f, z * 0.25f),
                            0.01f,
                            LayerMask.Of(GameLayers.Default, GameLayers.Vehicle)
                        )
                        .Count;
                return covered;
            }
        });

    /// <summary>
    /// A kerb body no wider than a post, with walkable ground and nothing else solid for 6 m south of it and a way on past
    /// it to the north.
    /// </summary>
    private static (Vector3 Lamp, Vector3 Start) LampWithARunUp()
    {
        var solids = LayerMask.Of(GameLayers.Wall, GameLayers.Kerb, GameLayers.Default, GameLayers.Vehicle);
        foreach (var post in Scene.FindAll<BoxCollider>())
        {
            // Kerb bodies wider than half a metre are not posts, and a car could be stopped by
            // them for another reason.
            if (post.SceneObject.Layer != GameLayers.Kerb || post.Size.X > 0.5f)
                continue;
            var lamp = post.Transform.Position.WithY(0);
            var isClear = true;
            // Looks south from 1.8 m to about 6 m in steps of 0.4 m. The first sphere, 1.1 m in
            // radius, ends 0.7 m short of the lamp's centre, so the post does not block its own
            // run-up, and neighbouring spheres overlap enough to leave no gap.
            for (var back = 1.8f; back <= 6 && isClear; back += 0.4f)
            {
                var spot = lamp - Vectors.Forward * back;
                isClear =
                    PlayerDisplacementEntityPlugin.CanWalk(spot)
                    && Physics.OverlapSphere(spot + Vectors.Up * 0.5f, 1.1f, solids).Count == 0;
            }
            // Beyond the lamp only walls matter, as this stretch is there for the player on foot.
            // It is skipped when the run-up has already failed.
            for (var on = 0.6f; on <= 2 && isClear; on += 0.7f)
                isClear =
                    PlayerDisplacementEntityPlugin.CanWalk(lamp + Vectors.Forward * on)
                    && Physics.OverlapSphere(lamp + Vectors.Forward * on, 0.5f, LayerMask.Of(GameLayers.Wall)).Count
                        == 0;
            if (isClear)
                return (lamp, lamp - Vectors.Forward * 5.5f);
        }
        // If the city's layout changes so that no lamp fits, the tests stop here with the reason
        // instead of failing on odd positions.
        throw new InvalidOperationException("no lamp has a clear run-up in the first city");
    }

    /// <summary>Set down clear of the walls, the player walks off in one direction or another.</summary>
    private static void GetOutAndWalkOff()
    {
        Player.GetOutOfVehicle();
        Play.Seconds(0.5f);
        // Taken after half a second, so that he is judged where he has come to rest and not where
        // he was first put.
        var start = Player.Transform.Position;
        Assert.Empty(Physics.OverlapSphere(start, 0.3f, LayerMask.Of(GameLayers.Wall)));
        var farthest = 0f;
        // Each leg starts where the one before ended, but the distance is always measured from the
        // first spot, so a single open direction is enough. The upper limit of 10 m catches a
        // player who was flung or fell, since four short walks do not take him that far.
        foreach (var (east, north) in (ReadOnlySpan<(int, int)>)[(0, -1), (0, 1), (1, 0), (-1, 0)])
        {
            Steer(east, north, 0.6f);
            farthest = MathF.Max(farthest, Vector3.Distance(start, Player.Transform.Position));
        }
        Assert.True(farthest is > 1.5f and < 10, $"set down at {start:F1}, he got {farthest:F2} m away");
    }

    [Fact]
    public void TheEngineFallsSilentHoweverQuicklyCarsAreChanged() =>
        Sandbox.Run(() =>
        {
            Open();
            PlayerVehicleManager.SpawnAndRideVehicle("taxi");
            Play.Frames(3);
            // The second car comes while the first one's engine is barely running, which is when a
            // loop could be left playing with no car to stop it.
            PlayerVehicleManager.SpawnAndRideVehicle("van");
            Play.Seconds(3);
            Assert.Same(Garage.Van, Assert.Single(Scene.FindAll<VehicleEntity>()).Archetype);
            Assert.Equal(1, Engines());

            Player.GetOutOfVehicle();
            // No frame is played in between, so the sound has to stop in the call itself.
            Assert.Equal(0, Engines());

            // Counted by clip and over the whole scene, so a loop left behind on some other object
            // is found too.
            static int Engines() =>
                Scene
                    .FindAll<AudioSource>()
                    .Count(source => source.IsPlaying && source.Clip == Sounds.CarDrivingLoop.clip);
        });

    [Fact]
    public void ACarKillsTheLightAndFellsTheHeavy() =>
        Sandbox.Run(() =>
        {
            Open();
            var car = Park(Garage.Van, 0, 0, yaw: 0);
            car.Ride();
            var (thug, bruiser) = ((HumanoidEntity)Spawn(Cast.Thug, 0, 6), (HumanoidEntity)Spawn(Cast.Bruiser, 0, 14));

            Steer(0, 1, 2.5f);
            Assert.True(thug.IsDead);
            Assert.True(bruiser is { IsDead: false, HaveFallen: true });
            // Past 22 means that the car went on well beyond both men, who stood at 6 and 14, and
            // was not stopped by the heavier one.
            Assert.True(car.Transform.Position.Z > 22);
            Assert.False(car.IsCompleteHealed);

            Play.Seconds(2.6f);
            // The dead man no longer blocks the way, while the one who only fell can be hit again.
            Assert.False(thug.CollisionCollider.Enabled);
            Assert.True(bruiser.CollisionCollider.Enabled);
        });

    [Fact]
    public void ACrashDentsACarEvenAcrossADeactivationAndARepairSmoothsIt() =>
        Sandbox.Run(() =>
        {
            Open();
            var car = Park(Garage.Sedan, 10, 0);
            // The shared model's own vertices. They are compared once more at the end, because a
            // dent must change this car's copy and not the model that other sedans are made from.
            var pristine = CarModels.Sedan.Body.GetPositions();
            car.Ride();

            Steer(1, 0, 1.5f);
            // The car's centre rests about 2 m from the wall, roughly half its length, so it was
            // the nose that struck.
            Assert.InRange(car.Transform.Position.X, WallX - 2.5f, WallX - 1.5f);
            Assert.InRange(car.HealthPercent, 0.85f, 0.99f);
            Assert.NotEqual(pristine, Shape());

            // The repair takes a frame, and is cut short.
            Player.GetOutOfVehicle();
            car.Heal(1, instant: false);
            car.SceneObject.SetActive(false);
            car.SceneObject.SetActive(true);
            var before = Shape();
            // A fresh dent after the interrupted repair has to show: a car that still took itself
            // to be under repair would keep its old shape. The point is given in the car's own
            // space and turned into a world position.
            car.TakeDamage(
                new Entity.DamageInfos
                {
                    damage = (1, false),
                    hitPos = car.Transform.TransformPoint(new Vector3(0.9f, 0, -1.5f)),
                }
            );
            Play.Frames(3);
            Assert.NotEqual(before, Shape());

            // This time the repair is given its frames, and the shape has to come back exactly,
            // not nearly.
            car.Heal(1, instant: false);
            Play.Frames(3);
            Assert.Equal(pristine, Shape());
            Assert.Equal(pristine, CarModels.Sedan.Body.GetPositions());

            Vector3[] Shape() => car.bodyMeshFilter.Mesh!.GetPositions();
        });

    [Fact]
    public void AWreckedCarThrowsOutItsDriverBurnsBlowsUpAndIsGone() =>
        Sandbox.Run(() =>
        {
            Open();
            var car = Park(Garage.Hatchback, 0, 0);
            car.Ride();
            var neighbour = Park(Garage.Van, 0, -4);

            // The blow is dealt to the player, yet it is the car that dies of it: while he rides,
            // the car takes the damage and his own health stays full.
            Player.TakeDamage(new Entity.DamageInfos { damage = (car.MaxHealth, false) });
            Play.Seconds(3.8f);
            Assert.True(car.IsDead && !Player.isRidingVehicle && Player.IsCompleteHealed);

            Play.Seconds(0.5f);
            // Between 3.8 and 4.3 seconds after the blow the car explodes. The player, thrown out
            // beside it, loses just the fixed share of his health, give or take 0.01.
            Assert.Equal(1 - Player.HealthPercentLostWhenHitByExplosion, Player.HealthPercent, 0.01f);
            Assert.False(neighbour.IsCompleteHealed);
            Assert.True(car.Transform.Position.Y > 0.3f);

            Play.Seconds(10);
            Assert.True(car.IsDestroyed);
            Assert.Equal(4, Scene.FindAll<VehicleWheel>().Count);
        });

    [Fact]
    public void TheTanksTurretFiresOnlyForThePlayerAndSparesBosses() =>
        Sandbox.Run(() =>
        {
            Open();
            GameConfig.current.debug.hideBossIntroPopup = true;
            var tank = Park(Garage.Tank, -20, 0);
            var (dummy, other) = (Spawn(Cast.Dummy, -20, 8, level: 9), Spawn(Cast.Dummy, -27, 0));
            var boss = Spawn(Bosses.First, -20, -5, Arsenal.Fist);
            // With his behaviour tree off the boss stays within the turret's reach and does not
            // attack, so that whatever changes his health would be the tank's fire.
            boss.Require<BehaviourTreeRunner>().Enabled = false;
            Play.Seconds(2);
            // Two seconds with targets near and nobody in the tank: the turret must hold its fire.
            Assert.False(dummy.IsDead);

            tank.Ride();
            Play.Until(() => other.IsDead, 3);

            // Its cooldown is running.
            tank.SceneObject.SetActive(false);
            tank.SceneObject.SetActive(true);
            // The turret has to fire again although its cooldown was cut off by the deactivation;
            // a wait that never ended would leave this dummy standing.
            Play.Until(() => dummy.IsDead, 3);
            Play.Seconds(2);
            // With both dummies dead the boss is the one left near the tank, so two quiet seconds
            // show that he is passed over and not merely outranked by nearer targets.
            Assert.True(boss.IsCompleteHealed);
        });

    [Fact]
    public void TrafficKeepsToItsLoopWaitsForThePlayerAndReplacesACarThatIsTakenAway() =>
        Sandbox.Run(() =>
        {
            Open();
            Traffic(3, loops: true, (-35, -30), (-5, -30), (-5, -15), (-35, -15));
            Play.Seconds(20);
            var cars = Scene.FindAll<VehicleEntity>();
            Assert.Equal(3, cars.Count);
            Assert.All(
                cars,
                car => Assert.True(car.Transform.Position is { X: > -35.1f and < -4.9f, Z: > -30.1f and < -14.9f })
            );

            // So long a boarding time keeps the player on his feet; otherwise he would get into
            // the car that halts beside him.
            GameConfig.current.game.timeToRideVehicle = 1000;
            Player.DisplacementPlugin!.Teleport(new Vector3(-12, 0, -30));
            // On this side the traffic runs east, so this is a car 2 to 5 m short of the player
            // and heading for him. He must not be pushed along in the 3 seconds that follow.
            Play.Until(() => cars.Exists(car => car.Transform.Position is { X: > -17 and < -14, Z: < -29 }));
            Play.Seconds(3);
            Assert.InRange(Player.Transform.Position.X, -12.1f, -11.9f);

            // Taking a car by riding it and then destroying it leaves the loop one short, and a
            // second is enough for the number to be made up.
            cars[0].Ride();
            PlayerVehicleManager.DestroyCurrentVehicle();
            Play.Seconds(1);
            Assert.Equal(3, Scene.FindAll<VehicleEntity>().Count);
        });

    [Fact]
    public void TrafficOutOfSightDozesAlongItsLoopAndWakesWholeWhenThePlayerComes() =>
        Sandbox.Run(() =>
        {
            Open();
            Traffic(2, loops: true, (-44, -44), (-32, -44), (-32, -32), (-44, -32));
            Play.Seconds(1);
            var cars = Scene.FindAll<VehicleEntity>();
            var starts = cars.ConvertAll(car => car.Transform.Position);
            Play.Seconds(3);
            Assert.All(cars, car => Assert.Equal((true, false, false), State(car)));
            // Dozing cars still travel. The loop is a square with sides of 12 m, so no two points
            // on it are farther apart than its diagonal, about 16.97 m, hence the upper limit of
            // 17.
            Assert.All(
                cars.Zip(starts),
                pair => Assert.InRange(Vector3.Distance(pair.First.Transform.Position, pair.Second), 5, 17)
            );
            Assert.All(cars, car => Assert.True(car.Transform.Position is { X: > -44.1f and < -31.9f, Y: 0 }));

            GameConfig.current.game.timeToRideVehicle = 1000;
            // The middle of the loop's northern side, right in the way of the cars.
            Player.DisplacementPlugin!.Teleport(new Vector3(-38, 0, -32));
            Play.Frames(2);
            Assert.All(cars, car => Assert.Equal((false, true, true), State(car)));
            // Waits for a car to come up to the player, gives it a second to brake, and then
            // allows it no more than 0.05 m of creep in 3 seconds.
            Play.Until(() => cars.Exists(car => car.DistanceToPlayer() < 3.5f));
            var waiting = cars.First(car => car.DistanceToPlayer() < 3.5f);
            Play.Seconds(1);
            var stop = waiting.Transform.Position;
            Play.Seconds(3);
            Assert.InRange(Vector3.Distance(waiting.Transform.Position, stop), 0, 0.05f);

            static (bool, bool, bool) State(VehicleEntity car) =>
                (car.Get<VehicleAutoDisplacementEntityPlugin>()!.IsDozing, car.Collision.Enabled, car.Rb!.Enabled);
        });

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ABadPathStopsACarInsteadOfTheGame(bool nodesCoincide) =>
        Sandbox.Run(() =>
        {
            Open();
            // Nodes on one spot give no direction to drive in, and an open path gives no next node
            // at its end. Either way the car must still exist after 10 seconds, at the last node
            // or less than a metre past it.
            if (nodesCoincide)
                Traffic(1, loops: true, (-20, 20), (-20, 20), (-20, 20));
            else
                Traffic(1, loops: false, (-40, 20), (-35, 20), (-30, 20), (-25, 20), (-20, 20));

            Play.Seconds(10);

            Assert.InRange(Scene.Find<VehicleEntity>()!.Transform.Position.X, -20.1f, -19);
        });

    /// <summary>
    /// Each pair is an X and a Z on the ground. The path is put into the scene before the anchor
    /// that sends its cars along it.
    /// </summary>
    private static void Traffic(int cars, bool loops, params (float, float)[] points)
    {
        var path = Arena.Path(loops, points);
        Scene.Add(path.SceneObject);
        Put(new GroundVehicleEntityAnchor { m_amountOfCar = cars, m_groundVehicleCirculatory = path });
    }
}
