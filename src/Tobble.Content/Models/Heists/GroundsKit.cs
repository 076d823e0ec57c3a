/*
 * Covers the ground around a hall out to 14 cells past its map, one floor tile per cell, with
 * planting on the grass and 13 houses in a row behind. It skips the cells next to the hall's
 * floor, which HallKit fills, so both kits must keep the same reach of 1.
 */
namespace Tobble.Content;

/// <summary>Sets a hall in its town: a path round its walls, gardens beyond, and a row of houses behind.</summary>
internal sealed class GroundsKit(HallMap map, CityStyle town, Scenery scenery)
{
    private const float Size = HallMap.CellSize;
    private const int Reach = 14;
    private const float Frontage = 6.4f;

    public void Lay()
    {
        var hall = map.Whole;
        var grounds = new Plot(hall.First - new Cell(Reach, Reach), hall.Width + 2 * Reach, hall.Depth + 2 * Reach);
        foreach (var cell in grounds.Cells.Where(cell => !map.IsNearFloor(cell, 1)))
            LayCell(cell, map.CenterOf(cell));
        for (var house = -6; house <= 6; house++)
            scenery.Add(new(map.Area.Center.X + house * Frontage, 0, map.Area.YMax + 3 * Size), House(house + 6).Build);
    }

    private void LayCell(Cell cell, Vector3 at)
    {
        // Cells within 1 never get here, so the path is one cell wide.
        var (isPath, seed) = (map.IsNearFloor(cell, 2), cell.Dice().Range(0, 1000));
        var paint = (isPath ? town.Pavement.Light : town.Grass).Shaded((cell.X + cell.Z) % 2 == 0 ? 1 : 0.95f);
        scenery.AddFloor(at, b => b.Flat(default, Size, Size, paint));
        // Planting stops behind the hall, where the houses stand.
        if (isPath || at.Z > map.Area.YMax + Size)
            return;

        // A tree here would stand right in front of the path or hall to its north. Such a cell
        // gets a bush instead, as it is within 3 of the floor.
        var isCloseBehind = map.IsNearFloor(cell + Cell.North, 2);
        if ((cell.X + cell.Z) % 2 == 0 && seed % 4 == 0 && !isCloseBehind)
            scenery.Add(at, b => Greenery.Tree(b, town, seed / 4, 1, isDistant: true));
        else if (map.IsNearFloor(cell, 3))
            scenery.Add(at, b => Greenery.Bush(b, town, default, 0.6f + seed % 3 * 0.1f, seed));
    }

    /// <summary>
    /// The turn runs from 0 to 12, so it can index the paints directly.
    /// </summary>
    private Building House(int turn) =>
        new(town, town.HasNeon ? Tile.Towers : Tile.Houses, new(Frontage - 0.3f, 6), Seed: turn)
        {
            Storeys = 2 + turn % 2,
            Wall = town.Walls[turn % town.Walls.Length],
            Accent = town.Accents[turn % town.Accents.Length],
            Trade = town.Trades[0],
        };
}
