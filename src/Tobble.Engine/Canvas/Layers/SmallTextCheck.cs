namespace Tobble.Engine;

/// <summary>
/// Looks through the canvases as they would be drawn now, the world canvases that the main camera sees and then the
/// screen, for text whose capital letters come out shorter than some pixels on the window: too small to read, however
/// well the layout fits. A world text is measured through the camera, where it stands, so that one that reads in a tall
/// window may be found in a wide one, which shows the world smaller. Only text that is seen counts: a world text that
/// has given way to a nearer one or to the screen's graphics, or that is outside the window, leaves no ink.
/// </summary>
public static class SmallTextCheck
{
    public static List<SmallText> Run(float leastCapPixels)
    {
        var found = new List<SmallText>();
        var screen = new CanvasDrawList { Drawn = [] };
        screen.FillFromScreen();
        if (!screen.HidesWorld && Camera.Main is { Target: null } camera)
        {
            var world = new CanvasDrawList { Drawn = [] };
            world.FillFromWorld(camera);
            Find(world, camera, leastCapPixels, found);
        }
        Find(screen, null, leastCapPixels, found);
        return found;
    }

    private static void Find(CanvasDrawList list, Camera? camera, float leastCapPixels, List<SmallText> found)
    {
        foreach (var drawn in list.Drawn!)
        {
            if (drawn.Placed.Graphic is not Label label)
                continue;
            var caps = CapPixels(label, camera);
            if (caps >= leastCapPixels)
                continue;
            var layer = new Layer(list, drawn, camera);
            if (layer.Ink is { Count: >= LayerCheck.LeastPixels })
                found.Add(new SmallText(layer.Words, layer.Place, caps));
        }
    }

    /// <summary>
    /// The height of the label's smallest capital on the window, in pixels, seen where it stands: through the camera for a
    /// world text, and on the screen for none.
    /// </summary>
    public static float CapPixels(Label label, Camera? camera)
    {
        var block = label.Block;
        var smallest = float.MaxValue;
        for (var i = 0; i < Math.Min(block.Letters.Count, label.VisibleCharacters); i++)
            if (!char.IsWhiteSpace(block.Letters[i].Character.Value))
                smallest = MathF.Min(smallest, block.Letters[i].Character.Scale);
        if (smallest == float.MaxValue)
            return float.MaxValue;
        var transform = label.Transform;
        var foot = transform is RectTransform rect ? rect.WorldCenter : transform.Position;
        var cap = transform.TransformVector(Vector3.UnitY * (block.FontSize * smallest * Typeface.CapHeight));
        return camera is null
            ? cap.Length()
            : Vector2.Distance(camera.WorldToScreen(foot).XY(), camera.WorldToScreen(foot + cap).XY());
    }
}

/// <summary>A text whose capital letters are so many pixels high on the window.</summary>
public sealed record SmallText(string Text, string Place, float CapPixels)
{
    public override string ToString() => $"\"{Text}\" ({Place}) has capitals {CapPixels:0.0} px high";
}
