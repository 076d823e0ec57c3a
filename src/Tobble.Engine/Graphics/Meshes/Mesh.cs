namespace Tobble.Engine;

/// <summary>Coloured triangles, clockwise seen from outside. A <see cref="MeshBuilder"/> makes them.</summary>
public sealed class Mesh : Asset
{
    public const int MostVertices = ushort.MaxValue + 1;

    private Func<Mesh>? _build;
    private Bounds _bounds;

    public Mesh(string name, Vertex[] vertices, ushort[] indices)
    {
        (Name, Data) = (name, (vertices, indices));
        Measure();
    }

    public ReadOnlySpan<Vertex> Vertices => Data.Vertices;
    public ReadOnlySpan<ushort> Indices => Data.Indices;
    public int VertexCount => Vertices.Length;
    public int TriangleCount => Indices.Length / 3;
    public Bounds Bounds => VertexCount > 0 ? _bounds : default;

    /// <summary>Goes up whenever the vertices move.</summary>
    public int Version { get; private set; }

    /// <summary>Where each vertex is at a blend weight of 100, if the mesh has a second shape.</summary>
    public Vector3[]? BlendShape { get; private init; }

    private (Vertex[] Vertices, ushort[] Indices) Data
    {
        get
        {
            if (_build?.Invoke() is { } built)
                (field, _bounds, _build) = (built.Data, built._bounds, null);
            return field;
        }
    }

    /// <summary>A mesh that is not built until something looks into it, which nothing does without a window.</summary>
    public static Mesh Deferred(string name, Func<Mesh> build) => new(name, [], []) { _build = build };

    /// <summary>A mesh with vertices of its own, to deform.</summary>
    public Mesh Copy() => new(Name, [.. Data.Vertices], Data.Indices) { BlendShape = BlendShape };

    /// <summary>This mesh, able to blend into another that was built by the same steps.</summary>
    public Mesh BlendingTo(Mesh shape)
    {
        ArgumentOutOfRangeException.ThrowIfNotEqual(shape.VertexCount, VertexCount);
        return new Mesh(Name, Data.Vertices, Data.Indices) { BlendShape = shape.GetPositions() };
    }

    public Vector3[] GetPositions() => Array.ConvertAll(Data.Vertices, static vertex => vertex.Position);

    public void SetPositions(ReadOnlySpan<Vector3> positions)
    {
        ArgumentOutOfRangeException.ThrowIfNotEqual(positions.Length, VertexCount);
        for (var i = 0; i < positions.Length; i++)
            Data.Vertices[i].Position = positions[i];
        Measure();
    }

    internal void Blend(Mesh source, float share)
    {
        for (var i = 0; i < Data.Vertices.Length; i++)
            Data.Vertices[i].Position = Vector3.Lerp(source.Data.Vertices[i].Position, source.BlendShape![i], share);
        Measure();
    }

    private void Measure()
    {
        var (min, max) = (new Vector3(float.MaxValue), new Vector3(float.MinValue));
        foreach (var vertex in Data.Vertices)
            (min, max) = (Vector3.Min(min, vertex.Position), Vector3.Max(max, vertex.Position));
        _bounds = Bounds.FromMinMax(min, max);
        Version++;
    }
}
