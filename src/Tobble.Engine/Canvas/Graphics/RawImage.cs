namespace Tobble.Engine;

/// <summary>A part of a texture, stretched over a rect. Without a texture it draws nothing.</summary>
public sealed class RawImage : Graphic
{
    public Texture? Texture { get; set; }

    public Rect UvRect { get; set; } = Rect.Unit;

    /// <summary>So only while it shows what a camera films against a solid background.</summary>
    internal override bool IsOpaque
    {
        get
        {
            for (var i = 0; Alpha >= 1 && Texture != null && i < Camera.All.Count; i++)
                if (Camera.All[i].Target == Texture)
                    return Camera.All[i].Background?.A >= 1;
            return false;
        }
    }

    internal override void Draw(CanvasDrawList list)
    {
        if (Texture == null)
            return;
        list.Use(CanvasShader.Picture, Texture, Material);
        list.AddQuad(Rect, UvRect, Color);
    }
}
