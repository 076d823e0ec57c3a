/*
 * Builds plants from blobs, discs and single faces, and sets them in planters, beds, gardens and
 * verges. The larger layouts are put together from Bush, Flower and Pickets, and Tree hands over
 * to Palm in a town with neon. Variation comes only from the seed or dice that a caller passes in,
 * so the number and order of draws decide how a layout looks. Colours come from the style, apart
 * from petals, wood and fences.
 */
namespace Tobble.Content;

/// <summary>Trees, hedges and flowers.</summary>
internal static class Greenery
{
    /// <summary>
    /// Shared by flower beds, shrubberies and verges, which wrap or draw an index into it.
    /// </summary>
    private static readonly Paint[] Petals = [0xFF6FA8, 0xFFE14D, Palette.White, 0xFF7A59, 0xC79BFF];

    public static void Tree(MeshBuilder b, CityStyle style, int seed, float scale, bool isDistant = false)
    {
        var (below, above) = style.Foliage[seed % style.Foliage.Length];
        // The last factor varies the size in five steps from 0.92 to 1.08; seed 7 gives 0.92 + 2 *
        // 0.04 = 1. The seed must not be negative, as it also indexes the foliage.
        using var frame = b.At(default, seed * 50, scale: scale * (0.92f + seed % 5 * 0.04f));
        if (style.HasNeon)
        {
            Palm(b, below, above);
            return;
        }
        b.Lathe(default, Palette.WoodDark, 6, (0.3f, 0), (0.18f, 0.3f), (0.14f, 1.8f));
        // Opened after the trunk, so that only the crown moves. Each blob gets its own seed, or
        // the clumps would share one form.
        using var wind = b.Swaying(0.07f);
        b.Blob(new(0, 2.4f, 0), 1.1f, below, above, seed, isDistant ? 7 : 9);
        b.Blob(new(0.7f, 1.9f, 0.25f), 0.72f, below, above, seed + 1, 6);
        b.Blob(new(-0.6f, 1.95f, -0.35f), 0.76f, below, above, seed + 2, 6);
        // A distant tree saves this clump and some detail in the main one. A palm returns earlier
        // and ignores the flag.
        if (!isDistant)
            b.Blob(new(-0.15f, 1.8f, 0.7f), 0.6f, below, above, seed + 3, 6);
    }

    /// <summary>The width of a planter's kerb at a scale of one.</summary>
    public const float PlanterSize = 1.5f;

    public static void PlantedTree(MeshBuilder b, CityStyle style, int seed, float scale)
    {
        b.Flat(new(0, 0.17f, 0), 1.15f * scale, 1.15f * scale, style.Grass);
        // The kerb's width follows the scale but its height stays 0.16, just under the grass at
        // 0.17.
        b.Block(new(0, 0.08f, 0), new Vector3(PlanterSize * scale).WithY(0.16f), style.Trim);
        Tree(b, style, seed, scale);
    }

    public static void Tuft(MeshBuilder b, Vector3 at, Paint paint)
    {
        foreach (var side in MeshBuilder.Sides)
            b.Face(
                paint,
                at + new Vector3(side * 0.07f - 0.07f, 0, 0),
                at + new Vector3(side * 0.13f, 0.14f, 0.2f),
                at + new Vector3(side * 0.07f + 0.07f, 0, 0)
            );
    }

    public static void Bush(MeshBuilder b, CityStyle style, Vector3 at, float radius, int seed) =>
        b.Blob(at + Vectors.Up * radius * 0.55f, radius, style.Foliage[0].Below, style.Foliage[0].Above, seed, 6);

