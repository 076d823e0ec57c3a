/*
 * Uploads a mesh's vertices and 16-bit indices when it is constructed, then draws them, sending
 * the vertices again whenever the mesh's version number differs from the one last sent.
 */
using Rlgl = Raylib_cs.Rlgl;

namespace Tobble.Desktop;

/// <summary>A mesh's copy on the graphics card, which follows its changes.</summary>
internal sealed unsafe class GpuMesh : IDisposable
{
    private readonly Mesh _mesh;
    private readonly uint _array = Rlgl.LoadVertexArray();
    private readonly uint _vertices;
    private readonly uint _indices;
    private int _version;

    public GpuMesh(Mesh mesh)
    {
        (_mesh, _version) = (mesh, mesh.Version);
        // The array stays enabled until both buffers are loaded, because it records the attribute
        // layout and the index buffer that are set meanwhile.
        Rlgl.EnableVertexArray(_array);
        fixed (Vertex* first = mesh.Vertices)
            _vertices = Rlgl.LoadVertexBuffer(first, mesh.VertexCount * sizeof(Vertex), false);
        // Order and sizes must match Vertex: 12, 12, 4 and 4 bytes, so the fields start at 0, 12,
        // 24 and 28. The last four reach the shader as 0 to 255.
        VertexField.Declare(
            [VertexField.Floats(3), VertexField.Floats(3), VertexField.Rgba, new(4, IsBytes: true)],
            sizeof(Vertex)
        );
        fixed (ushort* first = mesh.Indices)
            _indices = Rlgl.LoadVertexBufferElement(first, mesh.Indices.Length * sizeof(ushort), false);
        Rlgl.DisableVertexArray();
    }

    public void Draw()
    {
        // The indices are not sent again, so a new version can only move or recolour vertices.
        if (_version != _mesh.Version)
        {
            _version = _mesh.Version;
            fixed (Vertex* first = _mesh.Vertices)
                Rlgl.UpdateVertexBuffer(_vertices, first, _mesh.VertexCount * sizeof(Vertex), 0);
        }
        Rlgl.EnableVertexArray(_array);
        Rlgl.DrawVertexArrayElements(0, _mesh.Indices.Length, null);
    }

    public void Dispose()
    {
        Rlgl.UnloadVertexArray(_array);
        Rlgl.UnloadVertexBuffer(_vertices);
        Rlgl.UnloadVertexBuffer(_indices);
    }
}
