/*
 * Fills a map's building cells, and the shop lots nobody took, with rows of buildings. Build cuts
 * them into plots and sorts these; BuildRow blocks each plot, sets aside a back garden where one
 * fits, and splits the rest into footprints, for which Design settles height, paints and trade.
 * The counters _built and _shops run on from plot to plot, so the order of the plots decides how
 * each building looks.
 */
namespace Tobble.Content;

/// <summary>Divides a map's built-up cells into buildings, each as tall as it can be without hiding the player.</summary>
internal sealed class BlockKit(CityMap map, CityStyle style, Scenery scenery)
{
    /// <summary>
    /// The width a building aims for; BuildRow stretches or shrinks it to fill the plot evenly.
    /// </summary>
    private const float Frontage = 6.2f;
    private const float BackYard = 1.7f;

    /// <summary>At 45 degrees a wall hides as much ground as it is tall. This much only covers a figure's feet.</summary>
    private const float HarmlessCover = 1.7f;
    private const int CellsInFullDetail = 3;

    /// <summary>How far the walls stand back from the edges of their cells.</summary>
    private const float Inset = 0.12f;

    /// <summary>
    /// Also serves as the building's seed, so a change in the order or number of buildings changes
    /// all that come after.
    /// </summary>
    private int _built;
    private int _shops;

    public void Build(IReadOnlyList<Vector3> takenLots)
    {
        // Grouping by kind and turf keeps a plot from mixing kinds or reaching across a border
        // between turfs.
        var blocks = map
            .Cells.Where(cell => map[cell].IsBuilding)
            .GroupBy(cell => (Kind: map[cell], Turf: map.TurfAt(cell)))
            .SelectMany(area =>
                Plot.Cover(area, deepest: area.Key.Kind == Tile.Houses ? 2 : 3)
                    .Select(plot => (Plot: plot, area.Key.Kind))
            );
        var freeLots = map
            .Turfs.SelectMany(turf => map.PlotsOf(Tile.Lot, turf, widest: 3, deepest: 3))
            .Where(lot => !takenLots.Any(site => lot.Area.Contains(site.XZ())))
            .Select(lot => (Plot: lot, Kind: Tile.Shops));

        // Paints and trades are dealt in turn along each street, so that neighbours never share them.
        foreach (var (plot, kind) in blocks.Concat(freeLots).OrderBy(row => (row.Plot.First.Z, row.Plot.First.X)))
            BuildRow(plot, kind);
    }

    /// <summary>
    /// Wraps round at the end of the list. The list must not be empty, as a remainder by zero
    /// throws.
    /// </summary>
    private static T InTurn<T>(T[] choices, int turn) => choices[turn % choices.Length];

    private void BuildRow(Plot plot, Tile kind)
    {
        var area = plot.Area;
        scenery.Block(plot.Center, plot.Size, 5);

        var clearance = ClearanceBehind(plot);
        // A clearance of 0 means that open ground lies right behind. A plot over two cells deep
        // gives up a whole cell, and so does a single row with open ground behind; a plot two deep
        // gives only a strip of 1.7, and any other plot nothing.
        var yard =
            plot.Depth > 2 || (plot.Depth == 1 && clearance == 0) ? Cell.Size
            : clearance == 0 ? BackYard
            : 0;
        if (yard > 0)
            scenery.Add(
                new(area.Center.X, 0, area.YMax - yard / 2),
                b => Greenery.BackGarden(b, style, new(area.Width, yard), plot.First.Dice())
            );

        // The garden has taken the full depth, so the plot stays blocked but gets no building.
        if (yard >= area.Height)
            return;

        // A plot 20 wide gives 20 / 6.2, rounded to 3 shops, but 20 / 12.4, rounded to 2
        // warehouses. A narrow plot still gets one.
        var count = Math.Max(1, Maths.RoundToInt(area.Width / (kind is Tile.Warehouses ? 2 * Frontage : Frontage)));
        for (var i = 0; i < count; i++)
        {
            var footprint = new Rect(area.X + i * area.Width / count, area.Y, area.Width / count, area.Height - yard);
            // The fronts look toward low z, so a building's left is at high x: the last in the row
            // is checked against the cell past the plot's end, the first against column -1. Walls
            // between neighbours are never open.
            var building = Design(plot, kind, footprint.Size, clearance + yard + HarmlessCover) with
            {
                OpenSides = (
                    Left: i == count - 1 && IsOverlooked(plot, plot.Width),
                    Right: i == 0 && IsOverlooked(plot, -1)
                ),
                ClearSides = (Left: IsBare(plot, plot.Width), Right: IsBare(plot, -1)),
            };
            scenery.Raise(footprint.Expanded(-Inset), building.Build);
            scenery.Occlude(footprint.Center.OnGround(), footprint.Size, 1);
            if (kind == Tile.Shops && style.HasNeon)
                scenery.LightUp(new(footprint.Center.X, 0, footprint.YMin), 3.6f);
        }
    }

