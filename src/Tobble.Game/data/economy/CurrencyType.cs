namespace Tobble;

/// <summary>Everything that the player holds a balance of.</summary>
public enum CurrencyType
{
    Unknown,
    SoftCurrency,
    Phone,
    Wallet,
    Watch,
    Airpod,
    Necklace,
    GoldenIngot,
    Purse,
    Medal,
    Experience,
}
