namespace Tobble.Engine;

/// <summary>The colours across a rounded image, which its own colour tints.</summary>
public readonly record struct GradientEffect()
{
    public bool Enabled { get; init; }

    public GradientKind Kind { get; init; }

    /// <summary>In degrees: 0 runs from top to bottom, 90 from left to right.</summary>
    public float Rotation { get; init; }

    public Gradient Gradient { get; init; } = new();

    /// <summary>Top left, top right, bottom left, bottom right.</summary>
    [field: Shared]
    public Color[] CornerColors { get; init; } = [Color.White, Color.White, Color.White, Color.White];

    public static GradientEffect Vertical(params Color[] fromTop) =>
        new() { Enabled = true, Gradient = Gradient.Of(fromTop) };

    /// <summary>At a point of the unit square.</summary>
    internal Color At(Vector2 point)
    {
        if (!Enabled)
            return Color.White;
        if (Kind == GradientKind.Corners)
            return Color.Lerp(
                Color.Lerp(CornerColors[2], CornerColors[3], point.X),
                Color.Lerp(CornerColors[0], CornerColors[1], point.X),
                point.Y
            );
        var (sin, cos) = MathF.SinCos(Rotation * Maths.DegToRad);
        return Gradient.Evaluate(
            0.5f + ((point.X - 0.5f) * sin - (point.Y - 0.5f) * cos) / (MathF.Abs(sin) + MathF.Abs(cos))
        );
    }
}
