namespace Tobble.Content;

/// <summary>
/// A city as a grid: the maps of its turfs, set side by side as its layout says, with sea or outskirts round them as
/// far as the camera can see. The first turf's start is the origin.
/// </summary>
internal sealed class CityMap
{
    private const int TurfSize = 17;
    private const int SurroundingsReach = 11;
    private const int SouthernReach = 5;

    private readonly Dictionary<Cell, Tile> _tiles = [];

    /// <param name="layout">One character a block: a turf's number, ~ for sea, or the buildings of the outskirts.</param>
    /// <param name="turfs">Each a square of <see cref="Tile"/> characters, which may run on south into the sea.</param>
    public CityMap(string layout, IReadOnlyList<string> turfs)
    {
        var blocks = RowsOf(layout);
        var maps = turfs.Select(RowsOf).ToList();
        var shift = Find(blocks, '1') * TurfSize + Find(maps[0], (char)Tile.Start);
        Turfs = [.. maps.Select((rows, i) => Place(rows, Find(blocks, (char)('1' + i)) * TurfSize - shift))];

        foreach (var turf in Turfs)
        foreach (var cell in Surroundings(turf).Cells)
        {
            var (column, row) = (BlockOf(cell.X + shift.X), BlockOf(-cell.Z - shift.Z));
            var block = blocks[Math.Clamp(row, 0, blocks.Length - 1)][Math.Clamp(column, 0, blocks[0].Length - 1)];
            _tiles.TryAdd(cell, Outskirts((Tile)block, cell, cell.Z + shift.Z));
        }
    }

    public IReadOnlyList<Plot> Turfs { get; }

    public IEnumerable<Cell> Cells => _tiles.Keys;

    public Tile this[Cell cell] => _tiles.GetValueOrDefault(cell, Tile.Nothing);

    /// <summary>The rows of a drawn map, north first, without the spaces that make its cells look square.</summary>
    public static string[] RowsOf(string map)
    {
        var rows = map.Replace(" ", "").Split('\n', StringSplitOptions.TrimEntries);
        return rows.FirstOrDefault(row => row.Length != rows[0].Length) is { } odd
            ? throw new FormatException($"The row {odd} does not fit its map.")
            : rows;
    }

    /// <summary>The index of the turf that holds the cell, or -1.</summary>
    public int TurfAt(Cell cell)
    {
        for (var i = 0; i < Turfs.Count; i++)
            if (Turfs[i].DistanceTo(cell) == 0)
                return i;
        return -1;
    }

    public bool IsWalkable(Cell cell) => this[cell].IsOpen && TurfAt(cell) >= 0;

    public bool IsRoad(Cell cell) => this[cell] == Tile.Road;

    public bool IsPavement(Cell cell) => this[cell].Floor == Tile.Pavement;

    /// <summary>Whether one can pass between two neighbours, once any fence between their turfs is down.</summary>
    public bool Joins(Cell a, Cell b) =>
        IsWalkable(a)
        && IsWalkable(b)
        && (TurfAt(a) == TurfAt(b) || (Math.Abs(TurfAt(a) - TurfAt(b)) == 1 && IsStreet(a) && IsStreet(b)));

    /// <summary>Whether a zebra crossing leaves this pavement that way. They lie at the corners of blocks.</summary>
    public bool HasCrossing(Cell from, Cell way)
    {
        var to = from + way * 3;
        return IsPavement(from)
            && IsRoad(from + way)
            && IsRoad(from + way * 2)
            && IsPavement(to)
            && (IsBlockCorner(from) || IsBlockCorner(to));

        bool IsBlockCorner(Cell cell) => IsRoad(cell + way.Right) || IsRoad(cell - way.Right);
    }

    /// <summary>Whether a railway runs over this cell of a street, from a siding on one side to one on the other.</summary>
    public bool HasLevelCrossing(Cell cell) =>
        IsStreet(cell) && LeadsToRails(cell, Cell.East) && LeadsToRails(cell, Cell.West);

    public List<Plot> PlotsOf(Tile tile, Plot? within = null, int widest = int.MaxValue, int deepest = int.MaxValue) =>
        Plot.Cover((within?.Cells ?? Cells).Where(cell => this[cell] == tile), widest, deepest);

    private bool IsStreet(Cell cell) => IsRoad(cell) || IsPavement(cell);

    private bool LeadsToRails(Cell cell, Cell way) =>
        IsStreet(cell) ? LeadsToRails(cell + way, way) : this[cell].Floor == Tile.Rails;

    private static int BlockOf(int offset) => Maths.FloorToInt((float)offset / TurfSize);

    private static Cell Find(string[] rows, char mark)
    {
        var row = Array.FindIndex(rows, row => row.Contains(mark));
        return row >= 0
            ? new Cell(rows[row].IndexOf(mark), -row)
            : throw new FormatException($"The map has no {mark}.");
    }

    private static Plot Surroundings(Plot turf) =>
        new(
            turf.First - new Cell(SurroundingsReach, SouthernReach),
            turf.Width + 2 * SurroundingsReach,
            turf.Depth + SurroundingsReach + SouthernReach
        );

    /// <summary>Terraces two cells deep, with strips of garden between them.</summary>
    private static Tile Outskirts(Tile block, Cell cell, int row)
    {
        if (block == Tile.Water)
            return cell.X % 5 == 0 && cell.Z % 4 == 0 && cell.Dice().Chance(0.4f) ? Tile.Boat : Tile.Water;
        var isGarden = Maths.Repeat(row, 3) == 0 || cell.X % 7 == 0;
        return !isGarden ? block
            : cell.Dice().Chance(0.45f) ? Tile.Tree
            : Tile.Lawn;
    }

    private Plot Place(string[] rows, Cell northWest)
    {
        for (var row = 0; row < rows.Length; row++)
        for (var column = 0; column < rows[row].Length; column++)
        {
            var tile = (Tile)rows[row][column];
            _tiles[northWest + new Cell(column, -row)] = Enum.IsDefined(tile)
                ? tile
                : throw new FormatException($"{(char)tile} is not in the legend.");
        }
        return new Plot(northWest + Cell.South * (rows.Length - 1), rows[0].Length, rows.Length);
    }
}
