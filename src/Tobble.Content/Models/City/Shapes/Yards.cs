/*
 * Draws the props and edging of a yard into a mesh builder, each around the builder's current
 * origin with the ground at height 0. Nested frames from the builder turn or shift a part and end
 * with their scope, so the caller's frame is unchanged afterwards. Border lays its four strips
 * through Setts; the other props stand alone. Only BackWall draws on dice, so the rest come out
 * the same for the same arguments.
 */
namespace Tobble.Content;

/// <summary>The fixed parts of a hideout's yard. The middle stays free for whichever gang holds it.</summary>
internal static class Yards
{
    public const float WallDepth = 0.5f;

    private static readonly string[] Tags = ["BOOM", "YO", "CRASH", "POW", "HEY", "WOW", "ZAP"];

    public static void Border(MeshBuilder b, CityStyle style, Vector2 size, Paint ground)
    {
        foreach (var side in MeshBuilder.Sides)
        {
            Setts(b, style, ground, new(0, 0.006f, side * (size.Y / 2 - 0.25f)), 0, size.X);
            // The strips are 0.5 deep and centred 0.25 inside the edge. These two are 1 shorter
            // than the yard, so they end where the rows along x begin and don't overlap them at
            // the corners.
            Setts(b, style, ground, new(side * (size.X / 2 - 0.25f), 0.006f, 0), 90, size.Y - 1);
        }
    }

    /// <summary>Reaches along +z.</summary>
    public static void Hoop(MeshBuilder b, CityStyle style)
    {
        b.Box(new(0, 0.2f, -0.2f), new(0.9f, 0.4f, 1), style.Iron, 0.1f);
        b.Rod(new(0, 0, -0.2f), new(0, 2.7f, 0.2f), 0.1f, Palette.Silver);
        b.Box(new(0, 2.8f, 0.3f), new(1.7f, 1.15f, 0.12f), Palette.White, 0.05f);
        b.Panel(new(0, 2.7f, 0.37f), 0.7f, 0.5f, Palette.Red);
        b.Ring(new(0, 2.45f, 0.8f), 0.32f, 0.44f, Palette.Orange, 10);
        // The net widens from 0.2 to 0.34 and ends at 1.95 + 0.48 = 2.43, just under the ring at
        // 2.45.
        b.Lathe(new(0, 1.95f, 0.8f), Palette.White, 7, (0.2f, 0), (0.34f, 0.48f));
    }

    public static void Floodlight(MeshBuilder b, CityStyle style)
    {
        b.Lathe(default, style.Iron, 6, (0.45f, 0), (0.4f, 0.25f), (0.1f, 0.35f), (0.08f, 2.8f));
        using var head = b.At(new(0, 2.9f, 0), pitch: -15);
        b.Box(default, new(1.3f, 0.62f, 0.3f), Palette.Gold, 0.08f);
        foreach (var side in MeshBuilder.Sides)
            b.Panel(new(side * 0.3f, 0, 0.16f), 0.46f, 0.4f, Paint.Glow(0xFFFBE0));
    }

    public static void Dumpster(MeshBuilder b, Paint paint)
    {
        b.Box(new(0, 0.6f, 0), new(1.7f, 1, 1.1f), paint, 0.06f, taperX: 1.08f);
        b.Panel(new(0, 0.6f, 0.56f), 0.7f, 0.36f, Palette.Trim);
        // The lid covers x from 0.02 to 0.9 only, which leaves the other half open for the heap
        // below to show.
        b.Block(new(0.46f, 1.14f, 0), new(0.88f, 0.1f, 1.16f), paint.Shaded(0.7f));
        b.Blob(new(-0.45f, 1.15f, 0), 0.42f, Palette.Slate, Palette.Steel, 2, 6);
    }

    /// <summary>A brick wall with a mural, along x, <see cref="WallDepth"/> thick with its coping.</summary>
    public static void BackWall(MeshBuilder b, CityStyle style, float length, Rng dice)
    {
        const float Height = 1.7f;
        const float Face = WallDepth / 2 - 0.05f;
        // Kept one in from both ends of the list because a side of -1 or 1 is added to it below.
        // The two words are then two places apart and differ.
        var firstTag = dice.Range(1, Tags.Length - 1);
        b.Block(new(0, Height / 2, 0), new(length, Height, 2 * Face), Palette.Brick);
        b.Block(new(0, Height, 0), new(length, 0.16f, WallDepth), style.Trim);
        // Heights come in whole steps of 0.24, so the loose bricks line up in courses.
        for (var i = 0; i < length * 3; i++)
            b.Panel(
                new(dice.Range(-0.48f, 0.48f) * length, 0.2f + dice.Range(0, 6) * 0.24f, Face + 0.01f),
                0.44f,
                0.17f,
                Palette.Brick.Shaded(i % 2 == 0 ? 0.88f : 1.12f)
            );
        foreach (var side in MeshBuilder.Sides)
        {
            using var frame = b.At(new(side * length * 0.3f, 0.9f, Face + 0.05f), roll: side * 6);
            var tag = Tags[firstTag + side];
            // The ink copy lies lower, to the left and 0.02 behind, as a drop shadow.
            b.Write(tag, new(-0.06f, -0.06f, 0), 0.72f, Palette.Ink);
            b.Write(tag, new(0, 0, 0.02f), 0.72f, dice.Pick(style.Accents).Mixed(Palette.White, 0.35f).Glowing());
        }
    }

    /// <summary>Two swags of bulbs on three poles, along x.</summary>
    public static void Festoon(MeshBuilder b, CityStyle style, float length)
    {
        const int Bulbs = 18;
        for (var pole = -1; pole <= 1; pole++)
            b.Rod(new(pole * length / 2, 0, 0), new(pole * length / 2, 3.3f, 0), 0.07f, style.Iron, 5);
        for (var i = 0; i < Bulbs; i++)
        {
            b.Rod(Along(i), Along(i + 1), 0.025f, style.Iron, 3);
            // Opened after the wire is drawn, so just the bulb sways.
            using var wind = b.Swaying(0.04f);
            b.Ball(
                (Along(i) + Along(i + 1)) / 2 + Vectors.Down * 0.13f,
                0.14f,
                (i % 2 == 0 ? Palette.LitGlass : style.Accents[i / 2 % style.Accents.Length]).Glowing(),
                5
            );
        }

        // Gives the wire's height and place at step i. The sine is 0 at steps 0, 9 and 18, where
        // the wire meets a pole at 3.25; at steps 4 and 5 it hangs to about 2.56.
        Vector3 Along(int i) =>
            new((i / (float)Bulbs - 0.5f) * length, 3.25f - 0.7f * MathF.Abs(float.SinPi(2f * i / Bulbs)), 0);
    }

    private static void Setts(MeshBuilder b, CityStyle style, Paint ground, Vector3 middle, float yaw, float length)
    {
        using var frame = b.At(middle, yaw);
        // Rounding down and then stretching the stones fills the strip exactly: 17.5 gives 20
        // stones of 0.875. A length under 0.85 gives none.
        var count = (int)(length / 0.85f);
        for (var i = 0; i < count; i++)
            b.Flat(
                new((i - (count - 1) / 2f) * length / count, 0, 0),
                length / count,
                0.5f,
                i % 2 == 0 ? style.Kerb : ground.Shaded(0.72f)
            );
    }
}
