namespace Tobble.UI;

/// <summary>The stage behind the inventory panels, which the main camera films in the room that they leave free.</summary>
public sealed class InventorySceneManager : Component
{
    internal TobbleCamera m_playerCam = null!;
    internal TobbleCamera m_helperCam = null!;

    // In fractions of the screen.
    internal Vector2 m_rectOverridePosition;
    internal Vector2 m_rectOverrideSize = Vector2.One;

    /// <summary>The room in a window wider than it is high; a size of 0 keeps the one room.</summary>
    internal Vector2 m_wideRectOverridePosition;

    internal Vector2 m_wideRectOverrideSize;

    /// <summary>Whether the camera was last given the room of a wide window.</summary>
    private bool m_filmsWide;

    internal PlayerSkinPreview m_playerSkinPreview = null!;
    internal WeaponPreview m_playerWeaponPreview = null!;

    internal static int Layer => Layers.IndexOf("InventoryScene");

    public Rect GetCustomRect() =>
        Screen.IsWide && m_wideRectOverrideSize != default
            ? new(m_wideRectOverridePosition, m_wideRectOverrideSize)
            : new(m_rectOverridePosition, m_rectOverrideSize);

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

    /// <summary>The stage is active only while it is filmed, and follows the window's shape meanwhile.</summary>
    protected override void LateTick()
    {
        if (Screen.IsWide != m_filmsWide)
            FilmInRoom();
    }

    private void FilmInRoom()
    {
        m_filmsWide = Screen.IsWide;
        CameraManager.instance.SetCameraRect(GetCustomRect());
    }

    private void OnPanelOpen()
    {
        FilmInRoom();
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
