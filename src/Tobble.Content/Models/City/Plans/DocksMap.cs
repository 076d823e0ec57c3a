namespace Tobble.Content;

/// <summary>Brick warehouses and stacked containers in autumn light, up a river that runs along the west side. The legend is <see cref="Tile"/>.</summary>
internal static class DocksMap
{
    private const string Layout = """
        ~ ~ w w h
        ~ ~ 5 6 h
        ~ ~ 4 3 w
        ~ ~ 1 2 w
        ~ ~ ~ ~ ~
        """;

    private const string Wharf = """
        ~ w w w w w w H H H H H w w w w w
        ~ _ L L L E E H H H H H B w L L L
        ~ _ L L L E E H H H H H B s L L L
        ~ _ L L L , , H H H H H , s L L L
        ~ _ . . . . . . . . . . . . . . B
        ~ _ . = = = = = = = = = = = = . B
        b _ . = = = = = = = = = = = = . T
        ~ _ . = = . . . . . . . . = = . *
        ~ Y . = = . L L L s s s . = = . T
        ~ _ . = = . L L L s s s . = = . *
        ~ B . = = . L L L s s s . = = . T
        ~ _ . = = . . . @ . . . . = = . .
        ~ _ . = = = = = = = = = = = = = =
        ~ _ . = = = = = = = = = = = = = =
        ~ _ . . . . . . . . . . . . . . .
        ~ _ , C C , P P B C C , P P C C B
        ~ _ _ C C , Y , , C C , , , C C B
        ~ ~ ~ ~ ~ ~ ~ ~ ~ ~ ~ ~ ~ ~ ~ ~ ~
        ~ ~ ~ ~ ~ b ~ ~ ~ ~ ~ b ~ ~ ~ ~ ~
        """;

    private const string Depot = """
        L L L L L L L L L s s s . = = . w
        L L L L L L L L L s s s . = = . w
        L L L L L L L L L s s s . = = . B
        B . . . . . . . . . . . . = = . B
        T . = = = = = = = = = = = = = . T
        * . = = = = = = = = = = = = = . *
        T . = = . . . . . . . . . = = . T
        * . = = . B H H H H H B . = = . *
        T . = = . B H H H H H B . = = . T
        * . = = . , H H H H H , . = = . *
        T . = = . K H H H H H , . = = . T
        . . = = . @ . . . . . . . = = . *
        = = = = = = = = = = = = = = = . T
        = = = = = = = = = = = = = = = . *
        . . . . . . . . . . . . . . . . T
        B C C , P P B C C , P P , C C , B
        B C C , , Y , C C , B , , C C , B
        ~ ~ ~ ~ ~ ~ ~ ~ ~ ~ ~ ~ ~ ~ ~ ~ ~
        ~ ~ ~ b ~ ~ ~ ~ ~ ~ ~ ~ b ~ ~ ~ ~
        """;

    private const string Brickworks = """
        h h h h h H H H H H B w w w w w w
        L L L s s H H H H H B L L L L L L
        L L L s s H H H H H B L L L L L L
        L L L s s H H H H H , L L L L L L
        . . . . . . . . . . . . . . . . T
        = = = = = = = = = = . C C , P P *
        = = = = = = = = = = . C C , K , T
        . . = = . . . . = = . . . . . . *
        T . = = . s s . = = = = = = = . T
        * . = = . s s . = = = = = = = . *
        T . = = . C C . . . . . . = = . T
        * . = = . C C t P P C C . = = . *
        T . = = . , , , U , C C . = = . T
        * . = = . . . . . . . . . = = . *
        T . = = = = = = = = = = = = = . T
        * . = = = = = = = = = = = = = . *
        T . . . . . . . . . . @ . = = . T
        """;

    private const string Basin = """
        ~ B . = = . w w w w w w w w w w w
        ~ _ . = = . L L L s L L L s L L L
        ~ _ . = = . L L L s L L L s L L L
        ~ Y . = = . L L L s L L L s L L L
        ~ _ . = = . . . . . . . . . . @ .
        b _ . = = = = = = = = = = = = = =
        ~ _ . = = = = = = = = = = = = = =
        C C . = = . . . . . . . = = . . .
        C C . = = . H H H H H . = = . C C
        ~ _ . = = . H H H H H . = = . C C
        ~ Y . = = . H H H H H . = = . s s
        ~ _ . = = . H H H H H . = = . s s
        ~ _ . = = . . . . . . . = = . C C
        b _ . = = = = = = = = = = = . C C
        ~ _ . = = = = = = = = = = = . P P
        ~ _ . . . . . . . . . . . . . P P
        ~ B B * T * T * B B * T * T * B T
        """;

