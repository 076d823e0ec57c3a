/*
 * Keeps the weapon cards in unlock order and picks the tutorial that fits a mission. Showing the
 * panel or unlocking a weapon starts a routine that re-sorts the cards over two frames with clicks
 * off. Tutorials first scroll to the card concerned, then chain the steps for switching view,
 * unfolding and clicking.
 */
namespace Tobble.UI;

/// <summary>Upgrades weapons and hands them out. Those that are owned come first, in the order they were found.</summary>
public sealed class WeaponInventoryPanel : InventoryPanel
{
    /// <summary>With the slot of the gang member who is to be armed.</summary>
    public static event Action<int>? onStartHelperEquipMission;

    private InventoryBtnList Weapons => m_inventoryBtnList[0];

    /// <summary>
    /// The order is rebuilt from the whole unlock list, whichever weapon was just found. An
    /// inactive panel can't show the change and skips it; ShowCR asks for it again.
    /// </summary>
    public void ReorderCardWithUnlockOrder(string? weapon = null)
    {
        if (SceneObject.ActiveInHierarchy)
            StartRoutine(ReorderCR());
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        GameDatas.onPlayerUnlockWeapon += ReorderCardWithUnlockOrder;
    }

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        GameDatas.onPlayerUnlockWeapon -= ReorderCardWithUnlockOrder;
    }

    protected override IEnumerator<Wait> ShowCR(float delay, bool instant)
    {
        ReorderCardWithUnlockOrder();
        return base.ShowCR(delay, instant);
    }

    protected override Sequence? TutorialFor(MissionInfo mission)
    {
        // The first match wins: a card to buy comes before arming the player, and that before
        // arming a helper.
        if (CardToBuy(mission, 0) is { } card)
            return Tutorial("WeaponUpgrade", UnfoldStep(ScrolledTo(card)), UpgradeStep(card));
        if (mission.ContextFor<WeaponContext>(VerbType.Equip)?.weaponData is { } weapon)
            return PlayerEquipTutorial(weapon);
        if (mission.ContextFor<HelperWeaponContext>(VerbType.Equip) is { } context)
            return HelperEquipTutorial(context.specificHelperId);
        return null;
    }

    private static Step EquipStep(InventoryBtn card) =>
        ScreenTutorial.Click("ClickEquip", card.EquipBtn!).SetSpotlitUIContent(true, (RectTransform)card.Transform);

    /// <summary>
    /// Gives null when the weapon is locked, already in the player's hands or without a card, as
    /// there would be nothing to click.
    /// </summary>
    private Sequence? PlayerEquipTutorial(WeaponData weapon) =>
        weapon.IsUnlocked()
        && weapon.saveKey != gameData.player.weaponEquiped
        && Weapons.BtnDictionary.TryGetValue(weapon, out var card)
            ? Tutorial(
                "EquipWeapon",
                SwitchStep("SwitchPlayer", toPlayer: true),
                UnfoldStep(ScrolledTo(card)),
                EquipStep(card)
            )
            : null;

    private Sequence? HelperEquipTutorial(int helperId)
    {
        var weapon = gameData.player.GetHighestDPSWeaponNotEquiped();
        // Getting the default weapon back counts as having nothing to hand out. A locked slot or a
        // weapon without a card ends the attempt too.
        if (
            weapon.saveKey == GameDatas.DefaultWeaponKey
            || !gameData.helper.slots[helperId].isUnlocked
            || !Weapons.BtnDictionary.TryGetValue(weapon, out var card)
        )
            return null;

        // The event and the scroll lock come after all the checks, so a null result leaves both
        // untouched.
        onStartHelperEquipMission?.Invoke(helperId);
        m_contentScrollRect.Enabled = false;
        return Tutorial(
            "EquipHelperWeapon",
            SwitchStep("SwitchHelper", toPlayer: false),
            UnfoldStep(ScrolledTo(card)),
            EquipStep(card)
        );
    }

    private InventoryBtn ScrolledTo(InventoryBtn card)
    {
        SnapScrollToAsset(card.UpgradeAsset);
        return card;
    }

    private IEnumerator<Wait> ReorderCR()
    {
        // Clicks stay off until the routine's last line, so no card can be pressed while it is
        // being moved.
        CanClick = false;
        SetCardsLaidOut(true);
        yield return Wait.Frame;

        // Unfolding brings a card to the front, so the authored order is put back first.
        foreach (var card in Weapons.BtnList.OrderBy(PlaceOf))
            card.Transform.SetAsLastSibling();
        // The blanks go behind the real cards. Indices are read only afterwards, once every
        // sibling has its final place.
        Weapons.m_fakeBtnList.ForEach(static blank => blank.Transform.SetAsLastSibling());
        Weapons.BtnList.ForEach(static card => card.UpdateIndex());
        Weapons.UnflodAll();

        // After one slow frame the show may end, and switch the grid off, before the layout has had its turn.
        Layouts.Flush();
        yield return Wait.Frame;

        SetCardsLaidOut(false);
        CanClick = true;
    }

    /// <summary>
    /// Sort key: the position in the unlock list. The default weapon and those not in the list
    /// (index -1) get the largest value, and since OrderBy is stable they keep their list order at
    /// the end. With B then A unlocked, cards A, B, C become B, A, C.
    /// </summary>
    private static int PlaceOf(InventoryBtn card) =>
        card.UpgradeAsset != gameAssets.game.defaultWeapon
        && gameData.player.unlockedWeaponList.IndexOf(card.UpgradeAsset.saveKey) is >= 0 and var place
            ? place
            : int.MaxValue;
}