    public static void Hedge(MeshBuilder b, CityStyle style, float length)
    {
        var leaf = style.Grass.Mixed(Palette.LeafDark, 0.6f);
        b.Block(new(0, 0.15f, 0), new(length, 0.3f, 0.8f), style.Trim);
        // Each third is 0.1 longer than its share, so neighbours overlap: a length of 3 gives
        // boxes 1.1 wide, centred at -1, 0 and 1.
        for (var i = -1; i <= 1; i++)
            b.Box(
                new(i * length / 3, 0.65f, 0),
                new(length / 3 + 0.1f, 0.85f, 0.7f),
                leaf.Shaded(i == 0 ? 1.08f : 1),
                0.2f
            );
    }

    /// <summary>Fills a cell, inside a picket fence.</summary>
    public static void FlowerBed(MeshBuilder b, CityStyle style, int seed)
    {
        var dice = new Rng((ulong)seed);
        Pickets(b, new(Cell.Size - 0.3f));
        Bush(b, style, new(-0.6f, 0, -0.6f), 0.75f, seed);
        Bush(b, style, new(0.65f, 0, -0.5f), 0.55f, seed + 1);
        for (var i = 0; i < 8; i++)
        {
            // Two rows of four, with only x jittered. Each row has a single colour: seed 4 takes
            // petals 4 in front of the bushes and 0 in the next row.
            var at = new Vector3((i % 4 - 1.5f) * 0.66f + dice.Range(-0.1f, 0.1f), 0, 0.35f + i / 4 * 0.6f);
            Flower(b, at, Petals[(seed + i / 4) % Petals.Length]);
        }
    }

    /// <summary>The strip behind a row of buildings, which keeps the pavement beyond it in sight.</summary>
    public static void BackGarden(MeshBuilder b, CityStyle style, Vector2 size, Rng dice)
    {
        b.Flat(new(0, 0.03f, 0), size.X, size.Y, style.Grass);
        Pickets(b, size - new Vector2(0.2f));
        // Bushes keep to the -z edge, from 1 inside one end to at least 0.7 short of the other. A
        // garden 1.7 wide or less gets none.
        for (var x = 1 - size.X / 2; x < size.X / 2 - 0.7f; x += dice.Range(1.2f, 2.2f))
            Bush(b, style, new(x, 0, 0.9f - size.Y / 2), dice.Range(0.5f, 0.7f), dice.Range(0, 99));
    }

    /// <summary>A low, kerbed bed along x.</summary>
    public static void Shrubbery(MeshBuilder b, CityStyle style, Vector2 size, int seed)
    {
        b.Flat(new(0, 0.15f, 0), size.X - 0.24f, size.Y - 0.24f, style.Grass);
        b.Block(new(0, 0.07f, 0), size.OnGround(0.14f), style.Trim);
        // Setting the lowest bit makes the count odd, so that a bush stands at both ends. A length
        // of 5 gives 4, then 5: three bushes and two flowers. Below 1.1 a single bush stands in
        // the middle.
        var count = (int)(size.X / 1.1f) | 1;
        for (var i = 0; i < count; i++)
        {
            var at = new Vector3((i - (count - 1) / 2f) * size.X / count, 0.12f, 0);
            if (i % 2 == 0)
                Bush(b, style, at, size.Y * 0.5f, seed + i);
            else
                Flower(b, at, Petals[Math.Abs(seed + i) % Petals.Length]);
        }
    }

    /// <summary>The strip along x that kerbside things stand on: turf, or setts in a town of brick.</summary>
    public static void Verge(MeshBuilder b, CityStyle style, Rng dice)
    {
        const float Depth = 1.05f;
        if (style.Architecture == Architecture.Brick)
        {
            for (var i = -2; i <= 2; i++)
                b.Flat(
                    new(i * Cell.Size / 5, 0.014f, 0),
                    Cell.Size / 5 - 0.06f,
                    Depth,
                    style.Verge.Shaded(dice.Range(0.93f, 1.07f))
                );
            return;
        }
        for (var i = 0; i < 3; i++)
            b.Disc(new(dice.Range(-1.6f, 1.6f), 0.05f, dice.Range(-0.35f, 0.35f)), 0.11f, dice.Pick(Petals), 5);
        b.Flat(new(0, 0.02f, 0), Cell.Size - 0.2f, Depth - 0.1f, style.Verge);
        // This darker sheet reaches 0.1 further on each side than the turf just above it, and so
        // shows as a border.
        b.Flat(new(0, 0.014f, 0), Cell.Size, Depth + 0.1f, style.Verge.Shaded(0.82f));
    }

