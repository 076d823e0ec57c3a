/*
 * Seats one gang member on the inventory stage and keeps his look in step with the saved slot of
 * the same index. OnCreate stores the unlocked look, subscribes to the game's events and then
 * covers a locked seat; OnBegin arms an unlocked member. A tap, an equip mission or the start of
 * seat 0 goes through Select, which sets the shared CurrentSelection and raises onHelperSelected,
 * on which the other subscribed seats deselect themselves. An unlock during play undoes the locked
 * look and then runs the same TakeSeat as OnBegin.
 */
namespace Tobble.UI;

/// <summary>One gang member on his seat on the inventory stage.</summary>
public sealed partial class HelperInventory : Component, IIKSource
{
    private const float TapReach = 100;

    /// <summary>
    /// Indexes the saved slots and the archetypes alike, and is the key in AllHelperInventory, so
    /// it must be set before OnCreate runs.
    /// </summary>
    internal int m_id;
    internal Animator m_anim = null!;

    /// <summary>Which sitting pose.</summary>
    internal int m_idleAnim;

    internal WeaponPreview m_weaponPreview = null!;
    internal SceneObject m_locker = null!;
    internal Label m_levelText = null!;
    internal SkinnedMeshRenderer m_rdr = null!;
    internal Transform m_leftFootTarget = null!;
    internal Transform m_rightFootTarget = null!;

    /// <summary>
    /// Taken in OnCreate before the locked material can replace it, and put back on unlocking.
    /// </summary>
    private Material? m_baseMaterial;

    public static event Action<HelperInventory>? onHelperSelected;

    /// <summary>The seats of the loaded world, by slot.</summary>
    public static Dictionary<int, HelperInventory> AllHelperInventory { get; } = [];

    public static int CurrentSelection { get; private set; }

    public int ID => m_id;
    public bool IsUnlocked => Slot.isUnlocked;

    private GameDatas.Helper.HelperSlot Slot => GameDatas.current.helper.slots[m_id];
    private UpgradeAsset Upgrade => GameAssets.current.game.helperArchetypes[m_id].levelUpgrade!;

    public void Select(bool instant)
    {
        // Set before the event is raised, so that a handler that reads CurrentSelection already
        // finds the new member.
        CurrentSelection = m_id;
        ShowSelected(instant);
        onHelperSelected?.Invoke(this);
    }

    /// <summary>
    /// Levels count from 0 in the data and from 1 on the screen: level 0 reads "1".
    /// </summary>
    public void UpdateLevelText() => m_levelText.Text = $"{Upgrade.GetCurrentLevel() + 1}";

    public void OnIKPass()
    {
        m_anim.SetIKGoal(IKGoal.LeftFoot, m_leftFootTarget.Position, 1);
        m_anim.SetIKGoal(IKGoal.RightFoot, m_rightFootTarget.Position, 1);
    }

    protected override void OnCreate()
    {
        (m_baseLevelObjectRot, m_baseOffset, m_baseMaterial) = (
            m_levelObject.Transform.LocalEulerAngles,
            m_selectionArrow.Transform.LocalPosition.Y,
            m_rdr.Material
        );
        // The stage is switched off while no inventory is open, and the pose is set just once
        // here, so the animator has to keep it through that.
        m_anim.KeepsStateWhenInactive = true;
        m_anim.SetInt("SitType", m_idleAnim);
        m_anim.SetBool("Sitting", true);

        onHelperSelected += OnHelperSelected;
        GameDatas.onHelperEquipWeapon += OnHelperEquipWeapon;
        GameDatas.onHelperSlotUnlocked += OnHelperSlotUnlocked;
        WeaponInventoryPanel.onStartHelperEquipMission += OnStartHelperEquipMission;
        Upgrade.onUpgradeDone += OnUpgradeDone;

        // Must follow the capture above, or the locked material would be stored as the one to
        // restore.
        m_locker.SetActive(!IsUnlocked);
        if (!IsUnlocked)
        {
            m_selectionArrow.SetActive(false);
            m_levelObject.SetActive(false);
            m_rdr.Material = GameAssets.current.game.lockedMaterial;
        }

        UpdateLevelText();
        AllHelperInventory.TryAdd(m_id, this);
    }

    protected override void OnBegin()
    {
        if (IsUnlocked)
            TakeSeat();
    }

    protected override void Tick()
    {
        if (UIManager.instance.currentPanel is not InventoryPanel)
            return;

        Sway(Time.Real);
        if (IsUnlocked && InputManager.touch.down && IsUnderFinger())
            Select(false);
    }

    protected override void OnDestroyed()
    {
        onHelperSelected -= OnHelperSelected;
        GameDatas.onHelperEquipWeapon -= OnHelperEquipWeapon;
        GameDatas.onHelperSlotUnlocked -= OnHelperSlotUnlocked;
        WeaponInventoryPanel.onStartHelperEquipMission -= OnStartHelperEquipMission;
        Upgrade.onUpgradeDone -= OnUpgradeDone;
        // TryAdd leaves an earlier seat in place when two share an index, so a seat removes the
        // entry only if it is its own.
        if (AllHelperInventory.GetValueOrDefault(m_id) == this)
            AllHelperInventory.Remove(m_id);
    }

    private bool IsUnderFinger()
    {
        // The camera may be given only a part of the screen, so a point outside its rectangle is
        // turned down before any ray is cast.
        var point = InputManager.touch.position.XY();
        if (Camera.Main is not { } camera || !camera.PixelRect.Contains(point))
            return false;

        // Through a tutorial's veil, a tap would fold the card whose button is the only way on.
        if (PointerRouter.GraphicAt(point) is not (null or ISteeringArea))
            return false;

        // The ray tests only this seat's layer, up to 100 units away, and the collider hit must
        // sit on this very object: a hit on another seat is left to that seat's own Tick.
        var ray = camera.ScreenToRay(point);
        return Physics.Raycast(ray.Origin, ray.Direction, out var hit, TapReach, LayerMask.Of(SceneObject.Layer))
            && hit.Collider.SceneObject == SceneObject;
    }

    private void TakeSeat()
    {
        m_weaponPreview.PreviewWeapon(Slot.weaponEquiped, doEffect: false);
        if (m_id == 0)
            Select(true);
    }

    private void OnHelperSelected(HelperInventory helper)
    {
        if (helper != this)
            Deselect();
    }

    private void OnHelperEquipWeapon(int slot, string key)
    {
        // The model changes on any seat, but the effect plays only for the member who is selected.
        if (slot == m_id)
            m_weaponPreview.PreviewWeapon(key, doEffect: CurrentSelection == m_id);
    }

    private void OnStartHelperEquipMission(int id)
    {
        if (id == m_id)
            Select(true);
    }

    private void OnHelperSlotUnlocked(int slot)
    {
        // The locker doubles as the mark of a seat still locked, so a repeated event for an open
        // seat stops here and does not select or arm him again.
        if (slot != m_id || !m_locker.ActiveSelf)
            return;

        m_locker.SetActive(false);
        m_rdr.Material = m_baseMaterial!;
        TakeSeat();
    }
}
