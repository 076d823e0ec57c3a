namespace Tobble.Engine;

/// <summary>Finds ways over a grid by A*, and pulls them taut into lines at any angle.</summary>
internal sealed class PathFinder(NavGrid grid)
{
    /// <summary>Overrating the distance left costs a little length, which pulling taut wins back, and saves much search.</summary>
    private const float Greed = 1.3f;

    private readonly Node[] _nodes = new Node[grid.Width * grid.Depth];
    private readonly PriorityQueue<int, float> _frontier = new(4096);
    private readonly List<Vector2> _trail = new(1024);
    private int _search;

    /// <summary>Both ends are open. Gives false if the way stops short because the goal is cut off.</summary>
    public bool Find(Vector2 start, Vector2 goal, List<Vector3> corners)
    {
        corners.Add(start.OnGround());
        if (grid.IsClear(start, goal))
        {
            corners.Add(goal.OnGround());
            return true;
        }
        var end = grid.Nearest(goal, float.MaxValue, grid.RegionOf(grid.CellOf(start))) ?? start;
        var (first, last) = (grid.CellOf(start), grid.CellOf(end));
        Search(first, last);
        _trail.Clear();
        _trail.Add(end);
        for (var cell = last; cell != first; cell = _nodes[cell].From)
            _trail.Add(grid.CentreOf(cell));
        _trail.Add(grid.CentreOf(first));
        PullTaut(start, corners);
        return end == goal;
    }

    private void Search(int first, int last)
    {
        var (width, goal) = (grid.Width, grid.CentreOf(last));
        _search++;
        _frontier.Clear();
        Reach(first, first, 0);
        while (_frontier.TryDequeue(out var cell, out _) && cell != last)
        {
            if (_nodes[cell].IsDone)
                continue;
            _nodes[cell].IsDone = true;
            for (var z = -1; z <= 1; z++)
            for (var x = -1; x <= 1; x++)
                if (grid.IsOpen(cell + z * width + x) && grid.IsOpen(cell + x) && grid.IsOpen(cell + z * width))
                    Reach(cell + z * width + x, cell, _nodes[cell].Cost + (x * z == 0 ? 1 : 1.414f) * NavGrid.CellSize);
        }

        void Reach(int cell, int from, float cost)
        {
            ref var node = ref _nodes[cell];
            if (node.Search == _search && (node.IsDone || node.Cost <= cost))
                return;
            node = new Node(_search, from, cost);
            _frontier.Enqueue(cell, cost + Greed * Vector2.Distance(grid.CentreOf(cell), goal));
        }
    }

    /// <summary>The trail runs from the end back to the start.</summary>
    private void PullTaut(Vector2 anchor, List<Vector3> corners)
    {
        for (var i = _trail.Count - 1; i >= 0; i--)
        {
            if (i > 0 && grid.IsClear(anchor, _trail[i - 1]))
                continue;
            anchor = _trail[i];
            while (corners.Count > 1 && grid.IsClear(corners[^2].XZ(), anchor))
                corners.RemoveAt(corners.Count - 1);
            corners.Add(anchor.OnGround());
        }
    }

    private record struct Node(int Search, int From, float Cost, bool IsDone = false);
}
