namespace Tobble.Engine;

/// <summary>Moves its content by drag and wheel, coasts on real time and springs back at the ends.</summary>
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

    private Vector2 Axes => new(Horizontal ? 1 : 0, Vertical ? 1 : 0);

    public void StopMovement() => Velocity = default;

    public void OnBeginDrag(PointerEvent pointer) => (_isDragged, Velocity) = (true, default);

    public void OnDrag(PointerEvent pointer)
    {
        var step = Viewport.InverseTransformVector(pointer.Delta.WithZ(0)).XY() * Axes;
        _dragged += step;
        Content.AnchoredPosition += WayBack().IsZero() ? step : step * Stretch;
    }

    public void OnEndDrag(PointerEvent pointer) => _isDragged = false;

    public void OnScroll(PointerEvent pointer) => Velocity -= Axes * (pointer.Delta.Y * WheelStep * Friction);

    protected override void OnDeactivated() => (_isDragged, Velocity) = (false, default);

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
        var wayBack = WayBack();
        if (wayBack.IsZero() && Velocity == default)
            return;
        Velocity =
            Velocity.Length() < 5 ? default : Velocity * MathF.Exp(-delta * (wayBack.IsZero() ? Friction : 2 * Spring));
        Content.AnchoredPosition +=
            Velocity * delta + (wayBack.Length() < 0.5f ? wayBack : wayBack * (1 - MathF.Exp(-Spring * delta)));
    }

    /// <summary>The move that brings the content within its limits. Content that is too small rests by its pivot.</summary>
    private Vector2 WayBack()
    {
        var view = Viewport.Rect;
        var spare = Vector2.Max(view.Size - Content.Size, default);
        var min = Content.LocalPosition.XY() + Content.Rect.Min - spare * Content.Pivot;
        var max = min + Content.Size + spare;
        var way = (Vector2.Min(view.Min - min, default) + Vector2.Max(view.Max - max, default)) * Axes;
        return way.Length() < 0.01f ? default : way;
    }
}
