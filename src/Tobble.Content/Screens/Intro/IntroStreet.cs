/*
 * Builds the mesh of a short street: road, kerb and chequered pavement first, then ten plots side
 * by side, each with a shop, a house further back and a lamp or a tree in front. Everything about
 * a plot follows from its number, with nothing random, so a plot is designed alike each time.
 * PizzeriaSign relies on this to build the sign of plot 0 by itself, through the same helpers that
 * place it in the full street.
 */
namespace Tobble.Content;

/// <summary>A row of the first city's shops, built to be seen from the pavement. The pizzeria is behind the origin.</summary>
internal static class IntroStreet
{
    private const float Frontage = 6.6f;
    private const float ShopLine = 3.6f;
    private const float KerbLine = -3;
    private const int FirstPlot = -6;
    private const int LastPlot = 3;

    public static Mesh Mesh =>
        MeshBuilder.Make(
            "Intro street",
            b =>
            {
                Pave(b);
                for (var plot = FirstPlot; plot <= LastPlot; plot++)
                    using (b.At(Vectors.Right * PlotMiddle(plot)))
                        BuildPlot(b, plot);
            }
        );

    /// <summary>Darker than the city's, since ground that is seen at a slant catches the rim light.</summary>
    private static readonly (Paint Light, Paint Dark) Tiles = (0xE0B48C, 0xD1A078);

    private static CityStyle Style => HarbourMap.Style;

    private static void Pave(MeshBuilder b)
    {
        b.Flat(new Vector3(0, -0.14f, 0), 200, 120, Style.Road);
        b.Block(new Vector3(0, -0.2f, KerbLine + 15), new Vector3(120, 0.38f, 30.6f), Style.Kerb);
        for (var x = -44; x < 26; x++)
        {
            // Dashes 2 long, one every 4 units, leave gaps of 2.
            if (x % 4 == 0)
                b.Flat(new Vector3(x, -0.12f, KerbLine - 3.6f), 2, 0.25f, Style.CentreLine);
            // Tiles of 0.96 on a pitch of 1 leave a thin joint. Comparing with 0 also works left
            // of the origin, where an odd sum leaves -1, not 1.
            for (var z = 0; z < 8; z++)
                b.Flat(
                    new Vector3(x, 0, KerbLine + 0.5f + z),
                    0.96f,
                    0.96f,
                    (x + z) % 2 == 0 ? Tiles.Light : Tiles.Dark
                );
        }
    }

    /// <summary>The pizzeria's sign alone, as it hangs in the street, for what must keep clear of it on the screen.</summary>
    public static Mesh PizzeriaSign =>
        MeshBuilder.Make(
            "Pizzeria sign",
            b =>
            {
                using (b.At(Vectors.Right * PlotMiddle(0)))
                using (ShopFront(b))
                    Shop(0).BuildSign(b);
            }
        );

    /// <summary>
    /// Plot -6 is centred at -38.8 and plot 3 at 20.6, so the tiles in Pave, from -44 to 25, must
    /// grow if plots are added.
    /// </summary>
    private static float PlotMiddle(int plot) => plot * Frontage + 0.8f;

    /// <summary>
    /// The 2.5 is half the depth of 5 set in Design, so change the two together.
    /// </summary>
    private static MeshBuilder.Scope ShopFront(MeshBuilder b) => b.At(Vectors.Forward * (ShopLine + 2.5f), yaw: 180);

    private static Building Shop(int plot) => Design(Tile.Shops, plot, storeys: 1 + (plot & 1));

    private static void BuildPlot(MeshBuilder b, int plot)
    {
        using (ShopFront(b))
            Shop(plot).Build(b);
        using (b.At(new Vector3(Frontage / 2, 0, ShopLine + 14), yaw: 180))
            Design(Tile.Houses, plot + 3, storeys: 2 + Math.Abs(plot % 2)).Build(b);
        using (b.At(new Vector3(Frontage / 2, 0, ShopLine - 1.1f), yaw: 180))
        {
            if ((plot & 1) == 0)
                Furniture.Lamp(b, Style);
            else
                Greenery.PlantedTree(b, Style, Math.Abs(plot), 0.85f);
        }
        // Even plots get three balls of sizes 1.3, 2 and 1.3. The remainder keeps its sign, so
        // they float at 13 over plot -6 and at 17 over plot 2.
        for (var puff = -1; puff <= 1 && (plot & 1) == 0; puff++)
            b.Ball(
                new Vector3(puff * 1.7f + 3, 15 + plot % 4, 42),
                2 - Math.Abs(puff) * 0.7f,
                Palette.White.Glowing(),
                sides: 12
            );
    }

    private static Building Design(Tile kind, int turn, int storeys)
    {
        return new Building(Style, kind, new Vector2(Frontage - 0.2f, 5), Math.Abs(turn))
        {
            Storeys = storeys,
            Wall = InTurn(Style.Walls, turn + 4),
            Accent = InTurn(Style.Accents, turn),
            Trade = InTurn(Style.Trades, turn),
            HasHeadroom = true,
        };

        // The turn is negative for the leftmost plots, where a plain remainder could give an index
        // below 0.
        static T InTurn<T>(T[] choices, int turn) => choices[(int)Maths.Repeat(turn, choices.Length)];
    }
}
