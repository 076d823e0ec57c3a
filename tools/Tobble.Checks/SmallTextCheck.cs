namespace Tobble.Checks;

/// <summary>
/// Looks through the canvases as they would be drawn now, the world canvases that the main camera sees and then the
/// screen, for text whose capital letters come out shorter than some pixels on the window: too small to read, however
/// well the layout fits. A world text is measured through the camera, where it stands, so that one that reads in a tall
/// window may be found in a wide one, which shows the world smaller. Only text that is seen counts: a world text that
/// has given way to a nearer one or to the screen's graphics, that the screen's graphics hide, as a panel's stage does
/// the street, or that is outside the window, leaves no ink.
/// </summary>
public static class SmallTextCheck
{
    public static List<SmallText> Run(float leastCapPixels)
    {
        var found = new List<SmallText>();
        var (screen, world, camera) = DrawnNow.Take();
        if (world is not null)
            Find(world, camera, new ScreenCover(screen), leastCapPixels, found);
        Find(screen, null, null, leastCapPixels, found);
        return found;
    }

    private static void Find(
        CanvasDrawList list,
        Camera? camera,
        ScreenCover? over,
        float leastCapPixels,
        List<SmallText> found
    )
    {
        foreach (var drawn in list.Drawn!)
        {
            if (drawn.Placed.Graphic is not Label label)
                continue;
            var caps = label.CapPixels(camera);
            if (caps >= leastCapPixels)
                continue;
            var layer = new Layer(list, drawn, camera);
            if (layer.Ink is { Count: >= LayerCheck.LeastPixels } ink && Shown(ink, over) >= LayerCheck.LeastPixels)
                found.Add(new SmallText(layer.Words, layer.Place, caps));
        }
    }

    private static int Shown(List<(int X, int Y)> ink, ScreenCover? over)
    {
        if (over is null)
            return ink.Count;
        var shown = 0;
        foreach (var pixel in ink)
            if (!over.Hides(pixel))
                shown++;
        return shown;
    }
}

/// <summary>A text whose capital letters are so many pixels high on the window.</summary>
public sealed record SmallText(string Text, string Place, float CapPixels)
{
    public override string ToString() => $"\"{Text}\" ({Place}) has capitals {CapPixels:0.0} px high";
}
