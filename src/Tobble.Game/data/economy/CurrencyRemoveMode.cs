namespace Tobble;

/// <summary>Why a balance went down.</summary>
public enum CurrencyRemoveMode
{
    Spent,
    Lost,
}
