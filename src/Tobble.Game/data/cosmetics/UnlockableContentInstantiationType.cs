namespace Tobble;

/// <summary>Where a cosmetic item is put.</summary>
public enum UnlockableContentInstantiationType
{
    ON_CHARACTER,
    FREE_ITEM,
    FX,
}
