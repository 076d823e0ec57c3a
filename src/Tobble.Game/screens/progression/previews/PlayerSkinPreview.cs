namespace Tobble.UI;

/// <summary>Holds every outfit of the player, and shows one at a time.</summary>
public sealed class PlayerSkinPreview : Component
{
    private readonly List<HumanoidSkin> m_skins = [];

    /// <summary>Shows the outfit of the road level.</summary>
    public HumanoidSkin PreviewSkin() => PreviewSkin(GameDatas.current.game.LastExpRoadLevel);

    /// <summary>The outfit comes first among its siblings, since an animator binds to the first bones that it finds.</summary>
    public HumanoidSkin PreviewSkin(int index)
    {
        var shown = m_skins[Math.Min(index, m_skins.Count - 1)];
        foreach (var skin in m_skins)
            skin.SceneObject.SetActive(skin == shown);
        shown.Transform.SetAsFirstSibling();
        return shown;
    }

    protected override void OnCreate()
    {
        foreach (var template in GameAssets.current.game.playerSkins)
        {
            m_skins.Add(Scene.Instantiate(template, Transform));
            GameManager.SetLayerRecursively(m_skins[^1].SceneObject, InventorySceneManager.Layer);
        }
    }
}
