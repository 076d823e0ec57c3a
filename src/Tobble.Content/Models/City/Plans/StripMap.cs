/*
 * Describes a coastal city at dusk as constants: a coarse map, six district grids and a full set
 * of colours, joined into a CityPlan by Plan. Digits in the coarse map refer to the grids by their
 * place in the argument list. The districts form one chain from 1 to 6, each linked to the next by
 * a band of = that leaves one grid and enters the other at the same rows or columns. An edit to a
 * band at the rim of a grid therefore has to be repeated in its neighbour.
 */
namespace Tobble.Content;

/// <summary>Palm boulevards, pools and promenades under neon at dusk, above a beach. The legend is <see cref="Tile"/>.</summary>
internal static class StripMap
{
    /// <summary>
    /// The digits follow the chain and not the reading order: 1 lies to the right of 2, 3 is above
    /// 2, then 4 and 5 go right and 6 is above 5. District 4 also touches 1 from above, yet no =
    /// joins them. The outer ring holds no digit.
    /// </summary>
    private const string Layout = """
        o o o o o
        o o o 6 ~
        o 3 4 5 ~
        o 2 1 ~ ~
        ~ ~ ~ ~ ~
        """;

    /// <summary>
    /// Start of the chain. The = reaches only the left edge, in rows six and seven, where Funfair
    /// continues it. The grid has nineteen rows, two more than the grids with another district
    /// beneath them.
    /// </summary>
    private const string Beach = """
        o o o o H H H H H t o o o o o T ~
        L L L s H H H H H * L L L E E : ~
        L L L s H H H H H t L L L E E : ~
        L L L s H H H H H N L L L , , u ~
        . . . . . . . . . . . . @ . . : ~
        = = = = = = = = = = = = = = . : ~
        = = = = = = = = = = = = = = . u ~
        . . = = . m m m m m m . = = . : ~
        T . = = = = = = = = = = = = . : ~
        * . = = = = = = = = = = = = . u b
        T . . . . . . . . . . . . . . : ~
        * P P , L L L . s s s . P P : : ~
        C C U , L L L . s s s . u : C C ~
        C C , N L L L . s s s . : : C C ~
        T . . . . . . . . . . . . : u : ~
        * : u : K : : u : C C : K : : : ~
        * : : : : u : : : C C : : u : _ ~
        ~ ~ ~ ~ ~ ~ ~ _ _ ~ ~ ~ ~ ~ ~ _ I
        ~ ~ ~ b ~ ~ ~ _ _ ~ b ~ ~ ~ ~ ~ ~
        """;

    /// <summary>
    /// Links Beach to Boulevard: = rows six and seven leave on the right, and = columns three and
    /// four leave through the top row. Its eighteen rows stand beside the nineteen of Beach, so
    /// rows of the two grids match only when counted from the top.
    /// </summary>
    private const string Funfair = """
        o . = = . o o o o o o o o o o o o
        s . = = . W W t L L L L L L L L L
        s . = = . W W K L L L L L L L L L
        U . = = . U , N L L L L L L L L L
        t . = = . . . . . . . . . . . @ .
        * . = = = = = = = = = = = = = = =
        T . = = = = = = = = = = = = = = =
        * . = = . = = . . . . . . . . . .
        T . = = m = = . U P P , K A A , *
        N . = = m = = . , , , , , A A , T
        T . = = m = = . , H H H H H , U *
        * . = = . = = . K H H H H H C C T
        T . = = = = = . , H H H H H C C *
        * . = = = = = . t H H H H H , U T
        T . . . . . . . . . . . . . . . *
        * P P : C C : u : K : C C : u : *
        * : u : C C : : : : : C C : : u *
        ~ ~ : : : : ~ ~ ~ ~ ~ ~ : : ~ ~ ~
        """;

