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
        if (m_isListening)
            InputManager.joystickInput.m_joystick.onPointerUp -= OnPointerUp;
        m_isListening = false;
    }

    protected override void OnTriggerBegin(Collider other)
    {
        if (!other.BelongsToPlayer || !IsActiveAndEnabled || m_isListening)
            return;
        m_isListening = true;
        InputManager.joystickInput.m_joystick.onPointerUp += OnPointerUp;
    }

    protected override void OnTriggerEnd(Collider other)
    {
        if (other.BelongsToPlayer)
            RemovePointUpListener();
    }

    // A volume that vanishes around the player reports no exit.
    protected override void OnDeactivated() => RemovePointUpListener();

    private void OnPointerUp() => onPlayerStopsInRange?.Invoke();
}
