namespace Tobble.Engine;

/// <summary>
/// Moves its content by drag and wheel, coasts on real time and springs back at the ends, or, with a step, comes to rest
/// on one.
/// </summary>
public sealed class ScrollView : CanvasComponent, IDragHandler, IScrollHandler
{
    private const float WheelStep = 170;
    private const float Friction = 4;
    private const float Spring = 14;
    private const float Stretch = 0.35f;

    [Transient]
    private bool _isDragged;

    [Transient]
    private Vector2 _dragged;

    /// <summary>A child of the viewport.</summary>
    public RectTransform Content { get; set; } = null!;

    public RectTransform Viewport => (RectTransform)Content.Parent!;

    public bool Horizontal { get; set; }

    public bool Vertical { get; set; } = true;

    [field: Transient]
    public Vector2 Velocity { get; set; }

    /// <summary>
    /// When more than 0, the content comes to rest where it has moved by a whole number of these from its start, the
    /// nearest to where it would have coasted to, and a turn of the wheel moves it by one: a view of one row pages
    /// through its rows rather than stopping between two.
    /// </summary>
    public float Step { get; set; }

    /// <summary>Where a content that moves by steps is coming to rest, once it has been let go.</summary>
    [Transient]
    private Vector2? _rest;

    private Vector2 Axes => new(Horizontal ? 1 : 0, Vertical ? 1 : 0);

    /// <summary>
    /// Whether the content stands still where it was left: not held, not coasting, within its limits, and, with a step,
    /// on one.
    /// </summary>
    public bool IsAtRest
    {
        get
        {
            if (_isDragged || Velocity != default)
                return false;
            Layouts.Flush();
            return _rest is { } rest ? rest == Content.AnchoredPosition : WayBack().IsZero();
        }
    }

    public void StopMovement() => (Velocity, _rest) = (default, null);

    public void OnBeginDrag(PointerEvent pointer) => (_isDragged, Velocity, _rest) = (true, default, null);

    public void OnDrag(PointerEvent pointer)
    {
        var step = Viewport.InverseTransformVector(pointer.Delta.WithZ(0)).XY() * Axes;
        _dragged += step;
        Content.AnchoredPosition += WayBack().IsZero() ? step : step * Stretch;
    }

    public void OnEndDrag(PointerEvent pointer) => _isDragged = false;

    /// <summary>With a step, from where the content is coming to rest, so that quick turns add up.</summary>
    public void OnScroll(PointerEvent pointer)
    {
        if (Step <= 0)
        {
            Velocity -= Axes * (pointer.Delta.Y * WheelStep * Friction);
            return;
        }
        var from = _rest ?? Content.AnchoredPosition;
        (Velocity, _rest) = (default, NearestRest(from - Axes * (MathF.Sign(pointer.Delta.Y) * Step)));
    }

    protected override void OnDeactivated() => (_isDragged, Velocity, _rest) = (false, default, null);

    protected override void LateTick()
    {
        var delta = Maths.Clamp(Time.RealDelta, 1e-4f, Time.LongestFrame);
        if (_isDragged)
            Velocity = Vectors.Lerp(Velocity, _dragged / delta, delta * 15);
        else
            Coast(delta);
        _dragged = default;
    }

    private void Coast(float delta)
    {
        Layouts.Flush();
        if (Step > 0)
        {
            Settle(delta);
            return;
        }
        var wayBack = WayBack();
        if (wayBack.IsZero() && Velocity == default)
            return;
        Velocity =
            Velocity.Length() < 5 ? default : Velocity * MathF.Exp(-delta * (wayBack.IsZero() ? Friction : 2 * Spring));
        Content.AnchoredPosition +=
            Velocity * delta + (wayBack.Length() < 0.5f ? wayBack : wayBack * (1 - MathF.Exp(-Spring * delta)));
    }

    /// <summary>Springs to the step nearest to where the content would have coasted to.</summary>
    private void Settle(float delta)
    {
        _rest ??= NearestRest(Content.AnchoredPosition + Velocity / Friction);
        Velocity = default;
        var way = _rest.Value - Content.AnchoredPosition;
        if (way.IsZero())
            return;
        Content.AnchoredPosition += way.Length() < 0.5f ? way : way * (1 - MathF.Exp(-Spring * delta));
    }

    /// <summary>
    /// The whole number of steps nearest to a place, among those that keep the content within its limits; where none
    /// does, the limit itself.
    /// </summary>
    private Vector2 NearestRest(Vector2 place)
    {
        var at = Content.AnchoredPosition;
        return new Vector2(
            Horizontal ? NearestStep(place.X, vertical: false) : at.X,
            Vertical ? NearestStep(place.Y, vertical: true) : at.Y
        );
    }

    private float NearestStep(float place, bool vertical)
    {
        var stepped = MathF.Round(place / Step) * Step;
        var back = WayBackAlong(stepped, vertical);
        if (back == 0)
            return stepped;
        var limit = stepped + back;
        stepped = (back > 0 ? MathF.Ceiling(limit / Step) : MathF.Floor(limit / Step)) * Step;
        return WayBackAlong(stepped, vertical) == 0 ? stepped : limit;
    }

    /// <summary>How far the content would have to move back along one axis, were it at that place along it.</summary>
    private float WayBackAlong(float place, bool vertical)
    {
        var at = Content.AnchoredPosition;
        return vertical ? WayBack(new Vector2(0, place - at.Y)).Y : WayBack(new Vector2(place - at.X, 0)).X;
    }

    /// <summary>
    /// The move that brings the content within its limits, were it moved by a shift. Content that is too small rests by
    /// its pivot.
    /// </summary>
    private Vector2 WayBack(Vector2 shift = default)
    {
        var view = Viewport.Rect;
        var spare = Vector2.Max(view.Size - Content.Size, default);
        var min = Content.LocalPosition.XY() + shift + Content.Rect.Min - spare * Content.Pivot;
        var max = min + Content.Size + spare;
        var way = (Vector2.Min(view.Min - min, default) + Vector2.Max(view.Max - max, default)) * Axes;
        return way.Length() < 0.01f ? default : way;
    }
}
