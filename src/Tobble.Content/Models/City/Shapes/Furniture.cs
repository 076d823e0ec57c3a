/*
 * Draws the kerbside pieces that are shared between towns, along with lamps, traffic lights and
 * shop wares. The private pieces are reached through the assortments in the other half of this
 * class, while the public ones can also be placed directly. Each method adds its solids around the
 * builder's current frame, with the ground at y 0, the front towards +z and the kerb along x.
 * Frames opened with using are undone when their scope ends, so a piece leaves the builder's frame
 * as it found it.
 */
namespace Tobble.Content;

/// <summary>The small things that stand along a kerb.</summary>
internal static partial class Furniture
{
    /// <summary>What a shop puts out in front of its window.</summary>
    public static void Wares(MeshBuilder b, CityStyle style, int pick)
    {
        // Shrinks either ware to 0.85, so the flower pot here is smaller than the one that stands
        // on a kerb.
        using var frame = b.At(default, scale: 0.85f);
        if (pick % 2 == 0)
            FlowerPot(b, style);
        else
            Chalkboard(b);
    }

    public static void TrafficLight(MeshBuilder b, CityStyle style, bool showsGo)
    {
        b.Lathe(default, style.Iron, 6, (0.22f, 0), (0.1f, 0.25f), (0.07f, 2.2f));
        using var frame = b.At(new(0, 2.6f, 0.05f), pitch: -14);
        b.Box(default, new(0.56f, 1.3f, 0.4f), Palette.Gold, 0.1f);
        // Listed from top to bottom. The middle lens stays dark, and showsGo lights exactly one of
        // the other two.
        ReadOnlySpan<Paint> lenses =
        [
            showsGo ? Palette.Charcoal : Paint.Glow(0xFF3B4E),
            Palette.Charcoal,
            showsGo ? Paint.Glow(0x4CF06A) : Palette.Charcoal,
        ];
        for (var i = 0; i < lenses.Length; i++)
            using (b.At(new(0, 0.38f - i * 0.38f, 0.21f), pitch: 90))
                b.Disc(default, 0.16f, lenses[i], 8);
    }

    public static void Lamp(MeshBuilder b, CityStyle style)
    {
        var iron = style.Iron.Glossy();
        b.Lathe(
            default,
            iron,
            7,
            (0.25f, 0),
            (0.22f, 0.22f),
            (0.13f, 0.34f),
            (0.12f, 0.8f),
            (0.07f, 0.9f),
            (0.06f, 2.6f),
            (0.19f, 2.72f)
        );
        // The post is common to both lamps; a neon town puts a globe on it and skips the lantern.
        if (style.HasNeon)
        {
            b.Ball(new(0, 3, 0), 0.36f, Paint.Glow(0xFFF2C9), 10);
            return;
        }
        // Opened after the post, so that only the four-sided lantern is turned by 45 degrees,
        // which swaps the directions of its corners and flat sides.
        using var frame = b.At(default, 45);
        b.Lathe(new(0, 2.7f, 0), Paint.Glow(0xFFE98F), 4, (0.2f, 0), (0.33f, 0.55f));
        b.Lathe(new(0, 3.25f, 0), iron, 4, (0.38f, 0), (0.1f, 0.24f), (0, 0.26f));
        b.Ball(new(0, 3.55f, 0), 0.08f, Palette.Gold, 5);
    }

    public static void Bench(MeshBuilder b, CityStyle style)
    {
        // Each pass lays one seat slat and one back slat. The back slats step 0.03 further to the
        // rear as they rise, which makes the back lean.
        for (var i = 0; i < 3; i++)
        {
            b.Block(new(0, 0.42f, i * 0.18f - 0.1f), new(1.7f, 0.07f, 0.14f), 0xE8964A);
            b.Block(new(0, 0.6f + i * 0.17f, -0.24f - i * 0.03f), new(1.7f, 0.13f, 0.06f), 0xE8964A);
        }
        foreach (var side in MeshBuilder.Sides)
            b.Block(new(side * 0.7f, 0.28f, 0.02f), new(0.1f, 0.56f, 0.62f), style.Iron);
    }

    private static void Hydrant(MeshBuilder b, CityStyle style)
    {
        b.Lathe(
            default,
            Palette.Red.Glossy(),
            9,
            (0.3f, 0),
            (0.29f, 0.1f),
            (0.2f, 0.12f),
            (0.2f, 0.58f),
            (0.28f, 0.64f),
            (0.2f, 0.72f),
            (0.14f, 0.84f),
            (0, 0.9f)
        );
        b.Ball(new(0, 0.91f, 0), 0.08f, Palette.Gold, 5);
        b.Rod(new(-0.33f, 0.42f, 0), new(0.33f, 0.42f, 0), 0.1f, Palette.White);
    }

    private static void Bin(MeshBuilder b, CityStyle style)
    {
        b.Lathe(default, 0x2FA86A, 9, (0.3f, 0), (0.36f, 0.78f));
        // The lid starts 0.02 below the rim and is wider than it, so the two overlap without a
        // gap.
        b.Lathe(new(0, 0.76f, 0), 0x3CC47E, 9, (0.41f, 0), (0.39f, 0.09f), (0, 0.22f));
        b.Block(new(0, 1, 0), new(0.24f, 0.07f, 0.07f), Palette.Silver);
    }

