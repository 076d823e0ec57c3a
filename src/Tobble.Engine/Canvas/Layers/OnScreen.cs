namespace Tobble.Engine;

/// <summary>
/// Where things show on the window, y up, each as the upright rect that bounds it: through a camera for what is in the
/// world, or as the screen's canvases lie for none. Nothing, for what lies in part behind the camera.
/// </summary>
public readonly struct OnScreen
{
    private readonly Camera? _camera;
    private readonly Matrix4x4 _worldToClip;
    private readonly Rect _pixels;

    public OnScreen(Camera? camera)
    {
        _camera = camera;
        if (camera is not null)
            (_worldToClip, _pixels) = (camera.View.WorldToClip, camera.PixelRect);
    }

    /// <summary>A rect in the plane of an object, whose points that matrix takes into the world.</summary>
    public Rect Of(in Matrix4x4 localToWorld, Rect local)
    {
        var toClip = _camera is null ? localToWorld : localToWorld * _worldToClip;
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        Span<Vector2> corners = [local.Min, new(local.XMin, local.YMax), local.Max, new(local.XMax, local.YMin)];
        foreach (var corner in corners)
        {
            var clip = Vector4.Transform(corner, toClip);
            if (_camera is not null && !IsInDepth(clip, corner, localToWorld))
                return default;
            var seen = _camera is null
                ? new Vector2(clip.X, clip.Y)
                : _pixels.Min + (new Vector2(clip.X, clip.Y) / clip.W + Vector2.One) / 2 * _pixels.Size;
            (min, max) = (Vector2.Min(min, seen), Vector2.Max(max, seen));
        }
        return Rect.FromMinMax(min, max);
    }

    /// <summary>Its own rect.</summary>
    public Rect Of(RectTransform rect) => Of(rect.LocalToWorld, rect.Rect);

    /// <summary>A label's letters, a picture's rect and its shadow, or another graphic's rect.</summary>
    public Rect Of(Graphic graphic)
    {
        if (graphic.Transform is not RectTransform transform)
            return default;
        var rect = transform.Rect;
        if (graphic is Label label)
        {
            var size = label.RenderedSize;
            rect = new Rect(rect.Min + (rect.Size - size) * label.Alignment.ToPoint(), size);
        }
        else if (graphic is Image { Shadow: { } shadow })
            rect = rect.Expanded(shadow.Spread + shadow.Offset.Length());
        return Of(transform.LocalToWorld, rect);
    }

    public Rect Of(SpriteRenderer sprite)
    {
        if (sprite.Sprite is not { } picture)
            return default;
        var middle = (new Vector2(0.5f) - picture.Pivot) * sprite.Size;
        return Of(sprite.Transform.LocalToWorld, new Rect(middle - sprite.Size / 2, sprite.Size));
    }

    /// <summary>
    /// Whether a point is in front of the camera and no farther than it draws: its clip space holds how far ahead, but
    /// for a flat view.
    /// </summary>
    private bool IsInDepth(Vector4 clip, Vector2 corner, in Matrix4x4 localToWorld)
    {
        var ahead = _camera!.IsOrthographic
            ? Vector3.Dot(
                Vector3.Transform(corner.WithZ(0), localToWorld) - _camera.Transform.Position,
                _camera.Transform.Forward
            )
            : clip.W;
        return ahead > 0 && ahead < _camera.Far;
    }
}
