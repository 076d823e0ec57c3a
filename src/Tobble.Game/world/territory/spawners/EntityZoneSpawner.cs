/*
 * OnBegin registers ManualSpawn with the spawn conditions and calls Spawn, which subclasses fill
 * with calls to SpawnAnEntity. Each new entity is linked to the spawner, and disabled if it may
 * not show yet, until ManualSpawn enables it. The dead are queued in m_toReviveEntity, and the
 * player's death sends them through ReviveEntity. m_ID is the key of the spawner's cleared flag in
 * the world data, so it must be set before OnCreate registers the record.
 */
namespace Tobble;

/// <summary>Creates its entities once, hides them until they may show, and brings its dead back when the player dies.</summary>
public class EntityZoneSpawner : EntityAnchor
{
    public Vector3 respawnPosition;

    internal string m_ID = "";
    internal Sprite? m_pin;
    internal Sprite? m_pinOutline;
    internal bool m_overrideFaction;
    internal bool m_usePlayerLevel;
    internal FactionData? m_faction;
    internal bool m_automaticSpawnWhenPossible = true;
    internal bool m_shouldRespawnEntityOnPlayerDeath = true;
    internal Conditions m_spawnConditions = new();

    /// <summary>
    /// In this class the dead stay listed here too. Entries can become null when an entity is
    /// destroyed elsewhere, which is why the loops test each one.
    /// </summary>
    private readonly List<Entity> m_spawnedEntity = [];
    private readonly List<Entity> m_toReviveEntity = [];

    public event Action<Entity.DamageInfos>? onAnyEntityInAnchorTakeDamage;
    public event Action? onEntityDead;

    public string ID => m_ID;
    public List<Entity> SpawnedEntity => m_spawnedEntity;

    /// <summary>The dead, oldest first.</summary>
    public List<Entity> ToReviveEntity => m_toReviveEntity;
    /// <summary>
    /// With m_overrideFaction set, m_faction must be assigned as well.
    /// </summary>
    public FactionData Faction => m_overrideFaction ? m_faction! : GameManager.instance.WorldAsset.faction;
    /// <summary>
    /// A missing record counts as not cleared.
    /// </summary>
    public bool IsCleared => WorldAsset.Data.spawnerData.TryGetValue(m_ID, out var data) && data.haveBeenCleared;

    /// <summary>
    /// When false, SpawnAnEntity hides what it creates.
    /// </summary>
    protected bool ShowsAtOnce => m_automaticSpawnWhenPossible && m_spawnConditions.AreConditionFulfilled;

    public void SetPin(Sprite? pin, Sprite? outline) => (m_pin, m_pinOutline) = (pin, outline);

    /// <summary>
    /// The whole zone counts as inside, so a linked zone is required unless a subclass overrides
    /// this.
    /// </summary>
    public override bool IsPointInsideAnchor(Vector3 position) => LinkedZone!.IsPointInsideZone(position);

    /// <summary>Where a picture of the spawner may put one of its entities, without touching the game's luck.</summary>
    public virtual Vector3 GetCharacterPreviewPos(Rng rng) => Transform.Position;

    public virtual void ManualSpawn()
    {
        foreach (var entity in m_spawnedEntity)
            if (entity != null)
                entity.Enable();
    }

    public virtual Entity? ReviveEntity()
    {
        // Picks the oldest of the dead, and returns null when nobody is waiting.
        if (m_toReviveEntity is not [var entity, ..] || entity == null)
            return null;

        m_toReviveEntity.RemoveAt(0);
        // Vehicles are replaced, not revived: the wreck is unlisted and destroyed, and Spawn links
        // what it creates. The null tells callers that there is no revived entity to handle.
        if (entity is VehicleEntity)
        {
            m_spawnedEntity.Remove(entity);
            Scene.Destroy(entity.SceneObject);
            Spawn();
            return null;
        }

        entity.Revive(respawnPosition);
        entity.SceneObject.SetActive(true);
        return entity;
    }

    /// <summary>Spawns afresh if all its entities were removed without a death, as the garage removes a car.</summary>
    public void RestockIfEmptied()
    {
        // A list that was never filled does not count as emptied, and a single remaining entity,
        // alive or dead, prevents the restock.
        if (m_spawnedEntity.Count == 0 || m_spawnedEntity.Exists(entity => entity != null))
            return;
        // Both lists are cleared so that removed entities are neither counted nor revived beside
        // the new ones.
        m_spawnedEntity.Clear();
        m_toReviveEntity.Clear();
        Spawn();
    }

