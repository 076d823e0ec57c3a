namespace Tobble.Engine;

/// <summary>A transform with a rectangle, which is placed by anchors in the rectangle of its parent.</summary>
public sealed class RectTransform : Transform
{
    private Vector2 _anchorMin = new(0.5f);
    private Vector2 _anchorMax = new(0.5f);
    private Vector2 _pivot = new(0.5f);
    private Vector2 _sizeDelta = new(100);
    private Vector2 _anchoredPosition;

    public Vector2 AnchorMin
    {
        get => _anchorMin;
        set => Change(ref _anchorMin, value);
    }

    public Vector2 AnchorMax
    {
        get => _anchorMax;
        set => Change(ref _anchorMax, value);
    }

    public Vector2 Pivot
    {
        get => _pivot;
        set => Change(ref _pivot, value);
    }

    /// <summary>How much larger the rectangle is than the space between its anchors.</summary>
    public Vector2 SizeDelta
    {
        get => _sizeDelta;
        set => Change(ref _sizeDelta, value);
    }

    public Vector2 AnchoredPosition
    {
        get => _anchoredPosition;
        set => Change(ref _anchoredPosition, value);
    }

    /// <summary>From the lower left anchor to the lower left corner.</summary>
    public Vector2 OffsetMin
    {
        get => _anchoredPosition - _sizeDelta * _pivot;
        set => SetOffsets(value, OffsetMax);
    }

    /// <summary>From the upper right anchor to the upper right corner.</summary>
    public Vector2 OffsetMax
    {
        get => OffsetMin + _sizeDelta;
        set => SetOffsets(OffsetMin, value);
    }

    /// <summary>In local space, where the pivot is the origin.</summary>
    public Rect Rect { get; private set; } = new(-50, -50, 100, 100);

    public Vector2 Size
    {
        get => Rect.Size;
        set => SizeDelta = value - ParentRect.Size * (_anchorMax - _anchorMin);
    }

    public Vector3 WorldCenter => TransformPoint(Rect.Center.WithZ(0));

    public override Vector3 LocalPosition
    {
        get => base.LocalPosition;
        set
        {
            _anchoredPosition = value.XY() - AnchorPoint;
            base.LocalPosition = value;
        }
    }

    [field: Transient]
    internal bool AwaitsLayout { get; set; }

    private Rect ParentRect => Parent is RectTransform parent ? parent.Rect : default;

    private Vector2 AnchorPoint => ParentRect.Min + ParentRect.Size * (_anchorMin + (_anchorMax - _anchorMin) * _pivot);

    /// <summary>A dormant object with a rect for its transform.</summary>
    public static RectTransform Create(string name) =>
        (RectTransform)new SceneObject(name, new RectTransform()).Transform;

    public void SetOffsets(Vector2 min, Vector2 max)
    {
        (_sizeDelta, _anchoredPosition) = (max - min, min + (max - min) * _pivot);
        Refit();
    }

    /// <summary>Lower left, upper left, upper right, lower right. On a screen canvas they are pixels.</summary>
    public void GetWorldCorners(Span<Vector3> corners)
    {
        corners[0] = TransformPoint(new Vector3(Rect.XMin, Rect.YMin, 0));
        corners[1] = TransformPoint(new Vector3(Rect.XMin, Rect.YMax, 0));
        corners[2] = TransformPoint(new Vector3(Rect.XMax, Rect.YMax, 0));
        corners[3] = TransformPoint(new Vector3(Rect.XMax, Rect.YMin, 0));
    }

    /// <summary>The box that its four corners span, turned as it may be. On a screen canvas it is pixels.</summary>
    public Rect WorldBounds()
    {
        Span<Vector3> corners = stackalloc Vector3[4];
        GetWorldCorners(corners);
        var (min, max) = (corners[0].XY(), corners[0].XY());
        foreach (var corner in corners)
            (min, max) = (Vector2.Min(min, corner.XY()), Vector2.Max(max, corner.XY()));
        return Rect.FromMinMax(min, max);
    }

    /// <summary>The camera is that of a world canvas; a screen canvas needs none.</summary>
    public bool TryScreenToLocal(Vector2 screenPoint, Camera? camera, out Vector2 local)
    {
        var world = screenPoint.WithZ(0);
        if (camera != null)
        {
            var ray = camera.ScreenToRay(screenPoint);
            var distance = Vector3.Dot(Position - ray.Origin, Forward) / Vector3.Dot(ray.Direction, Forward);
            if (!float.IsFinite(distance) || distance < 0)
            {
                local = default;
                return false;
            }
            world = ray.GetPoint(distance);
        }
        local = InverseTransformPoint(world).XY();
        return true;
    }

    public bool ContainsScreenPoint(Vector2 screenPoint, Camera? camera = null) =>
        TryScreenToLocal(screenPoint, camera, out var local) && Rect.Contains(local);

    protected override void OnParentChanged() => Refit();

    protected override void OnChildrenChanged() => Layouts.MarkDirty(this);

    protected override void OnActivated() => Layouts.MarkDirty(this);

    protected override void OnDeactivated() => Layouts.MarkDirty(Parent);

    private void Change(ref Vector2 field, Vector2 value)
    {
        if (field == value)
            return;
        field = value;
        Refit();
    }

    private void Refit()
    {
        base.LocalPosition = (AnchorPoint + _anchoredPosition).WithZ(base.LocalPosition.Z);
        var size = ParentRect.Size * (_anchorMax - _anchorMin) + _sizeDelta;
        var rect = new Rect(-size * _pivot, size);
        if (rect == Rect)
            return;
        Rect = rect;
        foreach (var child in ChildList)
            (child as RectTransform)?.Refit();
        Layouts.MarkDirty(this);
    }
}
