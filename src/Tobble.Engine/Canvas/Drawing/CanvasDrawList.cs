using System.Runtime.InteropServices;

namespace Tobble.Engine;

/// <summary>
/// The canvases as plain quads for a renderer. Nothing is worked out unless one asks, and filling it changes nothing
/// that it reads.
/// </summary>
public sealed class CanvasDrawList
{
    private readonly CanvasWalk _walk = new(skipsInvisible: true);
    private readonly List<CanvasVertex> _vertices = [];
    private readonly List<CanvasBatch> _batches = [];
    private PlacedGraphic _current;
    private CanvasClip _outerClip;
    private CanvasClip _innerClip;

    /// <summary>Four to a quad, anticlockwise from the lower left.</summary>
    public ReadOnlySpan<CanvasVertex> Vertices => CollectionsMarshal.AsSpan(_vertices);

    public ReadOnlySpan<CanvasBatch> Batches => CollectionsMarshal.AsSpan(_batches);

    public int QuadCount => _vertices.Count / 4;

    /// <summary>Whether something opaque fills the screen. What lies behind it has been left out.</summary>
    public bool HidesWorld { get; private set; }

    /// <summary>If set, is given each graphic that is drawn, with the quads that it added.</summary>
    internal List<DrawnGraphic>? Drawn { get; init; }

    /// <summary>Takes the points of the quads that are added next into the world.</summary>
    internal Matrix4x4 ToWorld { get; set; }

    /// <summary>Of the screen, as it was last filled: what the world's text gives way to.</summary>
    internal List<PlacedGraphic>? Graphics { get; private set; }

    public void FillFromScreen()
    {
        var graphics = _walk.OnScreen();
        var cover = graphics.FindLastIndex(static placed => placed.HidesWholeScreen);
        HidesWorld = cover >= 0;
        graphics.RemoveRange(0, Math.Max(cover, 0));
        Fill(Graphics = graphics, isScreen: true);
    }

    /// <summary>Fills it with the world's canvases as a camera has gathered them in this frame.</summary>
    public void FillFromWorld(WorldCanvases world)
    {
        Graphics = null;
        Fill(world.Graphics, isScreen: false);
    }

    internal void Use(CanvasShader shader, Texture? texture, Material? material) =>
        Use(shader, texture, CanvasMaterials.EffectOf(material), default);

    internal void Use(CanvasShader shader, Texture? texture, CanvasEffect effect, in Matrix4x4 holes)
    {
        var batch = new CanvasBatch(
            shader,
            texture ?? Texture.White,
            effect,
            _outerClip,
            _innerClip,
            _current.IsOccluded
        )
        {
            Holes = holes,
            IsSeenThrough = _current.IsSeenThrough,
        };
        if (_batches.Count == 0 || _batches[^1] with { FirstQuad = 0 } != batch)
            _batches.Add(batch with { FirstQuad = QuadCount });
    }

    internal void AddQuad(Rect rect, Rect uv, Color color, CanvasVertex shared = default) =>
        AddQuad(rect, uv, [color, color, color, color], shared);

    internal void AddQuad(Rect rect, Rect uv, ReadOnlySpan<Color> colors, CanvasVertex shared)
    {
        shared.Edge.W *= _current.Alpha;
        for (var i = 0; i < 4; i++)
        {
            shared.Corner = new Vector2(i is 1 or 2 ? 1 : 0, i / 2);
            shared.Position = Vector3.Transform((rect.Min + rect.Size * shared.Corner).WithZ(0), ToWorld);
            shared.Uv = uv.Min + uv.Size * shared.Corner;
            shared.Color = colors[i].WithAlpha(colors[i].A * _current.Alpha).ToVector();
            _vertices.Add(shared);
        }
    }

    private static bool IsFarOffScreen(Graphic graphic)
    {
        if (graphic is UiEmitter or Image { IsCutOut: true } || graphic.Transform is not RectTransform rect)
            return false;
        var reach = rect.TransformVector(rect.Size.WithZ(0)).Length() / 2 + Screen.Height * 0.1f;
        return !new Rect(default, Screen.Size).Expanded(reach).Contains(rect.WorldCenter.XY());
    }

    private void Fill(List<PlacedGraphic> graphics, bool isScreen)
    {
        _vertices.Clear();
        _batches.Clear();
        Drawn?.Clear();
        (_current, _outerClip, _innerClip) = (default, CanvasClip.None, CanvasClip.None);
        foreach (var placed in graphics)
        {
            if (isScreen && IsFarOffScreen(placed.Graphic))
                continue;
            if (placed.OuterMask != _current.OuterMask)
                _outerClip = CanvasClip.Of(placed.OuterMask);
            if (placed.InnerMask != _current.InnerMask)
                _innerClip = CanvasClip.Of(placed.InnerMask);
            (_current, ToWorld) = (placed, placed.Graphic.Transform.LocalToWorld);
            var first = QuadCount;
            placed.Graphic.Draw(this);
            Drawn?.Add(new DrawnGraphic(placed, first, QuadCount));
        }
    }
}
