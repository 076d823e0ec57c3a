/*
 * Works out from the saved data who holds the weapon, and shows or changes that. FindHolder fills
 * the holder fields that the base class reads, so it runs before each status refresh and each
 * equip. Refreshes follow the equip events of the player and the gang, the switch of view and the
 * selection of a member. Equipping goes through Give, twice when two holders swap. An upgrade
 * opens a popup, and the experience is given once that closes, or at once if it did not open.
 */
namespace Tobble.UI;

/// <summary>The card of one weapon. A weapon has one holder at most, so taking it from another is a swap.</summary>
public sealed class InventoryWeaponBtn : InventoryBtn
{
    internal SceneObject m_youLabel = null!;
    internal SceneObject m_gangLabel = null!;
    internal SceneObject m_newNotifGO = null!;
    internal HelperIconDisplay m_helperLabelIconDisplay = null!;
    internal HelperIconDisplay m_helperEquipedIconDisplay = null!;
    internal Label m_dpsText = null!;
    internal RoundedImage m_equipedBackImg = null!;
    internal RoundedImage m_equipedBackOutlineImg = null!;

    // Each holds the normal colour, then that of a weapon which a member other than the selected one holds.
    internal Color[] m_equipedBackColorArray = [];
    internal Color[] m_equipedBackOutlineColorArray = [];

    public WeaponData WeaponData => (WeaponData)m_upgradeAsset;
    public DisplayWeaponUpgradePopup DisplayWeaponUpgradePopup =>
        field ??= UIManager.instance.GetPopup<DisplayWeaponUpgradePopup>();

    private static GameDatas Datas => GameDatas.current;
    private bool IsNew => Datas.player.newItemList.Contains(WeaponData.saveKey);
    private bool IsHeldBySelectedHelper => m_holderID == HelperInventory.CurrentSelection;

    public override bool IsUnlocked() => WeaponData.IsUnlocked();

    public override RarityInfo GetRarityInfo() => WeaponData.rarityInfo;

    public override void UpdateStatus()
    {
        // Has to come before the base call, which uses the holder to set the outline and the equip
        // button.
        CheckIfEntityEquiped();
        UpdateDps();
        base.UpdateStatus();
        if (IsNew)
            m_newNotifGO.SetActive(true);
        else if (m_newNotifGO.ActiveSelf)
            m_newNotifGO.ShrinkAway(0.4f, Clock.Real, Ease.OutQuart);

        // Index 1 is used in the gang's view whenever the selected member is not the holder, which
        // includes a weapon held by the player or by nobody.
        var look = InventoryViewSwitch.IsInPlayerMode || IsHeldBySelectedHelper ? 0 : 1;
        (m_equipedBackImg.Color, m_equipedBackOutlineImg.Color) = (
            m_equipedBackColorArray[look],
            m_equipedBackOutlineColorArray[look]
        );
    }

    public override void UpdateValues()
    {
        UpdateDps();
        base.UpdateValues();
    }

    public void CheckIfEntityEquiped()
    {
        FindHolder();
        var (isPlayerView, helperHoldsIt) = (InventoryViewSwitch.IsInPlayerMode, m_holderID >= 0);
        // Without a member as holder the ID is -1, which SetHelper cannot use as an index, so the
        // portraits keep their last member.
        if (helperHoldsIt)
        {
            m_helperLabelIconDisplay.SetHelper(m_holderID);
            m_helperEquipedIconDisplay.SetHelper(m_holderID);
        }

        m_gangLabel.SetActive(isPlayerView && helperHoldsIt);
        // Held by somebody but by no slot means held by the player.
        m_youLabel.SetActive(!isPlayerView && m_isEquipedByAny && !helperHoldsIt);
        m_helperEquipedIconDisplay.SceneObject.SetActive(!isPlayerView);
        m_helperEquipedIconDisplay.SetCurrent(IsHeldBySelectedHelper);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        GameDatas.onPlayerEquipWeapon += UpdateStatus;
        GameDatas.onHelperEquipWeapon += OnHelperEquipWeapon;
        InventoryViewSwitch.onEquipementSwitch += UpdateStatus;
        m_newNotifGO.SetActive(IsNew);
    }

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        GameDatas.onPlayerEquipWeapon -= UpdateStatus;
        GameDatas.onHelperEquipWeapon -= OnHelperEquipWeapon;
        InventoryViewSwitch.onEquipementSwitch -= UpdateStatus;
    }

    protected override void OnHelperSelected(HelperInventory helper)
    {
        // The refresh looks the holder up again, so the test below compares the new selection with
        // current data.
        UpdateStatus();
        if (IsHeldBySelectedHelper)
            m_helperEquipedIconDisplay.PlayHighlightAnim();
    }

    protected override void OnClickEquip()
    {
        FindHolder();
        if (Datas.player.newItemList.Remove(WeaponData.saveKey))
            m_newNotifGO.ShrinkAway(0.8f, Clock.Game);

        // As in m_holderID and Give, -1 stands for the player.
        var receiver = InventoryViewSwitch.IsInPlayerMode ? -1 : HelperInventory.CurrentSelection;
        // The former holder is given the receiver's present weapon before the receiver takes this
        // one; the other way round, the lookup would find this weapon's own key. If the player
        // holds A and slot 1 holds B, equipping B for the player gives A to slot 1, then B to the
        // player.
        if (m_isEquipedByAny && m_holderID != receiver)
            Give(m_holderID, receiver < 0 ? Datas.player.weaponEquiped : Datas.helper.slots[receiver].weaponEquiped);
        Give(receiver, WeaponData.saveKey);
        m_btn.DoPunchScale();
    }

    protected override void OnUpgraded()
    {
        if (UIManager.instance.OpenPopup<DisplayWeaponUpgradePopup>() is not { } popup)
        {
            GiveExperience();
            return;
        }

        popup.onWindowClosed += OnCloseWeaponUpgradePopup;
        popup.Init(WeaponData);
    }

    private static void Give(int holder, string key)
    {
        if (holder >= 0)
            Datas.helper.EquipWeapon(holder, key);
        else
            PlayerEntity.instance.TargetingPlugin!.SetWeapon(key, -1);
    }

    private void OnCloseWeaponUpgradePopup()
    {
        // Without this, a later close of the same popup would give the experience again.
        DisplayWeaponUpgradePopup.onWindowClosed -= OnCloseWeaponUpgradePopup;
        GiveExperience();
    }

    private void OnHelperEquipWeapon(int slot, string key) => UpdateStatus();

    /// <summary>Slots that are still locked hold the fists too, but nobody is there to swap with.</summary>
    private void FindHolder()
    {
        var key = WeaponData.saveKey;
        var playerHoldsIt = Datas.player.weaponEquiped == key;
        // The player is checked first, and FindIndex returns -1 when no slot matches. An ID of -1
        // is thus ambiguous, and m_isEquipedByAny is what tells the player from nobody.
        m_holderID = playerHoldsIt
            ? -1
            : Array.FindIndex(Datas.helper.slots, slot => slot.isUnlocked && slot.weaponEquiped == key);
        m_isEquipedByAny = playerHoldsIt || m_holderID >= 0;
    }

    private void UpdateDps() =>
        m_dpsText.Text = IsUnlocked()
            ? ProgressionLooks.Short(MathF.Floor(WeaponData.GetCurrentDPS()), 3) + "<size=85%>/s"
            : "??";
}
