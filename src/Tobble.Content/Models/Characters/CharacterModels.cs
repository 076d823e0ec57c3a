/*
 * Defines the player's outfits, the crew, the rival gangs and the bosses, and gathers every look
 * into All. Hero, Mate and Boss supply what each group shares, and with expressions change the
 * rest. Unlike most of the townsfolk, these looks are built once, when the class is first used,
 * and the same objects are handed out after that. Looks are records that do not change, so sharing
 * them does no harm: to vary one, copy it using with.
 */
namespace Tobble.Content;

/// <summary>The whole cast. Blue is the player's side, navy the law's, and each rival gang has a colour of its own.</summary>
public static partial class CharacterModels
{
    /// <summary>One for each rank, lowest first.</summary>
    public static IReadOnlyList<CharacterLook> PlayerRanks { get; } =
    [
        Hero("Rookie", Outfit.Hoodie, Dyes.Player) with
        {
            Headwear = Headwear.SidewaysCap,
            Trousers = Dyes.Denim,
        },
        Hero("Hustler", Outfit.Tracksuit, Dyes.Player) with
        {
            Headwear = Headwear.FlatCap,
            Trousers = 0x2467D6,
            Extras = Extras.Chain,
        },
        Hero("Enforcer", Outfit.Jacket, Dyes.Player) with
        {
            Hairdo = Hairdo.Quiff,
            Extras = Extras.Shades | Extras.Chain,
        },
        Hero("Capo", Outfit.Suit, Dyes.Player) with
        {
            Headwear = Headwear.Fedora,
            Trousers = 0x2467D6,
        },
        Hero("Underboss", Outfit.LongCoat, Dyes.White) with
        {
            Headwear = Headwear.Fedora,
            Trim = Dyes.Player,
            Shirt = Dyes.Ink,
            Shoes = Dyes.Player,
            Extras = Extras.Moustache,
        },
        Hero("Kingpin", Outfit.LongCoat, 0x2460E8) with
        {
            Headwear = Headwear.Crown,
            Shoes = Dyes.Gold,
            Extras = Extras.FurCollar | Extras.Chain | Extras.Shades,
        },
    ];

    /// <summary>Further clothes for the player.</summary>
    public static IReadOnlyList<CharacterLook> PlayerCostumes { get; } =
    [
        Hero("Burglar", Outfit.Stripes, Dyes.Ink) with
        {
            Headwear = Headwear.Beanie,
            Hat = Dyes.Player,
            Trim = Dyes.White,
            Extras = Extras.BurglarMask,
        },
        Hero("Outlaw", Outfit.Jacket, Dyes.Leather) with
        {
            Headwear = Headwear.Cowboy,
            Trim = Dyes.Player,
            Trousers = Dyes.Denim,
            Extras = Extras.Scarf,
        },
        Hero("HighRoller", Outfit.Suit, Dyes.Gold) with
        {
            Headwear = Headwear.TopHat,
            Trim = Dyes.Player,
            Extras = Extras.BowTie | Extras.Shades,
        },
    ];

    /// <summary>The player's gang, by slot.</summary>
    public static IReadOnlyList<CharacterLook> Crew { get; } =
    [
        Mate("Knuckles", Outfit.Jacket) with
        {
            Headwear = Headwear.Beanie,
            Hat = Dyes.Player,
            Hair = Dyes.Ginger,
        },
        Mate("Slick", Outfit.Tracksuit) with
        {
            Headwear = Headwear.FlatCap,
            Hat = Dyes.Player,
            Skin = Dyes.Dark,
            Hair = Dyes.Raven,
            Extras = Extras.Shades,
        },
        Mate("Roxy", Outfit.Hoodie) with
        {
            Hairdo = Hairdo.Pigtails,
            Hair = 0x39C6F4,
            Extras = Extras.Lashes,
            Bulk = 0.92f,
        },
        Mate("Tiny", Outfit.Vest) with
        {
            Headwear = Headwear.Bandana,
            Skin = Dyes.Tan,
            Extras = Extras.Beard | Extras.Chain,
            Bulk = 1.3f,
            Size = 1.05f,
        },
    ];

    /// <summary>
    /// The three gangs must stay above Gangs, because static initialisers run in the order of the
    /// text and a gang declared below it would still be unset when that list is filled. The list
    /// has an order of its own, with Oranges second.
    /// </summary>
    public static RivalGang Reds { get; } = new("Red", Dyes.Red, Dyes.Ink);
    public static RivalGang Purples { get; } = new("Purple", Dyes.Purple, 0xB6F53F);
    public static RivalGang Oranges { get; } = new("Orange", Dyes.Orange, Dyes.Cream);

