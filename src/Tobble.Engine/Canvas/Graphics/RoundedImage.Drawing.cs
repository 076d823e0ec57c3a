/*
 * Draws the shape as quads whose vertices carry its half size, radii, outline and softness to the
 * rounded shader. Draw first narrows the rect to its filled part, then lays the shadow, then the
 * face in one quad, or in strips where the gradient needs them. ShapeOf builds the shape values
 * for both face and shadow.
 */
namespace Tobble.Engine;

public sealed partial class RoundedImage
{
    private const int GradientSlices = 8;

    internal override bool IsOpaque =>
        base.IsOpaque
        && (Radii, RingWidth, Softness) == default
        && Gradient.At(Vector2.Zero).A >= 1
        && Gradient.At(Vector2.One).A >= 1;

    /// <summary>Four corner colours cannot show a gradient that turns on its way.</summary>
    private bool HasCurvedGradient =>
        Gradient is { Enabled: true, Kind: GradientKind.Linear, Gradient: var run }
        && Vector4.DistanceSquared(
            run.Evaluate(0.5f).ToVector(),
            Color.Lerp(run.Evaluate(0), run.Evaluate(1), 0.5f).ToVector()
        ) > 1e-3f;

    internal override void Draw(CanvasDrawList list)
    {
        // Radii, outline and shadow are all worked out from the filled part, and an empty fill
        // leaves out the shadow too.
        var rect = PartOf(Rect, FilledPart);
        if (FillAmount <= 0 || rect.Width <= 0 || rect.Height <= 0)
            return;
        if (Shadow is { } shadow)
            DrawShadow(list, rect, shadow);
        list.Use(CanvasShader.Rounded, null, Material);
        var vertex = ShapeOf(rect, OutlineWidth, Softness);
        vertex.Edge = OutlineColor.WithAlpha(OutlineColor.A * Alpha).ToVector();
        vertex.Style = new Vector4(Lip, Gloss, RingWidth, MissingTurn);
        var slices = HasCurvedGradient ? GradientSlices : 1;
        // Strips are cut along the gradient's main direction: a sine of 45 degrees is about 0.707,
        // so from there to 135 degrees they lie side by side, and at 0 they are stacked.
        var runsSideways = MathF.Abs(MathF.Sin(Gradient.Rotation * Maths.DegToRad)) > 0.7f;
        for (var i = 0f; i < slices; i++)
        {
            var part = runsSideways ? new Rect(i / slices, 0, 1f / slices, 1) : new Rect(0, i / slices, 1, 1f / slices);
            var quad = PartOf(rect.Expanded(Softness), part);
            // Local coordinates run from the whole shape's centre, not the strip's, so all strips
            // show pieces of one shape and no inner corners appear.
            list.AddQuad(
                quad,
                new Rect(quad.Min - rect.Center, quad.Size),
                [
                    At(part.XMin, part.YMin),
                    At(part.XMax, part.YMin),
                    At(part.XMax, part.YMax),
                    At(part.XMin, part.YMax),
                ],
                vertex
            );
        }

        Color At(float x, float y) => Color * Gradient.At(new Vector2(x, y));
    }

    private void DrawShadow(CanvasDrawList list, Rect rect, SoftShadow shadow)
    {
        // Spread enlarges the shape itself, while blur only adds room around it for the soft edge.
        rect = rect.Expanded(shadow.Spread);
        var quad = rect.Expanded(shadow.Blur);
        list.Use(CanvasShader.Rounded, null, null);
        list.AddQuad(
            new Rect(quad.Min + shadow.Offset, quad.Size),
            new Rect(-quad.Size / 2, quad.Size),
            shadow.Color.WithAlpha(shadow.Color.A * Alpha),
            ShapeOf(rect, 0, shadow.Blur)
        );
    }

    /// <summary>
    /// A radius of 30 on a rect of 100 by 40 is held to 20.
    /// </summary>
    private CanvasVertex ShapeOf(Rect rect, float outline, float softness) =>
        new()
        {
            Shape = new Vector4(rect.Size / 2, outline, softness),
            Radii = Vector4.Min(Radii, new Vector4(MathF.Min(rect.Width, rect.Height) / 2)),
        };
}
