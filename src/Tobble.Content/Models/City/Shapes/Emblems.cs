/*
 * Models the oversized goods that shop trades carry as signs. Each public method takes only a
 * MeshBuilder, so a style can list it as a delegate, and draws around the current frame's origin.
 * Pizza, Donut, Fish and Star are laid out flat and tipped up by Easel, whose scope they must hold
 * until the last shape is drawn; the others stand without it.
 */
namespace Tobble.Content;

/// <summary>The giant wares on shop roofs, each about 2 m across and tipped towards the camera.</summary>
internal static class Emblems
{
    private static readonly Paint Dough = 0xF2A53C;

    public static void Pizza(MeshBuilder b)
    {
        using var frame = Easel(b);
        b.Cylinder(default, 1, 0.16f, Dough, 16);
        b.Disc(new(0, 0.17f, 0), 0.84f, 0xE8452F);
        // Smaller than the sauce by 0.08, which leaves a red rim.
        b.Disc(new(0, 0.18f, 0), 0.76f, 0xFFDE59);
        b.Disc(new(0, 0.2f, 0), 0.14f, 0xE8452F, 8);
        for (var i = 0; i < 6; i++)
        {
            using var turn = b.At(default, i * 60);
            b.Disc(new(0, 0.2f, 0.5f), 0.14f, 0xE8452F, 8);
            b.Flat(new(0.17f, 0.2f, 0.29f), 0.09f, 0.13f, 0x2FA84E);
        }
    }

    public static void Donut(MeshBuilder b)
    {
        using var frame = Easel(b);
        b.Lathe(default, Dough, 14, (0.8f, -0.2f), (1, 0), (0.96f, 0.16f));
        b.Lathe(
            default,
            Paint.Gloss(0xFF7DB5),
            14,
            (0.97f, 0.14f),
            (0.84f, 0.32f),
            (0.62f, 0.38f),
            (0.4f, 0.3f),
            (0.3f, 0.08f),
            (0.36f, -0.2f)
        );
        // Eleven steps of 33 degrees make 363, so the sprinkles go almost exactly once round. The
        // inner frame moves each one out to 0.56 or 0.72 and twists it by a further 70 degrees so
        // that they look scattered.
        for (var i = 0; i < 11; i++)
            using (b.At(default, i * 33))
            using (b.At(new(0, 0.39f, 0.56f + i % 2 * 0.16f), i * 70))
                b.Flat(
                    default,
                    0.18f,
                    0.07f,
                    i % 3 == 0 ? Palette.Sky
                        : i % 3 == 1 ? Palette.White
                        : Palette.MarkingYellow
                );
    }

    public static void Cup(MeshBuilder b)
    {
        b.Lathe(default, Palette.White, 14, (0.6f, 0), (1.05f, 0.18f), (0, 0.14f));
        b.Lathe(default, Paint.Gloss(Palette.Red), 14, (0.42f, 0.14f), (0.7f, 0.55f), (0.78f, 1.15f));
        b.Ring(new(0, 1.15f, 0), 0.64f, 0.78f, Palette.White, 14);
        b.Disc(new(0, 1.12f, 0), 0.26f, 0xF5D5A8, 8);
        // Wider than the hole in the rim, 0.7 against 0.64, so no gap shows between drink and cup.
        b.Disc(new(0, 1.1f, 0), 0.7f, 0x8A4E30, 14);
        // Turned on its side, the lathed ring becomes a handle, and its inner part sinks into the
        // cup wall.
        using (b.At(new(0.86f, 0.72f, 0), pitch: 90))
            b.Lathe(default, Palette.White, 8, (0.34f, -0.08f), (0.34f, 0.08f), (0.17f, 0.08f), (0.17f, -0.08f));
    }

    public static void IceCream(MeshBuilder b)
    {
        // The cone is modelled upright on its tip and leans as a whole, so the scoops above can
        // simply stack along y, each overlapping the one below.
        using var frame = b.At(new(0.3f, 0.1f, 0.3f), pitch: -30, roll: 18);
        b.Lathe(default, Dough, 9, (0.05f, 0), (0.52f, 1.15f));
        b.Ball(new(0, 1.3f, 0), 0.58f, 0x8CF0C8, 9);
        b.Ball(new(0, 1.85f, 0), 0.48f, 0xFF9CC8, 9);
        b.Ball(new(0, 2.36f, 0), 0.16f, Palette.Red.Glossy(), 6);
    }

