/*
 * Dresses the street side of a shop with window, door, awning, wares, gable and sign. Shopfront
 * lays them out from the building's width, with z growing toward the street. Choices come from
 * remainders of Seed and not from dice, so a seed gives the same layout each time, while
 * Style.Architecture decides the gable, the sign's colours and most awnings.
 */
namespace Tobble.Content;

internal sealed partial record Building
{
    private void Shopfront(MeshBuilder b)
    {
        // Door, window and wares all hang on this sign. With an even seed and a width of 6 the
        // door is at x = 2, the panes run from -2.6 to 1.2, and the wares stand at -2.1, clear of
        // the door.
        var doorSide = Seed % 2 == 0 ? 1 : -1;
        Display(b, -doorSide * 0.7f, Width - 2.2f);
        Door(b, doorSide * (Width / 2 - 1));
        Awning(b, Width - 0.5f);
        using (b.At(new(-doorSide * (Width / 2 - 0.9f), 0, 0.5f)))
            Furniture.Wares(b, Style, Seed / 2);
        // One seed in three goes without a gable, but the sign is put up all the same.
        if (Seed % 3 != 0)
            using (b.At(new(0, Height, 0)))
                Gable(b);
        Signboard(b);
    }

    private void Display(MeshBuilder b, float x, float width)
    {
        var pane = Style.HasNeon ? Palette.LitGlass.Glowing() : Style.Glass;
        b.Block(new(x, 1.3f, 0), new(width + 0.2f, 1.55f, 0.18f), Style.Trim);
        // A width of 3.8 gives 3 panes about 1.27 apart, centred on x. Even a very narrow window
        // keeps one.
        var count = Math.Max(1, (int)(width / 1.1f));
        for (var i = 0; i < count; i++)
        {
            var middle = x + (i - (count - 1) / 2f) * width / count;
            b.Panel(new(middle, 1.3f, 0.1f), width / count - 0.08f, 1.33f, pane);
            Glint(b, new(middle + 0.15f, 1.05f, 0.11f), pane);
        }
    }

    /// <summary>A false front above the roof, behind the sign.</summary>
    private void Gable(MeshBuilder b)
    {
        var half = Width / 2;
        switch (Style.Architecture)
        {
            // Nine points trace half an ellipse, from one edge of the shop over a top of 1.45 to
            // the other.
            case Architecture.Seaside:
                (float, float)[] arch =
                [
                    .. Enumerable.Range(0, 9).Select(i => (half * float.CosPi(i / 8f), 1.45f * float.SinPi(i / 8f))),
                ];
                // The same arch in trim, 0.22 higher and with its face set back, so that only a
                // rim shows above the wall.
                b.Prism(new(0, 0.22f, -0.24f), 0.34f, Style.Trim, arch);
                b.Prism(new(0, 0, -0.14f), 0.3f, Wall, arch);
                break;
            case Architecture.Brick:
                // The steps are 100%, 70% and 40% of the width. Each is 0.6 tall but only 0.5
                // above the last, so they overlap and leave no gap.
                for (var step = 0; step < 3; step++)
                {
                    var width = Width * (1 - step * 0.3f);
                    b.Block(new(0, 0.3f + step * 0.5f, -0.2f), new(width, 0.6f, 0.42f), Wall);
                    b.Block(new(0, 0.62f + step * 0.5f, -0.2f), new(width + 0.14f, 0.1f, 0.54f), Style.Trim);
                }
                break;
            default:
                // Seven rays fan from -66 to 66 degrees. A negative odd ray leaves -1, which is
                // not 0 either, so the two paints alternate all the way across.
                for (var ray = -3; ray <= 3; ray++)
                    using (b.At(new(0, 0.1f, -0.3f), pitch: -20, roll: ray * 22))
                        b.Face(
                            ray % 2 == 0 ? Neon : Palette.LitGlass.Glowing(),
                            default,
                            new(0.28f, 1.75f, 0),
                            new(0, 2.05f, 0),
                            new(-0.28f, 1.75f, 0)
                        );
                break;
        }
    }

    private void Signboard(MeshBuilder b)
    {
        // Shrinks a long sign until it fits in the width less 1.6, and caps a short one at 0.5. If
        // the width at size 1 is 11, a shop 6 wide gets letters of 4.4 / 11 = 0.4.
        var letter = MathF.Min(0.5f, (Width - 1.6f) / Lettering.WidthOf(Trade.Sign, 1));
        var board = Lettering.WidthOf(Trade.Sign, letter) + 0.7f;
        var (rim, ground, ink) = Style.Architecture switch
        {
            Architecture.Seaside => (Palette.White, Accent.Shaded(0.9f), Palette.White),
            Architecture.Brick => (Accent, Style.Trim, Palette.Police),
            _ => (Neon, Palette.Ink, Accent.Mixed(Palette.White, 0.55f)),
        };
        using var frame = b.At(new(0, Height + 0.35f, 0.28f), pitch: -24);
        b.Box(default, new(board + 0.2f, 1.08f, 0.16f), rim, 0.07f);
        // The box's face is at 0.08, the ground at 0.09 and the letters at 0.11; this order keeps
        // each visible over the one behind.
        b.Panel(new(0, 0, 0.09f), board, 0.88f, ground);
        b.Write(Trade.Sign, new(0, 0, 0.11f), letter, ink.Glowing());
    }

    private void Awning(MeshBuilder b, float width)
    {
        using var frame = b.At(new(0, 2.85f, 0));
        // Seaside shops are all striped; in the other styles every fourth seed is, to break up the
        // row.
        if (Style.Architecture == Architecture.Seaside || Seed % 4 == 0)
            Canopies.Striped(b, width, 0.95f, Accent);
        else if (Style.Architecture == Architecture.Brick)
            Canopies.Tin(b, width, Accent);
        else
            Canopies.Marquee(b, width, Accent);
    }
}
