namespace Tobble.Engine;

/// <summary>Shows a mesh at its object's pose.</summary>
public class MeshRenderer : Renderer
{
    public Mesh? Mesh { get; set; }
    public Shadows Shadows { get; set; }

    public override Bounds Bounds => (Mesh?.Bounds ?? default).Transformed(Transform.LocalToWorld);

    protected internal override void Draw(DrawList list)
    {
        if (Mesh != null)
            list.AddMesh(Mesh, Transform.LocalToWorld, Surface, Shadows);
    }
}
