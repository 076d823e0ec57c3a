/*
 * Builds the meshes for fences, gates, bollards, booms and road works by drawing simple solids
 * into a MeshBuilder callback. The fixed models are built on first read and kept in the property's
 * backing field, so later reads share one Mesh. GateLeaf and Boom depend on a length and build a
 * new mesh on each call, which the caller should hold on to. Bars serves both Railings and
 * GateLeaf, and PadlockOf runs twice to give Padlock its shut and open shapes.
 */
using static Tobble.Content.Palette;

namespace Tobble.Content;

/// <summary>What stands between one turf and the next. Everything runs along x.</summary>
public static class FenceModels
{
    /// <summary>
    /// Railings, Barrier and Planks are centred on the origin and sized to this, so pieces placed
    /// this far apart form a run.
    /// </summary>
    public const float PieceLength = 2.4f;
    /// <summary>
    /// The length of a bar in Bars. Bars start 0.1 up, so their tips end at 1.8; Barrier and Planks
    /// set their own heights.
    /// </summary>
    public const float Height = 1.7f;

    public static Mesh Railings =>
        field ??= MeshBuilder.Make(
            "Railings",
            b =>
            {
                // This plinth is 0.3 high and swallows the feet of the bars, which start at 0.1.
                b.Box(new(0, 0.15f, 0), new(PieceLength, 0.3f, 0.4f), Silver);
                Bars(b, -PieceLength / 2, PieceLength, Slate);
            }
        );

    public static Mesh Barrier =>
        field ??= MeshBuilder.Make(
            "Barrier",
            b =>
            {
                // It is 0.08 short of the piece length, which leaves a narrow joint between
                // neighbours.
                b.Box(new(0, 0.55f, 0), new(PieceLength - 0.08f, 1.1f, 0.8f), Silver, 0.06f, taperZ: 0.4f);
                // The band is upright while the barrier's sides slope. A depth of 0.54 keeps it
                // just outside them at its lower edge, y 0.65, where they are about 0.52 apart.
                b.Stripes(new(0, 0.8f, 0), new(PieceLength - 0.2f, 0.3f, 0.54f), 5, Red, White);
            }
        );

    public static Mesh Planks =>
        field ??= MeshBuilder.Make(
            "Planks",
            b =>
            {
                for (var i = 0; i < 6; i++)
                {
                    // The remainder runs 0, 1, 2, 0, 1, 2 over the six planks, so their shoulders
                    // stand at 1.35, 1.45 and 1.55 in turn.
                    var top = 1.35f + i * 7 % 3 * 0.1f;
                    // Centres run from -1 to 1 in steps of 0.4, and a plank is 0.36 wide, so gaps
                    // of 0.04 remain. The corners go counterclockwise, like the other outlines
                    // given to Prism.
                    b.Prism(
                        new((i - 2.5f) * 0.4f, 0, 0),
                        0.08f,
                        i % 2 == 0 ? Wood : WoodLight,
                        (-0.18f, 0),
                        (0.18f, 0),
                        (0.18f, top),
                        (0, top + 0.18f),
                        (-0.18f, top)
                    );
                }
                b.Box(new(0, 0.85f, 0), new(0.42f, 1.7f, 0.42f), WoodDark);
                b.Stripes(new(0, 0.2f, 0), new(PieceLength, 0.4f, 0.7f), 4, MarkingYellow, Charcoal);
                b.Block(new(0, 1.1f, 0), new(PieceLength, 0.16f, 0.2f), WoodDark);
            }
        );

    public static Mesh GatePost =>
        field ??= MeshBuilder.Make(
            "Gate post",
            b =>
            {
                b.Box(new(0, 1.05f, 0), new(0.55f, 2.1f, 0.55f), Brick);
                b.Box(new(0, 2.15f, 0), new(0.7f, 0.18f, 0.7f), Trim);
                b.Ball(new(0, 2.45f, 0), 0.25f, LitGlass.Glowing());
            }
        );

    /// <summary>Its shackle springs open at a blend weight of 100.</summary>
    public static Mesh Padlock => field ??= PadlockOf(lift: 0).BlendingTo(PadlockOf(lift: 0.3f));

    public static Mesh Bollard =>
        field ??= MeshBuilder.Make(
            "Bollard",
            b =>
            {
                b.Cylinder(default, 0.3f, 1.4f, Charcoal.Glossy(), 10);
                // The bands are 0.02 wider in radius than the post; at the same radius their
                // surfaces would coincide with it.
                b.Cylinder(new(0, 0.6f, 0), 0.32f, 0.2f, Gold, 10);
                b.Cylinder(new(0, 1, 0), 0.32f, 0.2f, Rival.Glowing(), 10);
            }
        );

    /// <summary>
    /// Wider than the bollard's 0.32 bands, so a rim still shows around a bollard on the same spot.
    /// </summary>
    public static Mesh BollardSocket =>
        field ??= MeshBuilder.Make("Bollard socket", b => b.Cylinder(default, 0.42f, 0.04f, Steel, 10));

