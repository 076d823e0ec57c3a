/*
 * Moves the point that the cameras follow. Each LateTick averages the targets in m_targets by
 * weight and lets one of two springs, or none, smooth the result. Visits wait in m_targetsQueue
 * and move into m_targets one at a time; a visit with a duration is removed by a delayed call, and
 * its arrival is announced. A lock replaces all of this while it lasts.
 */
namespace Tobble;

public partial class CameraManager
{
    /// <summary>
    /// Squared, so the camera has arrived within about 0.71 units.
    /// </summary>
    private const float ArrivedSqrDistance = 0.5f;

    internal Transform m_dynamicTarget = null!;
    internal AdvancedVector3Spring m_dynamicMovementSettings = new();
    internal AdvancedVector3Spring m_dynamicMovementSingleTargetSettings = new();
    internal bool m_ignoreSpringOnSingleTarget = true;
    internal Vector3 m_cameraPositionOffset = new(0, 30, -30);

    private readonly List<CameraTarget> m_targets = [];
    private List<CameraTarget> m_targetsQueue = [];
    private CameraTarget? m_currentExtraTarget;
    private bool m_didCallCurrentExtraTargetOnShowAction;
    /// <summary>
    /// The count after the last update, from which Follow sees that one spring must take over from
    /// the other.
    /// </summary>
    private int prevFrameTargetAmount = 1;
    private float m_lastTimeTargetAddedInQueue;
    private bool m_isCameraLocked;
    private float m_cameraLockRemainingTime;
    private Transform? m_currentLocketTransform;
    private Vector3 m_lockPosition;

    /// <summary>The object that virtual cameras follow: the weighted mean of the targets, smoothed.</summary>
    public Transform dynamicTarget => m_dynamicTarget;
    /// <summary>
    /// A visit under way has left the queue, but still counts here when it stands beside another
    /// target.
    /// </summary>
    public bool HasTargetsInQueue => m_targetsQueue.Count > 0 || m_targets.Count > 1;

    public void AddTarget(CameraTarget target)
    {
        m_targets.Add(target);
        target.onTargetAdded?.Invoke();
        // With a duration of zero the target stays until something else removes it.
        if (target.showDuration > 0)
            RemoveTarget(target, target.showDuration);
    }

    /// <summary>
    /// A target that ignores the time scale is timed on the real clock, so its delay runs out even
    /// while the game is paused.
    /// </summary>
    public void RemoveTarget(CameraTarget target, float delay) =>
        Tween.Delay(delay, () => RemoveTarget(target), target.ignoreTimeScale ? Clock.Real : Clock.Game);

    public void RemoveTarget(CameraTarget target)
    {
        if (!m_targets.Remove(target))
            m_targetsQueue.Remove(target);
        // A removed visit can no longer announce its arrival.
        if (target == m_currentExtraTarget)
            m_currentExtraTarget = null;
        // Raised even if the target was in neither list, so a delayed removal that is pending when
        // ClearTargets runs still raises it.
        target.onRemove?.Invoke();
    }

    /// <summary>Queues a visit and returns the queue's length. Visits after the first last by the way there.</summary>
    public int AddTargetInQueue(CameraTarget target)
    {
        target.flagAsQueue = true;
        // Each addition restarts the wait in StartNextVisit, so visits added together are sorted
        // before the first begins.
        m_lastTimeTargetAddedInQueue = Time.Real;

        var player = PlayerEntity.instance?.Transform.Position ?? Vector3.Zero;
        // The type decides first, then the distance to the player, or to the world's origin while
        // there is no player.
        m_targetsQueue =
        [
            .. m_targetsQueue
                .Append(target)
                .OrderBy(queued => queued.type)
                .ThenBy(queued => Vector3.Distance(queued.positionHandler.Position, player)),
        ];
        // Sorting may change every neighbour, so the durations are worked out anew. Three visits
        // give the pairs 1-2 and 2-3, and the first keeps the duration it has.
        foreach (var (previous, next) in m_targetsQueue.Zip(m_targetsQueue.Skip(1)))
            next.showDuration = VisitDuration(
                Vector3.Distance(previous.positionHandler.Position, next.positionHandler.Position)
            );
        return m_targetsQueue.Count;
    }

    public void ClearTargets()
    {
        m_targetsQueue.Clear();
        m_targets.Clear();
    }

    public void AddTargetToGroup(Transform? _target, float _weight = 1, float _radius = 0)
    {
        if (_target != null)
            m_cameraRigTargetGroup.Add(_target, _weight, _radius);
    }

    public void AddTargetToGroup(Transform? _target, float _weight, float _radius, float duration)
    {
        AddTargetToGroup(_target, _weight, _radius);
        RemoveTargetFromGroup(_target, duration);
    }

    public void RemoveTargetFromGroup(Transform? _target)
    {
        if (_target != null)
            m_cameraRigTargetGroup.Remove(_target);
    }

    public void RemoveTargetFromGroup(Transform? _target, float delay) =>
        Tween.Delay(delay, () => RemoveTargetFromGroup(_target), Clock.Real);

