/*
 * Holds the core state of something that can be hurt: level, anchor, faction and archetype, and
 * its ways in and out of the scene. Init stores that state, links the plugins and then sets a
 * level, which works out the health and announces it. Disable parks the entity, and Enable brings
 * it back by way of Revive. Plugins follow along through the events, so state is updated before an
 * event is raised. OnDestroyed gives up the subscriptions to the global progress event and to the
 * archetype's upgrade asset.
 */
namespace Tobble;

/// <summary>Anything that can be hit and die: its health, its owners, and the events that its plugins live by.</summary>
public partial class Entity : Component
{
    internal MissionTarget? m_missionTarget;
    internal MissionTarget? m_currencyMissionTarget;
    internal TargetingEntityPlugin? m_targetingPlugin;
    internal DisplacementEntityPlugin? m_displacementPlugin;
    internal EnableInChunkElement? m_enableInChunkElement;
    internal float m_healthPercentLostWhenHitByCar = 1;
    internal float m_healthPercentLostWhenHitByExplosion = 1;
    internal float m_rangeOffset;
    internal ParticleSystem m_onHitParticles = null!;
    internal bool m_isTargetable = true;

    private CameraTarget? m_cameraTarget;

    public event Action? onRevive;
    public event Action? onDisable;
    public event Action? onEnable;
    public event Action? onGetUp;
    public event Action<int>? onLevelChanged;

    public TargetingEntityPlugin? TargetingPlugin => m_targetingPlugin;
    public DisplacementEntityPlugin? DisplacementPlugin => m_displacementPlugin;
    public EnableInChunkElement? EnableInChunkElement => m_enableInChunkElement;
    public float HealthPercentLostWhenHitByExplosion => m_healthPercentLostWhenHitByExplosion;
    public float RangeOffset => m_rangeOffset;
    public bool IsTargetable => m_isTargetable;

    /// <summary>Counted from 0; players are shown one more.</summary>
    public int Level { get; private set; }

    public EntityAnchor? Anchor { get; private set; }
    public FactionData Faction { get; private set; } = null!;
    public EntityArchetype Archetype { get; private set; } = null!;
    public Transform? DefaultParent { get; private set; }
    public Vector3 ResetPosition { get; set; }
    public Quaternion ResetRotation { get; set; }

    public CameraTarget cameraTarget => m_cameraTarget ??= new CameraTarget(Transform);

    /// <summary>An anchor that lies in no zone counts as locked.</summary>
    public bool IsLinkedZoneUnlocked => Anchor == null || (Anchor.LinkedZone != null && !IsInLockedZone);

    /// <summary>Whether the player's own feedback is due: every channel for him, only sound for anyone else.</summary>
    public FeedbackFlags FeedbackChannels => this is PlayerEntity ? FeedbackFlags.Everything : FeedbackFlags.Sound;

    /// <summary>
    /// An anchor without a zone gives false here, so the mission target stays available, although
    /// IsLinkedZoneUnlocked reports the same anchor as locked.
    /// </summary>
    protected bool IsInLockedZone =>
        Anchor != null && Anchor.LinkedZone != null && !Anchor.LinkedZone.UnlockConditions.AreConditionFulfilled;

    public virtual void Reset() { }

    public virtual void Init(
        FactionData faction,
        EntityArchetype archetype,
        EntityAnchor? anchor,
        int level,
        int weaponLevel = 0,
        WeaponData? weapon = null
    )
    {
        (Archetype, Faction) = (archetype, faction);
        // The anchor has to be set first because DescribeToMissions reads it.
        SetLinkedAnchor(anchor);
        DescribeToMissions(level);
        (ResetPosition, ResetRotation, DefaultParent) = (Transform.Position, Transform.Rotation, Transform.Parent);

        // Plugins are linked before the level is set, so that they are already subscribed when the
        // first health and level events are raised.
        foreach (var plugin in GetAll<EntityPlugin>())
            plugin.LinkPlugin(this);
        m_targetingPlugin?.SetWeapon(weapon, weaponLevel);

        if (archetype.useUpgradeAssetAsEntityLevel)
        {
            // The upgrade asset dictates the level here, and the level argument reaches only the
            // mission context. The handler is then called once by hand to take over the present
            // level.
            archetype.levelUpgrade!.onUpgradeDone += UpdateUpgradeAssetHealthValue;
            UpdateUpgradeAssetHealthValue();
        }
        else
        {
            SetLevel(level);
        }

        if (m_enableInChunkElement != null)
            m_enableInChunkElement.Enabled = true;
    }

