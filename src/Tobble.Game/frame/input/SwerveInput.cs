/*
 * Splits the input area's drag into single numbers for each axis and holds no state itself.
 * Offsets count from where the finger went down, deltas cover one frame. Load registers the
 * module, after which InputManager.swerve returns it.
 */
namespace Tobble;

/// <summary>The input area's drag, axis by axis.</summary>
public class SwerveInput : InputType
{
    public bool isSwerving => InputManager.inputArea.isMoving;
    public Vector2 startPosition => InputManager.inputArea.startTouchPosition;
    public Vector2 position => InputManager.inputArea.touchPosition;
    public float offset => InputManager.inputArea.offset.X;
    public float rawOffset => InputManager.inputArea.rawOffset.X;
    public float deltaX => InputManager.inputArea.delta.X;
    public float rawDeltaX => InputManager.inputArea.rawDelta.X;
    public float deltaY => InputManager.inputArea.delta.Y;
    public float rawDeltaY => InputManager.inputArea.rawDelta.Y;

    public override void Load()
    {
        InputManager.AttachInput(this);
        base.Load();
    }
}
