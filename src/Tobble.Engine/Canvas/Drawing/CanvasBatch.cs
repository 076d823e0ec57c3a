namespace Tobble.Engine;

/// <summary>A run of quads that are drawn alike, from its first quad up to that of the next batch.</summary>
public readonly record struct CanvasBatch(
    CanvasShader Shader,
    Texture Texture,
    CanvasEffect Effect,
    CanvasClip OuterClip,
    CanvasClip InnerClip,
    bool IsOccluded
)
{
    /// <summary>Up to four holes, a row each: centre x and y, radius, and the width of the soft rim.</summary>
    public Matrix4x4 Holes { get; init; }

    public int FirstQuad { get; init; }

    /// <summary>Drawn once more, faintly, over what stands a little in front of it (<see cref="SeenThrough"/>).</summary>
    public bool IsSeenThrough { get; init; }
}
