/*
 * Draws flat paint and damage on road surfaces through the MeshBuilder it is handed, and keeps
 * nothing between calls. Junction picks one of three designs by architecture, Bend lays a curved
 * centre line, and Wear lets dice choose one mark or none. The private methods draw around the
 * origin of the current frame, so a mark is placed by opening a frame before the call.
 */
namespace Tobble.Content;

/// <summary>The paint and wear that keep a wide road from looking bare.</summary>
internal static class RoadMarks
{
    /// <summary>
    /// Height step between overlapping shapes of different paint; at one shared height neither
    /// would reliably cover the other.
    /// </summary>
    private const float Layer = 0.006f;

    public static void Junction(MeshBuilder b, CityStyle style)
    {
        switch (style.Architecture)
        {
            case Architecture.Seaside:
                Roundel(b, style);
                break;
            case Architecture.Brick:
                HatchedBox(b);
                break;
            default:
                NeonStar(b, style);
                break;
        }
    }

    /// <summary>The centre line of a road that comes in along +z and leaves along +x.</summary>
    public static void Bend(MeshBuilder b, CityStyle style)
    {
        // The pivot is the corner that the road curves round. The dashes lie one Cell.Size from it
        // at 195, 225 and 255 degrees, the middles of three 30-degree slices of the quarter turn
        // from 180 to 270.
        for (var dash = 0; dash < 3; dash++)
            using (b.At(new(Cell.Size, 0, Cell.Size), 195 + dash * 30))
                b.Flat(new(0, 0, Cell.Size), 1.05f, 0.18f, style.CentreLine);
    }

    /// <summary>Fits a lane that runs along x.</summary>
    public static void Wear(MeshBuilder b, CityStyle style, Rng dice)
    {
        using var frame = b.At(new(dice.Range(-0.3f, 0.3f), 0, dice.Range(-0.2f, 0.5f)));
        // Rolls 2 and 3 both give cobbles, and a roll above 4 matches no case and leaves the lane
        // bare. The marks use different numbers of further rolls, from none for a puddle without
        // neon to seven for cobbles, which shifts what dice yields afterwards.
        switch (dice.Range(0, 6))
        {
            case 0:
                SkidMarks(b, style.Road.Shaded(0.84f), dice.Range(-9f, 9f));
                break;
            case 1:
                Puddle(b, style.Road.Mixed(style.HasNeon ? style.Accents[dice.Range(0, 2)] : Palette.Sky, 0.45f));
                break;
            case 2 or 3:
                Cobbles(b, style.Road, dice);
                break;
            case 4:
                Crack(b, style.Road.Shaded(0.78f), dice);
                break;
        }
    }

    private static void Roundel(MeshBuilder b, CityStyle style)
    {
        b.Disc(Vectors.Up * Layer, 0.5f, Palette.MarkingYellow);
        b.Disc(default, 0.8f, Palette.Marking);
        for (var arrow = 0; arrow < 3; arrow++)
        {
            // A step of 16 degrees at radius 1.9 covers about 0.53, so pieces 0.58 long overlap
            // into one unbroken curve.
            for (var step = 0; step < 4; step++)
                using (b.At(default, arrow * 120 + step * 16))
                    b.Flat(new(0, 0, 1.9f), 0.58f, 0.22f, Palette.Marking);
            using (b.At(default, arrow * 120 - 7))
                b.Face(Palette.Marking, new(0, 0, 1.5f), new(-0.7f, 0, 1.8f), new(0, 0, 2.3f));
        }
        b.Disc(Vectors.Down * Layer / 2, 2.7f, style.Road.Shaded(1.1f), 24);
    }

    private static void HatchedBox(MeshBuilder b)
    {
        const float Half = 2.5f;
        for (var quarter = 0; quarter < 4; quarter++)
        {
            using (b.At(default, quarter * 90))
                b.Flat(new(0, 0, Half), 2 * Half + 0.16f, 0.16f, Palette.MarkingYellow);
            using (b.At(default, quarter * 90 + 45))
            {
                // Half * 0.707 is about 1.77 out along the diagonal. This strip joins the middles
                // of two neighbouring sides, and the next one runs from the centre to the corner.
                b.Flat(new(0, 0, Half * 0.707f), Half * 1.414f, 0.11f, Palette.MarkingYellow);
                b.Flat(new(0, 0, Half * 0.707f), 0.11f, Half * 1.414f, Palette.MarkingYellow);
            }
        }
    }

    private static void NeonStar(MeshBuilder b, CityStyle style)
    {
        b.Ring(default, 2.3f, 2.46f, style.Accents[0].Glowing());
        Courts.Star(b, Layer, 1.45f, style.Road.Shaded(0.85f));
        Courts.Star(b, 0, 1.9f, style.Accents[2].Glowing());
    }

    private static void SkidMarks(MeshBuilder b, Paint rubber, float swerve)
    {
        // With a swerve of 9 the end pieces turn 9 degrees in opposite senses and both shift 0.075
        // along z, which keeps their inner ends against the middle piece.
        foreach (var side in MeshBuilder.Sides)
            for (var i = -1; i <= 1; i++)
                using (b.At(new(i * 0.9f, 0, side * 0.6f - i * i * swerve / 120), i * swerve))
                    b.Flat(default, 0.93f, 0.2f + i * 0.04f, rubber);
    }

    private static void Puddle(MeshBuilder b, Paint water)
    {
        // Drawn before the squash opens, so the glint keeps its own proportions.
        b.Flat(new(-0.2f, Layer, 0.1f), 0.5f, 0.08f, water.Mixed(Palette.White, 0.55f));
        using var squash = b.Scaled(1, 1, 0.65f);
        b.Disc(default, 0.75f, water, 10);
        b.Disc(new(0.65f, 0, -0.3f), 0.5f, water, 8);
    }

    private static void Cobbles(MeshBuilder b, Paint road, Rng dice)
    {
        for (var row = -1; row <= 1; row++)
        for (var i = 0; i < 3 - Math.Abs(row); i++)
            b.Flat(
                new((i - 1 + Math.Abs(row) / 2f) * 0.62f, 0, row * 0.42f),
                0.54f,
                0.34f,
                road.Shaded(dice.Range(1.1f, 1.24f))
            );
    }

    private static void Crack(MeshBuilder b, Paint tar, Rng dice)
    {
        var tip = new Vector3(-0.9f, 0, 0);
        for (var i = 0; i < 4; i++)
        {
            var yaw = 90 + (i % 2 == 0 ? 1 : -1) * dice.Range(15f, 50f);
            // Each piece reaches from 0.02 behind the tip to 0.56 ahead, while the tip moves on by
            // only 0.54, so the zigzag has no gaps at its bends.
            using (b.At(tip, yaw))
                b.Flat(new(0, 0, 0.27f), 0.1f - i * 0.015f, 0.58f, tar);
            tip += Rotations.Yaw(yaw).Rotate(Vectors.Forward) * 0.54f;
        }
    }
}
