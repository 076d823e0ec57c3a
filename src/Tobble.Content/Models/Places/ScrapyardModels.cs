/*
 * Builds the parts of the scrapyard crane and its skip as separate meshes, so that the jib can
 * turn, the cable stretch and the lid swing on their own. The origins are the pivots: the jib's
 * turning point, the cable's top, the magnet's underside and the lid's hinge. The meshes are built
 * on first read and then shared. The public sizes shape the meshes and give the distances needed
 * to join the parts.
 */
using static Tobble.Content.Palette;

namespace Tobble.Content;

/// <summary>The crane that takes sold cars, and the skip that it drops them in.</summary>
public static class ScrapyardModels
{
    /// <summary>
    /// The mast's posts follow this, but its braces are fixed to end at 6, so the two must be
    /// changed together.
    /// </summary>
    public const float MastHeight = 6;
    /// <summary>
    /// Where the jib's red end block is centred, measured from the turning point; the arm itself
    /// runs on to 5.6.
    /// </summary>
    public const float Reach = 5.2f;
    public const float CableLength = 1;

    /// <summary>How much longer the cable is at a blend weight of 100.</summary>
    public const float CableStretch = 10;

    public static Vector3 SkipSize => new(2.8f, 1.8f, 4);

    public static Mesh Mast =>
        field ??= MeshBuilder.Make(
            "Mast",
            b =>
            {
                b.Stripes(new(0, 0.25f, 0), new(1.8f, 0.5f, 1.8f), 5, Charcoal, MarkingYellow);
                // Each quarter turn draws one corner post and the braces of one face, so four
                // turns give four posts with no doubles.
                for (var face = 0; face < 4; face++)
                    using (b.At(default, yaw: face * 90))
                    {
                        b.Rod(new(0.45f, 0, 0.45f), new(0.45f, MastHeight, 0.45f), 0.1f, Gold);
                        for (var level = 0; level < 5; level++)
                        {
                            // Swapping sides on each level starts a brace where the last one
                            // ended, which makes a zigzag. Five rises of 1.1 from 0.5 end at 6,
                            // the mast's top.
                            var side = level % 2 == 0 ? 0.45f : -0.45f;
                            b.Rod(
                                new(side, 0.5f + level * 1.1f, 0.45f),
                                new(-side, 1.6f + level * 1.1f, 0.45f),
                                0.06f,
                                Orange,
                                4
                            );
                        }
                    }
            }
        );

    /// <summary>Turns about the origin, and reaches along +x.</summary>
    public static Mesh Jib =>
        field ??= MeshBuilder.Make(
            "Jib",
            b =>
            {
                b.Box(new(0, 0.3f, 0), new(1.5f, 1.3f, 1.4f), Gold.Glossy(), 0.18f, 2);
                // Longer towards +x and deeper than the cab, so glass shows at the front and both
                // sides but not at the back.
                b.Box(new(0.2f, 0.45f, 0), new(1.16f, 0.55f, 1.46f), Glass.Glossy());
                b.Box(new(Reach / 2 + 0.4f, 0.15f, 0), new(Reach, 0.36f, 0.5f), Gold);
                b.Box(new(-1.2f, 0.2f, 0), new(1, 0.8f, 1), Slate, 0.1f);
                b.Rod(new(0, 0.9f, 0), new(0, 1.7f, 0), 0.09f, Orange);
                b.Rod(new(0, 1.7f, 0), new(Reach - 0.3f, 0.3f, 0), 0.04f, Charcoal, 4);
                b.Box(new(Reach, 0.05f, 0), new(0.6f, 0.4f, 0.7f), Red);
            }
        );

    /// <summary>
    /// The cable goes from 1 long at weight 0 to 11 at weight 100, so one unit of drop takes a
    /// weight of 10.
    /// </summary>
    public static Mesh Cable => field ??= CableOf(CableLength).BlendingTo(CableOf(CableLength + CableStretch));

    /// <summary>The origin is in its underside.</summary>
    public static Mesh Magnet =>
        field ??= MeshBuilder.Make(
            "Magnet",
            b =>
            {
                b.Cylinder(default, 0.8f, 0.16f, Silver, 14);
                // Starts 0.02 inside the silver plate, so no gap opens between the two.
                b.Lathe(new(0, 0.14f, 0), Red.Glossy(), 14, (0.78f, 0), (0.74f, 0.2f), (0.25f, 0.38f), (0, 0.4f));
            }
        );

    public static Mesh Skip =>
        field ??= MeshBuilder.Make(
            "Skip",
            b =>
            {
                b.Box(new(0, SkipSize.Y / 2, 0), SkipSize, Teal, 0.08f);
                // The skip is a solid box. This dark sheet, 0.01 above its top and inset by 0.2
                // all round, makes it look open.
                b.Flat(new(0, SkipSize.Y + 0.01f, 0), SkipSize.X - 0.4f, SkipSize.Z - 0.4f, Ink);
                for (var rib = -3; rib <= 3; rib++)
                    b.Block(
                        new(0, SkipSize.Y / 2, rib * 0.55f),
                        new(SkipSize.X + 0.14f, SkipSize.Y - 0.3f, 0.2f),
                        Teal.Shaded(0.8f)
                    );
            }
        );

    /// <summary>Hinged at the origin, and reaching along +z.</summary>
    public static Mesh SkipLid =>
        field ??= MeshBuilder.Make(
            "Skip lid",
            b =>
            {
                // Spans z 0 to the skip's full depth and lies just above y 0, so it covers the
                // skip when hinged at its back edge.
                b.Box(new(0, 0.07f, SkipSize.Z / 2), SkipSize.WithY(0.14f), Teal.Shaded(1.1f));
                b.Stripes(
                    new(0, 0.1f, SkipSize.Z - 0.3f),
                    new(SkipSize.X - 0.2f, 0.14f, 0.3f),
                    7,
                    MarkingYellow,
                    Charcoal
                );
                // Counting from 1 keeps the ribs off the hinge. The last ends at z 2.98, short of
                // the stripes, which start at 3.55.
                for (var rib = 1; rib <= 5; rib++)
                    b.Block(new(0, 0.15f, rib * 0.58f), new(SkipSize.X - 0.4f, 0.08f, 0.16f), Teal.Shaded(0.85f));
            }
        );

    /// <summary>
    /// Hangs down from the origin, so a longer cable keeps its top in place. Both lengths use the
    /// same two profile points, which gives the blend in Cable matching points to move.
    /// </summary>
    private static Mesh CableOf(float length) =>
        MeshBuilder.Make("Cable", b => b.Lathe(default, Charcoal, 6, (0.06f, -length), (0.06f, 0)));
}
