namespace Tobble.Engine;

/// <summary>
/// Looks through the screen's canvases as they would be drawn now for text whose capital letters come out shorter
/// than some pixels: too small to read on the window, however well the layout fits.
/// </summary>
public static class SmallTextCheck
{
    public static List<SmallText> Run(float leastCapPixels)
    {
        var screen = new CanvasDrawList { Drawn = [] };
        screen.FillFromScreen();
        var found = new List<SmallText>();
        foreach (var drawn in screen.Drawn!)
        {
            if (drawn.Placed.Graphic is not Label label)
                continue;
            var caps = CapPixels(label);
            if (caps >= leastCapPixels)
                continue;
            var layer = new Layer(screen, drawn, null);
            if (layer.Ink is { Count: >= LayerCheck.LeastPixels })
                found.Add(new SmallText(layer.Words, layer.Place, caps));
        }
        return found;
    }

    /// <summary>The height of the label's smallest capital on the window, in pixels.</summary>
    private static float CapPixels(Label label)
    {
        var block = label.Block;
        var smallest = float.MaxValue;
        for (var i = 0; i < Math.Min(block.Letters.Count, label.VisibleCharacters); i++)
            if (!char.IsWhiteSpace(block.Letters[i].Character.Value))
                smallest = MathF.Min(smallest, block.Letters[i].Character.Scale);
        var pixelsPerUnit = label.Transform.TransformVector(Vector3.UnitY).Length();
        return smallest == float.MaxValue
            ? float.MaxValue
            : block.FontSize * smallest * pixelsPerUnit * Typeface.CapHeight;
    }
}

/// <summary>A text whose capital letters are so many pixels high on the window.</summary>
public sealed record SmallText(string Text, string Place, float CapPixels)
{
    public override string ToString() => $"\"{Text}\" ({Place}) has capitals {CapPixels:0.0} px high";
}
