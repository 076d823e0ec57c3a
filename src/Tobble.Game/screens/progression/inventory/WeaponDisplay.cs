/*
 * Looks up the sprite by the equipped weapon's key when the component begins, when its canvas is
 * enabled and after each equip event. The event is static, so it has to be released on
 * destruction.
 */
namespace Tobble.UI;

/// <summary>A picture of the weapon that the player holds.</summary>
public sealed class WeaponDisplay : UIElementComponent
{
    internal Image m_weaponImage = null!;

    protected override void OnBegin()
    {
        GameDatas.onPlayerEquipWeapon += Refresh;
        Refresh();
    }

    protected override void OnCanvasParentEnabled() => Refresh();

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        GameDatas.onPlayerEquipWeapon -= Refresh;
    }

    private void Refresh() =>
        m_weaponImage.Sprite = GameAssets.current.game.weaponsDictionary[GameDatas.current.player.weaponEquiped].sprite;
}
