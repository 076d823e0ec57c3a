/*
 * Covers the map's cells with floor, each drawn around its own centre. Lay first gives scenery the
 * land as support, then adds what spans plots and, through LayCell, one surface per cell outside
 * the pools. LayCell picks Speckle, Pave, Mow or Ripple by the tile's floor. Overlapping flats are
 * kept a thousandth or more apart in height so that they do not flicker, and RoadKit's paint
 * relies on the height of the road laid here.
 */
namespace Tobble.Content;

/// <summary>Lays a city's roads, paving, lawns and water.</summary>
internal sealed class GroundKit(CityMap map, CityStyle style, Scenery scenery)
{
    private const float Size = Cell.Size;

    public void Lay()
    {
        foreach (var plot in Plot.Cover(map.Cells.Where(cell => map[cell].IsLand)))
            scenery.Support(plot.Area);
        foreach (var cell in map.Cells.Where(map.HasLevelCrossing))
            scenery.AddFloor(cell.Center, b => Freight.Track(b, hasSleepers: false));
        foreach (var pool in map.PlotsOf(Tile.Pool))
            scenery.AddFloor(pool.Center, b => Resort.Pool(b, style, pool.Size));
        // Pool cells are left out because the pool's own shape, added above, covers its whole
        // plot.
        foreach (var cell in map.Cells.Where(cell => map[cell] != Tile.Pool))
            scenery.AddFloor(cell.Center, b => LayCell(b, cell));
        foreach (var court in map.PlotsOf(Tile.Corner))
            scenery.AddFloor(court.Center, b => Courts.Paint(b, style, court.First.Dice()));
        foreach (var bay in map.PlotsOf(Tile.Parking, widest: 2, deepest: 1))
            scenery.AddFloor(bay.Center, Courts.ParkingBay);
    }

    private static Vector3 Scatter(Rng dice, float height) =>
        new(dice.Range(-1.4f, 1.4f), height, dice.Range(-1.4f, 1.4f));

    /// <summary>
    /// Each patch lies 0.001 above the last. On a road at -0.06, four patches end at -0.053, which
    /// must stay below RoadKit's wear at -0.049 and paint at -0.045.
    /// </summary>
    private static void Speckle(MeshBuilder b, Rng dice, Paint paint, float level, int count)
    {
        for (var i = 0; i < count; i++)
            b.Flat(
                Scatter(dice, level + 0.004f + i * 0.001f),
                dice.Range(0.2f, 0.6f),
                dice.Range(0.14f, 0.3f),
                paint.Shaded(i % 2 == 0 ? 0.94f : 1.06f)
            );
        b.Flat(Vectors.Up * level, Size, Size, paint);
    }

    private static void Pave(MeshBuilder b, Cell cell, (Paint Light, Paint Dark) paints, int across, int along)
    {
        var (dice, width, depth) = (cell.Dice(), Size / across, Size / along);
        for (var x = 0; x < across; x++)
        for (var z = 0; z < along; z++)
        {
            // Counting tiles across the whole map, and not within the cell, lets the chequer run
            // on over cell borders. With 3 across, the last tile of cell 0 counts 2, light, and
            // the first of cell 1 counts 3, dark.
            var paint = (cell.X * across + x + cell.Z * along + z) % 2 == 0 ? paints.Light : paints.Dark;
            b.Flat(
                new((x + 0.5f) * width - Size / 2, 0, (z + 0.5f) * depth - Size / 2),
                width - 0.06f,
                depth - 0.07f,
                paint.Shaded(dice.Range(0.985f, 1.015f))
            );
        }
        // Shows through the gaps between the tiles as dark joints.
        b.Flat(new(0, -0.01f, 0), Size, Size, paints.Dark.Shaded(0.87f));
    }

