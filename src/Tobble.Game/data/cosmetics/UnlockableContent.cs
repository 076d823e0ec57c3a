/*
 * Holds the look, rarity, claim method and price of one cosmetic item as plain data, with no
 * logic.
 */
namespace Tobble;

/// <summary>One item of a cosmetic shop.</summary>
public class UnlockableContent
{
    public string displayName = "";
    /// <summary>
    /// Overwritten with the item's array position by UnlockableContentInfo.OnEditorValidate, as is
    /// the type below, so a value set by hand does not last.
    /// </summary>
    public int index;
    public UnlockableContentType unlockableContentType;
    public Rarity rarity;
    public ClaimType claimType;
    public UnlockFromCity unlockFromCity;
    public int itemRVCountPrice;
    public ulong price;
    public CurrencyType priceCurrency;
    public Sprite? icon;
    public Sprite? iconOutline;
    public SceneObject? contentToLoad;
}
