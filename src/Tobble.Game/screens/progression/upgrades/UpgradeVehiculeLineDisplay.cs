/*
 * Keeps one vehicle's line in step with the player's state: locked, for sale, owned or equipped.
 * UpdateLine recomputes the whole line from the asset and the player data, and Init, a purchase,
 * the canvas being enabled and the game's events all lead to it. The click handlers change the
 * player's state and need a bound vehicle asset.
 */
namespace Tobble.UI;

/// <summary>The line of one car, which can be bought, ridden and upgraded.</summary>
public sealed class UpgradeVehiculeLineDisplay : UpgradeDisplay
{
    internal SceneObject m_UpgradeBtnGroupGO = null!;
    internal TobbleButton m_equipBtn = null!;
    internal TobbleButton m_purchaseBtn = null!;
    internal SceneObject m_lockedGO = null!;
    internal SceneObject m_unlockedGO = null!;
    internal Label m_lockedText = null!;
    internal ARectTransformVisibility m_equippedRTV = null!;
    internal ARectTransformVisibility m_containerRTV = null!;
    internal UiEmitter m_unlockPS = null!;
    internal SceneObject m_fullWhiteFxGO = null!;
    internal ABlackVeilableComponent[] m_blackVeilArray = [];

    /// <summary>
    /// Null while nothing is bound or when the asset is not a vehicle's.
    /// </summary>
    public VehicleUpgradeAsset? Asset => m_upgradeAsset as VehicleUpgradeAsset;

    public override void Init(UpgradeAsset asset)
    {
        base.Init(asset);
        UpdateLine(true);
    }

    public void UpdateLine(bool instant)
    {
        // OnCreate subscribes to the game's events whether or not an asset is bound, so a refresh
        // may come before Init and must then do nothing.
        if (Asset is not { } car)
            return;

        var (isOwned, isForSale, isEquipped) = (
            car.IsUnlocked(),
            car.IsPurchasable(),
            GameDatas.current.player.vehicleEquiped == car.saveKey
        );
        SetIconBlackVeil(!isOwned);
        m_UpgradeBtnGroupGO.SetActive(isOwned);
        m_equipBtn.SceneObject.SetActive(isOwned && !isEquipped);
        m_lockedGO.SetActive(!isOwned);
        m_unlockedGO.SetActive(isOwned);
        m_lockedText.SceneObject.SetActive(!isForSale);
        // The level is counted from 0 and shown from 1, as the rank badge and the garage show it.
        m_lockedText.Text = isForSale ? "LOCKED" : $"Unlockable at Level {car.levelNeededToPurchase + 1}";
        m_purchaseBtn.SceneObject.SetActive(isForSale);
        m_purchaseBtn.SetCurrencyInstant(car.GetCurrentPrice());
        // A vehicle for sale keeps its button and price in view when the player is short of
        // currency; only the click is disabled.
        m_purchaseBtn.isInteractable = car.HasEnoughCurrencyForCurrentUpgrade();
        m_equippedRTV.SetVisible(isEquipped, instant);
        m_containerRTV.SetVisible(isEquipped, instant);
    }

    public void SetIconBlackVeil(bool grey) => Array.ForEach(m_blackVeilArray, part => part.SetBlackVeilMode(grey));

    public void OnClickEquip() => PlayerVehicleManager.SpawnAndRideVehicle(Asset!.saveKey);

    public void OnClickPurchase()
    {
        // The unlock comes before the payment, so a refused unlock costs nothing and plays no
        // effect.
        if (!GameDatas.current.player.UnlockVehicle(Asset!.saveKey))
            return;

        Asset.RemoveNeededCurrencyToUpgrade();
        // Refreshes after both the unlock and the payment, so the line shows the new owner state
        // before the effects start.
        UpdateLine(true);
        m_fullWhiteFxGO.SetActive(true);
        m_unlockPS.Restart();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        m_equipBtn.Subscribe(OnClickEquip);
        m_purchaseBtn.Subscribe(OnClickPurchase);
        GameDatas.onPlayerChangeVehicle += OnPlayerChangeVehicle;
        GameDatas.onCurrencyChanged += OnCurrencyChanged;
        GameDatas.onPlayerLevelUp += OnPlayerLevelUp;
    }

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        GameDatas.onPlayerChangeVehicle -= OnPlayerChangeVehicle;
        GameDatas.onCurrencyChanged -= OnCurrencyChanged;
        GameDatas.onPlayerLevelUp -= OnPlayerLevelUp;
    }

    /// <summary>
    /// Catches up on the currency changes that were skipped while the canvas was disabled.
    /// </summary>
    protected override void OnCanvasParentEnabled() => UpdateLine(true);

    /// <summary>
    /// The one refresh that is not instant, so the equipped marks are told to change visibly when
    /// the player switches vehicle.
    /// </summary>
    private void OnPlayerChangeVehicle() => UpdateLine(false);

    private void OnPlayerLevelUp() => UpdateLine(true);

    private void OnCurrencyChanged(CurrencyType type)
    {
        // Skips the work while the canvas is disabled. A line with no canvas parent is still
        // refreshed, because the pattern rejects only a parent that is present and disabled.
        if (type == CurrencyType.SoftCurrency && CanvasParent is not { CanvasEnabled: false })
            UpdateLine(true);
    }
}