    private void LayCell(MeshBuilder b, Cell cell)
    {
        var dice = cell.Dice();
        // A stall with sand on both its west and east stands on sand, so that the beach is not
        // broken by a square of other floor.
        var isOnSand =
            map[cell] == Tile.Stall
            && map[cell + Cell.West].Floor == Tile.Sand
            && map[cell + Cell.East].Floor == Tile.Sand;
        switch (isOnSand ? Tile.Sand : map[cell].Floor)
        {
            case Tile.Road:

                Speckle(b, dice, style.Road, RoadKit.Level, 4);
                break;
            case Tile.Pavement:
                Strew(b, dice, 0.008f);
                Pave(
                    b,
                    cell,
                    style.Pavement,
                    style.Architecture == Architecture.Brick ? 2 : 3,
                    style.Architecture == Architecture.Brick ? 5 : 3
                );
                break;
            // A plaza floor under a building fails the guard and falls to the default, which lays
            // plain grass.
            case Tile.Plaza when !map[cell].IsBuilding:
                // The turf's number wraps round the list: with 3 plazas, turf 4 takes the second.
                // It must not be negative, as the remainder would be too.
                var plaza = style.Plazas[map.TurfAt(cell) % style.Plazas.Length];
                Strew(b, dice, 0.001f);
                Pave(b, cell, (plaza, plaza.Shaded(0.95f)), 2, 4);
                break;
            case Tile.Rails:
                Freight.Track(b, hasSleepers: true);
                Speckle(b, dice, 0xB3A6C9, 0, 6);
                break;
            // Comes before the plain parking case, which takes every other parking floor. The
            // ground is looked up by turf, so a hideout must lie in one.
            case Tile.Parking when map[cell] == Tile.Hideout:
                Speckle(b, dice, style.Hideouts[map.TurfAt(cell)].Ground, -0.012f, 3);
                break;
            case Tile.Parking:
                Pave(b, cell, (style.Yard, style.Yard.Shaded(0.95f)), 2, 2);
                break;
            case Tile.Boardwalk:
                Pave(b, cell, (0xE8AE6A, 0xDC9C58), 1, 6);
                break;
            case Tile.Sand:
                Speckle(b, dice, 0xFFE3A8, 0, 6);
                break;
            case Tile.Water:
                Ripple(b, dice);
                break;
            default:
                Mow(b, cell);
                break;
        }
    }

    private void Mow(MeshBuilder b, Cell cell)
    {
        var dice = cell.Dice();
        // Counts down from 8, giving flowers at 6 and 3 and tufts at the other six. Under
        // buildings and outside the turfs it starts at 0 and adds none.
        for (var i = map[cell].IsBuilding || map.TurfAt(cell) < 0 ? 0 : 8; i > 0; i--)
            if (i % 3 == 0)
                b.Disc(Scatter(dice, 0.06f), 0.1f, dice.Chance(0.5f) ? Palette.White : Palette.MarkingYellow, 5);
            else
                Greenery.Tuft(b, Scatter(dice, 0), style.Grass.Shaded(0.8f));
        // The two halves are shaded 0.975 and 1.025, and as each cell repeats this, the lawn is
        // striped like mown grass.
        foreach (var side in MeshBuilder.Sides)
            b.Flat(new(side * Size / 4, 0, 0), Size / 2, Size, style.Grass.Shaded(1 + side * 0.025f));
    }

    private void Ripple(MeshBuilder b, Rng dice)
    {
        for (var i = 0; i < 3; i++)
        {
            // The frame closes at the end of each pass, so the ripples sway while the water below
            // them stays still.
            using var drift = b.Swaying(0.45f);
            var paint = i == 2 ? style.Water.Shaded(0.92f) : style.Water.Mixed(Palette.White, i == 0 ? 0.55f : 0.22f);
            b.Flat(
                Scatter(dice, CityPlan.WaterLevel + 0.05f - i * 0.01f),
                dice.Range(0.5f, 1.3f) * (1 + i * 0.5f),
                0.13f + i * 0.08f,
                paint
            );
        }
        b.Flat(Vectors.Up * CityPlan.WaterLevel, Size, Size, style.Water);
    }

    private void Strew(MeshBuilder b, Rng dice, float level)
    {
        // Three cells in ten get a heap of five scraps, each 0.001 above the last. Scaling by 0.6
        // draws the heap's middle to within 0.84 of the cell's.
        var (heap, count) = (Scatter(dice, level) * new Vector3(0.6f, 1, 0.6f), dice.Chance(0.3f) ? 5 : 0);
        for (var i = 0; i < count; i++)
            using (b.At(heap + (dice.InsideUnitCircle * 0.8f).OnGround(i * 0.001f), dice.Range(0, 180)))
                b.Face(
                    dice.Pick(style.Litter),
                    new(0, 0, -0.15f),
                    new(-0.08f, 0, 0),
                    new(0, 0, 0.15f),
                    new(0.08f, 0, 0)
                );
    }
}
