/*
 * Dresses the law, the guards, the passers-by and the locals with whom the player deals. Each look
 * starts from Lawman or Citizen, which set what its kind has in common, and a with expression then
 * replaces single values. Most of these properties build a new record on every read, so two reads
 * give equal but distinct objects; compare them by value. Pedestrians alone is built once and
 * kept. Police, Pedestrians and Locals, with the two guards, are gathered by All.
 */
namespace Tobble.Content;

public static partial class CharacterModels
{
    /// <summary>
    /// Sets no Hat, so the cap takes the colour of the uniform; Sergeant overrides that with white.
    /// </summary>
    public static CharacterLook Officer =>
        Lawman("Officer", Outfit.Uniform, 0x35468C) with
        {
            Extras = Extras.Moustache,
        };
    public static CharacterLook Sergeant =>
        Lawman("Sergeant", Outfit.Uniform, Dyes.Police) with
        {
            Hat = Dyes.White,
            Shirt = 0x8FC8FF,
            Skin = Dyes.Dark,
            Hair = Dyes.Raven,
            Extras = Extras.Shades,
            Bulk = 1.15f,
        };
    /// <summary>
    /// The None is needed, as Lawman would otherwise put a peaked cap on him. His tie keeps
    /// Lawman's ink.
    /// </summary>
    public static CharacterLook Agent =>
        Lawman("Agent", Outfit.Suit, Dyes.Ink) with
        {
            Headwear = Headwear.None,
            Hairdo = Hairdo.Fringe,
            Hair = Dyes.Blond,
            Extras = Extras.Shades,
        };
    /// <summary>
    /// White trim is spelled out because Lawman has replaced the record's default with ink. Bulk
    /// and size both widen him: Girth is 0.5 * 1.08 * 1.25 = 0.675.
    /// </summary>
    public static CharacterLook RiotCop =>
        Lawman("RiotCop", Outfit.Armour, 0x35468C) with
        {
            Headwear = Headwear.Helmet,
            Trim = Dyes.White,
            Extras = Extras.Gloves,
            Bulk = 1.25f,
            Size = 1.08f,
        };

    /// <summary>Weakest first.</summary>
    public static IReadOnlyList<CharacterLook> Police => [Officer, Sergeant, Agent, RiotCop];

    /// <summary>
    /// Keeps Lawman's cap, mood and ink trim, but swaps the police trousers for a green that goes
    /// with the top.
    /// </summary>
    public static CharacterLook BankGuard =>
        Lawman("BankGuard", Outfit.Uniform, 0x2E9E7A) with
        {
            Trousers = 0x1F6652,
            Skin = Dyes.Tan,
            Shirt = Dyes.Cream,
        };
    /// <summary>
    /// Copies RiotCop, so helmet, gloves, mood, bulk and size come from there and any change to
    /// those shows here too. The name has to be replaced, since it labels the figure's root object
    /// and its portrait.
    /// </summary>
    public static CharacterLook EliteGuard =>
        RiotCop with
        {
            Name = "EliteGuard",
            Top = 0x2E9E7A,
            Trim = Dyes.Gold,
            Trousers = 0x1F4A44,
        };

