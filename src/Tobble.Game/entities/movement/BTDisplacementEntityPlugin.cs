/*
 * Moves an entity with a navigation agent in three ways: wandering between random points of its
 * anchor, following its target, or going once to a given place. Two flags tell the modes apart,
 * both being false for a single walk, and Stop clears them along with the reach distance. All
 * orders go through GoTo, which sets the speed and starts a routine that computes the path. Tick
 * renews the pursuit or spends the pause between strolls, reports the velocity and from time to
 * time checks that the body is still in its zone.
 */
namespace Tobble;

/// <summary>Carries out the walks that a behaviour tree orders, on a leash that keeps the body in its zone.</summary>
public class BTDisplacementEntityPlugin : DisplacementEntityPlugin
{
    private const float StrollingShare = 0.5f;
    private const float FollowRepathDistance = 0.1f;
    private const float UnreachableDistance = 999;

    internal NavAgent m_agent = null!;
    internal float m_lookAtLerp = 0.2f;
    internal float m_positionCheckDelay = 3;

    private readonly NavPath m_path = new();
    private bool m_currentlyWalkOnAnchor;
    private bool m_followingTarget;
    private Routine? m_findPathRoutine;
    /// <summary>
    /// Seconds of pause still owed, counted down by SpendPause while the agent is at its
    /// destination.
    /// </summary>
    private float m_destinationTimeOffset;
    private float m_startSpeed;
    private float m_startReachDst;
    private float m_lastPositionCheckTime;

    public event Action? onExitZone;

    /// <summary>
    /// An invalid path or a remaining distance of 999 or more also counts as arrival, so a wanderer
    /// with an unreachable point moves on to another instead of waiting forever.
    /// </summary>
    public bool isAtDestination =>
        m_agent.RemainingDistance <= m_agent.StoppingDistance
        || m_agent.PathStatus == PathStatus.Invalid
        || m_agent.RemainingDistance >= UnreachableDistance;

    public bool canHaveNewDestination => isAtDestination && m_destinationTimeOffset <= 0;

    private bool CanWalk => m_agent.IsOnArea && m_agent.IsActiveAndEnabled;

    public void WanderInArea() => StartWalkingOnAnchor();

    public void StopMoving() => Stop();

    public void GoToTarget(Vector3 target)
    {
        // Leaving another mode restores the normal reach distance, which FollowTarget may have
        // changed, and keeps Tick from sending the agent elsewhere.
        if (m_currentlyWalkOnAnchor || m_followingTarget)
            Stop();
        GoTo(target, atFullSpeed: true, overrideCurrent: true);
    }

    public void FollowTarget(float reachDst)
    {
        if (m_linkedEntity.IsDead || Target == null)
            return;

        // The distance and the flags are set before GoTo, which picks its repath threshold by
        // m_followingTarget.
        m_agent.StoppingDistance = reachDst;
        (m_followingTarget, m_currentlyWalkOnAnchor) = (true, false);
        GoTo(Target.Transform.Position, atFullSpeed: true, overrideCurrent: true);
    }

    protected override void OnPluginInit()
    {
        // Speeds are derived from these initial values, so repeated strolls do not halve the speed
        // again and again.
        base.OnPluginInit();
        (m_startSpeed, m_startReachDst) = (m_agent.Speed, m_agent.StoppingDistance);
    }

    /// <summary>An agent holds its body on the ground, where a corpse has to sink.</summary>
    protected override void OnSelfDeath(Entity.DamageInfos infos) => m_agent.Enabled = false;

    protected override void OnSelfRevive() => m_agent.Enabled = true;

    protected override void Tick()
    {
        if (m_linkedEntity.IsDead)
            return;

        // A follower whose target has vanished gets no new order and keeps its last destination.
        if (!m_followingTarget)
            SpendPause();
        else if (Target != null)
            GoTo(Target.Transform.Position, atFullSpeed: true, overrideCurrent: true);

        ReportVelocity(m_agent.Velocity, m_startSpeed);
        if (Time.Now - m_lastPositionCheckTime >= m_positionCheckDelay)
            PullLeash();
    }

