/*
 * Shows the sprite of the worn skin, refreshed on activation and whenever GameDatas raises
 * onSkinEquiped.
 */
namespace Tobble.UI;

/// <summary>The portrait of the skin that the player wears.</summary>
public sealed class CharacterInfosDisplay : Component
{
    internal Image m_characterImage = null!;

    public void OnSkinEquiped()
    {
        var looks = GameAssets.current.game.levelUpDatas;
        // Skins beyond the end of the table share its last look: with 5 entries, skin 7 uses index
        // 4.
        m_characterImage.Sprite = looks[Math.Min(GameDatas.current.player.skin, looks.Length - 1)].levelSprite;
    }

    protected override void OnCreate() => GameDatas.onSkinEquiped += OnSkinEquiped;

    protected override void OnActivated() => OnSkinEquiped();

    protected override void OnDestroyed() => GameDatas.onSkinEquiped -= OnSkinEquiped;
}
