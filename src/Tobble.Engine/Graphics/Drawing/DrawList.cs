using System.Runtime.InteropServices;

namespace Tobble.Engine;

/// <summary>What one view shows, as plain data in drawing order. It is refilled each frame without allocating.</summary>
public sealed class DrawList
{
    /// <summary>How far outside the view a thing may stand and still throw its moving shadow into it. A figure's bounds allow for that.</summary>
    private const float ShadowReach = 1.5f;

    /// <summary>What has sunk below this height, as the dead do, lies under every floor and all water.</summary>
    private const float Bedrock = -4;

    private readonly List<MeshDraw> _meshes = [];
    private readonly List<Matrix4x4> _poses = [];
    private readonly List<QuadRun> _runs = [];
    private readonly List<QuadVertex> _corners = [];
    private readonly List<DrawStep> _solid = [];
    private readonly List<DrawStep> _blended = [];
    private readonly List<MeshDraw> _silhouettes = [];
    private readonly List<MeshDraw> _fronts = [];

    private int _order;
    private float _depth;
    private Color? _silhouetteColor;

    public View View { get; private set; }

    /// <summary>The world's canvases as the camera gathered them, for the sprites that fade with a text.</summary>
    public WorldCanvases? Canvases { get; private set; }

    /// <summary>True for a picture or a preview, which has no ground and its own light.</summary>
    public bool IsPortrait { get; private set; }

    public ReadOnlySpan<MeshDraw> Meshes => CollectionsMarshal.AsSpan(_meshes);
    public ReadOnlySpan<Matrix4x4> Poses => CollectionsMarshal.AsSpan(_poses);
    public ReadOnlySpan<QuadRun> QuadRuns => CollectionsMarshal.AsSpan(_runs);
    public ReadOnlySpan<QuadVertex> QuadVertices => CollectionsMarshal.AsSpan(_corners);

    /// <summary>Kind by kind, and each near to far, so that hidden pixels are never shaded.</summary>
    public ReadOnlySpan<DrawStep> Solid => CollectionsMarshal.AsSpan(_solid);

    /// <summary>Far to near.</summary>
    public ReadOnlySpan<DrawStep> Blended => CollectionsMarshal.AsSpan(_blended);

    /// <summary>Flat shapes, to be drawn over the scenery and under the figures.</summary>
    public ReadOnlySpan<MeshDraw> Silhouettes => CollectionsMarshal.AsSpan(_silhouettes);

    /// <summary>
    /// The same meshes as they are, to be drawn once more where they are seen, over what is seen through the figures in
    /// front of it: the player stays before the words on the ground that show through those who stand on them.
    /// </summary>
    public ReadOnlySpan<MeshDraw> Fronts => CollectionsMarshal.AsSpan(_fronts);

    public void Collect(Camera camera)
    {
        Begin(camera.View, isPortrait: camera is { Target: not null, IsOutdoors: false });
        Canvases = camera.Canvases;
        var frustum = Frustum.Of(View);
        for (var i = 0; i < Renderer.All.Count; i++)
        {
            var renderer = Renderer.All[i];
            if (!camera.CullingMask.Contains(renderer.SceneObject.Layer))
                continue;
            var bounds = renderer.Bounds;
            if (!IsPortrait && bounds.Max.Y < Bedrock)
                continue;
            if (renderer is MeshRenderer { Shadows: Shadows.Moving } and not SkinnedMeshRenderer { Bones.Length: > 0 })
                bounds.Size += new Vector3(2 * ShadowReach);
            if (frustum.Touches(bounds))
                Take(renderer, bounds.Center);
        }
        End();
    }

    /// <summary>Takes the given renderers, whether or not they are live or in sight.</summary>
    public void Collect(in View view, List<Renderer> renderers)
    {
        Begin(view, isPortrait: true);
        Canvases = null;
        foreach (var renderer in renderers)
            Take(renderer, renderer.Bounds.Center);
        End();
    }

    public void AddMesh(Mesh mesh, in Matrix4x4 pose, in Surface surface, Shadows shadows = Shadows.None) =>
        AddMesh(mesh, new ReadOnlySpan<Matrix4x4>(in pose), surface, shadows);

