/*
 * Drives the car by setting its transform in LateTick. Init must first give it a node; then each
 * frame decides whether to doze, whether the way is clear, how fast to go and where that leads on
 * the route. A blocked car counts its waiting time, and after long enough behind another vehicle
 * it ignores obstacles for a while, which breaks up jams. Once the driving ends or the AI is no
 * longer at the wheel, the car is woken so that it gets its body and colliders back.
 */
namespace Tobble;

/// <summary>The driver of a traffic car, who keeps to the path, stops for what is ahead, and honks at the player.</summary>
public partial class VehicleAutoDisplacementEntityPlugin : VehicleEntityPlugin
{
    internal float m_aiMaxSpeed = 5;
    internal float m_acceleration = 10;
    internal float m_decceleration = 50;
    internal float m_forwardLerpValue = 0.05f;
    internal Vector3 m_castOffset;
    internal float m_castRadius = 2;
    internal float m_castMaxDst = 2;
    internal float m_ignoreWaitingOtherCarAfterTime = 6;
    internal float m_ignoreWaitingDuration = 6;
    internal string m_frontObstacleTag = "";
    internal float m_afterObstacleLeftCooldown = 1;
    internal float m_carHonkDelay = 3;

    /// <summary>
    /// Shared by all cars, so a result must be read and cleared before the next cast; FindObstacle
    /// does both.
    /// </summary>
    private static readonly RayHit[] hits = new RayHit[4];

    private bool m_isDriving;
    private float m_currentSpeed;
    private float m_waitingTime;
    private float m_ignoreWaitingTimer;
    private float m_currentObstacleLeftCooldown;
    private float m_lastTimeCarHonked = float.NegativeInfinity;

    public void Init(CirculatoryNode targetWaypoint)
    {
        // Node, first link and second link are set in this order because NextNode reads the first
        // two.
        m_targetNode = targetWaypoint;
        m_nextWaypointIndex = DrawLink(m_targetNode);
        m_nextNextWaypointIndex = DrawLink(NextNode);
        if (NextNode != null)
            Transform.LookAt(NextNode.AbsolutePosition);
        (m_isDriving, m_targetForward) = (true, Transform.Forward);
    }

    public void StopDrive() => m_isDriving = false;

    protected override void LateTick()
    {
        if (m_isDriving && m_vehicleEntity is { IsDrivedByAI: true, IsDead: false })
        {
            DozeOrWake();
            NextStep();
        }
        else
        {
            WakeUp();
        }
    }

    private void NextStep()
    {
        if (m_ignoreWaitingTimer > 0)
            m_ignoreWaitingTimer -= Time.Delta;

        // A dozing car does not probe, and drives on as if the road were empty.
        var isClear = m_isDozing || CanGoForward();
        // Once the obstacle has gone, the car stands still until this pause is over. The pause
        // does not run down while the way is blocked.
        if (isClear && m_currentObstacleLeftCooldown > 0)
        {
            m_currentObstacleLeftCooldown -= Time.Delta;
            m_currentSpeed = 0;
            return;
        }

        m_waitingTime = isClear ? 0 : m_waitingTime + Time.Delta;
        // A missing next link also brakes the car, so it comes to rest at the end of a path.
        var (speed, rate) =
            isClear && m_nextWaypointIndex != NoLink ? (m_aiMaxSpeed, m_acceleration) : (0, m_decceleration);
        // Closes a share of the gap: at a rate of 10 and a frame of 0.02 seconds that is a fifth,
        // so from rest towards 5 the speed goes 1, then 1.8.
        m_currentSpeed = Maths.Lerp(m_currentSpeed, speed, Time.Delta * rate);

        // Must run before the turn below, as it also updates m_targetForward.
        var position = GetPositionAtDst(Transform.Position, m_currentSpeed * Time.Delta);
        Transform.Forward = Vectors.Lerp(
            Transform.Forward,
            m_targetForward,
            m_forwardLerpValue * m_currentSpeed / m_aiMaxSpeed
        );
        Transform.Position = position;
    }

    private bool CanGoForward()
    {
        // Tested before the ignore timer, so a car that pushes past traffic still stops for the
        // player.
        if (m_vehicleEntity.IsPlayerNearby)
            return false;
        if (m_ignoreWaitingTimer > 0 || FindObstacle() is not { } obstacle)
            return true;

        // Starts the grace period, but this call still reports the way as blocked; the car moves
        // off on a later frame.
        if (
            m_waitingTime >= m_ignoreWaitingOtherCarAfterTime
            && GameConfig.current.game.vehicleLayer.Contains(obstacle.Layer)
        )
            m_ignoreWaitingTimer = m_ignoreWaitingDuration;

        if (obstacle.Tag == m_frontObstacleTag)
        {
            Honk();
            m_currentObstacleLeftCooldown = m_afterObstacleLeftCooldown;
        }
        return false;
    }

    private SceneObject? FindObstacle()
    {
        var count = Physics.SphereCastAll(
            Transform.Position + m_castOffset,
            m_castRadius,
            Transform.Forward,
            hits,
            m_castMaxDst,
            GameConfig.current.game.carStopLayer
        );
        SceneObject? obstacle = null;
        // The cast can hit the car's own colliders, so the first hit on another object is taken.
        foreach (var hit in hits.AsSpan(0, count))
            if (hit.Collider.SceneObject != SceneObject)
            {
                obstacle = hit.Collider.SceneObject;
                break;
            }
        // The buffer outlives the world, and a collider left in it would keep the whole world from being freed.
        hits.AsSpan(0, count).Clear();
        return obstacle;
    }

    private void Honk()
    {
        // Called on each frame that the obstacle stays, so the delay keeps this to one honk every
        // m_carHonkDelay seconds.
        if (Time.Now <= m_lastTimeCarHonked + m_carHonkDelay)
            return;

        m_lastTimeCarHonked = Time.Now;
        SoundManager.instance.PlaySound(SoundKeys.Sfx.CarHonk, m_vehicleEntity.PlaySoundOptions3D);
    }
}
