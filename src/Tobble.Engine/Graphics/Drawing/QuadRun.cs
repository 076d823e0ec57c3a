namespace Tobble.Engine;

/// <summary>A run of the draw list's quad vertices, four to a quad, that share a texture and a way of blending.</summary>
public record struct QuadRun(Texture Texture, bool IsAdditive, bool IsOverlay, int FirstVertex, int VertexCount);
