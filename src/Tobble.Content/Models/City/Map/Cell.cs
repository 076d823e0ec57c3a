namespace Tobble.Content;

/// <summary>A square of a city's map; x counts east and z north. A street is two cells wide.</summary>
internal readonly record struct Cell(int X, int Z)
{
    public const float Size = 3.5f;

    public static readonly Cell North = new(0, 1);
    public static readonly Cell East = new(1, 0);
    public static readonly Cell South = new(0, -1);
    public static readonly Cell West = new(-1, 0);
    public static readonly Cell[] Directions = [North, East, South, West];

    public Vector3 Center => new(X * Size, 0, Z * Size);

    /// <summary>As a direction, turned a quarter clockwise.</summary>
    public Cell Right => new(Z, -X);

    /// <summary>As a direction, in degrees.</summary>
    public float Yaw => MathF.Atan2(X, Z) * Maths.RadToDeg;

    public static Cell operator +(Cell a, Cell b) => new(a.X + b.X, a.Z + b.Z);

    public static Cell operator -(Cell a, Cell b) => new(a.X - b.X, a.Z - b.Z);

    public static Cell operator *(Cell a, int times) => new(a.X * times, a.Z * times);

    /// <summary>The middle of the edge on that side.</summary>
    public Vector3 Edge(Cell side) => Center + side.Center / 2;

    /// <summary>Dice of this cell's own, so that editing one corner of a map leaves the rest as it was.</summary>
    public Rng Dice(int purpose = 0) => new((ulong)(X * 73_856_093L ^ Z * 19_349_663L ^ purpose * 83_492_791L));
}
