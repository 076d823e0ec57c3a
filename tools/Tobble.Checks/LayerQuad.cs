using System.Runtime.CompilerServices;

namespace Tobble.Checks;

/// <summary>A quad of a draw list on the window, and what the canvas shader makes of each point of it.</summary>
internal sealed class LayerQuad
{
    private static readonly ConditionalWeakTable<Texture, AlphaMap> Alphas = new();

    private readonly Vector3 _w0,
        _w1,
        _w3;
    private readonly Vector2 _s0,
        _across,
        _up;
    private readonly float _determinant;
    private readonly Vector4 _alphas;
    private readonly CanvasVertex _vertex;
    private readonly Vector2 _uv0,
        _uvSize;
    private readonly CanvasBatch _batch;
    private readonly Camera? _camera;

    /// <summary>Whether it lies wholly farther than the camera draws, so that it shows nothing.</summary>
    private readonly bool _beyondView;

    public LayerQuad(ReadOnlySpan<CanvasVertex> corners, CanvasBatch batch, Camera? camera)
    {
        (_batch, _camera, _vertex) = (batch, camera, corners[0]);
        (_w0, _w1, _w3) = (corners[0].Position, corners[1].Position, corners[3].Position);
        var screen = new Vector2[4];
        var beyond = camera is not null;
        for (var i = 0; i < 4; i++)
        {
            screen[i] = ToScreen(corners[i].Position);
            beyond &= camera?.WorldToScreen(corners[i].Position).Z >= camera?.Far;
        }
        _beyondView = beyond;
        (_s0, _across, _up) = (screen[0], screen[1] - screen[0], screen[3] - screen[0]);
        _determinant = _across.X * _up.Y - _across.Y * _up.X;
        _alphas = new(corners[0].Color.W, corners[1].Color.W, corners[2].Color.W, corners[3].Color.W);
        (_uv0, _uvSize) = (corners[0].Uv, corners[2].Uv - corners[0].Uv);
        var (min, max) = (Vector2.Min(screen[0], screen[1]), Vector2.Max(screen[0], screen[1]));
        (min, max) = (
            Vector2.Min(min, Vector2.Min(screen[2], screen[3])),
            Vector2.Max(max, Vector2.Max(screen[2], screen[3]))
        );
        Bounds = Rect.FromMinMax(min, max);
    }

    /// <summary>On the window, y up.</summary>
    public Rect Bounds { get; }

    /// <summary>The least and the most opaque of its corners.</summary>
    public (float Least, float Most) CornerAlphas =>
        (
            MathF.Min(MathF.Min(_alphas.X, _alphas.Y), MathF.Min(_alphas.Z, _alphas.W)),
            MathF.Max(MathF.Max(_alphas.X, _alphas.Y), MathF.Max(_alphas.Z, _alphas.W))
        );

    /// <summary>How opaque the quad is drawn at a point of the window.</summary>
    public float AlphaAt(Vector2 point)
    {
        // A glow only adds light, and what lies beyond the view is not drawn.
        if (_beyondView || MathF.Abs(_determinant) < 1e-6f || _batch.Effect == CanvasEffect.Glow)
            return 0;
        var offset = point - _s0;
        var corner = new Vector2(
            (offset.X * _up.Y - offset.Y * _up.X) / _determinant,
            (_across.X * offset.Y - _across.Y * offset.X) / _determinant
        );
        if (corner.X is < 0 or > 1 || corner.Y is < 0 or > 1 || !IsKept(WorldAt(corner)))
            return 0;
        var alpha = Maths.LerpUnclamped(
            Maths.LerpUnclamped(_alphas.X, _alphas.Y, corner.X),
            Maths.LerpUnclamped(_alphas.W, _alphas.Z, corner.X),
            corner.Y
        );
        var uv = _uv0 + _uvSize * corner;
        return _batch.Shader switch
        {
            CanvasShader.Picture => alpha * PictureCover(uv, WorldAt(corner)) * TurnKept(corner - new Vector2(0.5f)),
            CanvasShader.Rounded => RoundedAlpha(uv, alpha) * TurnKept(uv),
            _ => 0,
        };
    }

    /// <summary>Adds the pixels that a letter's quad fills, seen through its clips and within the view.</summary>
    public void AddInk(HashSet<(int X, int Y)> known, List<(int X, int Y)> ink, Rect view)
    {
        if (_beyondView || MathF.Max(MathF.Max(_alphas.X, _alphas.Z), _vertex.Edge.W) < LayerCheck.LeastAlpha)
            return;
        var map = AlphaOf(_batch.Texture);
        // A texel of the field is inside the stroke where it is this high, as the text shader has it.
        var edge = 0.5f - _vertex.Style.X / (2f * GlyphAtlas.Reach);
        var columns = Maths.CeilToInt(_across.Length() * 1.5f) + 1;
        var rows = Maths.CeilToInt(_up.Length() * 1.5f) + 1;
        for (var row = 0; row < rows; row++)
        for (var column = 0; column < columns; column++)
        {
            var corner = new Vector2((column + 0.5f) / columns, (row + 0.5f) / rows);
            if (map.At(_uv0 + _uvSize * corner) <= edge)
                continue;
            var world = WorldAt(corner);
            var point = ToScreen(world);
            var pixel = (Maths.FloorToInt(point.X), Maths.FloorToInt(point.Y));
            if (view.Contains(point) && IsKept(world) && known.Add(pixel))
                ink.Add(pixel);
        }
    }

