namespace Tobble;

public partial class NPCDisplacementEntityPlugin
{
    /// <summary>How far someone who is followed moves before the way to him is sought again.</summary>
    private const float RepathDistance = 0.5f;

    /// <summary>How long one who stands within reach goes without making sure that it stands in no car.</summary>
    private const float LookAgainAfter = 0.5f;

    private Mode m_mode;
    private CirculatoryNode? m_currentCirculatoryNode;
    private Entity? m_followedEntity;
    private Vector3 m_followOffset;
    private float m_followStoppingDst;
    private Vector3 m_lastTargetPosition;

    /// <summary>Where it last made sure that it stood in no car, within reach of whom it follows.</summary>
    private Vector3 m_haltedAt = Vector3.PositiveInfinity;

    private bool m_givesWay;
    private float m_lookAgainAt;
    private Routine? m_onFollowRoutine;
    private float m_startFleeingTime;
    private Vector3 m_fleeCentre;

    public event Action? onStartFleeing;
    public event Action? onStopFleeing;

    protected enum Mode
    {
        None,
        WalkOnAnchor,
        WalkOnZone,
        WalkOnCirculatory,
        Fleeing,
    }

    public bool IsFleeing => m_mode == Mode.Fleeing;

    private static CirculatoryPath m_circulatory => PedestrianEntityAnchor.Instance!.m_pedestrianCirculatory;

    public void StartWalkingOnAnchor()
    {
        if (Walker.Anchor != null && TryEnter(Mode.WalkOnAnchor))
            FindNextAnchorPos();
    }

    public void StartWalkingOnZone()
    {
        if (TryEnter(Mode.WalkOnZone))
            FindNextZonePos();
    }

    public void StartWalkingOnZoneCirculatory()
    {
        if (!TryEnter(Mode.WalkOnCirculatory))
            return;

        m_currentCirculatoryNode = m_circulatory.GetClosestNode(Transform.Position);
        if (m_currentCirculatoryNode != null)
            GoTo(m_currentCirculatoryNode.AbsolutePosition, true, true);
    }

    public void StartFollow(Entity? entity, float offset, float stoppingDst)
    {
        if (entity == null || !SceneObject.ActiveInHierarchy)
            return;

        Stop();
        (m_followedEntity, m_followStoppingDst) = (entity, stoppingDst);
        m_followOffset = offset > 0 ? Rng.Game.OnUnitCircle.OnGround() * offset : Vector3.Zero;
        m_onFollowRoutine = StartRoutine(FollowCurrentTargetCR());
    }

    public void StartFleeing(Entity.DamageInfos infos)
    {
        if (!TryEnter(Mode.Fleeing))
            return;

        m_startFleeingTime = Time.Now;

        // The anchor of the street's pedestrians serves the whole city, so its own place means nothing to them.
        m_fleeCentre = Walker.Anchor is null or PedestrianEntityAnchor
            ? Transform.Position
            : Walker.Anchor.Transform.Position;

        if (infos.entityTargeted == Walker && infos.entityAttacker?.TargetingPlugin?.equipedWeapon is { } weapon)
            Tween.Delay(weapon.Data.hitStunDuration, RunAway, Clock.Real).WhileAlive(this);
        else
            RunAway();
        onStartFleeing?.Invoke();
    }

    protected virtual void OnDisplacementDone()
    {
        switch (m_mode)
        {
            case Mode.Fleeing when Time.Now > m_startFleeingTime + GameConfig.current.game.fleeingStateDuration:
                StartAfresh();
                break;
            case Mode.Fleeing:
                RunAway();
                break;
            case Mode.WalkOnZone:
                FindNextZonePos();
                break;
            case Mode.WalkOnCirculatory:
                m_currentCirculatoryNode?.NodeReached();
                FindNextCirculatoryNode();
                break;
            case Mode.WalkOnAnchor:
                FindNextAnchorPos();
                break;
        }
    }

