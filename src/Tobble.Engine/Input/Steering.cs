namespace Tobble.Engine;

/// <summary>Turns held direction keys into the touch of a thumb on the stick.</summary>
public static class Steering
{
    /// <summary>As a share of the screen's height; past the rim of any stick.</summary>
    private const float Reach = 0.15f;

    /// <summary>In pixels; so far that the size of the stick no longer shows in the angle.</summary>
    private const float RunUp = 50_000;

    private static Vector2 _heading;
    private static Vector2 _origin;
    private static Vector2 _position;
    private static bool _isDown;

    /// <summary>Where the keys point, y up; zero when none is held.</summary>
    public static Vector2 Direction { get; set; }

    internal static Touch? Touch { get; private set; }

    internal static void BeginFrame(List<PointerInput> events)
    {
        var isHeld = Direction != default;
        Touch = null;
        if (isHeld && !_isDown)
        {
            _position = _origin = new Vector2(Screen.Width * 0.5f, Screen.Height * 0.22f);
            Emit(PointerAction.Down, TouchPhase.Began, default);
        }
        else if (isHeld)
        {
            // A stick whose ring trails the thumb would keep a slant from the old heading: come at it from far behind.
            if (Direction != _heading)
                Emit(PointerAction.Move, TouchPhase.Moved, default, Direction.Normalized() * -RunUp);

            // A real thumb never rests, and the stick resumes only on a drag: tremble along the direction.
            var next = _origin + Direction.Normalized() * (Screen.Height * Reach + Time.Frame % 2);
            var delta = next - _position;
            _position = next;
            Emit(PointerAction.Move, TouchPhase.Moved, delta);
        }
        else if (_isDown)
        {
            Emit(PointerAction.Up, TouchPhase.Ended, default);
        }
        (_isDown, _heading) = (isHeld, Direction);

        void Emit(PointerAction action, TouchPhase phase, Vector2 delta, Vector2 detour = default)
        {
            events.Add(new PointerInput(action, _position + detour, delta, IsSteering: true));
            Touch = new Touch(1, _position, delta, phase);
        }
    }
}
