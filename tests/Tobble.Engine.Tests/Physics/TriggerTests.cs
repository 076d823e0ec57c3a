namespace Tobble.Engine.Tests;

/// <summary>When trigger events come, and when they must not.</summary>
public class TriggerTests
{
    private static readonly Vector3 Away = new(20, 0, 0);

    [Fact]
    public void EventsComeOnlyFromTheStepAlsoForTeleportsAndGrowingVolumes() =>
        Sandbox.Run(() =>
        {
            var (volume, man) = (Yard.Volume("zone", Vectors.Up, 1), Yard.Person("man", Away, isKinematic: true));
            Yard.Box("wall", default, Vector3.One);
            Witness.Expect("");

            man.Position = default;
            Assert.Contains(volume, Physics.OverlapSphere(man.Position, 1, LayerMask.Everything));
            Assert.Empty(Witness.Trace!);
            Witness.Expect("man.enter.zone zone.enter.man");
            Assert.InRange(volume.Require<Witness>().StepsHeld, 3, 5);

            man.Position = Away;
            Witness.Expect("man.exit.zone zone.exit.man");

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
            volume.Enabled = false;
            volume.Enabled = true;
            Witness.Expect("man.enter.zone zone.enter.man");
            Scene.Destroy(man.SceneObject);
            Witness.Expect("");
        });

    [Fact]
    public void AnObjectDeactivatedEarlierInTheStepHearsNoMore() =>
        Sandbox.Run(() =>
        {
            var rocket = Yard.Volume("rocket", Vectors.Up, 1).Require<Witness>();
            rocket.WhenEntered = () => rocket.SceneObject.SetActive(false);
            Yard.Person("man", default, isKinematic: true);
            Yard.Person("man", default, isKinematic: true);
            Witness.Expect("rocket.enter.man");
        });

    [Fact]
    public void LayersThatAreApartNeitherTriggerNorCollide() =>
        Sandbox.Run(() =>
        {
            Physics.SetLayersCollide(8, 0, false);
            Physics.SetLayersCollide(8, 4, false);
            Yard.Ground();
            Yard.Volume("zone", Vectors.Up, 1);
            var ghost = Yard.Person("ghost", default);
            ghost.SceneObject.Layer = 8;
            Play.Seconds(1);
            Witness.Expect("");
            Assert.InRange(ghost.Position.Y, -6.5f, -5.5f);
        });

    /// <summary>A volume carried by a body meets a volume that stands, and a wall moved into it, as a walker would.</summary>
    [Fact]
    public void AVolumeThatABodyCarriesMeetsOtherVolumesAndMovedSolids() =>
        Sandbox.Run(() =>
        {
            Yard.Volume("zone", default, 1);
            var sight = Yard.Person("man", Away, isKinematic: true).SceneObject.AddChild("sight");
            sight.Add(new SphereCollider { Radius = 3, IsTrigger = true });
            sight.Add<Witness>();
            var wall = Yard.Box("wall", new Vector3(-20, 0, 0), Vector3.One);
            Witness.Expect("");

            sight.Transform.Parent!.Position = new Vector3(0, 0, 2.5f);
            Witness.Expect("sight.enter.zone zone.enter.sight");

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
            Witness.Expect("");
            Assert.True(Physics.Raycast(from, Vectors.Forward, out _, 10, mask));

            door.IsTrigger = true;
            Witness.Expect("door.enter.man man.enter.door");
            Assert.False(Physics.Raycast(from, Vectors.Forward, out _, 10, mask));
            Assert.True(Physics.Raycast(from, Vectors.Forward, out _, 10, mask, hitsTriggers: true));
            Assert.Contains(door, Physics.OverlapSphere(from, 5.2f, mask));

            door.IsTrigger = false;
            Witness.Expect("");
            Assert.True(Physics.Raycast(from, Vectors.Forward, out _, 10, mask));
            Assert.Contains(door, Physics.OverlapSphere(from, 5.2f, mask));
        });
}
