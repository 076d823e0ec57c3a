/*
 * Supplies one seaside city as plain data: a coarse map of digits, five district grids and a
 * style, which Plan hands over as a single CityPlan. The digits 1 to 5 stand for the grids in the
 * order that Plan passes them, and the = bands of neighbouring districts meet on that reading. No
 * name ties a digit to its grid, so the coarse map and the argument list must change together.
 */
namespace Tobble.Content;

/// <summary>A bright seaside town of small blocks and crooked streets, with the sea to the south. The legend is <see cref="Tile"/>.</summary>
internal static class HarbourMap
{
    /// <summary>
    /// Five rows of five symbols, with the digits kept off the outer ring. The closing quotes set
    /// the indent that the raw string strips, so each row starts at column zero. With 4 above 3 and
    /// 5 above 2, Park lies north of Quay and Heights north of Market.
    /// </summary>
    private const string Layout = """
        h h h h h
        h h 5 4 h
        h 1 2 3 h
        ~ ~ ~ ~ ~
        """;

    /// <summary>
    /// District 1, seventeen symbols wide. It has nineteen rows, like the other two districts with
    /// ~ beneath them on the coarse map. The = in rows six and seven runs off the right edge and
    /// goes on in the same rows of Market, so both grids must move it together.
    /// </summary>
    private const string OldTown = """
        h h h h h h T H H H H H T h h h h
        L L L h h h * H H H H H * h L L L
        L L L s s s T H H H H H T s L L L
        L L L s s s , H H H H H , s L L L
        T . . . . . . . . . . . . . . . .
        C C . = = = = = = = = = = = = = =
        C C . = = = = = = = = = = = = = =
        T * . = = . . . . . . . . = = . .
        h h . = = . s s s L L L . = = . T
        h h . = = . s s s L L L . = = . *
        E E . = = . s s s L L L . = = . T
        E E . = = . . @ . . . . . = = . *
        t , . = = = = = = = = = = = = . T
        P P . = = = = = = = = = = = = . *
        T ' . . . . . . . . . . . . . . T
        * T , K , C C , U , P P , C C , *
        * _ _ _ _ C C _ _ _ _ _ _ C C _ *
        ~ ~ ~ ~ ~ ~ ~ ~ _ _ ~ ~ ~ ~ ~ ~ ~
        ~ ~ ~ b ~ ~ ~ ~ _ _ ~ b ~ ~ ~ ~ ~
        """;

    /// <summary>
    /// Takes = rows six and seven from OldTown on the left and sends rows fourteen and fifteen out
    /// on the right to Quay.
    /// </summary>
    private const string Market = """
        h h h T h h h h h h h T h h h h h
        h h h h L L L s s s L L L h L L L
        s s s s L L L s s s L L L s L L L
        s s s s L L L U , K L L L s L L L
        . . . @ . . . . . . . . . . . P P
        = = = = = = = = = = = = = = . C C
        = = = = = = = = = = = = = = . C C
        . . = = . . . . . . . . = = . T *
        T . = = . T H H H H H . = = . s s
        * . = = . * H H H H H . = = . s s
        T . = = . K H H H H H . = = . P P
        * . = = . , H H H H H . = = . t ,
        T . = = . . . . . . . . = = . . .
        * . = = = = = = = = = = = = = = =
        T . = = = = = = = = = = = = = = =
        * . . . . . . . . . . . . . . . .
        * K , C C , K , , , , U , C C , *
        ~ _ _ C C _ _ , F F , _ _ C C _ ~
        ~ ~ ~ ~ ~ ~ ~ , F F , ~ ~ ~ ~ ~ ~
        """;

    /// <summary>
    /// Joined on two sides: = rows fourteen and fifteen come from Market, and = columns eleven and
    /// twelve leave through the top row into the bottom row of Park.
    /// </summary>
    private const string Quay = """
        h h T h h h h h T . = = . w w w w
        L L L L L L L L L . = = . w w w w
        L L L L L L L L L . = = . B C C B
        L L L L L L L L L . = = . G C C G
        T . . . . . . . . . = = . . . . T
        * . = = = = = = = = = = . U , K *
        T . = = = = = = = = = = . , t , T
        * . = = . . . . = = . . . . . . *
        T . = = . s s . = = . H H H H H T
        * . = = . s s . = = . H H H H H *
        T . = = . C C . = = . H H H H H T
        * . = = . C C . = = . H H H H H *
        . . = = . @ . . = = . . . . . . T
        = = = = = = = = = = . P P , K , *
        = = = = = = = = = = . , , t , G B
        . . . . . . . . . . . G , U , Y *
        * P P , K , C C , U , _ _ _ _ _ *
        ~ ~ ~ ~ _ _ C C _ _ ~ ~ ~ ~ ~ _ _
        ~ ~ b ~ ~ ~ ~ ~ ~ ~ ~ ~ b ~ ~ _ I
        """;

