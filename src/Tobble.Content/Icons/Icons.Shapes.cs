/*
 * Draws plain pale shapes and two soft light textures. The shapes go through Draw and are entered
 * in its tables, while Glow and Rays are computed point by point and are not: OutlineOf returns
 * None for them, and Inlay would throw.
 */
namespace Tobble.Content;

public static partial class Icons
{
    public static Sprite Spark =>
        field ??= Draw("Spark", Detail("M50 2Q55 45 98 50Q55 55 50 98Q45 55 2 50Q45 45 50 2Z", White, 0xFFF6C0));
    public static Sprite Confetti => field ??= Draw("Confetti", Detail(Box(8, 28, 84, 44, 5), White));
    public static Sprite RibbonTail =>
        field ??= Draw("Ribbon tail", Part("M8 20H94V80H8L25 50Z", White, 0xE8E8F0, 0) with { Outline = 3.6f });

    public static Sprite Triangle => field ??= Draw("Triangle", Detail("M50 14L88 80H12Z", White) with { Swell = 5 });
    public static Sprite Disc => field ??= Draw("Disc", Detail(Circle(50, 50, 49), White));
    public static Sprite Square => field ??= Draw("Square", Detail(Box(1, 1, 98, 98, 14), White));

    /// <summary>The upper left corner of a marked area.</summary>
    public static Sprite Bracket => field ??= Draw("Bracket", Stroke("M16 86V40Q16 16 40 16H86", 24, White));

    public static Sprite Glow =>
        field ??= new(Texture.Of("Glow", 64, point => Color.White.WithAlpha(Maths.SmoothStep(1, 0, point.Length()))));

    /// <summary>
    /// The sine has 14 periods round the circle, hence 14 rays. Multiplying by the distance keeps
    /// their soft edges about equally wide: at distance 0.5 the factor is 7, so the first clamp
    /// reaches 1 once the sine passes 1/14. The second clamp fades to nothing at distance 1.
    /// </summary>
    public static Sprite Rays =>
        field ??= new(
            Texture.Of(
                "Rays",
                512,
                point =>
                    Color.White.WithAlpha(
                        Maths.Clamp01(0.5f + MathF.Sin(14 * MathF.Atan2(point.Y, point.X)) * point.Length() * 14)
                            * Maths.Clamp01(1 - point.Length())
                    )
            )
        );
}
