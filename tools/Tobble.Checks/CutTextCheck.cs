namespace Tobble.Checks;

/// <summary>
/// Looks through the screen's canvases as they would be drawn now for text that the window's edge cuts: some of its
/// letters on the window and some beyond it, as a title set too high for a short window would be. What a mask clips
/// is not counted, and neither is text wholly off the window, which is waiting to slide in.
/// </summary>
public static class CutTextCheck
{
    public static List<CutText> Run()
    {
        var screen = DrawnNow.OnScreen();
        var window = new Rect(default, Screen.Size);
        var beyond = new Rect(-window.Size, window.Size * 3);
        var found = new List<CutText>();
        foreach (var drawn in screen.Drawn!)
        {
            if (drawn.Placed.Graphic is not Label)
                continue;
            var layer = new Layer(screen, drawn, null, beyond);
            if (layer.Ink is not { Count: > 0 } ink)
                continue;
            var outside = ink.Count(pixel => !window.Contains(new Vector2(pixel.X + 0.5f, pixel.Y + 0.5f)));
            if (outside >= LayerCheck.LeastPixels && ink.Count - outside >= LayerCheck.LeastPixels)
                found.Add(new CutText(layer.Words, layer.Place, outside * 100 / ink.Count));
        }
        return found;
    }
}

/// <summary>A text of which so many hundredths of the letters lie beyond the window's edge.</summary>
public sealed record CutText(string Text, string Place, int PercentBeyond)
{
    public override string ToString() => $"\"{Text}\" ({Place}) is cut by the window's edge: {PercentBeyond} % beyond";
}
