namespace Tobble.Engine;

/// <summary>
/// Fades text in the world where something is drawn over it, so that no sign, count or number is seen half under
/// something else. Near what the screen canvases draw, a part of a world canvas, a child of its root, fades as one with
/// the texts in it, and a label in the world on its own fades by itself; veils and particles are nothing to give way to.
/// Near a text of another thing in the world that is drawn after it, as a number that floats up in front of a badge, the
/// text alone fades, and the board or disc behind it stays.
/// </summary>
internal static class TextYielding
{
    /// <summary>The gap, as a share of the window's shorter side, over which a text fades out.</summary>
    private const float FadingShare = 0.03f;

    private static readonly CanvasWalk Walk = new(skipsInvisible: true);
    private static readonly List<Rect> Obstacles = [];
    private static readonly List<WorldText> Texts = [];

    /// <summary>The parts and texts that show less than whole in this frame.</summary>
    private static readonly Dictionary<Transform, float> Shares = [];

    private static int _measuredFrame = -1;

    public static float ShareOf(Transform part) =>
        Shares.Count > 0 && Shares.TryGetValue(part, out var share) ? share : 1;

    /// <summary>
    /// Measures once a frame, when the world's canvases are first gathered to be drawn, after the camera has moved and
    /// the screen has been laid out. A frame that is not drawn, as most are in a headless run, costs nothing.
    /// </summary>
    public static void MeasureFrame()
    {
        if (_measuredFrame == Time.Frame)
            return;
        _measuredFrame = Time.Frame;
        Shares.Clear();
        if (Camera.Main is not { Target: null } camera || Canvas.WorldRoots.Count + Label.Loose.Count == 0)
            return;
        FindObstacles();
        FindTexts(camera);
        var fading = FadingShare * MathF.Min(Screen.Width, Screen.Height);
        if (Obstacles.Count > 0)
            YieldToScreen(fading);
        YieldToNearer(fading);
    }

    private static void FindObstacles()
    {
        Obstacles.Clear();
        var whole = new Rect(default, Screen.Size);
        foreach (var placed in Walk.OnScreen(sorted: false))
        {
            var graphic = placed.Graphic;
            if (
                graphic is UiEmitter or Image { IsCutOut: true }
                || SeenAlpha(graphic, placed.Alpha) < LayerCheck.LeastAlpha
            )
                continue;
            var rect = ScreenRectOf(graphic, camera: null);
            if (placed.OuterMask is { } outer)
                rect = Overlap(rect, ScreenRectOf(outer, camera: null));
            if (placed.InnerMask is { } inner)
                rect = Overlap(rect, ScreenRectOf(inner, camera: null));
            var isVeil = rect.XMin <= 0 && rect.YMin <= 0 && rect.XMax >= whole.XMax && rect.YMax >= whole.YMax;
            if (rect.Width > 0 && rect.Height > 0 && !isVeil && rect.Overlaps(whole))
                Obstacles.Add(rect);
        }
    }

    /// <summary>The texts of the world canvases and loose labels that the camera can see, in the order they are drawn.</summary>
    private static void FindTexts(Camera camera)
    {
        Texts.Clear();
        var index = 0;
        foreach (var canvas in Canvas.WorldRoots)
        {
            if (!CanvasWalk.IsInView(canvas, camera, out var depth))
            {
                index++;
                continue;
            }
            var order = new DrawOrder(canvas.IsOccluded, canvas.SortingOrder, depth, index++);
            foreach (var part in canvas.Transform.ChildList)
                if (part.SceneObject.ActiveSelf)
                    Visit(part, canvas.Transform, part, order, 1, camera);
        }
        foreach (var label in Label.Loose)
        {
            var order = new DrawOrder(false, 0, 0, index++);
            if (CanvasWalk.IsInView(label, camera, out var depth))
                Visit(label.Transform, label.Transform, label.Transform, order with { Depth = depth }, 1, camera);
        }
        Texts.Sort(static (a, b) => a.Order.CompareTo(b.Order));
    }

    private static void Visit(
        Transform transform,
        Transform root,
        Transform part,
        DrawOrder order,
        float alpha,
        Camera camera
    )
    {
        foreach (var component in transform.SceneObject.ComponentList)
        {
            if (component is CanvasGroup { Enabled: true } group)
                alpha *= group.Alpha;
            else if (component is Label { Enabled: true, Text.Length: > 0 } label)
            {
                var rect = ScreenRectOf(label, camera);
                if (rect.Width > 0)
                    Texts.Add(new WorldText(label, root, part, rect, alpha * label.Alpha, order));
            }
        }
        foreach (var child in transform.ChildList)
            if (child.SceneObject.ActiveSelf)
                Visit(child, root, part, order, alpha, camera);
    }

    /// <summary>Fades each part as near as its texts come to the screen's graphics.</summary>
    private static void YieldToScreen(float fading)
    {
        foreach (var text in Texts)
        {
            var gap = float.MaxValue;
            foreach (var obstacle in Obstacles)
                gap = MathF.Min(gap, GapBetween(text.Rect, obstacle));
            if (gap < fading)
                Lower(text.Part, Smooth(gap / fading));
        }
    }

