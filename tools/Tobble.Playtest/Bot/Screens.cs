/*
 * Clears whatever lies between the player and the street, one action for each call. Work goes from
 * the most to the least blocking: a world not yet ready, an ad, the tutorial's hand, a popup, then
 * a panel. Inventory panels lead to Shop, which equips first, then buys, and closes the panel when
 * neither is left to do. Nothing is remembered here, so a purchase takes several calls, each of
 * which reads from the screen how far it has got.
 */
using static Tobble.Playtest.Sight;

namespace Tobble.Playtest;

/// <summary>Works whichever screen is up, and never watches a video.</summary>
internal static class Screens
{
    public static bool IsRoadWorthOpening =>
        ExpRoadPanel.GaugeContent.GetExpRoadLevelFromExp(Save.currencies[CurrencyType.Experience])
            > Save.game.LastExpRoadLevel
        || UnclaimedBag is not null;

    /// <summary>
    /// Gives the lowest level whose reward is unclaimed. The cast makes the default null instead of
    /// 0 when all are claimed, and at level 0 the range is empty, which gives null too.
    /// </summary>
    private static int? UnclaimedBag =>
        Enumerable
            .Range(1, Save.game.LastExpRoadLevel)
            .Where(level => !ExpRoadPanel.GaugeContent.PlayerHasClaimedRewardAtIndex(level))
            .Cast<int?>()
            .FirstOrDefault();

    private static TobbleButton? PointedAt =>
        TaskManager.instance != null && TaskManager.instance.m_taskTutorialUI.m_handHotspot.target is { } target
            ? target.Get<TobbleButton>()
            : null;

    /// <summary>Gives false when there is no screen to work, and the street is the player's.</summary>
    public static bool Work()
    {
        // The hand comes before popups and panels because it may point at a button inside one,
        // which their own handling might pass over by closing it.
        if (!IsInWorld)
            Thumb.Tap(Scene.Find<GDPRPopup>()?.m_acceptBtn);
        else if (AdsManager.isWatchingAd)
            Thumb.Tap(Scene.Find<PlaceholderAd>()?.m_closeButton);
        else if (Play.CanClick(PointedAt))
            Thumb.Tap(PointedAt);
        else if (UIManager.instance.activePopup is { } popup)
            Answer(popup);
        else if (UIManager.instance.currentPanel is { } panel and not GamePanel)
            Use(panel);
        else if (!IsInControl)
            Thumb.Rest();
        else
            return false;
        return true;
    }

    public static void OpenRoad() => Thumb.Tap(UIManager.instance.GetTopCanvas<RankTopCanvas>().m_emblemBtn);

    public static void LeaveCar() => Thumb.Tap(UIManager.instance.GetPanel<GamePanel>().m_carExitButton);

    private static void Answer(AUIPopup popup)
    {
        // Without a wanted car the shop falls through to the switch below and is treated like any
        // other popup.
        if (popup is CarShopPopup shop && WantedFrom(shop) is { } car)
        {
            Thumb.Seek(car);
            return;
        }
        // For a popup of no known kind the first clickable button is taken, leaving out those that
        // cost an ad.
        Thumb.Tap(
            popup switch
            {
                AClosablePopup closable => closable.CloseButton,
                RatingPopup rating => rating.m_closeBtn,
                SettingsPopup settings => settings.m_closeBtn,
                DialoguePopup dialogue => dialogue.m_nextBtn,
                _ => popup
                    .GetAllInChildren<TobbleButton>()
                    .Find(button => (!button.AdButton || button.HasFreeUse) && Play.CanClick(button)),
            }
        );
    }

    /// <summary>
    /// To buy, any car that can be unlocked will do. For other objectives it has to be the very car
    /// asked for, with its equip button showing. A player already in a car wants none.
    /// </summary>
    private static TobbleButton? WantedFrom(CarShopPopup shop)
    {
        if (Objective?.GetCurrentContext<CarContext>() is not { } wanted || Player.isRidingVehicle)
            return null;
        var cars = shop.GetAllInChildren<CarUIItem>();
        return Objective.verb == VerbType.Buy
            ? cars.Select(car => car.m_unlockButton)
                .FirstOrDefault(button => button is { IsActiveAndEnabled: true, isInteractable: true })
            : cars.Find(car => car.Data == wanted.archetype && car.EquipButton.IsActiveAndEnabled)?.EquipButton;
    }

