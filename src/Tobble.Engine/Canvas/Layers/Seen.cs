namespace Tobble.Engine;

/// <summary>
/// What of the canvases' drawing is seen, and what is looked through: the rules that text in the world gives way by,
/// and that the checks judge covered text by.
/// </summary>
public static class Seen
{
    /// <summary>Fainter than this, a letter or a cover is not seen.</summary>
    public const float LeastAlpha = 0.1f;

    /// <summary>A shade, which fades to nothing across itself, is light and not a cover where it is fainter than this.</summary>
    public const float LeastShading = 0.5f;

    /// <summary>
    /// Whether what is so opaque at its faintest and at its most fades to nothing across itself, as a shade at the edge
    /// of a screen does.
    /// </summary>
    public static bool IsShade(float least, float most) => least < LeastAlpha && most >= LeastAlpha;

    /// <summary>How opaque it must be at a point to hide what lies under it: a shade is light where it is less than half.</summary>
    public static float LeastCover(bool isShade) => isShade ? LeastShading : LeastAlpha;

    /// <summary>How opaque a graphic is at its most, as something to give way to: nothing for a light shade.</summary>
    /// <param name="inherited">What the groups above it fade it by.</param>
    public static float AlphaOf(Graphic graphic, float inherited)
    {
        var alpha = graphic.Alpha * inherited;
        if (graphic is not RoundedImage rounded)
            return alpha;
        var (least, most) = (alpha, alpha);
        if (rounded.Gradient.Enabled)
        {
            var (start, end) = (rounded.Gradient.At(Vector2.Zero).A, rounded.Gradient.At(Vector2.One).A);
            (least, most) = (alpha * MathF.Min(start, end), alpha * MathF.Max(start, end));
        }
        var seen = most >= LeastCover(IsShade(least, most)) ? most : 0;
        return rounded.OutlineWidth > 0 ? MathF.Max(seen, rounded.OutlineColor.A * inherited) : seen;
    }

    /// <summary>Where a graphic on the screen shows on the window, within the masks that clip it.</summary>
    internal static Rect ClippedRect(in PlacedGraphic placed)
    {
        var screen = new OnScreen(null);
        var rect = screen.Of(placed.Graphic);
        if (placed.OuterMask is { } outer)
            rect = rect.Intersection(screen.Of(outer.RectTransform));
        if (placed.InnerMask is { } inner)
            rect = rect.Intersection(screen.Of(inner.RectTransform));
        return rect;
    }

    /// <summary>
    /// Whether a graphic on the screen, with its rect within its masks, is a veil: one that is seen over the whole window,
    /// as a popup's veil is, or that cuts a window out of a fade. What lies behind a veil is dimmed on purpose, and
    /// nothing gives way to a veil.
    /// </summary>
    internal static bool IsVeil(in PlacedGraphic placed, Rect clipped) =>
        placed.Graphic is Image { IsCutOut: true }
        || placed.Graphic is not Label
            && clipped.XMin <= 0
            && clipped.YMin <= 0
            && clipped.XMax >= Screen.Width
            && clipped.YMax >= Screen.Height
            && AlphaOf(placed.Graphic, placed.Alpha) >= LeastAlpha;
}