    public static void Burger(MeshBuilder b)
    {
        b.Cylinder(default, 0.88f, 0.3f, Dough);
        b.Cylinder(new(0, 0.3f, 0), 0.96f, 0.24f, 0x7A3E28);
        // The layers stack without gaps: the patty ends at 0.54, the cheese fills 0.54 to 0.6 and
        // the lettuce starts there. Turned by 45 degrees, the slice puts its corners at 1.13,
        // beyond the patty's 0.96.
        using (b.At(new(0, 0.57f, 0), 45))
            b.Block(default, new(1.6f, 0.06f, 1.6f), Palette.MarkingYellow);
        b.Cylinder(new(0, 0.6f, 0), 1, 0.1f, 0x5FD04A, 9);
        b.Lathe(new(0, 0.7f, 0), Dough, 12, (0.88f, 0), (0.84f, 0.25f), (0.55f, 0.5f), (0, 0.6f));
        for (var i = 0; i < 6; i++)
            using (b.At(default, i * 60))
                b.Flat(new(0, 1.28f, 0.36f), 0.08f, 0.15f, Palette.Trim);
    }

    public static void Fish(MeshBuilder b)
    {
        using var frame = Easel(b);
        // Squashes the ball to a half-height of about 0.33. The scope ends before the fins and
        // eye, which keep their true proportions and sit just above that surface.
        using (b.Scaled(1, 0.35f, 0.62f))
            b.Ball(new(0.2f, 0, 0), 0.95f, Paint.Gloss(Palette.Orange), 12);
        b.Face(Palette.Red, new(-0.5f, 0.1f, 0), new(-1.3f, 0.1f, -0.55f), new(-1.3f, 0.1f, 0.55f));
        b.Face(Palette.Red, new(0.3f, 0.36f, 0.1f), new(-0.15f, 0.36f, -0.1f), new(-0.15f, 0.36f, 0.32f));
        b.Disc(new(0.72f, 0.34f, -0.12f), 0.08f, Palette.Ink, 6);
        b.Disc(new(0.7f, 0.32f, -0.12f), 0.17f, Palette.White, 8);
    }

    public static void Dice(MeshBuilder b)
    {
        using var frame = b.At(new(0, 0.72f, 0), 20);
        b.Box(default, new(1.4f), Palette.White, 0.2f, 2);
        // Pips lie 0.01 outside the half-size of 0.7, or they would vanish into the face.
        for (var i = -1; i <= 1; i++)
            b.Disc(new(i * 0.33f, 0.71f, i * 0.33f), 0.14f, Palette.Red.Glowing(), 8);
        // Swings the top towards the front, so the same height of 0.71 now lands on the front
        // face.
        using var front = b.At(default, pitch: 90);
        foreach (var x in MeshBuilder.Sides)
        foreach (var z in MeshBuilder.Sides)
            b.Disc(new(x * 0.28f, 0.71f, z * 0.28f), 0.14f, Palette.Ink, 8);
    }

    public static void Star(MeshBuilder b)
    {
        using var easel = Easel(b);
        using var frame = b.At(default, pitch: -90);
        b.Prism(default, 0.2f, Paint.Glow(0xFF4FA8), Outlines.Star(1.2f));
        // Smaller and shifted by 0.06, so the larger star shows as a border.
        b.Prism(new(0, 0, 0.06f), 0.2f, Paint.Glow(0xFFE45C), Outlines.Star(0.9f));
    }

    private static MeshBuilder.Scope Easel(MeshBuilder b)
    {
        // Drawn before the tilt, so the stand itself stays upright. The caller owns the returned
        // scope and must dispose of it, or later shapes stay tilted.
        b.Block(new(0, 0.3f, -0.1f), new(0.7f, 0.6f, 0.5f), Palette.Charcoal);
        return b.At(new(0, 0.95f, 0), pitch: 42);
    }
}
