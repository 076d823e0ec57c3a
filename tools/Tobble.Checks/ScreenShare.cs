namespace Tobble.Checks;

/// <summary>
/// Measures how much of the window the screen's canvases hide. What is drawn over a pixel is laid together as the
/// window blends it, and the pixel counts as hidden where less than half of what is under it still shows, so that a
/// light shade, a glow or a see-through plate dims the street without hiding it, and two of them over each other may.
/// </summary>
public static class ScreenShare
{
    /// <summary>As opaque as this or more, what lies over a pixel hides more of it than it lets through.</summary>
    public const float Hiding = 0.5f;

    /// <summary>
    /// The share of the window's pixels, looked at on a grid of every so many, hidden by what the screen canvases
    /// draw; none while a veil lies over the whole screen, since what is under that is not meant to be seen.
    /// </summary>
    public static float? Covered(int step = 4)
    {
        var cover = new ScreenCover(DrawnNow.OnScreen());
        if (cover.IsVeiled)
            return null;
        var (covered, all) = (0, 0);
        for (var y = step / 2; y < Screen.Height; y += step)
        for (var x = step / 2; x < Screen.Width; x += step)
        {
            all++;
            if (cover.Hides((x, y)))
                covered++;
        }
        return all == 0 ? 0 : (float)covered / all;
    }
}

/// <summary>The screen's graphics as they lie over the world, and which of the window's pixels they hide.</summary>
internal sealed class ScreenCover
{
    private readonly List<Layer> _layers = [];

    public ScreenCover(CanvasDrawList screen)
    {
        foreach (var drawn in screen.Drawn!)
        {
            var layer = new Layer(screen, drawn, null);
            if (layer.IsVeil)
                IsVeiled = true;
            else if (!layer.IsDecoration)
                _layers.Add(layer);
        }
    }

    /// <summary>Whether a veil lies over the whole screen.</summary>
    public bool IsVeiled { get; }

    /// <summary>Whether less than half of what the world shows at a pixel (y up) comes through the screen.</summary>
    public bool Hides((int X, int Y) pixel)
    {
        var through = 1f;
        foreach (var layer in _layers)
        {
            through *= 1 - layer.AlphaAt(pixel);
            if (through <= 1 - ScreenShare.Hiding)
                return true;
        }
        return false;
    }

    /// <summary>Whether it hides a rect on the window whole, looked at on a grid of three by three points.</summary>
    public bool Hides(Rect rect)
    {
        for (var row = 0; row < 3; row++)
        for (var column = 0; column < 3; column++)
        {
            var point = rect.Min + rect.Size * new Vector2((column + 0.5f) / 3, (row + 0.5f) / 3);
            if (!Hides(((int)point.X, (int)point.Y)))
                return false;
        }
        return true;
    }
}
