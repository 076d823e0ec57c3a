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
        var screen = DrawnNow.OnScreen();
        var layers = new List<Layer>();
        foreach (var drawn in screen.Drawn!)
        {
            var layer = new Layer(screen, drawn, null);
            if (layer.IsVeil)
                return null;
            if (!layer.IsDecoration)
                layers.Add(layer);
        }
        var (covered, all) = (0, 0);
        for (var y = step / 2; y < Screen.Height; y += step)
        for (var x = step / 2; x < Screen.Width; x += step)
        {
            all++;
            var through = 1f;
            foreach (var layer in layers)
            {
                through *= 1 - layer.AlphaAt((x, y));
                if (through <= 1 - Hiding)
                {
                    covered++;
                    break;
                }
            }
        }
        return all == 0 ? 0 : (float)covered / all;
    }
}