    /// <summary>
    /// Square at seventeen by seventeen, with Funfair directly beneath. The last row must keep = in
    /// columns three and four for Funfair, and rows six and seven must reach the right edge for
    /// Fountains.
    /// </summary>
    private const string Boulevard = """
        o o o o o H H H H H o o o o o o o
        L L L s s H H H H H * L L L s s o
        L L L s s H H H H H t L L L s s s
        L L L s s H H H H H N L L L P P ,
        T . . . . . . . . . . . . . . . .
        * . = = = = = = = = = = = = = = =
        T . = = = = = = = = = = = = = = =
        N . = = . m m m m m m m . = = . .
        T . = = = = = = = = = = = = = . T
        * . = = = = = = = = = = = = = . *
        T . = = . . . . . . . . . . . . T
        * . = = . L L L . s s s . t , C C
        s . = = . L L L . s s s . P P C C
        s . = = . L L L . s s s . U , t *
        U . = = . @ . . . . . . . . . . T
        t . = = . C C U Q Q Q U , C C , *
        * . = = . C C , Q Q Q , t C C T T
        """;

    /// <summary>
    /// The = band changes height on its way across: it enters on the left in rows six and seven and
    /// leaves on the right in rows twelve and thirteen. Two pairs of = columns join the upper band
    /// to the lower one, so cutting one pair still leaves a way through.
    /// </summary>
    private const string Fountains = """
        o o o o o o o o o o o H H H H H o
        L L L s L L L s L L L H H H H H o
        L L L s L L L s L L L H H H H H s
        L L L s L L L s L L L H H H H H s
        . @ . . . . . . . . . . . . . . T
        = = = = = = = = = = = = . t , N *
        = = = = = = = = = = = = . C C , T
        . . . . = = . . . . = = . C C U *
        s s s . = = . F F . = = . , , , T
        s s s . = = . F F . = = . P P K *
        U , K . = = . . . . = = . . . . .
        * C C . = = = = = = = = = = = = =
        T C C . = = = = = = = = = = = = =
        * , , . . . . . . . . . . . . . .
        T P P , U Q Q Q U , t , C C , U *
        * t N , , Q Q Q , , K , C C , t T
        T * T * T * T * T * T * T * T * T
        """;

    /// <summary>
    /// Turns the chain north: = rows twelve and thirteen come from Fountains on the left, and =
    /// columns thirteen and fourteen run up through the top row into Palace. With only ~ beneath it
    /// on the coarse map, it has eighteen rows.
    /// </summary>
    private const string Marina = """
        o o o o o o H H H H H . = = . _ ~
        L L L L L L H H H H H . = = . _ b
        L L L L L L H H H H H . = = . _ ~
        L L L L L L H H H H H . = = . _ ~
        T . . . . . . . . . . . = = . C C
        * , U , t , K , . = = = = = . C C
        T * , , , , , N . = = = = = . _ ~
        s s s L L L C C . = = . = = . _ ~
        s s s L L L C C . = = m = = . _ b
        s s s L L L t , . = = m = = . U ~
        . @ . . . . . . . = = . = = . _ ~
        = = = = = = = = = = = = = = . _ ~
        = = = = = = = = = = = = = = . _ b
        . . . . . . . . . . . . . . . _ ~
        * P P U , P P _ _ _ U _ C C _ _ ~
        * _ _ ~ ~ ~ _ _ ~ ~ ~ _ C C _ ~ ~
        * _ _ b ~ ~ _ _ b ~ ~ ~ ~ _ _ ~ ~
        ~ _ _ ~ ~ b _ _ ~ ~ ~ ~ b _ I ~ ~
        """;

    /// <summary>
    /// End of the chain. Its = cells close into a ring round the m columns, and the single exit is
    /// the pair of columns thirteen and fourteen in the last row, which must line up with the top
    /// row of Marina.
    /// </summary>
    private const string Palace = """
        o o o o S H H H H H S o o o o * ~
        L L L o * H H H H H * X X o o * ~
        L L L s t H H H H H t X X s s _ ~
        L L L s N H H H H H N , , s s _ ~
        T . . . . . . . . . . . . . . _ ~
        * C C , . = = = = = . U Q Q , _ b
        T C C t . = = = = = . , Q Q U _ ~
        * , , , . = = . = = . , , , , C C
        s L L L . = = m = = . L L L , C C
        s L L L . = = m = = . L L L t _ ~
        s L L L . = = m = = . L L L U _ b
        T . . . . = = . = = . . . @ . _ ~
        * P P , . = = = = = = = = = . _ ~
        T , U , . = = = = = = = = = . _ b
        * N , , . . . . . . . . = = . _ ~
        T U Q Q , C C , P P t . = = . _ ~
        * , Q Q , C C T * T * . = = . _ ~
        """;

