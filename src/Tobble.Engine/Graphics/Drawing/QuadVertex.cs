namespace Tobble.Engine;

/// <summary>One corner of a textured quad in the world, laid out as the graphics card reads it.</summary>
public readonly struct QuadVertex(Vector3 position, Vector2 uv, Color color)
{
    public Vector3 Position { get; } = position;
    public Vector2 Uv { get; } = uv;
    public uint Color { get; } = color.ToRgba32();
}