    protected override void LookAtTarget()
    {
        if (m_linkedEntity.IsDead || !m_lookAtTarget || Target == null)
            return;

        var toTarget = (Target.Transform.Position - Transform.Position).Flat();
        var direction = toTarget.Length() < 1e-5f ? Vector3.Zero : Vector3.Normalize(toTarget);

        // A blend between exactly opposite directions only shortens the vector, so a reversal has to pick a
        // side; anything short of exactly behind already leans towards the target's own side.
        if (Maths.Approximately(Vector3.Dot(direction, Transform.Forward), -1))
            direction = (direction + new Vector3(0.1f, 0, 0.1f)).Normalized();
        // The share is scaled by frame time: with 0.2, a frame as long as a physics step turns by
        // 0.2 of the way, and one half as long by 0.1.
        Transform.Forward = Vectors.Lerp(Transform.Forward, direction, m_lookAtLerp * Time.Delta / Time.PhysicsStep);
    }

    protected virtual void OnDisplacementDone()
    {
        // Single walks simply end here, while wandering goes on to another random point at half
        // speed, followed by a random pause.
        if (m_currentlyWalkOnAnchor)
            GoTo(
                m_linkedEntity.Anchor!.GetRandomWorldPoint(),
                atFullSpeed: false,
                overrideCurrent: true,
                MathHelper.RandomRange(GameConfig.current.game.minMaxCooldownTimeAtDestination)
            );
    }

    private void Stop()
    {
        // An agent that is disabled or off its area is given no orders, but the mode is reset all
        // the same.
        if (CanWalk)
        {
            m_agent.IsStopped = true;
            m_agent.SetDestination(Transform.Position);
        }
        m_agent.StoppingDistance = m_startReachDst;
        m_followingTarget = m_currentlyWalkOnAnchor = false;
        // A path still being computed would otherwise be handed to the agent after the stop.
        StopRoutine(m_findPathRoutine);
    }

    private void StartWalkingOnAnchor()
    {
        // Repeated orders to wander leave the current stroll alone, so a behaviour tree can give
        // them again and again.
        if (m_linkedEntity.IsDead || m_currentlyWalkOnAnchor || m_linkedEntity.Anchor == null)
            return;

        // Stop clears the wander flag, so it has to run before the flag is set.
        Stop();
        m_currentlyWalkOnAnchor = true;
        OnDisplacementDone();
    }

    private void GoTo(Vector3 target, bool atFullSpeed, bool overrideCurrent, float cooldownTimeAtDestination = 0)
    {
        if (m_linkedEntity.IsDead || !CanWalk || (!overrideCurrent && !canHaveNewDestination))
            return;

        var threshold = m_followingTarget
            ? FollowRepathDistance
            : GameConfig.current.game.minTargetDistanceToRecalculatePath;
        // A target close to the present destination changes nothing, and no pause is added either.
        // Following uses 0.1, so that the path keeps up with a moving target.
        if (Vector3.Distance(m_agent.Destination, target) < threshold)
            return;

        // With a starting speed of 4, a stroll goes at 2 and any other walk at 4.
        m_agent.Speed = m_startSpeed * (atFullSpeed ? 1 : StrollingShare);
        m_agent.IsStopped = false;
        m_findPathRoutine = StartRoutine(SetNewPath(target));
        // The pause is booked when the walk is ordered but spent only while the agent counts as
        // arrived.
        m_destinationTimeOffset += cooldownTimeAtDestination;
    }

    private IEnumerator<Wait> SetNewPath(Vector3 target)
    {
        m_agent.CalculatePath(target, m_path);
        while (m_agent.IsPathPending)
            yield return Wait.Frame;
        // The agent may have been disabled while the path was pending, by death for example, so
        // this is checked again.
        if (CanWalk)
            m_agent.SetPath(m_path);
    }

    private void SpendPause()
    {
        if (!isAtDestination)
            return;
        if (m_destinationTimeOffset > 0)
            m_destinationTimeOffset -= Time.Delta;
        else
            OnDisplacementDone();
    }

    private void PullLeash()
    {
        // The time is noted whatever the result, so the next check waits the full delay even after
        // a breach.
        m_lastPositionCheckTime = Time.Now;
        if (IsInZone)
            return;

        // Listeners hear of the breach first, and the order to return is given after whatever they
        // have ordered.
        onExitZone?.Invoke();
        GoTo(m_linkedEntity.Anchor!.GetRandomWorldPoint(), atFullSpeed: true, overrideCurrent: true);
    }
}
