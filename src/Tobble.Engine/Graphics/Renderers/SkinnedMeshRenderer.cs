namespace Tobble.Engine;

/// <summary>
/// Shows a mesh whose vertices each follow one bone, or that blends into its second shape. Vertices are in their
/// bone's own space.
/// </summary>
public sealed class SkinnedMeshRenderer : MeshRenderer
{
    public const int MostBones = 24;

    [Transient]
    private (Mesh Source, Mesh Copy, float Weight)? _blended;

    public Transform[] Bones { get; set; } = [];

    /// <summary>From 0 to 100.</summary>
    public float BlendWeight { get; set; }

    /// <summary>How far the mesh may reach from its first bone in any pose, at a scale of 1.</summary>
    public float Reach { get; set; } = 2.6f;

    public override Bounds Bounds =>
        Bones.Length > 0 ? new Bounds(Bones[0].Position, new Vector3(2 * Reach * Bones[0].WorldScale.Y))
        : Shown is { } mesh ? mesh.Bounds.Transformed(Transform.LocalToWorld)
        : base.Bounds;

    private Mesh? Shown
    {
        get
        {
            if (Mesh?.BlendShape is null || BlendWeight == 0)
                return Mesh;
            var (source, copy, weight) = _blended is { } last && last.Source == Mesh ? last : (Mesh, Mesh.Copy(), 0);
            if (weight != BlendWeight)
                copy.Blend(source, BlendWeight / 100);
            _blended = (source, copy, BlendWeight);
            return copy;
        }
    }

    protected internal override void Draw(DrawList list)
    {
        if (Shown is not { } mesh)
            return;
        Span<Matrix4x4> poses = stackalloc Matrix4x4[Math.Max(Bones.Length, 1)];
        poses[0] = Transform.LocalToWorld;
        for (var i = 0; i < Bones.Length; i++)
            poses[i] = Bones[i].LocalToWorld;
        list.AddMesh(mesh, poses, Surface, Shadows);
    }
}
