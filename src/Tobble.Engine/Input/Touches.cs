/*
 * Merges the mouse and the steering into one indexed list, worked out on each call from the state
 * that Pointer and Steering hold for the frame.
 */
namespace Tobble.Engine;

/// <summary>This frame's fingers: the pressed mouse first, then the keyboard's steering.</summary>
public static class Touches
{
    public static int Count => (HasMouse ? 1 : 0) + (Steering.Touch.HasValue ? 1 : 0);

    /// <summary>
    /// IsDown is already false in the frame of the release, so WentUp keeps the touch for its Ended
    /// phase.
    /// </summary>
    private static bool HasMouse => Pointer.IsDown || Pointer.WentUp;

    private static TouchPhase MousePhase =>
        Pointer.WentDown ? TouchPhase.Began
        : Pointer.WentUp ? TouchPhase.Ended
        : Pointer.Delta == default ? TouchPhase.Stationary
        : TouchPhase.Moved;

    public static Touch Get(int index)
    {
        // A negative index becomes a huge unsigned one, so this one test refuses it too.
        ArgumentOutOfRangeException.ThrowIfGreaterThanOrEqual((uint)index, (uint)Count);
        // Without the mouse, index 0 is the steering touch.
        return index == 0 && HasMouse
            ? new Touch(0, Pointer.Position, Pointer.Delta, MousePhase)
            : Steering.Touch!.Value;
    }
}
