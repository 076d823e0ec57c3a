namespace Tobble.Engine;

/// <summary>A rounded rectangle, pill, disc or ring that stays sharp at any size.</summary>
public sealed partial class RoundedImage : Image
{
    private static readonly GradientEffect Plain = new();

    /// <summary>Top left, top right, bottom right, bottom left; each is held to half the shorter side.</summary>
    public Vector4 Radii { get; set; }

    public float Radius
    {
        get => Radii.X;
        set => Radii = new Vector4(value);
    }

    public float OutlineWidth { get; set; }

    /// <summary>Fades with the image's own alpha.</summary>
    public Color OutlineColor { get; set; } = Color.Black;

    public GradientEffect Gradient { get; set; } = Plain;

    /// <summary>The height of the darker edge at the bottom, which makes a face look raised.</summary>
    public float Lip { get; set; }

    /// <summary>The strength of the shine on the upper half.</summary>
    public float Gloss { get; set; }

    /// <summary>How far the edge is blurred to either side.</summary>
    public float Softness { get; set; }

    /// <summary>Above 0, only a band of this width along the edge is drawn.</summary>
    public float RingWidth { get; set; }
}
