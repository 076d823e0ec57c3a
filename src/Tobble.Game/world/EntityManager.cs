/*
 * Creates entities and records each one under its scene object, so that code holding only the
 * object can find the entity. The spawners for the player, helpers and vehicles work out level,
 * faction and weapon, then go through SpawnEntity, which instantiates, initialises and registers.
 * The instance only supplies transforms of the scene. The registry is static and outlives a scene,
 * so entities have to be taken out with RemoveEntity or Clear.
 */
namespace Tobble;

/// <summary>The one factory of entities, and the registry that leads from a scene object back to its entity.</summary>
public sealed class EntityManager : Singleton<EntityManager>
{
    /// <summary>As a weapon level: whatever the weapon has been upgraded to.</summary>
    private const int UpgradedWeaponLevel = -1;
    private const float HelperSpread = 3;

    private static readonly Dictionary<SceneObject, Entity> m_spawnedEntities = [];

    internal Transform m_playerDefaultPosition = null!;
    internal Transform m_entitiesParent = null!;
    internal Transform m_entitiesUIParent = null!;

    public static Transform PlayerDefaultPosition => instance.m_playerDefaultPosition;
    public static Transform EntitiesParent => instance.m_entitiesParent;
    public static Transform EntitiesUIParent => instance.m_entitiesUIParent;

    /// <summary>The portal last used, else the highest turf captured, else the start of the world.</summary>
    public static Vector3 PlayerSpawnPosition
    {
        get
        {
            var world = WorldAsset.Data;
            // A zero vector counts as no position saved.
            if (!world.lastPlayerPositionKnowned.IsZero())
                return world.lastPlayerPositionKnowned;
            // Index 0 means no turf. An index that has no handler registered also falls back to
            // the default position, so turfs must register before this is read.
            return
                world.progressionIndex != 0
                && GameManager.instance.ProgressionHandlers.TryGetValue(world.progressionIndex, out var turf)
                ? turf.PlayerSpawnPosition.Position
                : PlayerDefaultPosition.Position;
        }
    }

    /// <summary>
    /// A live view, not a copy: spawning an entity while enumerating it makes the enumeration
    /// throw.
    /// </summary>
    internal static IReadOnlyCollection<Entity> SpawnedEntities => m_spawnedEntities.Values;

    public static void Clear() => m_spawnedEntities.Clear();

    public static Entity SpawnEntity(
        EntityArchetype archetype,
        EntityAnchor? anchor,
        int level,
        FactionData factionData,
        Vector3 position,
        Quaternion rotation = default,
        int weaponLevel = 0,
        WeaponData? weaponData = null
    )
    {
        var entity = Scene.Instantiate(archetype.baseEntity, position, rotation, EntitiesParent);
        // Init runs before the entity is registered, so a lookup by its scene object made during
        // Init does not find it.
        entity.Init(factionData, archetype, anchor, level, weaponLevel, weaponData);
        m_spawnedEntities.Add(entity.SceneObject, entity);
        return entity;
    }

    public static VehicleEntity SpawnVehicleEntity(
        VehicleArchetype archetype,
        EntityAnchor? anchor,
        Vector3 position,
        Quaternion rotation = default,
        bool isPlayerVehicle = false,
        bool autoRide = false
    )
    {
        // Vehicles take their level from the player's progress and not from the caller, and start
        // neutral, with no weapon.
        var level = GameDatas.current.game.LastExpRoadLevel;
        var vehicle = (VehicleEntity)SpawnEntity(
            archetype,
            anchor,
            level,
            GameAssets.current.game.neutralFaction,
            position,
            rotation
        );
        if (isPlayerVehicle)
            vehicle.MarkAsPlayers();
        if (autoRide)
            vehicle.Ride();
        return vehicle;
    }

    public static void SpawnPlayer()
    {
        // Has to come first, since PlayerSpawnPosition below reads the position from this same
        // data.
        SaveRepair.RepairPosition(WorldAsset.Data);
        var assets = GameAssets.current.game;
        var weapon = assets.weaponsDictionary[GameDatas.current.player.weaponEquiped];
        SpawnEntity(
            assets.playerArchetype,
            null,
            0,
            assets.playerFaction,
            PlayerSpawnPosition,
            Quaternion.Identity,
            UpgradedWeaponLevel,
            weapon
        );
    }

    /// <summary>
    /// The id picks both the saved slot and the archetype, so the two collections must keep the
    /// same order. The archetype must have a levelUpgrade, as the level is read from it without a
    /// check.
    /// </summary>
    public static HelperNPCEntity SpawnHelper(
        int id,
        EntityAnchor? anchor,
        Vector3 position,
        Quaternion rotation = default
    )
    {
        var assets = GameAssets.current.game;
        var weapon = assets.weaponsDictionary[GameDatas.current.helper.slots[id].weaponEquiped];
        var archetype = assets.helperArchetypes[id];
        var level = archetype.levelUpgrade!.GetCurrentLevel();
        var helper = (HelperNPCEntity)SpawnEntity(
            archetype,
            anchor,
            level,
            assets.playerFaction,
            position,
            rotation,
            UpgradedWeaponLevel,
            weapon
        );
        // Set only after SpawnEntity has returned, so Init cannot rely on it.
        helper.id = id;
        return helper;
    }

    /// <summary>
    /// The player must already be spawned, because each helper is placed at random within
    /// HelperSpread of it. Locked slots are skipped without renumbering: with slots 0 and 2
    /// unlocked, the helpers get ids 0 and 2.
    /// </summary>
    public static void SpawnHelpersAndFollow()
    {
        var slots = GameDatas.current.helper.slots;
        for (var id = 0; id < slots.Length; id++)
            if (slots[id].isUnlocked)
                SpawnHelper(
                        id,
                        null,
                        PlayerEntity.instance.Transform.Position + MathHelper.RandomPosInCircle(HelperSpread)
                    )
                    .FollowPlayer();
    }

    /// <summary>
    /// For objects that may not belong to an entity: gives false where GetEntity would throw.
    /// </summary>
    public static bool TryGetEntity(
        SceneObject sceneObject,
        [System.Diagnostics.CodeAnalysis.NotNullWhen(true)] out Entity? entity
    ) => m_spawnedEntities.TryGetValue(sceneObject, out entity);

    public static Entity GetEntity(SceneObject sceneObject) => m_spawnedEntities[sceneObject];

    /// <summary>
    /// Only forgets the entity; its scene object is not destroyed here. An entity that is not
    /// registered is ignored.
    /// </summary>
    public static void RemoveEntity(Entity entity) => m_spawnedEntities.Remove(entity.SceneObject);
}
