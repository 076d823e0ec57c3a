/*
 * Decides when its owner attacks the current target. OnTargetLoop compares the distance with
 * AttackRange, reports a change through RaiseAttackStateChanged and, on foot, tries the weapon,
 * which then rests for the cooldown. The strike is separate: it comes when the skin plugin raises
 * onAttack, and lands only if there is still a target in range.
 */
namespace Tobble;

/// <summary>A fighter: fires at a target in range and in sight, lands melee blows, and strikes back.</summary>
public class AttackingEntityPlugin : TargetingEntityPlugin
{
    private const float PointBlankRange = 2;

    internal float m_minRangeOfAttack = 1;
    internal float m_minDetectionDistance = 1;
    internal float m_detectionOffset = 1;
    internal float m_attackCooldownWithWeapon = 1;

    /// <summary>The game time before which no trigger is tried.</summary>
    private float m_lastTriggerTime;

    public event Action? onWeaponTriggered;

    public bool IsInRangeForAttacking { get; private set; }
    public float AttackRange => MathF.Max(equipedWeapon?.Data.range ?? 0, m_minRangeOfAttack);
    /// <summary>
    /// With a weapon range of 8, a minimum range of 1 and an offset of 1 this gives 9, so a target
    /// is noticed before it can be attacked. Unarmed, the minimum range stands in for the weapon's.
    /// </summary>
    public float DetectionRange => MathF.Max(m_minDetectionDistance, AttackRange + m_detectionOffset);
    public bool IsToCloseForAttacking =>
        DistanceFromTarget <= PointBlankRange && equipedWeapon is { Data.useBullets: true };

    protected override void OnPluginInit()
    {
        base.OnPluginInit();
        Owner.HumanoidSkinEntityPlugin.onAttack += OnAttackAnimation;
    }

    protected override void OnPluginRelease()
    {
        Owner.HumanoidSkinEntityPlugin.onAttack -= OnAttackAnimation;
        base.OnPluginRelease();
    }

    protected override void OnSelfDeath(Entity.DamageInfos infos)
    {
        base.OnSelfDeath(infos);
        RaiseAttackStateChanged(false);
    }

    protected override void OnTakeDamage(Entity.DamageInfos infos)
    {
        // He strikes back only when he has no target, so a hit doesn't pull him off the one he is
        // fighting.
        if (Target == null && !Owner.HaveFallen && Owner is not PlayerEntity && IsProvokedBy(infos.entityAttacker))
            SelectTarget(infos.entityAttacker);
    }

    protected override void SetUpRange()
    {
        base.SetUpRange();
        m_triggerCollider.Radius = DetectionRange;
    }

    protected override void OnTargetLoop()
    {
        var isInRange = DistanceFromTarget <= AttackRange;
        if (isInRange != IsInRangeForAttacking)
        {
            IsInRangeForAttacking = isInRange;
            if (isInRange)
                OnTargetInAttackRange();
            else
                OnTargetNotInAttackRange();
        }

        if (isInRange && !Owner.isRidingVehicle)
            TryTriggerEquipedWeapon();
    }

    protected override void OnNoTarget()
    {
        // Cleared so that the next target in range counts as a change and raises the attack state
        // again.
        IsInRangeForAttacking = false;
        RaiseAttackStateChanged(false);
    }

    protected virtual void OnTargetInAttackRange() => RaiseAttackStateChanged(true);

    protected virtual void OnTargetNotInAttackRange() => RaiseAttackStateChanged(false);

    protected virtual void OnWeaponHaveBeenTriggered()
    {
        // Holds the end of the cooldown, not the moment of the shot: after firing at 10 with a
        // cooldown of 1, the next try comes after 11.
        m_lastTriggerTime = Time.Now + m_attackCooldownWithWeapon;
        onWeaponTriggered?.Invoke();
    }

    protected virtual void TryTriggerEquipedWeapon()
    {
        if (equipedWeapon == null || m_lastTriggerTime >= Time.Now)
            return;
        // At point blank range the line of fire isn't tested, and weapons without bullets skip the
        // test at any distance.
        if (equipedWeapon.Data.useBullets && !IsToCloseForAttacking && IsLineOfFireBlocked(DistanceFromTarget))
            return;

        // A trigger that fails starts no cooldown, so the next loop may try again.
        if (equipedWeapon.TryTrigger(Owner, IsToCloseForAttacking))
            OnWeaponHaveBeenTriggered();
    }

    private void OnAttackAnimation()
    {
        if (!IsInRangeForAttacking || Target == null)
            return;

        equipedWeapon!.PlayTriggerFeedback(Owner);
        StrikeTarget(Target.Transform.Position + Vectors.Up);
    }
}
