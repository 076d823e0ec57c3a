namespace Tobble.Content;

/// <summary>Reads off a city's map the places that the game needs in one turf.</summary>
internal sealed class TurfSurvey(CityMap map, int index)
{
    private const int NookCount = 6;

    /// <summary>How far north of its bay a delivery is left, where the ground there is open.</summary>
    private const float DropOffReach = 2.5f;

    private readonly Plot _turf = map.Turfs[index];

    /// <summary>A shop's plot is 9 m deep and lies against the pavement, leaving a strip behind.</summary>
    public static Vector3 SiteOf(Plot lot) => lot.Center + Vectors.Back * 0.75f;

    public TurfPlan Plan()
    {
        var border = OpenBorder();
        var gate = border.Where(edge => map.IsRoad(edge.Cell) && map.IsRoad(edge.Cell + edge.Side)).ToList();
        var lanes = new LaneSurvey(map, _turf);
        var parking = map.PlotsOf(Tile.Parking, _turf, widest: 2, deepest: 1);
        return new TurfPlan
        {
            Area = _turf.Area,
            Gate =
                gate.Count == 0
                    ? null
                    : new Gate(
                        (gate[0].Cell.Edge(gate[0].Side) + gate[^1].Cell.Edge(gate[0].Side)) / 2,
                        (gate[0].Side * -1).Yaw,
                        gate.Count * Cell.Size
                    ),
            Fences =
            [
                .. border
                    .Except(gate)
                    .GroupBy(edge => edge.Side)
                    .SelectMany(side => FencesAlong(side.Key, side.Select(edge => edge.Cell))),
            ],
            Start = Plots(Tile.Start).Single().Center,
            Hideout = Plots(Tile.Hideout).Single().Area,
            Lots = [.. map.PlotsOf(Tile.Lot, _turf, widest: 3, deepest: 3).Select(SiteOf)],
            Corners = [.. Plots(Tile.Corner).Select(plot => plot.Center)],
            Nooks = PickNooks(),
            Parking = [.. parking.Select(plot => plot.Center)],
            DropOff = DropOffBy(parking[1]),
            Lane = lanes.Loop(isClockwise: false),
            OncomingLane = lanes.Loop(isClockwise: true),
            Pavements = LinkPavements(),
        };
    }

    private static IEnumerable<FenceLine> FencesAlong(Cell side, IEnumerable<Cell> cells) =>
        Plot.Cover(cells)
            .Select(run =>
            {
                var half = (side.X == 0 ? Vectors.Right * run.Size.X : Vectors.Forward * run.Size.Y) / 2;
                var middle = run.Center + side.Center / 2;
                return new FenceLine(middle - half, middle + half);
            });

    private List<Plot> Plots(Tile tile) => map.PlotsOf(tile, _turf);

    /// <summary>
    /// The camera looks north and down, so a building south of a bay rises over it on the screen. Where the ground
    /// just north of the bay is open, the spot lies on it, clear of the roofs in front.
    /// </summary>
    private Vector3 DropOffBy(Plot bay)
    {
        var behind = new Plot(bay.First + Cell.North, bay.Width, 1);
        return behind.Cells.All(map.IsWalkable) ? bay.Center + Vectors.Forward * DropOffReach : bay.Center;
    }

    private List<(Cell Cell, Cell Side)> OpenBorder() =>
        [
            .. from cell in _turf.Cells
            from side in Cell.Directions
            where map.Joins(cell, cell + side) && map.TurfAt(cell + side) == index - 1
            select (cell, side),
        ];

    /// <summary>
    /// Spots beside the way, in plain sight, as far from each other and from the start as they can be. The camera looks
    /// north and down, so a balloon over the head of someone who stands in one is seen on the ground a cell further
    /// north: none lies just south of a court, a bay or a lot, whose fight, car or shop, or the words of a stash painted
    /// at its front, the balloon would hide.
    /// </summary>
    private List<Vector3> PickNooks()
    {
        var candidates = _turf.Cells.Where(IsNook).ToList();
        List<Vector3> taken = [Plots(Tile.Start).Single().Center];
        while (taken.Count <= NookCount)
            taken.Add(
                candidates
                    .MaxBy(cell =>
                        MathF.Min(taken.Min(spot => Vector3.Distance(spot, cell.Center)), 16)
                        * (map.IsPavement(cell) ? 0.5f : 1)
                    )
                    .Center
            );
        return taken[1..];
    }

    private bool IsNook(Cell cell) =>
        map[cell] is Tile.Plaza or Tile.Lawn or Tile.Boardwalk or Tile.Sand or Tile.Pavement
        && map[cell + Cell.South]
            is { IsBuilding: false }
                and not (
                    Tile.Lot
                    or Tile.Hideout
                    or Tile.Tree
                    or Tile.Planter
                    or Tile.Stall
                    or Tile.Cafe
                    or Tile.Containers
                    or Tile.Wagon
                    or Tile.Cargo
                    or Tile.Silo
                    or Tile.Carousel
                    or Tile.NeonSign
                )
        && map[cell + Cell.North] is not (Tile.Corner or Tile.Parking or Tile.Lot)
        && Cell.Directions.Any(side => map.IsPavement(cell + side))
        && Cell.Directions.All(side =>
            map.TurfAt(cell + side) == index && map[cell + side] is not (Tile.Hideout or Tile.Entrance or Tile.Exit)
        );

    /// <summary>Only what can be reached from the start, so that nobody is stranded on an island of pavement.</summary>
    private PavementGraph LinkPavements()
    {
        List<Cell> nodes = [Plots(Tile.Start).Single().First];
        var links = new List<PavementLink>();
        for (var from = 0; from < nodes.Count; from++)
            foreach (var way in Cell.Directions)
            {
                var isCrossing = map.HasCrossing(nodes[from], way);
                var next = nodes[from] + way * (isCrossing ? 3 : 1);
                if (!map.IsPavement(next) || map.TurfAt(next) != index)
                    continue;
                if (!nodes.Contains(next))
                    nodes.Add(next);
                if (nodes.IndexOf(next) is var to && to > from)
                    links.Add(new PavementLink(from, to, isCrossing));
            }
        return new PavementGraph([.. nodes.Select(node => node.Center)], links);
    }
}
