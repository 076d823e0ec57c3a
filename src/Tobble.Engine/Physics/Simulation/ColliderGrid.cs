namespace Tobble.Engine;

/// <summary>Finds colliders by their place on the map. The grid wraps round, so a world may be of any size.</summary>
internal static class ColliderGrid
{
    private const int Side = 64;
    private const float CellSize = 8;
    private const int MostCellsEach = 64;

    private static readonly List<ColliderState>[] Cells =
    [
        .. Enumerable.Range(0, Side * Side).Select(_ => new List<ColliderState>(16)),
    ];

    private static readonly List<ColliderState> Vast = [];
    private static int _search;

    public static void Move(ColliderState state, CellRange to)
    {
        var from = state.Cells;
        if (from == to)
            return;
        if (from.Count > MostCellsEach)
            Vast.Remove(state);
        else
            for (var i = 0; i < from.Count; i++)
                CellAt(from, i).Remove(state);

        if (to.Count > MostCellsEach)
            Vast.Add(state);
        else
            for (var i = 0; i < to.Count; i++)
                CellAt(to, i).Add(state);
        state.Cells = to;
    }

    public static CellRange Cover(Bounds bounds)
    {
        var (min, max) = (bounds.Min / CellSize, bounds.Max / CellSize);
        var (x, z) = (Maths.FloorToInt(min.X), Maths.FloorToInt(min.Z));
        return new CellRange(
            x,
            z,
            Math.Clamp(Maths.FloorToInt(max.X) - x + 1, 1, Side),
            Math.Clamp(Maths.FloorToInt(max.Z) - z + 1, 1, Side)
        );
    }

    /// <summary>Replaces the list's content with the colliders whose bounds meet these.</summary>
    public static void Find(Bounds bounds, LayerMask mask, List<ColliderState> found)
    {
        found.Clear();
        _search++;
        var range = Cover(bounds);
        Gather(Vast);
        for (var i = 0; i < range.Count; i++)
            Gather(CellAt(range, i));

        void Gather(List<ColliderState> cell)
        {
            foreach (var state in cell)
            {
                if (!mask.Contains(state.Layer) || state.LastSearch == _search)
                    continue;
                state.LastSearch = _search;
                if (state.Bounds.Intersects(bounds))
                    found.Add(state);
            }
        }
    }

    private static List<ColliderState> CellAt(CellRange range, int index) =>
        Cells[((range.Z + index / range.Width) & (Side - 1)) * Side + ((range.X + index % range.Width) & (Side - 1))];
}
