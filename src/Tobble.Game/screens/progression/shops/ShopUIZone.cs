namespace Tobble.UI;

/// <summary>The outfits of one world in the clothes shop.</summary>
public sealed class ShopUIZone : Component
{
    internal Graphic m_backGraphic = null!;
    internal Label m_zoneNameText = null!;
    internal ClothUIItem m_itemTemplate = null!;

    private WorldAsset? m_worldData;

    public List<ShopUIItem> ItemList { get; } = [];

    /// <param name="indexIsPair">Clears the background, so that zones alternate.</param>
    public void Init(WorldAsset world, string nameSuffix, bool indexIsPair)
    {
        (m_worldData, m_zoneNameText.Text, Name) = (
            world,
            world.displayedName + nameSuffix,
            "Zone_" + world.displayedName
        );
        if (indexIsPair)
            m_backGraphic.Color = Color.Clear;
    }

    public void InstantiateZoneClothes()
    {
        foreach (var skin in m_worldData!.skins)
            Scene.Instantiate(m_itemTemplate, Transform).InitCloth(skin);
    }

    /// <summary>Cars are listed by the garage, not by world.</summary>
    public void InstantiateZoneVehicles() { }
}
