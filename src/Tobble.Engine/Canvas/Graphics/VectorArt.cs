/*
 * Paints SVG paths into sprite textures through Skia. ToSprite only hands the texture a callback;
 * the painting happens when that runs. The callback scales the 100-unit square to the texture's
 * size, draws the shapes in array order, so that later ones cover earlier ones, and copies the
 * pixels out. A path that cannot be parsed throws from there.
 */
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Tobble.Engine;

/// <summary>Pictures made of SVG paths on a square of 100 by 100, y down. They are painted when first shown.</summary>
public static class VectorArt
{
    private const float Side = 100;

    public static Sprite ToSprite(string name, int size, params VectorShape[] shapes) =>
        new(new Texture(size, size, pixels => Paint(pixels, size, shapes)) { Name = name });

    private static void Paint(uint[] pixels, int size, VectorShape[] shapes)
    {
        using var bitmap = new SKBitmap(new SKImageInfo(size, size, SKColorType.Rgba8888, SKAlphaType.Unpremul));
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        canvas.Scale(size / Side);
        foreach (var shape in shapes)
            Paint(canvas, shape);
        // Each pixel is four bytes, so the cast gives one uint per pixel, size times size in all;
        // the target must hold at least that many.
        MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan()).CopyTo(pixels);
    }

    private static void Paint(SKCanvas canvas, VectorShape shape)
    {
        using var path =
            SKPath.ParseSvgPathData(shape.Path) ?? throw new FormatException($"\"{shape.Path}\" is not a path.");
        using var paint = new SKPaint
        {
            IsAntialias = true,
            StrokeJoin = SKStrokeJoin.Round,
            StrokeCap = SKStrokeCap.Round,
        };
        var m = shape.Placement;
        canvas.Save();
        // Matrix3x2 multiplies row vectors and SKMatrix column vectors, so M21 and M12 change
        // places; otherwise rotations would turn the other way.
        canvas.Concat(new SKMatrix(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1));
        // The outline goes first, and the fill then covers its inner part. With a swell of 2 and
        // an outline of 3, strokes of 10 and 4 leave 3 units showing.
        if (shape.Outline > 0)
        {
            paint.Color = ToSkia(shape.OutlineColor);
            Draw(shape.Swell + shape.Outline);
        }
        var bounds = path.TightBounds;
        // The extra unit at each end keeps the two points apart for a flat horizontal line.
        using var shader = SKShader.CreateLinearGradient(
            new SKPoint(0, bounds.Top - 1),
            new SKPoint(0, bounds.Bottom + 1),
            [ToSkia(shape.Top), ToSkia(shape.Bottom)],
            SKShaderTileMode.Clamp
        );
        (paint.Color, paint.Shader) = (SKColors.White, shader);
        // The paint's alpha multiplies the shader's, so it must no longer be the outline's.
        Draw(shape.Swell);
        canvas.Restore();

        void Draw(float swell)
        {
            paint.Style =
                shape.IsLine ? SKPaintStyle.Stroke
                : swell > 0 ? SKPaintStyle.StrokeAndFill
                : SKPaintStyle.Fill;
            paint.StrokeWidth = 2 * swell;
            canvas.DrawPath(path, paint);
        }
    }

    private static SKColor ToSkia(Color color) => (SKColor)new SKColorF(color.R, color.G, color.B, color.A);
}