    /// <summary>One for each city.</summary>
    public static IReadOnlyList<RivalGang> Gangs { get; } = [Reds, Oranges, Purples];

    /// <summary>
    /// Bulk and the bosses' size multiply: Girth is 0.5 * 1.65 * 1.6 = 1.32, against 0.5 for a
    /// plain figure.
    /// </summary>
    public static CharacterLook Don { get; } =
        Boss("Don", Outfit.Suit, Dyes.Red) with
        {
            Headwear = Headwear.Fedora,
            Hat = Dyes.Cream,
            Trim = Dyes.Red,
            Shirt = Dyes.Ink,
            Hair = Dyes.Raven,
            Shoes = Dyes.White,
            Extras = Extras.Moustache | Extras.FurCollar | Extras.Chain,
            Bulk = 1.6f,
        };
    /// <summary>
    /// Both the size and the hat raise what stands over him: HatRise is 1.65 * 0.6 = 0.99. The slim
    /// bulk leaves Girth at 0.5 * 1.65 = 0.825.
    /// </summary>
    public static CharacterLook Magician { get; } =
        Boss("Magician", Outfit.LongCoat, 0x4A2A8C) with
        {
            Headwear = Headwear.TopHat,
            Trim = 0xC565FF,
            Hair = Dyes.Silver,
            Shoes = Dyes.White,
            Extras = Extras.Cape | Extras.BowTie | Extras.Moustache | Extras.Gloves | Extras.BurglarMask,
            Bulk = 0.95f,
        };
    /// <summary>
    /// The ink shirt shows what must be said aloud: Boss sets only mood, size and detail, so any
    /// colour left out falls back to the record's default, here the charcoal trousers.
    /// </summary>
    public static CharacterLook Bomber { get; } =
        Boss("Bomber", Outfit.Overalls, Dyes.Orange) with
        {
            Hairdo = Hairdo.Spikes,
            Hair = 0xFF4F3A,
            Shirt = Dyes.Ink,
            Trim = Dyes.Gold,
            Shoes = Dyes.Leather,
            Extras = Extras.Goggles | Extras.RocketPack | Extras.Gloves | Extras.Lashes,
            Bulk = 1.15f,
        };

    /// <summary>The mini-boss.</summary>
    public static CharacterLook Bruiser { get; } =
        Boss("Bruiser", Outfit.Vest, Dyes.Red) with
        {
            Headwear = Headwear.HornedHelmet,
            Hat = 0x8792B8,
            Trim = Dyes.Red,
            Hair = Dyes.Ginger,
            Extras = Extras.Beard | Extras.ShoulderPads | Extras.Gloves,
            Bulk = 1.5f,
            Size = 1.35f,
        };

    /// <summary>
    /// Computed on each read, so it cannot run before the lists it spreads are filled, wherever
    /// they are declared. The price is a new sequence every time, with new objects for the looks
    /// that are themselves computed, such as Police. A look that is in none of these lists has to
    /// be named here.
    /// </summary>
    public static IEnumerable<CharacterLook> All =>
        [
            .. PlayerRanks,
            .. PlayerCostumes,
            .. Crew,
            .. Gangs.SelectMany(gang => gang.All),
            Don,
            Magician,
            Bomber,
            Bruiser,
            .. Police,
            BankGuard,
            EliteGuard,
            .. Pedestrians,
            .. Locals,
        ];

    /// <summary>
    /// The base for everything the player wears. IsDetailed is already true, so CloseUp gives an
    /// equal look and a portrait uses the same mesh as the figure in play. Gold trim and white
    /// shoes are only a start, which Underboss and others replace.
    /// </summary>
    private static CharacterLook Hero(string name, Outfit outfit, Paint top) =>
        new(name, outfit, top)
        {
            Trim = Dyes.Gold,
            Shoes = Dyes.White,
            IsDetailed = true,
            Size = 1.05f,
        };

    /// <summary>
    /// Fixes the top to the crew's colour, so a mate is told apart by outfit, headgear and build.
    /// The rest comes from the record's defaults: size 1, white trim, charcoal trousers and no
    /// added detail.
    /// </summary>
    private static CharacterLook Mate(string name, Outfit outfit) => new(name, outfit, Dyes.Crew);

    /// <summary>
    /// At 1.65 a boss is about 1.65 * 2.1 = 3.5 m tall. Bruiser lowers that to 1.35, about 2.8 m,
    /// but keeps the mean mood and the detail.
    /// </summary>
    private static CharacterLook Boss(string name, Outfit outfit, Paint top) =>
        new(name, outfit, top)
        {
            Mood = Mood.Mean,
            Size = 1.65f,
            IsDetailed = true,
        };
}
