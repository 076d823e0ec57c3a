namespace Tobble.Content;

/// <summary>
/// Collects what stands still in a scene and merges it into chunks small enough to cull. Shapes are only recorded;
/// the meshes are made when they are first drawn, so a run without a window pays for the colliders alone.
/// </summary>
internal sealed class Scenery(Daylight light, int groundLayer, int wallLayer, int? kerbLayer = null)
{
    /// <summary>High enough for any car's body to meet, low enough to stay under a lamp's arm or a tree's crown.</summary>
    private const float KerbHeight = 1.4f;

    private const float ChunkSize = 3 * Cell.Size;
    private const int MergingThreads = 4;

    /// <summary>The camera always looks north and down, so faces turned well away from it are never seen.</summary>
    private static readonly Vector3 ToCamera = new Vector3(0, 1, -1).Normalized();

    private readonly SceneObject _root = new("Scenery");
    private readonly Dictionary<(int X, int Z, bool IsFloor), List<Piece>> _chunks = [];
    private readonly List<(Rect Area, float Spread)> _occluders = [];
    private readonly List<(Vector3 Center, float Radius)> _lightPools = [];

    /// <summary>Adds something that stands and casts a shadow. Unturned, it faces south, towards the camera.</summary>
    public void Add(Vector3 position, Action<MeshBuilder> shape, float yaw = 180) =>
        Record(new Piece(position, yaw, shape), isFloor: false);

    /// <summary>Adds a piece of floor. Shapes should go from the top layer down, so that no pixel is shaded twice.</summary>
    public void AddFloor(Vector3 position, Action<MeshBuilder> shape, float yaw = 0) =>
        Record(new Piece(position, yaw, shape), isFloor: true);

    /// <summary>The props that stand in the way, but for trees, for checks of how they meet the buildings.</summary>
    public List<Piece> Standing { get; } = [];

    /// <summary>Each building with the ground that its walls stand on.</summary>
    public List<(Piece Piece, Rect Walls)> Buildings { get; } = [];

    /// <summary>Adds a prop that stands in the way of a plot that is closed as a whole.</summary>
    public void Pile(Vector3 position, Action<MeshBuilder> shape)
    {
        Add(position, shape);
        Standing.Add(new Piece(position, 180, shape));
    }

    /// <summary>Adds a building, awnings, signs and all, whose walls stand on the given ground.</summary>
    public void Raise(Rect walls, Action<MeshBuilder> shape)
    {
        Add(walls.Center.OnGround(), shape);
        Buildings.Add((new Piece(walls.Center.OnGround(), 180, shape), walls));
    }

    /// <summary>Adds something that stands in the way. A tree's crown may lean over a roof beside it.</summary>
    public void Stand(
        Vector3 position,
        Vector2 footprint,
        Action<MeshBuilder> shape,
        float yaw = 180,
        bool isTree = false
    )
    {
        Add(position, shape, yaw);
        if (!isTree)
            Standing.Add(new Piece(position, yaw, shape));
        Occlude(position, footprint, 0.9f);
        Block(position, footprint, 2.5f);
    }

    /// <summary>Darkens the ground under and round something.</summary>
    public void Occlude(Vector3 center, Vector2 size, float spread = 0.7f) =>
        _occluders.Add((new Rect(center.XZ() - size / 2, size), spread));

    public void LightUp(Vector3 center, float radius) => _lightPools.Add((center, radius));

    public void Block(Vector3 foot, Vector2 size, float height) =>
        AddCollider("Wall", wallLayer, foot + Vectors.Up * height / 2, size.OnGround(height));

    /// <summary>
    /// Gives something small at the kerb a body that cars meet and people do not, so that a car stops at a post, a
    /// bench or a hedge while a figure on foot still slips past it. A scene laid out without that layer gets none.
    /// </summary>
    public void Bar(Vector3 foot, Vector2 size, float yaw = 180)
    {
        if (kerbLayer is { } layer)
            AddCollider("Kerb", layer, foot + Vectors.Up * KerbHeight / 2, size.OnGround(KerbHeight), yaw);
    }

    public void Support(Rect area) =>
        AddCollider("Ground", groundLayer, area.Center.OnGround(-1), area.Size.OnGround(2));