    public void SetLinkedAnchor(EntityAnchor? anchor)
    {
        // Null keeps the present anchor, so this method cannot detach an entity.
        if (anchor != null)
            Anchor = anchor;
    }

    public void ChangeFaction(FactionData faction) => Faction = faction;

    public void SetTargetability(bool isTargetable) => m_isTargetable = isTargetable;

    /// <summary>Level 0 always runs through, which is how a fresh entity gets its health.</summary>
    public virtual void SetLevel(int level)
    {
        // Going on would refill the health. SetLevel(3) at level 3 stops here, while SetLevel(0)
        // at level 0 continues.
        if (level > 0 && level == Level)
            return;

        Level = level;
        if (m_missionTarget != null && Archetype is not VehicleArchetype)
        {
            m_missionTarget.context.GetCurrentContext<EntityContext>()?.entityLevel = level;
            RefreshMissionTargetAvailability();
        }
        // The new maximum must be known before Heal fills up to it.
        UpdateMaxHealth();
        Heal(MaxHealth, instant: true);
        onLevelChanged?.Invoke(Level);
    }

    public virtual bool IsHostileTowards(Entity other) => Faction.IsHostileTowards(other);

    /// <summary>
    /// Hostility is judged from the asker's side, so selection need not be mutual.
    /// </summary>
    public virtual bool IsValidForSelection(Entity asker) =>
        IsLinkedZoneUnlocked && SceneObject.ActiveSelf && !IsDead && asker.IsHostileTowards(this);

    /// <summary>Parks the entity: dead and out of the scene, but without a death.</summary>
    public void Disable()
    {
        if (m_enableInChunkElement != null)
            m_enableInChunkElement.IsStopped = true;
        IsDead = true;
        RefreshMissionTargetAvailability();
        SceneObject.SetActive(false);
    }

    public void Enable()
    {
        if (m_enableInChunkElement != null)
            m_enableInChunkElement.IsStopped = false;
        SceneObject.SetActive(true);
        // IsDead stays true from Disable until this call clears it.
        Revive();
    }

    public void Revive(Vector3 atPosition)
    {
        ResetPosition = atPosition;
        Revive();
    }

    public virtual void Revive()
    {
        // A tween left running would pull the body away from the reset position.
        Transform.KillTweens();
        Transform.SetPositionAndRotation(ResetPosition, ResetRotation);
        // This precedes the healing because UIEntityPlugin ignores health changes of the dead, and
        // the refresh because that would disable the mission target again.
        IsDead = false;
        Heal(MaxHealth, instant: true);
        RefreshMissionTargetAvailability();
        onRevive?.Invoke();
    }

    protected void RaiseGetUp() => onGetUp?.Invoke();

    protected override void OnCreate()
    {
        Faction ??= GameAssets.current.game.neutralFaction;
        GameDatas.onGameProgress += OnHubConquered;
    }

    protected override void OnActivated()
    {
        onEnable?.Invoke();
        RefreshMissionTargetAvailability();
    }

    protected override void OnDeactivated()
    {
        onDisable?.Invoke();
        RefreshMissionTargetAvailability();
    }

    protected override void OnDestroyed()
    {
        Transform.KillTweens();
        (onTakeDamage, onDeath, onHealthChanged, onLevelChanged) = (null, null, null, null);
        onRevive = onDisable = onEnable = null;
        EntityManager.RemoveEntity(this);
        // The event is static and would go on calling this entity after its destruction.
        GameDatas.onGameProgress -= OnHubConquered;
        // The pattern is also false when Init never ran and Archetype is still null.
        if (Archetype is { useUpgradeAssetAsEntityLevel: true })
            Archetype.levelUpgrade!.onUpgradeDone -= UpdateUpgradeAssetHealthValue;
    }

    private void UpdateUpgradeAssetHealthValue() => SetLevel(Archetype.levelUpgrade!.GetCurrentLevel());
}
