namespace Tobble.Engine;

/// <summary>A part of a texture, stretched over a rect. It repeats beyond the unit square.</summary>
public sealed partial class RawImage : Graphic
{
    public Texture? Texture { get; set; }

    public Rect UvRect { get; set; } = Rect.Unit;
}
