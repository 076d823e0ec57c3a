/*
 * Walks the city map and hands scenery the shapes that stand on it, along with the footprints that
 * bar the way. Dress gives each cell to DressCell, which picks a shape by tile, then places the
 * landmarks that fill whole plots. Open ground and pavement go on to the Furnish methods, which
 * look at neighbouring cells to decide where a thing stands and which way it faces. Stand and Put
 * are the two shared ways of pairing a shape with its footprint. The seed drawn per cell settles
 * most variations, through remainders.
 */
namespace Tobble.Content;

/// <summary>Sets out trees, landmarks and street furniture, keeping clear of the spots that the game will use.</summary>
internal sealed class DressingKit(
    CityMap map,
    CityStyle style,
    Scenery scenery,
    HashSet<Vector3> reserved,
    IReadOnlyList<Vector3> takenLots
)
{
    /// <summary>What a car meets of a post, a lamp or a sign.</summary>
    private static readonly Vector2 Post = new(0.4f);

    /// <summary>What it meets of a bench, a bin or a cart, set along the kerb: a little under a bench's length.</summary>
    private static readonly Vector2 Furnishing = new(1.3f, 0.55f);

    /// <summary>How far a shop's awning reaches into the cell before it, and a little over.</summary>
    private const float AwningReach = 0.8f;

    /// <summary>How far a moored boat lies off a quay.</summary>
    private const float Berth = 0.8f;

    public void Dress()
    {
        foreach (var cell in map.Cells)
            DressCell(cell, cell.Center, seed: cell.Dice().Range(0, 1000));
        // These four tiles have no case in DressCell, because one shape fills a whole plot and a
        // case there would repeat it on each cell.
        foreach (var plot in map.PlotsOf(Tile.Fountain))
            Stand(plot.Center, plot.Size * 0.75f, b => Landmarks.Fountain(b, style, plot.Size.X * 0.46f));
        foreach (var plot in map.PlotsOf(Tile.Silo))
            Stand(plot.Center, plot.Size, b => Freight.Silos(b, style));
        foreach (var plot in map.PlotsOf(Tile.Carousel))
            Stand(plot.Center, plot.Size * 0.6f, b => Resort.Carousel(b, style));
        foreach (var plot in map.PlotsOf(Tile.BigWheel))
            Stand(plot.Center, plot.Size, b => Landmarks.BigWheel(b, style));
        // DressCell gives flowers, containers and wagons a shape but no footprint, and has no case
        // for pools. Their cells are merged into plots here, so that a run of them is blocked as
        // one piece.
        foreach (
            var plot in Plot.Cover(
                map.Cells.Where(cell => map[cell] is Tile.Flowers or Tile.Containers or Tile.Wagon or Tile.Pool)
            )
        )
            scenery.Block(plot.Center, plot.Size, 3);
    }

    /// <summary>
    /// A tile without a case, or whose guard fails, is left bare. The order of the cases does not
    /// matter, as each names different tiles.
    /// </summary>
    private void DressCell(Cell cell, Vector3 at, int seed)
    {
        // The remainder keeps the index in range whatever the seed, but needs at least one accent.
        var accent = style.Accents[seed % style.Accents.Length];
        switch (map[cell])
        {
            case Tile.Tree:
                Stand(
                    at,
                    new(0.7f),
                    b => Greenery.Tree(b, style, seed, 1.15f, isDistant: map.TurfAt(cell) < 0),
                    isTree: true
                );
                break;
            case Tile.Planter:
                Stand(at, new(1.3f), b => Greenery.PlantedTree(b, style, seed, 0.95f), isTree: true);
                break;
            case Tile.Flowers:
                scenery.Add(at, b => Greenery.FlowerBed(b, style, seed));
                break;
            case Tile.Stall:
                Stand(ClearOfShopFront(cell), new(2.3f, 1.2f), b => Landmarks.Stall(b, accent, seed));
                break;
            case Tile.Cafe:
                Stand(ClearOfShopFront(cell), new(1.2f), b => Landmarks.CafeTable(b, accent));
                break;
            case Tile.Parasol:
                Stand(at, new(0.4f), b => Landmarks.BeachSpot(b, accent));
                break;
            case Tile.Statue:
                Stand(at, new(1.7f), b => Landmarks.Statue(b, style));
                break;
            case Tile.Containers:
                // A stack is allowed only where the cell to the north is neither walkable nor a
                // building or lot, so nothing that matters is hidden behind it.
                scenery.Pile(
                    at,
                    b =>
                        Waterfront.Containers(
                            b,
                            style,
                            seed,
                            mayStack: !map.IsWalkable(cell + Cell.North) && !FacesShop(cell)
                        )
                );
                scenery.Occlude(at, new(3.1f));
                break;
            case Tile.Wagon:
                scenery.Pile(at, b => Freight.Wagon(b, accent, seed));
                scenery.Occlude(at, new(3, 1.8f));
                break;
            case Tile.Cargo:
                Stand(at, new(2), b => Freight.Cargo(b, accent, seed));
                break;
            case Tile.NeonSign:
                Stand(at, new(2, 0.6f), b => Resort.NeonSign(b, style, seed));
                scenery.LightUp(at, 4);
                break;
            case Tile.Median:
                PlantMedian(cell, seed);
                break;
            // The guard covers all four tiles, so a reserved or unwalkable cell of any of them
            // stays empty.
            case Tile.Sand
            or Tile.Boardwalk
            or Tile.Plaza
            or Tile.Lawn when map.IsWalkable(cell) && !reserved.Contains(at):
                FurnishOpenGround(cell, seed);
                break;
            case Tile.Crane:
                Stand(at, new(2), b => Waterfront.Crane(b, map[cell + Cell.West].IsLand ? 20 : 90));
                break;
            case Tile.Lighthouse:
                Stand(at, new(2.6f), Waterfront.Lighthouse);
                break;
            // About one water cell in twelve passes the seed test. It must also lie within 4 of a
            // turf and have water on its four sides, which keeps buoys near the shore but off the
            // quays.
            case Tile.Water
                when seed % 12 == 0
                    && map.Turfs.Any(turf => turf.DistanceTo(cell) < 4)
                    && Cell.Directions.All(side => map[cell + side] == Tile.Water):
                scenery.Add(at.WithY(CityPlan.WaterLevel), b => Waterfront.Buoy(b, accent));
                break;
            case Tile.Boat:
                // With land to the east or west the boat lies along z, parallel to the quay.
                // Otherwise it is turned by 70 to 109 degrees, roughly along x.
                scenery.Add(
                    Moored(cell).WithY(CityPlan.WaterLevel),
                    b => Waterfront.Boat(b, accent, seed),
                    IsBesideQuay(cell) ? 180 : 70 + seed % 40
                );
                break;
            // Cells whose neighbours belong to another turf are left clear, so nothing is set on
            // the line between two turfs.
            case Tile.Pavement
                when !reserved.Contains(at) && Cell.Directions.All(side => map.TurfAt(cell + side) == map.TurfAt(cell)):
                FurnishPavement(cell, seed);
                break;
        }
    }

    /// <summary>Whether the cell lies before the front of a building, under its awning and sign.</summary>
    private bool FacesShop(Cell cell) => map[cell + Cell.North] is { IsBuilding: true } or Tile.Lot;

    /// <summary>A parasol or a stall's canopy before a shop stands back from it, out from under its awning.</summary>
    private Vector3 ClearOfShopFront(Cell cell) =>
        FacesShop(cell) ? cell.Center + Cell.South.Center / Cell.Size * AwningReach : cell.Center;

    /// <summary>
    /// A boat is longer than a cell and the quays stand a little out over the water, so it lies off the land on
    /// every side that has some.
    /// </summary>
    private Vector3 Moored(Cell cell) =>
        Cell
            .Directions.Where(side => map[cell + side].IsLand)
            .Aggregate(cell.Center, (at, side) => at - side.Center / Cell.Size * Berth);

    private bool IsBesideQuay(Cell cell) => map[cell + Cell.East].IsLand || map[cell + Cell.West].IsLand;

    private void Stand(Vector3 at, Vector2 footprint, Action<MeshBuilder> shape, bool isTree = false)
    {
        // Only a spot inside a turf goes through scenery.Stand. Elsewhere the shape is added and
        // its footprint barred separately, and isTree has no effect.
        if (map.Turfs.Any(turf => turf.Area.Contains(at.XZ())))
            scenery.Stand(at, footprint, shape, isTree: isTree);
        else
        {
            scenery.Add(at, shape);
            scenery.Bar(at, footprint);
        }
    }

    private void PlantMedian(Cell cell, int seed)
    {
        // Parity alternates trees and hedges along a median, whichever way it runs.
        if ((cell.X + cell.Z) % 2 == 0)
        {
            Put(cell.Center, b => Greenery.Tree(b, style, seed, 0.85f), body: Post);
            return;
        }
        // The hedge is 3 long on its own x. A road to the north means that the median runs along
        // x, and 180 keeps it so; otherwise 90 turns it along z. The bar below must take the same
        // yaw to match.
        var (hedge, yaw) = (new Vector2(3, 1.3f), map.IsRoad(cell + Cell.North) ? 180 : 90);
        scenery.Add(cell.Center, b => Greenery.Shrubbery(b, style, hedge, seed), yaw);
        scenery.Bar(cell.Center, hedge, yaw);
    }

    /// <summary>Things stand against whatever closes the ground in, and leave the way through it free.</summary>
    private void FurnishOpenGround(Cell cell, int seed)
    {
        // The first closed side found is the one used. Sand gets its find whether closed in or
        // not, with no bar; other ground is furnished for two seeds in three, and not at all when
        // open on every side.
        var closed = Array.FindAll(Cell.Directions, side => !map.IsWalkable(cell + side));
        if (map[cell] == Tile.Sand)
            scenery.Add(cell.Center, b => Resort.BeachFind(b, style, seed), 150 + seed % 60);
        else if (closed is [var side, ..] && seed % 3 != 0)
            Put(
                cell.Center + side.Center * 0.28f,
                map[cell] == Tile.Boardwalk ? b => Furniture.Tackle(b, seed) : b => Furniture.Any(b, style, seed),
                body: Furnishing
            );
    }

    /// <summary>
    /// Kerbside things stop cars alone: a running figure must not snag on every post, but a car that ran through a
    /// lamp would read as a fault.
    /// </summary>
    private void FurnishPavement(Cell cell, int seed)
    {
        // The number of road sides decides what stands here: none leaves the cell bare, one makes
        // a kerb, two a corner and more a lamp in the middle. A kerb at a crossing or a driveway
        // is kept free.
        var kerbs = Cell.Directions.Where(side => map.IsRoad(cell + side)).ToList();
        // road.X has opposite signs on the two sides of a road running along z, so their signs are
        // shifted opposite ways and stand on either side of the rails.
        if (map.HasLevelCrossing(cell) && kerbs is [var road])
            Put(
                cell.Center + road.Center * 0.3f + Vectors.Forward * road.X * 1.3f,
                b => Freight.CrossingSign(b, style),
                body: Post
            );
        else if (kerbs.Count > 2)
            PutLamp(cell.Center);
        else if (kerbs.Count == 2)
            FurnishCorner(
                cell.Center + (kerbs[0] + kerbs[1]).Center * 0.37f,
                facesCamera: kerbs.Contains(Cell.South),
                seed
            );
        else if (kerbs is [var kerb] && !map.HasCrossing(cell, kerb) && !IsDriveway(cell - kerb, kerb))
            FurnishKerb(cell, kerb, seed);
    }

    /// <summary>
    /// Takes the cell behind the pavement, away from the road. A hideout counts only at a southern
    /// kerb and where the cell and two on either side of it are all hideout, which keeps the gap to
    /// the middle of its front. A lot counts when a taken site lies less than a cell away.
    /// </summary>
    private bool IsDriveway(Cell cell, Cell kerb) =>
        map[cell] is Tile.Parking or Tile.Entrance
        || (kerb == Cell.South && new Plot(cell + Cell.West * 2, 5, 1).Cells.All(part => map[part] == Tile.Hideout))
        || (map[cell] == Tile.Lot && takenLots.Any(site => Vector3.Distance(site, cell.Center) < Cell.Size));

    private void FurnishCorner(Vector3 at, bool facesCamera, int seed)
    {
        // Among corners with a road to the south, seed 4 shows go, seed 6 shows a light that is
        // not at go, and odd seeds get a lamp.
        if (facesCamera && seed % 2 == 0)
            Put(at, b => Furniture.TrafficLight(b, style, showsGo: seed % 4 == 0), body: Post);
        else
            PutLamp(at);
    }

    private void FurnishKerb(Cell cell, Cell kerb, int seed)
    {
        var spot = cell.Center + kerb.Center * 0.28f;
        scenery.AddFloor(spot, b => Greenery.Verge(b, style, cell.Dice(2)), kerb.Yaw);
        // Counts cells along the kerb, wrapped so that negative coordinates give a remainder that
        // is not negative. As 660 is a multiple of 4, wrapping does not break the run of four. The
        // 2 shifts one side of the road: at X = 4 one kerb gets 4, a lamp, and the one facing it
        // gets 6, a tree.
        var along = (int)Maths.Repeat(kerb.X == 0 ? cell.X : cell.Z, 660) + (kerb.X + kerb.Z > 0 ? 0 : 2);
        // Tested from the eastern kerb alone, so that a string is hung once and not from both
        // ends. Pavement three cells on means a road two cells wide, whose middle is 1.5 cells
        // away. The kerb is still furnished below.
        if (
            kerb == Cell.East
            && cell.Z % 5 == 0
            && map.IsPavement(cell + kerb * 3)
            && style.Architecture != Architecture.Brick
        )
            scenery.Add(
                cell.Center + kerb.Center * 1.5f + Vectors.Forward * 1.3f,
                b => Canopies.Bunting(b, 2 * Cell.Size + 0.9f, style.Accents, style.HasNeon)
            );

        // Remainder 0 is a lamp, 2 a planted tree, and 1 and 3 other furniture, so lamps stand
        // four cells apart.
        if (along % 4 == 0)
            PutLamp(spot);
        else if (along % 4 == 2)
        {
            // The same scale goes to the shape and its footprint, so that cars meet the planter
            // where it is seen.
            var scale = kerb == Cell.North ? 0.62f : 0.76f;
            Put(spot, b => Greenery.PlantedTree(b, style, seed, scale), body: new(Greenery.PlanterSize * scale));
        }
        else
            Put(
                spot,
                b => Furniture.Any(b, style, along + Math.Abs(cell.X + cell.Z) * 2),
                Furnishing,
                kerb.X == 0 ? 180 : kerb.Yaw + 180
            );
    }

    private void PutLamp(Vector3 at)
    {
        // Lamps cast light on the scene only in a style with neon.
        Put(at, b => Furniture.Lamp(b, style), body: Post);
        if (style.HasNeon)
            scenery.LightUp(at, 4.2f);
    }

    /// <summary>
    /// The body is turned by the same yaw as the shape, so a long footprint follows its bench. The
    /// occluded patch is a fixed 0.25, whatever the body.
    /// </summary>
    private void Put(Vector3 at, Action<MeshBuilder> shape, Vector2 body, float yaw = 180)
    {
        scenery.Add(at, shape, yaw);
        scenery.Occlude(at, new(0.25f), 0.5f);
        scenery.Bar(at, body, yaw);
    }
}