    /// <summary>
    /// Values given here replace Citizen's and are not multiplied with them: the Granny's size is
    /// 0.86, not 0.86 of 0.95. Extras likewise is one set of flags, so everything a figure wears
    /// must be joined with | in a single assignment.
    /// </summary>
    public static IReadOnlyList<CharacterLook> Pedestrians { get; } =
    [
        Citizen("Tourist", Outfit.Tee, 0xFFD23F) with
        {
            Headwear = Headwear.Cap,
            Hat = Dyes.Teal,
            Trousers = 0xC9A56A,
            Bulk = 1.15f,
        },
        Citizen("Shopper", Outfit.Dress, Dyes.Pink) with
        {
            Hairdo = Hairdo.Bob,
            Hair = Dyes.Blond,
            Extras = Extras.Lashes | Extras.Earrings,
            Bulk = 0.9f,
        },
        Citizen("Clerk", Outfit.Suit, 0x9AA6C4) with
        {
            Hairdo = Hairdo.Fringe,
            Trim = Dyes.Green,
            Extras = Extras.Glasses,
        },
        Citizen("Granny", Outfit.Dress, 0xC9B2F5) with
        {
            Hairdo = Hairdo.Bun,
            Hair = Dyes.Silver,
            Extras = Extras.Glasses | Extras.Lashes,
            Size = 0.86f,
        },
        Citizen("Jogger", Outfit.Tracksuit, 0x8FE04A) with
        {
            Headwear = Headwear.Headphones,
            Hat = Dyes.White,
            Skin = Dyes.Tan,
            Shoes = Dyes.White,
            Bulk = 0.92f,
        },
        Citizen("Dancer", Outfit.Stripes, Dyes.Teal) with
        {
            Hairdo = Hairdo.Afro,
            Hair = 0x46302E,
            Skin = Dyes.Dark,
            Shoes = Dyes.White,
        },
        Citizen("Builder", Outfit.Overalls, 0x7A8BB8) with
        {
            Headwear = Headwear.HardHat,
            Hat = 0xFFD23F,
            Extras = Extras.Beard,
            Bulk = 1.2f,
        },
        Citizen("Stroller", Outfit.Dress, 0x7FE0C8) with
        {
            Headwear = Headwear.SunHat,
            Hat = 0xFFE8A8,
            Hairdo = Hairdo.Bob,
            Skin = Dyes.Tan,
            Extras = Extras.Lashes,
            Bulk = 0.9f,
        },
    ];

    public static CharacterLook Mechanic =>
        Citizen("Mechanic", Outfit.Overalls, Dyes.Denim) with
        {
            Headwear = Headwear.Cap,
            Hat = Dyes.Orange,
            Skin = Dyes.Tan,
            Extras = Extras.Moustache | Extras.Gloves,
            Shoes = Dyes.Leather,
        };
    /// <summary>
    /// Mood.Cocky replaces the friendly face that Citizen gives.
    /// </summary>
    public static CharacterLook Gunsmith =>
        Citizen("Gunsmith", Outfit.Vest, 0x6B8F3C) with
        {
            Headwear = Headwear.Bandana,
            Mood = Mood.Cocky,
            Hair = Dyes.Silver,
            Extras = Extras.Beard | Extras.Bandolier | Extras.Eyepatch,
            Bulk = 1.2f,
        };
    /// <summary>
    /// The purple trim is what colours the bow tie, as Trim covers ties.
    /// </summary>
    public static CharacterLook Clothier =>
        Citizen("Clothier", Outfit.Suit, Dyes.Pink) with
        {
            Hairdo = Hairdo.Quiff,
            Hair = Dyes.Blond,
            Trim = Dyes.Purple,
            Extras = Extras.BowTie | Extras.Glasses,
            Bulk = 0.9f,
        };
    public static CharacterLook Medic =>
        Citizen("Medic", Outfit.LongCoat, Dyes.White) with
        {
            Hairdo = Hairdo.Bun,
            Hair = Dyes.Raven,
            Skin = Dyes.Dark,
            Shirt = Dyes.Teal,
            Trim = Dyes.Red,
            Extras = Extras.Lashes,
        };
    /// <summary>
    /// Listed among QuestGivers, through which Locals picks it up.
    /// </summary>
    public static CharacterLook Cook =>
        Citizen("Cook", Outfit.Apron, Dyes.Green) with
        {
            Headwear = Headwear.ChefHat,
            Hat = Dyes.White,
            Hair = Dyes.Raven,
            Extras = Extras.Moustache,
            Bulk = 1.3f,
        };
    public static CharacterLook Trader =>
        Citizen("Trader", Outfit.LongCoat, 0xC99A56) with
        {
            Headwear = Headwear.Fedora,
            Mood = Mood.Cocky,
            Trim = Dyes.Leather,
            Extras = Extras.Shades | Extras.Chain,
        };
    /// <summary>
    /// The top hat makes HatRise 0.95 * 0.6 = 0.57, so marks over this figure stand that much
    /// higher than over one in another hat.
    /// </summary>
    public static CharacterLook BagCarrier =>
        Citizen("BagCarrier", Outfit.Suit, Dyes.Green) with
        {
            Headwear = Headwear.TopHat,
            Trim = Dyes.Gold,
            Hair = Dyes.Silver,
            Extras = Extras.Moustache | Extras.BowTie,
        };
    public static CharacterLook Jeff =>
        Citizen("Jeff", Outfit.Jacket, Dyes.Teal) with
        {
            Hairdo = Hairdo.Spikes,
            Hair = Dyes.Blond,
            Shoes = Dyes.White,
            Extras = Extras.Chain,
        };
    public static CharacterLook Frank =>
        Citizen("Frank", Outfit.Suit, Dyes.Leather) with
        {
            Headwear = Headwear.FlatCap,
            Hair = Dyes.Silver,
            Trim = Dyes.Gold,
            Extras = Extras.Moustache | Extras.Glasses,
            Bulk = 1.25f,
        };
    /// <summary>
    /// A bulk below 1 slims the body and shortens the arms but does not reduce Girth, which never
    /// counts less than the head: 0.5 * 0.95 * 1 = 0.475.
    /// </summary>
    public static CharacterLook Lola =>
        Citizen("Lola", Outfit.Dress, 0xE82A75) with
        {
            Hairdo = Hairdo.Bob,
            Hair = Dyes.Raven,
            Mood = Mood.Cocky,
            Trim = Dyes.Gold,
            Extras = Extras.Lashes | Extras.Earrings | Extras.FurCollar,
            Bulk = 0.9f,
        };

