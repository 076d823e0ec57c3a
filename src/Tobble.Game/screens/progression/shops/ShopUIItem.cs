/*
 * Holds the look and the equip button that shop items share. A subclass works out the name and the
 * two states in UpdateInfo and passes them to Show, which sets everything visible from them.
 */
namespace Tobble.UI;

/// <summary>One item of a shop, which looks locked, owned or in use.</summary>
public abstract class ShopUIItem : UIElementComponent
{
    internal ColorChangerManager m_colorChanger = null!;
    internal ColorChangerPreset m_defaultColorPreset = null!;
    internal ColorChangerPreset m_equipedColorPreset = null!;
    internal TobbleButton m_equipButton = null!;
    internal RectTransformAnimation m_rectAnimation = null!;
    internal SceneObject[] m_activeGOArrayWhenLocked = [];
    internal SceneObject[] m_activeGOArrayWhenEquiped = [];
    internal Image m_iconImg = null!;
    internal Color m_lockedIconColor;
    internal Label m_nameText = null!;
    internal Label m_levelText = null!;

    public TobbleButton EquipButton => m_equipButton;

    public abstract void UpdateInfo();

    public abstract void OnClickEquip();

    protected override void OnCreate()
    {
        base.OnCreate();
        m_equipButton.Subscribe(OnClickEquip);
    }

    protected override void OnCanvasParentEnabled() => UpdateInfo();

    /// <summary>
    /// Hidden items skip the work, as OnCanvasParentEnabled refreshes them when their canvas is
    /// enabled.
    /// </summary>
    protected void UpdateInfoIfShown()
    {
        if (CanvasParent is { CanvasEnabled: true })
            UpdateInfo();
    }

    /// <summary>
    /// An item that is not available hides its name behind "???". The equip button appears only for
    /// one that is available and not yet in use.
    /// </summary>
    protected void Show(string name, bool isAvailable, bool isEquipped)
    {
        (m_nameText.Text, m_iconImg.Color) = isAvailable ? (name, Color.White) : ("???", m_lockedIconColor);
        // Chosen before UpdateColors, which applies it; a locked item keeps the preset it had.
        if (isAvailable)
            m_colorChanger.colorPreset = isEquipped ? m_equipedColorPreset : m_defaultColorPreset;
        m_colorChanger.UpdateColors(isAvailable);
        m_activeGOArrayWhenLocked.SetActive(!isAvailable);
        m_activeGOArrayWhenEquiped.SetActive(isEquipped);
        m_equipButton.SceneObject.SetActive(isAvailable && !isEquipped);
    }
}
