/*
 * Builds the set pieces of a vault robbery: frame, door, handwheel, drill, piles of loot and a
 * manhole. Meshes are made on first read and kept in the property's own field. Parts that turn or
 * move by themselves, such as the door, the wheel and the drill bit, are separate meshes about
 * their own origin. Round parts are modelled along the y axis and then pitched a quarter turn to
 * lie along z. DoorRadius ties the frame to the door, and Pile stacks both gold and cash.
 */
using static Tobble.Content.Palette;

namespace Tobble.Content;

/// <summary>The vault of a heist, the drill that opens it, the riches behind it and the way out.</summary>
public static class VaultModels
{
    /// <summary>
    /// The frame's posts and the rings and bolts of the door are worked out from this, but the hub,
    /// the bars and the wheel have fixed sizes and will not follow a change.
    /// </summary>
    public const float DoorRadius = 1.7f;

    /// <summary>Narrows a gap 4 m wide to the door's size.</summary>
    public static Mesh Frame =>
        field ??= MeshBuilder.Make(
            "Vault frame",
            b =>
            {
                foreach (var side in MeshBuilder.Sides)
                {
                    // The posts stand at x = 2 to either side and are 0.9 wide, so they begin at
                    // 1.55. They overlap the door's rim by 0.15 and reach 0.45 into the walls of
                    // the gap.
                    var x = side * (DoorRadius + 0.3f);
                    b.Box(new(x, 1.5f, 0), new(0.9f, 3, 0.9f), Slate, 0.1f);
                    b.Stripes(new(x, 0.5f, 0), new(0.96f, 0.4f, 0.96f), 3, MarkingYellow, Charcoal);
                    b.Ball(new(x, 3.15f, 0), 0.24f, Red.Glowing());
                }
            }
        );

    /// <summary>Round, about the origin, facing south.</summary>
    public static Mesh Door =>
        field ??= MeshBuilder.Make(
            "Vault door",
            b =>
            {
                // Inside this turn, local +y points south, to the front of the door, and local -y
                // to its back. The turn lasts to the end of the lambda and so applies to the bolts
                // too.
                using var upright = b.At(default, pitch: -90);
                b.Lathe(
                    default,
                    Silver.Glossy(),
                    24,
                    (0, -0.25f),
                    (DoorRadius, -0.25f),
                    (DoorRadius, 0.15f),
                    (DoorRadius - 0.15f, 0.28f),
                    (DoorRadius - 0.45f, 0.28f)
                );
                // A second lathe is needed because one takes a single paint. It starts at the very
                // point where the silver profile ends, then drops 0.1 to form a sunken face.
                b.Lathe(
                    default,
                    Steel.Glossy(),
                    24,
                    (DoorRadius - 0.45f, 0.28f),
                    (DoorRadius - 0.5f, 0.18f),
                    (0, 0.18f)
                );
                for (var bolt = 0; bolt < 12; bolt++)
                    using (b.At(default, yaw: bolt * 30))
                    {
                        // Each bolt runs from -0.35 to 0.35 and so sticks out of both faces, which
                        // lie at -0.25 and 0.28.
                        b.Cylinder(new(0, -0.35f, DoorRadius - 0.3f), 0.1f, 0.7f, Gold.Glossy(), 6);
                        // Every second bolt gets a bar on the back, from radius 0.25 to 1.35,
                        // which joins it to the hub of radius 0.45.
                        if (bolt % 2 == 0)
                            b.Box(new(0, -0.3f, 0.8f), new(0.22f, 0.16f, 1.1f), Slate);
                    }
                b.Cylinder(new(0, -0.45f, 0), 0.45f, 0.3f, Gold.Glossy());
            }
        );

    public static Mesh Wheel =>
        field ??= MeshBuilder.Make(
            "Vault wheel",
            b =>
            {
                using var upright = b.At(default, pitch: -90);
                b.Cylinder(default, 0.28f, 0.4f, Gold.Glossy());
                b.Lathe(
                    new(0, 0.2f, 0),
                    Gold.Glossy(),
                    16,
                    (0.6f, 0),
                    (0.76f, 0),
                    (0.76f, 0.14f),
                    (0.6f, 0.14f),
                    (0.6f, 0)
                );
                // A rod crosses the whole wheel, so three of them at 60 degrees make six arms.
                // They reach a radius of 1, past the ring's 0.76, and the ends serve as grips. The
                // height of 0.27 is the middle of the ring.
                for (var spoke = 0; spoke < 3; spoke++)
                    using (b.At(new(0, 0.27f, 0), yaw: spoke * 60))
                        b.Rod(Vectors.Left, Vectors.Right, 0.07f, Gold.Glossy());
            }
        );

