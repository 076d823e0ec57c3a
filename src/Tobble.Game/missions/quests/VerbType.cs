namespace Tobble.Mission;

/// <summary>What a mission asks the player to do with its context.</summary>
public enum VerbType
{
    Get,
    Spend,
    Finish,
    Win,
    Upgrade,
    Kill,
    Enter,
    Sell,
    Close,
    Buy,
    Open,
    Equip,
    GoTo,
}
