namespace Tobble.Content;

/// <summary>Closes a city in: railings along the water, and hedges wherever open ground meets what is out of bounds.</summary>
internal sealed class BorderKit(CityMap map, CityStyle style, Scenery scenery)
{
    private const float Size = Cell.Size;

    /// <summary>Far higher than what is seen, so that nothing is thrown out of the city.</summary>
    private const float BarrierHeight = 5;
    private const float BarrierThickness = 0.6f;

    /// <summary>Enough ground between a hedge and a fence for the camera to see them apart.</summary>
    private const float HedgeGap = 0.6f;

    public void Enclose()
    {
        foreach (var side in Cell.Directions)
        {
            var closed = map.Cells.Where(cell => IsClosed(cell, side)).ToList();
            foreach (
                var run in Plot.Cover(
                    closed,
                    widest: side.X == 0 ? int.MaxValue : 1,
                    deepest: side.X == 0 ? 1 : int.MaxValue
                )
            )
                scenery.Block(
                    run.Center + side.Center / 2,
                    side.X == 0 ? run.Size.WithY(BarrierThickness) : run.Size.WithX(BarrierThickness),
                    BarrierHeight
                );
            foreach (var cell in closed)
                Fence(cell, side);
            foreach (var cell in map.Cells.Where(cell => map[cell].IsLand && map[cell + side].Floor == Tile.Water))
                scenery.Add(
                    cell.Edge(side),
                    b =>
                        Waterfront.Quay(
                            b,
                            style,
                            isTimber: map[cell].Floor == Tile.Boardwalk,
                            left: CornerReach(cell, side, side.Right * -1),
                            right: CornerReach(cell, side, side.Right)
                        ),
                    side.Yaw
                );
        }
    }

    /// <summary>
    /// Where a quay turns a corner two copings meet, and one of them closes it. Round a point of land that is the one
    /// along x, whose face the camera sees; round a bay it is the one along z, which carries its line on to the
    /// railing that turns the corner above it.
    /// </summary>
    private float CornerReach(Cell cell, Cell side, Cell along)
    {
        var next = cell + along;
        var closes = (side.X == 0) == (map[next].Floor == Tile.Water);
        if (map[next].Floor != Tile.Water && !(map[next].IsLand && map[next + side].IsLand))
            return 0;
        return closes ? Waterfront.CopingReach : -Waterfront.CopingReach;
    }

    /// <summary>An edge where one turf opens onto the next, which a fence closes until the way is earned.</summary>
    private bool IsOpenBorder(Cell cell, Cell side) =>
        map.Joins(cell, cell + side) && map.TurfAt(cell) != map.TurfAt(cell + side);

    /// <summary>An edge that two turfs share is counted from one side only.</summary>
    private bool IsClosed(Cell cell, Cell side)
    {
        var beyond = cell + side;
        return map.IsWalkable(cell)
            && (map[beyond].IsOpen || !map[beyond].IsLand)
            && !map.Joins(cell, beyond)
            && map.TurfAt(beyond) <= map.TurfAt(cell);
    }

    private void Fence(Cell cell, Cell side)
    {
        var isYardWall =
            (side == Cell.North && map[cell] == Tile.Hideout)
            || (side == Cell.South && map[cell + side] == Tile.Hideout);
        if (isYardWall)
            return;
        if (map[cell + side].IsLand)
        {
            // It stops short of a fence between turfs that carries the line on, which the camera would otherwise
            // see run into it.
            var (shortBy, middle) = (0f, cell.Edge(side));
            foreach (var along in (ReadOnlySpan<Cell>)[side.Right, side.Right * -1])
                if (IsOpenBorder(cell + along, side))
                    (shortBy, middle) = (shortBy + HedgeGap, middle - along.Center / Size * HedgeGap / 2);
            scenery.Add(middle, b => Greenery.Hedge(b, style, Size - shortBy), side.Yaw);
            scenery.Occlude(cell.Edge(side), side.X == 0 ? new(Size, 0.6f) : new(0.6f, Size), 0.5f);
        }
        else
        {
            scenery.Add(
                cell.Edge(side),
                b => Waterfront.Railing(b, style, hasLifebuoy: cell.Dice().Chance(0.2f)),
                side.Yaw
            );
        }
    }
}
