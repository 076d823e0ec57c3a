/*
 * Reads a hall from text and answers what lies where, in cells and in metres. Columns run along x
 * and rows towards negative z, so the top line is the far end. The start cell is the origin of all
 * positions, which is why it is found once the tiles are read.
 */
namespace Tobble.Content;

/// <summary>A hall as a grid of <see cref="HallTile"/>, 2 m square each. Beyond its edges all is wall.</summary>
internal sealed class HallMap
{
    public const float CellSize = 2;

    private readonly Dictionary<Cell, HallTile> _tiles = [];
    private readonly Cell _start;

    public HallMap(string map)
    {
        var rows = CityMap.RowsOf(map);
        for (var row = 0; row < rows.Length; row++)
        for (var column = 0; column < rows[row].Length; column++)
            _tiles[new Cell(column, -row)] = (HallTile)rows[row][column];
        // Throws unless the map has exactly one start.
        _start = Cells.Single(cell => this[cell] == HallTile.Start);
    }

    public IEnumerable<Cell> Cells => _tiles.Keys;
    public Plot Whole => Plot.Cover(Cells)[0];

    public Rect Area => AreaOf(Whole);

    public HallTile this[Cell cell] => _tiles.GetValueOrDefault(cell, HallTile.Wall);

    /// <summary>Whether any floor lies within so many cells.</summary>
    public bool IsNearFloor(Cell cell, int reach) =>
        new Plot(cell - new Cell(reach, reach), 2 * reach + 1, 2 * reach + 1).Cells.Any(near =>
            this[near] != HallTile.Wall
        );

    public Vector3 CenterOf(Cell cell) => (cell - _start).Center * (CellSize / Cell.Size);

    /// <summary>
    /// Merges cells of one kind into rectangles: the two door cells of a vault become one area of 4
    /// m by 2.
    /// </summary>
    public List<Rect> Find(HallTile tile) => Plot.Cover(Cells.Where(cell => this[cell] == tile)).ConvertAll(AreaOf);

    private Rect AreaOf(Plot plot) =>
        new(CenterOf(plot.First).XZ() - new Vector2(CellSize / 2), new Vector2(plot.Width, plot.Depth) * CellSize);
}
