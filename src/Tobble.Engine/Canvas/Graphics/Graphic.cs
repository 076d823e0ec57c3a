namespace Tobble.Engine;

/// <summary>Something on a canvas that is drawn or hit. This base draws nothing, so it serves as a bare hit area.</summary>
public class Graphic : CanvasComponent
{
    public Color Color { get; set; } = Color.White;

    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    /// <summary>Holds however transparent the graphic is.</summary>
    public bool TakesHits { get; set; } = true;

    /// <summary>Whether the masks above clip it.</summary>
    public bool Maskable { get; set; } = true;

    /// <summary>One of <see cref="CanvasMaterials"/>, or none for the ordinary look.</summary>
    public Material? Material { get; set; }

    /// <summary>Whether nothing shows through any part of its rect.</summary>
    internal virtual bool IsOpaque => false;

    private protected Rect Rect => Transform is RectTransform rect ? rect.Rect : default;

    internal virtual void Draw(CanvasDrawList list) { }
}
