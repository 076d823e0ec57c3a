using System.Runtime.InteropServices;

namespace Tobble.Engine;

/// <summary>
/// The model kit. Shapes are added in the current frame, which <see cref="At"/> moves for the length of a
/// <c>using</c> block. Models face +z and stand on y = 0; angles are in degrees.
/// </summary>
public sealed partial class MeshBuilder
{
    private readonly List<Vertex> _vertices = [];
    private readonly List<int> _indices = [];
    private Matrix4x4 _normalFrame = Matrix4x4.Identity;
    private bool _isMirrored;
    private float _sway;

    /// <summary>Left and right, for what comes in pairs.</summary>
    public static ReadOnlySpan<int> Sides => [-1, 1];

    /// <summary>The bone that the shapes added from now on follow.</summary>
    public int Bone { get; set; }

    public int VertexCount => _vertices.Count;

    public Matrix4x4 Frame
    {
        get;
        private set
        {
            field = value;
            _isMirrored = value.GetDeterminant() < 0;
            _normalFrame = Matrix4x4.Invert(value, out var inverse) ? Matrix4x4.Transpose(inverse) : value;
        }
    } = Matrix4x4.Identity;

    public static Mesh Make(string name, Action<MeshBuilder> shape)
    {
        var builder = new MeshBuilder();
        shape(builder);
        return builder.Build(name);
    }

    public Scope At(Vector3 position, float yaw = 0, float pitch = 0, float roll = 0, float scale = 1) =>
        Within(
            Matrix4x4.CreateScale(scale)
                * Matrix4x4.CreateFromQuaternion(Rotations.Euler(pitch, yaw, roll))
                * Matrix4x4.CreateTranslation(position)
        );

    /// <summary>Stretches along the axes; a negative factor mirrors.</summary>
    public Scope Scaled(float x, float y, float z) => Within(Matrix4x4.CreateScale(x, y, z));

    public Scope Within(in Matrix4x4 frame)
    {
        var scope = new Scope(this, Frame, _sway);
        Frame = frame * Frame;
        return scope;
    }

    /// <summary>Lets the wind move the shapes of a piece of scenery, by up to a metre.</summary>
    public Scope Swaying(float metres)
    {
        var scope = new Scope(this, Frame, _sway);
        _sway = metres;
        return scope;
    }

    /// <summary>Adds a finished mesh. Its bone numbers count on from the current bone.</summary>
    public void Append(Mesh mesh)
    {
        var first = VertexCount;
        foreach (var vertex in mesh.Vertices)
            Add(vertex with { Bone = (byte)(vertex.Bone + Bone) });
        var indices = mesh.Indices;
        for (var i = 0; i < indices.Length; i += 3)
            AddTriangle(first + indices[i], first + indices[i + 1], first + indices[i + 2]);
    }

    public int AddVertex(Vector3 position, Vector3 normal, Paint paint) =>
        Add(
            new Vertex(
                position,
                normal,
                paint.Color.ToRgba32(),
                (byte)Bone,
                paint.Finish,
                (byte)(Maths.Clamp01(_sway) * byte.MaxValue)
            )
        );

    /// <summary>Joins three vertices, clockwise seen from outside. One without area is left out.</summary>
    public void AddTriangle(int a, int b, int c)
    {
        var (p, q, r) = (_vertices[a].Position, _vertices[b].Position, _vertices[c].Position);
        if (Vectors.Same(p, q) || Vectors.Same(q, r) || Vectors.Same(r, p))
            return;
        _indices.Add(a);
        _indices.Add(_isMirrored ? c : b);
        _indices.Add(_isMirrored ? b : c);
    }

    public void AddQuad(int a, int b, int c, int d)
    {
        AddTriangle(a, b, c);
        AddTriangle(a, c, d);
    }

    /// <summary>Takes out the triangles that face a way from which they are never seen, and their vertices.</summary>
    public void DropFaces(Func<Vector3, bool> isHidden)
    {
        var vertices = CollectionsMarshal.AsSpan(_vertices);
        var indices = CollectionsMarshal.AsSpan(_indices);
        var kept = 0;
        for (var i = 0; i < indices.Length; i += 3)
        {
            var corner = vertices[indices[i]].Position;
            var normal = Vector3.Cross(
                vertices[indices[i + 1]].Position - corner,
                vertices[indices[i + 2]].Position - corner
            );
            if (isHidden(Vector3.Normalize(normal)))
                continue;
            indices.Slice(i, 3).CopyTo(indices[kept..]);
            kept += 3;
        }
        CollectionsMarshal.SetCount(_indices, kept);
        DropUnusedVertices();
    }

    /// <summary>Starts another mesh in the room that the last has made.</summary>
    public void Clear()
    {
        _vertices.Clear();
        _indices.Clear();
    }

    public Mesh Build(string name = "Mesh")
    {
        if (VertexCount > Mesh.MostVertices)
            throw new InvalidOperationException($"{name} has {VertexCount} vertices, too many for one mesh.");
        var indices = new ushort[_indices.Count];
        for (var i = 0; i < indices.Length; i++)
            indices[i] = (ushort)_indices[i];
        return new Mesh(name, [.. _vertices], indices);
    }

    private void DropUnusedVertices()
    {
        var renumbered = new int[VertexCount];
        foreach (var index in _indices)
            renumbered[index] = 1;
        var kept = 0;
        for (var i = 0; i < renumbered.Length; i++)
            if (renumbered[i] != 0)
                _vertices[renumbered[i] = kept++] = _vertices[i];
        CollectionsMarshal.SetCount(_vertices, kept);
        foreach (ref var index in CollectionsMarshal.AsSpan(_indices))
            index = renumbered[index];
    }

    private int Add(Vertex vertex)
    {
        vertex.Position = Vector3.Transform(vertex.Position, Frame);
        vertex.Normal = Vector3.TransformNormal(vertex.Normal, _normalFrame).Normalized();
        _vertices.Add(vertex);
        return _vertices.Count - 1;
    }

    /// <summary>Puts the frame back when it is disposed.</summary>
    public readonly struct Scope(MeshBuilder builder, Matrix4x4 frame, float sway) : IDisposable
    {
        public void Dispose() => (builder.Frame, builder._sway) = (frame, sway);
    }
}
