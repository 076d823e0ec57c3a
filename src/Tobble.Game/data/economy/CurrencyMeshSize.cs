namespace Tobble;

/// <summary>The sizes in which a currency lies on the ground.</summary>
public enum CurrencyMeshSize
{
    Small,
    Medium,
    Big,
}
