namespace Tobble.Content;

/// <summary>Draws the guide line as chevrons that march towards its end. Its length is its scale along z.</summary>
internal sealed class GuideTrail : Renderer
{
    private const float Spacing = 1.25f;
    private const float Speed = 2.2f;
    private const float HalfSize = 0.62f;
    private const float Lift = 0.09f;
    private const float ClearAtEnds = 1.1f;
    private const float Farthest = 45;

    public required Sprite Chevron { get; init; }

    public override Bounds Bounds =>
        new Bounds(new Vector3(0, 0, 0.5f), new Vector3(2, 1, 1)).Transformed(Transform.LocalToWorld);

    protected override void Draw(DrawList list)
    {
        var (length, forward, right) = (Transform.LocalScale.Z, Transform.Forward, Transform.Right);
        var start = Transform.Position + Vectors.Up * Lift;
        list.UseQuads(Chevron.Texture, Material);

        // Counted back from the end, so that the chevrons keep their place on the ground as the player walks.
        for (
            var along = Maths.Repeat(length + Time.Real * Speed, Spacing);
            along < MathF.Min(length, Farthest);
            along += Spacing
        )
        {
            var alpha = Maths.Clamp01(MathF.Min(along, length - along) - ClearAtEnds);
            list.AddQuad(
                start + forward * along,
                right * HalfSize,
                forward * HalfSize,
                Color.White.WithAlpha(0.95f * alpha),
                Chevron.Uv
            );
        }
    }
}
