/*
 * Holds the drawing kit behind the icons: small helpers write path strings, others wrap a path in
 * a coloured shape, and Draw turns a list of shapes into a sprite. Draw also records the shapes
 * and a white rim under that sprite in two tables. OutlineOf reads the rims, and Inlay reads the
 * shapes to build one icon out of another. An icon must therefore pass through Draw before Inlay
 * can use it, which happens by itself when its property is read as the argument.
 */
using static System.FormattableString;

namespace Tobble.Content;

/// <summary>Every flat picture of the game, drawn on a square of 100 by 100 with y down.</summary>
public static partial class Icons
{
    private const int Resolution = 256;
    private const uint Ink = 0x1B1F45;
    private const uint White = 0xFFFFFF;

    /// <summary>Shows nothing; an image without any sprite would show a white square.</summary>
    public static Sprite None { get; } = new(Texture.Of("None", 1, _ => Color.Clear));

    /// <summary>A white rim to put behind an icon at the same size. Other sprites have none.</summary>
    public static Sprite OutlineOf(Sprite sprite) => Drawings.Outlines.GetValueOrDefault(sprite, None);

    private static Sprite Draw(string name, params VectorShape[] shapes)
    {
        // The sprite has to exist before the tables are filled, since it is the key of both.
        var sprite = VectorArt.ToSprite(name, Resolution, shapes);
        // Pieces without an outline are left out of the rim. The others grow by 3.5, so a usual
        // outline of 4.2 becomes 7.7 and shows round the icon when placed behind it. The with
        // expression makes copies, so the shapes stored for Inlay keep their own colours and
        // widths.
        var rim = shapes
            .Where(shape => shape.Outline > 0)
            .Select(shape =>
                shape with
                {
                    Outline = shape.Outline + 3.5f,
                    OutlineColor = Color.White,
                    Top = Color.White,
                    Bottom = Color.White,
                }
            );
        (Drawings.Outlines[sprite], Drawings.Shapes[sprite]) = (
            VectorArt.ToSprite($"{name} outline", Resolution, [.. rim]),
            shapes
        );
        return sprite;
    }

    /// <summary>An outlined piece, whose corners the swell rounds.</summary>
    private static VectorShape Part(string path, uint top, uint bottom, float swell = 1) =>
        new(path, Rgb(top), Rgb(bottom))
        {
            Swell = swell,
            Outline = 4.2f,
            OutlineColor = Rgb(Ink),
        };

    /// <summary>
    /// The zeros are placeholders that the tone's colours replace; the call is there for the swell
    /// and outline settings.
    /// </summary>
    private static VectorShape Part(string path, Tone tone, float swell = 1) =>
        Part(path, 0, 0, swell) with
        {
            Top = tone.Top,
            Bottom = tone.Bottom,
        };

    /// <summary>
    /// Without a bottom colour the piece is flat, because top is used for both ends.
    /// </summary>
    private static VectorShape Detail(string path, uint top, uint? bottom = null) =>
        new(path, Rgb(top), Rgb(bottom ?? top));

    private static VectorShape Detail(string path, Tone tone) => new(path, tone.Top, tone.Bottom);

    /// <summary>
    /// Fades downwards to a third of the alpha: 0.55 at the top gives about 0.18 at the bottom.
    /// </summary>
    private static VectorShape Shine(string path, float alpha = 0.55f) =>
        new(path, Color.White.WithAlpha(alpha), Color.White.WithAlpha(alpha / 3));

    /// <summary>
    /// A line takes half its width as swell, so width 4 becomes swell 2. It gets no outline and
    /// thus adds nothing to the rim; Tube is the outlined counterpart.
    /// </summary>
    private static VectorShape Stroke(string path, float width, uint color = Ink) =>
        Detail(path, color) with
        {
            IsLine = true,
            Swell = width / 2,
        };

    private static VectorShape Tube(string path, float width, uint top, uint bottom) =>
        Part(path, top, bottom, width / 2) with
        {
            IsLine = true,
        };

