/*
 * Drives a character's NavAgent: a mode or a followed entity decides where to go, GoTo sets the
 * agent off, and GoToSequence waits for arrival and a pause before OnDisplacementDone picks what
 * comes next. Stop is the common reset, run before a new mode or follow begins. A change of
 * target, getting up and activation lead to CheckDisplacementContext, which subclasses override to
 * choose the walk. Death and boarding a vehicle disable the agent; revival and leaving the vehicle
 * enable it again.
 */
namespace Tobble;

/// <summary>Walks a character over the navigation area. Each kind decides which way of walking suits it.</summary>
public partial class NPCDisplacementEntityPlugin : DisplacementEntityPlugin
{
    private const float StrollingShare = 0.5f;

    internal NavAgent m_agent = null!;

    private float m_startSpeed;
    private float m_lastGoToTime;
    private Routine? m_onDisplacementRoutine;

    /// <summary>
    /// An invalid path counts as arrival, so GoToSequence ends and another destination can be
    /// picked instead of waiting for one that cannot be reached.
    /// </summary>
    public bool IsAtDestination =>
        m_agent.IsOnArea
        && (m_agent.RemainingDistance <= m_agent.StoppingDistance || m_agent.PathStatus == PathStatus.Invalid);

    private HumanoidEntity Walker => (HumanoidEntity)m_linkedEntity;

    public override void Reset() => m_agent = Require<NavAgent>();

    /// <summary>
    /// Clears the cooldown and sets the last target position to infinity, so the next follow finds
    /// its target more than RepathDistance away and seeks a path at once. Listeners of
    /// onStopFleeing are called first and still see IsFleeing as true.
    /// </summary>
    public void Stop()
    {
        if (m_mode == Mode.Fleeing)
            onStopFleeing?.Invoke();

        (m_mode, m_currentCirculatoryNode, m_followedEntity) = (Mode.None, null, null);
        (m_followOffset, m_lastGoToTime, m_lastTargetPosition) = (Vector3.Zero, 0, Vector3.PositiveInfinity);
        LeaveHalt();
        if (m_agent.IsOnArea)
            m_agent.IsStopped = true;
        StopRoutine(m_onDisplacementRoutine);
        StopRoutine(m_onFollowRoutine);
    }

    public void GoTo(
        Vector3 target,
        bool overrideCurrent,
        bool ignoreCooldown,
        float pauseAtDestination = 0,
        float overrideSpeed = 0
    )
    {
        if (Walker.IsDead || Walker.HaveFallen || !m_agent.IsOnArea || !m_agent.IsActiveAndEnabled)
            return;
        // m_lastGoToTime holds the moment until which orders are refused, not the moment of the
        // last one.
        if (
            (m_lastGoToTime >= Time.Now && !ignoreCooldown) || (m_onDisplacementRoutine is not null && !overrideCurrent)
        )
            return;

        StopRoutine(m_onDisplacementRoutine);
        // With a start speed of 4, a stroll goes at 2 and a follower at 4; a nonzero overrideSpeed
        // replaces both.
        m_agent.Speed = overrideSpeed != 0 ? overrideSpeed : m_startSpeed * (MoveAtFullSpeed() ? 1 : StrollingShare);
        m_agent.IsStopped = false;
        m_agent.SetDestination(target);
        m_onDisplacementRoutine = StartRoutine(GoToSequence(pauseAtDestination));
        m_lastGoToTime = Time.Now + GameConfig.current.game.displacementCooldown;
    }

    protected override void OnPluginInit()
    {
        base.OnPluginInit();
        m_startSpeed = m_agent.Speed = Walker.HumanoidArchetype.speed;
        m_givesWay = m_agent.GivesWay;
        Walker.onHitByVehicle += OnHitByVehicle;
        Walker.onGetUp += OnGetUp;
        Walker.TargetingPlugin?.onTargetChanged += OnTargetChanged;
        CheckDisplacementContext();
    }

    protected override void OnPluginRelease()
    {
        Walker.onHitByVehicle -= OnHitByVehicle;
        Walker.onGetUp -= OnGetUp;
        Walker.TargetingPlugin?.onTargetChanged -= OnTargetChanged;
    }

    protected override void OnActivated()
    {
        if (IsLinked)
            StartAfresh();
    }

    protected override void OnDeactivated() => Stop();

    protected override void PhysicsTick()
    {
        base.PhysicsTick();
        ReportVelocity(m_agent.Velocity, m_startSpeed);
    }

    protected override void OnSelfDeath(Entity.DamageInfos infos) => LeaveArea();

    protected override void OnSelfRevive() => RejoinArea();

    protected override void OnVehicleRide(VehicleEntity vehicle)
    {
        if (!Walker.IsDead)
            LeaveArea();
    }

    protected override void OnVehicleExit()
    {
        if (!Walker.IsDead)
            RejoinArea();
    }

    protected virtual void OnTargetChanged(Entity? target) => CheckDisplacementContext();

    /// <summary>Chooses how to walk, whenever something that bears on it has changed.</summary>
    protected virtual void CheckDisplacementContext() { }

    protected virtual bool MoveAtFullSpeed() => m_followedEntity != null;

    protected void StartAfresh()
    {
        // TryEnter refuses the mode already in force, so the same walk can begin anew only after
        // Stop has cleared it.
        Stop();
        CheckDisplacementContext();
    }

    private void OnHitByVehicle() => Stop();

    private void OnGetUp() => StartAfresh();

    private void LeaveArea()
    {
        Stop();
        m_agent.Enabled = false;
    }

    private void RejoinArea()
    {
        // Enabled first, because GoTo ignores orders while the agent is not active and enabled.
        m_agent.Enabled = true;
        StartAfresh();
    }

    private IEnumerator<Wait> GoToSequence(float pause)
    {
        while (m_agent.IsPathPending || !IsAtDestination)
            yield return Wait.Frame;
        yield return Wait.Seconds(pause);
        OnDisplacementDone();
    }
}
