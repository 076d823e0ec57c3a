/*
 * Reads the first two touches straight from the touch list, whatever the input area does. The
 * properties work out their answer on each access, while UpdateInput, run by InputManager, raises
 * the static events for the first finger.
 */
namespace Tobble;

/// <summary>The first two fingers, wherever they are, over a screen or not.</summary>
public class TouchInput : InputType
{
    public static Action? onTouchDown;
    public static Action? onTouchUp;

    public bool isOverUI;

    public bool down => Finger(0)?.Phase == TouchPhase.Began;
    /// <summary>
    /// False in the frame the finger lands, when down is true instead.
    /// </summary>
    public bool isTouching => Finger(0)?.Phase is TouchPhase.Moved or TouchPhase.Stationary;
    public bool up => Finger(0)?.Phase == TouchPhase.Ended;
    public Vector3 position => twoTouchPosition.Item1.WithZ(0);
    public int touchId => Finger(0)?.Id ?? -1;
    public bool twoTouchDown => isTouching && Finger(1)?.Phase == TouchPhase.Began;
    public bool isTwoTouching =>
        (isTouching && Finger(1)?.Phase == TouchPhase.Moved) || Finger(1)?.Phase == TouchPhase.Stationary;
    /// <summary>
    /// Also true when the first finger lifts while the second is still listed.
    /// </summary>
    public bool twoTouchUp => Finger(1) is { } second && ((isTouching && second.Phase == TouchPhase.Ended) || up);
    public (Vector2, Vector2) twoTouchPosition => (Finger(0)?.Position ?? default, Finger(1)?.Position ?? default);

    public override void Load()
    {
        InputManager.AttachInput(this);
        base.Load();
    }

    public override void UpdateInput()
    {
        if (down)
        {
            onTouchDown?.Invoke();
        }
        else if (up)
        {
            onTouchUp?.Invoke();
            // Cleared after the event, so listeners to onTouchUp can still read it.
            isOverUI = false;
        }
    }

    /// <summary>
    /// Null when fewer fingers are down, which makes the phase tests false and touchId -1.
    /// </summary>
    private static Touch? Finger(int index) => index < Touches.Count ? Touches.Get(index) : null;
}