    public void DestroyAllLinked()
    {
        foreach (var entity in m_spawnedEntity)
        {
            if (entity == null)
                continue;
            // The player has to leave the vehicle before its object is destroyed under him.
            if (entity is VehicleEntity vehicle && vehicle == PlayerEntity.instance.CurrentVehicleUsed)
                vehicle.GetOut();
            Scene.Destroy(entity.SceneObject);
        }
        m_spawnedEntity.Clear();
    }

    public void DestroySpawnerAndLinked()
    {
        DestroyAllLinked();
        Scene.Destroy(SceneObject);
    }

    public Entity SpawnAnEntity(SpawnableEntity entry) =>
        SpawnAnEntity(entry.archetype, entry.level, entry.weaponLevel, entry.weapon);

    public Entity SpawnAnEntity(EntityArchetype archetype, int level, int weaponLevel, WeaponData? weapon)
    {
        // Vehicles ignore level, faction and weapon. For others m_usePlayerLevel replaces the
        // given level: an entry of level 3 spawns at 8 for a level 8 player.
        var entity = archetype is VehicleArchetype vehicle
            ? EntityManager.SpawnVehicleEntity(
                vehicle,
                this,
                GetRandomWorldPoint(),
                GetRotation(),
                isPlayerVehicle: true
            )
            : EntityManager.SpawnEntity(
                archetype,
                this,
                m_usePlayerLevel ? PlayerEntity.instance.Level : level,
                Faction,
                GetRandomWorldPoint(),
                GetRotation(),
                weaponLevel,
                weapon
            );
        // Hidden entities must be linked too, since ManualSpawn finds them through
        // m_spawnedEntity.
        LinkEntityToSpawner(entity);
        if (!ShowsAtOnce)
            entity.Disable();
        return entity;
    }

    public virtual void LinkEntityToSpawner(Entity entity)
    {
        m_spawnedEntity.Add(entity);
        OnEntityLink(entity);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        // TryAdd leaves an existing record alone, so a cleared spawner stays cleared.
        WorldAsset.Data.spawnerData.TryAdd(m_ID, new GameDatas.Game.SpawnerData(false));
    }

    protected override void OnBegin()
    {
        PlayerEntity.instance.onDeath += OnPlayerDeath;
        m_spawnConditions.Init(ManualSpawn);
        // Entities are created even while the conditions do not hold, and are then kept disabled.
        if (CanSpawn())
            Spawn();
    }

    protected override void OnDestroyed()
    {
        m_spawnConditions.Release();
        // The player may already be gone at this point. If not, its event must not go on calling a
        // destroyed spawner.
        if (PlayerEntity.instance != null)
            PlayerEntity.instance.onDeath -= OnPlayerDeath;
    }

    protected override void LinkToZone()
    {
        base.LinkToZone();
        // SiblingIndex counts from zero, so the third child in zone "A" gets "A_Spawner3".
        // Reordering siblings changes the key, and with it the record that is found.
        m_ID = LinkedZone?.ID + GetKeyName();
    }

    protected virtual string GetKeyName() => $"_Spawner{Transform.SiblingIndex + 1}";

    protected virtual bool CanSpawn() => true;

    /// <summary>
    /// Runs from OnBegin, RestockIfEmptied and the replacement of a vehicle, so an override must
    /// cope with repeated calls.
    /// </summary>
    protected virtual void Spawn() { }

    protected virtual Quaternion GetRotation() => Transform.Rotation;

    protected virtual void OnEntityLink(Entity entity)
    {
        entity.onDeath += OnEntityDeath;
        entity.onTakeDamage += OnEntityTakeDamage;
    }

    protected virtual void OnEntityDeath(Entity.DamageInfos infos)
    {
        // Queued before the event is raised, because ClearSpawnerTrigger compares the length of
        // this list in its handler.
        m_toReviveEntity.Add(infos.entityTargeted!);
        onEntityDead?.Invoke();
    }

    protected virtual void OnPlayerDeath(Entity.DamageInfos infos)
    {
        if (!m_shouldRespawnEntityOnPlayerDeath || !CanSpawn() || !m_spawnConditions.AreConditionFulfilled)
            return;
        // The count is fixed beforehand, so entities queued during the loop are left out and a
        // revival that removes nothing cannot make it endless.
        for (var left = m_toReviveEntity.Count; left > 0; left--)
            ReviveEntity();
    }

    private void OnEntityTakeDamage(Entity.DamageInfos infos) => onAnyEntityInAnchorTakeDamage?.Invoke(infos);
}
