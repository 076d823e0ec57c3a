/*
 * Draws an image as one quad, preceded by a second for its shadow if it has one. Draw fits the
 * rect to the sprite, then cuts rect and texture coordinates by the same part, so a straight fill
 * crops the picture instead of squeezing it. Fills by turn keep the full quad and pass the missing
 * share to the shader in the vertex style.
 */
namespace Tobble.Engine;

public partial class Image
{
    private const int MostHoles = 4;

    /// <summary>
    /// A draw list drops what lies behind an opaque graphic that covers the screen, so anything
    /// that might let it show, even having a sprite, must give false here.
    /// </summary>
    internal override bool IsOpaque => Alpha >= 1 && FillAmount >= 1 && !IsCutOut && Sprite == null && Holes == null;

    /// <summary>The part of the unit square that a straight fill shows.</summary>
    private protected Rect FilledPart =>
        Fill switch
        {
            FillKind.FromLeft => new Rect(0, 0, FillAmount, 1),
            FillKind.FromRight => new Rect(1 - FillAmount, 0, FillAmount, 1),
            FillKind.FromBottom => new Rect(0, 0, 1, FillAmount),
            FillKind.FromTop => new Rect(0, 1 - FillAmount, 1, FillAmount),
            _ => Rect.Unit,
        };

    /// <summary>
    /// The sign carries the direction: a fill of 0.25 gives 0.75 clockwise and -0.75 anticlockwise.
    /// </summary>
    private protected float MissingTurn =>
        Fill switch
        {
            FillKind.Clockwise => 1 - FillAmount,
            FillKind.Anticlockwise => FillAmount - 1,
            _ => 0,
        };

    internal override void Draw(CanvasDrawList list)
    {
        var (rect, uv) = (SpriteRect(), Sprite?.Uv ?? Rect.Unit);
        if (FillAmount <= 0 || rect.Width <= 0 || rect.Height <= 0)
            return;
        var part = IsCutOut ? ScreenAsPartOf(rect) : FilledPart;
        (rect, uv) = (PartOf(rect, part), PartOf(uv, part));
        var vertex = new CanvasVertex { Style = new Vector4(0, 0, 0, MissingTurn) };
        if (Shadow is { } shadow)
        {
            // Added before the image so that the image is drawn over it. Only the image's own
            // alpha is applied here, since AddQuad multiplies in the inherited one.
            list.Use(CanvasShader.Picture, Sprite?.Texture, CanvasEffect.Silhouette, default);
            list.AddQuad(
                new Rect(rect.Min + shadow.Offset, rect.Size).Expanded(shadow.Spread),
                uv,
                shadow.Color.WithAlpha(shadow.Color.A * Alpha),
                vertex
            );
        }
        list.Use(
            CanvasShader.Picture,
            Sprite?.Texture,
            IsCutOut ? CanvasEffect.CutOut : CanvasMaterials.EffectOf(Material),
            MeasureHoles()
        );
        list.AddQuad(rect, uv, Color, vertex);
    }

    private protected static Rect PartOf(Rect whole, Rect part) =>
        new(whole.Min + part.Min * whole.Size, part.Size * whole.Size);

    private Rect SpriteRect()
    {
        if (!PreserveAspect || Sprite is null)
            return Rect;
        // The smaller ratio keeps the whole sprite inside: 100 by 50 in a rect of 200 by 200 is
        // doubled to 200 by 100, then centred.
        var size = Sprite.Size * MathF.Min(Rect.Width / Sprite.Size.X, Rect.Height / Sprite.Size.Y);
        return new Rect(Rect.Center - size / 2, size);
    }

    private Rect ScreenAsPartOf(Rect rect)
    {
        // The screen's diagonal in local units, as a multiple of the rect, so the quad extends
        // that far each way from the centre. With a diagonal of 2000, scale 1 and width 100 it is
        // 20, and the part runs from -19.5 to 20.5. The floor avoids dividing by a zero scale.
        var reach = new Vector2(Screen.Size.Length() / MathF.Max(Transform.WorldScale.X, 1e-9f)) / rect.Size;
        return new Rect(new Vector2(0.5f) - reach, 2 * reach);
    }

    private Matrix4x4 MeasureHoles()
    {
        Matrix4x4 holes = default;
        // Only active images advance the count, so skipped children use up no row of the matrix.
        for (int i = 0, count = 0; Holes != null && i < Holes.ChildCount && count < MostHoles; i++)
        {
            if (Holes.GetChild(i).Get<Image>() is not { SceneObject.ActiveSelf: true } hole)
                continue;
            var radius = hole.Rect.Width / 2 * hole.Transform.WorldScale.X;
            var centre = hole.RectTransform.WorldCenter;
            holes[count++] = new Vector4(
                centre.X,
                centre.Y,
                radius,
                Maths.Clamp(32 / hole.PixelsPerUnitMultiplier, 1, radius * 0.4f)
            );
        }
        return holes;
    }
}
