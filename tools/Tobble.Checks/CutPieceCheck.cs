namespace Tobble.Checks;

/// <summary>
/// Looks through the screen's canvases as they would be drawn now for the pieces that are meant to be seen whole (each
/// <see cref="WholePiece"/>) and are not: some of what a piece draws solidly lies on the window and some beyond its
/// edge, or it stands apart from the piece that it rests on. What a mask clips away, as a scrolling list does its
/// cards, is not drawn and so not cut by the window, but a list that comes to rest on whole rows cuts a piece that it
/// shows only in part while it rests; a piece wholly off the window is waiting to slide in, and one that its mover
/// marks as passing is on its way in or out. Particles, glows and what
/// is less than half opaque, as a soft shadow is, are not the piece.
/// </summary>
public static class CutPieceCheck
{
    /// <summary>So little of a piece beyond the edge is a graze, not a cut.</summary>
    public const float LeastShareBeyond = 0.01f;

    /// <summary>About so many points of a piece are looked at, however large it is.</summary>
    private const int Samples = 20_000;

    public static List<CutPiece> Run()
    {
        var screen = new CanvasDrawList { Drawn = [] };
        screen.FillFromScreen();
        var window = new Rect(default, Screen.Size);
        var beyond = new Rect(-window.Size, window.Size * 3);
        var pieces = new Dictionary<WholePiece, List<Layer>>();
        foreach (var drawn in screen.Drawn!)
        {
            if (drawn.Placed.Graphic is UiEmitter)
                continue;
            Layer? layer = null;
            for (var place = drawn.Placed.Graphic.Transform; place != null; place = place.Parent)
                if (place.Get<WholePiece>() is { Enabled: true } piece)
                {
                    layer ??= new Layer(screen, drawn, null, beyond);
                    (pieces.TryGetValue(piece, out var layers) ? layers : pieces[piece] = []).Add(layer);
                }
        }

        var found = new List<CutPiece>();
        foreach (var (piece, layers) in pieces)
        {
            var (inside, outside) = Solid(layers, window, beyond);
            if (inside == 0)
                continue;
            var place = Layer.PathOf(piece.Transform);
            if (
                !piece.IsPassing
                && outside >= LayerCheck.LeastPixels
                && outside >= LeastShareBeyond * (inside + outside)
            )
                found.Add(
                    new CutPiece(place, $"is cut by the window's edge: {outside * 100 / (inside + outside):0} % beyond")
                );
            if (!piece.IsPassing && CuttingList(piece) is { } list)
                found.Add(
                    new CutPiece(
                        place,
                        $"is cut by the edge of {Layer.PathOf(list.Viewport)}, which rests on whole rows"
                    )
                );
            if (
                piece.RestsOn is { } holder
                && holder.SceneObject.ActiveInHierarchy
                && !Touch(piece.RectTransform, holder)
            )
                found.Add(new CutPiece(place, $"stands apart from {Layer.PathOf(holder)}, which it rests on"));
        }
        return found;
    }

    /// <summary>
    /// The list that the piece scrolls in, when that list comes to rest on whole rows, rests now, and shows only part of
    /// the piece, more than a pixel of it on either side of its view's edge.
    /// </summary>
    private static ScrollView? CuttingList(WholePiece piece)
    {
        for (var place = piece.Transform.Parent; place != null; place = place.Parent)
        {
            if (place.Get<ScrollView>() is not { Step: > 0 } list)
                continue;
            if (!list.IsAtRest)
                return null;
            var (a, view) = (piece.RectTransform.WorldBounds(), list.Viewport.WorldBounds());
            var (min, max, viewMin, viewMax) = list.Vertical
                ? (a.YMin, a.YMax, view.YMin, view.YMax)
                : (a.XMin, a.XMax, view.XMin, view.XMax);
            var shows = max > viewMin + 1 && min < viewMax - 1;
            return shows && (min < viewMin - 1 || max > viewMax + 1) ? list : null;
        }
        return null;
    }

    /// <summary>How many pixels of the piece are drawn solidly on the window, and how many beyond it.</summary>
    private static (float Inside, float Outside) Solid(List<Layer> layers, Rect window, Rect beyond)
    {
        var bounds = layers[0].Bounds;
        foreach (var layer in layers)
            bounds = Rect.FromMinMax(
                Vector2.Min(bounds.Min, layer.Bounds.Min),
                Vector2.Max(bounds.Max, layer.Bounds.Max)
            );
        bounds = Rect.FromMinMax(Vector2.Max(bounds.Min, beyond.Min), Vector2.Min(bounds.Max, beyond.Max));
        if (bounds.Width <= 0 || bounds.Height <= 0 || !bounds.Overlaps(window))
            return default;
        // Wholly on the window, it is whole, however much of it is solid.
        if (
            bounds.XMin >= window.XMin
            && bounds.YMin >= window.YMin
            && bounds.XMax <= window.XMax
            && bounds.YMax <= window.YMax
        )
            return (1, 0);

        var step = MathF.Max(1, MathF.Sqrt(bounds.Width * bounds.Height / Samples));
        var (inside, outside) = (0f, 0f);
        for (var y = bounds.YMin + step / 2; y < bounds.YMax; y += step)
        for (var x = bounds.XMin + step / 2; x < bounds.XMax; x += step)
        {
            var pixel = (Maths.FloorToInt(x), Maths.FloorToInt(y));
            if (!IsSolid(layers, pixel))
                continue;
            if (window.Contains(new Vector2(x, y)))
                inside += step * step;
            else
                outside += step * step;
        }
        return (inside, outside);
    }

    private static bool IsSolid(List<Layer> layers, (int X, int Y) pixel)
    {
        foreach (var layer in layers)
            if (layer.AlphaAt(pixel) >= Seen.LeastShading)
                return true;
        return false;
    }

    /// <summary>Whether two rects touch or overlap on the window, a pixel apart at most.</summary>
    private static bool Touch(RectTransform piece, RectTransform holder)
    {
        var (a, b) = (piece.WorldBounds(), holder.WorldBounds());
        return a.XMin <= b.XMax + 1 && b.XMin <= a.XMax + 1 && a.YMin <= b.YMax + 1 && b.YMin <= a.YMax + 1;
    }
}

/// <summary>A piece that is meant to be seen whole and is not, and how.</summary>
public sealed record CutPiece(string Place, string Fault)
{
    public override string ToString() => $"{Place} {Fault}";
}
