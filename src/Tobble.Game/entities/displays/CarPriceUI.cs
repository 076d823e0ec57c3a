/*
 * Shows a car's name and resale price while the player is near and the car is neither wrecked nor
 * his own. OnCreate hides the tag and subscribes to the trigger area and to global events; Init
 * then binds it to one car and writes the texts. Entering the area or leaving the car shows the
 * tag, while walking away, getting in or the car's death hides it.
 */
namespace Tobble;

/// <summary>The tag that tells a player on foot what a car is called and what it would sell for.</summary>
public class CarPriceUI : Component
{
    internal TriggerRelay m_trigger = null!;
    internal CounterDisplayWorld m_counterDisplay = null!;
    internal Label m_carNameTMP = null!;
    internal SpriteRendererGroup m_spriteRendererGroup = null!;

    private VehicleEntity? m_vehicleEntity;

    /// <summary>
    /// Readable only after Init has set the car.
    /// </summary>
    public VehicleArchetype VehicleArchetype => m_vehicleEntity!.VehicleArchetype;

    public void Init(VehicleEntity entity)
    {
        m_vehicleEntity = entity;
        entity.onDeath += OnDeath;
        // The archetype is reached through the field assigned above, so that assignment has to
        // come first.
        m_carNameTMP.Text = VehicleArchetype.vehicleUpgradeAsset.displayName;
        UpdateText();
    }

    protected override void OnCreate()
    {
        m_spriteRendererGroup.SetVisible(false, duration: 0);
        m_trigger.onAreaEnter += TriggerEnter;
        m_trigger.onAreaExit += TriggerExit;
        VehicleEntity.onPlayerEnter += OnPlayerEnterCar;
        VehicleEntity.onPlayerExit += OnPlayerExitCar;
        GameDatas.onExpRoadLevelUpdated += OnExpRoadLevelUpdated;
    }

    protected override void OnDestroyed()
    {
        m_trigger.onAreaEnter -= TriggerEnter;
        m_trigger.onAreaExit -= TriggerExit;
        VehicleEntity.onPlayerEnter -= OnPlayerEnterCar;
        VehicleEntity.onPlayerExit -= OnPlayerExitCar;
        GameDatas.onExpRoadLevelUpdated -= OnExpRoadLevelUpdated;
        // The car is null if Init never ran, and then there is nothing to unsubscribe from.
        m_vehicleEntity?.onDeath -= OnDeath;
    }

    private void UpdateText() =>
        m_counterDisplay.AlignText(
            MathHelper.ConvertToEngineeringNotation((float)VehicleArchetype.GetResellPrice(), 3, 1)
        );

    /// <summary>
    /// The pattern also fails for a missing car, so an unbound tag is hidden rather than shown.
    /// </summary>
    private void ShowIfForSale() =>
        m_spriteRendererGroup.SetVisible(m_vehicleEntity is { IsDead: false, isPlayerVehicle: false });

    private void Hide() => m_spriteRendererGroup.SetVisible(false);

    private void TriggerEnter(Collider other)
    {
        if (other.BelongsToPlayer && VehicleEntity.AreCarsUnlocked)
            ShowIfForSale();
    }

    private void TriggerExit(Collider other)
    {
        if (other.BelongsToPlayer)
            Hide();
    }

    private void OnPlayerEnterCar(VehicleEntity car)
    {
        // The event is static and reports whichever car was entered, so other cars have to be
        // filtered out.
        if (car == m_vehicleEntity)
            Hide();
    }

    private void OnPlayerExitCar(VehicleEntity car)
    {
        if (car == m_vehicleEntity)
            ShowIfForSale();
    }

    private void OnDeath(Entity.DamageInfos infos) => Hide();

    private void OnExpRoadLevelUpdated() => UpdateText();
}
