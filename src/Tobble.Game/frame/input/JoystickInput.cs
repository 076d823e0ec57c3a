namespace Tobble;

/// <summary>The player's stick, as the game reads it.</summary>
public class JoystickInput : InputType
{
    /// <summary>The template until the module has loaded, and the stick itself afterwards.</summary>
    internal Joystick m_joystick = null!;

    public Joystick Joystick => m_joystick;
    public float horizontal => m_joystick.Horizontal;
    public float vertical => m_joystick.Vertical;
    public Vector2 direction => m_joystick.Direction;
    public Vector2 directionAlignedToCamera => CameraManager.instance.AlignToCamera(direction);
    public bool isMoving => m_joystick.isMoving && m_joystick.canInput;
    public bool wasMoving => m_joystick.wasMoving && m_joystick.canInput;

    public override void Load()
    {
        m_joystick = Scene.Instantiate(m_joystick, InputManager.inputArea.Transform);
        InputManager.AttachInput(this);
        base.Load();
    }

    public void StopInput() => Release(canInput: false);

    /// <summary>Movement resumes with the next drag.</summary>
    public void StartInput() => Release(canInput: true);

    private void Release(bool canInput)
    {
        m_joystick.canInput = canInput;
        m_joystick.OnPointerUp(default);
    }
}
