namespace Tobble.Content;

/// <summary>What a character wears on the body.</summary>
public enum Outfit
{
    Tee,
    Vest,
    Stripes,
    Hoodie,
    Jacket,
    Tracksuit,
    Suit,
    LongCoat,
    Uniform,
    Armour,
    Apron,
    Overalls,
    Dress,
}
