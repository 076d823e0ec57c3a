/*
 * Turns solids into counts of ground and obstacles per square cell, and answers from them where
 * one can stand, walk straight or get to at all. Stamp is the only way in after construction: it
 * changes the counts, recomputes whether each touched cell is open and raises Version when that
 * flips. RegionOf compares Version with the version last labelled and floods the regions anew only
 * when they differ. The outer ring of cells is never opened, so line walks, floods and the path
 * search can step to a neighbour of an open cell without a range check.
 */
namespace Tobble.Engine;

/// <summary>The walkable area as square cells on the map, ringed by a border that never is.</summary>
internal sealed class NavGrid
{
    public const float CellSize = 0.5f;

    private readonly Vector2 _origin;
    /// <summary>
    /// Counts rather than flags, because footprints overlap: a cell under two obstacles opens only
    /// when both have been taken away.
    /// </summary>
    private readonly short[] _grounds;
    private readonly short[] _obstacles;
    private readonly bool[] _isOpen;
    private readonly int[] _regions;
    private readonly Stack<int> _flood = [];
    /// <summary>
    /// Differs from the first Version, 0, so the first question about a region labels the grid.
    /// </summary>
    private int _labelledVersion = -1;

    public NavGrid(Rect area, bool isAllGround)
    {
        // One cell outside the area, which leaves room for the border: an area 10 wide gets 20 + 2
        // columns, and its corner falls on the corner of cell (1, 1).
        _origin = area.Min - new Vector2(CellSize);
        (Width, Depth) = (Maths.CeilToInt(area.Width / CellSize) + 2, Maths.CeilToInt(area.Height / CellSize) + 2);
        var count = Width * Depth;
        (_grounds, _obstacles, _isOpen, _regions) = (
            new short[count],
            new short[count],
            new bool[count],
            new int[count]
        );
        for (var z = 1; isAllGround && z < Depth - 1; z++)
        {
            _grounds.AsSpan(z * Width + 1, Width - 2).Fill(1);
            _isOpen.AsSpan(z * Width + 1, Width - 2).Fill(true);
        }
        // Comes last because the finder sizes its nodes from Width and Depth.
        Finder = new PathFinder(this);
    }

    public int Width { get; }

    public int Depth { get; }

    /// <summary>Rises whenever a cell opens or closes.</summary>
    public int Version { get; private set; }

    public PathFinder Finder { get; }

    public bool IsOpen(int cell) => _isOpen[cell];

    public bool IsOpen(Vector2 point) => _isOpen[CellOf(point)];

    /// <summary>A point beyond the grid gives a cell of its border.</summary>
    public int CellOf(Vector2 point)
    {
        var place = (point - _origin) / CellSize;
        return Math.Clamp((int)place.Y, 0, Depth - 1) * Width + Math.Clamp((int)place.X, 0, Width - 1);
    }

    public Vector2 CentreOf(int cell) => _origin + new Vector2(cell % Width + 0.5f, cell / Width + 0.5f) * CellSize;

    /// <summary>Adds or takes away a solid's footprint, widened by a margin.</summary>
    public void Stamp(Solid solid, float margin, bool isGround, int change)
    {
        // Taking a solid away must repeat the footprint, margin and kind with which it was added,
        // or the counts no longer return to 0.
        var bounds = solid.Bounds;
        var (first, last) = (
            CellOf(bounds.Min.XZ() - new Vector2(margin)),
            CellOf(bounds.Max.XZ() + new Vector2(margin))
        );
        // Keeps to rows 1 to Depth - 2, and likewise for columns, so a solid that reaches beyond
        // the area leaves the border closed.
        for (var z = Math.Max(first / Width, 1); z <= Math.Min(last / Width, Depth - 2); z++)
        for (var x = Math.Max(first % Width, 1); x <= Math.Min(last % Width, Width - 2); x++)
        {
            var cell = z * Width + x;
            if (solid.DistanceTo(CentreOf(cell).OnGround(solid.Centre.Y)) > margin)
                continue;
            (isGround ? _grounds : _obstacles)[cell] += (short)change;
            var isOpen = _grounds[cell] > 0 && _obstacles[cell] == 0;
            // A second obstacle on a closed cell leaves Version alone, so the region labels stay
            // valid.
            Version += isOpen == _isOpen[cell] ? 0 : 1;
            _isOpen[cell] = isOpen;
        }
    }

    /// <summary>Open cells have the same number if one can walk between them. Closed ones have 0.</summary>
    public int RegionOf(int cell)
    {
        if (_labelledVersion != Version)
            LabelRegions();
        return _regions[cell];
    }

