namespace Tobble.Engine;

/// <summary>
/// Finds colliders by their place on the map. The grid wraps round, so a world may be of any size. Triggers are filed
/// apart from solids, so that a search for the one kind does not wade through the other: a walker that moves looks for
/// the volumes it may have entered among the volumes alone, however many others stand round it.
/// </summary>
internal sealed class ColliderGrid
{
    private const int Side = 64;
    private const float CellSize = 8;
    private const int MostCellsEach = 64;

    /// <summary>Cells to a side of a region, by which the vast colliders are also found.</summary>
    private const int RegionSide = 8;

    private const int Regions = Side / RegionSide;

    private static readonly ColliderGrid Solids = new();
    private static readonly ColliderGrid Triggers = new();
    private static readonly List<int> Covered = new(Regions * Regions);
    private static int _search;

    private readonly List<ColliderState>[] _cells =
    [
        .. Enumerable.Range(0, Side * Side).Select(_ => new List<ColliderState>(16)),
    ];

    private readonly List<ColliderState> _vast = [];

    /// <summary>The vast colliders over each region, in their order in <see cref="_vast"/>.</summary>
    private readonly List<ColliderState>[] _vastInRegion =
    [
        .. Enumerable.Range(0, Regions * Regions).Select(_ => new List<ColliderState>()),
    ];

    /// <summary>Files the collider under the cells given, among the solids or the triggers as it now is.</summary>
    public static void Move(ColliderState state, CellRange to)
    {
        var grid = state.IsTrigger ? Triggers : Solids;
        if (state.Cells == to && state.Grid == grid)
            return;
        state.Grid?.File(state, state.Cells, isPut: false);
        grid.File(state, to, isPut: true);
        (state.Cells, state.Grid) = (to, grid);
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

    /// <summary>Replaces the list's content with the colliders of the kinds asked for whose bounds meet these.</summary>
    public static void Find(Bounds bounds, LayerMask mask, List<ColliderState> found, ColliderKinds kinds)
    {
        found.Clear();
        _search++;
        var range = Cover(bounds);
        if ((kinds & ColliderKinds.Solids) != 0)
            Solids.Gather(bounds, range, mask, found);
        if ((kinds & ColliderKinds.Triggers) != 0)
            Triggers.Gather(bounds, range, mask, found);
    }

    private void Gather(Bounds bounds, CellRange range, LayerMask mask, List<ColliderState> found)
    {
        var (columns, rows) = (Spread(range.X, range.Width), Spread(range.Z, range.Depth));
        GatherFrom(
            ulong.IsPow2(columns) && ulong.IsPow2(rows)
                ? _vastInRegion[(int)ulong.TrailingZeroCount(rows) * Regions + (int)ulong.TrailingZeroCount(columns)]
                : _vast
        );
        for (var i = 0; i < range.Count; i++)
            GatherFrom(CellAt(range, i));

        void GatherFrom(List<ColliderState> cell)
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

    /// <summary>Adds the collider to the lists that cover the range, or takes it out of them.</summary>
    private void File(ColliderState state, CellRange range, bool isPut)
    {
        if (range.Count > MostCellsEach)
        {
            Change(_vast);
            foreach (var region in RegionsOf(range))
                Change(_vastInRegion[region]);
        }
        else
            for (var i = 0; i < range.Count; i++)
                Change(CellAt(range, i));

        void Change(List<ColliderState> list)
        {
            if (isPut)
                list.Add(state);
            else
                list.Remove(state);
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

    private List<ColliderState> CellAt(CellRange range, int index) =>
        _cells[((range.Z + index / range.Width) & (Side - 1)) * Side + ((range.X + index % range.Width) & (Side - 1))];
}
