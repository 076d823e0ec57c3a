/*
 * Keeps the set of entities inside a trigger volume and picks the closest valid one as Target.
 * Volume events, the target's death or disabling, and the owner's getting up lead to
 * SelectTarget(), which checks the owner and passes its choice to SelectTarget(Entity). A real
 * change then goes through SetNewTarget(), which moves the event handlers from the old target to
 * the new one and calls OnTarget() or OnNoTarget(). Tick() measures the distance for as long as
 * target and owner live.
 */
namespace Tobble;

/// <summary>Keeps track of who is near, chooses a target among them, and holds the weapon. It never fires.</summary>
public partial class TargetingEntityPlugin : EntityPlugin
{
    internal TriggerRelay m_trigger = null!;
    internal SphereCollider m_triggerCollider = null!;
    internal NavAgent? m_agent;
    internal bool m_doNotGetIfBehind;

    /// <summary>How far ahead a candidate must be, in metres, when those behind are left alone.</summary>
    internal float m_detectionCone;

    private protected readonly HashSet<Entity> m_nearbyEntities = [];

    public event Action<bool>? onAttackStateChanged;
    public event Action<Entity?>? onTargetChanged;

    public Entity? Target { get; private set; }

    /// <summary>To the target's edge, as last measured; a change of target leaves it until the next frame.</summary>
    public float DistanceFromTarget { get; private set; }

    /// <summary>
    /// The plugin must sit on a HumanoidEntity, or this cast throws.
    /// </summary>
    protected HumanoidEntity Owner => (HumanoidEntity)m_linkedEntity;

    /// <summary>Whether enters and exits are followed by a new choice, which the player makes all the time anyway.</summary>
    protected virtual bool ChoosesOnVolumeEvents => true;

    public virtual void SelectTarget()
    {
        // A refusal leaves the present target in place; it does not drop it.
        if (!Owner.isRidingVehicle && Owner.IsLinkedZoneUnlocked && !Owner.IsDead && !Owner.HaveFallen)
            SelectTarget(GetClosestTarget());
    }

    /// <summary>
    /// Skips the owner checks above, so null gets through for a fallen or dead owner, and the
    /// target need not be in m_nearbyEntities.
    /// </summary>
    public virtual void SelectTarget(Entity? entityToSelect)
    {
        // Compared by reference, so an == defined on Entity has no say. Choosing the same target
        // again raises no events, which allows a call at every step.
        if (!ReferenceEquals(entityToSelect, Target))
            SetNewTarget(entityToSelect);
    }

    protected override void OnPluginInit()
    {
        m_trigger.onAreaEnter += OnTargetEnter;
        m_trigger.onAreaExit += OnTargetExit;
        Owner.onHitByVehicle += OnHitByVehicle;
        Owner.onGetUp += OnGetUp;
    }

    protected override void OnPluginRelease()
    {
        m_trigger.onAreaEnter -= OnTargetEnter;
        m_trigger.onAreaExit -= OnTargetExit;
        Owner.onHitByVehicle -= OnHitByVehicle;
        Owner.onGetUp -= OnGetUp;
        // The target is another object with its own lifetime, so handlers left on it would go on
        // calling this plugin.
        StopWatching(Target);
    }

    protected override void OnActivated() => DropTarget();

    protected override void OnSelfDeath(Entity.DamageInfos infos)
    {
        m_nearbyEntities.Clear();
        DropTarget();
    }

    protected override void Tick()
    {
        if (Target == null || Target.IsDead || Owner.IsDead)
            return;

        // With centres 5 apart and a RangeOffset of 1 this gives 4; it turns negative once the
        // owner stands inside the offset.
        DistanceFromTarget = Vector3.Distance(Target.Transform.Position, Transform.Position) - Target.RangeOffset;
        OnTargetLoop();
    }

    protected virtual bool CanAddToNearbyEntity(Entity entity) => entity.IsTargetable;

    protected virtual void AddNearbyEntity(Entity entity) => m_nearbyEntities.Add(entity);

    protected virtual void LostNearbyEntity(Entity entity) => m_nearbyEntities.Remove(entity);

    protected virtual void OnEntityExitRange(Entity entity) { }

    protected virtual void OnTarget() { }

    protected virtual void OnTargetLoop() { }

    protected virtual void OnNoTarget() { }

