namespace Tobble.Engine.Tests;

/// <summary>Rays and swept spheres.</summary>
public class QueryTests
{
    [Fact]
    public void ARayTakesTheNearestSolidOfItsMaskThatItDoesNotStartIn() =>
        Sandbox.Run(() =>
        {
            Yard.Box("around", default, Vector3.One);
            Yard.Volume("zone", new Vector3(0, 0, 2), 1).SceneObject.Layer = Yard.WallLayer;
            Yard.Box("unmasked", new Vector3(0, 0, 4), Vector3.One, layer: 9);
            Yard.Box("far", new Vector3(0, 0, 30), Vector3.One);
            var near = Yard.Box("near", new Vector3(0, 0, 50), new Vector3(4, 4, 1));
            var mask = LayerMask.Of(Yard.WallLayer);
            Play.Frames(2);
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

            var count = Physics.SphereCastAll(default, 0.5f, Vectors.Forward, buffer, 8, LayerMask.Everything);

            Assert.Equal(
                [("around", 0), ("man", 4.59f)],
                buffer.Take(count).Select(hit => (hit.Collider.Name, MathF.Round(hit.Distance, 2))).Order()
            );
        });
}
