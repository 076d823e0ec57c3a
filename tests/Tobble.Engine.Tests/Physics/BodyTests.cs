/*
 * Checks the physics step through bodies that are steered, pushed, shoved, jointed and piled up.
 * Yard supplies ground, boxes and persons; Car and Chain build the two bodies with special needs.
 * A Witness lets a test set a velocity at each step through WhenStepped and records touches, which
 * Witness.Expect compares as text. Most results are ranges, since contacts give a little, and the
 * last two tests check repeatability and allocation instead.
 */
namespace Tobble.Engine.Tests;

/// <summary>Bodies under forces, in contact and as ragdolls.</summary>
public class BodyTests
{
    [Fact]
    public void ARiddenCarJoinsItsDriverStopsAtAThinWallAndCanBeLeft() =>
        Sandbox.Run(() =>
        {
            Yard.Ground();
            Yard.Box("wall", new Vector3(0, 1, 20), new Vector3(30, 2, 0.2f));
            var (driver, car) = (Yard.Person("driver", default), Car(default));
            // Only the car's Body is destroyed. Its collider stays and, once parented, belongs to
            // the driver's body, which is why the touches below name the driver.
            Scene.Destroy(car);
            car.Transform.SetParent(driver.Transform);
            // The velocity is set anew at each step, so the driver keeps pressing on the wall; Y
            // is passed through to leave falling to the physics. A step of 0.02 s covers 0.6,
            // three times the wall's thickness, so the wall could be skipped.
            driver.Require<Witness>().WhenStepped = () => driver.Velocity = new Vector3(0, driver.Velocity.Y, 30);

            Play.Seconds(2);
            Witness.Expect("driver.touch.wall wall.touch.driver");
            // The wall's near face is at 19.9 and the car reaches 2 ahead of the driver, which
            // gives 17.9.
            Assert.InRange(driver.Position.Z, 17.6f, 18.1f);
            Assert.InRange(driver.Require<Witness>().LastContact.Point.Z, 19.5f, 20.7f);
            Assert.InRange(driver.Require<Witness>().LastContact.Normal.Z, -1.01f, -0.99f);

            car.Transform.SetParent(null);
            var left = car.SceneObject.Add(new Body { Freezes = (Freeze)84, Mass = 100 });
            // Four to the side clears the car, and the driver now runs up to the wall on his own,
            // closer than the car let him.
            driver.Position += Vectors.Right * 4;
            Play.Seconds(1);
            Assert.InRange(driver.Position.Z, 19.3f, 19.6f);
            Assert.InRange(left.Position.Z, 17.5f, 18.1f);
        });

    [Fact]
    public void ABodySteeredByVelocityGlidesEvenlyAtSixtyFramesASecond() =>
        Sandbox.Run(() =>
        {
            Yard.Ground();
            var man = Yard.Person("man", default);
            man.Require<Witness>().WhenStepped = () => man.Velocity = new Vector3(6, man.Velocity.Y, 0);
            Play.Frames(10);
            for (var frame = 0; frame < 60; frame++)
            {
                var before = man.Position;
                Play.Frames(1);
                // A speed of 6 at sixty frames is 0.1 a frame. The tolerance of 0.002 would show a
                // frame without a physics step, or with two.
                Assert.InRange(Vector3.Distance(before + Vectors.Right * 0.1f, man.Position), 0, 0.002f);
            }
        });

    [Fact]
    public void AKinematicBodyWakesAndShovesASleeperWithOneContact() =>
        Sandbox.Run(() =>
        {
            Yard.Ground();
            var (sleeper, walker) = (Yard.Person("sleeper", default), Yard.Person("walker", Vectors.Left * 2, true));
            // Zeroing the velocity keeps the sleeper from gliding on, so its place at the end
            // comes from the shove alone.
            sleeper.Require<Witness>().WhenStepped = () => sleeper.Velocity = default;
            Play.Seconds(4);
            walker.Transform.TweenMove(Vectors.Left * 0.3f, 1).WithEase(Ease.Linear);
            Play.Seconds(1);
            Witness.Expect("sleeper.touch.walker walker.touch.sleeper");
            Assert.InRange(sleeper.Position.X, 0.3f, 0.7f);
        });

