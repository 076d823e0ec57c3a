using Rlgl = Raylib_cs.Rlgl;

namespace Tobble.Desktop;

/// <summary>One field of a vertex. A layout lists them in order, which also numbers the shader's inputs.</summary>
public readonly record struct VertexField(int Count, bool IsBytes = false, bool IsNormalized = false)
{
    /// <summary>Four bytes that the shader sees from 0 to 1.</summary>
    public static VertexField Rgba => new(4, IsBytes: true, IsNormalized: true);

    public static VertexField Floats(int count) => new(count);

    /// <summary>Describes the bound vertex buffer to the bound vertex array.</summary>
    internal static void Declare(ReadOnlySpan<VertexField> layout, int stride)
    {
        var (index, offset) = (0u, 0);
        foreach (var part in layout)
        {
            Rlgl.SetVertexAttribute(
                index,
                part.Count,
                part.IsBytes ? Gl.UnsignedByte : Gl.Float,
                part.IsNormalized,
                stride,
                offset
            );
            Rlgl.EnableVertexAttribute(index++);
            offset += part.Count * (part.IsBytes ? 1 : sizeof(float));
        }
    }
}
