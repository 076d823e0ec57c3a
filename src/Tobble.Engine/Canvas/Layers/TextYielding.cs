using System.Runtime.InteropServices;

namespace Tobble.Engine;

/// <summary>
/// Fades text in the world where something is drawn over it or the window's edge cuts it, so that no sign, count or
/// number is seen half under something else or cut off. A part of a world canvas, a child of its root, fades as one
/// with the texts in it, so that no bubble or badge is left empty; a label in the world on its own fades by itself.
/// A sprite can be told to fade with a text (<see cref="SpriteRenderer.FadesWith"/>), as a disc with its digit.
/// Veils and particles are nothing to give way to. Each camera's <see cref="WorldCanvases"/> has one of its own.
/// </summary>
public sealed class TextYielding
{
    /// <summary>The gap, as a share of the window's shorter side, over which a text fades out.</summary>
    public const float FadingShare = 0.03f;

    private readonly List<Rect> _obstacles = [];
    private readonly List<WorldText> _texts = [];

    /// <summary>The world's other graphics that the camera sees and that are seen at all, in the order of drawing.</summary>
    private readonly List<WorldText> _boards = [];

    /// <summary>The parts that show less than whole, near the screen's graphics.</summary>
    private readonly Dictionary<Transform, float> _partShares = [];

    /// <summary>The texts that showed less than whole.</summary>
    private readonly Dictionary<Label, float> _shown = [];

    private CanvasWalk? _screenWalk;

    /// <summary>The frame in which the shares were found.</summary>
    private int _frame = -1;

    internal TextYielding() { }

    /// <summary>How much of a text showed when it last gave way, in this frame; whole if it did not.</summary>
    internal float ShownShare(Label label) => _frame == Time.Frame ? _shown.GetValueOrDefault(label, 1) : 1;

    /// <summary>
    /// Fades the world's graphics, as the walk has placed them for a camera, in the order of drawing, if the camera draws
    /// to the window. Belongs after the camera has moved and the screen has been laid out.
    /// </summary>
    /// <param name="screen">The screen's graphics, as they have just been gathered to be drawn; walked here if none.</param>
    internal void Apply(List<PlacedGraphic> world, Camera camera, List<PlacedGraphic>? screen)
    {
        _frame = Time.Frame;
        _shown.Clear();
        _partShares.Clear();
        if (camera.Target is not null)
            return;
        FindTexts(world, camera);
        if (_texts.Count == 0)
            return;
        FindObstacles(screen ?? (_screenWalk ??= new CanvasWalk(skipsInvisible: true)).OnScreen(sorted: false));
        var fading = FadingShare * MathF.Min(Screen.Width, Screen.Height);
        YieldToScreen(fading);
        YieldToNearer(fading);
        var placed = CollectionsMarshal.AsSpan(world);
        foreach (var text in _texts)
        {
            placed[text.Index].Alpha *= text.Share;
            var shown = text.Share * PartShareOf(text.Part);
            if (shown < 1)
                _shown[(Label)placed[text.Index].Graphic] = shown;
        }
        if (_partShares.Count == 0)
            return;
        foreach (ref var graphic in placed)
            if (graphic.Part is { } part && _partShares.TryGetValue(part, out var share))
                graphic.Alpha *= share;
    }

    /// <summary>The texts among them, in the order that they are seen drawn: the occluded canvases go first.</summary>
    private void FindTexts(List<PlacedGraphic> world, Camera camera)
    {
        _texts.Clear();
        _boards.Clear();
        for (var i = 0; i < world.Count; i++)
        {
            var placed = world[i];
            if (placed.Graphic is Label label)
            {
                var rect = label.Text.Length > 0 ? ScreenRectOf(label, camera) : default;
                if (rect.Width > 0)
                    _texts.Add(
                        new WorldText(i, placed.Root, placed.Part, rect, placed.Alpha * label.Alpha, placed.IsOccluded)
                    );
            }
            else if (
                placed.Graphic is not (UiEmitter or Image { IsCutOut: true })
                && SeenAlpha(placed.Graphic, placed.Alpha) is var seen and >= Seen.LeastAlpha
            )
            {
                var rect = ScreenRectOf(placed.Graphic, camera);
                if (rect.Width > 0 && rect.Height > 0)
                    _boards.Add(new WorldText(i, placed.Root, placed.Part, rect, seen, placed.IsOccluded));
            }
        }
        _texts.Sort(InDrawingOrder);
        _boards.Sort(InDrawingOrder);
    }

    private static int InDrawingOrder(WorldText a, WorldText b) =>
        a.IsOccluded != b.IsOccluded ? (a.IsOccluded ? -1 : 1) : a.Index - b.Index;

