/*
 * Groups the items of one tab with its icon and prices, and stamps each item with its place and
 * the tab's type when validated.
 */
namespace Tobble;

/// <summary>One tab of a cosmetic shop.</summary>
public class UnlockableContentInfo : DataAsset
{
    public UnlockableContentType unlockableContentType;
    public UnlockableContentInstantiationType unlockableContentInstantiationType;
    public Sprite? tabIcon;
    public UnlockableContent[] unlockableContentArray = [];
    public CurrencyType priceCurrency;
    public int firstBuyPrice;
    public int classicBuyPrice;

    public void OnEditorValidate()
    {
        // Reordering the array renumbers the items, so an index stored elsewhere would then mean
        // another item.
        foreach (var (index, content) in unlockableContentArray.Index())
            (content.index, content.unlockableContentType) = (index, unlockableContentType);
    }
}
