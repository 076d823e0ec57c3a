/*
 * Draws the six turfs of one city as character maps and hands them, with a block layout and a
 * style, to a CityPlan. CityMap drops the spaces and lays one character to a cell, so the drawings
 * have to meet at their seams: a way between turfs opens only where the streets of two consecutive
 * turfs touch. TurfSurvey needs in each turf exactly one start, one solid rectangle of hideout, at
 * least two parking bays and a closed ring of road.
 */
namespace Tobble.Content;

/// <summary>Brick warehouses among basins, piers and railway sidings, in autumn light. The legend is <see cref="Tile"/>.</summary>
internal static class DocksMap
{
    /// <summary>
    /// One character is a block of 17 by 17 cells. Consecutive digits lie side by side because only
    /// such turfs can be joined. The lowest row is sea, into which turfs 1 and 2 run on.
    /// </summary>
    private const string Layout = """
        ~ ~ w w h
        ~ ~ 5 6 h
        ~ ~ 4 3 w
        ~ ~ 1 2 w
        ~ ~ ~ ~ ~
        """;

    /// <summary>
    /// The start, in column 7 of row 4 counted from 0, becomes the origin, so the north-west corner
    /// lands on cell (-7, 4). Moving it shifts the coordinates of the whole city, and with them the
    /// dice seeded by cell. Rows 11 and 12 carry the road east into Depot.
    /// </summary>
    private const string Wharf = """
        ~ w w w w w w w w w w H H H H H w
        ~ _ E E L L L s L L L H H H H H w
        ~ _ E E L L L s L L L H H H H H B
        ~ _ , , L L L s L L L H H H H H G
        ~ Y . . . . . @ . . . . . . . . B
        ~ _ . = = = = = = = = . G P P , B
        b _ . = = = = = = = = . , , , G w
        ~ _ . = = . . . . = = . L L L s s
        ~ G . = = . b ~ . = = . L L L s s
        ~ _ . = = . ~ ~ . = = . L L L s s
        ~ B . = = . . . . = = . . . . . .
        ~ _ . = = = = = = = = = = = = = =
        ~ _ . = = = = = = = = = = = = = =
        ~ _ . . . . . . . . . . . . . . .
        ~ _ , C C G ~ ~ R # # # # # # R R
        ~ _ _ C C Y b ~ C C , P P , C C B
        ~ ~ ~ _ _ ~ ~ ~ C C G ~ ~ _ C C B
        ~ ~ ~ _ _ ~ ~ ~ ~ _ _ ~ b ~ ~ ~ ~
        ~ ~ ~ ~ ~ ~ b ~ ~ ~ ~ ~ ~ ~ ~ ~ ~
        """;

    /// <summary>
    /// Two rows longer than a block, which fits only because sea lies to the south. The nine lot
    /// cells side by side at the top are cut into three lots, each three wide. The road in columns
    /// 13 and 14 meets the same columns of Brickworks.
    /// </summary>
    private const string Depot = """
        L L L L L L L L L s s s . = = . w
        L L L L L L L L L s s s . = = . w
        L L L L L L L L L s s s . = = . B
        B . . . . . . . . . . . . = = . G
        B G , , P P , . = = = = = = = . B
        . R R # # # G . = = = = = = = . T
        w H H H H H B . = = . . . = = . B
        w H H H H H G . = = . G . = = . G
        B H H H H H # . = = . R . = = . .
        G H H H H H , . = = . G . = = . B
        . @ . . . . . . = = . . . = = . G
        = = = = = = = = = = = = = = = . T
        = = = = = = = = = = = = = = = . *
        . . . . . . . . . . . . . . . . T
        R R # # # # R R # # # # # # R R .
        B C C , P P B G C C , ~ ~ , C C B
        B C C G , Y _ _ C C _ b ~ Y C C B
        ~ ~ ~ ~ ~ ~ ~ ~ ~ ~ ~ ~ ~ ~ ~ ~ ~
        ~ ~ ~ b ~ ~ ~ ~ b ~ ~ ~ ~ ~ ~ ~ ~
        """;