    private Building Design(Plot plot, Tile kind, Vector2 footprint, float tallest)
    {
        var turn = _built++;
        var dice = plot.First.Dice(turn);
        // Counted before the trade is dealt, and only for shops, so that houses in between do not
        // use up a trade.
        _shops += kind == Tile.Shops ? 1 : 0;
        var wanted = kind switch
        {
            Tile.Towers => dice.Range(3, 6),
            Tile.Houses => dice.Range(2, 4),
            _ => 1 + (turn % 3 == 0 ? 0 : 1),
        };
        // The inset comes off both edges here and must match the Expanded(-Inset) that BuildRow
        // raises the building on. Storeys are what fits under the height limit, never more than
        // wanted and never fewer than one, even where the limit is lower than that.
        return new Building(style, kind, footprint - new Vector2(2 * Inset), Seed: turn)
        {
            Storeys = Math.Clamp((int)((tallest + 0.1f - Building.HeightOf(0)) / Building.Storey), 1, wanted),
            IsDistant =
                map.Turfs.Min(turf => Math.Min(turf.DistanceTo(plot.First), turf.DistanceTo(plot.Cells.Last())))
                > CellsInFullDetail,
            HasHeadroom = tallest > Building.HeightOf(wanted) + 1,
            Wall = InTurn(style.Walls, turn),
            Accent = InTurn(style.Accents, turn),
            Trade = InTurn(style.Trades, _shops),
        };
    }

    /// <summary>
    /// Counts the rows behind the plot, four at most, up to the first with a cell that can be
    /// walked on and is not a tree. A figure in the counted rows is not expected, so a wall may
    /// hide them: two such rows allow two cells' worth of extra height.
    /// </summary>
    private float ClearanceBehind(Plot plot)
    {
        var rows = 0;
        while (
            rows < 4
            && !new Plot(plot.First + Cell.North * (plot.Depth + rows), plot.Width, 1).Cells.Any(cell =>
                map.IsWalkable(cell) && map[cell] != Tile.Tree
            )
        )
            rows++;
        return rows * Cell.Size;
    }

    /// <summary>
    /// A free lot does not count as open, since a shop may stand there. Only the plot's first row
    /// is looked at.
    /// </summary>
    private bool IsOverlooked(Plot plot, int column) =>
        map[plot.First + Cell.East * column] is { IsBuilding: false } and not Tile.Lot;

    /// <summary>Whether the ground beside a plot is left empty, with nothing standing on it to meet an awning.</summary>
    private bool IsBare(Plot plot, int column) =>
        map[plot.First + Cell.East * column]
            is Tile.Pavement
                or Tile.Plaza
                or Tile.Lawn
                or Tile.Boardwalk
                or Tile.Sand
                or Tile.Start
                or Tile.Parking
                or Tile.Road
                or Tile.Water
                or Tile.Nothing;
}
