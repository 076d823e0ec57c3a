namespace Tobble.Engine;

/// <summary>A part of a texture, stretched over a rect. Without a texture it draws nothing.</summary>
public sealed class RawImage : Graphic
{
    public Texture? Texture { get; set; }

    public Rect UvRect { get; set; } = Rect.Unit;

    internal override void Draw(CanvasDrawList list)
    {
        if (Texture == null)
            return;
        list.Use(CanvasShader.Picture, Texture, Material);
        list.AddQuad(Rect, UvRect, Color);
    }
}
