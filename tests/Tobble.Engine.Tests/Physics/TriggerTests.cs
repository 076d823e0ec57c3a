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
}
