namespace Tobble;

/// <summary>A spot that fires once the player has stood still in it for a while, shown by a filling gauge.</summary>
public class Interactable : Component
{
    internal Image m_fill = null!;
    internal float m_timeToInteract;
    internal bool m_interactMultipleTimes;
    internal bool m_onlyInVehicle;

    private protected bool m_onPlayerNearby;
    private float m_interactTime;
    private Tween? m_fillFadeTween;

    public event Action? onInteract;
    public event Action? onExit;

    protected override void OnBegin() => m_fill.FillAmount = 0;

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
            m_fill.FillAmount = m_interactTime = 0;
        else if (m_interactTime < m_timeToInteract)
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
