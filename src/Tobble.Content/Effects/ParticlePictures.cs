/*
 * Draws the particle textures in code, each from a function that gives a colour for a point. Most
 * shapes are distance functions, negative inside and positive outside: Min joins two shapes, Max
 * keeps their overlap, and negating one cuts it out. Flat, Edged and Fiery turn such a function
 * into a white, rimmed or fire-coloured picture, and Inside turns distance into coverage with a
 * soft edge. Points are measured from the centre with y upwards, and shapes stay within about 1 of
 * it. All textures are made once, when the class is initialised.
 */
namespace Tobble.Content;

/// <summary>The pictures that particles show. Most are white, for a recipe to tint.</summary>
internal static class ParticlePictures
{
    /// <summary>
    /// The side of each texture. Inside also uses it, so that edges stay equally soft in pixels if
    /// it changes.
    /// </summary>
    private const int Size = 96;

    /// <summary>
    /// Static initialisers run from top to bottom, so the colours must stay above the textures that
    /// use them. Puff uses this one wherever its cloud is not covered by a second, white copy
    /// shifted 0.24 upwards.
    /// </summary>
    private static readonly Color Shade = Color.Hex("C9C6EC");
    private static readonly Color Yellow = Color.Hex("FFD23F");
    private static readonly Color Orange = Color.Hex("FF8A1F");

    /// <summary>
    /// The clamp matters in the corners, where the length exceeds 1 and a negative base would make
    /// Pow return NaN. The power makes the light fall off quickly: halfway out, 0.5 gives about
    /// 0.33.
    /// </summary>
    public static Texture Glow { get; } =
        Texture.Of("Glow", Size, point => Color.White.WithAlpha(MathF.Pow(Maths.Clamp01(1 - point.Length()), 1.6f)));
    public static Texture Dot { get; } = Flat("Dot", point => point.Length() - 0.9f);
    public static Texture Chip { get; } = Flat("Chip", point => Box(point, new(0.85f)));
    /// <summary>
    /// A band 0.07 to each side of radius 0.88, so from 0.81 to 0.95.
    /// </summary>
    public static Texture Ring { get; } = Flat("Ring", point => MathF.Abs(point.Length() - 0.88f) - 0.07f);
    public static Texture Streak { get; } = Flat("Streak", Teardrop);
    /// <summary>
    /// The square roots pull the sides inwards: the points reach 1 on the axes, but on the diagonal
    /// the edge is at (0.25, 0.25).
    /// </summary>
    public static Texture Sparkle { get; } =
        Flat("Sparkle", point => (MathF.Sqrt(MathF.Abs(point.X)) + MathF.Sqrt(MathF.Abs(point.Y)) - 1) * 0.5f);
    public static Texture Star { get; } = Edged("Star", point => Spiky(point, 5, 0.48f));
    public static Texture Plus { get; } =
        Edged("Plus", point => MathF.Min(Box(point, new(0.9f, 0.36f)), Box(point, new(0.36f, 0.9f))));
    /// <summary>
    /// A chevron pointing up. The middle line falls by 0.8 for each unit sideways, and 0.78 is
    /// about 1 / sqrt(1 + 0.8²), which turns the vertical gap into a true distance. The second term
    /// cuts the arms off at 0.8.
    /// </summary>
    public static Texture Arrow { get; } =
        Edged(
            "Arrow",
            point =>
                MathF.Max(
                    MathF.Abs(point.Y + MathF.Abs(point.X) * 0.8f - 0.35f) * 0.78f - 0.36f,
                    MathF.Abs(point.X) - 0.8f
                )
        );
    public static Texture Burst { get; } = Fiery("Burst", point => Spiky(point, 9, 0.52f));
    /// <summary>
    /// A tongue pointing right joined to a seven-pointed star at its root. Scaling x by 1.7 narrows
    /// the star, and the 0.7 makes up for the distances this stretches.
    /// </summary>
    public static Texture Flash { get; } =
        Fiery(
            "Flash",
            point =>
                MathF.Min(
                    Teardrop(-point * new Vector2(1, 1.4f)),
                    Spiky((point + new Vector2(0.42f, 0)) * new Vector2(1.7f, 1), 7, 0.5f) * 0.7f
                )
        );
    /// <summary>
    /// Swapping the axes puts the round end at the bottom and the tip at the top, and the sine
    /// bends the sides.
    /// </summary>
    public static Texture Flame { get; } =
        Fiery("Flame", point => Teardrop(new Vector2(-point.Y, point.X * 0.8f + 0.1f * MathF.Sin(point.Y * 4))));

    /// <summary>A cloud in two tones, lit from above.</summary>
    public static Texture Puff { get; } =
        Texture.Of(
            "Puff",
            Size,
            point =>
                Color
                    .Lerp(Shade, Color.White, Inside(Cloud(point - new Vector2(-0.08f, 0.24f))))
                    .WithAlpha(Inside(Cloud(point)))
        );

