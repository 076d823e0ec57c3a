namespace Tobble.Engine;

/// <summary>Shows a sprite in its object's x-y plane, from both sides. Pitch it by 90 to lay it on the ground.</summary>
public sealed class SpriteRenderer : Renderer
{
    public SpriteRenderer() => Material = Material.Unlit;

    public Sprite? Sprite { get; set; }
    public Color Color { get; set; } = Color.White;

    /// <summary>The colour that it is drawn in, through a camera that has gathered the world's canvases so.</summary>
    public Color ShownColor(WorldCanvases? seen) => Color.WithAlpha(Color.A * ShownShare(seen));

    /// <summary>In metres, at a scale of 1.</summary>
    public Vector2 Size { get; set; } = Vector2.One;

    public override Bounds Bounds => new Bounds(default, (2 * Size).WithZ(0)).Transformed(Transform.LocalToWorld);

    public ValueTween TweenColor(Color to, float duration) =>
        Tween.Value(() => Color, value => Color = value, to, duration).WithTarget(this);

    public ValueTween TweenFade(float to, float duration) =>
        Tween.Value(() => Color.A, value => Color = Color.WithAlpha(value), to, duration).WithTarget(this);

    protected internal override void Draw(DrawList list)
    {
        if (Sprite == null)
            return;
        var center = Transform.TransformPoint(((new Vector2(0.5f) - Sprite.Pivot) * Size).WithZ(0));
        var (right, up) = (
            Transform.TransformVector(Vectors.Right * Size.X / 2),
            Transform.TransformVector(Vectors.Up * Size.Y / 2)
        );
        list.UseQuads(Sprite.Texture, Material);
        list.AddQuad(center, right, up, Surface.Grade(ShownColor(list.Canvases)), Sprite.Uv);
    }
}
