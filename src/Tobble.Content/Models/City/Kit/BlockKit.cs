namespace Tobble.Content;

/// <summary>Divides a map's built-up cells into buildings, each as tall as it can be without hiding the player.</summary>
internal sealed class BlockKit(CityMap map, CityStyle style, Scenery scenery)
{
    private const float Frontage = 6.2f;
    private const float BackYard = 1.7f;

    /// <summary>At 45 degrees a wall hides as much ground as it is tall. This much only covers a figure's feet.</summary>
    private const float HarmlessCover = 1.7f;
    private const int CellsInFullDetail = 3;

    private int _built;

    public void Build(IReadOnlyList<Vector3> takenLots)
    {
        foreach (var tile in Enum.GetValues<Tile>().Where(tile => tile.IsBuilding))
        foreach (var area in map.Cells.Where(cell => map[cell] == tile).GroupBy(map.TurfAt))
        foreach (var plot in Plot.Cover(area, deepest: tile == Tile.Houses ? 2 : 3))
            BuildRow(plot, tile);

        foreach (var lot in map.Turfs.SelectMany(turf => map.PlotsOf(Tile.Lot, turf, widest: 3, deepest: 3)))
            if (!takenLots.Any(site => lot.Area.Contains(site.XZ())))
                BuildRow(lot, Tile.Shops);
    }

    private static T InTurn<T>(T[] choices, int turn) => choices[turn % choices.Length];

    private void BuildRow(Plot plot, Tile kind)
    {
        var area = plot.Area;
        scenery.Block(plot.Center, plot.Size, 5);

        var clearance = ClearanceBehind(plot);
        var yard =
            plot.Depth > 2 ? Cell.Size
            : plot.Depth == 2 && clearance == 0 ? BackYard
            : 0;
        if (yard > 0)
            scenery.Add(
                new(area.Center.X, 0, area.YMax - yard / 2),
                b => Greenery.BackGarden(b, style, new(area.Width, yard), plot.First.Dice())
            );

        var count = Math.Max(1, Maths.RoundToInt(area.Width / (kind is Tile.Warehouses ? 2 * Frontage : Frontage)));
        for (var i = 0; i < count; i++)
        {
            var footprint = new Rect(area.X + i * area.Width / count, area.Y, area.Width / count, area.Height - yard);
            var building = Design(plot, kind, footprint.Size, clearance + yard + HarmlessCover) with
            {
                OpenSides = (
                    Left: i == count - 1 && IsOverlooked(plot, plot.Width),
                    Right: i == 0 && IsOverlooked(plot, -1)
                ),
            };
            scenery.Add(footprint.Center.OnGround(), building.Build);
            scenery.Occlude(footprint.Center.OnGround(), footprint.Size, 1);
        }
    }

    private Building Design(Plot plot, Tile kind, Vector2 footprint, float tallest)
    {
        var turn = _built++;
        var dice = plot.First.Dice(turn);
        var wanted = kind switch
        {
            Tile.Towers => dice.Range(3, 6),
            Tile.Houses => dice.Range(2, 4),
            _ => dice.Range(1, 3),
        };
        return new Building(style, kind, footprint - new Vector2(0.24f), Seed: turn)
        {
            Storeys = Math.Clamp((int)((tallest - Building.HeightOf(0)) / Building.Storey), 1, wanted),
            IsDistant =
                map.Turfs.Min(turf => Math.Min(turf.DistanceTo(plot.First), turf.DistanceTo(plot.Cells.Last())))
                > CellsInFullDetail,
            HasHeadroom = tallest > Building.HeightOf(wanted) + 1,
            Wall = InTurn(style.Walls, turn),
            Accent = InTurn(style.Accents, turn),
            Trade = InTurn(style.Trades, turn),
        };
    }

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

    private bool IsOverlooked(Plot plot, int column) =>
        map[plot.First + Cell.East * column] is { IsBuilding: false } and not Tile.Lot;
}
