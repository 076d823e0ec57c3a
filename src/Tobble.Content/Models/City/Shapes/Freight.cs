/*
 * Builds the shapes of a port's goods yard by adding solids to the MeshBuilder that each method is
 * given. Shapes are laid out around the builder's current frame, with y as the height above the
 * ground, so a caller sets the frame first. Wagon and Cargo choose one of three loads from the
 * seed and leave repeated parts to Log and Drum, as Silos does with Ladder. No state is kept
 * between calls.
 */
namespace Tobble.Content;

/// <summary>A port's railway, which runs along x, and the goods that wait beside it.</summary>
internal static class Freight
{
    /// <summary>
    /// Distance between the centres of the two rails. Sleepers are 0.9 longer, so they stick out
    /// 0.45 beyond each centre.
    /// </summary>
    private const float Gauge = 1.4f;

    public static void Track(MeshBuilder b, bool hasSleepers)
    {
        foreach (var side in MeshBuilder.Sides)
        {
            b.Flat(new(0, 0.045f, side * Gauge / 2), Cell.Size, 0.13f, Palette.Chrome);
            // The dark strip is twice as wide as the rail, 0.01 lower and shifted 0.05 towards -z,
            // so 0.115 of it shows on that side and only 0.015 on the other.
            b.Flat(new(0, 0.035f, side * Gauge / 2 - 0.05f), Cell.Size, 0.26f, Palette.Slate);
        }
        // The flag is part of the loop condition, so without sleepers the body never runs. Steps
        // of a fifth of a cell leave half a step at each end, which keeps the spacing even from
        // one cell of track to the next.
        for (var i = -2; hasSleepers && i <= 2; i++)
            b.Flat(
                new(i * Cell.Size / 5, 0.02f, 0),
                0.36f,
                Gauge + 0.9f,
                Palette.WoodDark.Shaded(i % 2 == 0 ? 1.1f : 1)
            );
    }

    /// <summary>The crossed boards and twin lights that warn of a railway over the street.</summary>
    public static void CrossingSign(MeshBuilder b, CityStyle style)
    {
        b.Lathe(default, style.Iron, 6, (0.2f, 0), (0.09f, 0.2f), (0.07f, 2.5f));
        b.Block(new(0, 1.75f, 0.08f), new(0.9f, 0.16f, 0.1f), Palette.Charcoal);
        foreach (var side in MeshBuilder.Sides)
        {
            b.Ball(new(side * 0.36f, 1.75f, 0.16f), 0.13f, Paint.Glow(0xFF3B4E), 6);
            // The frame ends with each pass, so the second board is rolled from upright and not
            // from the first board's tilt.
            using var board = b.At(new(0, 2.3f, 0.1f), roll: side * 35);
            b.Box(default, new(1.2f, 0.24f, 0.06f), Palette.Red, 0.03f);
            b.Box(new(0, 0, 0.02f), new(1.1f, 0.15f, 0.06f), Palette.White, 0.02f);
        }
    }

    public static void Wagon(MeshBuilder b, Paint paint, int seed)
    {
        b.Block(new(0, 0.5f, 0), new(3.1f, 0.24f, 1.7f), Palette.Slate);
        // Reaches both edges of the cell, so that wagons in neighbouring cells join up.
        b.Block(new(0, 0.45f, 0), new(Cell.Size, 0.14f, 0.3f), Palette.Charcoal);
        foreach (var end in MeshBuilder.Sides)
            b.Rod(new(end * 0.95f, 0.36f, 0.6f), new(end * 0.95f, 0.36f, 0.92f), 0.36f, Palette.Red, 8);
        // Integer division keeps one load for five seeds in a row: 0 to 4 give the tank, 5 to 9
        // the logs, 10 to 14 the heaped box, and 15 starts again.
        switch (seed / 5 % 3)
        {
            case 0:
                b.Rod(new(-1.45f, 1.3f, 0), new(1.45f, 1.3f, 0), 0.78f, paint.Glossy(), 12);
                b.Rod(new(-0.35f, 1.3f, 0), new(0.35f, 1.3f, 0), 0.8f, Palette.Trim, 12);
                b.Cylinder(new(0, 2, 0), 0.3f, 0.22f, Palette.Slate, 8);
                break;
            case 1:
                for (var log = -1; log <= 1; log++)
                    Log(b, log == 0 ? 1.55f : 0.98f, log * 0.42f);
                break;
            default:
                b.Box(new(0, 1.1f, 0), new(2.9f, 1, 1.6f), paint, 0.05f, taperX: 1.08f, taperZ: 1.1f);
                for (var heap = -1; heap <= 1; heap++)
                {
                    b.Blob(new(heap * 0.85f, 1.45f, 0), 0.66f, Palette.Charcoal, Palette.Road, seed + heap, 6);
                    b.Block(new(heap, 1.1f, 0.84f), new(0.14f, 1, 0.12f), paint.Shaded(0.78f));
                }
                break;
        }
    }

