namespace Tobble.Engine;

/// <summary>The corners of a way over the walkable area, from its start to its end.</summary>
[Transient]
public sealed class NavPath
{
    public PathStatus Status { get; internal set; } = PathStatus.Invalid;

    public IReadOnlyList<Vector3> Corners => CornerList;

    internal List<Vector3> CornerList { get; } = new(16);
}
