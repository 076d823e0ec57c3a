/*
 * Checks which trigger events reach the Witness that Yard puts on its objects, and when. A test
 * changes the scene, then calls Witness.Expect, which plays six frames, compares the sorted trace
 * and clears it. The strings therefore show which events came, not their order, and each call
 * covers what happened since the one before. An empty string is a check too: the change must have
 * raised nothing.
 */
namespace Tobble.Engine.Tests;

/// <summary>When trigger events come, and when they must not.</summary>
public class TriggerTests
{
    /// <summary>
    /// Out of reach of the volumes of radius 1 and 3 around the origin, but within the radius of 30
    /// that one test grows to.
    /// </summary>
    private static readonly Vector3 Away = new(20, 0, 0);

    [Fact]
    public void EventsComeOnlyFromTheStepAlsoForTeleportsAndGrowingVolumes() =>
        Sandbox.Run(() =>
        {
            var (volume, man) = (Yard.Volume("zone", Vectors.Up, 1), Yard.Person("man", Away, isKinematic: true));
            // Overlaps the zone, which reaches down to y = 0 while the wall reaches up to 0.5.
            // Neither has a body, so the pair must stay silent throughout.
            Yard.Box("wall", default, Vector3.One);
            Witness.Expect("");

            man.Position = default;
            Assert.Contains(volume, Physics.OverlapSphere(man.Position, 1, LayerMask.Everything));
            // The query already finds the zone around the man's new place, yet no event may come
            // before a step has run.
            Assert.Empty(Witness.Trace!);
            Witness.Expect("man.enter.zone zone.enter.man");
            // Counts the steps after the entry within the six frames; the range leaves room for
            // frames and steps that don't match one to one.
            Assert.InRange(volume.Require<Witness>().StepsHeld, 3, 5);

            man.Position = Away;
            Witness.Expect("man.exit.zone zone.exit.man");

            // A disabled component still hears trigger events: the zone's entry is expected below
            // although its witness is off.
            volume.Require<Witness>().Enabled = false;
            volume.Radius = 30;
            Witness.Expect("man.enter.zone zone.enter.man");
        });

    [Fact]
    public void SwitchingOffRaisesNoExitAndSwitchingOnEntersAgain() =>
        Sandbox.Run(() =>
        {
            var (volume, man) = (Yard.Volume("zone", Vectors.Up, 1), Yard.Person("man", default, isKinematic: true));
            Witness.Expect("man.enter.zone zone.enter.man");
            // Off and on again between two steps. The pair is forgotten without an exit, so the
            // next step reports a new entry.
            volume.Enabled = false;
            volume.Enabled = true;
            Witness.Expect("man.enter.zone zone.enter.man");
            // Destroying the man while he is inside is as silent as switching off: the zone hears
            // no exit.
            Scene.Destroy(man.SceneObject);
            Witness.Expect("");
        });

    [Fact]
    public void AnObjectDeactivatedEarlierInTheStepHearsNoMore() =>
        Sandbox.Run(() =>
        {
            var rocket = Yard.Volume("rocket", Vectors.Up, 1).Require<Witness>();
            // Both men stand in the volume, but the first entry deactivates it. Neither the second
            // man's entry nor the first man's own side of the event may follow.
            rocket.WhenEntered = () => rocket.SceneObject.SetActive(false);
            Yard.Person("man", default, isKinematic: true);
            Yard.Person("man", default, isKinematic: true);
            Witness.Expect("rocket.enter.man");
        });

    [Fact]
    public void LayersThatAreApartNeitherTriggerNorCollide() =>
        Sandbox.Run(() =>
        {
            // Layer 8 is parted from the zone's layer and from layer 4, which Yard.Ground uses.
            // This is set before the first step, so no contact can come first.
            Physics.SetLayersCollide(8, 0, false);
            Physics.SetLayersCollide(8, 4, false);
            Yard.Ground();
            Yard.Volume("zone", Vectors.Up, 1);
            var ghost = Yard.Person("ghost", default);
            ghost.SceneObject.Layer = 8;
            Play.Seconds(1);
            Witness.Expect("");
            // Feet on the ground would stay near 0. The fall lasts the second played above and
            // also the six frames of Expect, so the range depends on both.
            Assert.InRange(ghost.Position.Y, -6.5f, -5.5f);
        });

    /// <summary>A volume carried by a body meets a volume that stands, and a wall moved into it, as a walker would.</summary>
    [Fact]
    public void AVolumeThatABodyCarriesMeetsOtherVolumesAndMovedSolids() =>
        Sandbox.Run(() =>
        {
            Yard.Volume("zone", default, 1);
            // The child has a collider but no body of its own; it is the man's body that carries
            // it. His capsule lies within the volume, yet the two must not report each other.
            var sight = Yard.Person("man", Away, isKinematic: true).SceneObject.AddChild("sight");
            sight.Add(new SphereCollider { Radius = 3, IsTrigger = true });
            sight.Add<Witness>();
            var wall = Yard.Box("wall", new Vector3(-20, 0, 0), Vector3.One);
            Witness.Expect("");

            // The centres are now 2.5 apart, less than 3 + 1, so sight meets the zone. The man's
            // own capsule, 0.4 wide, stays outside.
            sight.Transform.Parent!.Position = new Vector3(0, 0, 2.5f);
            Witness.Expect("sight.enter.zone zone.enter.sight");

            // The wall's near face comes to 1.5 from the centre of sight, within its radius of 3,
            // but stays clear of the zone and the man. Here the solid moves and the carried volume
            // stands still.
            wall.Transform.Position = new Vector3(2, 0, 2.5f);
            Witness.Expect("sight.enter.wall wall.enter.sight");
        });

