namespace Tobble.Content;

/// <summary>A rectangle of cells, from its south-west one.</summary>
internal readonly record struct Plot(Cell First, int Width, int Depth)
{
    public Vector3 Center => First.Center + new Vector3(Width - 1, 0, Depth - 1) * Cell.Size / 2;
    public Vector2 Size => new Vector2(Width, Depth) * Cell.Size;
    public Rect Area => new(Center.XZ() - Size / 2, Size);

    public IEnumerable<Cell> Cells
    {
        get
        {
            for (var z = 0; z < Depth; z++)
            for (var x = 0; x < Width; x++)
                yield return First + new Cell(x, z);
        }
    }

    /// <summary>Covers the cells with rectangles, each as wide and then as deep as it can be.</summary>
    public static List<Plot> Cover(IEnumerable<Cell> cells, int widest = int.MaxValue, int deepest = int.MaxValue)
    {
        var left = cells.ToHashSet();
        var plots = new List<Plot>();
        foreach (var first in left.OrderBy(cell => cell.Z).ThenBy(cell => cell.X).ToList())
        {
            if (!left.Contains(first))
                continue;
            var plot = new Plot(first, 1, 1);
            while (plot.Width < widest && left.Contains(first + Cell.East * plot.Width))
                plot = plot with { Width = plot.Width + 1 };
            while (
                plot.Depth < deepest
                && new Plot(first + Cell.North * plot.Depth, plot.Width, 1).Cells.All(left.Contains)
            )
                plot = plot with { Depth = plot.Depth + 1 };
            left.ExceptWith(plot.Cells);
            plots.Add(plot);
        }
        return plots;
    }

    /// <summary>How many cells outside the plot a cell lies, counting a diagonal step as one.</summary>
    public int DistanceTo(Cell cell)
    {
        var (x, z) = cell - First;
        return Math.Max(0, Math.Max(Math.Max(-x, x - Width + 1), Math.Max(-z, z - Depth + 1)));
    }
}
