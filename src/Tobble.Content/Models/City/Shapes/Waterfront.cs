/*
 * Builds the water's edge and what stands or floats beside it. Quay and Railing each fill one
 * cell's length along x, so repeated cells join into a line, while the other public methods build
 * single objects around the origin. Boat layers several calls of Hull before adding a cabin or
 * sails. Floating things wrap their shapes in a sway scope, which also ends on an early return.
 * Where a seed selects paint or form it must not be negative.
 */
namespace Tobble.Content;

/// <summary>Quays, railings, boats and the gear of a port. Edges run along x, with the water towards +z.</summary>
internal static class Waterfront
{
    private const float Length = Cell.Size;
    /// <summary>
    /// Distance from the ground down to the water, so heights near the surface are written as -Drop
    /// plus a little.
    /// </summary>
    private const float Drop = -CityPlan.WaterLevel;

    /// <summary>How far a quay's coping reaches out over the water, and as far back onto the land.</summary>
    public const float CopingReach = 0.25f;

    /// <summary>
    /// One cell's length of quay wall. The coping on top runs on past the cell's edge, or stops short of it, by
    /// <paramref name="left"/> and <paramref name="right"/> (towards -x and +x), so that two quays meeting at a
    /// corner close it without one's coping lying in the other's.
    /// </summary>
    public static void Quay(MeshBuilder b, CityStyle style, bool isTimber, float left = 0, float right = 0)
    {
        var stone =
            style.Architecture == Architecture.Brick
                ? Palette.Brick.Mixed(style.Trim, 0.2f)
                : style.Pavement.Dark.Mixed(Palette.Lilac, 0.25f);
        // Moving the centre by half the difference lets each end change alone: left 0.25 and right
        // 0 add 0.25 towards -x and leave the +x end in place. A negative value stops that end
        // short. The wall below keeps its full cell length either way.
        b.Block(
            new((right - left) / 2, -0.1f, 0),
            new(Length + left + right, 0.3f, 2 * CopingReach),
            isTimber ? Palette.WoodDark : style.Kerb
        );
        // Fifteen panels chequer the wall in two shades, except for the lowest row, which takes
        // one tint along the waterline. The wall stands at 0.1, under the coping's reach of 0.25.
        for (var row = 0; row < 5; row++)
        for (var i = -1; i <= 1; i++)
        {
            var paint = row == 4 ? stone.Mixed(0x2F8F7A, 0.55f) : stone.Shaded((row + i) % 2 == 0 ? 1 : 0.92f);
            b.Panel(new(i * Length / 3, (row + 0.5f) * -Drop / 5, 0.1f), Length / 3, Drop / 5, paint);
        }
        // The two foam strips overlap slightly near 0.5 along z, so they differ in height by 0.01.
        b.Flat(new(0, 0.07f - Drop, 0.3f), Length, 0.45f, Palette.White);
        b.Flat(new(0, 0.06f - Drop, 0.8f), Length, 0.6f, style.Water.Mixed(Palette.White, 0.35f));
        // Rises from the water to 0.3 below the ground, ending just under the coping; Drop must
        // therefore be more than 0.3.
        b.Cylinder(new(0, -Drop, 0.34f), 0.2f, Drop - 0.3f, Palette.WoodDark, 6);
    }

    public static void Railing(MeshBuilder b, CityStyle style, bool hasLifebuoy)
    {
        // Posts at a third of a cell either side of the middle keep the same spacing across the
        // joint with the next cell.
        for (var i = -1; i <= 1; i++)
            b.Block(new(i * Length / 3, 0.48f, 0), new(0.16f, 0.96f, 0.16f), Palette.White);
        b.Block(new(0, 0.88f, 0), new(Length, 0.1f, 0.13f), style.HasNeon ? style.Accents[1].Glowing() : Palette.White);
        b.Block(new(0, 0.48f, 0), new(Length, 0.07f, 0.07f), Palette.Silver);
        if (!hasLifebuoy)
            return;
        using (b.At(new(0.58f, 0.55f, 0.14f), pitch: 80))
            b.Lathe(default, Palette.Coral, 10, (0.42f, -0.06f), (0.38f, 0.08f), (0.26f, 0.08f), (0.2f, -0.06f));
    }

    public static void Buoy(MeshBuilder b, Paint paint)
    {
        using var swell = b.Swaying(0.15f);
        b.Ring(new(0, 0.07f, 0), 0.7f, 0.85f, Palette.White, 10);
        b.Lathe(default, paint.Glossy(), 8, (0.55f, 0), (0.55f, 0.25f), (0.28f, 0.35f), (0.1f, 1.2f));
        // Follows the taper of the cone beneath about 0.01 outside it, so the white band stays
        // visible.
        b.Lathe(default, Palette.White, 8, (0.23f, 0.62f), (0.18f, 0.88f));
        b.Ball(new(0, 1.3f, 0), 0.16f, Palette.Gold.Glowing(), 6);
    }

