namespace Tobble.Content;

/// <summary>
/// Shows the marks over a figure whole or not at all. Text in the world gives way to what comes within a short gap of
/// it, so in a huddle, where the level discs of those behind come within that gap of the discs in front and stay there,
/// each would stand half faded beside its neighbour for as long as the huddle lasts. Instead, the nearest disc that
/// nothing lies in front of shows whole, and one that would come within the gap of it fades out, with the figure's
/// skull and pin, and comes back once it is clear. This is decided as the frame is stepped, from where the figures
/// stand, so that a frame that is drawn after frames that were not is as settled as one in a run of drawn frames.
/// </summary>
internal sealed class WholeOrHidden : Component
{
    /// <summary>Of real time, as the marks' own tweens are.</summary>
    private const float FadeTime = 0.15f;

    private static readonly List<WholeOrHidden> Active = [];

    /// <summary>Those that show, nearest the camera first, with where their texts are on the window.</summary>
    private static readonly List<Rect> Kept = [];

    private static int _decidedFrame = -1;

    private float _shown = 1;
    private bool _isClear = true;
    private float _depth;
    private Rect _onScreen;

    /// <summary>The text whose place decides; a mark without it, such as that of a figure who shows no level, stays.</summary>
    public required Label Text { get; init; }

    /// <summary>Opaque sprites that show and hide with the text.</summary>
    public required SpriteRenderer[] Sprites { get; init; }

    protected override void OnActivated() => Active.Add(this);

    protected override void OnDeactivated() => Active.Remove(this);

    protected override void LateTick()
    {
        if (_decidedFrame != Time.Frame)
            DecideAll();
        var step = Time.RealDelta / FadeTime;
        _shown = Maths.Clamp(_isClear ? 1 : 0, _shown - step, _shown + step);
        Text.Alpha = _shown;
        foreach (var sprite in Sprites)
            sprite.Color = sprite.Color.WithAlpha(_shown);
    }

    private static void DecideAll()
    {
        _decidedFrame = Time.Frame;
        var camera = Camera.Main is { Target: null } main ? main : null;
        foreach (var mark in Active)
            mark.Measure(camera);
        Active.Sort(static (a, b) => a._depth.CompareTo(b._depth));
        Kept.Clear();
        var gap = TextYielding.FadingShare * MathF.Min(Screen.Width, Screen.Height);
        foreach (var mark in Active)
        {
            if (mark._onScreen.Width <= 0)
                continue;
            foreach (var kept in Kept)
                mark._isClear &= GapBetween(kept, mark._onScreen) >= gap;
            if (mark._isClear)
                Kept.Add(mark._onScreen);
        }
    }

    /// <summary>Where its text shows on the window, y up, and how far in front of the camera; nothing if it is not seen.</summary>
    private void Measure(Camera? camera)
    {
        (_isClear, _onScreen, _depth) = (true, default, float.MaxValue);
        // Nor while the marks shrink away at a death or grow back, when they are too small to be in anyone's way.
        if (
            camera is null
            || !Text.SceneObject.ActiveInHierarchy
            || Text.Text.Length == 0
            || Transform.LocalScale.X < 1
        )
            return;
        var transform = Text.RectTransform;
        var size = Text.RenderedSize;
        var rect = new Rect(transform.Rect.Min + (transform.Rect.Size - size) * Text.Alignment.ToPoint(), size);
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        Span<Vector2> corners = [rect.Min, new(rect.XMin, rect.YMax), rect.Max, new(rect.XMax, rect.YMin)];
        foreach (var corner in corners)
        {
            var seen = camera.WorldToScreen(transform.TransformPoint(corner.WithZ(0)));
            if (seen.Z <= 0)
                return;
            (min, max) = (Vector2.Min(min, seen.XY()), Vector2.Max(max, seen.XY()));
        }
        (_onScreen, _depth) = (Rect.FromMinMax(min, max), camera.WorldToViewport(transform.Position).Z);
    }

    private static float GapBetween(Rect a, Rect b) =>
        MathF.Max(MathF.Max(b.XMin - a.XMax, a.XMin - b.XMax), MathF.Max(b.YMin - a.YMax, a.YMin - b.YMax));
}
