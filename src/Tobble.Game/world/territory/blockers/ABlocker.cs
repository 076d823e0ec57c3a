/*
 * Opens a blocker once its conditions hold. SetUnlockingConditions opens it at once if they are
 * met already; otherwise OnUnlocked refreshes the display and calls TryOpen. That queues a camera
 * visit and opens when the camera is taken, or opens directly if m_isShowedWhenUnlock is off.
 */
namespace Tobble;

/// <summary>Keeps the player out until its conditions hold, and then opens, in front of the camera if it is in play.</summary>
public abstract class ABlocker : Component
{
    private const float LongestVisit = 10;

    internal bool m_isShowedWhenUnlock = true;
    internal LockedDisplay m_lockedByLevelDisplay = null!;

    /// <summary>
    /// True between queuing the visit and opening, so that a second TryOpen does not queue another.
    /// </summary>
    private bool m_willBeDisplayed;
    private Conditions? m_unlockingConditions;

    public bool IsOpen { get; private set; }
    public LockedDisplay LockedDisplay => m_lockedByLevelDisplay;

    private float VisitDuration
    {
        get
        {
            var config = GameConfig.current.game;
            var distance = Vector3.Distance(PlayerEntity.instance.Transform.Position, Transform.Position);
            var duration =
                distance
                / config.showBlockerCameraAverageDistance
                * config.showBlockerCameraDistanceFactor
                * config.showBlockerCameraTime;
            // With an average distance of 20, a factor of 1 and a time of 2, a blocker 50 away
            // gets 50 / 20 x 1 x 2 = 5 seconds, and one 200 away is cut from 20 to 10.
            return Maths.Clamp(duration, config.showBlockerCameraMinTime, LongestVisit);
        }
    }

    public virtual void TryOpen(bool instant)
    {
        if (IsOpen || m_willBeDisplayed)
            return;
        if (instant || !m_isShowedWhenUnlock)
        {
            Open(instant);
            return;
        }

        m_willBeDisplayed = true;
        CameraVisit.Queue(Transform, 100, VisitDuration, onTaken: () => Open(instant: false));
    }

    public virtual void SetUnlockingConditions(Conditions conditions)
    {
        m_unlockingConditions = conditions;
        if (conditions.Init(OnUnlocked))
            TryOpen(instant: true);
        m_lockedByLevelDisplay.SetLockedParameters(conditions);
    }

    /// <summary>
    /// Overrides must call this, or IsOpen stays false and the pending flag stays set.
    /// </summary>
    protected virtual void Open(bool instant) => (IsOpen, m_willBeDisplayed) = (true, false);

    protected override void OnDestroyed() => m_unlockingConditions?.Release();

    private void OnUnlocked()
    {
        m_lockedByLevelDisplay.UpdateDisplay();
        TryOpen(instant: false);
    }
}
