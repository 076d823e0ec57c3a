/*
 * Holds a fixed-size vertex buffer that is refilled by Upload, and an index buffer, built once,
 * that turns each four vertices into two triangles. Upload writes from the start of the buffer, so
 * it replaces what was there, and Draw then shows any range of whole quads from it.
 */
using Rlgl = Raylib_cs.Rlgl;

namespace Tobble.Desktop;

/// <summary>Quads that are sent anew each frame, four vertices each, in order round the edge.</summary>
public sealed unsafe class VertexStream<T> : IDisposable
    where T : unmanaged
{
    /// <summary>
    /// The 65,536 vertices that a 16-bit index can reach, or 16,384 quads.
    /// </summary>
    public const int Capacity = ushort.MaxValue + 1;

    private readonly uint _array = Rlgl.LoadVertexArray();
    private readonly uint _vertices;
    private readonly uint _indices;

    public VertexStream(params ReadOnlySpan<VertexField> layout)
    {
        Rlgl.EnableVertexArray(_array);
        _vertices = Rlgl.LoadVertexBuffer(null, Capacity * sizeof(T), true);
        VertexField.Declare(layout, sizeof(T));

        ReadOnlySpan<int> pattern = [0, 1, 2, 0, 2, 3];
        var indices = new ushort[Capacity / 4 * 6];
        // Index 8 belongs to quad 1, at place 2 of the pattern: 1 * 4 + 2 = 6. That quad's six
        // indices are 4, 5, 6, 4, 6, 7.
        for (var i = 0; i < indices.Length; i++)
            indices[i] = (ushort)(i / 6 * 4 + pattern[i % 6]);
        fixed (ushort* first = indices)
            _indices = Rlgl.LoadVertexBufferElement(first, indices.Length * sizeof(ushort), false);
        Rlgl.DisableVertexArray();
    }

    /// <summary>Whatever is beyond the capacity is not drawn.</summary>
    public void Upload(ReadOnlySpan<T> vertices)
    {
        fixed (T* first = vertices)
            Rlgl.UpdateVertexBuffer(_vertices, first, Math.Min(vertices.Length, Capacity) * sizeof(T), 0);
    }

    public void Draw(int firstVertex, int vertexCount)
    {
        // Cuts off what Upload left out; a start beyond the capacity gives a negative count and
        // draws nothing.
        vertexCount = Math.Min(vertexCount, Capacity - firstVertex);
        if (vertexCount <= 0)
            return;
        Rlgl.EnableVertexArray(_array);
        // Four vertices answer to six indices, so a run from vertex 8 with 4 vertices starts at
        // index 12 and takes 6. firstVertex must be a multiple of 4, or the run starts at the quad
        // that contains it.
        Rlgl.DrawVertexArrayElements(firstVertex / 4 * 6, vertexCount / 4 * 6, null);
        Rlgl.DisableVertexArray();
    }

    public void Dispose()
    {
        Rlgl.UnloadVertexArray(_array);
        Rlgl.UnloadVertexBuffer(_vertices);
        Rlgl.UnloadVertexBuffer(_indices);
    }
}
