/*
 * Press looks up the handlers for release, click and drag separately, so one press may concern
 * three different components. Move starts the drag, which can take the press away from a button,
 * and Release settles whatever is left. Wheel input bypasses this state.
 */
namespace Tobble.Engine;

/// <summary>The mouse from press to release. Drags and the release go to what was pressed, wherever they happen.</summary>
internal sealed class MousePress
{
    /// <summary>As a share of the screen's height. Within it, a press on a button in a scroll view is still a click.</summary>
    private const float Slack = 0.01f;

    private Component? _pressed;
    private Component? _clicked;
    private Component? _dragged;
    private Camera? _camera;
    private Vector2 _start;
    private bool _isDragging;

    public void Take(PointerInput input)
    {
        // Moves and the release carry the camera of the canvas that was pressed, even over another
        // one. Press makes its own event, since it has yet to set the camera.
        var pointer = new PointerEvent(input.Position, input.Delta, _camera);
        switch (input.Action)
        {
            case PointerAction.Down:
                Press(input.Position);
                break;
            case PointerAction.Move:
                Move(pointer);
                break;
            case PointerAction.Up:
                Release(pointer);
                break;
            default:
                (HandlerOf<IScrollHandler>(PointerRouter.GraphicAt(input.Position)) as IScrollHandler)?.OnScroll(
                    pointer
                );
                break;
        }
    }

    /// <summary>The nearest enabled handler on or above a graphic, unless it is a control that its groups have switched off.</summary>
    private static Component? HandlerOf<T>(Graphic? graphic)
    {
        // The first enabled handler going upwards ends the search. If it is a switched-off control
        // the result is null, so the press does not fall through to a handler above it.
        for (var level = graphic?.Transform; level is not null; level = level.Parent)
            foreach (var component in level.SceneObject.ComponentList)
                if (component is T && component.IsActiveAndEnabled)
                    return component is Selectable { GroupsAllowInteraction: false } ? null : component;
        return null;
    }

    private void Press(Vector2 position)
    {
        var graphic = PointerRouter.GraphicAt(position);
        (_start, _camera, _isDragging) = (position, graphic?.Canvas?.Camera, false);
        _pressed = HandlerOf<IPointerUpHandler>(graphic);
        _clicked = HandlerOf<IPointerClickHandler>(graphic);
        _dragged = HandlerOf<IDragHandler>(graphic);
        (HandlerOf<IPointerDownHandler>(graphic) as IPointerDownHandler)?.OnPointerDown(
            new PointerEvent(position, default, _camera)
        );
    }

    private void Move(PointerEvent pointer)
    {
        if (_dragged is not (IDragHandler handler and Component { IsActiveAndEnabled: true }))
            return;
        if (!_isDragging)
        {
            // A scroll view around a button waits for the slack, 10.8 pixels on a screen 1080
            // high. A handler on the pressed object itself, or with nothing else pressed, begins
            // at the first move.
            var takesOver = (_pressed ?? _clicked) is { } held && held.SceneObject != _dragged.SceneObject;
            if (takesOver && Vector2.Distance(pointer.Position, _start) < Screen.Height * Slack)
                return;
            if (takesOver)
            {
                // The button loses its click and hears its release now; LetGo empties the field,
                // so Release does not tell it twice.
                _clicked = null;
                LetGo(pointer);
            }
            _isDragging = true;
            handler.OnBeginDrag(pointer);
        }
        handler.OnDrag(pointer);
    }

    private void Release(PointerEvent pointer)
    {
        // Copied and cleared before any handler runs, so one that throws leaves no click or drag
        // behind for later events.
        var (clicked, dragged) = (_clicked, _isDragging ? _dragged : null);
        (_clicked, _dragged) = (null, null);
        // Tested before OnPointerUp, whose handler may move or hide what lies under the pointer.
        var endsOnIt =
            clicked != null && HandlerOf<IPointerClickHandler>(PointerRouter.GraphicAt(pointer.Position)) == clicked;
        LetGo(pointer);
        if (endsOnIt)
            ((IPointerClickHandler)clicked!).OnPointerClick(pointer);
        if (dragged != null)
            ((IDragHandler)dragged).OnEndDrag(pointer);
    }

    private void LetGo(PointerEvent pointer)
    {
        var pressed = _pressed;
        _pressed = null;
        if (pressed != null)
            ((IPointerUpHandler)pressed).OnPointerUp(pointer);
    }
}
