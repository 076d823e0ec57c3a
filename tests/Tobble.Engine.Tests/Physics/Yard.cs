/*
 * Builds the scenery for the physics and navigation tests. Ground, Box, Volume and Person go
 * through Place, which creates the object, positions it and adds its Witness; they then add the
 * collider, and Person a body. Walker extends Person, while Surface stands apart and has no
 * Witness.
 */
namespace Tobble.Engine.Tests;

/// <summary>Puts simple things into the scene, each with a <see cref="Witness"/>.</summary>
internal static class Yard
{
    public const int WallLayer = 5;

    /// <summary>
    /// Its top lies at y = 0. Witness.Expect drops lines that contain "ground", so the name
    /// matters.
    /// </summary>
    public static SceneObject Ground() => Box("ground", new Vector3(0, -0.5f, 0), new Vector3(400, 1, 400), layer: 4);

    public static SceneObject Box(string name, Vector3 centre, Vector3 size, int layer = WallLayer)
    {
        var box = Place(name, centre);
        box.Layer = layer;
        box.Add(new BoxCollider { Size = size });
        return box;
    }

    public static SphereCollider Volume(string name, Vector3 centre, float radius) =>
        Place(name, centre).Add(new SphereCollider { Radius = radius, IsTrigger = true });

    /// <summary>
    /// The position is at the feet; the capsule's centre sits one above it.
    /// </summary>
    public static Body Person(string name, Vector3 feet, bool isKinematic = false)
    {
        var person = Place(name, feet);
        person.Add(new CapsuleCollider { Center = Vectors.Up, Radius = 0.4f });
        return person.Add(
            new Body
            {
                IsKinematic = isKinematic,
                Freezes = Freeze.Rotation,
                Friction = 0,
            }
        );
    }

    public static NavAgent Walker(Vector3 feet) =>
        Person("walker", feet, isKinematic: true).SceneObject.Add<NavAgent>();

    /// <summary>
    /// Boxes on their default layer are obstacles to it; the ground, on layer 4, is not.
    /// </summary>
    public static void Surface() =>
        Scene
            .Create("surface")
            .Add(new NavSurface { Area = new Rect(-60, -60, 120, 120), Obstacles = LayerMask.Of(WallLayer) });

    private static SceneObject Place(string name, Vector3 position)
    {
        var placed = Scene.Create(name);
        placed.Transform.Position = position;
        placed.Add<Witness>();
        return placed;
    }
}
