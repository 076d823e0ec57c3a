namespace Tobble.Content;

/// <summary>Towers, palms and neon at dusk, above a beach that curves round the south-east. The legend is <see cref="Tile"/>.</summary>
internal static class StripMap
{
    private const string Layout = """
        o o o o o
        o o o 6 ~
        o 3 4 5 ~
        o 2 1 ~ ~
        ~ ~ ~ ~ ~
        """;

    private const string Beach = """
        o o o o H H H H H t o o o o o T ~
        L L L s H H H H H * L L L E E : ~
        L L L s H H H H H t L L L E E : ~
        L L L s H H H H H , L L L , , u ~
        . . . . . . . . . . . . . . : : ~
        = = = = = = = = = = = = = . C C ~
        = = = = = = = = = = = = = . C C ~
        . . = = . . . . . . . = = . : u ~
        T . = = . L L L s s . = = . : : ~
        * . = = . L L L s s . = = . P P b
        T . = = . L L L s s . = = . u : ~
        * . = = . . @ . . . . = = . : : ~
        T . = = = = = = = = = = = . P P ~
        * . = = = = = = = = = = = . : u ~
        T . . . . . . . . . . . . . : : ~
        * : u : C C : K : u : C C : : : ~
        * : : : C C : : : : : C C : u _ ~
        ~ ~ ~ ~ ~ ~ ~ ~ _ _ ~ ~ ~ ~ ~ _ I
        ~ ~ ~ b ~ ~ ~ ~ _ _ ~ b ~ ~ ~ ~ ~
        """;

    private const string Funfair = """
        o o . = = . o o o o o o o o o o o
        s s . = = . L L L L L L L L L W W
        s s . = = . L L L L L L L L L W W
        U , . = = . L L L L L L L L L K ,
        T * . = = . . . . . . . . . . @ .
        C C . = = = = = = = = = = = = = =
        C C . = = = = = = = = = = = = = =
        T * . = = . . . . . . . . = = . .
        s s . = = . H H H H H t . = = . T
        s s . = = . H H H H H K . = = . *
        P P . = = . H H H H H , . = = . T
        t , . = = . H H H H H U . = = . *
        P P . = = . . . . . . . . = = . T
        t , . = = = = = = = = = = = = . *
        * , . = = = = = = = = = = = = . T
        * K . . . . . . . . . . . . . . *
        * : u : C C : u : : K : C C : u *
        ~ ~ : : C C : : : : : : C C : ~ ~
        """;

    private const string Boulevard = """
        o o o o o H H H H H o o o o o o o
        L L L s s H H H H H t L L L L L L
        L L L s s H H H H H * L L L L L L
        L L L s s H H H H H , L L L L L L
        T . . . . . . . . . . . . . . . .
        C C . = = = = = = = = = = = = = =
        C C . = = = = = = = = = = = = = =
        T * . = = . . . . . . . . = = . .
        o o . = = . s s s s s s . = = . T
        o o . = = . s s s s s s . = = . *
        P P . = = . U , t C C U . = = . T
        P P . = = . , K , C C , . = = . *
        s s . = = . . . . . . . . = = . T
        s s . = = = = = = = = = = = = . *
        C C . = = = = = = = = = = = = . T
        C C . = = . @ . . . . . . . . . *
        T * . = = . T * T * T * T * T * T
        """;

    private const string Fountains = """
        o o o o o o o o o o o H H H H H o
        L L L s L L L s L L L H H H H H o
        L L L s L L L s L L L H H H H H s
        L L L s L L L s L L L H H H H H s
        . @ . . . . . . . . . . . . . . T
        = = = = = = = = = = = = = = = . *
        = = = = = = = = = = = = = = = . T
        . . = = . . . . . . . . . = = . *
        T . = = . t , * , , * t . = = . T
        * . = = . C C , F F C C . = = . *
        T . = = . C C , F F C C . = = . T
        * . = = . . . . . . . . . = = . .
        T . = = = = = = = = = = = = = = =
        * . = = = = = = = = = = = = = = =
        T . . . . . . . . . . . . . . . .
        * P P , t U C C , U t , P P , t *
        T * T * T * C C * T * T * T * T T
        """;

    private const string Marina = """
        o o o o o o H H H H H . = = . _ ~
        L L L L L L H H H H H . = = . _ b
        L L L L L L H H H H H . = = . _ ~
        L L L L L L H H H H H . = = . _ ~
        T . . . . . . . . . . . = = . C C
        * . = = = = = = = = = = = = . C C
        T . = = = = = = = = = = = = . _ ~
        * . = = . . . . . . . . = = . _ ~
        T . = = . L L L s s s . = = . _ b
        * . = = . L L L s s s . = = . _ ~
        T . = = . L L L s s s . = = . _ ~
        . . = = . @ . . . . . . = = . U ~
        = = = = = = = = = = = = = = . _ ~
        = = = = = = = = = = = = = = . _ b
        . . . . . . . . . . . . . . . _ ~
        * P P , C C , K , P P , C C , _ ~
        * _ _ _ C C _ _ _ _ _ _ C C _ _ ~
        ~ ~ _ _ ~ ~ ~ _ _ ~ ~ ~ ~ ~ ~ ~ ~
        ~ ~ _ _ b ~ ~ _ _ ~ b ~ ~ ~ ~ ~ ~
        """;

    private const string Palace = """
        o o o o S H H H H H S o o o o * ~
        L L L o * H H H H H * X X o o * ~
        L L L s t H H H H H t X X s s _ ~
        L L L s , H H H H H , , , s s _ ~
        T . . . . . . . . . . . . . . _ ~
        * . = = = = = = = = = = = = . C C
        T . = = = = = = = = = = = = . C C
        * . = = . . . . . . . . = = . _ ~
        T . = = . L L L L L L . = = . _ b
        * . = = . L L L L L L . = = . _ ~
        T . = = . L L L L L L . = = . U ~
        * . = = . . . . . . . . = = . _ ~
        T . = = = = = = = = = = = = . _ ~
        * . = = = = = = = = = = = = . _ b
        T . . . . . . . . . @ . = = . _ ~
        * P P , C C , P P C C . = = . _ ~
        T * T * C C * T * C C . = = . _ ~
        """;

    private static readonly CityStyle Style = new()
    {
        Light = new Daylight
        {
            Sun = new(-0.66f, 0.8f, -0.3f),
            Sunlight = new(1, 0.93f, 1),
            GroundShade = new(0.6f, 0.58f, 0.92f),
            WallShade = new(0.68f, 0.6f, 0.9f),
            Backdrop = Color.Hex("3F67E8"),
        },
        Road = 0x4A5499,
        CentreLine = Paint.Glow(0x5FF2FF),
        Kerb = 0xF3E8FF,
        Pavement = (0xB2C4F2, 0xA0B2E8),
        Plazas = [0xF0A9CF, 0x8FD3DE, 0xF2C29E],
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

    public static CityPlan Plan() => new(Style, Layout, Beach, Funfair, Boulevard, Fountains, Marina, Palace);
}
