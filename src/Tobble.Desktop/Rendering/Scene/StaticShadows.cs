namespace Tobble.Desktop;

/// <summary>
/// The shadows of everything that stands still, for the whole scene in one map that is redrawn only when they change.
/// Casters are flattened along the sun's rays, so one filtered look-up gives a soft edge.
/// </summary>
internal sealed class StaticShadows(MeshPainter painter) : IDisposable
{
    private const float LongestSide = 4096;
    private const float Margin = 4;

    /// <summary>A software renderer queues triangles in memory that it never gives back, so it gets few at a time.</summary>
    private const int TrianglesInFlight = 30_000;

    private readonly List<MeshRenderer> _casters = [];
    private RenderTarget? _map;
    private int _signature;

    public Vector4 GroundToMap { get; private set; }

    private static float TexelsPerMetre => Quality.Tier == GraphicsTier.Tier3 ? 18 : 11;

    public void Refresh(Daylight light)
    {
        var signature = HashCode.Combine(GatherCasters(), light.Sun, Quality.Tier);
        if (_map is null || signature != _signature)
            Redraw(light);
        _signature = signature;
        Gl.Bind(_map!.Texture, MeshPainter.StaticShadowSlot);
    }

    public void Dispose() => _map?.Dispose();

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
            signature += HashCode.Combine(
                caster.Mesh,
                caster.Transform.LocalToWorld.Translation,
                caster.Transform.Rotation
            );
        }
        return signature;
    }

    private void Redraw(Daylight light)
    {
        var area = ShadowedArea(light.Sun);
        var size = Vector2.Min(area.Size * TexelsPerMetre, new Vector2(LongestSide));

        // New scenery means a new scene, whose meshes should not have to share the card with the old one's.
        painter.FreeMeshes();
        _map?.Dispose();
        _map = new RenderTarget((int)size.X, (int)size.Y, hasDepth: false);
        var (scale, offset) = (Vector2.One / area.Size, -area.Min / area.Size);
        GroundToMap = new Vector4(scale, offset.X, offset.Y);

        var groundToClip = new Matrix4x4
        {
            M11 = 2 * scale.X,
            M32 = 2 * scale.Y,
            M41 = 2 * offset.X - 1,
            M42 = 2 * offset.Y - 1,
            M44 = 1,
        };
        Gl.DrawInto(_map, _map.Pixels);
        Gl.BlendGreatest();
        Gl.Depth(tests: false, writes: false);
        Gl.ShowBothFaces();
        painter.Look(new ViewSetup(groundToClip, Vectors.Up, light));
        var finished = painter.Triangles;
        foreach (var caster in _casters)
        {
            var pass = caster.Material.Shading == Shading.Occlusion ? MeshPass.Occlusion : MeshPass.Caster;
            painter.Draw(pass, caster.Mesh!, [caster.Transform.LocalToWorld], caster.Surface);
            if (painter.Triangles - finished < TrianglesInFlight)
                continue;
            Gl.Finish();
            finished = painter.Triangles;
        }
    }

    private Rect ShadowedArea(Vector3 sun)
    {
        var all = _casters.Count > 0 ? _casters[0].Bounds : default;
        foreach (var caster in _casters)
            all = all.Including(caster.Bounds);
        var cast = -sun.XZ() / sun.Y * all.Max.Y;
        return Rect.FromMinMax(all.Min.XZ() + Vector2.Min(cast, default), all.Max.XZ() + Vector2.Max(cast, default))
            .Expanded(Margin);
    }
}