    /// <summary>
    /// Both springs get the position as well; otherwise the next step would pull the point back
    /// towards where they were.
    /// </summary>
    public void ForceTeleport(Vector3 _position) =>
        m_dynamicTarget.Position =
            m_dynamicMovementSettings.value =
            m_dynamicMovementSingleTargetSettings.value =
                _position;

    public void LockCameraAtPosition(Vector3 _position, float _duration)
    {
        (m_isCameraLocked, m_cameraLockRemainingTime) = (true, _duration);
        (m_currentLocketTransform, m_lockPosition) = (null, _position);
        ForceTeleport(_position);
    }

    public void LockCameraAtTransform(Transform _transform, float _duration)
    {
        LockCameraAtPosition(_transform.Position, _duration);
        // Set after the call, because LockCameraAtPosition clears it.
        m_currentLocketTransform = _transform;
    }

    protected override void LateTick()
    {
        // While this returns early, the lock's remaining time stands still along with the springs.
        if (
            UIManager.instance == null
            || UIManager.instance.HaveAnActivePopup()
            || UIManager.instance.currentPanel is not GamePanel
        )
            return;

        if (m_isCameraLocked)
        {
            HoldLock();
            return;
        }

        UpdateDynamicPos(Time.RealDelta);
        AnnounceArrival();
    }

    /// <summary>
    /// With an average distance of 10, a factor of 1 and a time of 2, a way of 15 gives 3 seconds,
    /// which is then clamped.
    /// </summary>
    private static float VisitDuration(float distance)
    {
        var game = GameConfig.current.game;
        return Maths.Clamp(
            distance
                / game.showBlockerCameraAverageDistance
                * game.showBlockerCameraDistanceFactor
                * game.showBlockerCameraTime,
            game.showBlockerCameraMinTime,
            game.showBlockerCameraMaxTime
        );
    }

    private void HoldLock()
    {
        m_cameraLockRemainingTime -= Time.Delta;
        m_isCameraLocked = m_cameraLockRemainingTime > 0;
        // Once the transform is gone, the last position read from it is held.
        if (m_currentLocketTransform != null)
            m_lockPosition = m_currentLocketTransform.Position;
        ForceTeleport(m_lockPosition);
    }

    private void UpdateDynamicPos(float dTime)
    {
        var (weighted, weight, isVisiting) = (Vector3.Zero, 0f, false);
        foreach (var target in m_targets)
        {
            // Weights 1 at x = 0 and 3 at x = 10 give a mean of 7.5.
            weighted += target.positionHandler.Position * target.coef;
            weight += target.coef;
            isVisiting |= target.flagAsQueue;
        }

        // One visit at a time. The sums are already taken, so a visit started here enters the mean
        // in the next frame.
        if (!isVisiting)
            StartNextVisit();
        // Without any weight the goal is the origin, which also avoids a division by zero.
        m_dynamicTarget.Position = Follow(weight > 0 ? weighted / weight : Vector3.Zero, dTime);
        prevFrameTargetAmount = m_targets.Count;
    }

    private void StartNextVisit()
    {
        var hasSettled = Time.Real > m_lastTimeTargetAddedInQueue + GameConfig.current.game.delayAfterAddingTarget;
        // The list pattern also fails on an empty queue, and an open popup holds the next visit
        // back.
        if (!hasSettled || m_targetsQueue is not [var next, ..] || UIManager.instance.activePopup != null)
            return;

        (m_currentExtraTarget, m_didCallCurrentExtraTargetOnShowAction) = (next, false);
        AddTarget(next);
        m_targetsQueue.Remove(next);
    }

    private Vector3 Follow(Vector3 mean, float dTime)
    {
        var (single, several) = (m_dynamicMovementSingleTargetSettings, m_dynamicMovementSettings);
        var isSingle = m_targets.Count == 1;
        if (isSingle && m_ignoreSpringOnSingleTarget)
        {
            // The point sits right on the lone target. The other spring is reset and aimed there
            // too, as it is the one that runs when a second target joins.
            several.Reset();
            return several.target = mean;
        }

        single.target = several.target = mean;
        // Having no targets counts as several.
        var (spring, other) = isSingle ? (single, several) : (several, single);

        // A spring that is ignored has never been stepped, and has nothing to hand over.
        var takesOver = isSingle
            ? prevFrameTargetAmount > 1
            : prevFrameTargetAmount == 1 && !m_ignoreSpringOnSingleTarget;
        // Handing over place and speed keeps the motion smooth. When the count falls from 2 to 1,
        // the single spring goes on from where the other was.
        if (takesOver)
            (spring.value, spring.vel) = (other.value, other.vel);
        spring.Update(dTime);
        return spring.value;
    }

    private void AnnounceArrival()
    {
        if (m_currentExtraTarget is not { } target || m_didCallCurrentExtraTargetOnShowAction || m_activeCamera == null)
            return;
        // Taking off the offset gives the point that the camera shows: a camera at (5, 30, -30)
        // stands for (5, 0, 0) with the default offset.
        if (
            MathHelper.SqrDistance(
                target.positionHandler.Position,
                m_activeCamera.Transform.Position - m_cameraPositionOffset
            ) >= ArrivedSqrDistance
        )
            return;

        // Set before the callback, so the arrival is announced once per visit.
        m_didCallCurrentExtraTargetOnShowAction = true;
        target.onShow?.Invoke();
    }
}
