/*
 * Checks ray and swept-sphere queries against small scenes that Yard builds inside Sandbox.Run.
 * Colliders are placed, then Physics is asked directly and its hits are compared with distances
 * worked out from the sizes given. Two tests play frames and then move a solid; the sweep asks at
 * once, with no frame played.
 */
namespace Tobble.Engine.Tests;

/// <summary>Rays and swept spheres.</summary>
public class QueryTests
{
    [Fact]
    public void ARayTakesTheNearestSolidOfItsMaskThatItDoesNotStartIn() =>
        Sandbox.Run(() =>
        {
            Yard.Box("around", default, Vector3.One);
            // On the ray's path and on the masked layer, so being a trigger is all that keeps it
            // from being hit.
            Yard.Volume("zone", new Vector3(0, 0, 2), 1).SceneObject.Layer = Yard.WallLayer;
            Yard.Box("unmasked", new Vector3(0, 0, 4), Vector3.One, layer: 9);
            Yard.Box("far", new Vector3(0, 0, 30), Vector3.One);
            var near = Yard.Box("near", new Vector3(0, 0, 50), new Vector3(4, 4, 1));
            var mask = LayerMask.Of(Yard.WallLayer);
            Play.Frames(2);
            // Moved with no frame played after it, so the ray must find the new place. The front
            // face is now at 10 - 0.5 = 9.5, and the box spans x from -1 to 3, which the ray at
            // 3.1 misses.
            near.Transform.Position = new Vector3(1, 0, 10);

            Assert.True(Physics.Raycast(default, Vectors.Forward, out var hit, 100, mask));
            Assert.Equal(("near", 9.5f, Vectors.Back), (hit.Collider.Name, MathF.Round(hit.Distance, 3), hit.Normal));
            Assert.False(Physics.Raycast(default, Vectors.Forward, out _, 9, mask));
            Assert.False(Physics.Raycast(new Vector3(3.1f, 0, 0), Vectors.Forward, out _, 100, mask));
        });

    [Fact]
    public void ASweptSphereAlsoReportsWhatItStartsIn() =>
        Sandbox.Run(() =>
        {
            Yard.Box("around", default, Vector3.One);
            Yard.Person("man", new Vector3(0.8f, -1, 5), isKinematic: true);
            Yard.Person("aside", new Vector3(1, -1, 3), isKinematic: true);
            Yard.Volume("zone", new Vector3(0, 0, 2), 1);
            var buffer = new RayHit[4];

            // The radii add up to 0.9. The man is 0.8 aside, so touch comes sqrt(0.81 - 0.64) =
            // 0.41 before z = 5, at 4.59; the other, 1 aside, is missed.
            var count = Physics.SphereCastAll(default, 0.5f, Vectors.Forward, buffer, 8, LayerMask.Everything);

            Assert.Equal(
                [("around", 0), ("man", 4.59f)],
                buffer.Take(count).Select(hit => (hit.Collider.Name, MathF.Round(hit.Distance, 2))).Order()
            );
        });

    [Fact]
    public void AFloorWiderThanTheCellsIsFoundWhereverItLiesAndNoLongerOnceMoved() =>
        Sandbox.Run(() =>
        {
            var floor = Yard.Box("floor", new Vector3(0, -0.5f, 0), new Vector3(300, 1, 300));
            var mask = LayerMask.Of(Yard.WallLayer);
            Play.Frames(2);
            // Near the middle, astride two of the grid's regions, and near a far corner.
            Vector3[] above = [new(0, 5, 0), new(64, 5, 0.2f), new(140, 5, -140)];

            Assert.All(above, point => Assert.True(Physics.Raycast(point, Vectors.Down, out _, 10, mask)));
            // A floor that spans many cells must still fill one place in the buffer.
            Assert.Equal(1, Physics.SphereCastAll(above[1], 0.5f, Vectors.Down, new RayHit[4], 10, mask));

            floor.Transform.Position = new Vector3(1000, -0.5f, 0);
            Play.Frames(2);
            Assert.All(above, point => Assert.False(Physics.Raycast(point, Vectors.Down, out _, 10, mask)));
        });
}