    public static Mesh BoomPost =>
        field ??= MeshBuilder.Make(
            "Boom post",
            b =>
            {
                b.Box(new(0, 0.6f, 0), new(0.55f, 1.2f, 0.55f), Gold, 0.08f);
                b.Ball(new(0, 1.28f, 0), 0.16f, Red.Glowing());
            }
        );

    public static Mesh RoadWorks =>
        field ??= MeshBuilder.Make(
            "Road works",
            b =>
            {
                b.Stripes(new(0, 1.1f, 0), new(4, 0.4f, 0.12f), 9, Orange, White);
                // The colours are swapped against the upper board, so the two patterns run out of
                // step.
                b.Stripes(new(0, 0.55f, 0), new(4, 0.3f, 0.12f), 9, White, Orange);
                foreach (var side in MeshBuilder.Sides)
                {
                    b.Box(new(side * 1.7f, 0.7f, 0.1f), new(0.16f, 1.4f, 0.7f), Slate, taperZ: 0.2f);
                    b.Ball(new(side * 1.7f, 1.55f, 0.1f), 0.18f, Gold.Glowing());
                    // The cones stand beyond the boards, which end at x 2, and widen the whole
                    // model to about 3.06 on either side.
                    b.Lathe(
                        new(side * 2.7f, 0, -0.4f),
                        Orange,
                        8,
                        (0.36f, 0),
                        (0.36f, 0.06f),
                        (0.24f, 0.08f),
                        (0.05f, 0.8f),
                        (0, 0.8f)
                    );
                }
            }
        );

    /// <summary>Hinged at the origin, and reaching along +x.</summary>
    public static Mesh GateLeaf(float length) =>
        MeshBuilder.Make(
            "Gate leaf",
            b =>
            {
                // Starting at 0 rather than at minus half the length puts the hinge at the origin.
                Bars(b, 0, length, Iron);
                b.Stripes(new(length / 2, 0.85f, 0), new(length, 0.34f, 0.14f), 7, MarkingYellow, Charcoal);
            }
        );

    /// <summary>Hinged at the origin, and reaching along +z.</summary>
    public static Mesh Boom(float length) =>
        MeshBuilder.Make(
            "Boom",
            b =>
            {
                // The boom is laid out along +x like the gate leaf, and this turn swings it round
                // to +z.
                using (b.At(default, yaw: -90))
                    b.Stripes(new(length / 2, 0, 0), new(length, 0.22f, 0.14f), 7, Red, White);
            }
        );

    /// <summary>
    /// Draws a row of spiked bars from start along +x, joined by two rails. The caller picks the
    /// start, which decides whether the row is centred or hinged.
    /// </summary>
    private static void Bars(MeshBuilder b, float start, float length, Paint paint)
    {
        // Rounds down, then spreads the bars evenly: a length of 2.4 gives 6 bars, 0.4 apart. A
        // length under 0.38 gives none, and the rails are still drawn.
        var count = (int)(length / 0.38f);
        for (var i = 0; i < count; i++)
            b.Lathe(
                new(start + (i + 0.5f) * length / count, 0.1f, 0),
                paint,
                4,
                (0.06f, 0),
                (0.06f, Height - 0.25f),
                (0.11f, Height - 0.2f),
                (0, Height)
            );
        b.Block(new(start + length / 2, 0.4f, 0), new(length, 0.1f, 0.1f), paint);
        b.Block(new(start + length / 2, Height - 0.35f, 0), new(length, 0.1f, 0.1f), paint);
    }

    /// <summary>
    /// Only the shackle's height may depend on lift. Both builds must draw the same solids in the
    /// same order, so that Padlock can blend between matching points.
    /// </summary>
    private static Mesh PadlockOf(float lift) =>
        MeshBuilder.Make(
            "Padlock",
            b =>
            {
                b.Box(default, new(0.95f, 0.8f, 0.45f), Gold.Glossy(), 0.14f, 2);
                // The keyhole runs right through and ends just outside the 0.45 deep body, so it
                // shows on both faces.
                b.Rod(new(0, 0.05f, -0.24f), new(0, 0.05f, 0.24f), 0.11f, Ink);
                b.Block(new(0, -0.12f, 0), new(0.09f, 0.25f, 0.47f), Ink);
                for (var i = 0; i < 6; i++)
                    b.Rod(Shackle(i), Shackle(i + 1), 0.09f, Chrome.Glossy());

                // Traces a half ellipse: step 0 is at x 0.3, step 3 at the top and step 6 at x
                // -0.3. With no lift the ends are at 0.36, sunk in a body whose top is 0.4; a lift
                // of 0.3 raises them to 0.66, clear of it.
                Vector3 Shackle(int step) =>
                    new(
                        MathF.Cos(step * MathF.PI / 6) * 0.3f,
                        0.36f + lift + MathF.Sin(step * MathF.PI / 6) * 0.45f,
                        0
                    );
            }
        );
}