    /// <summary>
    /// Bays are counted from the south, so a delivery goes to the second, in row 5; the cells north
    /// of it are pavement, which puts the spot 2.5 beyond the bay's centre. Rows 5 and 6 lead west
    /// into Basin.
    /// </summary>
    private const string Brickworks = """
        h h h h h H H H H H B w w w w w w
        L L L s s H H H H H B L L L L L L
        L L L s s H H H H H B L L L L L L
        L L L s s H H H H H G L L L L L L
        . . . . . . . . . . . . . . . . T
        = = = = = = = = = = . C C , P P B
        = = = = = = = = = = . C C G K , G
        . . = = . . . . = = . . . . . . B
        ~ . = = . s s . = = = = = = = . T
        ~ . = = . s s . = = = = = = = . *
        b . = = . C C . . . . . . = = . T
        ~ . = = . C C G P P C C . = = . G
        ~ . = = . # R # # # C C . = = . B
        ~ . = = . . . . . . . . . = = . T
        b . = = = = = = = = = = = = = . *
        ~ . = = = = = = = = = = = = = . G
        ~ . . . . . . . . . . @ . = = . B
        """;

    /// <summary>
    /// The stacked parking rows make two bays, since a bay is cut one cell deep, and a delivery
    /// takes the northern one. Columns 3 and 4 lead north into Shipyard.
    /// </summary>
    private const string Basin = """
        ~ B . = = . H H H H H w w w w w w
        ~ _ . = = . H H H H H L L L L L L
        ~ G . = = . H H H H H L L L L L L
        ~ Y . = = . H H H H H L L L L L L
        ~ _ . = = . . . . . . . . . . @ .
        b _ . = = = = = = = = = = = = = =
        ~ _ . = = = = = = = = = = = = = =
        C C . = = . . . . . = = . . . . .
        C C . = = . b ~ Y . = = . L L L s
        ~ _ . = = . ~ ~ ~ . = = . L L L s
        ~ ~ . = = . ~ ~ b . = = . L L L s
        ~ ~ . = = . ~ ~ ~ . = = . . . . G
        ~ _ . = = . . . . . = = . P P C C
        ~ Y . = = = = = = = = = . P P C C
        b _ . = = = = = = = = = . , , G B
        ~ _ . . . . . . . . . . . C C O O
        ~ B . R R # # R R R # # G C C O O
        """;

    /// <summary>
    /// Water lies north of the bay in row 9, so a delivery is left at the bay's centre. Rows 8 and
    /// 9 lead east into Foundry.
    /// </summary>
    private const string Shipyard = """
        ~ ~ w w w w w w B H H H H H w w w
        ~ _ L L L L L L B H H H H H L L L
        ~ _ L L L L L L G H H H H H L L L
        ~ Y L L L L L L , H H H H H L L L
        ~ _ . . . . . . . . . . . . . . .
        ~ _ _ C C G . = = = = = = = = . B
        ~ ~ _ C C , . = = = = = = = = . G
        ~ ~ ~ b ~ Y . = = . . . . = = . .
        ~ b ~ ~ ~ ~ . = = . C C . = = = =
        ~ _ _ P P G . = = . C C . = = = =
        ~ I . . . . . = = . . . . = = . .
        ~ _ . = = = = = = = = = = = = . B
        b G . = = = = = = = = = = = = . G
        ~ _ . = = . @ . . . . . . . . . B
        ~ Y . = = . # # R R # # # # # R R
        ~ _ . = = . G C C , P P , K , O O
        ~ ~ . = = . B C C B G , , G B O O
        """;

