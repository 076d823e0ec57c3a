/*
 * Builds the run-down props of a rival hideout: the den, the wreck, barricades, junk and a stained
 * yard. The fixed props are built once and shared through their backing fields, while Den,
 * TornSofa and Grime depend on a gang's paint and build a new mesh on each call. Den takes its
 * measure from DenSize, as Clubhouse does, so both have the same main body. Frames opened with
 * b.At move whatever is drawn until they are disposed, so the order of drawing and the scope of
 * each using matter.
 */
using static Tobble.Content.Palette;

namespace Tobble.Content;

public static partial class HideoutModels
{
    public static Mesh FireDrum =>
        field ??= MeshBuilder.Make(
            "Fire drum",
            b =>
            {
                b.Drum(default, WoodDark);
                b.Lathe(new(0, 1, 0), Orange.Glowing(), 6, (0.25f, 0), (0.34f, 0.2f), (0, 0.8f));
                // The inner flame is shifted towards -z, where its 0.16 offset and 0.22 radius
                // reach past the outer flame's 0.34; centred, it would be hidden.
                b.Lathe(new(0.05f, 1, -0.16f), LitGlass.Glowing(), 6, (0.15f, 0), (0.22f, 0.15f), (0, 0.5f));
            }
        );

    public static Mesh Junk =>
        field ??= MeshBuilder.Make(
            "Junk",
            b =>
            {
                b.Tyres(new(-0.6f, 0, 0.1f), 4);
                b.Tyres(new(0.4f, 0, 0.3f), 2);
                b.Blob(new(0.9f, 0.35f, -0.4f), 0.45f, Charcoal, Slate, 4, 7);
                b.Blob(new(0.1f, 0.3f, -0.6f), 0.38f, Charcoal, Slate, 9, 7);
            }
        );

    /// <summary>A burnt-out car on bricks, along z.</summary>
    public static Mesh Wreck =>
        field ??= MeshBuilder.Make(
            "Wreck",
            b =>
            {
                // The bricks are drawn before the tilted frame opens, so they stay level on the
                // ground.
                foreach (var side in MeshBuilder.Sides)
                    b.Block(new(0, 0.15f, side * 1.1f), new(1.9f, 0.3f, 0.45f), Brick);
                // Tilts the car about the top of the bricks, at 0.3. The frame lasts to the end of
                // the callback, so anything added below leans too.
                using var list = b.At(new(0, 0.3f, 0), yaw: 6, roll: 4);
                b.Box(new(0, 0.35f, 0), new(1.7f, 0.7f, 3.5f), WoodDark, 0.25f, 2);
                b.Box(new(0, 1, 0.25f), new(1.5f, 0.7f, 1.8f), Wood.Shaded(0.85f), 0.2f, 2, 0.85f, 0.75f);
                // Two dark boxes pushed through the cabin make the windows. This one is longer
                // than the cabin's sloping ends and shows at front and back; the next is wider and
                // shows at the sides.
                b.Box(new(0, 1, 0.25f), new(1.2f, 0.42f, 1.78f), Ink, 0.05f, taperZ: 0.86f);
                b.Box(new(0, 1, 0.25f), new(1.48f, 0.42f, 1.2f), Ink, 0.05f, taperX: 0.92f);
                b.Box(new(0, 0.68f, -1.15f), new(1.1f, 0.12f, 0.8f), Charcoal);
                b.Ball(new(0.55f, 0.4f, -1.72f), 0.16f, Trim);
            }
        );

    /// <summary>Sandbags, along z.</summary>
    public static Mesh Barricade =>
        field ??= MeshBuilder.Make(
            "Barricade",
            b =>
            {
                // The layers hold 4, 3 and 2 bags. They rise by 0.3 while a bag is 0.36 high, so
                // they sink into each other. Dividing by 2f keeps the half step that centres a
                // row: the lowest starts at -1.5 × 0.85 = -1.275.
                for (var layer = 0; layer < 3; layer++)
                for (var bag = 0; bag < 4 - layer; bag++)
                    b.Box(
                        new(bag % 2 * 0.06f, 0.17f + layer * 0.3f, (bag - (3 - layer) / 2f) * 0.85f),
                        new(0.7f, 0.36f, 0.86f),
                        (bag + layer) % 2 == 0 ? TileDark : WoodLight,
                        0.16f
                    );
            }
        );

    public static Mesh Sandbags =>
        field ??= MeshBuilder.Make(
            "Sandbags",
            b =>
            {
                // Even bags lie below and odd ones ride above the joints, three under two. The
                // yaws come out as -8, -3, 2, 7 and -4 degrees, an uneven look that is the same on
                // each build.
                for (var bag = 0; bag < 5; bag++)
                    using (b.At(new((bag - 2) * 0.41f, 0.19f + bag % 2 * 0.33f, 0), yaw: bag * 37 % 16 - 8))
                        b.Box(default, new(0.84f, 0.38f, 0.6f), bag % 2 == 0 ? WoodLight : TileDark, 0.16f);
            }
        );

