namespace Tobble.Desktop;

/// <summary>
/// The shadows of everything that stands still, for the whole scene in one map that is redrawn only where they change.
/// Casters are flattened along the sun's rays, so one filtered look-up gives a soft edge. A map of another size is made
/// only after a frame drawn without one, since a renderer lets go of a texture that it has bound only once it draws
/// with another, and the two would otherwise be held at once.
/// </summary>
internal sealed class StaticShadows(MeshPainter painter) : IDisposable
{
    private const float LongestSide = 4096;
    private const float Margin = 4;

    /// <summary>A software renderer queues triangles in memory that it never gives back, so it gets few at a time.</summary>
    private const int TrianglesInFlight = 30_000;

    private readonly List<MeshRenderer> _casters = [];
    private HashSet<Footprint> _drawn = [];
    private RenderTarget? _map;
    private RenderTarget? _blank;
    private bool _isLettingGo;
    private Rect _area;
    private (Vector3 Sun, GraphicsTier Tier) _setting;
    private int _signature;

    /// <summary>Of the map that is held now, or 0.</summary>
    public int Texels => _map is null ? 0 : _map.Width * _map.Height;

    /// <summary>Where there is no map, every point of the ground reads the blank's one texel.</summary>
    public Vector4 GroundToMap =>
        _map is null ? default : new(Vector2.One / _area.Size, -_area.X / _area.Width, -_area.Y / _area.Height);

    private static float TexelsPerMetre => Quality.Tier == GraphicsTier.Tier3 ? 18 : 11;

    public void Refresh(Daylight light)
    {
        var signature = GatherCasters();
        if (_isLettingGo)
            _isLettingGo = false;
        else if (_map is null || signature != _signature || _setting != (light.Sun, Quality.Tier))
            Update(light);
        (_signature, _setting) = (signature, (light.Sun, Quality.Tier));
        Gl.Bind((_map ?? (_blank ??= new RenderTarget(1, 1, hasDepth: false))).Texture, MeshPainter.StaticShadowSlot);
    }

    /// <summary>Lets go of the casters and the map of a scene that has ended, which the next scene has no use for.</summary>
    public void Forget()
    {
        _casters.Clear();
        _drawn.Clear();
        LetGo();
    }

    public void Dispose()
    {
        _map?.Dispose();
        _blank?.Dispose();
    }

    private static int SignatureOf(MeshRenderer caster) =>
        HashCode.Combine(caster.Mesh, caster.Transform.Position, caster.Transform.Rotation);

    private static Footprint FootprintOf(MeshRenderer caster, Vector3 sun)
    {
        var bounds = caster.Bounds;
        var (low, high) = (-sun.XZ() / sun.Y * bounds.Min.Y, -sun.XZ() / sun.Y * bounds.Max.Y);
        return new Footprint(
            SignatureOf(caster),
            Rect.FromMinMax(bounds.Min.XZ() + Vector2.Min(low, high), bounds.Max.XZ() + Vector2.Max(low, high))
        );
    }

    private static Rect Around(IEnumerable<Footprint> footprints) =>
        footprints
            .Select(footprint => footprint.Area)
            .DefaultIfEmpty()
            .Aggregate((a, b) => Rect.FromMinMax(Vector2.Min(a.Min, b.Min), Vector2.Max(a.Max, b.Max)));

    /// <summary>Returns a number that changes with the casters and their poses, but not with their order.</summary>
    private int GatherCasters()
    {
        _casters.Clear();
        var signature = 0;
        for (var i = 0; i < Renderer.All.Count; i++)
        {
            if (Renderer.All[i] is not MeshRenderer { Shadows: Shadows.Static, Mesh: not null } caster)
                continue;
            _casters.Add(caster);
            signature += SignatureOf(caster);
        }
        return signature;
    }

    private void Update(Daylight light)
    {
        var (before, now) = (_drawn, _casters.Select(caster => FootprintOf(caster, light.Sun)).ToHashSet());
        var whole = Around(now).Expanded(Margin);
        _drawn = now;
        if (_map is not null && whole == _area && _setting == (light.Sun, Quality.Tier))
        {
            before.SymmetricExceptWith(now);
            Redraw(light, Around(before));
            return;
        }

        var size = Vector2.Min(whole.Size * TexelsPerMetre, new Vector2(LongestSide));
        var (width, height) = (Math.Max((int)size.X, 1), Math.Max((int)size.Y, 1));
        if (_map is not null && (_map.Width, _map.Height) != (width, height))
        {
            LetGo();
            _isLettingGo = false;
            return;
        }
        (_area, _map) = (whole, _map ?? new RenderTarget(width, height, hasDepth: false));
        Redraw(light, whole);
    }

    /// <summary>Frees the map, and has the next frame drawn without one.</summary>
    private void LetGo()
    {
        _map?.Dispose();
        (_map, _isLettingGo) = (null, true);
    }

    private void Redraw(Daylight light, Rect part)
    {
        var (toMap, texels) = (GroundToMap, _map!.Pixels.Size / _area.Size);
        var groundToClip = new Matrix4x4
        {
            M11 = 2 * toMap.X,
            M32 = 2 * toMap.Y,
            M41 = 2 * toMap.Z - 1,
            M42 = 2 * toMap.W - 1,
            M44 = 1,
        };
        Gl.DrawInto(_map, _map.Pixels);
        Gl.BlendGreatest();
        Gl.Depth(tests: false, writes: false);
        Gl.ShowBothFaces();
        Gl.Confine(new Rect((part.Min - _area.Min) * texels, part.Size * texels).Expanded(2));
        Gl.Clear(default);
        painter.Look(new ViewSetup(groundToClip, Vectors.Up, light));

        var finished = painter.Triangles;
        foreach (var caster in _casters.Where(caster => FootprintOf(caster, light.Sun).Area.Overlaps(part.Expanded(1))))
        {
            var pass = caster.Material.Shading == Shading.Occlusion ? MeshPass.Occlusion : MeshPass.Caster;
            painter.Draw(pass, caster.Mesh!, [caster.Transform.LocalToWorld], caster.Surface);
            if (painter.Triangles - finished < TrianglesInFlight)
                continue;
            Gl.Finish();
            finished = painter.Triangles;
        }
        Gl.Confine(null);
    }

    /// <summary>The ground that one caster, in one pose, may shade.</summary>
    private readonly record struct Footprint(int Signature, Rect Area);
}