    /// <summary>
    /// The road in columns 4 and 5 above row 8 ends at pavement, so LaneSurvey trims it from the
    /// ring. In row 11 the same columns have rails or wagons on both sides, which makes a level
    /// crossing.
    /// </summary>
    private const string Foundry = """
        w w w H H H H H w w w w w w w w w
        L L L H H H H H X X L L L s L L L
        L L L H H H H H X X L L L s L L L
        L L L H H H H H , , L L L s L L L
        B . . . . . . . . . . . . . . . B
        O O G . = = . S , C C G P P C C B
        O O , . = = . , , C C , , , C C G
        . @ . . = = . . . . . . . . . . B
        = = = = = = = = = = = = = = = . G
        = = = = = = = = = = = = = = = . B
        . . . . = = . . . . . . . = = . T
        . R R . = = . # R R R # . = = . #
        B G , . = = . . . . . . . = = . *
        B C C . = = = = = = = = = = = . T
        . C C . = = = = = = = = = = = . *
        B P P . . . . . . . . . . . . . T
        B B G * T * T * B B * T * T * T T
        """;

    /// <summary>
    /// Hideouts is indexed by turf, so it needs an entry for each of the six, in order: the
    /// basketball yards at 1 and 4 are those of Depot and Shipyard, and get hoops instead of
    /// floodlights. Accents is picked by remainder, so seed 5 takes colour 0 of the five; its
    /// length may change, but it must not be empty.
    /// </summary>
    private static readonly CityStyle Style = new()
    {
        Light = new Daylight
        {
            Sun = new(0.5f, 0.95f, -0.42f),
            Sunlight = new(1.07f, 1.03f, 0.96f),
            GroundShade = new(0.72f, 0.7f, 1),
            WallShade = new(0.8f, 0.71f, 0.9f),
            Backdrop = Color.Hex("A9C24A"),
        },
        Architecture = Architecture.Brick,
        Litter = [0xF28A2E, 0xE0522F, 0xFFC83D],
        Road = 0x64649E,

        Kerb = 0xFFF6E8,
        Pavement = (0xB0DEDE, 0x9CD0D4),
        Verge = 0xE8876A,
        Plazas = [0xF2C4A0, 0xF0D694, 0xEDB0A8],
        Yard = 0x7FA3F0,
        Grass = 0x93CC52,
        Water = 0x1FA8D1,
        Trim = 0xF2EADF,
        Iron = 0x1F6B66,
        LitWindows = 0.35f,
        Walls = [0xE8634A, 0x3FA3C2, 0xF2A24F, 0xCC5247, 0x4FB889, 0xE07F62],
        Accents = [0x1F9E8E, 0xF2A52E, 0xE0483E, 0x3D7BD9, 0x6FB043],
        FlatRoofs = [0x6486C4, 0xA8788F, 0x4FA3A8],
        TiledRoofs = [0x5A7CC9, 0x35A39A, 0xD15F47],
        Foliage = [(0x3F9E4A, 0xC9DB3F), (0xD9531E, 0xFFB62E), (0xC22F3A, 0xFF7A45), (0xC98F14, 0xFFE04D)],
        Hideouts =
        [
            new(YardFloors.KartTrack, 0x3FA89E, 0x55629E),
            new(YardFloors.Basketball, 0x5C7FD6, 0x4FC2A8),
            new(YardFloors.Sunburst, 0x3F9E8C, 0x7FD6B0),
            new(YardFloors.Harlequin, 0x5A6FC2, 0x7F96E0),
            new(YardFloors.Basketball, 0x4FA868, 0xE8705A),
            new(YardFloors.Dartboard, 0x4F6BB8, 0x2FA89A),
        ],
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

    /// <summary>
    /// The turfs follow the digits of the layout, Wharf as 1 to Foundry as 6; swapping two would
    /// also swap their hideout looks.
    /// </summary>
    public static CityPlan Plan() => new(Style, Layout, Wharf, Depot, Brickworks, Basin, Shipyard, Foundry);
}
