/*
 * Paints floor designs as thin stacked layers: patterns mostly at Low, covering shapes at Mid and
 * outlines at Top. Four of the designs call Middle, whose disc hides any pattern beneath it, so
 * their loops need not cut a hole for the crest. KartTrack instead keeps its whole oval outside
 * the crest's radius. Curved bands come from Arc, one straight-edged piece for each slice.
 */
namespace Tobble.Content;

/// <summary>The designs on hideouts' floors. Each leaves a plain middle for the crest of the gang that holds it.</summary>
internal static class YardFloors
{
    private const float Low = 0.002f;
    private const float Mid = 0.008f;
    private const float Top = 0.014f;
    private const float CrestRadius = 2.8f;

    public static void Basketball(MeshBuilder b, YardLook look)
    {
        var court = new Vector2(14.4f, 9.4f);
        Middle(b, look.Bold);
        Courts.Outline(b, court, Top);
        // Runs the full depth of the court at Low, so the disc from Middle covers its central
        // part.
        b.Flat(new(0, Low, 0), 0.12f, court.Y, Palette.Marking);
        foreach (var end in MeshBuilder.Sides)
        {
            using var frame = b.At(new(end * (court.X / 2 - 1.3f), 0, 0), end * -90);
            Courts.Outline(b, new(3.2f, 2.6f), Top);
            b.Flat(new(0, Mid, 0), 3.2f, 2.6f, look.Bold);
            // Centred on the inner edge of the key. The key's fill at Mid hides one half, and the
            // half circle towards the middle remains.
            b.Ring(new(0, Low, 1.3f), 1.18f, 1.3f, Palette.Marking, 20);
        }
    }

    public static void Harlequin(MeshBuilder b, YardLook look)
    {
        const float Step = 1.8f;
        Middle(b, look.Ground.Shaded(0.86f));
        Courts.Outline(b, new Vector2(8, 6) * Step + new Vector2(0.4f), Top);
        // Half steps centre an even grid: 8 columns by 6 rows, which is the 8 by 6 that sizes the
        // outline. Halves are exact in floating point, so the loop counts cannot drift.
        for (var x = -3.5f; x < 4; x++)
        for (var z = -2.5f; z < 3; z++)
            b.Disc(new(x * Step, Low, z * Step), Step / 2, look.Bold, 4);
    }

    public static void Sunburst(MeshBuilder b, YardLook look)
    {
        Middle(b, look.Bold);
        for (var ray = 0; ray < 16; ray++)
        {
            using var turn = b.At(new(0, Low, 0), ray * 22.5f);
            var paint = ray % 2 == 0 ? look.Bold : look.Ground.Mixed(Palette.White, 0.45f);
            // Rays start at 3.1, just beyond the centre ring's outer radius of 2.94. Even rays
            // reach 6, while odd ones stop at 4.9 to leave room for a dot at 5.6.
            b.Face(paint, new(-0.58f, 0, 3.1f), new(0, 0, ray % 2 == 0 ? 6 : 4.9f), new(0.58f, 0, 3.1f));
            if (ray % 2 != 0)
                b.Disc(new(0, 0, 5.6f), 0.22f, Palette.Marking, 8);
        }
    }

    /// <summary>Calm, and free of red, so that a boss's attack zones stand out on it.</summary>
    public static void Dartboard(MeshBuilder b, YardLook look)
    {
        Middle(b, look.Bold);
        // Also covers the board's rim, where each 18-degree piece has a straight edge that dips
        // from 6 to about 5.93.
        b.Ring(new(0, Top, 0), 5.9f, 6.15f, Palette.Gold, 40);
        for (var wedge = 0; wedge < 20; wedge++)
        {
            Arc(b, wedge * 18, 18, CrestRadius, 5.2f, look.Ground.Mixed(Palette.White, wedge % 2 == 0 ? 0.3f : 0.1f));
            Arc(b, wedge * 18, 18, 5.2f, 6, look.Bold.Mixed(Palette.White, wedge % 2 == 0 ? 0 : 0.35f));
        }
    }

    public static void KartTrack(MeshBuilder b, YardLook look)
    {
        const float Inner = 3.3f;
        const float Outer = 5.4f;
        // Squeezed by 0.95 along z, the inner kerb's radius of 3 still comes to 2.85, just clear
        // of CrestRadius.
        using var oval = b.Scaled(1.3f, 1, 0.95f);
        // Two columns by six rows of 0.35 fill the 2.1 between Inner and Outer. Adding the row
        // number to i flips the colours on alternate rows.
        for (var i = 0; i < 12; i++)
            b.Flat(
                new((i % 2 - 0.5f) * 0.3f, Mid, Inner + (i / 2 + 0.5f) * 0.35f),
                0.3f,
                0.35f,
                (i + i / 2) % 2 == 0 ? Palette.Marking : Palette.Ink
            );
        for (var piece = 0; piece < 36; piece++)
        {
            var kerb = piece % 2 == 0 ? Palette.Marking : Palette.Red;
            Arc(b, piece * 10, 10, Inner - 0.3f, Inner, kerb);
            Arc(b, piece * 10, 10, Inner, Outer, look.Bold);
            Arc(b, piece * 10, 10, Outer, Outer + 0.3f, kerb);
            if (piece % 3 == 1)
                using (b.At(new(0, Mid, 0), piece * 10))
                    b.Flat(new(0, 0, (Inner + Outer) / 2), 0.8f, 0.14f, Palette.Marking);
        }
    }

    private static void Middle(MeshBuilder b, Paint paint)
    {
        b.Ring(new(0, Top, 0), CrestRadius, CrestRadius + 0.14f, Palette.Marking);
        b.Disc(new(0, Mid, 0), CrestRadius, paint, 32);
    }

    /// <summary>
    /// Builds one four-cornered piece in the current frame, with angles in degrees. A smaller sweep
    /// gives a rounder band, and a negative one would reverse the order of the corners.
    /// </summary>
    private static void Arc(MeshBuilder b, float yaw, float sweep, float inner, float outer, Paint paint)
    {
        var (from, to) = (
            Rotations.Yaw(yaw).Rotate(Vectors.Forward),
            Rotations.Yaw(yaw + sweep).Rotate(Vectors.Forward)
        );
        using (b.At(Vectors.Up * Low))
            b.Face(paint, from * inner, from * outer, to * outer, to * inner);
    }
}
