/*
 * Paints flat markings a few millimetres above the ground, either a randomly chosen court design
 * or a parking bay. Paint picks the design and passes on the accent or the dice, and the designs
 * stack their layers at heights from 0.006 to 0.018 so that overlapping shapes do not flicker.
 */
namespace Tobble.Content;

/// <summary>What is painted on open courts, which are two cells square, and on parking bays.</summary>
internal static class Courts
{
    /// <summary>
    /// Leaves a margin of 0.25 on each side of the two cells.
    /// </summary>
    private const float Side = 2 * Cell.Size - 0.5f;

    public static void Paint(MeshBuilder b, CityStyle style, Rng dice)
    {
        // Drawn before the design is chosen, so it uses up a roll even for a dance floor; moving
        // it changes what a given seed yields.
        var accent = dice.Pick(style.Accents);
        if (dice.Chance(0.4f))
            BallCourt(b, accent);
        else if (style.HasNeon && dice.Chance(0.6f))
            DanceFloor(b, style, dice);
        else
            Mosaic(b, style, accent);
    }

    public static void ParkingBay(MeshBuilder b)
    {
        Outline(b, new(6.2f, 2.9f), 0.012f);
        b.Disc(new(0, 0.012f, 0), 0.75f, 0x4D8FE8);
        using (b.At(new(0, 0.02f, 0), 180, -90))
            b.Write("P", default, 0.75f, Palette.Marking);
    }

    private static void Outline(MeshBuilder b, Vector2 size, float level)
    {
        foreach (var side in MeshBuilder.Sides)
        {
            // The extra 0.12 fills the corners.
            b.Flat(new(0, level, side * size.Y / 2), size.X + 0.12f, 0.12f, Palette.Marking);
            b.Flat(new(side * size.X / 2, level, 0), 0.12f, size.Y, Palette.Marking);
        }
    }

    private static void BallCourt(MeshBuilder b, Paint accent)
    {
        Outline(b, new(Side - 0.6f), 0.018f);
        b.Ring(new(0, 0.018f, 0), 0.95f, 1.07f, Palette.Marking, 20);
        b.Flat(new(0, 0.018f, 0), 0.12f, Side - 0.6f, Palette.Marking);
        b.Disc(new(0, 0.012f, 0), 1, accent.Mixed(Palette.White, 0.2f), 20);
        foreach (var end in MeshBuilder.Sides)
        {
            // Puts the outer side of the box exactly on the court's end line, at Side / 2 - 0.3.
            using var frame = b.At(new(end * (Side / 2 - 0.9f), 0, 0));
            Outline(b, new(1.2f, 2.2f), 0.018f);
            b.Flat(new(0, 0.012f, 0), 1.2f, 2.2f, accent.Mixed(Palette.White, 0.2f));
        }
        b.Flat(new(0, 0.006f, 0), Side, Side, 0x55B5A8);
    }

    private static void Mosaic(MeshBuilder b, CityStyle style, Paint accent)
    {
        var soft = accent.Mixed(style.Pavement.Light, 0.45f);
        for (var i = 0; i < 8; i++)
        {
            // Long and short points alternate in height as well, because their bases overlap.
            using var turn = b.At(new(0, i % 2 == 0 ? 0.018f : 0.012f, 0), i * 45);
            var tip = new Vector3(0, 0, i % 2 == 0 ? 2.4f : 1.7f);
            b.Face(soft, default, new(-0.45f, 0, 0.45f), tip);
            b.Face(soft.Shaded(0.88f), default, tip, new(0.45f, 0, 0.45f));
        }
        // The two rings and the disc share one height, so their radii must meet without
        // overlapping.
        b.Ring(new(0, 0.006f, 0), 2.95f, Side / 2, style.Trim, 24);
        b.Ring(new(0, 0.006f, 0), 2.6f, 2.95f, soft, 24);
        b.Disc(new(0, 0.006f, 0), 2.6f, style.Pavement.Light, 24);
    }

    private static void DanceFloor(MeshBuilder b, CityStyle style, Rng dice)
    {
        for (var x = -2; x <= 2; x++)
        for (var z = -2; z <= 2; z++)
            b.Flat(
                new(x * 1.25f, 0.012f, z * 1.25f),
                1.15f,
                1.15f,
                (x + z) % 2 == 0 ? dice.Pick(style.Accents).Mixed(style.Yard, 0.3f) : style.Yard
            );
        // Shows through the 0.1 gaps between tiles.
        b.Flat(new(0, 0.006f, 0), Side, Side, style.Iron);
    }
}