    public static Mesh Den(Paint gang) =>
        MeshBuilder.Make(
            "Den",
            b =>
            {
                var rust = gang.Mixed(Slate, 0.35f);
                b.Box(new(0, DenSize.Y / 2, 0), DenSize, rust, 0.06f);
                // Eleven ribs reach x 2.4 on either side. They stand 0.06 out from the front, back
                // and roof, so the wall shows between them.
                for (var rib = -5; rib <= 5; rib++)
                    b.Block(
                        new(rib * 0.48f, DenSize.Y / 2 + 0.06f, 0),
                        new(0.18f, DenSize.Y, DenSize.Z + 0.12f),
                        rust.Shaded(0.82f)
                    );
                // The doorway's front is at z -1.09, just ahead of the ribs at -1.06, which would
                // otherwise cut across it.
                b.Block(new(1.6f, 0.95f, -1.04f), new(1.1f, 1.9f, 0.1f), Ink);
                // The opposite rolls cross the two boards into an X.
                foreach (var side in MeshBuilder.Sides)
                    using (b.At(new(-1.2f, 1.3f, -1.12f), roll: side * 22))
                        b.Box(default, new(1.9f, 0.26f, 0.07f), side < 0 ? Wood : WoodLight);
                b.Tyres(new(-1.8f, DenSize.Y, 0.1f), 2);
                Skull(b, new(0.2f, DenSize.Y + 0.6f, -0.2f));
            }
        );

    public static Mesh TornSofa(Paint gang) =>
        MeshBuilder.Make(
            "Torn sofa",
            b =>
            {
                using (b.At(default, yaw: -10, roll: 4))
                {
                    b.Sofa(default, gang.Mixed(WoodDark, 0.55f));
                    // Drawn in the sofa's frame, so that the patch tilts with it.
                    b.Box(new(0.35f, 0.49f, -0.1f), new(0.45f, 0.04f, 0.35f), Butter);
                }
            }
        );

    /// <summary>Oil, litter and the gang's paint, over a yard of the given size.</summary>
    public static Mesh Grime(Vector2 size, Paint gang, int seed) =>
        MeshBuilder.Make(
            "Grime",
            b =>
            {
                // The seed fixes the layout. Adding, removing or reordering a draw from rng shifts
                // the spots that follow.
                var rng = new Rng((ulong)seed);
                for (var i = 0; i < 18; i++)
                {
                    // Centres keep 7% of the yard's size from each edge, but a splash can reach
                    // about 1 from its centre, so it may cross the edge of a small yard. Each spot
                    // lies 0.0003 above the last, so overlapping spots do not share a plane.
                    var at = new Vector3(
                        rng.Range(-0.43f, 0.43f) * size.X,
                        0.012f + i * 0.0003f,
                        rng.Range(-0.43f, 0.43f) * size.Y
                    );
                    using var spot = b.At(at, yaw: rng.Range(0f, 360f));
                    // The 18 spots take turns as ink stain, gang paint and litter, six of each.
                    // Litter leaves before a radius is drawn, so it uses three random numbers and
                    // a stain four.
                    if (i % 3 == 2)
                    {
                        b.Flat(default, 0.42f, 0.3f, Trim);
                        continue;
                    }

                    var (stain, radius) = (i % 3 == 0 ? Ink.WithAlpha(0.18f) : gang, rng.Range(0.3f, 0.5f));
                    b.Disc(default, radius, stain, 10);
                    // Five drops circle the stain 67 degrees apart, leaving a wider gap of 92 at
                    // the end. Their distances cycle through 1, 1.4 and 1.8 radii while their
                    // sizes shrink from 0.45 to 0.32 and 0.19.
                    for (var drop = 0; drop < 5; drop++)
                        using (b.At(default, yaw: drop * 67))
                            b.Disc(
                                new(0, 0, radius * (1 + drop % 3 * 0.4f)),
                                radius * (0.45f - drop % 3 * 0.13f),
                                stain,
                                6
                            );
                }
            }
        );

    /// <summary>
    /// The face looks towards -z. The tilt ends when the method returns, so the caller's frame is
    /// back in force for whatever it draws next.
    /// </summary>
    private static void Skull(MeshBuilder b, Vector3 at)
    {
        using var tilt = b.At(at, pitch: 25);
        b.Box(new(0, 0.15f, 0), new(1.2f, 0.95f, 0.8f), Trim, 0.35f, 2);
        b.Box(new(0, -0.38f, -0.05f), new(0.7f, 0.4f, 0.6f), Trim, 0.1f);
        foreach (var side in MeshBuilder.Sides)
        {
            // The eyes bulge to z -0.49, past the face at -0.4, and the teeth stand 0.015 out of
            // the jaw.
            b.Ball(new(side * 0.26f, 0.08f, -0.3f), 0.19f, Ink);
            b.Block(new(side * 0.11f, -0.44f, -0.34f), new(0.05f, 0.26f, 0.05f), Ink);
        }
    }
}
