/*
 * Shows one car as locked, for sale, owned or ridden, and handles buying and riding it. Init binds
 * the car, and UpdateInfo then derives the whole look from the player's data, so no state of its
 * own can go stale. It runs when the canvas is enabled, after a purchase, and on changes of
 * vehicle or currency while the item is shown.
 */
namespace Tobble.UI;

/// <summary>A car in the garage: one that is owned is ridden at once, and one that the level allows can be bought.</summary>
public sealed class CarUIItem : ShopUIItem
{
    internal Image m_iconOutlineImg = null!;
    internal Material m_grayscaleMat = null!;
    internal SceneObject m_newItemNotifGO = null!;
    internal UiEmitter m_onPurchasePS = null!;
    internal TobbleButton m_unlockButton = null!;

    /// <summary>Says which level is needed, for as long as that is what keeps the car locked.</summary>
    internal SceneObject m_levelLockGO = null!;

    private VehicleArchetype? m_data;

    public VehicleArchetype Data => m_data!;

    private static GameDatas Datas => GameDatas.current;
    private VehicleUpgradeAsset Car => Data.vehicleUpgradeAsset;

    public void Init(VehicleArchetype vehicle)
    {
        m_data = vehicle;
        (m_levelText.Text, m_nameText.Text) = ($"{Car.levelNeededToPurchase + 1}", Car.displayName);
        Car.ShowIcon(m_iconImg, m_iconOutlineImg);
    }

    public override void UpdateInfo()
    {
        // The canvas can be enabled before Init has given the item its car.
        if (m_data == null)
            return;

        var isOwned = Car.IsUnlocked();
        // The ridden look also requires ownership, so a locked car is never shown as in use.
        Show(m_data.Name, isOwned, isOwned && Datas.player.vehicleEquiped == Car.saveKey);
        m_newItemNotifGO.SetActive(Datas.player.newItemList.Contains(Car.saveKey));
        (m_iconImg.Material, m_iconOutlineImg.Enabled) = (isOwned ? null : m_grayscaleMat, isOwned);
        // A car that is not owned but can be bought shows the unlock button instead of this
        // notice.
        m_levelLockGO.SetActive(!isOwned && !Car.IsPurchasable());
        m_unlockButton.SceneObject.SetActive(Car.IsPurchasable());
        m_unlockButton.SetCurrencyInstant(Car.GetCurrentPrice());
        // A car priced at 100 with 80 in hand keeps its button and price visible, but the button
        // does not respond.
        m_unlockButton.isInteractable = Datas.MainCurrency >= Car.GetCurrentPrice();
    }

    public override void OnClickEquip()
    {
        // Riding the car counts as having seen it, so the next UpdateInfo leaves the badge off.
        Datas.player.newItemList.Remove(Car.saveKey);
        m_newItemNotifGO.ShrinkAway(0.8f, Clock.Game);
        PlayerVehicleManager.SpawnAndRideVehicle(Car.saveKey);
    }

    public void OnClickUnlock()
    {
        // Checked again at the click, so that the payment does not rest on how the button looked
        // at the last refresh.
        if (!Car.IsPurchasable() || Datas.MainCurrency < Car.GetCurrentPrice())
            return;

        Datas.RemoveCurrency(CurrencyType.SoftCurrency, Car.GetCurrentPrice());
        Datas.player.UnlockVehicle(Car.saveKey);
        PlayerVehicleManager.SpawnAndRideVehicle(Car.saveKey);
        // Swaps the unlock button for the owned look before the purchase effects play.
        UpdateInfo();
        m_rectAnimation.DoPunchScale();
        m_onPurchasePS.Restart();
    }

    public void OnVehicleEquiped() => UpdateInfoIfShown();

    protected override void OnCreate()
    {
        base.OnCreate();
        m_unlockButton.Subscribe(OnClickUnlock);
        // Both events are static, so OnDestroyed has to take these handlers off again.
        GameDatas.onPlayerChangeVehicle += OnVehicleEquiped;
        GameDatas.onCurrencyChanged += OnCurrencyChanged;
    }

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        GameDatas.onPlayerChangeVehicle -= OnVehicleEquiped;
        GameDatas.onCurrencyChanged -= OnCurrencyChanged;
    }

    /// <summary>
    /// The type is ignored: a change in any currency has the price compared with the money again.
    /// </summary>
    private void OnCurrencyChanged(CurrencyType type) => UpdateInfoIfShown();
}
