/*
 * Decides when, where and which pickup appears. CreateGroups builds one pickup for each data asset
 * and sorts them by type; RunCooldowns lists a type in m_availableToSpawn when its cooldown runs
 * out. Game events such as a kill, a revival or an entered area go through TrySpawnPowerUp, which
 * checks a cooldown that they share, to SpawnPowerUp, which draws a type and a pickup.
 * RestartCooldown, called when a pickup goes untaken or a power-up ends, lets the type work its
 * way back into the list.
 */
namespace Tobble;

public sealed partial class PowerUpManager
{
    private static readonly Vector3 BesidePlayer = new(2, 0, 2);

    /// <summary>Where power vehicles are parked.</summary>
    public List<VehiclePosition> spawnablePos = [];

    private readonly Dictionary<PowerUpType, PowerUpGroup> m_powerUpGroups = [];
    private readonly List<PowerUpType> m_availableToSpawn = [];
    private float m_minPowerUpSpawnTime;

    /// <summary>
    /// An event passes one bit and a type's settings may combine several: settings of 3 accept
    /// KillEntity, since 3 &amp; 2 is 2. Everything is -1, which has all bits set and so accepts
    /// each trigger.
    /// </summary>
    [Flags]
    public enum TriggerTypes
    {
        None = 0,
        EnterUnconqueredArea = 1,
        KillEntity = 2,
        PlayerDeath = 4,
        OpenHubPoint = 8,
        Debug = 16,
        EnterConqueredArea = 32,
        Everything = -1,
    }

    /// <summary>
    /// Contains guards against a double entry: RestartCooldown can set a type's cooldown anew while
    /// it still stands in the list.
    /// </summary>
    public bool CanAddTypeToAvailable(PowerUpType type) =>
        m_powerUpGroups[type] is { currentSpawnCooldown: <= 0, currentlySpawned: false }
        && !m_availableToSpawn.Contains(type);

    public void TrySpawnPowerUp(Vector3 position, TriggerTypes triggerType)
    {
        if (m_minPowerUpSpawnTime >= 0 || m_availableToSpawn.Count == 0)
            return;
        // Spent before the draw, so an event that yields nothing still holds back the next ones.
        m_minPowerUpSpawnTime = Config.powerUpEventCooldown;
        SpawnPowerUp(position, triggerType);
    }

    public void SpawnPowerUp(Vector3 position, TriggerTypes triggerType)
    {
        var candidates = m_availableToSpawn.FindAll(type =>
            m_powerUpGroups[type] is { powerUps.Count: > 0 } group && group.triggerType.HasFlag(triggerType)
        );
        // With a chance of 0.25, a draw of 0.4 spawns nothing, and the types stay available.
        if (candidates.Count == 0 || Rng.Game.Value > Config.chanceToDropPowerUpOnEvent)
            return;

        var chosen = DrawType(candidates);
        m_availableToSpawn.Remove(chosen);
        m_powerUpGroups[chosen].currentlySpawned = true;
        Rng.Game.Pick(m_powerUpGroups[chosen].powerUps).Spawn(position);
    }

    public void SpawnVehicle(VehiclePosition place, PowerUpData data)
    {
        // The archetype comes from the game's dictionary under the save key of the upgrade asset,
        // not straight from data.vehicle.
        var archetype = GameAssets.current.game.vehiclesDictionary[data.vehicle!.vehicleUpgradeAsset.m_saveKey];
        var car = EntityManager.SpawnVehicleEntity(
            archetype,
            null,
            place.pos.Flat(),
            Rotations.Yaw(place.rot),
            isPlayerVehicle: true
        );
        car.SetAsPowerUp(data);
        car.PowerUp!.onVehiclePowerUpPickUp += ProcessPowerUp;
    }

    /// <summary>
    /// Takes weights off the draw until it is 0 or less: with weights 2 and 3, a draw of 4 leaves
    /// 2, then -1, and picks the second type. The list must not be empty.
    /// </summary>
    private PowerUpType DrawType(List<PowerUpType> candidates)
    {
        var draw = Rng.Game.Range(0, candidates.Sum(type => m_powerUpGroups[type].typeProbabilityWeight));
        foreach (var type in candidates)
            if ((draw -= m_powerUpGroups[type].typeProbabilityWeight) <= 0)
                return type;
        return candidates[0];
    }

    private void CreateGroups()
    {
        var assets = GameAssets.current.game;
        foreach (var data in assets.powerUpData)
        {
            var pickup = Scene.Instantiate(assets.powerUpBase, Transform);
            pickup.Init(data);
            GroupOf(data.type).powerUps.Add(pickup);
        }
        // Vehicles are parked, not dropped, but their group must exist: TerminatePowerUp looks it
        // up to restart the cooldown.
        GroupOf(PowerUpType.Vehicle).typeProbabilityWeight = 0;
    }

    private PowerUpGroup GroupOf(PowerUpType type)
    {
        if (m_powerUpGroups.TryGetValue(type, out var group))
            return group;
        var settings = Config.powerUpTypeDatas[type];
        return m_powerUpGroups[type] = new PowerUpGroup
        {
            currentSpawnCooldown = settings.minCooldownBeforeTypeCanAppear,
            typeProbabilityWeight = settings.typeProbabilityWeight,
            triggerType = settings.triggers,
        };
    }

    private void RunCooldowns()
    {
        if (m_minPowerUpSpawnTime > 0)
            m_minPowerUpSpawnTime -= Time.Delta;
        foreach (var (type, group) in m_powerUpGroups)
        {
            if (group.currentSpawnCooldown <= 0)
                continue;
            group.currentSpawnCooldown -= Time.Delta;
            if (CanAddTypeToAvailable(type))
                m_availableToSpawn.Add(type);
        }
    }

    private void RestartCooldown(PowerUpType type)
    {
        m_powerUpGroups[type].currentSpawnCooldown = Config.powerUpTypeDatas[type].minCooldownBeforeTypeCanAppear;
        m_powerUpGroups[type].currentlySpawned = false;
    }

    private void OnPowerUpHided(PowerUp powerUp, bool taken)
    {
        // For a taken one, TerminatePowerUp restarts the cooldown when the power-up ends.
        if (!taken)
            RestartCooldown(powerUp.Data!.type);
    }

    private void OnAnyEntityDeath(Entity.DamageInfos infos)
    {
        if (infos.entityTargeted!.IsHostileTowards(PlayerEntity.instance))
            TrySpawnPowerUp(infos.entityTargeted.Transform.Position, TriggerTypes.KillEntity);
    }

    private void OnWorldEvent(bool isCaptured) =>
        TrySpawnBesidePlayer(isCaptured ? TriggerTypes.EnterConqueredArea : TriggerTypes.EnterUnconqueredArea);

    private void OnPlayerRevive() => TrySpawnBesidePlayer(TriggerTypes.PlayerDeath);

    private void TrySpawnBesidePlayer(TriggerTypes trigger) =>
        TrySpawnPowerUp(PlayerEntity.instance.Transform.Position + BesidePlayer, trigger);

    /// <summary>A parking place, and the yaw in degrees.</summary>
    public record struct VehiclePosition(Vector3 pos, float rot);

    private sealed class PowerUpGroup
    {
        public readonly List<PowerUp> powerUps = [];
        public float currentSpawnCooldown;
        public bool currentlySpawned;
        public int typeProbabilityWeight;
        public TriggerTypes triggerType;
    }
}
