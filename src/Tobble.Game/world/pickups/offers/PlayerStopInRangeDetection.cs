namespace Tobble;

/// <summary>Tells its owner when the player lets go of the stick inside its volume.</summary>
public sealed class PlayerStopInRangeDetection : Component
{
    internal Collider m_collider = null!;

    private bool m_isListening;

    public event Action? onPlayerStopsInRange;

    public Collider Collider => m_collider;

    public void SetRangeEnabled(bool isEnabled) => m_collider.Enabled = Enabled = isEnabled;

    /// <summary>Stops listening until the player next comes in.</summary>
    public void RemovePointUpListener()
    {
        if (!m_isListening)
            return;
        m_isListening = false;
        InputManager.joystickInput.m_joystick.onPointerUp -= OnPointerUp;
        PlayerEntity.instance.onDeath -= OnPlayerDeath;
    }

    protected override void OnTriggerBegin(Collider other)
    {
        if (!other.BelongsToPlayer || !IsActiveAndEnabled || m_isListening)
            return;
        m_isListening = true;
        InputManager.joystickInput.m_joystick.onPointerUp += OnPointerUp;
        PlayerEntity.instance.onDeath += OnPlayerDeath;
    }

    protected override void OnTriggerEnd(Collider other)
    {
        if (other.BelongsToPlayer)
            RemovePointUpListener();
    }

    // Neither a volume that vanishes around the player nor his death in it reports an exit.
    protected override void OnDeactivated() => RemovePointUpListener();

    private void OnPlayerDeath(Entity.DamageInfos infos) => RemovePointUpListener();

    private void OnPointerUp() => onPlayerStopsInRange?.Invoke();
}
