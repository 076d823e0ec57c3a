/*
 * Builds shop awnings, parasols and strings of pennants from flat faces, rods and boxes. Each
 * method writes straight into the given MeshBuilder, relative to its current frame, and opens
 * scoped frames for the repeated parts that close again on return. Stripe and bulb counts follow
 * from the width, while parasols and bunting have fixed counts.
 */
namespace Tobble.Content;

/// <summary>Striped cloth: awnings and parasols.</summary>
public static class Canopies
{
    /// <summary>An awning that slopes down along +z from the frame's origin, with a scalloped edge.</summary>
    public static void Striped(MeshBuilder b, float width, float reach, Paint paint)
    {
        // Setting the lowest bit makes the count odd and at least one, so both outer stripes get
        // the paint. A width of 2 gives 4, then 5 stripes of 0.4.
        var count = (int)(width / 0.44f) | 1;
        var (half, edge) = (width / count / 2, new Vector3(0, -reach * 0.5f, reach));
        for (var i = 0; i < count; i++)
        {
            using var frame = b.At(new((i - (count - 1) / 2f) * 2 * half, 0, 0));
            var stripe = i % 2 == 0 ? paint : Palette.White;
            b.Face(stripe, new(-half, 0, 0), edge.WithX(-half), edge.WithX(half), new(half, 0, 0));
            b.Face(
                stripe.Shaded(0.94f),
                Hem(-1, 0),
                Hem(-1, 0.14f),
                Hem(-0.5f, 0.3f),
                Hem(0.5f, 0.3f),
                Hem(1, 0.14f),
                Hem(1, 0)
            );
        }

        // Places a hem point by half-stripes across and metres down, leaning outwards by a fifth
        // of the drop.
        Vector3 Hem(float across, float drop) => edge + new Vector3(across * half, -drop, drop * 0.2f);
    }

    public static void Parasol(MeshBuilder b, float radius, float height, Paint paint)
    {
        // An even number, so that paint and white still alternate where the circle closes.
        const int Gores = 10;
        b.Rod(default, Vectors.Up * (height + 0.55f), 0.05f, Palette.White, 5);
        for (var i = 0; i < Gores; i++)
        {
            using var frame = b.At(Vectors.Up * height, i * 360f / Gores);
            // Half a gore spans 18 degrees, whose tangent is about 0.325, so the rims of
            // neighbouring gores meet.
            var (rim, cloth) = (new Vector3(radius * 0.325f, 0, radius), i % 2 == 0 ? paint : Palette.White);
            b.Face(cloth, Vectors.Up * 0.45f, rim.WithX(-rim.X), rim);
            b.Panel(new(0, -0.08f, radius), 2 * rim.X, 0.16f, cloth);
        }
    }

    public static void Tin(MeshBuilder b, float width, Paint paint)
    {
        var count = (int)(width / 0.22f) | 1;
        // Stays open to the end of the method, so the front lip tilts with the sheet.
        using var frame = b.At(new(0, -0.22f, 0.45f), pitch: 22);
        for (var i = 0; i < count; i++)
            b.Flat(
                new((i - (count - 1) / 2f) * width / count, 0, 0),
                width / count,
                1,
                paint.Shaded(i % 2 == 0 ? 1 : 0.86f)
            );
        b.Block(new(0, -0.04f, 0.5f), new(width, 0.16f, 0.08f), paint.Shaded(0.72f));
    }

    public static void Marquee(MeshBuilder b, float width, Paint paint)
    {
        b.Box(new(0, -0.3f, 0.4f), new(width, 0.42f, 0.85f), paint, 0.08f);
        b.Flat(new(0, -0.08f, 0.4f), width - 0.35f, 0.5f, paint.Shaded(0.72f));
        // Bulbs keep a fixed spacing of 0.42 and are centred: a width of 2 gives 4, at 0.21 and
        // 0.63 either side. Below 0.42 there are none.
        var count = (int)(width / 0.42f);
        using var frame = b.At(new(0, -0.3f, 0.84f), pitch: 80);
        for (var i = 0; i < count; i++)
            b.Disc(new((i - (count - 1) / 2f) * 0.42f, 0, 0), 0.11f, Paint.Glow(0xFFF6C9), 6);
    }

    /// <summary>A sagging string of pennants between two poles, along x.</summary>
    public static void Bunting(MeshBuilder b, float span, IReadOnlyList<Paint> paints, bool glows)
    {
        const int Pennants = 11;
        foreach (var side in MeshBuilder.Sides)
            b.Rod(new(side * span / 2, 0, 0), new(side * span / 2, 4.5f, 0), 0.07f, Palette.White, 5);
        for (var i = 0; i < Pennants; i++)
        {
            var (from, to) = (Along(i), Along(i + 1));
            b.Rod(from, to, 0.02f, Palette.White, 3);
            // Opened after the string is drawn, so only the pennant sways.
            using var wind = b.Swaying(0.08f);
            // Colours repeat in order; an empty list would divide by zero.
            var paint = paints[i % paints.Count];
            b.Face(
                glows ? paint.Glowing() : paint,
                Vector3.Lerp(from, to, 0.1f),
                (from + to) / 2 + new Vector3(0, -0.5f, 0.25f),
                Vector3.Lerp(from, to, 0.9f)
            );
        }

        // Half a sine wave: 4.4 high at both poles, about 3.8 in the middle.
        Vector3 Along(int i) =>
            new((i / (float)Pennants - 0.5f) * span, 4.4f - 0.6f * float.SinPi(i / (float)Pennants), 0);
    }
}
