namespace Tobble.UI;

/// <summary>The stage behind the inventory panels, which the main camera films in the room that they leave free.</summary>
public sealed class InventorySceneManager : Component
{
    internal TobbleCamera m_playerCam = null!;
    internal TobbleCamera m_helperCam = null!;

    // In fractions of the screen.
    internal Vector2 m_rectOverridePosition;
    internal Vector2 m_rectOverrideSize = Vector2.One;

    internal PlayerSkinPreview m_playerSkinPreview = null!;
    internal WeaponPreview m_playerWeaponPreview = null!;

    internal static int Layer => Layers.IndexOf("InventoryScene");

    public Rect GetCustomRect() => new(m_rectOverridePosition, m_rectOverrideSize);

    public void ChangePlayerWeapon() =>
        m_playerWeaponPreview.PreviewWeapon(GameDatas.current.player.weaponEquiped, doEffect: true);

    protected override void OnCreate()
    {
        InventoryPanel.onOpen += OnPanelOpen;
        InventoryPanel.onClose += OnPanelClosed;
        InventoryViewSwitch.onEquipementSwitch += OnSwitchEquipementView;
        GameDatas.onExpRoadLevelUpdated += OnLevelChanged;
        GameDatas.onPlayerEquipWeapon += ChangePlayerWeapon;
    }

    protected override void OnBegin()
    {
        m_playerWeaponPreview.SetRef(m_playerSkinPreview.PreviewSkin());
        m_playerWeaponPreview.PreviewWeapon(GameDatas.current.player.weaponEquiped, doEffect: false);
        SceneObject.SetActive(false);
    }

    protected override void OnDestroyed()
    {
        InventoryPanel.onOpen -= OnPanelOpen;
        InventoryPanel.onClose -= OnPanelClosed;
        InventoryViewSwitch.onEquipementSwitch -= OnSwitchEquipementView;
        GameDatas.onExpRoadLevelUpdated -= OnLevelChanged;
        GameDatas.onPlayerEquipWeapon -= ChangePlayerWeapon;
    }

    private void OnLevelChanged()
    {
        m_playerWeaponPreview.SetRef(m_playerSkinPreview.PreviewSkin());
        ChangePlayerWeapon();
    }

    private void OnPanelOpen()
    {
        CameraManager.instance.SetCameraRect(GetCustomRect());
        SceneObject.SetActive(true);
        OnSwitchEquipementView();
    }

    private void OnSwitchEquipementView() =>
        CameraManager.instance.ShowCamera((InventoryViewSwitch.IsInPlayerMode ? m_playerCam : m_helperCam).id);

    private void OnPanelClosed()
    {
        if (UIManager.instance.currentPanel is OpeningLootBoxPanel)
            return;

        CameraManager.instance.SetCameraRect(Rect.Unit);
        CameraManager.instance.ShowCamera("Main");
        SceneObject.SetActive(false);
    }
}
