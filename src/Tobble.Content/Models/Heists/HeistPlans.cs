namespace Tobble.Content;

/// <summary>The two halls that can be robbed. The legend is <see cref="HallTile"/>.</summary>
public static class HeistPlans
{
    private const string BankMap = """
        # # # # # # # # # # # # # #
        # # # # $ V V V V $ # # # #
        # # # # $ V V V V $ # # # #
        # # # # $ V V V V $ # # # #
        # # # # # # D D # # # # # #
        # p G . . . : : . . . G p #
        # . . . . . + + . . . . . #
        # d . d . . : : . . d . d #
        # . . . . . : : . . . . . #
        # c c c . . : : . . c c c #
        # . . . . . : : . . . . . #
        # # . o . . : : . . o . s #
        # G . . . . : : . . . . . #
        # . . . . . : : . . . . p #
        # s . o . . @ : . . o . s #
        # . . . . . : : . . . . . #
        # p . . . p : : p . . . p #
        # # # # . . X X . . # # # #
        # # # # p . X X . p # # # #
        # # # # # # # # # # # # # #
        """;

    private const string CasinoMap = """
        # # # # # # # # # # # # # # # #
        # # # # # $ V V V V $ # # # # #
        # # # # # $ V V V V $ # # # # #
        # # # # # $ V V V V $ # # # # #
        # # # # # # # D D # # # # # # #
        # m m G p . . : : . . p G m m #
        # . . . . . . + + . . . . . . #
        # . r . . r . : : . r . . r . #
        # . . . . . . : : . . . . . . #
        # : : : : : : : : : : : : : : #
        # . . . . o . : : . o . . . # #
        # m m m . . . : : . . . . . G #
        # . . . . . . : : . . r . . . #
        # . . . . . . @ : . . . . . . #
        # c c c . o . : : . o . m m m #
        # . . . . . . : : . . . . . . #
        # p s s . . . X X . . . s s p #
        # # # # # p . X X . p # # # # #
        # # # # # # # # # # # # # # # #
        """;

    private static readonly HallStyle Marble = new(
        "VAULT",
        Daylight.Noon with
        {
            Sun = new(-0.3f, 1, -0.35f),
        },
        Wall: 0x3FA99A,
        Trim: Palette.Trim,
        FloorLight: 0xE3DAD2, FloorDark: 0xC2BAD9,
        Carpet: 0xD9384E
    );

    private static readonly HallStyle Velvet = new(
        "JACKPOT",
        Marble.Light with
        {
            Sunlight = new(1.04f, 0.96f, 1),
        },
        Wall: 0x8A3FC2,
        Trim: Palette.Gold,
        FloorLight: 0x5A4FB0,
        FloorDark: 0x4E439E,
        Carpet: 0xE8457A
    );

    public static HeistPlan Bank => field ??= new(Marble, BankMap);
    public static HeistPlan Casino => field ??= new(Velvet, CasinoMap);
}