    protected virtual Entity? GetClosestTarget()
    {
        // Whoever loses his collider leaves the volume without a word, and enters it anew when he has it back.
        m_nearbyEntities.RemoveWhere(static entity =>
            entity == null
            || entity.IsDead
            || !entity.SceneObject.ActiveInHierarchy
            || entity is HumanoidEntity { HaveFallen: true }
        );

        Entity? best = null;

        // Despite its name, the setting is a squared distance.
        var bestDistance = GameConfig.current.game.maxDistanceForEntitySelection;
        // The purge above has removed null entries, so candidates can be used without a check.
        foreach (var candidate in m_nearbyEntities)
        {
            if (!candidate.IsValidForSelection(Owner))
                continue;

            var offset = candidate.Transform.Position - Transform.Position;
            // The dot product with the forward direction is the distance ahead. With
            // m_detectionCone at 1, someone 0.5 ahead is skipped as well as those behind.
            if (m_doNotGetIfBehind && Vector3.Dot(Transform.Forward, offset) < m_detectionCone)
                continue;
            // With a setting of 100, an offset of 6 on two axes passes (72) and one of 8 does not
            // (128). On a tie the first one met stays.
            if (offset.LengthSquared() < bestDistance)
                (best, bestDistance) = (candidate, offset.LengthSquared());
        }
        return best;
    }

    protected virtual void SetNewTarget(Entity? entityToSelect)
    {
        // Done while Target still names the old entity, or its later death would set off a choice
        // for a target no longer held.
        StopWatching(Target);
        Target = entityToSelect;
        onTargetChanged?.Invoke(entityToSelect);
        if (entityToSelect == null)
        {
            OnNoTarget();
            return;
        }

        Watch(entityToSelect);
        OnTarget();
    }

    protected void DropTarget() => SelectTarget(null);

    protected void RaiseAttackStateChanged(bool isInRange) => onAttackStateChanged?.Invoke(isInRange);

    /// <summary>Whether a hit came from someone worth turning on. A lethal hit is heard after the death.</summary>
    protected bool IsProvokedBy(Entity? attacker) =>
        attacker != null && attacker != Owner && !Owner.IsDead && attacker.IsHostileTowards(Owner);

    /// <summary>
    /// Needs a target. The ray starts raised by Vectors.Up but runs parallel to the line between
    /// the two positions, no further than the given length.
    /// </summary>
    protected bool IsLineOfFireBlocked(float length) =>
        Physics.Raycast(
            Transform.Position + Vectors.Up,
            (Target!.Transform.Position - Transform.Position).Normalized(),
            out _,
            length,
            GameConfig.current.game.entityAimAvoidLayer
        );

    private void Watch(Entity target)
    {
        target.onDeath += OnCurrentTargetDeath;
        target.onDisable += OnCurrentTargetDisabled;
        // Matters when the choice made on disabling was refused: the old target is then still
        // watched, and its return gives another chance.
        target.onEnable += OnCurrentTargetEnable;
        (target as HelperNPCEntity)?.onPlayerNotNearby += OnPlayerNotNearbyHelper;
    }

    private void StopWatching(Entity? target)
    {
        // There is no old target at the first choice. Removing a handler that is not attached does
        // nothing, so a second call does no harm.
        if (target is null)
            return;

        target.onDeath -= OnCurrentTargetDeath;
        target.onDisable -= OnCurrentTargetDisabled;
        target.onEnable -= OnCurrentTargetEnable;
        (target as HelperNPCEntity)?.onPlayerNotNearby -= OnPlayerNotNearbyHelper;
    }

    private void OnTargetEnter(Collider other)
    {
        if (FindCandidate(other) is not { } entity)
            return;

        if (CanAddToNearbyEntity(entity))
            AddNearbyEntity(entity);
        // Runs even if the newcomer was not added, so each enter of a known entity is a chance to
        // choose again.
        if (ChoosesOnVolumeEvents)
            SelectTarget();
    }

    private void OnTargetExit(Collider other)
    {
        if (FindCandidate(other) is not { } entity)
            return;

        LostNearbyEntity(entity);
        OnEntityExitRange(entity);
        if (ChoosesOnVolumeEvents)
            SelectTarget();
    }

    /// <summary>
    /// Yields null for a dead owner, an object that is no entity, and the owner's own collider.
    /// Nobody is therefore gathered while the owner is dead.
    /// </summary>
    private Entity? FindCandidate(Collider other) =>
        !Owner.IsDead && EntityManager.TryGetEntity(other.SceneObject, out var entity) && entity != Owner
            ? entity
            : null;

    private void OnCurrentTargetDeath(Entity.DamageInfos infos) => OnCurrentTargetDisabled();

    private void OnCurrentTargetDisabled()
    {
        // Removed here as well as in GetClosestTarget(), which does not run when SelectTarget()
        // refuses.
        if (Target is not null)
            m_nearbyEntities.Remove(Target);
        // During unloading entities are disabled one after another, and choosing a new target each
        // time would be wasted on a vanishing scene.
        if (!SceneLoader.IsUnloading)
            SelectTarget();
    }

    private void OnCurrentTargetEnable() => SelectTarget();

    private void OnPlayerNotNearbyHelper() => SelectTarget();

    /// <summary>
    /// SelectTarget() refuses while HaveFallen is set, so the owner stays without a choice of his
    /// own until OnGetUp(), by which time the flag must be down.
    /// </summary>
    private void OnHitByVehicle() => DropTarget();

    private void OnGetUp() => SelectTarget();
}
