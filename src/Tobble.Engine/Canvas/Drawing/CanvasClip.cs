namespace Tobble.Engine;

/// <summary>A rounded rectangle that drawing is kept within. The rows take a world point to its offset from the centre.</summary>
public readonly record struct CanvasClip(Vector4 RowX, Vector4 RowY, Vector2 HalfSize, float Radius)
{
    public static CanvasClip None { get; } = new(default, default, new Vector2(1e6f), 0);

    internal static CanvasClip Of(Mask? mask)
    {
        if (mask is null)
            return None;
        if (!Matrix4x4.Invert(mask.Transform.LocalToWorld, out var m))
            return new CanvasClip(default, default, new Vector2(-1), 0);
        var (rect, shape) = (mask.RectTransform.Rect, mask.Get<RoundedImage>());
        var inset = shape?.OutlineWidth ?? 0;
        var half = rect.Size / 2 - new Vector2(inset);
        return new CanvasClip(
            new Vector4(m.M11, m.M21, m.M31, m.M41 - rect.Center.X),
            new Vector4(m.M12, m.M22, m.M32, m.M42 - rect.Center.Y),
            half,
            Maths.Clamp((shape?.Radius ?? 0) - inset, 0, MathF.Min(half.X, half.Y))
        );
    }
}
