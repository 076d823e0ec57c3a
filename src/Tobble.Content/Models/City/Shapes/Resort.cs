/*
 * Builds resort attractions around the origin of the current frame, coloured from the style's
 * accents. Pool and Carousel are fixed designs, while NeonSign and BeachFind derive their variant
 * from a seed by remainders and so give the same result for the same seed. Seeds must not be
 * negative, because the remainders serve as array indexes. Frames opened for sway, tilt or squash
 * affect only what is drawn before their scope closes.
 */
namespace Tobble.Content;

/// <summary>The pleasures of a seaside resort.</summary>
internal static class Resort
{
    /// <summary>
    /// Each entry needs characters that Lettering knows, and at most four of them: at the sign's
    /// height of 0.58 four take about 2.2 of the 2.6 wide panel, while five would need about 2.8.
    /// </summary>
    private static readonly string[] Slogans = ["777", "WIN", "BAR", "VIP", "SHOW", "LUCK"];

    /// <summary>Takes the place of the floor, inside a raised coping.</summary>
    public static void Pool(MeshBuilder b, CityStyle style, Vector2 size)
    {
        var (water, inner) = (Paint.Glow(0x3FD4F0), size - new Vector2(1.4f));
        // Multiplying by 5 modulo 12 visits each column from 0 to 11 once, in the order 0, 5, 10,
        // 3 and so on, while the rows simply count up. The glints look scattered, yet no two share
        // a row or column.
        for (var i = 0; i < 12; i++)
        {
            // Closed at the end of each pass, so the glints and floats drift but the water and
            // coping stay still.
            using var drift = b.Swaying(0.2f);
            var at = new Vector2(i * 5 % 12 / 11f - 0.5f, i / 11f - 0.5f) * (inner - new Vector2(1.6f));
            b.Flat(at.OnGround(0.03f), 0.6f + i % 3 * 0.25f, 0.12f, water.Mixed(Palette.White, 0.55f));
            // Holds for 1, 5 and 9, which gives three floats using accents 0, 2 and 4, wrapped to
            // the number there are.
            if (i % 4 == 1)
                b.Lathe(
                    at.OnGround(),
                    style.Accents[i / 2 % style.Accents.Length],
                    10,
                    (0.62f, 0),
                    (0.55f, 0.24f),
                    (0.35f, 0.24f),
                    (0.28f, 0)
                );
        }
        // Stacked between the water at 0.01 and the glints at 0.03, so the darker strip shows
        // along the +z side without hiding them.
        b.Flat(new(0, 0.02f, inner.Y / 2 - 0.25f), inner.X, 0.5f, water.Shaded(0.82f));
        b.Flat(new(0, 0.01f, 0), inner.X, inner.Y, water);
        foreach (var side in MeshBuilder.Sides)
        {
            b.Block(new(0, 0.16f, side * (size.Y / 2 - 0.35f)), new(size.X, 0.36f, 0.7f), style.Trim);
            // Only as long as the inner size, because the two sides along x already fill the
            // corners.
            b.Block(new(side * (size.X / 2 - 0.35f), 0.16f, 0), new(0.7f, 0.36f, inner.Y), style.Trim);
        }
        b.Block(new(size.X / 2 - 1.2f, 0.5f, 0), new(2.2f, 0.12f, 0.7f), Palette.Gold);
    }

    public static void Carousel(MeshBuilder b, CityStyle style)
    {
        b.Cylinder(default, 2.5f, 0.3f, style.Accents[1], 16);
        b.Disc(new(0, 0.31f, 0), 2.25f, style.Trim);
        b.Cylinder(default, 0.55f, 2.6f, Palette.Gold, 8);
        for (var i = 0; i < 6; i++)
        {
            // Local +x runs along the circle, so every head, set at +0.48, points the same way
            // round.
            using var turn = b.At(default, i * 60 + 30);
            var (coat, saddle) = (style.Accents[i % style.Accents.Length].Glossy(), 0.85f + i % 2 * 0.25f);
            b.Rod(new(0, 0.3f, 1.8f), new(0, 2.6f, 1.8f), 0.05f, Palette.Gold, 4);
            b.Box(new(0, saddle, 1.8f), new(0.95f, 0.42f, 0.36f), coat, 0.15f);
            b.Box(new(0.48f, saddle + 0.35f, 1.8f), new(0.44f, 0.4f, 0.28f), coat, 0.12f);
        }
        Canopies.Parasol(b, 2.05f, 2.7f, style.Accents[0]);
        b.Ball(new(0, 3.35f, 0), 0.25f, Palette.Gold.Glowing(), 7);
    }

    public static void NeonSign(MeshBuilder b, CityStyle style, int seed)
    {
        var tube = style.Accents[seed % style.Accents.Length].Glowing();
        foreach (var side in MeshBuilder.Sides)
            b.Block(new(side * 0.8f, 0.7f, 0), new(0.2f, 1.4f, 0.2f), Palette.Silver);
        // From here on all parts share the tilt. The panel at 0.11 and the letters at 0.13 stand
        // just proud of the board's face at 0.1.
        using var board = b.At(new(0, 1.9f, 0), pitch: -24);
        b.Box(default, new(3, 1.6f, 0.2f), tube, 0.09f);
        b.Panel(new(0, 0, 0.11f), 2.6f, 1.2f, Palette.Ink);
        b.Write(Slogans[seed % Slogans.Length], new(0, 0, 0.13f), 0.58f, tube.Mixed(Palette.White, 0.55f));
        b.Prism(new(0, 1.1f, 0.05f), 0.14f, Palette.Gold.Glowing(), Outlines.Star(0.5f));
    }

    /// <summary>Low enough to be walked over.</summary>
    public static void BeachFind(MeshBuilder b, CityStyle style, int seed)
    {
        var paint = style.Accents[seed / 7 % style.Accents.Length];
        using var frame = b.At(new(seed % 5 * 0.3f - 0.6f, 0.02f, seed % 3 * 0.5f - 0.5f));
        // Remainders 4 and 5 draw nothing, so some spots stay empty. Seed 8 gives the towers,
        // shifted by 0.3 along x and 0.5 along z, with accent 1.
        switch (seed % 6)
        {
            case 0:
                Courts.Star(b, 0, 0.4f, Palette.Coral);
                break;
            case 1:
                for (var stripe = -2; stripe <= 2; stripe++)
                    b.Flat(new(0, 0, stripe * 0.38f), 1, 0.38f, stripe % 2 == 0 ? paint : Palette.White);
                break;
            case 2:
                for (var tower = -1; tower <= 1; tower++)
                    b.Lathe(
                        new(tower * 0.42f, 0, 0),
                        0xF2C078,
                        6,
                        (0.3f, 0),
                        (0.2f, tower == 0 ? 0.6f : 0.36f),
                        (0, tower == 0 ? 0.8f : 0.5f)
                    );
                b.Lathe(new(0.5f, 0, 0.6f), paint, 7, (0.15f, 0), (0.21f, 0.3f), (0, 0.26f));
                break;
            case 3:
                b.Flat(new(0, 0.02f, 0), 0.12f, 1.9f, Palette.White);
                // The squash turns the round disc into a long board; the stripe is drawn outside
                // it to keep its width.
                using (b.Scaled(0.34f, 1, 1))
                    b.Disc(default, 1.05f, paint, 12);
                break;
        }
    }
}
