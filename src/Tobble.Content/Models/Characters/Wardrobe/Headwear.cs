namespace Tobble.Content;

/// <summary>What a character wears on the head.</summary>
public enum Headwear
{
    None,
    Fedora,
    FlatCap,
    Beanie,
    Cap,
    SidewaysCap,
    Bandana,
    PeakedCap,
    Helmet,
    HornedHelmet,
    HardHat,
    TopHat,
    Cowboy,
    Crown,
    ChefHat,
    SunHat,
    Headphones,
}
