namespace Tobble.Engine;

public sealed partial class Label
{
    /// <summary>
    /// The height of its smallest capital on the window, in pixels, seen where it stands: through the camera for a world
    /// text, and on the screen for none.
    /// </summary>
    public float CapPixels(Camera? camera)
    {
        var block = Block;
        var smallest = float.MaxValue;
        for (var i = 0; i < Math.Min(block.Letters.Count, VisibleCharacters); i++)
            if (!char.IsWhiteSpace(block.Letters[i].Character.Value))
                smallest = MathF.Min(smallest, block.Letters[i].Character.Scale);
        if (smallest == float.MaxValue)
            return float.MaxValue;
        var foot = Transform is RectTransform rect ? rect.WorldCenter : Transform.Position;
        var cap = Transform.TransformVector(Vector3.UnitY * (block.FontSize * smallest * Typeface.CapHeight));
        return camera is null
            ? cap.Length()
            : Vector2.Distance(camera.WorldToScreen(foot).XY(), camera.WorldToScreen(foot + cap).XY());
    }
}
