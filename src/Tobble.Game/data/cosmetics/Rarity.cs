namespace Tobble;

/// <summary>How rare a cosmetic item is.</summary>
public enum Rarity
{
    Common,
    Rare,
    Epic,
    Legendary,
}