    public void AddMesh(Mesh mesh, ReadOnlySpan<Matrix4x4> poses, in Surface surface, Shadows shadows = Shadows.None)
    {
        if (surface.Shading == Shading.Occlusion || surface.Tint.A <= 0 || mesh.TriangleCount == 0)
            return;
        if (_silhouetteColor is { } flat)
        {
            _silhouettes.Add(
                new MeshDraw(mesh, _poses.Count, poses.Length, surface with { Tint = flat }, Shadows.None)
            );
            _fronts.Add(new MeshDraw(mesh, _poses.Count, poses.Length, surface, Shadows.None));
        }
        else
            Queue(new MeshDraw(mesh, _poses.Count, poses.Length, surface, shadows));
        _poses.AddRange(poses);
    }

    /// <summary>Sets the texture and the blending of the quads that follow. Call it before a renderer's first quad.</summary>
    public void UseQuads(Texture? texture, Material material)
    {
        _blended.Add(new DrawStep(_order, -_depth, _blended.Count, IsMesh: false, _runs.Count));
        _runs.Add(
            new QuadRun(
                texture ?? Texture.White,
                material.Shading == Shading.Additive,
                material.IsOverlay,
                _corners.Count,
                0
            )
        );
    }

    public void AddQuad(in QuadVertex a, in QuadVertex b, in QuadVertex c, in QuadVertex d)
    {
        _corners.AddRange(a, b, c, d);
        CollectionsMarshal.AsSpan(_runs)[^1].VertexCount += 4;
    }

    /// <summary>A quad that reaches from its centre by each of the two vectors.</summary>
    public void AddQuad(Vector3 center, Vector3 right, Vector3 up, Color color, Rect? uv = null)
    {
        var part = uv ?? Rect.Unit;
        AddQuad(
            new QuadVertex(center - right - up, part.Min, color),
            new QuadVertex(center - right + up, new Vector2(part.XMin, part.YMax), color),
            new QuadVertex(center + right + up, part.Max, color),
            new QuadVertex(center + right - up, new Vector2(part.XMax, part.YMin), color)
        );
    }

    public void Clear()
    {
        _meshes.Clear();
        _poses.Clear();
        _runs.Clear();
        _corners.Clear();
        _solid.Clear();
        _blended.Clear();
        _silhouettes.Clear();
        _fronts.Clear();
    }

    internal void AddSilhouette(MeshRenderer part, Color color)
    {
        _silhouetteColor = color;
        part.Draw(this);
        _silhouetteColor = null;
    }

    /// <summary>The box round every posed vertex, once the world is turned.</summary>
    internal Bounds MeasureMeshes(Quaternion turn)
    {
        Bounds? bounds = null;
        foreach (var draw in _meshes)
        foreach (var vertex in draw.Mesh.Vertices)
        {
            var pose = _poses[draw.FirstPose + Math.Min(vertex.Bone, draw.PoseCount - 1)];
            var point = Vector3.Transform(Vector3.Transform(vertex.Position, pose), turn);
            bounds = bounds?.Including(point) ?? new Bounds(point, default);
        }
        return bounds ?? default;
    }

    /// <summary>Skinned figures, then rigid ones, then scenery: a software renderer pays dearly for each change of shader.</summary>
    private int SolidOrder(in MeshDraw draw) =>
        3 * _order
        + (
            draw.PoseCount > 1 ? 0
            : draw.IsFigure ? 1
            : 2
        );

    private void Begin(in View view, bool isPortrait)
    {
        (View, IsPortrait) = (view, isPortrait);
        Clear();
    }

    private void Queue(in MeshDraw draw)
    {
        if (draw.Surface.IsSolid && _order > Renderer.GroundOrder)
            _solid.Add(new DrawStep(SolidOrder(draw), _depth, _solid.Count, IsMesh: true, _meshes.Count));
        else
            _blended.Add(new DrawStep(_order, -_depth, _blended.Count, IsMesh: true, _meshes.Count));
        _meshes.Add(draw);
    }

    private void Take(Renderer renderer, Vector3 center)
    {
        (_order, _depth) = (renderer.SortingOrder, Vector3.DistanceSquared(center, View.Position));
        renderer.Draw(this);
    }

    private void End()
    {
        _solid.Sort();
        _blended.Sort();
    }
}
