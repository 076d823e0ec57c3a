namespace Tobble.Engine;

/// <summary>An SVG path filled from top to bottom.</summary>
public readonly record struct VectorShape(string Path, Color Top, Color Bottom)
{
    /// <summary>How far the colour reaches past the path, which rounds its corners.</summary>
    public float Swell { get; init; }

    public float Outline { get; init; }

    public Color OutlineColor { get; init; }

    /// <summary>Leaves the inside empty, so that only the swell shows.</summary>
    public bool IsLine { get; init; }

    public Matrix3x2 Placement { get; init; } = Matrix3x2.Identity;
}