    [Fact]
    public void ASolidThatTurnsIntoAVolumeIsEnteredAndNoLongerHitAndTheOtherWayRound() =>
        Sandbox.Run(() =>
        {
            var door = Yard.Box("door", default, Vector3.One).Require<BoxCollider>();
            Yard.Person("man", new Vector3(0, -1, 0), isKinematic: true);
            var mask = LayerMask.Of(Yard.WallLayer);
            var from = new Vector3(0, 0, -5);
            // The man stands inside the door from the start, but two solids raise no trigger
            // event.
            Witness.Expect("");
            Assert.True(Physics.Raycast(from, Vectors.Forward, out _, 10, mask));

            door.IsTrigger = true;
            Witness.Expect("door.enter.man man.enter.door");
            Assert.False(Physics.Raycast(from, Vectors.Forward, out _, 10, mask));
            Assert.True(Physics.Raycast(from, Vectors.Forward, out _, 10, mask, hitsTriggers: true));
            // The door's face is 4.5 away. An overlap finds it as a volume and as a solid, unlike
            // a ray, which passes through volumes unless told otherwise.
            Assert.Contains(door, Physics.OverlapSphere(from, 5.2f, mask));

            // Turning solid again ends the overlap without an exit event.
            door.IsTrigger = false;
            Witness.Expect("");
            Assert.True(Physics.Raycast(from, Vectors.Forward, out _, 10, mask));
            Assert.Contains(door, Physics.OverlapSphere(from, 5.2f, mask));
        });

    /// <summary>
    /// What only turns on the spot is not looked at again, but turning takes a bar into a volume beside it and out again,
    /// and a spinning volume keeps what it holds.
    /// </summary>
    [Fact]
    public void ABarTurnedOnTheSpotSweepsThroughAVolumeAndASpinningOneKeepsWhatItHolds() =>
        Sandbox.Run(() =>
        {
            // Reaches 3 to either side along x, while the zone covers z from 2 to 3. A quarter
            // turn puts the bar's end inside, and a half turn takes it out again.
            var bar = Yard.Box("bar", default, new Vector3(6, 0.2f, 0.2f));
            bar.Add(new Body { IsKinematic = true });
            Yard.Volume("zone", new Vector3(0, 0, 2.5f), 0.5f);
            var spinner = Yard.Volume("spinner", Away, 1);
            Yard.Person("man", Away, isKinematic: true);
            Witness.Expect("man.enter.spinner spinner.enter.man");

            bar.Transform.Rotation = Rotations.Yaw(90);
            spinner.Transform.Rotation = Rotations.Yaw(90);
            Witness.Expect("bar.enter.zone zone.enter.bar");

            bar.Transform.Rotation = Rotations.Yaw(180);
            // The spinner turns in both rounds with the man inside, and neither trace may name it.
            spinner.Transform.Rotation = Rotations.Yaw(135);
            Witness.Expect("bar.exit.zone zone.exit.bar");
        });

    /// <summary>Whether one solid fills the space of another that is turned from it.</summary>
    [Theory]
    [InlineData("ball", 0, 0, 0, 37, true)]
    [InlineData("upright capsule", 0, 0.5f, 0, 37, true)]
    [InlineData("lying capsule", 0.5f, 0, 0, 37, false)]
    [InlineData("lying capsule", 0.5f, 0, 0, 180, true)]
    [InlineData("long box", 2, 0.1f, 0.5f, 180, true)]
    [InlineData("long box", 2, 0.1f, 0.5f, 90, false)]
    [InlineData("long box", 2, 0.1f, 0.5f, 0.01f, false)]
    public void ASolidTurnedAboutTheUprightFillsTheSameSpaceOnlyWhereItsShapeRepeats(
        string shape,
        float x,
        float y,
        float z,
        float degrees,
        bool isSame
    )
    {
        // The name only picks the radius: none for the box, 0.3 for the round shapes. Starting at
        // 10 degrees shows that the turn between the two counts, not the angle itself. A half turn
        // maps the box onto itself, a quarter turn swaps its unequal sides, and even 0.01 degrees
        // counts as different.
        var solid = new Solid(Vector3.One, Rotations.Yaw(10), new Vector3(x, y, z), shape == "long box" ? 0 : 0.3f);
        Assert.Equal(isSame, solid.FillsTheSameAs(solid with { Rotation = Rotations.Yaw(10 + degrees) }));
    }
}
