/*
 * Builds free-standing set pieces around the origin of the current frame, resting on or near
 * height zero. Each public method is complete in itself: it stacks primitive shapes and borrows
 * Canopies where it needs a cover. Colours come from the city's style, an accent passed in, or a
 * seed. Parts are mostly sunk slightly into each other or held slightly apart, so changing one
 * height usually means checking its neighbours.
 */
namespace Tobble.Content;

/// <summary>The larger things on squares, in parks and on the beach.</summary>
internal static class Landmarks
{
    private static readonly Paint[] Produce =
    [
        Palette.Red,
        Palette.Orange,
        0x8FD94A,
        Palette.MarkingYellow,
        Palette.Lilac,
    ];

    /// <summary>
    /// The shape is written for a basin of radius 2 and scaled as a whole, so a radius of 3 also
    /// makes it 1.5 times as tall.
    /// </summary>
    public static void Fountain(MeshBuilder b, CityStyle style, float radius)
    {
        var (water, foam) = (style.Water.Mixed(Palette.Sky, 0.5f), Paint.Glow(0xDDF6FF));
        using var frame = b.At(default, scale: radius / 2);
        b.Lathe(default, style.Trim, 20, (2, 0), (2, 0.34f), (1.93f, 0.42f), (1.72f, 0.42f), (1.68f, 0.2f));
        // Lies 0.02 above the water, at the distance of 1.15 where the eight jets come down.
        b.Ring(new(0, 0.28f, 0), 1.15f, 1.23f, foam, 20);
        b.Disc(new(0, 0.26f, 0), 1.72f, water, 20);
        b.Lathe(
            default,
            style.Trim,
            12,
            (0.4f, 0.2f),
            (0.2f, 0.5f),
            (0.25f, 0.8f),
            (0.8f, 1.05f),
            (0.8f, 1.15f),
            (0.68f, 1.15f)
        );
        b.Disc(new(0, 1.13f, 0), 0.7f, water, 12);
        b.Lathe(default, foam, 8, (0.07f, 1.1f), (0.1f, 1.55f), (0.26f, 1.7f), (0, 1.85f));
        // Each jet falls from the upper bowl's rim, 0.8 out, to the water level of the basin at
        // 0.26.
        for (var i = 0; i < 8; i++)
            using (b.At(default, i * 45))
                b.Rod(new(0, 1.1f, 0.8f), new(0, 0.26f, 1.15f), 0.045f, foam, 4);
    }

    /// <summary>
    /// The seed must not be negative, since it helps index Produce through a remainder. Seed 4
    /// fills the trays from entries 4, 0 and 1.
    /// </summary>
    public static void Stall(MeshBuilder b, Paint accent, int seed)
    {
        b.Block(new(0, 0.42f, 0.1f), new(2.3f, 0.84f, 1.2f), Palette.Wood);
        b.Panel(new(0, 0.42f, 0.71f), 2, 0.5f, accent);
        for (var tray = -1; tray <= 1; tray++)
        {
            b.Block(new(tray * 0.74f, 0.88f, 0.36f), new(0.66f, 0.14f, 0.7f), Palette.WoodLight);
            // The remainder of i picks the column and its whole half picks the row, giving two by
            // two pieces on each tray.
            for (var i = 0; i < 4; i++)
                b.Ball(
                    new(tray * 0.74f + (i % 2 - 0.5f) * 0.3f, 1.02f, 0.2f + i / 2 * 0.3f),
                    0.16f,
                    Produce[(seed + tray + 1) % Produce.Length],
                    5
                );
        }
        foreach (var side in MeshBuilder.Sides)
            b.Block(new(side * 1.1f, 1.2f, -0.4f), new(0.1f, 2.4f, 0.1f), Palette.White);
        using (b.At(new(0, 2.65f, -0.8f)))
            Canopies.Striped(b, 2.7f, 1, accent);
    }