    private static bool IsDrawnAfter(in WorldText later, in WorldText earlier) => InDrawingOrder(later, earlier) > 0;

    private void FindObstacles(List<PlacedGraphic> screen)
    {
        _obstacles.Clear();
        var whole = new Rect(default, Screen.Size);
        foreach (var placed in screen)
        {
            var graphic = placed.Graphic;
            if (graphic is UiEmitter or Image { IsCutOut: true } || SeenAlpha(graphic, placed.Alpha) < Seen.LeastAlpha)
                continue;
            var rect = ScreenRectOf(graphic, camera: null);
            if (placed.OuterMask is { } outer)
                rect = Overlap(rect, ScreenRectOf(outer, camera: null));
            if (placed.InnerMask is { } inner)
                rect = Overlap(rect, ScreenRectOf(inner, camera: null));
            var isVeil = rect.XMin <= 0 && rect.YMin <= 0 && rect.XMax >= whole.XMax && rect.YMax >= whole.YMax;
            if (rect.Width > 0 && rect.Height > 0 && !isVeil && rect.Overlaps(whole))
                _obstacles.Add(rect);
        }
    }

    /// <summary>
    /// Fades each part, or a text on its own, as near as its texts come to the screen's graphics or the window's edge.
    /// </summary>
    private void YieldToScreen(float fading)
    {
        var texts = CollectionsMarshal.AsSpan(_texts);
        foreach (ref var text in texts)
        {
            var gap = MathF.Max(InsideWindow(text.Rect), 0);
            foreach (var obstacle in _obstacles)
                gap = MathF.Min(gap, GapBetween(text.Rect, obstacle));
            if (gap >= fading)
                continue;
            var share = Smooth(gap / fading);
            if (text.Part is { } part)
                _partShares[part] = MathF.Min(share, _partShares.GetValueOrDefault(part, 1));
            else
                text.Share = MathF.Min(text.Share, share);
        }
    }

    /// <summary>
    /// Fades each text, with its part, as near as a text or a graphic of another thing comes that is drawn after it, and
    /// as much as that one shows: one fainter than the least that is seen is given way to only in part. From the nearest
    /// back, so that a text that has given way itself is no longer in the way.
    /// </summary>
    private void YieldToNearer(float fading)
    {
        var texts = CollectionsMarshal.AsSpan(_texts);
        for (var i = texts.Length - 1; i >= 0; i--)
        {
            ref var text = ref texts[i];
            var most = 0f;
            for (var j = i + 1; j < texts.Length; j++)
            {
                ref readonly var nearer = ref texts[j];
                if (nearer.Root == text.Root)
                    continue;
                var gap = GapBetween(text.Rect, nearer.Rect);
                if (gap >= fading)
                    continue;
                var shown = nearer.Alpha * nearer.Share * PartShareOf(nearer.Part);
                most = MathF.Max(most, (1 - Smooth(gap / fading)) * Maths.Clamp01(shown / Seen.LeastAlpha));
            }
            // A board, disc or dial of another thing drawn over it, as the dial of a reload before a sign.
            foreach (ref readonly var board in CollectionsMarshal.AsSpan(_boards))
            {
                if (board.Root == text.Root || !IsDrawnAfter(board, text))
                    continue;
                var gap = GapBetween(text.Rect, board.Rect);
                if (gap >= fading)
                    continue;
                var shown = board.Alpha * PartShareOf(board.Part);
                most = MathF.Max(most, (1 - Smooth(gap / fading)) * Maths.Clamp01(shown / Seen.LeastAlpha));
            }
            if (most <= 0)
                continue;
            if (text.Part is { } part)
                _partShares[part] = MathF.Min(1 - most, _partShares.GetValueOrDefault(part, 1));
            else
                text.Share *= 1 - most;
        }
    }

    /// <summary>How far the rect lies inside the window's nearest edge; less than nothing where the edge cuts it.</summary>
    private static float InsideWindow(Rect rect) =>
        MathF.Min(MathF.Min(rect.XMin, Screen.Width - rect.XMax), MathF.Min(rect.YMin, Screen.Height - rect.YMax));

    private float PartShareOf(Transform? part) =>
        part is not null && _partShares.TryGetValue(part, out var share) ? share : 1;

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
        if (rounded.Gradient.Enabled && MathF.Min(start, end) * alpha < Seen.LeastAlpha)
            alpha = alpha < Seen.LeastShading ? 0 : alpha;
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

    /// <summary>A text seen in the world: where it is in the list of drawing, what it lies in, and how much it shows.</summary>
    private record struct WorldText(
        int Index,
        Transform? Root,
        Transform? Part,
        Rect Rect,
        float Alpha,
        bool IsOccluded
    )
    {
        public float Share = 1;
    }
}
