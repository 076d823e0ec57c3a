/*
 * Derives the looks of seven roles from one gang's name and two colours. Each property takes the
 * common base from Member and overrides parts of it in a with expression, so whatever a role sets
 * there wins over the base. Nothing is cached: every read builds a new look.
 */
namespace Tobble.Content;

/// <summary>A gang is known by its colours, and each of its roles by a silhouette that all gangs share.</summary>
public sealed class RivalGang(string name, Paint color, Paint trim)
{
    public CharacterLook Thug =>
        Member("Thug", Outfit.Vest) with
        {
            Hairdo = Hairdo.Mohawk,
            Hair = color,
            Extras = Extras.Earrings,
        };
    public CharacterLook Cutter =>
        Member("Cutter", Outfit.Hoodie) with
        {
            Headwear = Headwear.Bandana,
            Extras = Extras.Eyepatch,
            Bulk = 0.92f,
            Shoes = Dyes.White,
        };
    /// <summary>
    /// The only role to replace the gang's trim, with a darker shade of its main colour.
    /// </summary>
    public CharacterLook Gunner =>
        Member("Gunner", Outfit.Jacket) with
        {
            Headwear = Headwear.Beanie,
            Trim = color.Shaded(0.72f),
            Extras = Extras.Scarf,
        };
    /// <summary>
    /// Gloves are painted in the colour of the shoes, and the long coat puts a skirt in place of
    /// hips and buckle.
    /// </summary>
    public CharacterLook Sniper =>
        Member("Sniper", Outfit.LongCoat) with
        {
            Headwear = Headwear.Cowboy,
            Hairdo = Hairdo.Bob,
            Hair = Dyes.Raven,
            Extras = Extras.Lashes | Extras.Gloves,
            Bulk = 0.92f,
        };
    /// <summary>
    /// Bulk thickens the torso and limbs and lengthens the arms, but leaves the legs as long as
    /// before.
    /// </summary>
    public CharacterLook Heavy =>
        Member("Heavy", Outfit.Vest) with
        {
            Headwear = Headwear.SidewaysCap,
            Skin = Dyes.Dark,
            Hair = Dyes.Raven,
            Extras = Extras.Beard | Extras.Bandolier,
            Bulk = 1.35f,
            Size = 1.12f,
        };
    public CharacterLook Captain =>
        Member("Captain", Outfit.Suit) with
        {
            Headwear = Headwear.Fedora,
            Extras = Extras.Moustache | Extras.Shades,
            Shoes = Dyes.White,
            Bulk = 1.1f,
            Size = 1.08f,
        };
    public CharacterLook Minion =>
        Member("Minion", Outfit.Stripes) with
        {
            Headwear = Headwear.FlatCap,
            Extras = Extras.BurglarMask,
            Size = 0.75f,
        };

    public IReadOnlyList<CharacterLook> All => [Thug, Cutter, Gunner, Sniper, Heavy, Captain, Minion];

    /// <summary>
    /// The look's name joins gang and role without a space, so each role needs its own word.
    /// </summary>
    private CharacterLook Member(string role, Outfit outfit) =>
        new(name + role, outfit, color) { Trim = trim, Mood = Mood.Mean };
}
