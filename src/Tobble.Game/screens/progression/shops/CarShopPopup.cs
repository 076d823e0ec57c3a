/*
 * Builds one item for each car marked for the shop when the popup loads, and reuses those items at
 * every opening. OnShowStarted moves the owned cars to the front, and OnShowFinished allows clicks
 * and may start the tutorial for equipping a car. The dictionary from car to item serves both
 * steps, so InstantiateAllItems has to run first.
 */
namespace Tobble.UI;

/// <summary>The garage: every car on sale, those that are owned first.</summary>
public sealed class CarShopPopup : AClosablePopup
{
    internal RectTransform m_btnParent = null!;
    internal CarUIItem m_btnTemplate = null!;
    internal ScrollView m_scroll = null!;

    private readonly Dictionary<VehicleArchetype, CarUIItem> m_vehicleBtns = [];

    public override void OnLoad() => InstantiateAllItems();

    /// <summary>A debugging aid.</summary>
    public void OpenAndInit() => UIManager.instance.OpenPopup<CarShopPopup>();

    protected override void OnShowStarted() => ReorderWithUnlockOrder();

    protected override void OnShowFinished()
    {
        CanClick = true;
        EquipVehicleTutorial();
    }

    private void InstantiateAllItems()
    {
        foreach (var vehicle in gameAssets.game.vehicles.Where(vehicle => vehicle.showInShop))
        {
            m_vehicleBtns[vehicle] = Scene.Instantiate(m_btnTemplate, m_btnParent);
            m_vehicleBtns[vehicle].Init(vehicle);
        }
    }

    /// <summary>
    /// Each owned car is put in front of those moved before it. If A and C are owned of A, B, C,
    /// moving A changes nothing and moving C gives C, A, B; the next opening ends in the same
    /// order.
    /// </summary>
    private void ReorderWithUnlockOrder()
    {
        foreach (var (vehicle, item) in m_vehicleBtns)
            if (vehicle.vehicleUpgradeAsset.IsUnlocked())
                item.Transform.SetAsFirstSibling();
    }

    private void EquipVehicleTutorial()
    {
        if (
            gameData.player.didPlayerEquipVehicleTuto
            || ScreenTutorial.CurrentContext<CarContext>(VerbType.Equip)?.archetype is not { } vehicle
        )
            return;
        // Leaves before the flag is set, so a car that is still locked or not listed here does not
        // use up the tutorial.
        if (!vehicle.vehicleUpgradeAsset.IsUnlocked() || !m_vehicleBtns.TryGetValue(vehicle, out var item))
            return;

        // Set when the tutorial starts, not when it completes, so a cancelled one is not offered
        // again.
        gameData.player.didPlayerEquipVehicleTuto = true;
        ScrollTo((RectTransform)item.Transform);
        var step = ScreenTutorial
            .Click("UnfoldItem", item.EquipButton)
            .OnStart(() => m_scroll.Enabled = false)
            .OnComplete(() => m_scroll.Enabled = true)
            .OnCancel(() => m_scroll.Enabled = true)
            // Game time runs in the garage, and a death closes it: the veil would stay over a button that has gone.
            .SetCancel(() => UIManager.instance.activePopup != this);
        TbTask.Sequence().SetDescriptionID("UnlockCar").Step(step).Start();
    }

    /// <summary>The tutorial freezes the list, so its car must be in view.</summary>
    private void ScrollTo(RectTransform item)
    {
        // Content shorter than the viewport gives 0, which keeps the upper bound of the clamp from
        // falling below the lower.
        var furthest = MathF.Max(0, m_scroll.Content.Size.Y - m_scroll.Viewport.Size.Y);
        // With content 1000 high and a viewport of 600, the furthest position is 400. An item 100
        // high at Y -250 scrolls to 150, and one at -50 would give -150 and is held at 0.
        m_scroll.Content.AnchoredPosition = new Vector2(
            0,
            Maths.Clamp(-item.AnchoredPosition.Y - item.Size.Y, 0, furthest)
        );
    }
}