    /// <summary>
    /// Fades each text as near as a text of another thing comes that is drawn after it, and as much as that one shows:
    /// one fainter than the least that is seen is given way to only in part. From the nearest back, so that a text that
    /// has given way itself is no longer in the way.
    /// </summary>
    private static void YieldToNearer(float fading)
    {
        for (var i = Texts.Count - 1; i >= 0; i--)
        {
            var (text, most) = (Texts[i], 0f);
            for (var j = i + 1; j < Texts.Count; j++)
            {
                var nearer = Texts[j];
                if (nearer.Root == text.Root)
                    continue;
                var gap = GapBetween(text.Rect, nearer.Rect);
                if (gap >= fading)
                    continue;
                var shown = nearer.Alpha * ShareOf(nearer.Part) * ShareOf(nearer.Label.Transform);
                most = MathF.Max(most, (1 - Smooth(gap / fading)) * Maths.Clamp01(shown / LayerCheck.LeastAlpha));
            }
            if (most > 0)
                Lower(text.Label.Transform, 1 - most);
        }
    }

    private static void Lower(Transform transform, float share) =>
        Shares[transform] = MathF.Min(share, Shares.GetValueOrDefault(transform, 1));

    private static float Smooth(float share)
    {
        share = Maths.Clamp01(share);
        return share * share * (3 - 2 * share);
    }

    /// <summary>How opaque it is at its most; a shade that never reaches half is light, and nothing to give way to.</summary>
    private static float SeenAlpha(Graphic graphic, float inherited)
    {
        if (graphic is not RoundedImage rounded)
            return graphic.Alpha * inherited;
        var (start, end) = (rounded.Gradient.At(Vector2.Zero).A, rounded.Gradient.At(Vector2.One).A);
        var alpha = graphic.Alpha * inherited * MathF.Max(start, end);
        if (rounded.Gradient.Enabled && MathF.Min(start, end) * alpha < LayerCheck.LeastAlpha)
            alpha = alpha < LayerCheck.LeastShading ? 0 : alpha;
        return rounded.OutlineWidth > 0 ? MathF.Max(alpha, rounded.OutlineColor.A * inherited) : alpha;
    }

    private static float GapBetween(Rect text, Rect other)
    {
        var across = MathF.Max(other.XMin - text.XMax, text.XMin - other.XMax);
        var up = MathF.Max(other.YMin - text.YMax, text.YMin - other.YMax);
        return MathF.Max(MathF.Max(across, up), 0);
    }

    /// <summary>
    /// Where a component shows on the window, y up: a label's text, or a graphic's rect and its shadow. Nothing if any
    /// of it is behind the camera.
    /// </summary>
    private static Rect ScreenRectOf(CanvasComponent component, Camera? camera)
    {
        if (component.Transform is not RectTransform transform)
            return default;
        var rect = transform.Rect;
        if (component is Label label)
        {
            var size = label.RenderedSize;
            rect = new Rect(rect.Min + (rect.Size - size) * label.Alignment.ToPoint(), size);
        }
        else if (component.Get<SoftShadow>() is { Enabled: true } shadow)
            rect = rect.Expanded(shadow.Spread + shadow.Offset.Length());
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        Span<Vector2> local = [rect.Min, new(rect.XMin, rect.YMax), rect.Max, new(rect.XMax, rect.YMin)];
        foreach (var point in local)
        {
            var world = transform.TransformPoint(point.WithZ(0));
            var seen = camera is null ? world : camera.WorldToScreen(world);
            if (seen.Z <= 0 && camera is not null)
                return default;
            (min, max) = (Vector2.Min(min, seen.XY()), Vector2.Max(max, seen.XY()));
        }
        return Rect.FromMinMax(min, max);
    }

    private static Rect Overlap(Rect a, Rect b) =>
        Rect.FromMinMax(Vector2.Max(a.Min, b.Min), Vector2.Min(a.Max, b.Max)) is { Width: > 0, Height: > 0 } both
            ? both
            : default;

    /// <summary>A text seen in the world, and where it falls among the others in the order of drawing.</summary>
    private readonly record struct WorldText(
        Label Label,
        Transform Root,
        Transform Part,
        Rect Rect,
        float Alpha,
        DrawOrder Order
    );

    /// <summary>
    /// The occluded canvases are drawn first, then by sorting order, then from far to near, and at one depth in the order
    /// that they came.
    /// </summary>
    private readonly record struct DrawOrder(bool IsOccluded, int SortingOrder, float Depth, int Index)
        : IComparable<DrawOrder>
    {
        public int CompareTo(DrawOrder other) =>
            IsOccluded != other.IsOccluded ? (IsOccluded ? -1 : 1)
            : SortingOrder != other.SortingOrder ? SortingOrder.CompareTo(other.SortingOrder)
            : Depth != other.Depth ? other.Depth.CompareTo(Depth)
            : Index - other.Index;
    }
}