    /// <summary>A walker set down in a car walks out of it without carrying it along, and shoves it once out.</summary>
    [Fact]
    public void AKinematicBodyPassesThroughWhatItIsToldToAndNothingElse() =>
        Sandbox.Run(() =>
        {
            Yard.Ground();
            var car = Car(default);
            var walker = Yard.Person("walker", default, isKinematic: true);
            walker.Require<CapsuleCollider>().PassesThrough = car.Require<BoxCollider>();
            Play.Frames(2);
            walker.Transform.TweenMove(Vectors.Back * 3, 1).WithEase(Ease.Linear);
            Play.Seconds(1.2f);
            // The comparison is exact: the slightest push on the way out would fail it.
            Assert.Equal(default, car.Position);

            walker.Require<CapsuleCollider>().PassesThrough = null;
            // The car's tail is at Z -2, so a walker coming back to -1.5 has to push it forward by
            // most of a metre.
            walker.Transform.TweenMove(Vectors.Back * 1.5f, 1).WithEase(Ease.Linear);
            Play.Seconds(1.2f);
            Assert.InRange(car.Position.Z, 0.7f, 1);
        });

    /// <summary>
    /// The push is 10 on a mass of 2. Force gives 10 / 2 * 0.02 = 0.1 over one step of 0.02 s,
    /// Acceleration leaves out the mass, Impulse leaves out the time, and VelocityChange leaves out
    /// both.
    /// </summary>
    [Theory]
    [InlineData(ForceKind.Force, 0.1f)]
    [InlineData(ForceKind.Acceleration, 0.2f)]
    [InlineData(ForceKind.Impulse, 5)]
    [InlineData(ForceKind.VelocityChange, 10)]
    public void APushMovesABodyUntilItIsDeactivated(ForceKind kind, float speed) =>
        Sandbox.Run(() =>
        {
            var carrier = Scene.Create("carrier");
            var body = carrier.AddChild("bullet").Add(new Body { Mass = 2, UseGravity = false });
            body.AddForce(Vectors.Forward * 10, kind);
            Play.Seconds(0.5f);
            // Moving the parent halfway must carry the flying body along, hence the 1 in X below,
            // without disturbing its speed.
            carrier.Transform.Position = Vectors.Right;
            Play.Seconds(0.5f);
            Assert.InRange(Vector3.Distance(new Vector3(1, 0, speed * 0.98f), body.Position), 0, speed * 0.03f);
            carrier.SetActive(false);
            Assert.Equal(default, body.Velocity);
        });

    [Fact]
    public void ABumpedCarRollsToAHaltAtItsHeight() =>
        Sandbox.Run(() =>
        {
            Yard.Ground();
            var car = Car(default);
            car.AddForce(Vectors.Forward * 4, ForceKind.VelocityChange);
            Play.Seconds(2);
            // Unbraked, a speed of 4 would have taken the car 8 in these two seconds.
            Assert.InRange(car.Position.Z, 1, 2);
            Assert.Equal(0, car.Position.Y, 1e-4f);
        });

    [Fact]
    public void CarsHeldAtTheirHeightPushEachOtherAsideAtAnyAngle() =>
        Sandbox.Run(() =>
        {
            // Cars are 4 long and stand 3.9 apart within a pair, so each pair starts overlapping
            // by 0.1; pairs are 10 apart and don't meet.
            var cars = Enumerable.Range(0, 40).Select(i => Car(new Vector3(i / 2 * 10, 0, i % 2 * 3.9f))).ToList();
            // Both cars of a pair share a pitch that shrinks tenfold from pair to pair, from 1
            // degree to almost nothing, so that nearly parallel boxes are covered at many scales.
            foreach (var (i, car) in cars.Index())
                car.Rotation = Rotations.Euler(MathF.Pow(0.1f, i / 2), i % 2 * 0.07f, MathF.Pow(0.1f, i / 2 + 3));
            Play.Seconds(1);
            Assert.All(cars, car => Assert.Equal(0, car.Position.Y));
            Assert.All(cars.Chunk(2), pair => Assert.InRange(pair[1].Position.Z - pair[0].Position.Z, 3.95f, 4.3f));
        });

    [Fact]
    public void ARagdollFallsInOnePieceFromItsPoseAndComesToRest() =>
        Sandbox.Run(() =>
        {
            Yard.Ground();
            var bones = Chain();
            Play.Seconds(0.5f);
            // Five bones of 0.4 above a root at 0.2 make 2.2, so the kinematic chain has not
            // sagged.
            Assert.Equal(2.2f, bones[^1].Position.Y, 1e-4f);

            foreach (var bone in bones)
            {
                (bone.Require<Collider>().Enabled, bone.IsKinematic) = (true, false);
                // The blast sits at X 0.3, so it throws the chain towards negative X, as the last
                // assertion expects.
                bone.AddExplosionForce(5, new Vector3(0.3f, 1.5f, 0), 1, 0.2f, ForceKind.Impulse);
            }
            Play.Seconds(6);

            Assert.All(bones, bone => Assert.InRange(bone.Position.Y, -0.05f, 0.5f));
            Assert.All(bones, bone => Assert.InRange(bone.Velocity.Length(), 0, 0.3f));
            // Each bone is a child of the one before, so the length of its local position is the
            // length of the joint, 0.4 when unstretched. The first is skipped because its parent
            // has no body.
            Assert.All(bones.Skip(1), bone => Assert.InRange(bone.Transform.LocalPosition.Length(), 0.35f, 0.45f));
            Assert.True(bones[2].Position.X < -0.3f);
        });

