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

    /// <summary>Cells to a side of a region, by which the vast colliders are also found.</summary>
    private const int RegionSide = 8;

    private const int Regions = Side / RegionSide;

    private static readonly List<ColliderState> Vast = [];

    /// <summary>The vast colliders over each region, in their order in <see cref="Vast"/>.</summary>
    private static readonly List<ColliderState>[] VastInRegion =
    [
        .. Enumerable.Range(0, Regions * Regions).Select(_ => new List<ColliderState>()),
    ];
    private static readonly List<int> Covered = new(Regions * Regions);
    private static int _search;

    public static void Move(ColliderState state, CellRange to)
    {
        var from = state.Cells;
        if (from == to)
            return;
        if (from.Count > MostCellsEach)
        {
            Vast.Remove(state);
            foreach (var region in RegionsOf(from))
                VastInRegion[region].Remove(state);
        }
        else
            for (var i = 0; i < from.Count; i++)
                CellAt(from, i).Remove(state);

        if (to.Count > MostCellsEach)
        {
            Vast.Add(state);
            foreach (var region in RegionsOf(to))
                VastInRegion[region].Add(state);
        }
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
        var (columns, rows) = (Spread(range.X, range.Width), Spread(range.Z, range.Depth));
        Gather(
            ulong.IsPow2(columns) && ulong.IsPow2(rows)
                ? VastInRegion[(int)ulong.TrailingZeroCount(rows) * Regions + (int)ulong.TrailingZeroCount(columns)]
                : Vast
        );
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

    /// <summary>The regions that the range has cells in, each once.</summary>
    private static List<int> RegionsOf(CellRange range)
    {
        var (columns, rows) = (Spread(range.X, range.Width), Spread(range.Z, range.Depth));
        Covered.Clear();
        for (var row = 0; row < Regions; row++)
        for (var column = 0; column < Regions; column++)
            if ((rows & 1UL << row) != 0 && (columns & 1UL << column) != 0)
                Covered.Add(row * Regions + column);
        return Covered;
    }

    /// <summary>The regions, one bit each, that a run of cells along one axis passes through.</summary>
    private static ulong Spread(int first, int count)
    {
        var regions = 0UL;
        for (var i = 0; i < count; i++)
            regions |= 1UL << (((first + i) & (Side - 1)) / RegionSide);
        return regions;
    }

    private static List<ColliderState> CellAt(CellRange range, int index) =>
        Cells[((range.Z + index / range.Width) & (Side - 1)) * Side + ((range.X + index % range.Width) & (Side - 1))];
}
