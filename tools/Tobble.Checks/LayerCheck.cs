namespace Tobble.Checks;

/// <summary>
/// Looks through the canvases as they would be drawn now, the world canvases that the main camera sees and then the
/// screen, for text that anything drawn after it covers. Letters are taken from their distance fields and covers from
/// their shapes, clips, colours and textures, so that what is transparent, clipped or cut out covers nothing. A veil
/// that spans the screen puts what is behind it out of the question: the screen over it lies there on purpose. So does a
/// sheet that lets a text show through it and lies over all of it, as a disabled button's veil does; one that covers a
/// part of a text is a fault. A shade that fades to nothing across itself is light where it is less than half opaque.
/// </summary>
public static class LayerCheck
{
    /// <summary>Fainter than this, a letter or a cover is not seen.</summary>
    public const float LeastAlpha = Seen.LeastAlpha;

    /// <summary>A shade, which fades to nothing across itself, is light and not a cover where it is fainter than this.</summary>
    public const float LeastShading = Seen.LeastShading;

    /// <summary>A sheet less opaque than this over the whole of a text dims it and is meant to.</summary>
    public const float MostDimming = 0.9f;

    /// <summary>Fewer pixels than this of a text, or a band of them one pixel thin, are a touch, not a cover.</summary>
    public const int LeastPixels = 4;

    public static List<CoveredText> Run() => Find(Layers());

    /// <summary>What is drawn now, in the order of drawing.</summary>
    internal static List<Layer> Layers()
    {
        var layers = new List<Layer>();
        var (screen, world, camera) = DrawnNow.Take();
        if (world is not null)
        {
            // The occluded ones are drawn in a pass before the others.
            foreach (var occluded in (bool[])[true, false])
            foreach (var drawn in world.Drawn!)
                if (drawn.Placed.IsOccluded == occluded)
                    layers.Add(new Layer(world, drawn, camera));
        }
        foreach (var drawn in screen.Drawn!)
            layers.Add(new Layer(screen, drawn, null));
        return layers;
    }

    private static List<CoveredText> Find(List<Layer> layers)
    {
        var found = new List<CoveredText>();
        var veils = new bool[layers.Count];
        for (var i = 0; i < layers.Count; i++)
            veils[i] = layers[i].IsVeil;
        for (var i = 0; i < layers.Count; i++)
        {
            var text = layers[i];
            if (text.Ink is not { Count: > 0 } ink)
                continue;
            for (var j = i + 1; j < layers.Count && !veils[j]; j++)
            {
                var cover = layers[j];
                if (cover.IsDecoration || !cover.Bounds.Overlaps(text.Bounds))
                    continue;
                var (count, area, most) = (0, new Rect(), 0f);
                foreach (var pixel in ink)
                {
                    var alpha = cover.AlphaAt(pixel);
                    if (alpha < cover.LeastCover)
                        continue;
                    most = MathF.Max(most, alpha);
                    var spot = new Rect(pixel.X, Screen.Height - pixel.Y - 1, 1, 1);
                    area = count++ == 0 ? spot : area.Union(spot);
                }
                var dims = count == ink.Count && most < MostDimming && cover.Ink is null;
                if (count >= LeastPixels && area is { Width: >= 2, Height: >= 2 } && !dims)
                    found.Add(new CoveredText(text.Words, text.Place, cover.Description, cover.Place, count, area));
            }
        }
        return found;
    }
}
