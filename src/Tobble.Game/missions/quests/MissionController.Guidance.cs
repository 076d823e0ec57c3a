/*
 * Leads the player to the running mission's target with a camera visit, an arrow, a line and a
 * marker. FocusCamera is the centre: it picks a target, then either queues a visit, whose arrival
 * turns the line on, or sets the line at once. The chosen target is watched, so its loss starts a
 * new search, and a target that appears later fills an empty place. The arrow belongs to this
 * controller, but the line is shared through TaskManager, so a controller without priority must
 * leave it alone.
 */
namespace Tobble.Mission;

public sealed partial class MissionController
{
    private const float CameraWeight = 1000;

    private MissionTarget? m_currentTarget;
    private ArrowInstance? m_currentArrow;
    private CameraTarget? m_currentCameraTarget;

    public static event Action? onMissionTargetSelected;

    public MissionTarget? CurrentTarget => m_currentTarget;

    /// <summary>Whether this controller owns the guidance, which the main quest lends to a running side quest.</summary>
    public bool IsPriority =>
        SideQuestManager.instance == null || SideQuestManager.instance.SideQuestController is null || !IsMainQuest;

    /// <summary>Picks the nearest target, and shows the way to it once the camera has paid it a visit.</summary>
    public void VisitNearestTarget() => FocusCamera(true, true, false, true);

    /// <summary>
    /// With either camera flag set, the line waits for the camera's arrival; with neither, it
    /// changes now.
    /// </summary>
    public void FocusCamera(bool refreshTarget, bool addCameraTargetInQueue, bool addCameraTarget, bool showLine)
    {
        if (!IsMissionRunning)
            return;
        // Without priority the target chosen earlier is kept.
        if (refreshTarget && IsPriority)
            SelectNearestTarget();

        if (m_currentTarget == null)
            DropGuidance();
        else if (addCameraTargetInQueue || addCameraTarget)
            Visit(m_currentTarget, addCameraTarget, showLine);
        else if (IsPriority)
            EnableLine(showLine);
    }

    /// <summary>
    /// Handed to the camera target as its callback, so that a visit already over is not removed
    /// again on completion.
    /// </summary>
    public void OnMissionTargetRemoved() => m_currentCameraTarget = null;

    private void Visit(MissionTarget target, bool jumpsQueue, bool showLine)
    {
        PositionHandler position =
            target.TargetType == MissionTarget.CameraTarget.Custom ? target.customTarget : target.Transform;
        m_currentCameraTarget = new CameraTarget(
            position,
            CameraWeight,
            settings.focusCameraDuration,
            OnArrival,
            CameraTarget.TargetType.MissionTarget,
            OnMissionTargetRemoved
        );

        // Jumping ahead is allowed only while the queue is empty; otherwise the visit queues like
        // the rest, unless the target is a boss.
        if (jumpsQueue && !CameraManager.instance.HasTargetsInQueue)
            CameraManager.instance.AddTarget(m_currentCameraTarget);
        else if (target.context.GetCurrentContext<EntityContext>()?.entityArchetype is BossArchetype)
            EnableLine(showLine); // A boss has an entrance of his own, which a visit would spoil.
        else
            CameraManager.instance.AddTargetInQueue(m_currentCameraTarget);

        void OnArrival()
        {
            // Asked again on arrival, because a side quest may have taken over while the visit
            // waited.
            if (IsPriority)
                EnableLine(showLine);
        }
    }

    private void EnableLine(bool enable)
    {
        // The mission may have ended between the request and the camera's arrival.
        if (!IsMissionRunning)
            return;

        var tasks = TaskManager.instance;
        if (m_currentTarget == null)
        {
            tasks.DirectionalLineHide();
            return;
        }

        var (attributes, player) = (currentMission!.missionInfo.missionAttributes, MissionManager.PlayerTransform);
        if (enable && attributes.HasFlag(MissionAttributes.Arrow))
        {
            // The old arrow goes first, or two would be left circling the player.
            DestroyArrow();
            m_currentArrow = tasks.CreateArrow(m_currentTarget.Transform, player);
        }

        var (useLine, useSelector) = (
            attributes.HasFlag(MissionAttributes.Line),
            attributes.HasFlag(MissionAttributes.Selector)
        );
        // The marker does not depend on enable, so a mission with the Selector flag is not hidden
        // here even when enable is false.
        if (!(enable && useLine) && !useSelector)
            tasks.DirectionalLineHide();
        else if (m_currentTarget.TargetType == MissionTarget.CameraTarget.Custom)
            tasks.DirectionalLineShow(m_currentTarget.customTarget, player, useLine, useSelector);
        else
            tasks.DirectionalLineShow(m_currentTarget.Transform, player, useLine, useSelector);
    }

    private void SelectNearestTarget()
    {
        Watch(currentMission!.missionInfo.GetNearestTarget());
        if (m_currentTarget != null)
            onMissionTargetSelected?.Invoke();
    }

    private void Watch(MissionTarget? target)
    {
        // Without this, losing an abandoned target would still set off a search.
        m_currentTarget?.onTargetDisable -= SelectNewTarget;
        m_currentTarget = target;
        m_currentTarget?.onTargetDisable += SelectNewTarget;
    }

    private void SelectNewTarget(MissionTarget lost)
    {
        // During unloading the remaining targets are about to go too, so no replacement is sought.
        // Otherwise both camera flags are false, and the guidance moves to the next target without
        // a visit.
        if (SceneLoader.IsUnloading)
            DropGuidance();
        else if (missionEvent is null)
            TaskManager.instance.DirectionalLineHide();
        else
            FocusCamera(true, false, false, true);
    }

    private void OnAnyTargetEnable(MissionTarget target)
    {
        // A newcomer only fills a gap; it does not replace a current target, even a farther one.
        if (!IsMissionRunning || m_currentTarget != null || HasReachedTarget())
            return;

        var info = currentMission!.missionInfo;
        if (
            target.verbType == info.verb
            && target.context.contextType == info.contextType
            && info.ContextPredicate(target.context)
        )
            VisitNearestTarget();
    }

    /// <summary>Two arrows round the player, pointing different ways, would lead him nowhere.</summary>
    private void YieldGuidance(MissionController newcomer)
    {
        // Runs when another controller starts, and costs this one its arrow only if it is the main
        // quest beside a side quest.
        if (!IsPriority)
            DestroyArrow();
    }

    private void OnMissionCompleted()
    {
        // A visit still waiting would take the camera to a goal already met.
        if (m_currentCameraTarget is not null)
            CameraManager.instance.RemoveTarget(m_currentCameraTarget);
    }

    private void DropGuidance()
    {
        // Unsubscribes from the target before the rest is cleared.
        Watch(null);
        DestroyArrow();
        if (IsPriority)
            TaskManager.instance.DirectionalLineHide();
    }

    private void DestroyArrow()
    {
        if (m_currentArrow != null)
            m_currentArrow.Destroy();
        // Cleared at once, though the arrow itself lives on while it shrinks.
        m_currentArrow = null;
    }
}