    public static Texture Bill { get; } =
        Texture.Of(
            "Bill",
            Size,
            point =>
                Color.Lerp(
                    Color.Hex("2FC24E"),
                    Color.Hex("D8FFC4"),
                    Inside(
                        MathF.Min(
                            (point * new Vector2(1.8f, 1)).Length() - 0.45f,
                            MathF.Abs(Box(point, new(0.8f, 0.72f))) - 0.05f
                        )
                    )
                )
        );

    public static Texture Ghost { get; } =
        Texture.Of(
            "Ghost",
            Size,
            point =>
            {
                // Positive below a wavy line that runs between -0.66 and -0.90.
                var hem = -0.78f + 0.12f * MathF.Cos(point.X * 13) - point.Y;
                // Ignoring y below 0.25 turns a circle into a dome with straight sides, which Max
                // then cuts at the hem.
                var sheet = MathF.Max(new Vector2(point.X, MathF.Max(0, point.Y - 0.25f)).Length() - 0.68f, hem * 0.7f);
                // The absolute x draws both eyes with one circle, and the 0.7 makes them taller
                // than wide.
                var eyes = new Vector2(MathF.Abs(point.X) - 0.24f, (point.Y - 0.3f) * 0.7f).Length() - 0.12f;
                var mouth = new Vector2(point.X, point.Y + 0.08f).Length() - 0.1f;
                // White is left where the point is 0.07 inside the sheet and outside eyes and
                // mouth. Everything else in the sheet shows ink.
                var paper = Inside(MathF.Max(sheet + 0.07f, -MathF.Min(eyes, mouth)));
                return Color.Lerp((Paint)Dyes.Ink, Color.White, paper).WithAlpha(Inside(sheet));
            }
        );

    private static Texture Flat(string name, Func<Vector2, float> distance) =>
        Texture.Of(name, Size, point => Color.White.WithAlpha(Inside(distance(point))));

    /// <summary>
    /// The rim is the outermost 0.12 of the shape, since adding to the distance shrinks the white
    /// part.
    /// </summary>
    private static Texture Edged(string name, Func<Vector2, float> distance) =>
        Texture.Of(
            name,
            Size,
            point =>
                Color
                    .Lerp(new Color(0.62f, 0.55f, 0.6f), Color.White, Inside(distance(point) + 0.12f))
                    .WithAlpha(Inside(distance(point)))
        );

    /// <summary>White at the heart, yellow round that and orange at the edge.</summary>
    private static Texture Fiery(string name, Func<Vector2, float> distance) =>
        Texture.Of(
            name,
            Size,
            point =>
                Color
                    .Lerp(
                        Color.Lerp(Orange, Yellow, Inside(distance(point) + 0.08f)),
                        Color.White,
                        Inside(distance(point) + 0.21f)
                    )
                    .WithAlpha(Inside(distance(point)))
        );

    /// <summary>
    /// On the edge this gives 0.5. With a size of 96 the factor is 32, so coverage reaches 1 at
    /// 1/64 inside and 0 at 1/64 outside.
    /// </summary>
    private static float Inside(float distance) => Maths.Clamp01(0.5f - distance * Size / 3);

    private static float Box(Vector2 point, Vector2 half) =>
        MathF.Max(MathF.Abs(point.X) - half.X, MathF.Abs(point.Y) - half.Y);

    /// <summary>Round on the right and pointed on the left.</summary>
    private static float Teardrop(Vector2 point)
    {
        // A circle slides from the tip to the head while its radius grows from 0 to 0.52, so the
        // shape runs from -0.95 to 0.94.
        var along = Maths.InverseLerp(-0.95f, 0.42f, point.X);
        return Vector2.Distance(point, new Vector2(float.Lerp(-0.95f, 0.42f, along), 0)) - 0.52f * along;
    }

    private static float Spiky(Vector2 point, int spikes, float inner)
    {
        // Measured from straight up, so one spike points upwards. Folding leaves a single half
        // spike to test, between a tip at angle 0 and a notch at PI / spikes.
        var angle = Maths.PingPong(MathF.Atan2(point.X, point.Y), MathF.PI / spikes);
        var folded = new Vector2(MathF.Sin(angle), MathF.Cos(angle)) * point.Length();
        var (tip, notch) = (
            new Vector2(0, 0.97f),
            new Vector2(MathF.Sin(MathF.PI / spikes), MathF.Cos(MathF.PI / spikes)) * inner
        );
        // The signed distance to the line from tip to notch. For the star the notch is at about
        // (0.28, 0.39), and the centre comes out at about -0.42, so inside.
        return Vector2.Dot(folded - tip, new Vector2(tip.Y - notch.Y, notch.X).Normalized());
    }

    private static float Cloud(Vector2 point)
    {
        var distance = point.Length() - 0.6f;
        // Five lobes around the core, 1.3 radians apart, with radii alternating between 0.44 and
        // 0.50 to keep the outline uneven.
        for (var i = 0; i < 5; i++)
            distance = MathF.Min(
                distance,
                Vector2.Distance(point, new Vector2(MathF.Sin(i * 1.3f), MathF.Cos(i * 1.3f)) * 0.44f)
                    - 0.44f
                    - 0.06f * (i % 2)
            );
        return distance;
    }
}
