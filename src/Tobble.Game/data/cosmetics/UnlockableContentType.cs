namespace Tobble;

/// <summary>What a cosmetic item changes.</summary>
public enum UnlockableContentType
{
    CHARACTER_SKIN,
    HAIRCUT,
    ACCESSORIES,
}
