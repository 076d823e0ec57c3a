using SkiaSharp;

namespace Tobble.Engine;

/// <summary>The distance fields of the letters that have been drawn so far, wide enough for thick outlines.</summary>
public static class GlyphAtlas
{
    /// <summary>The texels to either side of an edge that the field spans.</summary>
    public const int Reach = 12;

    /// <summary>Leaves room for the dropped outline as well.</summary>
    private const int Margin = Reach + 7;

    private static readonly Dictionary<char, (Rect Box, Rect Uv)> Glyphs = [];
    private static int _left;
    private static int _top;
    private static int _shelfHeight;

    static GlyphAtlas()
    {
        // Every new letter costs an upload of the whole atlas, so the usual ones are made together.
        for (var character = '!'; character <= '~'; character++)
            Find(character);
    }

    /// <summary>Holds the fields alone, at a byte a texel, since the letters are white until the text's colour is laid on.</summary>
    public static AlphaTexture Texture { get; } = new(2048, 1024) { Name = "Glyphs", HasMipmaps = false };

    public static void Prepare() => Preparation.Start(static () => _ = Texture);

    /// <summary>The box is about the letter's origin on the baseline, for a font size of 1.</summary>
    internal static (Rect Box, Rect Uv) Find(char character)
    {
        if (!Glyphs.TryGetValue(character, out var glyph))
            Glyphs[character] = glyph = Add(character);
        return glyph;
    }

    private static (Rect Box, Rect Uv) Add(char character)
    {
        using var outline = Typeface.OutlineOf(character);
        var cell = SKRectI.Inflate(SKRectI.Ceiling(outline.Bounds, outwards: true), Margin, Margin);
        if (_left + cell.Width > Texture.Width)
            (_left, _top, _shelfHeight) = (0, _top + _shelfHeight, 0);
        if (outline.IsEmpty || _top + cell.Height > Texture.Height)
            return default;
        Paint(outline, cell);
        var size = new Vector2(cell.Width, cell.Height);
        var uv = new Rect(new Vector2(_left, Texture.Height - _top - cell.Height) / Texture.Size, size / Texture.Size);
        (_left, _shelfHeight) = (_left + cell.Width, Math.Max(_shelfHeight, cell.Height));
        return (new Rect(new Vector2(cell.Left, -cell.Bottom) / Typeface.Em, size / Typeface.Em), uv);
    }

    private static void Paint(SKPath outline, SKRectI cell)
    {
        var squares = SquaredDistances(outline, cell);
        using var inside = new SKBitmap(cell.Width, cell.Height, SKColorType.Alpha8, SKAlphaType.Premul);
        using (var canvas = new SKCanvas(inside))
        using (var paint = new SKPaint { IsAntialias = true })
        {
            canvas.Clear();
            canvas.Translate(-cell.Left, -cell.Top);
            canvas.DrawPath(outline, paint);
        }
        var coverage = inside.GetPixelSpan();
        for (var i = 0; i < squares.Length; i++)
        {
            var (y, x) = Math.DivRem(i, cell.Width);
            var distance = MathF.Sqrt(squares[i]) * (coverage[y * inside.RowBytes + x] > 127 ? 1 : -1);
            Texture.Alphas[(_top + y) * Texture.Width + _left + x] = (byte)(
                Color.White.WithAlpha(0.5f + distance / (2 * Reach)).ToRgba32() >> 24
            );
        }
        Texture.Apply();
    }

    private static float[] SquaredDistances(SKPath outline, SKRectI cell)
    {
        var squares = new float[cell.Width * cell.Height];
        Array.Fill(squares, Reach * Reach);
        var corner = new Vector2(cell.Left + 0.5f, cell.Top + 0.5f);
        using var measure = new SKPathMeasure(outline, forceClosed: true, resScale: 4);
        do
        {
            var steps = Maths.CeilToInt(measure.Length);
            for (var step = 0; step < steps; step++)
                Approach(squares, cell.Width, PointAt((float)step / steps), PointAt((step + 1f) / steps));
        } while (measure.NextContour());
        return squares;

        Vector2 PointAt(float share) =>
            measure.GetPosition(share * measure.Length) is var point ? new Vector2(point.X, point.Y) - corner : default;
    }

    [System.Runtime.CompilerServices.MethodImpl(
        System.Runtime.CompilerServices.MethodImplOptions.AggressiveOptimization
    )]
    private static void Approach(float[] squares, int width, Vector2 from, Vector2 to)
    {
        var along = to - from;
        var projector = along / MathF.Max(along.LengthSquared(), 1e-9f);
        for (var y = (int)from.Y - Reach; y <= (int)from.Y + Reach + 1; y++)
        for (var x = (int)from.X - Reach; x <= (int)from.X + Reach + 1; x++)
        {
            var offset = new Vector2(x, y) - from;
            var square = (offset - along * Maths.Clamp01(Vector2.Dot(offset, projector))).LengthSquared();
            if (square < squares[y * width + x])
                squares[y * width + x] = square;
        }
    }
}
