namespace Tobble.Engine;

/// <summary>Coloured triangles, clockwise seen from outside. A <see cref="MeshBuilder"/> makes them.</summary>
public sealed class Mesh : Asset
{
    public const int MostVertices = ushort.MaxValue + 1;

    private readonly Vertex[] _vertices;
    private readonly ushort[] _indices;

    public Mesh(string name, Vertex[] vertices, ushort[] indices)
    {
        (Name, _vertices, _indices) = (name, vertices, indices);
        Measure();
    }

    public ReadOnlySpan<Vertex> Vertices => _vertices;
    public ReadOnlySpan<ushort> Indices => _indices;
    public int VertexCount => _vertices.Length;
    public int TriangleCount => _indices.Length / 3;
    public Bounds Bounds { get; private set; }

    /// <summary>Goes up whenever the vertices move.</summary>
    public int Version { get; private set; }

    /// <summary>Where each vertex is at a blend weight of 100, if the mesh has a second shape.</summary>
    public Vector3[]? BlendShape { get; private init; }

    /// <summary>A mesh with vertices of its own, to deform.</summary>
    public Mesh Copy() => new(Name, [.. _vertices], _indices) { BlendShape = BlendShape };

    /// <summary>This mesh, able to blend into another that was built by the same steps.</summary>
    public Mesh BlendingTo(Mesh shape)
    {
        ArgumentOutOfRangeException.ThrowIfNotEqual(shape.VertexCount, VertexCount);
        return new Mesh(Name, _vertices, _indices) { BlendShape = shape.GetPositions() };
    }

    public Vector3[] GetPositions() => Array.ConvertAll(_vertices, static vertex => vertex.Position);

    public void SetPositions(ReadOnlySpan<Vector3> positions)
    {
        ArgumentOutOfRangeException.ThrowIfNotEqual(positions.Length, VertexCount);
        for (var i = 0; i < positions.Length; i++)
            _vertices[i].Position = positions[i];
        Measure();
    }

    internal void Blend(Mesh source, float share)
    {
        for (var i = 0; i < _vertices.Length; i++)
            _vertices[i].Position = Vector3.Lerp(source._vertices[i].Position, source.BlendShape![i], share);
        Measure();
    }

    private void Measure()
    {
        var (min, max) = (new Vector3(float.MaxValue), new Vector3(float.MinValue));
        foreach (var vertex in _vertices)
            (min, max) = (Vector3.Min(min, vertex.Position), Vector3.Max(max, vertex.Position));
        Bounds = _vertices.Length > 0 ? Bounds.FromMinMax(min, max) : default;
        Version++;
    }
}