    public static void Boat(MeshBuilder b, Paint accent, int seed)
    {
        using var swell = b.Swaying(0.12f);
        // Four outlines make the body, a wider accent band, a narrower deck set slightly higher,
        // and foam at the waterline wider than all of them.
        Hull(b, 1, 0.35f, 0.7f, Palette.White);
        Hull(b, 1.05f, 0.66f, 0.16f, accent);
        Hull(b, 0.86f, 0.72f, 0.08f, Palette.WoodLight);
        Hull(b, 1.2f, 0.04f, 0.04f, Paint.Glow(0xDDF6FF));
        // Even seeds give a cabin boat and stop here; odd ones go on to a mast and sails.
        if (seed % 2 == 0)
        {
            b.Box(new(0, 1.15f, -0.3f), new(1.15f, 0.8f, 1.4f), Palette.Glass, 0.08f, taperZ: 0.8f);
            b.Box(new(0, 1.6f, -0.35f), new(1.35f, 0.16f, 1.5f), accent, 0.07f);
            b.Cylinder(new(0, 1.6f, -0.6f), 0.16f, 0.45f, Palette.White, 7);
            return;
        }
        b.Rod(new(0, 0.7f, 0.5f), new(0, 4, 0.5f), 0.06f, Palette.WoodDark, 5);
        using var sails = b.At(new(0, 1.1f, 0.5f), -105);
        // The two sails leave a gap around x = 0 for the mast, whose radius is 0.06.
        b.Prism(default, 0.04f, Palette.White, (-1.9f, 0), (-0.08f, 0), (-0.08f, 2.8f));
        b.Prism(default, 0.04f, accent, (0.1f, 0), (1.3f, 0), (0.1f, 2.3f));
    }

    public static void Containers(MeshBuilder b, CityStyle style, int seed, bool mayStack)
    {
        // Two stand on the ground 1.7 apart, which leaves 0.15 between boxes 1.55 deep. The third
        // rests on them at 2.25, one and a half times the box height.
        for (var i = 0; i < (mayStack ? 3 : 2); i++)
        {
            var paint = style.Accents[(seed + i) % style.Accents.Length];
            using var frame = b.At(
                i < 2 ? new(0, 0.75f, i * 1.7f - 0.85f) : new(0, 2.25f, -0.6f),
                (seed + i * 7) % 7 - 3
            );
            b.Box(default, new(3.2f, 1.5f, 1.55f), paint, 0.05f);
            for (var rib = -3; rib <= 3; rib++)
            {
                // Ribs lie 0.01 off the surface, and only on the top and the +z side.
                b.Flat(new(rib * 0.42f, 0.76f, 0), 0.16f, 1.3f, paint.Shaded(0.86f));
                b.Panel(new(rib * 0.42f, 0, 0.785f), 0.16f, 1.25f, paint.Shaded(0.84f));
            }
        }
    }

    public static void Crane(MeshBuilder b, float yaw)
    {
        var yellow = Palette.Gold;
        b.Box(new(0, 0.3f, 0), new(2.1f, 0.6f, 2.1f), Palette.Slate, 0.1f);
        b.Cylinder(new(0, 0.6f, 0), 0.55f, 1, Palette.Charcoal, 8);
        // Everything after this turns with yaw, while the base and the pillar stay put.
        using var frame = b.At(new(0, 1.6f, 0), yaw);
        b.Box(new(0, 0.55f, -0.2f), new(1.5f, 1.1f, 1.8f), yellow, 0.12f);
        // Slightly wider than the cab and 0.02 further forward, so the glass shows on its sides
        // and front.
        b.Block(new(0, 0.68f, 0.2f), new(1.54f, 0.45f, 1.04f), Palette.Glass);
        var tip = new Vector3(0, 3.2f, 4.6f);
        foreach (var side in MeshBuilder.Sides)
            b.Rod(new(side * 0.5f, 1, 0.3f), tip, 0.11f, yellow, 4);
        b.Rod(new(0, 1.1f, -1), tip, 0.03f, Palette.Charcoal, 4);
        b.Rod(tip, tip.WithY(0.4f), 0.035f, Palette.Charcoal, 4);
        // Hangs at the frame's zero, 1.6 above the ground. The cable ends at 0.4, inside the
        // crate's top at 0.5, so no gap shows.
        b.Box(tip.WithY(0), new(1), Palette.Wood, 0.06f);
    }

    public static void Lighthouse(MeshBuilder b)
    {
        // Each section's top radius equals the next one's bottom radius, 1.25 to 1.13 and then
        // 1.13 to 1.01, so the tower tapers without steps.
        for (var i = 0; i < 4; i++)
            b.Lathe(
                new(0, i * 0.95f, 0),
                i % 2 == 0 ? Palette.White : Palette.Red,
                14,
                (1.25f - i * 0.12f, 0),
                (1.13f - i * 0.12f, 0.95f)
            );
        b.Cylinder(new(0, 3.8f, 0), 1.1f, 0.16f, Palette.Slate, 14);
        b.Lathe(new(0, 3.95f, 0), Palette.LitGlass.Glowing(), 10, (0.58f, 0), (0.58f, 0.9f));
        b.Lathe(new(0, 4.85f, 0), Palette.Red, 10, (0.72f, 0), (0, 0.65f));
    }

    /// <summary>
    /// Lays the upright prism flat by pitching it 90 degrees, so the outline's second coordinate
    /// runs along the boat and height becomes thickness. Length changes half as much as width: a
    /// scale of 1.2 widens by 1.2 but lengthens by 1.1, which keeps the rims of nested hulls more
    /// even. Thickness is not scaled.
    /// </summary>
    private static void Hull(MeshBuilder b, float scale, float level, float height, Paint paint)
    {
        using var frame = b.At(new(0, level, 0), pitch: 90);
        using var size = b.Scaled(scale, (scale + 1) / 2, 1);
        b.Prism(
            default,
            height,
            paint,
            (-0.75f, -1.8f),
            (0.75f, -1.8f),
            (0.92f, 0),
            (0.65f, 1.3f),
            (0, 2.2f),
            (-0.65f, 1.3f),
            (-0.92f, 0)
        );
    }
}
