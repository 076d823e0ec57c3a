namespace Tobble;

/// <summary>
/// A spot that fires once the player has stood still in it for a while, shown by a filling gauge. One that comes up
/// around a player who stands there waits for him to step: he did not come to use it, and a coach that comes up as a
/// city's last turf falls would otherwise leave with whoever won the fight beside it.
/// </summary>
public class Interactable : Component
{
    internal Image m_fill = null!;
    internal float m_timeToInteract;
    internal bool m_interactMultipleTimes;
    internal bool m_onlyInVehicle;

    private protected bool m_onPlayerNearby;
    private float m_interactTime;
    private bool m_isComingUp;
    private bool m_awaitsStep;
    private int m_stepsSinceUp;
    private Tween? m_fillFadeTween;

    public event Action? onInteract;
    public event Action? onExit;

    /// <summary>The spot starts to come up where it was not. Until the player steps, it does not count him.</summary>
    internal void OnComingUp() => (m_isComingUp, m_awaitsStep) = (true, true);

    /// <summary>The spot is whole. A player whom its first steps find outside it no longer needs to step.</summary>
    internal void OnCameUp() => (m_isComingUp, m_stepsSinceUp) = (false, 0);

    protected override void OnBegin() => m_fill.FillAmount = 0;

    // The trigger hears of a player inside only at the first physics step that the whole spot takes part in, which
    // comes after this tick of the same step.
    protected override void PhysicsTick()
    {
        if (m_awaitsStep && !m_isComingUp && m_stepsSinceUp++ > 0 && !m_onPlayerNearby)
            m_awaitsStep = false;
    }

    protected override void OnTriggerBegin(Collider other)
    {
        if (!other.BelongsToPlayer)
            return;
        if (!m_onPlayerNearby)
            PlayerEntity.instance.onDeath += OnPlayerDeath;
        m_onPlayerNearby = true;
        FadeFill(0.2f, 0.3f);
    }

    protected override void OnTriggerEnd(Collider other)
    {
        if (other.BelongsToPlayer)
            Leave();
    }

    protected override void Tick()
    {
        var player = PlayerEntity.instance;
        if (!m_onPlayerNearby || player.IsDead || (m_onlyInVehicle && !player.isRidingVehicle))
            return;

        if (InputManager.joystickInput.isMoving)
            (m_fill.FillAmount, m_interactTime, m_awaitsStep) = (0, 0, false);
        else if (!m_awaitsStep && m_interactTime < m_timeToInteract)
            Dwell();
    }

    private void Leave()
    {
        PlayerEntity.instance.onDeath -= OnPlayerDeath;
        m_onPlayerNearby = false;
        onExit?.Invoke();
        m_interactTime = 0;
        FadeFill(0, 1);
    }

    // Death switches the player's collider off, which reports no exit; the spot would go on working from afar.
    private void OnPlayerDeath(Entity.DamageInfos infos) => Leave();

    private void Dwell()
    {
        m_interactTime += Time.Delta;
        m_fill.FillAmount = m_interactTime / m_timeToInteract;
        if (m_interactTime < m_timeToInteract)
            return;

        onInteract?.Invoke();
        if (m_interactMultipleTimes)
            m_interactTime = 0;
        VibrationManager.Haptic(HapticPreset.LightImpact, true);
    }

    private void FadeFill(float alpha, float duration)
    {
        m_fillFadeTween?.Kill();
        m_fillFadeTween = m_fill.TweenFade(alpha, duration);
    }
}
