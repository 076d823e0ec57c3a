/*
 * Draws one textured quad per object, just above y = 0, which is taken as the ground wherever the
 * object stands.
 */
namespace Tobble.Engine;

/// <summary>A soft dark patch on the ground below its object, which fades as the object rises.</summary>
public sealed class BlobShadow : Renderer
{
    private const float Lift = 0.03f;
    private const float FadeHeight = 4;

    private static readonly Color Shade = Color.Hex("1B1F55");
    /// <summary>
    /// Solid up to 0.375 from the middle, where the product reaches 1, then fading to nothing at 1.
    /// </summary>
    private static readonly Texture Patch = Texture.Of(
        "Blob",
        64,
        static point => Color.White.WithAlpha(Maths.SmoothStep(0, 1, (1 - point.Length()) * 1.6f))
    );

    public BlobShadow() => (Material, SortingOrder) = (Material.Unlit, -100);

    /// <summary>Across and along the object, in metres.</summary>
    public Vector2 Size { get; set; } = new(1.4f);

    public float Strength { get; set; } = 0.36f;

    public override Bounds Bounds => new(Transform.Position.WithY(0), new Vector3(Size.Length()).WithY(0));

    protected internal override void Draw(DrawList list)
    {
        if (list.IsPortrait || Transform.Position.Y < -1)
            return;
        var half = Size / 2 * Transform.WorldScale.X;
        // An object that faces straight up or down has no heading on the ground, so a fixed one is
        // used.
        var along = Transform.Forward.Flat() is { } flat && !flat.IsZero() ? flat.Normalized() : Vectors.Forward;
        // At a height of 1 the default strength gives 0.27; from 4 upwards it gives 0.
        var alpha = Strength * Maths.Clamp01(1 - Transform.Position.Y / FadeHeight);
        list.UseQuads(Patch, Material);
        list.AddQuad(
            Transform.Position.WithY(Lift),
            Vector3.Cross(Vectors.Up, along) * half.X,
            along * half.Y,
            Shade.WithAlpha(alpha)
        );
    }
}