    /// <summary>Points north.</summary>
    public static Mesh Drill =>
        field ??= MeshBuilder.Make(
            "Drill",
            b =>
            {
                b.Box(new(0, 1.1f, 0), new(0.95f, 0.85f, 1.2f), Orange.Glossy(), 0.2f, 2);
                b.Stripes(new(0, 1.5f, -0.1f), new(0.8f, 0.1f, 0.4f), 5, Charcoal, MarkingYellow);
                b.Box(new(0, 0.12f, 0), new(1.3f, 0.24f, 1.2f), Charcoal, 0.08f);
                b.Rod(default, new(0, 0.8f, 0), 0.2f, Slate);
                // The handlebar is at the south end, where the operator stands, and is wider than
                // the body so that both ends stick out.
                b.Rod(new(-0.8f, 1.15f, -0.45f), new(0.8f, 1.15f, -0.45f), 0.08f, Rubber);
            }
        );

    public static Mesh DrillBit =>
        field ??= MeshBuilder.Make(
            "Drill bit",
            b =>
            {
                // Pitching by 90 turns +y to +z, so the tip lies 0.85 to the north. The radius
                // shrinks and swells by turns to suggest a thread.
                using (b.At(default, pitch: 90))
                    b.Lathe(
                        default,
                        Chrome.Glossy(),
                        5,
                        (0.36f, 0),
                        (0.24f, 0.18f),
                        (0.3f, 0.26f),
                        (0.16f, 0.44f),
                        (0.2f, 0.52f),
                        (0, 0.85f)
                    );
            }
        );

    public static Mesh GoldPile =>
        field ??= Pile(
            "Gold pile",
            (b, at) => b.Box(at, new(0.42f, 0.24f, 0.9f), Gold.Glossy(), 0.03f, taperX: 0.75f, taperZ: 0.88f)
        );

    public static Mesh CashPile =>
        field ??= Pile(
            "Cash pile",
            (b, at) =>
            {
                b.Box(at, new(0.42f, 0.24f, 0.9f), Cash, 0.03f);
                // The paper band is 0.02 wider and taller than the wad, so it shows all the way
                // round.
                b.Block(at, new(0.44f, 0.26f, 0.22f), Trim);
            }
        );

    public static Mesh Manhole =>
        field ??= MeshBuilder.Make(
            "Manhole",
            b =>
            {
                b.Lathe(default, Steel, 16, (1.05f, 0), (1, 0.1f), (0.8f, 0.1f), (0.8f, 0.03f));
                // The dark disc lies 0.01 above the inner lip of the ring and passes for a deep
                // hole.
                b.Disc(new(0, 0.04f, 0), 0.8f, Ink);
                b.Cylinder(new(1.5f, 0, 0.7f), 0.8f, 0.1f, Slate, 16);
                foreach (var side in MeshBuilder.Sides)
                    b.Rod(new(side * 0.3f, 0, 0.6f), new(side * 0.3f, 1.1f, 0.8f), 0.05f, Gold);
                for (var rung = 1; rung <= 3; rung++)
                    b.Rod(
                        new(-0.3f, rung * 0.3f, 0.6f + rung * 0.055f),
                        new(0.3f, rung * 0.3f, 0.6f + rung * 0.055f),
                        0.04f,
                        Gold
                    );
            }
        );

    /// <summary>
    /// Stacks six bars on a pallet in layers of three, two and one. The callback receives the
    /// centre of a bar, which must be 0.24 high for the layers to touch.
    /// </summary>
    private static Mesh Pile(string name, Action<MeshBuilder, Vector3> addBar) =>
        MeshBuilder.Make(
            name,
            b =>
            {
                b.Box(new(0, 0.08f, 0), new(1.5f, 0.16f, 1.1f), Wood);
                for (var layer = 0; layer < 3; layer++)
                for (var bar = 0; bar < 3 - layer; bar++)
                    addBar(b, new((bar - (2 - layer) / 2f) * 0.45f, 0.28f + layer * 0.24f, 0));
            }
        );
}