    private static VectorShape Tube(string path, float width, Tone tone) =>
        Part(path, tone, width / 2) with
        {
            IsLine = true,
        };

    /// <summary>
    /// Turns about the middle of the square, after any placement the shape already has. As y points
    /// down, positive degrees turn clockwise.
    /// </summary>
    private static VectorShape[] Turned(float degrees, params VectorShape[] shapes) =>
        [
            .. shapes.Select(shape =>
                shape with
                {
                    Placement = shape.Placement * Matrix3x2.CreateRotation(degrees * Maths.DegToRad, new Vector2(50)),
                }
            ),
        ];

    /// <summary>Another icon, smaller and with its middle at a point.</summary>
    private static VectorShape[] Inlay(Sprite icon, float x, float y, float scale) =>
        [
            .. Drawings
                .Shapes[icon]
                .Select(shape =>
                    shape with
                    {
                        Placement =
                            shape.Placement
                            * Matrix3x2.CreateTranslation(-50, -50)
                            * Matrix3x2.CreateScale(scale)
                            * Matrix3x2.CreateTranslation(x, y),
                        Outline = shape.Outline / MathF.Sqrt(scale),
                    }
                ),
        ];

    private static string Circle(float x, float y, float radius) => Oval(x, y, radius, radius);

    /// <summary>
    /// Two half arcs, since an arc that ends where it starts draws nothing. The path starts with an
    /// absolute M and closes with Z, so results can be joined with + into one shape.
    /// </summary>
    private static string Oval(float x, float y, float a, float b) =>
        Invariant($"M{x - a} {y}a{a} {b} 0 1 0 {2 * a} 0a{a} {b} 0 1 0 {-2 * a} 0Z");

    /// <summary>
    /// Each q rounds one corner. Keep r within half the shorter side, or the straight edges run
    /// backwards. Box(29, 12, 42, 76, 10) begins M39 12H61q10 0 10 10V78.
    /// </summary>
    private static string Box(float x, float y, float w, float h, float r = 0) =>
        Invariant(
            $"M{x + r} {y}H{x + w - r}q{r} 0 {r} {r}V{y + h - r}q0 {r} {-r} {r}H{x + r}q{-r} 0 {-r} {-r}V{y + r}q0 {-r} {r} {-r}Z"
        );

    /// <summary>
    /// Places 2 * points corners, alternately at the outer and inner radius, clockwise from
    /// straight above the centre. Spikes(5, 40, 21, 50, 53) begins M50.0 13.0L62.3 36.0.
    /// </summary>
    private static string Spikes(int points, float outer, float inner, float x = 50, float y = 50) =>
        "M"
        + string.Join(
            'L',
            Enumerable
                .Range(0, 2 * points)
                .Select(i =>
                {
                    var (radius, (sin, cos)) = (i % 2 == 0 ? outer : inner, MathF.SinCos(i * MathF.PI / points));
                    // Invariant keeps the decimal point in cultures that write a comma, which
                    // would break the path.
                    return Invariant($"{x + sin * radius:F1} {y - cos * radius:F1}");
                })
        )
        + "Z";

    /// <summary>
    /// The casts keep the low eight bits of each shift, so 0x25A845 gives 37, 168 and 69.
    /// </summary>
    private static Color Rgb(uint rgb) => Color.FromBytes((byte)(rgb >> 16), (byte)(rgb >> 8), (byte)rgb);

    /// <summary>A class of its own, because the parts of this one are initialised in no set order.</summary>
    private static class Drawings
    {
        public static Dictionary<Sprite, Sprite> Outlines { get; } = [];
        /// <summary>
        /// Inlay uses the indexer here, so a sprite that Draw did not make throws instead of
        /// yielding an empty picture.
        /// </summary>
        public static Dictionary<Sprite, VectorShape[]> Shapes { get; } = [];
    }
}