    /// <summary>A loaded pallet, 2 m square.</summary>
    public static void Cargo(MeshBuilder b, Paint paint, int seed)
    {
        // A seed of zero or more turns the pallet by -12 to 11 degrees; seed 30 gives 30 % 24 - 12
        // = -6.
        using var frame = b.At(default, seed % 24 - 12);
        b.Block(new(0, 0.09f, 0), new(2.1f, 0.18f, 2), Palette.WoodLight);
        // Nested in the turned frame, this lifts the origin to the pallet's top, so the loads
        // below measure their heights from there.
        using var load = b.At(Vectors.Up * 0.18f);
        switch (seed / 5 % 3)
        {
            case 0:
                for (var drum = 0; drum < 4; drum++)
                    Drum(b, new(drum % 2 * 0.9f - 0.45f, 0, drum / 2 * 0.9f - 0.45f), drum == 2 ? Palette.Gold : paint);
                break;
            case 1:
                b.Box(new(0, 0.55f, 0), new(1.8f, 1.1f, 1.7f), paint, 0.2f, taperX: 0.85f, taperZ: 0.85f);
                foreach (var side in MeshBuilder.Sides)
                    b.Box(new(side * 0.42f, 0.56f, 0), new(0.12f, 1.14f, 1.76f), Palette.Trim, 0.05f, taperZ: 0.85f);
                break;
            default:
                b.Rod(new(-0.5f, 0.8f, 0), new(0.5f, 0.8f, 0), 0.55f, paint.Glossy(), 10);
                foreach (var side in MeshBuilder.Sides)
                    b.Rod(new(side * 0.5f, 0.8f, 0), new(side * 0.68f, 0.8f, 0), 0.82f, Palette.Wood, 12);
                break;
        }
    }

    public static void Drum(MeshBuilder b, Vector3 foot, Paint paint)
    {
        b.Lathe(foot, paint.Glossy(), 8, (0.39f, 0), (0.39f, 0.95f));
        b.Lathe(foot, Palette.Trim, 8, (0.4f, 0.38f), (0.4f, 0.58f));
        // The wall's profile stops at full radius and leaves the top open, so a disc closes it.
        b.Disc(foot + Vectors.Up * 0.95f, 0.39f, paint.Shaded(1.15f), 8);
        b.Disc(foot + new Vector3(0.15f, 0.96f, 0), 0.08f, Palette.Charcoal, 5);
    }

    /// <summary>
    /// Four squat tanks on a plinth two cells square: a concrete pad under each, with a hazard band along the edge
    /// that faces the street, and a ladder up each tank of the front row.
    /// </summary>
    public static void Silos(MeshBuilder b, CityStyle style)
    {
        const float Plinth = 0.3f;
        b.Block(new(0, Plinth / 2, 0), new(6.8f, Plinth, 6.8f), Palette.Slate.Mixed(Palette.Steel, 0.45f));
        for (var pad = 0; pad < 4; pad++)
            b.Flat(
                new(pad % 2 * 3.35f - 1.675f, Plinth + 0.005f, pad / 2 * 3.35f - 1.675f),
                3.2f,
                3.2f,
                Palette.Steel.Shaded(pad is 0 or 3 ? 1.06f : 0.97f)
            );
        // Seventeen stripes of 0.4 make 6.8, the plinth's full width, and the odd count puts
        // yellow at both ends.
        for (var i = 0; i < 17; i++)
            b.Block(
                new(i * 0.4f - 3.2f, Plinth / 2, 3.41f),
                new(0.4f, Plinth - 0.06f, 0.04f),
                i % 2 == 0 ? Palette.MarkingYellow : Palette.Charcoal
            );
        for (var tank = 0; tank < 4; tank++)
        {
            var foot = new Vector3(tank % 2 * 3.2f - 1.6f, Plinth, tank / 2 * 3.2f - 1.6f);
            // Tanks 0 and 1 form the back row at 1.5 high, 2 and 3 the front row at 2.1. The
            // remainder lets a style have fewer than four accents, but not none.
            var (height, band) = (1.5f + tank / 2 * 0.6f, style.Accents[tank % style.Accents.Length]);
            b.Lathe(foot, style.Trim.Glossy(), 14, (1.4f, 0), (1.4f, height));
            b.Lathe(foot, band, 14, (1.42f, height * 0.35f), (1.42f, height * 0.65f));
            b.Lathe(foot, band.Glossy(), 14, (1.48f, height), (0.9f, height + 0.35f), (0, height + 0.5f));
            b.Cylinder(foot + Vectors.Up * height, 0.25f, 0.65f, Palette.Silver, 6);
            // At x 0.5 a wall of radius 1.4 lies at z 1.31, so 1.47 holds the ladder just clear of
            // it and of the band.
            if (tank >= 2)
                Ladder(b, foot + new Vector3(0.5f, 0, 1.47f), height);
        }
    }

    private static void Ladder(MeshBuilder b, Vector3 foot, float height)
    {
        foreach (var side in MeshBuilder.Sides)
            b.Block(foot + new Vector3(side * 0.2f, height / 2, 0), new(0.06f, height, 0.06f), Palette.Silver);
        // The first rung is at 0.3 and the last stays below the top: a height of 2.1 gets six, up
        // to 2.05.
        for (var rung = 0.3f; rung < height; rung += 0.35f)
            b.Block(foot + new Vector3(0, rung, 0), new(0.4f, 0.05f, 0.05f), Palette.Silver);
    }

    private static void Log(MeshBuilder b, float height, float z)
    {
        b.Rod(new(-1.45f, height, z), new(1.45f, height, z), 0.38f, Palette.Wood, 7);
        foreach (var end in MeshBuilder.Sides)
            b.Rod(new(end * 0.8f - 0.06f, height, z), new(end * 0.8f + 0.06f, height, z), 0.4f, Palette.Slate, 7);
    }
}
