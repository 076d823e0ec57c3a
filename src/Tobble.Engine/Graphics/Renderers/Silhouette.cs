namespace Tobble.Engine;

/// <summary>Shows the ink-lined meshes of a figure as one flat shape wherever scenery hides them.</summary>
public class Silhouette : Renderer
{
    [Transient]
    private readonly List<MeshRenderer> _parts = [];

    public Color Color { get; set; } = Color.White;

    public override Bounds Bounds => new(Figure.Transform.Position, Vector3.One);

    protected virtual SceneObject Figure => SceneObject;

    protected internal override void Draw(DrawList list)
    {
        _parts.Clear();
        Figure.CollectInChildren(_parts);
        foreach (var part in _parts)
            if (part.Enabled && part.Surface is { IsSolid: true, OutlineWidth: > 0 })
                list.AddSilhouette(part, Color);
    }
}