    private static void Flower(MeshBuilder b, Vector3 at, Paint petals)
    {
        b.Disc(at + Vectors.Up * 0.36f, 0.07f, Palette.Orange, 4);
        b.Disc(at + Vectors.Up * 0.34f, 0.21f, petals, 6);
        // A cone of leaves, wider than the petals, whose tip ends just under them.
        b.Lathe(at, 0x35B04E, 5, (0.33f, 0), (0, 0.33f));
    }

    private static void Pickets(MeshBuilder b, Vector2 size)
    {
        foreach (var side in MeshBuilder.Sides)
        {
            // Rounds down and then spreads count + 1 pickets evenly, so the first and last stand
            // on the corners. A width of 4 gives 10 steps of 0.4. The width must be at least 0.38,
            // or count is 0 and the division yields no position.
            var count = (int)(size.X / 0.38f);
            for (var i = 0; i <= count; i++)
            {
                using var frame = b.At(new((i - count / 2f) * size.X / count, 0, side * size.Y / 2), pitch: -6);
                b.Face(
                    Palette.White,
                    new(0.11f, 0, 0),
                    new(0.11f, 0.62f, 0),
                    new(0, 0.78f, 0),
                    new(-0.11f, 0.62f, 0),
                    new(-0.11f, 0, 0)
                );
            }
            b.Panel(new(0, 0.4f, side * size.Y / 2 - 0.06f), size.X, 0.1f, Palette.Trim);
            b.Block(new(side * size.X / 2, 0.48f, 0), new(0.08f, 0.1f, size.Y), Palette.Trim);
            for (var z = 0.55f - size.Y / 2; z < size.Y / 2 - 0.2f; z += 0.7f)
                b.Block(new(side * size.X / 2, 0.35f, z), new(0.13f, 0.7f, 0.2f), Palette.White);
        }
    }

    private static void Palm(MeshBuilder b, Paint below, Paint above)
    {
        var top = Vector3.Zero;
        for (var i = 0; i < 5; i++)
        {
            // The square of i bends the trunk more towards the top. Segments are 0.66 high but
            // step by 0.62, so they overlap. After the loop, top holds the foot of the last
            // segment, from which the crown is placed.
            top = new Vector3(0.022f * i * i, i * 0.62f, 0);
            b.Lathe(top, i % 2 == 0 ? 0xC98A5A : 0xB5764C, 5, (0.14f, 0), (0.22f, 0.66f));
        }
        using var wind = b.Swaying(0.1f);
        for (var i = 0; i < 8; i++)
        {
            // Eight fronds go round the circle, tilted by -14 and 6 degrees in turn so that
            // neighbours do not lie level.
            using var frame = b.At(top + Vectors.Up * 0.66f, i * 45, i % 2 * 20 - 14);
            var (spine, tip) = (new Vector3(0, 0.38f, 0.85f), new Vector3(0, -0.2f, 1.8f));
            var (left, right) = (new Vector3(-0.36f, 0.16f, 0.85f), new Vector3(0.36f, 0.16f, 0.85f));
            var (light, dark) = (below.Mixed(above, 0.9f - i % 2 * 0.3f), below.Mixed(above, 0.55f - i % 2 * 0.3f));
            // The spine is higher than both edges, so each frond is a ridge with a light and a
            // dark half. The corners of all four faces run the same way round seen from above;
            // keep that order when changing them.
            b.Face(light, default, left, spine);
            b.Face(light, spine, left, tip);
            b.Face(dark, default, spine, right);
            b.Face(dark, spine, tip, right);
        }
    }
}