    public static void CafeTable(MeshBuilder b, Paint accent)
    {
        b.Lathe(default, Palette.White, 10, (0.1f, 0), (0.1f, 0.68f), (0.62f, 0.7f), (0.62f, 0.78f), (0, 0.78f));
        // The offset of 60 degrees puts one seat straight behind the table and the other two
        // towards the front corners.
        for (var i = 0; i < 3; i++)
            using (b.At(default, i * 120 + 60))
                b.Cylinder(new(0, 0, 1), 0.26f, 0.45f, accent, 8);
        Canopies.Parasol(b, 1.15f, 2.1f, accent);
    }

    public static void BeachSpot(MeshBuilder b, Paint accent)
    {
        Canopies.Parasol(b, 1.1f, 1.9f, accent);
        using (b.At(new(0.7f, 0.02f, 0.5f), 15))
            for (var i = -2; i <= 2; i++)
                b.Flat(new(0, 0, i * 0.36f), 0.95f, 0.36f, i % 2 == 0 ? Palette.Sky : Palette.White);
        b.Ball(new(-0.9f, 0.26f, 1), 0.27f, Palette.Red.Glossy());
    }

    public static void Statue(MeshBuilder b, CityStyle style)
    {
        var gold = Palette.Gold.Glossy();
        // Every part starts below the top of the one under it, so no gaps show: the plinth ends at
        // 1.25 and the body begins at 1.225, the head at 2.125 and the hat at 2.78.
        b.Box(new(0, 0.15f, 0), new(1.9f, 0.3f, 1.9f), style.Trim);
        b.Box(new(0, 0.75f, 0), new(1.3f, 1, 1.3f), style.Trim, 0.06f, taperX: 0.85f, taperZ: 0.85f);
        b.Box(new(0, 1.7f, 0), new(0.6f, 0.95f, 0.48f), gold, 0.18f, taperX: 1.3f);
        b.Box(new(0, 2.5f, 0), new(0.85f, 0.75f, 0.75f), gold, 0.28f, 2);
        b.Lathe(new(0, 2.78f, 0), gold, 10, (0.62f, 0), (0.6f, 0.06f), (0.38f, 0.08f), (0.33f, 0.42f), (0, 0.4f));
        b.Rod(new(0.35f, 2, 0), new(0.85f, 2.6f, 0.1f), 0.13f, gold);
        b.Rod(new(-0.35f, 2, 0), new(-0.55f, 1.5f, 0.1f), 0.13f, gold);
    }

    public static void BigWheel(MeshBuilder b, CityStyle style)
    {
        const int Cabins = 10;
        // With a rim radius of 3.2 the lowest rim point is at 1.4 and its cabin's underside at
        // about 0.58, clear of the base, whose top is at 0.3.
        var hub = new Vector3(0, 4.6f, 1.5f);
        b.Block(new(0, 0.15f, 0), new(6.8f, 0.3f, 6.8f), style.Iron);
        foreach (var side in MeshBuilder.Sides)
            b.Rod(new(side * 2, 0, 2), hub.WithZ(1.8f), 0.16f, Palette.White);
        b.Ball(hub.WithZ(1.9f), 0.45f, Palette.Gold.Glowing());
        for (var i = 0; i < Cabins; i++)
        {
            var (rim, accent) = (OnRim(i), style.Accents[i % style.Accents.Length]);
            b.Rod(hub, rim, 0.06f, Palette.White, 4);
            // For the last cabin, i + 1 gives a full 360 degrees, which closes the rim at its
            // first point.
            b.Rod(rim, OnRim(i + 1), 0.1f, accent.Glowing(), 4);
            // The offset is added after the rim point has been rotated, so cabins hang upright
            // below the rim all the way round.
            b.Box(rim + new Vector3(0, -0.45f, 0.3f), new(0.85f, 0.75f, 0.7f), accent, 0.2f);
            b.Panel(rim + new Vector3(0, -0.38f, 0.66f), 0.45f, 0.28f, Palette.LitGlass.Glowing());
        }

        Vector3 OnRim(int i) => hub + Rotations.Euler(0, 0, i * 360f / Cabins).Rotate(Vectors.Up * 3.2f);
    }
}
