namespace Tobble.Engine;

/// <summary>
/// Where the screen's graphics are seen on the window, veils and particles aside: what text in the world gives way to,
/// and what a piece of the screen that moves out of the world's way keeps off too.
/// </summary>
public sealed class ScreenGraphics
{
    private readonly CanvasWalk _walk = new(skipsInvisible: true);
    private readonly List<Rect> _seen = [];

    /// <summary>The rects of those seen now, but for those below <paramref name="apart"/>, in no order.</summary>
    public IReadOnlyList<Rect> Rects(Transform? apart = null)
    {
        _seen.Clear();
        var whole = new Rect(default, Screen.Size);
        foreach (var placed in _walk.OnScreen(sorted: false))
            if (
                IsObstacle(placed, whole, out var rect) && (apart is null || !placed.Graphic.Transform.IsChildOf(apart))
            )
                _seen.Add(rect);
        return _seen;
    }

    /// <summary>Whether a graphic placed on the screen is seen on the window, and not as a veil or a particle.</summary>
    internal static bool IsObstacle(in PlacedGraphic placed, Rect whole, out Rect rect)
    {
        rect = default;
        if (placed.Graphic is UiEmitter || Engine.Seen.AlphaOf(placed.Graphic, placed.Alpha) < Engine.Seen.LeastAlpha)
            return false;
        rect = Engine.Seen.ClippedRect(placed);
        return rect.Width > 0 && rect.Height > 0 && rect.Overlaps(whole) && !Engine.Seen.IsVeil(placed, rect);
    }
}
