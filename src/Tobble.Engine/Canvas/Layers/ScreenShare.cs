namespace Tobble.Engine;

/// <summary>
/// Measures how much of the window the screen's canvases hide, counting as the layer check does what is opaque enough
/// to be seen, so that a clear part of a sprite or a faint glow leaves what is under it in sight.
/// </summary>
public static class ScreenShare
{
    /// <summary>
    /// The share of the window's pixels, looked at on a grid of every so many, under something that a screen canvas
    /// draws; none while a veil lies over the whole screen, since what is under that is not meant to be seen.
    /// </summary>
    public static float? Covered(int step = 4)
    {
        var screen = new CanvasDrawList { Drawn = [] };
        screen.FillFromScreen();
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
            foreach (var layer in layers)
                if (layer.Covers((x, y)))
                {
                    covered++;
                    break;
                }
        }
        return all == 0 ? 0 : (float)covered / all;
    }
}
