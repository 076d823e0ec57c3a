/*
 * Decides when a tree-driven enemy may strike and how long it holds on to a target once nobody is
 * nearby. SetUseAttackValue gives the permission, and OnTargetLoop combines it with the distance
 * to fire the weapon, after which a routine holds the cooldown. Other blows come from the skin's
 * animation event and reuse the range result of the last OnTargetLoop. GetClosestTarget keeps the
 * old target for a while, and RecheckForgetCR asks for a new choice when the memory has run out.
 * OnPluginInit subscribes to the events and OnPluginRelease must undo each subscription.
 */
namespace Tobble;

/// <summary>The targeting of a tree-driven enemy, who attacks only when allowed and is slow to forget.</summary>
public class BTTargetingEntityPlugin : TargetingEntityPlugin
{
    internal float m_minRangeOfAttack = 1;
    internal float m_attackCooldownWithWeapon = 1;
    internal float m_forgetTimer = 3;

    private HumanoidSkinEntityPlugin? m_humanoidSkinEntityPlugin;
    private bool m_inSpecialAttack;
    private bool m_isOnAttackCooldown;
    private bool m_useAttack;
    private float m_forgetTimestamp;
    private Routine? m_recheckForgetCR;

    public bool inSpecialAttack => m_inSpecialAttack;
    public bool IsInRangeForAttacking { get; private set; }

    /// <summary>
    /// The weapon's range counts only above the minimum: with a minimum of 1, a range of 0.5 gives
    /// 1 and a range of 8 stays 8. No weapon counts as 0.
    /// </summary>
    private float m_attackRange => MathF.Max(equipedWeapon?.Data.range ?? 0, m_minRangeOfAttack);
    /// <summary>
    /// With a timer of 3, a stamp taken at 10 seconds holds until just before 13.
    /// </summary>
    private bool StillRemembers => Time.Now - m_forgetTimestamp < m_forgetTimer;

    public void SetUseAttackValue(bool useAttack)
    {
        if (useAttack == m_useAttack)
            return;
        m_useAttack = useAttack;
        if (Target != null)
            OnTarget();
    }

    /// <summary>A trigger that the weapon refuses starts the cooldown all the same.</summary>
    public void ForceWeaponTrigger()
    {
        // Permission, range and a running cooldown are not looked at here. OnTargetLoop and
        // TryTriggerEquipedWeapon test them before they call this.
        if (equipedWeapon == null)
            return;

        if (equipedWeapon.TryTrigger(Owner, forceDamage: false))
            OnWeaponHaveBeenTriggered();
        if (m_attackCooldownWithWeapon > 0)
            StartRoutine(AttackCooldownCR());
    }

    public void PlayPreSpecialAttack()
    {
        if (!m_inSpecialAttack)
            m_humanoidSkinEntityPlugin?.PlayPreSpecialAttack();
    }

    public void PlaySpecialAttack()
    {
        // Without the skin plugin no clip event would come to clear the flag, so it is not set.
        if (m_inSpecialAttack || m_humanoidSkinEntityPlugin == null)
            return;
        m_humanoidSkinEntityPlugin.PlaySpecialAttack();
        m_inSpecialAttack = true;
    }

    public void StopSpecialAttack() => m_inSpecialAttack = false;

    protected override void OnPluginInit()
    {
        base.OnPluginInit();
        // A fall cuts off the clip whose event would have ended the attack.
        Owner.onHitByVehicle += StopSpecialAttack;
        m_humanoidSkinEntityPlugin = Get<HumanoidSkinEntityPlugin>();
        m_humanoidSkinEntityPlugin?.onSpecialAttack += OnSpecialAttack;
        m_humanoidSkinEntityPlugin?.onAttack += OnAttackAnimation;
    }

    protected override void OnPluginRelease()
    {
        base.OnPluginRelease();
        Owner.onHitByVehicle -= StopSpecialAttack;
        m_humanoidSkinEntityPlugin?.onSpecialAttack -= OnSpecialAttack;
        m_humanoidSkinEntityPlugin?.onAttack -= OnAttackAnimation;
    }

    /// <summary>Deactivation ends the routine that would have lifted the cooldown.</summary>
    protected override void OnDeactivated() => m_isOnAttackCooldown = false;

    protected override void OnTakeDamage(Entity.DamageInfos infos)
    {
        if (IsProvokedBy(infos.entityAttacker))
            SelectTarget(infos.entityAttacker);
    }

    protected override bool CanAddToNearbyEntity(Entity entity) =>
        Owner.IsHostileTowards(entity) && !entity.IsDead && entity.IsTargetable;

    protected override void OnEntityExitRange(Entity entity)
    {
        if (Target != null)
            m_forgetTimestamp = Time.Now;
    }

    protected override Entity? GetClosestTarget()
    {
        if (Owner.IsDead)
            return null;

        // Stopping the earlier recheck first keeps repeated calls from leaving several of them
        // running.
        StopRoutine(m_recheckForgetCR);
        // The old target is held only while nobody is nearby, it is alive and the memory lasts.
        // Otherwise the base class chooses.
        if (m_nearbyEntities.Count > 0 || Target == null || Target.IsDead || !StillRemembers)
            return base.GetClosestTarget();

        m_recheckForgetCR = StartRoutine(RecheckForgetCR());
        return Target;
    }

    protected override void SetNewTarget(Entity? entityToSelect)
    {
        base.SetNewTarget(entityToSelect);
        if (Owner.Archetype is BossArchetype && entityToSelect is PlayerEntity)
            VornakEvents.BossFight(Owner.Archetype.Name, VornakEvents.BossEvent.Start);
    }

    protected override void OnTargetLoop()
    {
        var distance = Vector3.Distance(Target!.Transform.Position, Transform.Position);
        IsInRangeForAttacking = distance <= m_attackRange;

        var attacks = m_useAttack && IsInRangeForAttacking;
        RaiseAttackStateChanged(attacks);
        if (attacks)
            TryTriggerEquipedWeapon(distance);
    }

    protected override void OnNoTarget()
    {
        IsInRangeForAttacking = false;
        RaiseAttackStateChanged(false);
    }

    protected virtual void OnWeaponHaveBeenTriggered() { }

    protected virtual void OnSpecialAttack() => m_inSpecialAttack = false;

    private void TryTriggerEquipedWeapon(float distance)
    {
        if (!m_isOnAttackCooldown && !IsLineOfFireBlocked(distance))
            ForceWeaponTrigger();
    }

    private void OnAttackAnimation()
    {
        // The clip's event may come when the target has moved off or gone, so the conditions are
        // tested again. The blow is placed midway between the two positions, raised by half of Up.
        if (m_useAttack && IsInRangeForAttacking && Target != null)
            StrikeTarget((Target.Transform.Position + Vectors.Up + Transform.Position) / 2);
    }

    private IEnumerator<Wait> AttackCooldownCR()
    {
        m_isOnAttackCooldown = true;
        yield return Wait.Seconds(m_attackCooldownWithWeapon);
        m_isOnAttackCooldown = false;
    }

    private IEnumerator<Wait> RecheckForgetCR()
    {
        while (StillRemembers)
            yield return Wait.Frame;
        // The memory has run out by now, so GetClosestTarget no longer holds on to the old target.
        SelectTarget();
    }
}
