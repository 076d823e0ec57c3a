/*
 * Builds a zone for each world that has skins when the popup loads, and leaves the outfits to the
 * zones. Showing it waits for the delay, then the transition, and only then calls OnShowFinished.
 */
namespace Tobble.UI;

/// <summary>The clothes shop: the outfits of every world.</summary>
public sealed class ClothShopPopup : AClosablePopup
{
    internal ShopUIZone m_shopZoneTemplate = null!;
    internal RectTransform m_zoneParent = null!;

    private readonly List<ShopUIZone> m_shopZoneList = [];

    public override void OnLoad() => InstantiateAllItems();

    /// <summary>A debugging aid.</summary>
    public void OpenAndInit() => UIManager.instance.OpenPopup<ClothShopPopup>();

    protected override IEnumerator<Wait> ShowCR(float delay, bool instant)
    {
        yield return RealDelay(delay);
        yield return Transition(true, instant);
        OnShowFinished();
    }

    private void InstantiateAllItems()
    {
        foreach (var (index, world) in gameAssets.game.worlds.Index().Where(entry => entry.Item.skins.Length > 0))
        {
            var zone = Scene.Instantiate(m_shopZoneTemplate, m_zoneParent);
            zone.Init(world, " Closet", index % 2 == 0);
            // Has to follow Init, which stores the world whose skins are read here.
            zone.InstantiateZoneClothes();
            m_shopZoneList.Add(zone);
        }
    }
}
