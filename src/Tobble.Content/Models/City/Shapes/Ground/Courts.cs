/*
 * Draws flat markings for courts, forecourts and parking bays as thin layers. Paint draws an
 * accent and then picks one of four court designs, according to the dice and the style. Layers are
 * set 0.006 or so apart in height, and it is this height, not the order of calls, that puts one
 * over another, so the base often comes last. Shapes that share a level must either not overlap or
 * have the same colour.
 */
namespace Tobble.Content;

/// <summary>What is painted on open courts, which are two cells square, and on parking bays.</summary>
internal static class Courts
{
    /// <summary>
    /// Width of a court: two cells, less a margin of 0.25 on every side.
    /// </summary>
    private const float Side = 2 * Cell.Size - 0.5f;

    public static void Paint(MeshBuilder b, CityStyle style, Rng dice)
    {
        var accent = dice.Pick(style.Accents);
        // The tests run in turn, and a later chance is rolled only if its style matches. A brick
        // town without neon gets 30% ball courts, 0.7 * 0.7 = 49% loading bays and 21% mosaics.
        if (dice.Chance(0.3f))
            BallCourt(b, accent);
        else if (style.Architecture == Architecture.Brick && dice.Chance(0.7f))
            LoadingBay(b, style, dice.Range(1, 10));
        else if (style.HasNeon && dice.Chance(0.6f))
            DanceFloor(b, style, dice);
        else
            Mosaic(b, style, accent);
    }

    public static void ParkingBay(MeshBuilder b)
    {
        Outline(b, new(6.2f, 2.9f), 0.012f);
        b.Disc(new(0, 0.012f, 0), 0.75f, 0x4D8FE8);
        // Writing stands upright by default, so the frame lays it flat on the ground, above the
        // disc.
        using (b.At(new(0, 0.02f, 0), 180, -90))
            b.Write("P", default, 0.75f, Palette.Marking);
    }

    /// <summary>The apron in front of a service point.</summary>
    public static void Forecourt(MeshBuilder b, CityStyle style, Paint accent)
    {
        var size = new Vector2(7.8f, 4.8f);
        var soft = accent.Mixed(style.Trim, 0.55f);
        for (var x = -3; x <= 3; x++)
        for (var z = -1.5f; z < 2; z++)
            b.Disc(new(x * 1.02f, 0.018f, z * 1.02f), 0.51f, soft, 4);
        b.Flat(new(0, 0.012f, 0), size.X - 0.5f, size.Y - 0.5f, accent.Mixed(style.Trim, 0.8f));
        b.Flat(new(0, 0.006f, 0), size.X, size.Y, accent.Mixed(style.Trim, 0.15f));
    }

    public static void Star(MeshBuilder b, float level, float radius, Paint paint)
    {
        // The inner corner lies halfway between two points, which are 72 degrees apart. Its mirror
        // image in x completes a kite, and five kites share these corners to close the star.
        var notch = Rotations.Yaw(36).Rotate(Vectors.Forward) * radius * 0.45f;
        for (var point = 0; point < 5; point++)
            using (b.At(Vectors.Up * level, point * 72))
                b.Face(paint, default, notch.WithX(-notch.X), Vectors.Forward * radius, notch);
    }

    public static void Outline(MeshBuilder b, Vector2 size, float level)
    {
        foreach (var side in MeshBuilder.Sides)
        {
            // The size is measured between the centres of the lines, so these two are longer by
            // one line width to fill the corners.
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
            // The box is 1.2 deep, so its outer line falls at Side / 2 - 0.3, exactly on the
            // court's own end line.
            using var frame = b.At(new(end * (Side / 2 - 0.9f), 0, 0));
            Outline(b, new(1.2f, 2.2f), 0.018f);
            b.Flat(new(0, 0.012f, 0), 1.2f, 2.2f, accent.Mixed(Palette.White, 0.2f));
        }
        b.Flat(new(0, 0.006f, 0), Side, Side, 0x55B5A8);
    }

    private static void Mosaic(MeshBuilder b, CityStyle style, Paint accent)
    {
        var soft = accent.Mixed(Palette.White, 0.2f);
        for (var i = 0; i < 8; i++)
        {
            // Even turns make the four long points, which lie one layer above the four short ones
            // between them.
            using var turn = b.At(new(0, i % 2 == 0 ? 0.018f : 0.012f, 0), i * 45);
            var tip = new Vector3(0, 0, i % 2 == 0 ? 2.4f : 1.7f);
            b.Face(soft, default, new(-0.45f, 0, 0.45f), tip);
            b.Face(soft.Shaded(0.88f), default, tip, new(0.45f, 0, 0.45f));
        }
        // This ring, the next and the disc can share a level because each begins where the other
        // ends, at 2.95 and 2.6.
        b.Ring(new(0, 0.006f, 0), 2.95f, Side / 2, style.Trim, 24);
        b.Ring(new(0, 0.006f, 0), 2.6f, 2.95f, soft, 24);
        b.Disc(new(0, 0.006f, 0), 2.6f, style.Trim.Mixed(Palette.Sky, 0.3f), 24);
    }

    private static void LoadingBay(MeshBuilder b, CityStyle style, int number)
    {
        const int Stripes = 10;
        // Ten stripes stop 0.5 short of one corner. The band on the next side starts there and
        // fills it, so the four turns close the border without overlapping.
        const float Stripe = (Side - 0.5f) / Stripes;
        using (b.At(new(0, 0.012f, 0), 180, -90))
            b.Write($"B{number}", default, 1.7f, style.Yard.Mixed(Palette.White, 0.6f));
        for (var quarter = 0; quarter < 4; quarter++)
        {
            using var turn = b.At(new(0, 0.012f, 0), quarter * 90);
            for (var i = 0; i < Stripes; i++)
                b.Flat(
                    new((i + 0.5f) * Stripe - Side / 2, 0, Side / 2 - 0.25f),
                    Stripe,
                    0.5f,
                    i % 2 == 0 ? Palette.MarkingYellow : Palette.Slate
                );
        }
        b.Flat(new(0, 0.006f, 0), Side, Side, style.Yard.Shaded(0.9f));
    }

    private static void DanceFloor(MeshBuilder b, CityStyle style, Rng dice)
    {
        for (var x = -2; x <= 2; x++)
        for (var z = -2; z <= 2; z++)
            b.Flat(
                new(x * 1.25f, 0.012f, z * 1.25f),
                1.15f,
                1.15f,
                (x + z) % 2 == 0 ? dice.Pick(style.Accents).Mixed(Palette.White, 0.25f).Glowing() : style.Trim
            );
        b.Flat(new(0, 0.006f, 0), Side, Side, style.Accents[0].Glowing());
    }
}
