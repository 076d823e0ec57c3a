namespace Tobble.Engine;

/// <summary>The keyboard's touch. It lets go while a screen covers the steering area, and presses again afterwards.</summary>
internal sealed class SteeringPress
{
    private ISteeringArea? _area;
    private Vector2 _origin;

    public void Take(PointerInput input)
    {
        if (input.Action == PointerAction.Down)
            _origin = input.Position;
        // Several points are tried, since a button that happens to lie under one of them must not stop the walk.
        var area =
            input.Action == PointerAction.Up
                ? null
                : PointerRouter.SteeringAreaAt(_origin, Screen.Size / 2, Screen.Size * new Vector2(0.2f, 0.4f));
        if (area != _area)
        {
            var previous = _area;
            _area = area;
            previous?.OnPointerUp(new PointerEvent(input.Position));
            area?.OnPointerDown(new PointerEvent(_origin));
        }
        if (input.Action == PointerAction.Move)
            area?.OnDrag(new PointerEvent(input.Position, input.Delta));
    }

    /// <summary>Puts the touch down again where it first went down, if it is on the steering area.</summary>
    public void PressAgain() => _area?.OnPointerDown(new PointerEvent(_origin));
}
