/*
 * Runs the drilling from the player's first step into the area to the moment the door is due to
 * open. The trigger and the player's targeting feed UpdateAreaState, which picks the state and
 * refreshes the feedbacks on a change. Tick counts down only in the Drilling state, and at zero
 * queues a camera visit that ends in RevealDoor. OnCreate must run first, since it records the
 * drill's scale and hides the drill, the gauge and the exit portal.
 */
namespace Tobble;

/// <summary>The goal of a heist: drilled open while the player stands by it and has nobody to fight.</summary>
public sealed partial class Vault : Component
{
    public static readonly MissionEvent onStartDrillMissionEvent = new(ContextType.Drill);
    public static readonly MissionEvent onOpenVaultMissionEvent = new(ContextType.Vault);

    internal WaveSpawner m_spawner = null!;
    internal TriggerRelay m_collisionTrigger = null!;
    internal MissionTarget m_drillMissionTarget = null!;
    internal MissionTarget m_vaultMissionTarget = null!;
    internal FillGauge m_fillGauge = null!;
    internal ARectTransformVisibility m_fillGaugeRTV = null!;
    internal float m_drillingDuration = 30;

    private float m_drillScale;
    private Tween? m_drillScaleTween;
    /// <summary>
    /// True from the first entry until the timer runs out; m_isComplete then takes over, so that
    /// coming back does not start the drill again.
    /// </summary>
    private bool m_isActive;
    private bool m_isComplete;
    private float m_remainingDrillingTime;
    private bool m_isPlayerInRange;
    private DrillingAreaState m_currentDrillingAreaState;

    public enum DrillingAreaState
    {
        NoPlayer,
        Drilling,
        PlayerIsAttacking,
    }

    private static TargetingEntityPlugin PlayerTargeting => PlayerEntity.instance.TargetingPlugin!;
    private Transform Drill => m_drillAnimator.Transform;

    protected override void OnCreate()
    {
        m_collisionTrigger.onAreaEnter += OnAreaEnter;
        m_collisionTrigger.onAreaExit += OnAreaExit;
        PlayerTargeting.onTargetChanged += OnPlayerTargetChanged;

        // Read before the scale is zeroed, as StartDrilling grows the drill back to it. One axis
        // stands for all three, so the drill needs a uniform scale.
        m_drillScale = Drill.LocalScale.X;
        Drill.LocalScale = Vector3.Zero;
        Drill.SceneObject.SetActive(false);
        m_fillGaugeRTV.SetVisible(false, instant: true);
        m_fillGauge.Fill(0, true);
        // Called directly because the state already is NoPlayer by default, and UpdateAreaState
        // would return without refreshing.
        RefreshFeedbacks();
        m_exitPortal.SceneObject.SetActive(false);
    }

    protected override void OnBegin()
    {
        m_drillMissionTarget.SetAsEnable();
        m_vaultMissionTarget.SetAsEnable();
    }

    protected override void Tick()
    {
        // Leaving or picking a target only pauses the countdown: the remaining time is kept.
        if (!m_isActive || m_currentDrillingAreaState != DrillingAreaState.Drilling)
            return;

        m_remainingDrillingTime -= Time.Delta;
        if (m_remainingDrillingTime <= 0)
        {
            (m_isActive, m_isComplete, m_remainingDrillingTime) = (false, true, 0);
            CameraVisit.Queue(m_doorPivotAnimation.Transform.Position, 200, 4, onArrive: RevealDoor);
        }
        RefreshTimer();
    }

    protected override void OnDestroyed()
    {
        m_collisionTrigger.onAreaEnter -= OnAreaEnter;
        m_collisionTrigger.onAreaExit -= OnAreaExit;
        if (PlayerEntity.instance != null)
            PlayerTargeting.onTargetChanged -= OnPlayerTargetChanged;
    }

    private void OnAreaEnter(Collider other)
    {
        if (!other.BelongsToPlayer)
            return;
        m_isPlayerInRange = true;
        if (m_isComplete)
            return;
        if (!m_isActive)
            StartDrilling();
        UpdateAreaState();
    }

    private void OnAreaExit(Collider other)
    {
        if (!other.BelongsToPlayer)
            return;
        m_isPlayerInRange = false;
        if (m_isActive)
            UpdateAreaState();
    }

    private void OnPlayerTargetChanged(Entity? target) => UpdateAreaState();

    private void StartDrilling()
    {
        onStartDrillMissionEvent.Invoke(new DrillContext { amount = 1 });
        m_isActive = true;
        Drill.SceneObject.SetActive(true);
        m_drillScaleTween = Drill.TweenScale(m_drillScale, 0.6f).On(Clock.Real);
        m_fillGaugeRTV.SetVisible(true);
        m_remainingDrillingTime = m_drillingDuration;
        RefreshTimer();
        m_spawner.Activate();
    }

    /// <summary>
    /// Being out of range outranks having a target. An unchanged state returns early, so switching
    /// from one enemy to another does not restart the animations.
    /// </summary>
    private void UpdateAreaState()
    {
        var state =
            !m_isPlayerInRange ? DrillingAreaState.NoPlayer
            : PlayerTargeting.Target != null ? DrillingAreaState.PlayerIsAttacking
            : DrillingAreaState.Drilling;
        if (state == m_currentDrillingAreaState)
            return;
        m_currentDrillingAreaState = state;
        RefreshFeedbacks();
    }

    /// <summary>
    /// With 30 seconds in all and 7.5 left, the gauge shows 1 - 7.5 / 30 = 0.75.
    /// </summary>
    private void RefreshTimer() => m_fillGauge.Fill(1 - m_remainingDrillingTime / m_drillingDuration, true);
}
