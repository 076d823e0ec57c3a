/*
 * Keeps the time of the power-ups in use. A taken pickup or parked vehicle reaches ProcessPowerUp,
 * which equips a weapon if that is what it gives and starts the timer; Tick counts down through
 * RunTimers, and TerminatePowerUp undoes the effect and restarts the type's spawn cooldown. The
 * spawning half of the class shares the groups and is driven from the same OnCreate and Tick. The
 * weapon flag and the current vehicle are static, so OnDestroyed calls Clear to end what still
 * runs and reset them.
 */
namespace Tobble;

/// <summary>Runs the power-ups that the player has taken, and ends them when their time is up or the world is left.</summary>
public sealed partial class PowerUpManager : Component
{
    /// <summary>
    /// Ordered because RunTimers walks it by index while entries are removed.
    /// </summary>
    private readonly OrderedDictionary<PowerUpData, float> m_powerUpTimer = [];

    /// <summary>Raised each frame for each running power-up, with the seconds that it has left.</summary>
    public static event Action<PowerUpData, float>? onPowerUpCountdown;

    /// <summary>With the number of running power-ups.</summary>
    public static event Action<int>? onActivePowerUpChanged;

    public static bool isPowerUpWeaponEquiped { get; private set; }
    public static VehicleEntity? CurrentVehicleUsed { get; set; }

    private static GameConfig.GameSettings Config => GameConfig.current.game;

    public static void SetCurrentVehicle(VehicleEntity? vehicle) => CurrentVehicleUsed = vehicle;

    public void ProcessPowerUp(PowerUpData powerUp)
    {
        // Passing false makes OnPowerUpHided restart the cooldown of each type that has a pickup,
        // the one just taken included.
        foreach (var group in m_powerUpGroups.Values)
            group.powerUps.ForEach(pickup => pickup.InstantHide(itemGet: false));

        // A running vehicle is only given more time: the player already sits in the new one, which ending would destroy.
        if (powerUp.type == PowerUpType.Weapon)
        {
            // The old weapon ends first: TerminatePowerUp puts the regular weapon back and clears
            // the flag, which would undo the lines below if it came later.
            if (m_powerUpTimer.Keys.FirstOrDefault(running => running.type == PowerUpType.Weapon) is { } held)
                TerminatePowerUp(held);
            PlayerEntity.instance.TargetingPlugin!.SetWeapon(
                powerUp.weapon,
                GameDatas.current.game.LastExpRoadLevel,
                true
            );
            isPowerUpWeaponEquiped = true;
        }

        // The same power-up taken again starts afresh: with 12 of 30 seconds left it goes back to
        // 30, not up to 42.
        m_powerUpTimer[powerUp] = powerUp.activeTime;
        onActivePowerUpChanged?.Invoke(m_powerUpTimer.Count);
    }

    public void TerminatePowerUp(PowerUpData powerUp)
    {
        m_powerUpTimer.Remove(powerUp);
        onActivePowerUpChanged?.Invoke(m_powerUpTimer.Count);
        RestartCooldown(powerUp.type);
        if (powerUp.type == PowerUpType.Vehicle)
            TakeVehicleAway();
        else if (powerUp.type == PowerUpType.Weapon)
            GiveRegularWeaponBack();
    }

    public void Clear()
    {
        // Copied, since TerminatePowerUp removes from the dictionary that is being walked.
        foreach (var powerUp in m_powerUpTimer.Keys.ToArray())
        {
            onPowerUpCountdown?.Invoke(powerUp, 0);
            TerminatePowerUp(powerUp);
        }
    }

    protected override void OnCreate()
    {
        CreateGroups();
        foreach (var place in spawnablePos)
            SpawnVehicle(place, GameAssets.current.game.powerUpTank);
        m_minPowerUpSpawnTime = Config.powerUpEventCooldown;

        Entity.onAnyEntityDeath += OnAnyEntityDeath;
        PlayerEntity.instance.onRevive += OnPlayerRevive;
        PowerUp.onPowerUpPickup += OnPowerUpPickUp;
        PowerUp.onPowerUpHided += OnPowerUpHided;
        PowerUpWorldEvent.onPlayerTrigger += OnWorldEvent;
    }

    protected override void Tick()
    {
        // While the conditions are unmet, the spawn cooldowns and the running power-ups both stand
        // still.
        if (!Config.powerUpSpawnConditions.AreConditionFulfilled)
            return;
        RunCooldowns();
        RunTimers();
    }

    protected override void OnDestroyed()
    {
        Clear();
        Entity.onAnyEntityDeath -= OnAnyEntityDeath;
        PowerUp.onPowerUpPickup -= OnPowerUpPickUp;
        PowerUp.onPowerUpHided -= OnPowerUpHided;
        PowerUpWorldEvent.onPlayerTrigger -= OnWorldEvent;
        if (PlayerEntity.instance != null)
            PlayerEntity.instance.onRevive -= OnPlayerRevive;
    }

    private static void TakeVehicleAway()
    {
        // During unloading the reference is dropped and the car itself left alone.
        if (CurrentVehicleUsed != null && !SceneLoader.IsUnloading)
            CurrentVehicleUsed.InstantDestroyVehicle();
        CurrentVehicleUsed = null;
    }

    private static void GiveRegularWeaponBack()
    {
        isPowerUpWeaponEquiped = false;
        if (!SceneLoader.IsUnloading)
            PlayerEntity.instance.TargetingPlugin!.SetWeapon(
                GameAssets.current.game.weaponsDictionary[GameDatas.current.player.weaponEquiped],
                -1,
                false
            );
    }

    private void RunTimers()
    {
        for (var i = 0; i < m_powerUpTimer.Count; i++)
        {
            var (powerUp, remaining) = m_powerUpTimer.GetAt(i);
            m_powerUpTimer.SetAt(i, remaining -= Time.Delta);
            onPowerUpCountdown?.Invoke(powerUp, remaining);
            if (remaining > 0)
                continue;
            TerminatePowerUp(powerUp);
            // The removal moves the next entry to this index: without the step back, ending entry
            // 0 of 2 would skip the other one for this frame.
            i--;
        }
    }

    private void OnPowerUpPickUp(PowerUp powerUp) => ProcessPowerUp(powerUp.Data!);
}
