/*
 * Adds kerbs, lane paint, crossings and wear over the road surface that GroundKit lays. Mark
 * visits each road cell: MarkRoad works along its sides that have no road beyond, and MarkMeeting
 * paints junctions and bends on squares of two by two. For each side the frame is turned so that
 * +z points at the kerb, which lets the painting methods ignore the compass. Lanes are painted on
 * the footing that a road is two cells wide.
 */
namespace Tobble.Content;

/// <summary>Kerbs a city's roads, and paints what is marked and worn on them.</summary>
internal sealed class RoadKit(CityMap map, CityStyle style, Scenery scenery)
{
    /// <summary>Just enough below the pavements for a kerb to show, and too little for wheels to seem to float.</summary>
    public const float Level = -0.06f;
    /// <summary>
    /// Lies above both the speckles, which end at -0.053, and the wear at -0.049.
    /// </summary>
    private const float PaintLevel = Level + 0.015f;

    private const float Size = Cell.Size;

    public void Mark()
    {
        foreach (var cell in map.Cells.Where(map.IsRoad))
        {
            scenery.AddFloor(cell.Center, b => MarkRoad(b, cell));
            // The pattern matches whatever the plot is and only names it; the test is that its
            // four cells are road.
            if (new Plot(cell, 2, 2) is var square && square.Cells.All(map.IsRoad))
                MarkMeeting(square);
        }
    }

    private void MarkMeeting(Plot square)
    {
        // An arm is a way in which the whole square can move one cell and still be on road. Three
        // or four make a junction. Two that sum to zero are opposite, a straight road, and get no
        // mark.
        var arms = Array.FindAll(Cell.Directions, way => square.Cells.All(cell => map.IsRoad(cell + way)));
        var middle = square.Center.WithY(PaintLevel);
        if (arms.Length > 2)
            scenery.AddFloor(middle, b => RoadMarks.Junction(b, style));
        else if (arms is [var one, var other] && one + other != default)
            scenery.AddFloor(middle, b => RoadMarks.Bend(b, style), (one.Right == other ? one : other).Yaw);
    }

    private void MarkRoad(MeshBuilder b, Cell cell)
    {
        foreach (var side in Cell.Directions.Where(side => !map.IsRoad(cell + side)))
        {
            using var frame = b.At(default, side.Yaw);
            LayKerb(b, cell.Dice(side.X).Chance(0.12f));
            if (map.HasCrossing(cell + side, side * -1))
                PaintZebra(b);
            else if (!map.IsRoad(cell - side * 2))
                PaintLane(b, cell, side);
        }
        if (map.HasLevelCrossing(cell))
            PaintLevelCrossing(b);
    }

    /// <summary>Stop lines on both sides of a railway, which runs along x, and a yellow box over it to keep clear.</summary>
    private static void PaintLevelCrossing(MeshBuilder b)
    {
        foreach (var side in MeshBuilder.Sides)
        {
            b.Flat(new(0, PaintLevel + 0.002f, side * 1.5f), Size, 0.3f, Palette.Marking);
            // Seven dashes a seventh of a cell apart keep the same spacing into the next cell.
            for (var i = -3; i <= 3; i++)
                b.Flat(new(i * Size / 7, PaintLevel + 0.001f, side * 1.1f), 0.22f, 0.5f, Palette.MarkingYellow);
        }
    }

    private void LayKerb(MeshBuilder b, bool isPainted)
    {
        for (var i = -1; i <= 1; i++)
        {
            // Only the two outer stones turn yellow; the middle one stays plain.
            var paint = isPainted && i != 0 ? Palette.MarkingYellow : style.Kerb;
            b.Block(new(i * Size / 3, -0.01f, Size / 2 + 0.06f), new(Size / 3 - 0.05f, 0.15f, 0.34f), paint);
        }
    }

    private static void PaintZebra(MeshBuilder b)
    {
        for (var i = 0; i < 4; i++)
            b.Flat(new(0, PaintLevel, (i - 1.5f) * 0.82f - 0.1f), 2.3f, 0.48f, Palette.Marking);
    }

    /// <summary>The kerb is on the given side, which the frame faces, so traffic here runs along -x.</summary>
    private void PaintLane(MeshBuilder b, Cell cell, Cell kerb)
    {
        // Both lanes share this line, so only the one whose kerb lies towards +x or +z paints it.
        if (kerb.X + kerb.Z > 0)
            foreach (var end in MeshBuilder.Sides)
                b.Flat(new(end * Size / 4, PaintLevel, -Size / 2), 1.05f, 0.18f, style.CentreLine);

        var dice = cell.Dice(1);
        var luck = dice.Value;
        // Looks one cell on along -x, the way the traffic runs, so the stop line comes before the
        // crossing.
        if (map.HasCrossing(cell + kerb - kerb.Right, kerb * -1))
            PaintStop(b);
        else if ((cell.X + cell.Z) % 2 != 0)
            PaintWear(b, dice);
        else if (luck < 0.25f)
            PaintCover(b, new(0, PaintLevel, 0), isRound: true);
        else if (luck < 0.7f)
            PaintCover(b, new(0.5f, PaintLevel, 1.36f), isRound: false);
    }

    private void PaintWear(MeshBuilder b, Rng dice)
    {
        using (b.At(new(0, PaintLevel - 0.004f, 0)))
            RoadMarks.Wear(b, style, dice);
    }

    private static void PaintStop(MeshBuilder b)
    {
        // Turned by -90, +z points along the traffic, so the bar at 1.65 lies ahead of the arrow,
        // whose stem meets its head at -0.1.
        using var frame = b.At(new(0, PaintLevel, -0.1f), -90);
        b.Flat(new(0, 0, 1.65f), 2.9f, 0.24f, Palette.Marking);
        b.Flat(new(0, 0, -0.65f), 0.22f, 1.1f, Palette.Marking);
        b.Face(Palette.Marking, new(-0.42f, 0, -0.1f), new(0, 0, 0.7f), new(0.42f, 0, -0.1f));
    }

    private void PaintCover(MeshBuilder b, Vector3 at, bool isRound)
    {
        var (dark, light) = (style.Road.Shaded(0.76f), style.Road.Shaded(1.18f));
        // The bars lie 0.02 up, above both the light disc at 0.01 and the dark base, which shows
        // round the disc as a rim.
        for (var i = -1; i <= 1; i++)
            b.Flat(at + new Vector3(i * 0.22f, 0.02f, 0), 0.08f, isRound ? 0.55f : 0.3f, isRound ? dark : light);
        if (isRound)
        {
            b.Disc(at + Vectors.Up * 0.01f, 0.45f, light, 14);
            b.Disc(at, 0.56f, dark, 14);
        }
        else
        {
            b.Flat(at, 0.85f, 0.44f, dark);
        }
    }
}