    /// <summary>
    /// Builds its own Daylight in place of a preset. Some of these colours are also read by Courts:
    /// Accents, Yard and Iron make up a dance floor, while Trim and the light half of Pavement go
    /// into a mosaic, so a change here repaints those too. Hideouts has six entries, as many as
    /// there are districts, and uses Sunburst twice with different colours. CLUB and KARAOKE are
    /// given no emblem.
    /// </summary>
    public static readonly CityStyle Style = new()
    {
        Light = new Daylight
        {
            Sun = new(-0.66f, 0.8f, -0.3f),
            Sunlight = new(1.03f, 0.96f, 1.02f),
            GroundShade = new(0.62f, 0.6f, 0.96f),
            WallShade = new(0.68f, 0.6f, 0.9f),
            Lamplight = new(0.3f, 0.18f, 0.02f),
            Backdrop = Color.Hex("3F67E8"),
        },
        Road = 0x4A5499,
        CentreLine = Paint.Glow(0x5FF2FF),
        Kerb = 0xF3E8FF,
        Pavement = (0xB4C6FA, 0xA2B4F2),
        Verge = 0x3CC79E,
        Plazas = [0xF7A8CC, 0x86DBDE, 0xFAC79E],
        Yard = 0x62B8CF,
        Grass = 0x3CC79E,
        Water = 0x3F6FE8,
        Trim = 0xF3ECFF,
        Iron = 0x3B3480,
        Glass = 0x4F7BF0,
        LitWindows = 0.55f,
        Architecture = Architecture.Neon,
        Litter = [0xFF4FA8, 0x2FE6F0, 0xFFD23F],
        Walls = [0x7B5CE0, 0xF06CB0, 0x35BFD1, 0x4B59C9, 0xFFB38A, 0xE9E0FF],
        Accents = [0xFF4FA8, 0x2FE6F0, 0xFFD23F, 0xB06BFF, 0x5FF08A],
        FlatRoofs = [0x5A55A8, 0x4A62A8, 0x7A56A8],
        TiledRoofs = [0x7A56C8, 0xE0609E],
        Foliage = [(0x0F9478, 0x5FE89A), (0x14A08C, 0x8CF07A)],
        Hideouts =
        [
            new(YardFloors.Sunburst, 0x2FB0C2, 0xFFB38A),
            new(YardFloors.KartTrack, 0x35C29E, 0x4A5499),
            new(YardFloors.Harlequin, 0xE86FAE, 0xFFA3CF),
            new(YardFloors.Basketball, 0x3F8FE0, 0xFF8FB8),
            new(YardFloors.Sunburst, 0x2FA89A, 0x7FE8D1),
            new(YardFloors.Dartboard, 0x2FA37A, 0xF5B83D),
        ],
        Trades =
        [
            new("CASINO", Emblems.Dice),
            new("DISCO", Emblems.Star),
            new("SUSHI", Emblems.Fish),
            new("SLOTS", Emblems.Dice),
            new("CLUB"),
            new("SHAKES", Emblems.IceCream),
            new("MOTEL", Emblems.Star),
            new("DONUTS", Emblems.Donut),
            new("TIKI", Emblems.Cup),
            new("GRILL", Emblems.Burger),
            new("KARAOKE"),
        ],
    };

    /// <summary>
    /// The six grids must stay in the order of their digits. Exchanging Marina and Palace, for
    /// instance, would put the rows that Fountains opens on its right next to a grid whose left
    /// edge has no = at all.
    /// </summary>
    public static CityPlan Plan() => new(Style, Layout, Beach, Funfair, Boulevard, Fountains, Marina, Palace);
}
