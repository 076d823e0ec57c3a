namespace Tobble.Engine;

/// <summary>
/// Fades text in the world as it comes near what the screen canvases draw, or the window's edge, so that no sign, count
/// or number is seen half under a bar or a card of the screen, or cut off by the edge. A part of a world canvas, a child of its root, fades as one with the texts
/// in it; a label in the world on its own fades by itself. Veils and particles are nothing to give way to.
/// </summary>
internal static class ScreenYielding
{
    /// <summary>The gap, as a share of the window's shorter side, over which a text fades out.</summary>
    private const float FadingShare = 0.03f;

    private static readonly CanvasWalk Walk = new(skipsInvisible: true);
    private static readonly List<Rect> Obstacles = [];

    /// <summary>The parts that show less than whole in this frame.</summary>
    private static readonly Dictionary<Transform, float> Shares = [];

    public static float ShareOf(Transform part) =>
        Shares.Count > 0 && Shares.TryGetValue(part, out var share) ? share : 1;

    /// <summary>Belongs after the camera has moved and the screen has been laid out.</summary>
    public static void Apply()
    {
        Shares.Clear();
        if (Camera.Main is not { Target: null } camera || Canvas.WorldRoots.Count + Label.Loose.Count == 0)
            return;
        FindObstacles();
        var fading = FadingShare * MathF.Min(Screen.Width, Screen.Height);
        foreach (var canvas in Canvas.WorldRoots)
        {
            if (!camera.CullingMask.Contains(canvas.SceneObject.Layer))
                continue;
            foreach (var part in canvas.Transform.ChildList)
                if (part.SceneObject.ActiveSelf)
                    Measure(part, part, camera, fading);
        }
        foreach (var label in Label.Loose)
            Measure(label.Transform, label.Transform, camera, fading);
    }

    private static void FindObstacles()
    {
        Obstacles.Clear();
        var whole = new Rect(default, Screen.Size);
        foreach (var placed in Walk.OnScreen())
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

    /// <summary>Finds how near the texts below come to the screen's graphics, and fades the part to match.</summary>
    private static void Measure(Transform part, Transform below, Camera camera, float fading)
    {
        var gap = float.MaxValue;
        Visit(below, camera, ref gap);
        if (gap >= fading)
            return;
        var share = Maths.Clamp01(gap / fading);
        Shares[part] = share * share * (3 - 2 * share);
    }

    private static void Visit(Transform transform, Camera camera, ref float gap)
    {
        foreach (var component in transform.SceneObject.ComponentList)
            if (component is Label { Enabled: true, Text.Length: > 0 } label)
                gap = MathF.Min(gap, GapOf(ScreenRectOf(label, camera)));
        foreach (var child in transform.ChildList)
            if (child.SceneObject.ActiveSelf)
                Visit(child, camera, ref gap);
    }

    private static float GapOf(Rect text)
    {
        if (text.Width <= 0)
            return float.MaxValue;
        var inside = MathF.Min(
            MathF.Min(text.XMin, Screen.Width - text.XMax),
            MathF.Min(text.YMin, Screen.Height - text.YMax)
        );
        var gap = MathF.Max(inside, 0);
        foreach (var obstacle in Obstacles)
        {
            var across = MathF.Max(obstacle.XMin - text.XMax, text.XMin - obstacle.XMax);
            var up = MathF.Max(obstacle.YMin - text.YMax, text.YMin - obstacle.YMax);
            gap = MathF.Min(gap, MathF.Max(MathF.Max(across, up), 0));
        }
        return gap;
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
}