    /// <summary>
    /// Every read makes a new list of new looks, so keep the result if you need the same objects
    /// again.
    /// </summary>
    public static IReadOnlyList<CharacterLook> QuestGivers => [Jeff, Frank, Lola, Cook];

    /// <summary>A sackcloth figure to practise on.</summary>
    public static CharacterLook Dummy =>
        Citizen("Dummy", Outfit.Tee, 0xE8C47E) with
        {
            Skin = 0xE8C47E,
            Hairdo = Hairdo.Spikes,
            Hair = 0xF7DC5A,
            Trim = Dyes.Red,
            Trousers = Dyes.Leather,
            Shoes = Dyes.Leather,
        };

    /// <summary>
    /// Feeds All. Cook comes in with QuestGivers and is left out of the names before it, or it
    /// would appear twice; a new local belongs in just one of the two lists.
    /// </summary>
    private static IEnumerable<CharacterLook> Locals =>
        [Mechanic, Gunsmith, Clothier, Medic, Trader, BagCarrier, .. QuestGivers, Dummy];

    /// <summary>
    /// The base for police and guards. Size is not set and so stays 1, which makes them a little
    /// taller than the citizens. Hat stays null, so headgear matches the top unless a look says
    /// otherwise.
    /// </summary>
    private static CharacterLook Lawman(string name, Outfit outfit, Paint top) =>
        new(name, outfit, top)
        {
            Headwear = Headwear.PeakedCap,
            Trim = Dyes.Ink,
            Trousers = Dyes.Police,
            Mood = Mood.Mean,
        };

    /// <summary>
    /// The base for everyone outside the law here. A size of 0.95 makes a figure of about 2 m,
    /// against 2.1 m at 1.
    /// </summary>
    private static CharacterLook Citizen(string name, Outfit outfit, Paint top) =>
        new(name, outfit, top)
        {
            Mood = Mood.Friendly,
            Trousers = Dyes.Denim,
            Size = 0.95f,
        };
}