    protected virtual void FindNextCirculatoryNode()
    {
        m_currentCirculatoryNode =
            m_currentCirculatoryNode == null
                ? m_circulatory.GetClosestNode(Transform.Position)
                : m_circulatory.GetNextNode(m_currentCirculatoryNode);
        if (m_currentCirculatoryNode != null)
            GoTo(m_currentCirculatoryNode.Position, true, true);
    }

    protected virtual void FindNextAnchorPos() =>
        GoTo(
            Walker.Anchor!.GetRandomWorldPoint(),
            true,
            true,
            MathHelper.RandomRange(GameConfig.current.game.minMaxCooldownTimeAtDestination)
        );

    /// <summary>Closes in on the target until it is within reach of the weapon.</summary>
    protected void Chase() => StartFollow(Target, 0, m_attackingPlugin!.equipedWeapon!.Data.range);

    protected void Enter(Mode mode)
    {
        Stop();
        m_mode = mode;
    }

    private bool TryEnter(Mode mode)
    {
        if (Walker.IsDead || m_mode == mode)
            return false;
        Enter(mode);
        return true;
    }

    private void FindNextZonePos() => GoTo(Walker.Anchor!.LinkedZone!.GetRandomWorldPoint(), true, true);

    private void RunAway()
    {
        var settings = GameConfig.current.game;
        if (IsFleeing)
            GoTo(
                m_fleeCentre + MathHelper.RandomPosInCircle(settings.fleeingAreaRange),
                true,
                true,
                0,
                settings.fleeingSpeed
            );
    }

    /// <summary>Forgets where it halted, and any car that it was stepping out of.</summary>
    private void LeaveHalt()
    {
        m_haltedAt = Vector3.PositiveInfinity;
        if (IsLinked && Walker.CollisionCollider.PassesThrough is not null)
            SteppingOutOf(null);
    }

    /// <summary>
    /// One who steps out of a car passes through it, and makes its way out before it gives way to anyone: the one it
    /// follows may stand so near the car that his room reaches into it.
    /// </summary>
    private void SteppingOutOf(Collider? car)
    {
        Walker.CollisionCollider.PassesThrough = car;
        m_agent.GivesWay = car is null && m_givesWay;
    }

    private IEnumerator<Wait> FollowCurrentTargetCR()
    {
        while (m_followedEntity != null)
        {
            var followed = m_followedEntity.Transform;
            if (Vector3.Distance(Transform.Position, followed.Position) <= m_followStoppingDst)
                HaltWithinReach(followed.Position);
            else
            {
                LeaveHalt();
                if (Vector3.Distance(followed.Position, m_lastTargetPosition) > RepathDistance)
                {
                    GoTo(followed.TransformPoint(m_followOffset), true, false);
                    m_lastTargetPosition = followed.Position;
                }
            }
            yield return Wait.Frame;
        }
    }

    /// <summary>
    /// The way is laid past cars, not round them, so one may come within reach while standing in one, and then steps
    /// out of it, through the car rather than shoving it along. That is asked on coming within reach, and again only
    /// after a walk out has ended, once the crowd has shoved it from where it halted, or after a while, so that a
    /// figure that stands costs next to nothing and is not sent to and fro.
    /// </summary>
    private void HaltWithinReach(Vector3 keptTo)
    {
        if (m_agent.IsWalking && Walker.CollisionCollider.PassesThrough is not null)
            return;

        // No further than a figure that has stepped out ends up clear of the car, so that it is asked again before the
        // crowd can have shoved it back into one; and now and then, since others may shove a car onto it.
        if (Vector3.Distance(Transform.Position, m_haltedAt) <= VehicleEntity.WayOutMargin && Time.Now < m_lookAgainAt)
            return;
        (m_haltedAt, m_lookAgainAt) = (Transform.Position, Time.Now + LookAgainAfter);
        var way = VehicleEntity.WayOutOfCar(m_agent, Walker.CollisionCollider, keptTo);
        SteppingOutOf(way?.Car);
        if (way is { } clear)
            GoTo(clear.Spot, true, true);
        else if (m_agent.IsOnArea)
            m_agent.IsStopped = true;
    }
}