    [Fact]
    public void TheSameSeedGivesTheSameStateInTwoProcesses()
    {
        // Tumble is static and captures nothing, so the runs share no state through the test.
        Assert.Equal(Sandbox.Run(Tumble), Sandbox.Run(Tumble));

        static void Tumble()
        {
            Yard.Ground();
            var crates = Enumerable
                .Range(0, 40)
                .Select(i =>
                    Yard.Box("crate", Rng.Game.InsideUnitSphere + Vectors.Up * (i + 2), Vector3.One).Add<Body>()
                )
                .ToList();
            Play.Seconds(5);
            Assert.All(crates, crate => Assert.InRange(crate.Position.Y, 0.4f, 8));
            // R writes the position in full precision, so even a tiny drift between the runs
            // changes the text.
            crates.ForEach(crate => Console.WriteLine($"{crate.Position:R} {crate.Rotation}"));
        }
    }

    [Fact]
    public void ABusyCityStepsWithoutAllocating() =>
        Sandbox.Run(() =>
        {
            Witness.Trace = null;
            Yard.Ground();
            Yard.Surface();
            for (var i = 0; i < 2_000; i++)
                Yard.Box("house", new Vector3(i % 45 * 7 - 150, 1, i / 45 * 7 - 150), new Vector3(2));
            for (var i = 0; i < 200; i++)
                Yard.Volume("zone", (Rng.Game.InsideUnitCircle * 50).OnGround(), 2);
            var walkers = Enumerable
                .Range(0, 150)
                .Select(_ => Yard.Walker((Rng.Game.OnUnitCircle * 50).OnGround()))
                .ToList();
            // The player keeps walkers out of his body, which the crowd asks of him at every step.
            Yard.Person("player", new Vector3(58, 0, 58)).SceneObject.Add<RightOfWay>();
            // The walkers start on a circle of radius 50 and head for the opposite point, so they
            // all have to cross the middle.
            walkers.ForEach(walker => walker.Destination = -walker.Transform.Position);
            // These seconds let paths be found and lists grow before allocations are counted.
            Play.Seconds(4);

            var quietFrames = 0;
            for (var frame = 0; frame < 120; frame++)
            {
                // The counter covers this thread only, and a frame is quiet when it hasn't moved
                // at all; at most six of the 120 may allocate.
                var before = GC.GetAllocatedBytesForCurrentThread();
                Play.Frames(1);
                quietFrames += GC.GetAllocatedBytesForCurrentThread() == before ? 1 : 0;
            }
            // A list may still grow to a new high-water mark.
            Assert.InRange(quietFrames, 114, 120);
            // Walkers still on their way show that the frames measured were busy ones.
            Assert.All(walkers, walker => Assert.True(walker.HasPath));
        });

    private static Body Car(Vector3 position)
    {
        var car = Yard.Box("car", position, new Vector3(1.8f, 1.4f, 4), layer: 12);
        // The collider's centre is raised above the object's position, so a car on the ground
        // rests at Y 0.
        car.Require<BoxCollider>().Center = Vectors.Up * 0.68f;
        return car.Add(new Body { Freezes = (Freeze)84, Mass = 100 });
    }

    private static List<Body> Chain()
    {
        List<Body> bones = [];
        var root = Scene.Create("skin");
        root.Transform.Position = Vectors.Up * 0.2f;
        // The loop has no step of its own: the body moves bone on to the child it has just added,
        // so the bones nest one in another.
        for (var bone = root; bones.Count < 5; )
        {
            bone = bone.AddChild("bone");
            bone.Transform.LocalPosition = Vectors.Up * 0.4f;
            bone.Add(
                new CapsuleCollider
                {
                    Center = Vectors.Up * 0.2f,
                    Radius = 0.15f,
                    Height = 0.4f,
                    Enabled = false,
                }
            );
            // For the first bone the list is still empty, so its joint connects to no body.
            bone.Add(new BoneJoint { ConnectedBody = bones.LastOrDefault() });
            // The bones start kinematic with their colliders off and hold the pose until a test
            // lets them go.
            bones.Add(bone.Add(new Body { IsKinematic = true, AngularDrag = 2 }));
        }
        return bones;
    }
}
