namespace Tobble.Content;

/// <summary>Finds the ring of streets in a turf. A street's middle is every point with road in all four cells round it.</summary>
internal sealed class LaneSurvey
{
    private const float LaneOffset = Cell.Size / 2;

    /// <summary>Each point is known by the cell to its south-west.</summary>
    private readonly List<Cell> _ring = [];

    public LaneSurvey(CityMap map, Plot turf)
    {
        var middles = turf
            .Cells.Where(cell => new Plot(cell, 2, 2).Cells.All(part => map.IsRoad(part) && turf.DistanceTo(part) == 0))
            .ToHashSet();
        while (
            middles.Where(point => Cell.Directions.Count(way => middles.Contains(point + way)) < 2).ToList()
                is { Count: > 0 } deadEnds
        )
            middles.ExceptWith(deadEnds);

        // Keeping to the right from the south-west corner goes round the outside, anticlockwise.
        var (point, heading) = (middles.MinBy(cell => (cell.Z, cell.X)), Cell.South);
        do
        {
            _ring.Add(point);
            heading = new[] { heading.Right, heading, heading.Right * -1 }.First(way => middles.Contains(point + way));
            point += heading;
        } while (point != _ring[0]);
    }

    /// <summary>The right-hand lane, with its bends rounded.</summary>
    public List<Vector3> Loop(bool isClockwise)
    {
        List<Cell> ring = isClockwise ? [.. Enumerable.Reverse(_ring)] : _ring;
        var lane = new List<Vector3>();
        for (var i = 0; i < ring.Count; i++)
        {
            var middle = ring[i].Center + new Vector3(LaneOffset, 0, LaneOffset);
            var (arriving, leaving) = (Heading(i - 1), Heading(i));
            if (arriving != leaving)
                lane.AddRange(Bend(middle + (arriving.Right + leaving.Right).Center / 2, arriving, leaving));
            else if (Heading(i - 2) == arriving && Heading(i + 1) == leaving)
                lane.Add(middle + leaving.Right.Center / 2);
        }
        return lane;

        Cell Heading(int from) => ring[(from + ring.Count + 1) % ring.Count] - ring[(from + ring.Count) % ring.Count];
    }

    private static Vector3[] Bend(Vector3 corner, Cell arriving, Cell leaving)
    {
        var reach = leaving == arriving.Right ? 0.75f : 1.3f;
        var (start, end) = (corner - arriving.Center * reach, corner + leaving.Center * reach);
        return [start, (start + end + 2 * corner) / 4, end];
    }
}
