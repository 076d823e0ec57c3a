/*
 * Describes one kind of car by a size and a callback that shapes its body, and assembles scene
 * objects from them. Meshes and picture are made when first asked for and then kept, so the cars
 * that Build returns share meshes but have their own objects. Build hangs the wheels on the root
 * and the rest of the car on the tilt below it, so the body can lean while the wheels stay put.
 */
namespace Tobble.Content;

/// <summary>A kind of car. It faces +z from the ground under its middle; sizes are in metres.</summary>
public sealed class CarModel(string name, Vector3 size, Action<CarKit> shapeBody)
{
    public string Name { get; } = name;

    /// <summary>Of the box round the body, from the ground up.</summary>
    public Vector3 Size { get; } = size;

    public float WheelRadius { get; init; } = 0.39f;
    public Paint Hubcap { get; init; } = Palette.White;

    /// <summary>Whether the driver can be seen.</summary>
    public bool IsOpen { get; init; }

    public Vector3 Roof => Vectors.Up * Size.Y;
    public Vector3 Bonnet => new(0, 1.05f, Size.Z * 0.33f);
    public Vector3 Exhaust => new(0.5f, 0.35f, -Size.Z / 2 - 0.1f);

    /// <summary>
    /// Waiting until first use lets the object initialiser finish, so the kit is handed a model
    /// whose WheelRadius and other init values are set.
    /// </summary>
    public Mesh Body => field ??= MeshBuilder.Make("Body", b => shapeBody(new CarKit(b, this)));
    public Mesh Wheel => field ??= MeshBuilder.Make("Wheel", ShapeWheel);
    public Sprite Picture => field ??= Sprite.OfModel(Name, () => Build().Root, new Framing(48, 20));

    /// <summary>
    /// For a length of 3.8 and the default wheel this is 1.9 - 0.39 - 0.33 = 1.18 m from the
    /// middle.
    /// </summary>
    internal float Axle => Size.Z / 2 - WheelRadius - 0.33f;
    internal (Mesh Mesh, Vector3 Pivot, Vector3 Muzzle)? Turret { get; init; }

    public CarParts Build()
    {
        var root = new SceneObject(Name);
        root.Add(new BlobShadow { Size = Size.XZ() * 1.5f });
        var tilt = root.AddChild("Tilt");
        var seat = tilt.AddChild("Seat").Transform;
        seat.LocalPosition = new Vector3(0, 0.68f, -0.3f);
        // The front right hub. Multiplying by a corner flips only the signs of x and z, so y stays
        // at the radius and each wheel touches the ground.
        var hub = new Vector3(Size.X / 2 - 0.12f, WheelRadius, Axle);
        MeshRenderer[] wheels =
        [
            .. new Vector3[] { new(-1, 1, 1), new(1, 1, 1), new(-1, 1, -1), new(1, 1, -1) }.Select(corner =>
                root.AddMesh(Wheel, hub * corner)
            ),
        ];
        foreach (var wheel in wheels)
            wheel.Shadows = Shadows.None;

        MeshRenderer? turret = null;
        Transform? muzzle = null;
        if (Turret is { } gun)
        {
            turret = tilt.AddMesh(gun.Mesh, gun.Pivot);
            muzzle = turret.SceneObject.AddChild("Muzzle").Transform;
            muzzle.LocalPosition = gun.Muzzle;
        }
        return new CarParts(root, tilt.Transform, tilt.AddMesh(Body), wheels, seat, turret, muzzle);
    }

    private void ShapeWheel(MeshBuilder b)
    {
        var radius = WheelRadius;
        // The lathe turns its profile round y, so the roll lays the axle along x, about which the
        // wheel spins.
        using var frame = b.At(default, roll: 90);
        b.Lathe(
            default,
            Palette.Rubber,
            12,
            (0, -0.17f),
            (radius * 0.85f, -0.17f),
            (radius, -0.08f),
            (radius, 0.08f),
            (radius * 0.85f, 0.17f),
            (0, 0.17f)
        );
        // Both faces get a cap, so one mesh serves either side of the car.
        foreach (var side in MeshBuilder.Sides)
        {
            using var mirror = b.Scaled(1, side, 1);
            b.Disc(new(0, 0.18f, 0), radius * 0.6f, Hubcap, 10);
            b.Flat(new(0, 0.19f, 0), radius * 0.95f, radius * 0.24f, Palette.Steel);
        }
    }
}
