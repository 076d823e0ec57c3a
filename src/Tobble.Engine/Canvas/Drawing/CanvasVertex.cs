namespace Tobble.Engine;

/// <summary>A corner of a canvas quad, in world space. Colours have straight alpha.</summary>
public struct CanvasVertex
{
    public Vector3 Position;

    /// <summary>Texture coordinates; for a rounded shape, the offset from its centre.</summary>
    public Vector2 Uv;

    /// <summary>The place in the quad, from 0 to 1.</summary>
    public Vector2 Corner;
    public Vector4 Color;

    /// <summary>The outline of a rounded shape, or the top colour of a letter.</summary>
    public Vector4 Edge;

    /// <summary>Half width, half height, outline width and softness.</summary>
    public Vector4 Shape;
    public Vector4 Radii;

    /// <summary>
    /// Lip, gloss, ring width and the share of a turn that is left out (negative when filling anticlockwise).
    /// For a letter, in texels: swell, drop, and the heights of the quad's bottom and top above the baseline.
    /// </summary>
    public Vector4 Style;
}
