namespace Tobble;

/// <summary>How a body moves and turns. By itself it only faces the target.</summary>
public class DisplacementEntityPlugin : EntityPlugin
{
    internal TargetingEntityPlugin? m_targettingPlugin;
    internal bool m_lookAtTarget = true;

    /// <summary>With the velocity along the body's own axes, where 1 is its top speed.</summary>
    public event Action<Vector3>? onVelocityChange;
    public event Action? onTeleport;

    protected AttackingEntityPlugin? m_attackingPlugin { get; private set; }

    protected Entity? Target => m_targettingPlugin?.Target;

    public bool IsInZone =>
        m_linkedEntity.Anchor?.LinkedZone is not { } zone || zone.IsPointInsideZone(Transform.Position);

    /// <param name="teleportationDone">Only the player's form calls it.</param>
    public virtual void Teleport(Vector3 position, Action? teleportationDone = null)
    {
        Transform.Position = position;
        RaiseTeleport();
    }

    public virtual void SetLookAtTarget(bool value) => m_lookAtTarget = value;

    protected override void OnPluginInit() => m_attackingPlugin = m_targettingPlugin as AttackingEntityPlugin;

    protected override void PhysicsTick()
    {
        if (!m_linkedEntity.IsDead)
            LookAtTarget();
    }

    protected virtual void LookAtTarget()
    {
        if (m_lookAtTarget && !m_linkedEntity.IsDead && Target != null)
            Transform.LookAt(Target.Transform.Position.WithY(Transform.Position.Y));
    }

    protected void RaiseTeleport() => onTeleport?.Invoke();

    protected void ReportVelocity(Vector3 velocity, float topSpeed) =>
        onVelocityChange?.Invoke(
            topSpeed > 0 ? Transform.InverseTransformDirection(velocity / topSpeed) : Vector3.Zero
        );
}
