/*
 * Pairs a colour with a finish as an immutable value, so each change returns a new paint, and
 * converts freely from colours and numbers.
 */
namespace Tobble.Engine;

/// <summary>A colour and its finish. A number converts to one, read as 0xRRGGBB.</summary>
public readonly record struct Paint(Color Color, Finish Finish = Finish.Matte)
{
    public static implicit operator Paint(Color color) => new(color);

    /// <summary>
    /// 0x336699 gives 51, 102 and 153; higher bits are ignored.
    /// </summary>
    public static implicit operator Paint(int rgb) =>
        new(Color.FromBytes((rgb >> 16) & 255, (rgb >> 8) & 255, rgb & 255));

    public static implicit operator Color(Paint paint) => paint.Color;

    /// <summary>
    /// Being static, it also accepts a bare number or colour, through the conversions.
    /// </summary>
    public static Paint Gloss(Paint paint) => paint.Glossy();

    public static Paint Glow(Paint paint) => paint.Glowing();

    public Paint Glossy() => this with { Finish = Finish.Glossy };

    public Paint Glowing() => this with { Finish = Finish.Glowing };

    /// <summary>Darker below 1 and brighter above.</summary>
    public Paint Shaded(float factor) => this with { Color = (Color * factor).WithAlpha(Color.A) };

    /// <summary>
    /// Blends only the colour; the finish stays this paint's own.
    /// </summary>
    public Paint Mixed(Paint other, float share) => this with { Color = Color.Lerp(Color, other.Color, share) };

    public Paint WithAlpha(float alpha) => this with { Color = Color.WithAlpha(alpha) };
}
