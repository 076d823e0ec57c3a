/*
 * Adds one mesh to a draw list at the object's pose, fading it with whatever it gives way to among
 * the world's canvases.
 */
namespace Tobble.Engine;

/// <summary>Shows a mesh at its object's pose.</summary>
public class MeshRenderer : Renderer
{
    public Mesh? Mesh { get; set; }
    public Shadows Shadows { get; set; }

    public override Bounds Bounds => (Mesh?.Bounds ?? default).Transformed(Transform.LocalToWorld);

    protected internal override void Draw(DrawList list)
    {
        if (Mesh == null)
            return;
        var surface = Surface;
        // Only this draw's copy fades: a tint alpha of 0.8 at a share of 0.5 goes in as 0.4.
        if (ShownShare(list.Canvases) is var shown and < 1)
            surface = surface with { Tint = surface.Tint.WithAlpha(surface.Tint.A * shown) };
        list.AddMesh(Mesh, Transform.LocalToWorld, surface, Shadows);
    }
}
