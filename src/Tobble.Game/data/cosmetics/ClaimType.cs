namespace Tobble;

/// <summary>How a cosmetic item is won.</summary>
public enum ClaimType
{
    Shop,
    RV,
    Tournament,
    Mission,
    Premium,
    VIP,
    Weekly,
    WinPanel,
    COUNT,
}