    private static void Postbox(MeshBuilder b, CityStyle style)
    {
        b.Box(new(0, 0.66f, 0), new(0.62f, 0.85f, 0.55f), Paint.Gloss(0x3A78E8), 0.16f);
        b.Block(new(0, 0.13f, 0), new(0.42f, 0.26f, 0.4f), style.Iron);
        b.Panel(new(0, 0.84f, 0.285f), 0.34f, 0.08f, Palette.Ink);
        b.Panel(new(0, 0.58f, 0.285f), 0.28f, 0.2f, Palette.White);
    }

    public static void Crates(MeshBuilder b, CityStyle style)
    {
        foreach (
            var (at, yaw) in (ReadOnlySpan<(Vector3, float)>)
                [(new(-0.4f, 0.33f, 0), 8), (new(0.38f, 0.33f, 0), -10), (new(0, 0.98f, 0), 24)]
        )
        {
            using var frame = b.At(at, yaw);
            b.Block(default, new(0.66f), Palette.WoodLight);
            b.Panel(new(0, 0, 0.34f), 0.44f, 0.44f, Palette.Wood);
            b.Flat(new(0, 0.34f, 0), 0.44f, 0.44f, Palette.Wood);
        }
    }

    public static void FlowerPot(MeshBuilder b, CityStyle style)
    {
        // The last point drops from the rim at 0.55 to 0.5 in the middle, so the pot is closed by
        // a slightly sunken surface.
        b.Lathe(default, 0xE07A50, 8, (0.3f, 0), (0.42f, 0.42f), (0.48f, 0.44f), (0.46f, 0.55f), (0, 0.5f));
        // The fixed seed gives the plant the same form in each pot. Its colours come from the
        // style's last foliage pair, so the list must not be empty.
        b.Blob(new(0, 0.8f, 0), 0.44f, style.Foliage[^1].Below, style.Foliage[^1].Above, 3, 6);
    }

    private static void Cones(MeshBuilder b, CityStyle style)
    {
        foreach (var side in MeshBuilder.Sides)
        {
            using var frame = b.At(new(side * 0.5f, 0, side * 0.08f), side * 14);
            b.Block(new(0, 0.04f, 0), new(0.55f, 0.08f, 0.55f), 0xFF7A1F);
            b.Lathe(default, 0xFF7A1F, 8, (0.22f, 0.05f), (0.06f, 0.7f), (0, 0.72f));
            // The band follows the cone's slope from about 0.01 outside it: the cone's radius is
            // 0.158 at height 0.3, the band's 0.17.
            b.Lathe(default, Palette.White, 8, (0.17f, 0.3f), (0.125f, 0.48f));
        }
    }

    private static void NewsBoxes(MeshBuilder b, CityStyle style)
    {
        foreach (var side in MeshBuilder.Sides)
        {
            // With sides of -1 and 1 this takes accents 0 and 2, so the style needs at least
            // three.
            b.Box(new(side * 0.33f, 0.45f, 0), new(0.56f, 0.9f, 0.48f), style.Accents[1 + side], 0.06f);
            b.Panel(new(side * 0.33f, 0.58f, 0.25f), 0.38f, 0.36f, Palette.White);
        }
    }

    private static void RoadSign(MeshBuilder b, CityStyle style)
    {
        b.Rod(default, new(0, 1.9f, 0), 0.05f, Palette.Steel, 5);
        // The pitch stands the flat discs almost upright, so a larger local y is nearer the
        // viewer: the white bar over red, over a white rim.
        using var frame = b.At(new(0, 1.95f, 0.08f), pitch: 70);
        b.Flat(new(0, 0.04f, 0), 0.46f, 0.14f, Palette.White);
        b.Disc(new(0, 0.02f, 0), 0.34f, Palette.Red, 10);
        b.Disc(default, 0.42f, Palette.White, 10);
    }

    private static void Chalkboard(MeshBuilder b)
    {
        using var frame = b.At(new(0, 0.5f, 0.2f), 12, -18);
        b.Block(default, new(0.8f, 1.05f, 0.08f), Palette.WoodLight);
        b.Panel(new(0, 0.04f, 0.05f), 0.62f, 0.76f, Palette.Charcoal);
        for (var line = 0; line < 3; line++)
            b.Panel(
                new(0, 0.24f - line * 0.2f, 0.06f),
                0.44f - line * 0.08f,
                0.07f,
                line == 0 ? Palette.Pink : Palette.White
            );
    }

    private static void Scooter(MeshBuilder b, CityStyle style)
    {
        var paint = style.Accents[1].Glossy();
        // The scooter is modelled along z and then turned by 70 degrees, so that it stands nearly
        // parallel to the kerb.
        using var frame = b.At(default, 70);
        foreach (var end in MeshBuilder.Sides)
            b.Rod(new(-0.08f, 0.24f, end * 0.55f), new(0.08f, 0.24f, end * 0.55f), 0.24f, Palette.Rubber, 8);
        b.Box(new(0, 0.52f, -0.38f), new(0.46f, 0.42f, 0.8f), paint, 0.16f);
        b.Block(new(0, 0.28f, 0.15f), new(0.4f, 0.1f, 0.6f), Palette.Silver);
        b.Box(new(0, 0.66f, 0.48f), new(0.44f, 0.8f, 0.18f), paint, 0.08f, taperX: 0.6f);
        b.Box(new(0, 0.78f, -0.33f), new(0.32f, 0.13f, 0.6f), Palette.Trim, 0.06f);
        b.Rod(new(-0.36f, 1.1f, 0.46f), new(0.36f, 1.1f, 0.46f), 0.045f, Palette.Charcoal, 4);
    }
}