    private static void Use(AUIPanel panel)
    {
        // The order of the cases matters. A panel that cannot be clicked yet is waited for,
        // whatever its kind, and the road is closed only after its last bag is claimed.
        switch (panel)
        {
            case { CanClick: false }:
                Thumb.Rest();
                break;
            case InventoryPanel inventory:
                Shop(inventory);
                break;
            case ExpRoadPanel road when UnclaimedBag is { } level:
                Thumb.Seek(road.InstantiatedLineList[level].m_bagBtn);
                break;
            case ExpRoadPanel road:
                Thumb.Tap(road.m_closeBtn);
                break;
            default:
                Thumb.Tap((panel as OpeningLootBoxPanel)?.m_continueBtn);
                break;
        }
    }

    private static void Shop(InventoryPanel panel)
    {
        var cards = panel.m_inventoryBtnList.SelectMany(list => list.BtnList).ToList();
        // Equipping comes before buying. After that the order of the wishes decides, not that of
        // the cards, and a wish without a card on this panel is passed over, so it cannot keep the
        // panel open.
        if (panel is WeaponInventoryPanel && Wishes.Rearming is var (slot, weapon))
            Arm(panel, cards.First(card => card.UpgradeAsset == weapon), slot);
        else if (
            Wishes.Affordable.SelectMany(wish => cards.Where(card => card.UpgradeAsset == wish)).FirstOrDefault() is
            { } card
        )
            Buy(panel, card);
        else
            Thumb.Tap(panel.m_closeBtn);
    }

    /// <summary>
    /// Each call takes the first step still missing: the right view, the right seat, the unfolded
    /// card, then the equip button. Arming a helper from the player's view thus takes at least four
    /// calls. The view has to come first, as the seats are tapped on its stage.
    /// </summary>
    private static void Arm(InventoryPanel panel, InventoryBtn card, int slot)
    {
        if (InventoryViewSwitch.IsInPlayerMode != (slot == Wishes.Self))
            Thumb.Tap(panel.m_inventoryViewSwitch.Button);
        else if (slot != Wishes.Self && HelperInventory.CurrentSelection != slot)
            TapOnStage(HelperInventory.AllHelperInventory[slot]);
        else
            Thumb.Seek(card.IsUnfolded ? card.EquipBtn : card.Btn);
    }

    private static void Buy(InventoryPanel panel, InventoryBtn card)
    {
        // A card that is not active is looked for in the other view, so the switch is tapped and a
        // later call finds it.
        if (card.IsActiveAndEnabled)
            Thumb.Seek(card.IsUnfolded ? card.UpgradeBtn : card.Btn);
        else
            Thumb.Tap(panel.m_inventoryViewSwitch.Button);
    }

    /// <summary>Taps a part of the seated member that no card covers.</summary>
    private static void TapOnStage(HelperInventory seat)
    {
        Thumb.Rest();
        var bounds = seat.Require<Collider>().Bounds;
        // Heights are shares of half the body's height: the middle, then 0.6 above and below it,
        // then 0.9 above, near the top. If cards cover all four, the middle is tapped anyway.
        var spots = ((float[])[0, 0.6f, -0.6f, 0.9f]).Select(height =>
            Camera.Main!.WorldToScreen(bounds.Center + Vectors.Up * bounds.Extents.Y * height).XY()
        );
        Play.Tap(spots.FirstOrDefault(IsBare, spots.First()));
    }

    /// <summary>
    /// The steering area counts as bare, though it is a graphic too.
    /// </summary>
    private static bool IsBare(Vector2 point) => PointerRouter.GraphicAt(point) is null or ISteeringArea;
}
