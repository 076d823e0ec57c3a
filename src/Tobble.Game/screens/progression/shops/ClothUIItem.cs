/*
 * Shows one outfit and puts it on when clicked. InitCloth binds the data, and UpdateInfo compares
 * it with the level reached and the skin worn.
 */
namespace Tobble.UI;

/// <summary>An outfit in the clothes shop, which can be worn once the road level has reached its index.</summary>
public sealed class ClothUIItem : ShopUIItem
{
    private LevelUpData? m_data;

    public void InitCloth(LevelUpData data)
    {
        m_data = data;
        (m_levelText.Text, m_iconImg.Sprite) = ($"{data.levelSkinIndex + 1}", data.levelSprite);
        UpdateInfo();
    }

    /// <summary>
    /// An outfit of index 4 is labelled 5 and becomes available when LastExpRoadLevel is 4 or more.
    /// Before InitCloth there is nothing to show.
    /// </summary>
    public override void UpdateInfo()
    {
        var datas = GameDatas.current;
        if (m_data != null)
            Show(
                m_data.levelName,
                datas.game.LastExpRoadLevel >= m_data.levelSkinIndex,
                datas.player.skin == m_data.levelSkinIndex
            );
    }

    public override void OnClickEquip()
    {
        GameDatas.current.player.SetSkin(m_data!.levelSkinIndex);
        m_rectAnimation.DoScale();
    }

    public void OnSkinEquiped() => UpdateInfoIfShown();

    protected override void OnCreate()
    {
        base.OnCreate();
        // Every item listens, so that the outfit taken off loses its mark when another is put on.
        GameDatas.onSkinEquiped += OnSkinEquiped;
    }

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        GameDatas.onSkinEquiped -= OnSkinEquiped;
    }
}
