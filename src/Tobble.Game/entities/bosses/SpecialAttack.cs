/*
 * Keeps a set of the owner's living enemies in the trigger and damages them when ApplyAttack is
 * called. SetOwner must come first, since OnTriggerBegin records nobody without an owner. The
 * trigger events add and remove entities, and Tick drops those that died or were destroyed inside.
 * ApplyAttack also starts the effects and calls Hide, which by default ends the object's life.
 */
namespace Tobble;

/// <summary>A marked zone on the ground that hurts every enemy of its owner inside it when it is set off.</summary>
public partial class SpecialAttack : Component
{
    internal float m_damage = 10;
    internal float m_projectionForce = 10;
    internal ParticleSystem? m_effectToPlayOnTrigger;
    internal MovingPS? m_movingPSOnTrigger;
    internal Feedback? m_feedbackOnTrigger;

    private readonly HashSet<Entity> m_entitiesInZone = [];
    private Entity? m_ownerEntity;

    public int DebugCount { get; private set; }

    public void SetOwner(Entity entityOwner) => m_ownerEntity = entityOwner;

    public void ApplyAttack()
    {
        if (m_effectToPlayOnTrigger != null)
        {
            // The effect is detached because Hide may destroy this object while it still plays.
            // Its stop action then removes it.
            m_effectToPlayOnTrigger.Transform.SetParent(null);
            m_effectToPlayOnTrigger.StopAction = ParticleStopAction.Destroy;
            m_effectToPlayOnTrigger.Play();
        }
        m_feedbackOnTrigger?.Play(FeedbackFlags.Everything);
        if (m_movingPSOnTrigger != null)
            m_movingPSOnTrigger.Play();
        Hide();

        var hit = new Entity.DamageInfos
        {
            entityAttacker = m_ownerEntity,
            damage = (m_damage, false),
            hitPos = Transform.Position + Vectors.Up,
            hitForce = m_projectionForce,
        };

        // A death may take others out of the zone while it is being gone through.
        foreach (var victim in m_entitiesInZone.ToArray())
            victim.TakeDamage(hit);
    }

    protected override void OnTriggerBegin(Collider other)
    {
        if (m_ownerEntity == null)
            return;

        if (other.TryGet<Entity>(out var entity) && !entity.IsDead && m_ownerEntity.IsHostileTowards(entity))
            m_entitiesInZone.Add(entity);
        DebugCount = m_entitiesInZone.Count;
    }

    protected override void OnTriggerEnd(Collider other)
    {
        // No check of owner or hostility is needed, as removing an entity that was not recorded
        // does nothing.
        if (other.TryGet<Entity>(out var entity))
            m_entitiesInZone.Remove(entity);
        DebugCount = m_entitiesInZone.Count;
    }

    protected override void Tick() => m_entitiesInZone.RemoveWhere(static entity => entity == null || entity.IsDead);
}