    private const string Shipyard = """
        ~ ~ w w w w w w B H H H H H B w w
        ~ _ L L L L L L B H H H H H B w w
        ~ _ L L L L L L , H H H H H , C C
        ~ Y L L L L L L , H H H H H , C C
        ~ _ . . . . . . . . . . . . . . B
        ~ _ . = = = = = = = = = = = = . T
        ~ _ . = = = = = = = = = = = = . *
        b _ . = = . . . . . . . . = = . .
        ~ _ . = = . L L L C C B . = = = =
        ~ B . = = . L L L C C , . = = = =
        ~ _ . = = . L L L P P , . = = . .
        ~ Y . = = . . . . . . . . = = . T
        ~ _ . = = = = = = = = = = = = . *
        ~ _ . = = = = = = = = = = = = . T
        ~ _ . = = . @ . . . . . . . . . *
        ~ I . = = . , C C , P P , K , B T
        ~ ~ . = = . B C C B * T * B B * T
        """;

    private const string Foundry = """
        w w w w B H H H H H B w w w w w w
        L L L w B H H H H H B X X w L L L
        L L L s S H H H H H S X X s L L L
        L L L s , H H H H H , , , s L L L
        T . . . . . . . . . . . . . . . T
        * . = = = = = = = = = = = = = . *
        T . = = = = = = = = = = = = = . T
        . . = = . . . . . . . . . = = . *
        = = = = . s s L L L s s . = = . T
        = = = = . s s L L L s s . = = . *
        . . = = . P P L L L P P . = = . T
        T . = = . @ . . . . . . . = = . *
        * . = = = = = = = = = = = = = . T
        T . = = = = = = = = = = = = = . *
        * . . . . . . . . . . . . . . . T
        T ' C C ' T ' C C ' T ' C C ' T *
        * T C C * T * C C * T * C C * T T
        """;

    private static readonly CityStyle Style = new()
    {
        Light = new Daylight
        {
            Sun = new(0.62f, 0.78f, -0.36f),
            Sunlight = new(1.1f, 1.02f, 0.92f),
            GroundShade = new(0.62f, 0.63f, 0.88f),
            WallShade = new(0.74f, 0.66f, 0.82f),
            Backdrop = Color.Hex("A9C24A"),
        },
        Architecture = Architecture.Brick,
        Litter = [0xF28A2E, 0xE0522F, 0xFFC83D],
        Road = 0x566BAD,
        CentreLine = Palette.Marking,
        Kerb = 0xF2ECE0,
        Pavement = (0xC9D9FA, 0xB7C9F2),
        Plazas = [0xE8A385, 0xA6CFC4, 0xEBC78C],
        Yard = 0x7FA3F0,
        Grass = 0x93CC52,
        Water = 0x1FA8D1,
        Trim = 0xF2EADF,
        Iron = 0x3A4468,
        LitWindows = 0.35f,
        Walls = [0xD15B45, 0xB8523F, 0xE0904F, 0x4F8FA8, 0x5FA37E, 0xC96F5A],
        Accents = [0x1F9E8E, 0xF2A52E, 0xE0483E, 0x3D7BD9, 0x6FB043],
        FlatRoofs = [0x6486C4, 0xA8788F, 0x4FA3A8],
        TiledRoofs = [0x56689A, 0x3F8C87, 0xA8503F],
        Foliage = [(0xD9531E, 0xFFB62E), (0xC22F3A, 0xFF7A45), (0xC98F14, 0xFFE04D)],
        Trades =
        [
            new("FISH", Emblems.Fish),
            new("DINER", Emblems.Burger),
            new("TOOLS"),
            new("PUB", Emblems.Cup),
            new("PAWN"),
            new("TATTOO"),
            new("PIZZA", Emblems.Pizza),
            new("GYM"),
            new("BAKERY", Emblems.Donut),
            new("ARCADE", Emblems.Star),
            new("BAIT", Emblems.Fish),
        ],
    };

    public static CityPlan Plan() => new(Style, Layout, Wharf, Depot, Brickworks, Basin, Shipyard, Foundry);
}