    private static float BoxDistance(Vector2 point, Vector2 halfSize, float radius)
    {
        var beyond = Vector2.Abs(point) - halfSize + new Vector2(radius);
        return Vector2.Max(beyond, Vector2.Zero).Length() + MathF.Min(MathF.Max(beyond.X, beyond.Y), 0) - radius;
    }

    private static bool IsWithin(in CanvasClip clip, Vector3 world)
    {
        var place = new Vector4(world, 1);
        return BoxDistance(
                new Vector2(Vector4.Dot(clip.RowX, place), Vector4.Dot(clip.RowY, place)),
                clip.HalfSize,
                clip.Radius
            ) <= 0;
    }

    private static AlphaMap AlphaOf(Texture texture)
    {
        if (!Alphas.TryGetValue(texture, out var map) || map.Version != texture.Version)
            Alphas.AddOrUpdate(texture, map = new AlphaMap(texture));
        return map;
    }

    private bool IsKept(Vector3 world) => IsWithin(_batch.OuterClip, world) && IsWithin(_batch.InnerClip, world);

    private Vector3 WorldAt(Vector2 corner) => _w0 + (_w1 - _w0) * corner.X + (_w3 - _w0) * corner.Y;

    private Vector2 ToScreen(Vector3 world) => _camera is null ? world.XY() : _camera.WorldToScreen(world).XY();

    private float PictureCover(Vector2 uv, Vector3 world)
    {
        var isInside = uv.X is >= 0 and <= 1 && uv.Y is >= 0 and <= 1;
        var texel =
            !isInside ? 0
            : _batch.Texture is RenderTexture ? 1
            : AlphaOf(_batch.Texture).At(uv);
        var cover = _batch.Effect == CanvasEffect.CutOut ? 1 - texel : texel;
        for (var i = 0; i < 4; i++)
        {
            var hole = _batch.Holes[i];
            if (hole.Z > 0)
                cover *= Maths.SmoothStep(hole.Z - hole.W, hole.Z, Vector2.Distance(world.XY(), new(hole.X, hole.Y)));
        }
        return cover;
    }

    private float RoundedAlpha(Vector2 uv, float fill)
    {
        var (shape, radii, ring) = (_vertex.Shape, _vertex.Radii, _vertex.Style.Z);
        var side = uv.Y > 0 ? new Vector2(radii.X, radii.Y) : new Vector2(radii.W, radii.Z);
        var away = BoxDistance(uv, new Vector2(shape.X, shape.Y), uv.X < 0 ? side.X : side.Y);
        away = ring > 0 ? MathF.Max(away, -ring - away) : away;
        if (away >= 0)
            return 0;
        return shape.Z > 0 && away > -shape.Z ? _vertex.Edge.W : fill;
    }

    /// <summary>Nought where a round fill leaves out its share of a turn.</summary>
    private float TurnKept(Vector2 ray)
    {
        var missing = _vertex.Style.W;
        if (missing == 0 || _batch.Shader == CanvasShader.Text)
            return 1;
        var turned = Maths.Repeat(MathF.Atan2(missing < 0 ? -ray.X : ray.X, ray.Y) / (2 * MathF.PI), 1);
        return turned < 1 - MathF.Abs(missing) ? 1 : 0;
    }

    /// <summary>The alpha of each texel, read once for each version of a texture.</summary>
    private sealed class AlphaMap
    {
        private readonly byte[] _alphas;
        private readonly int _width;
        private readonly int _height;

        public AlphaMap(Texture texture)
        {
            (Version, _width, _height) = (texture.Version, texture.Width, texture.Height);
            _alphas = new byte[_width * _height];
            var pixels = texture.LendPixels();
            for (var i = 0; i < _alphas.Length; i++)
                _alphas[i] = (byte)(pixels[i] >> 24);
            texture.ReturnPixels(pixels);
        }

        public int Version { get; }

        /// <summary>
        /// From the bottom left, as texture coordinates are, and as the renderer samples: between the four nearest
        /// texels, whose middles lie half a texel in, with the outermost held beyond the edge.
        /// </summary>
        public float At(Vector2 uv)
        {
            var (x, y) = (uv.X * _width - 0.5f, uv.Y * _height - 0.5f);
            var (left, low) = ((int)MathF.Floor(x), (int)MathF.Floor(y));
            var (across, up) = (x - left, y - low);
            return Maths.LerpUnclamped(
                Maths.LerpUnclamped(Texel(left, low), Texel(left + 1, low), across),
                Maths.LerpUnclamped(Texel(left, low + 1), Texel(left + 1, low + 1), across),
                up
            );
        }

        private float Texel(int x, int y)
        {
            var row = _height - 1 - Math.Clamp(y, 0, _height - 1);
            return _alphas[row * _width + Math.Clamp(x, 0, _width - 1)] / 255f;
        }
    }
}