    /// <summary>
    /// Seventeen rows by seventeen symbols, with Quay directly beneath. The last row needs its = in
    /// columns eleven and twelve to meet Quay, and rows six and seven must start with = to meet
    /// Heights.
    /// </summary>
    private const string Park = """
        h h h h h h h h h T H H H H H T h
        L L L L L L L L L * H H H H H * h
        L L L L L L L L L T H H H H H T s
        L L L L L L L L L , H H H H H , s
        . . . . . . . . . . . . . . . . T
        = = = = = = = = = . T * , ' ' T *
        = = = = = = = = = . C C , A A ' T
        . . = = . . . = = . C C , A A t *
        T . = = . T . = = . . . . , , , T
        * . = = . * . = = = = = . ' F F *
        T . = = . K . = = = = = . ' F F T
        * . = = . . . . . . = = . , U , *
        T . = = = = = = = = = = . C C ' T
        * . = = = = = = = = = = . C C T *
        T . . . . . . . @ . = = . . . . T
        * P P ' T ' C C ' . = = . P P ' *
        T T * T * T C C T . = = . T * T T
        """;

    /// <summary>
    /// Sits above Market, but no = crosses that border. The only way out is through rows six and
    /// seven on the right edge, into Park.
    /// </summary>
    private const string Heights = """
        h h h h T h h H H H H H T h h h h
        L L L h X X * H H H H H * h L L L
        L L L s X X S H H H H H S s L L L
        L L L s , , , H H H H H , s L L L
        T . . . . . . . . . . . . . . @ .
        C C . = = = = = = = = = = = = = =
        C C . = = = = = = = = = = = = = =
        T * . = = . . . = = . . . . . . .
        s s . = = . t . = = . L L L s s h
        s s . = = . U . = = . L L L s s h
        P P . = = . * . = = . L L L s s h
        t , . = = . . . = = . . . . . . T
        h h . = = = = = = = . U , F F , *
        h h . = = = = = = = . K , F F t T
        T ' . . . . . . . . . . . . . . *
        * ' T ' C C ' P P ' T ' C C ' T *
        T T * T C C * T * T * T C C * T T
        """;

    /// <summary>
    /// Members left out here, such as Road and Water, keep whatever CityStyle gives them. The with
    /// expression copies Daylight.Noon, so the new backdrop does not leak into the shared preset.
    /// Emblems are passed as methods and draw nothing until they are called with a MeshBuilder. One
    /// leaf pair fills two of the three Foliage slots, so a pick with even odds takes it two times
    /// in three.
    /// </summary>
    public static readonly CityStyle Style = new()
    {
        Architecture = Architecture.Seaside,
        Litter = [0xFFA8CC, 0xFFD0E4, 0x9BD94A],
        Walls = [Palette.Pink, 0x6FB7FF, Palette.Coral, Palette.Lilac, Palette.Butter, Palette.Teal],
        Accents = [Palette.Red, 0x18B39B, Palette.Orange, 0xFF6FA8, Palette.Player],
        FlatRoofs = [0x7FA6D6, 0xD98B78, 0x8C9AC9, 0x6FBFB0],
        TiledRoofs = [0xF0674A, 0xE8854A, 0x4F8FE0, 0xD9506A],
        Foliage = [(Palette.LeafDark, Palette.LeafLight), (Palette.LeafDark, Palette.LeafLight), (0xE8589A, 0xFFB8D6)],
        Trades =
        [
            new("PIZZA", Emblems.Pizza),
            new("DONUTS", Emblems.Donut),
            new("CAFE", Emblems.Cup),
            new("GELATO", Emblems.IceCream),
            new("FISH", Emblems.Fish),
            new("BOOKS"),
            new("BURGER", Emblems.Burger),
            new("BARBER"),
            new("DELI"),
            new("TOYS", Emblems.Dice),
            new("SURF", Emblems.Star),
        ],
        Hideouts =
        [
            new(YardFloors.Basketball, 0x35B8A6, 0xFFB04D),
            new(YardFloors.Harlequin, 0x7F86E0, 0xA5ABF5),
            new(YardFloors.KartTrack, 0x6CC75A, 0x6A74A6),
            new(YardFloors.Sunburst, 0x3FB5C9, 0xFFD966),
            new(YardFloors.Dartboard, 0x5F8FE0, 0x35B88A),
        ],
        Light = Daylight.Noon with { Backdrop = Palette.Grass },
    };

    /// <summary>
    /// Argument order is the numbering: the first grid after Layout answers to digit 1. Swapping
    /// Park and Heights would put Heights above Quay, where its last row has no = to meet columns
    /// eleven and twelve.
    /// </summary>
    public static CityPlan Plan() => new(Style, Layout, OldTown, Market, Quay, Park, Heights);
}
