using System.Text.RegularExpressions;

namespace Tobble.Checks;

/// <summary>One drawn graphic, as it lands on the window's pixels.</summary>
internal sealed partial class Layer
{
    private readonly CanvasDrawList _list;
    private readonly DrawnGraphic _drawn;
    private readonly Camera? _camera;
    private readonly Rect _view;
    private readonly List<LayerQuad> _quads = [];
    private readonly HashSet<(int X, int Y)> _inkSet = [];

    /// <param name="view">Where its letters are looked for; the camera's or the window's pixels unless given.</param>
    public Layer(CanvasDrawList list, DrawnGraphic drawn, Camera? camera, Rect? view = null)
    {
        (_list, _drawn, _camera) = (list, drawn, camera);
        _view = view ?? camera?.PixelRect ?? new Rect(default, Screen.Size);
        var batches = list.Batches;
        var batch = 0;
        var first = drawn.FirstQuad;
        // A label draws its outlines first, and the letters that are read after them.
        if (drawn.Placed.Graphic is Label { Font.Outline: > 0 })
            first += (drawn.EndQuad - drawn.FirstQuad) / 2;
        for (var quad = first; quad < drawn.EndQuad; quad++)
        {
            while (batch + 1 < batches.Length && batches[batch + 1].FirstQuad <= quad)
                batch++;
            var shape = new LayerQuad(list.Vertices.Slice(quad * 4, 4), batches[batch], camera);
            _quads.Add(shape);
            Bounds = _quads.Count == 1 ? shape.Bounds : Bounds.Union(shape.Bounds);
        }
        if (IsText)
            Ink = FindInk();
        else if (_quads.Count > 0)
        {
            var (least, most) = (float.MaxValue, 0f);
            foreach (var quad in _quads)
                (least, most) = (MathF.Min(least, quad.CornerAlphas.Least), MathF.Max(most, quad.CornerAlphas.Most));
            IsShade = Seen.IsShade(least, most);
        }
    }

    /// <summary>Whether it fades to nothing across itself, as a shade at the edge of a screen does.</summary>
    public bool IsShade { get; }

    /// <summary>How opaque it must be at a pixel to cover what is under it: a shade is light where less than half.</summary>
    public float LeastCover => Seen.LeastCover(IsShade);

    public Graphic Graphic => _drawn.Placed.Graphic;

    /// <summary>On the window, y up.</summary>
    public Rect Bounds { get; private set; }

    /// <summary>The pixels that the letters of a text fill; none for another graphic.</summary>
    public List<(int X, int Y)>? Ink { get; }

    /// <summary>Particles come and go, and are looked through.</summary>
    public bool IsDecoration => Graphic is UiEmitter;

    /// <summary>
    /// Whether it lies over the whole window, as a popup's veil does, or cuts a window out of a fade. A graphic that
    /// draws nothing, as the area that takes the joystick's touches, veils nothing however large it is.
    /// </summary>
    public bool IsVeil =>
        _camera is null
        && _drawn.EndQuad > _drawn.FirstQuad
        && Seen.IsVeil(_drawn.Placed, Seen.ClippedRect(_drawn.Placed));

    public string Words =>
        Graphic is Label label ? Shorten(Markup().Replace(label.Text, "").ReplaceLineEndings(" ")) : "";

    /// <summary>The path of objects from its canvas, or from the world object that a loose label is on.</summary>
    public string Place => (_camera is null ? "" : "world: ") + PathOf(Graphic.Transform);

    /// <summary>The names of an object and of those above it, up to its canvas or six in all.</summary>
    public static string PathOf(Transform place)
    {
        var names = new List<string>();
        for (Transform? transform = place; transform != null && names.Count < 6; transform = transform.Parent)
        {
            names.Add(transform.SceneObject.Name);
            if (transform.Get<Canvas>() is { } canvas && canvas.Root == canvas)
                break;
        }
        names.Reverse();
        return string.Join('/', names);
    }

    public string Description => IsText ? $"\"{Words}\"" : $"{Graphic.GetType().Name} {Graphic.SceneObject.Name}";

    private bool IsText => Graphic is Label;

    /// <summary>How opaque it is at a pixel; a text is opaque where its letters are.</summary>
    public float AlphaAt((int X, int Y) pixel)
    {
        if (IsText)
            return _inkSet.Contains(pixel) ? 1 : 0;
        var point = new Vector2(pixel.X + 0.5f, pixel.Y + 0.5f);
        if (!Bounds.Contains(point))
            return 0;
        var alpha = 0f;
        foreach (var quad in _quads)
            alpha = MathF.Max(alpha, quad.AlphaAt(point));
        return alpha;
    }

    private List<(int X, int Y)> FindInk()
    {
        var ink = new List<(int X, int Y)>();
        foreach (var quad in _quads)
            quad.AddInk(_inkSet, ink, _view);
        if (ink.Count > 0)
        {
            var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
            foreach (var (x, y) in ink)
                (min, max) = (Vector2.Min(min, new(x, y)), Vector2.Max(max, new(x + 1, y + 1)));
            Bounds = Rect.FromMinMax(min, max);
        }
        return ink;
    }

    private static string Shorten(string text) => text.Length <= 40 ? text : text[..39] + "…";

    [GeneratedRegex("<.*?>")]
    private static partial Regex Markup();
}
