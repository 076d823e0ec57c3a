/*
 * Holds the maps and styles of the bank and the casino and makes a plan from each when it is first
 * asked for. A plan parses its map at once, but builds its scenery only on request.
 */
namespace Tobble.Content;

/// <summary>The two halls that can be robbed. The legend is <see cref="HallTile"/>.</summary>
public static class HeistPlans
{
    /// <summary>
    /// Keep one start, and keep the vault, its door, the drill spot and the exit each a single full
    /// rectangle, since HeistPlan takes just the first it finds. The outer ring must stay wall to
    /// close the hall.
    /// </summary>
    private const string BankMap = """
        # # # # # # # # # # # # # #
        # # # # $ V V V V $ # # # #
        # # # # $ V V V V $ # # # #
        # # # # $ V V V V $ # # # #
        # # # # # # D D # # # # # #
        # p G . t . : : . a . G p #
        # . . . . . + + . . . . . #
        # d . d . . : : . . d . d #
        # . . . . . : : . . . . . #
        # c c c c . : : . c c c c #
        # . . . . . : : . . . . . #
        # # . o . . : : . . o a s #
        # G . . . . : : . . . . . #
        # . . . . . : : . . . . p #
        # s . o . . @ : . . o . s #
        # . . . t . : : . t . . . #
        # p . . . p : : p . . . p #
        # # # # . . X X . . # # # #
        # # # # p . X X . p # # # #
        # # # # # # # # # # # # # #
        """;

    /// <summary>
    /// The same rules hold here. Each GuardDoor has a wall right above it, which carries the door.
    /// </summary>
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
        # m m m m . . : : . . . . . G #
        # . . . . . . : : . . b . . . #
        # . . . . . . @ : . . . . . . #
        # c c c . o . : : . o . m m m #
        # . . . b . . : : . . b . . . #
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
        FloorLight: 0xF7E9D2,
        FloorDark: 0xC9C2EE,
        Carpet: 0xD9384E,
        Rug: 0x3FA99A,
        HarbourMap.Style
    );

    /// <summary>
    /// Must stay below Marble: static fields are set in the order they are written, and this one
    /// reads Marble's light.
    /// </summary>
    private static readonly HallStyle Velvet = new(
        "JACKPOT",
        Marble.Light with
        {
            Sunlight = new(1.04f, 0.96f, 1),
        },
        Wall: 0x8A3FC2,
        Trim: Palette.Gold,
        FloorLight: 0x6F5FD0,
        FloorDark: 0x5F50BD,
        Carpet: 0xE8457A,
        Rug: 0x2FA8B8,
        StripMap.Style
    );

    /// <summary>
    /// Made on first use and then kept, so later reads share one plan.
    /// </summary>
    public static HeistPlan Bank => field ??= new(Marble, BankMap);
    public static HeistPlan Casino => field ??= new(Velvet, CasinoMap);
}
