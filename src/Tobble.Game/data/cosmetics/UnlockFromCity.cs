namespace Tobble;

/// <summary>Where a cosmetic item becomes available.</summary>
public enum UnlockFromCity
{
    Brokelin,
    NewVork,
    LasVagos,
    MiamiVicity,
}
