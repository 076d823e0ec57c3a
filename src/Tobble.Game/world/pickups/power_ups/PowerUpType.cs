namespace Tobble;

/// <summary>What a power-up gives.</summary>
public enum PowerUpType
{
    None,
    Weapon,
    Vehicle,
}