    /// <summary>The nearest open point, in one region if that is given.</summary>
    public Vector2? Nearest(Vector2 point, float maxDistance, int region = 0)
    {
        var home = CellOf(point);
        if (Suits(home))
            return point;
        var (homeX, homeZ) = (home % Width, home / Width);
        Vector2? best = null;
        // Shrinks to the distance of the best candidate so far. The cap makes the search end even
        // when the caller passes float.MaxValue.
        var reach = MathF.Min(maxDistance, (Width + Depth) * CellSize);
        // A cell of a ring lies at least (ring - 1) cells away, so with a candidate at 0.7 ring 2
        // (0.5) is still searched, but ring 3 (1.0) is not.
        for (var ring = 1; (ring - 1) * CellSize <= reach; ring++)
        for (var z = Math.Max(homeZ - ring, 1); z <= Math.Min(homeZ + ring, Depth - 2); z++)
        for (var x = homeX - ring; x <= homeX + ring; x += Math.Abs(z - homeZ) == ring ? 1 : 2 * ring)
        {
            // A negative x turns into a huge unsigned number, so one comparison rejects both
            // sides.
            if ((uint)x >= Width || !Suits(z * Width + x))
                continue;
            // Stops 0.05 short of the cell's edge, so that rounding cannot put the result into a
            // closed neighbour.
            var (centre, inset) = (CentreOf(z * Width + x), new Vector2(CellSize * 0.4f));
            var candidate = Vector2.Clamp(point, centre - inset, centre + inset);
            if (Vector2.Distance(candidate, point) is var distance && distance <= reach)
                (best, reach) = (candidate, distance);
        }
        return best;

        bool Suits(int cell) => _isOpen[cell] && (region == 0 || RegionOf(cell) == region);
    }

    /// <summary>Walks every cell that the line passes through.</summary>
    public bool IsClear(Vector2 from, Vector2 to)
    {
        var (cell, last) = (CellOf(from), CellOf(to));
        var (line, toCentre) = (to - from, CentreOf(cell) - from);
        var (stepX, stepZ) = (line.X < 0 ? -1 : 1, line.Y < 0 ? -1 : 1);
        // The share of the line that crossing one cell takes on each axis. The tiny minimum avoids
        // dividing by zero on a line along one axis.
        var pace = new Vector2(CellSize) / Vector2.Max(Vector2.Abs(line), new Vector2(1e-9f));
        var next = (new Vector2(0.5f) + toCentre * new Vector2(stepX, stepZ) / CellSize) * pace;
        // Counting the steps left, rather than comparing shares with 1, makes the walk end exactly
        // in the last cell despite rounding.
        var (leftX, leftZ) = (Math.Abs(last % Width - cell % Width), Math.Abs(last / Width - cell / Width));
        while (_isOpen[cell] && leftX + leftZ > 0)
        {
            if (leftZ == 0 || (leftX > 0 && next.X < next.Y))
                (cell, next.X, leftX) = (cell + stepX, next.X + pace.X, leftX - 1);
            else
                (cell, next.Y, leftZ) = (cell + stepZ * Width, next.Y + pace.Y, leftZ - 1);
        }
        return _isOpen[cell];
    }

    /// <summary>Moves as far as the area allows, sliding along its edge.</summary>
    public Vector2 Slide(Vector2 from, Vector2 to) =>
        IsClear(from, to) ? to
        : to.X != from.X && IsClear(from, from.WithX(to.X)) ? from.WithX(to.X)
        : IsClear(from, from.WithY(to.Y)) ? from.WithY(to.Y)
        : from;

    private void LabelRegions()
    {
        _labelledVersion = Version;
        Array.Clear(_regions);
        // Each region takes the index of its first cell as its number. Cell 0 is border and never
        // open, so 0 remains free for closed cells.
        for (var seed = 0; seed < _regions.Length; seed++)
        {
            Claim(seed, seed);
            while (_flood.TryPop(out var cell))
            {
                // Only the four sides join cells, which agrees with the path search: it goes
                // diagonally only where both cells beside the diagonal are open.
                Claim(cell - 1, seed);
                Claim(cell + 1, seed);
                Claim(cell - Width, seed);
                Claim(cell + Width, seed);
            }
        }
    }

    private void Claim(int cell, int region)
    {
        if (!_isOpen[cell] || _regions[cell] != 0)
            return;
        _regions[cell] = region;
        _flood.Push(cell);
    }
}