    public SceneObject Finish()
    {
        _root.Add(new Lighting { Daylight = light });
        var meshes = new Lazy<Mesh[]>(MergeAll);
        Preparation.Start(() => _ = meshes.Value);
        foreach (var (index, (_, _, isFloor)) in _chunks.Keys.Index())
        {
            var chunk = _root.AddMesh(
                Mesh.Deferred(isFloor ? "Floor" : "Chunk", () => meshes.Value[index]),
                default,
                Material.Toon
            );

            // Floors are drawn last, when whatever hides them is already there.
            (chunk.Shadows, chunk.SortingOrder) = isFloor ? (Shadows.None, 1) : (Shadows.Static, 0);
        }
        _root.AddMesh(Mesh.Deferred("Occlusion", BuildOcclusion), default, Material.Occlusion).Shadows = Shadows.Static;
        return _root;
    }

    private static Mesh Merge(List<Piece> pieces, MeshBuilder b)
    {
        b.Clear();
        foreach (var piece in pieces)
            using (b.At(piece.Position, piece.Yaw))
                piece.Shape(b);
        b.DropFaces(static normal => Vector3.Dot(normal, ToCamera) < -0.5f);
        return b.Build();
    }

    private static void AddShade(MeshBuilder b, Rect area, float spread)
    {
        var first = b.VertexCount;
        foreach (var (x, z) in (ReadOnlySpan<(int, int)>)[(-1, -1), (-1, 1), (1, 1), (1, -1)])
        {
            var corner = (area.Center + area.Size / 2 * new Vector2(x, z)).OnGround();
            var (before, after) =
                x == z ? (new Vector3(0, 0, z), new Vector3(x, 0, 0)) : (new Vector3(x, 0, 0), new Vector3(0, 0, z));
            b.AddVertex(corner, Vectors.Up, Color.Black.WithAlpha(0.32f));
            b.AddVertex(corner + before * spread, Vectors.Up, Color.Clear);
            b.AddVertex(corner + after * spread, Vectors.Up, Color.Clear);
        }
        b.AddQuad(first, first + 3, first + 6, first + 9);
        for (var i = 0; i < 4; i++)
        {
            var (corner, next) = (first + 3 * i, first + 3 * ((i + 1) % 4));
            b.AddTriangle(corner, corner + 1, corner + 2);
            b.AddQuad(corner, corner + 2, next + 1, next);
        }
    }

    private static void AddLightPool(MeshBuilder b, Vector3 center, float radius)
    {
        const int Sides = 14;
        var hub = b.AddVertex(center, Vectors.Up, Color.Red.WithAlpha(0));
        for (var i = 0; i < Sides; i++)
            b.AddVertex(
                center + Rotations.Yaw(i * 360f / Sides).Rotate(Vectors.Forward * radius),
                Vectors.Up,
                Color.Clear
            );
        for (var i = 0; i < Sides; i++)
            b.AddTriangle(hub, hub + 1 + i, hub + 1 + (i + 1) % Sides);
    }

    /// <summary>The first frame draws every chunk for its shadow, so all are merged at once, side by side.</summary>
    private Mesh[] MergeAll()
    {
        using var builders = new ThreadLocal<MeshBuilder>(static () => new MeshBuilder());
        return
        [
            .. _chunks
                .Values.AsParallel()
                .AsOrdered()
                .WithDegreeOfParallelism(MergingThreads)
                .Select(pieces => Merge(pieces, builders.Value!)),
        ];
    }

    private Mesh BuildOcclusion() =>
        MeshBuilder.Make(
            "Occlusion",
            b =>
            {
                foreach (var (area, spread) in _occluders)
                    AddShade(b, area, spread);
                foreach (var (center, radius) in _lightPools)
                    AddLightPool(b, center, radius);
            }
        );

    private void Record(Piece piece, bool isFloor)
    {
        var key = (
            Maths.FloorToInt(piece.Position.X / ChunkSize + 0.1f),
            Maths.FloorToInt(piece.Position.Z / ChunkSize + 0.1f),
            isFloor
        );
        if (!_chunks.TryGetValue(key, out var pieces))
            _chunks[key] = pieces = [];
        pieces.Add(piece);
    }

    private void AddCollider(string name, int layer, Vector3 center, Vector3 size, float yaw = 180)
    {
        var solid = _root.AddChild(name);
        solid.Layer = layer;
        solid.Transform.LocalPosition = center;
        solid.Transform.LocalRotation = Rotations.Yaw(yaw - 180);
        solid.Add(new BoxCollider { Size = size });
    }

    public readonly record struct Piece(Vector3 Position, float Yaw, Action<MeshBuilder> Shape)
    {
        /// <summary>The box that the piece's shape fills where it stands.</summary>
        public Bounds Bounds
        {
            get
            {
                var b = new MeshBuilder();
                using (b.At(Position, Yaw))
                    Shape(b);
                return b.Build("Piece").Bounds;
            }
        }
    }
}
