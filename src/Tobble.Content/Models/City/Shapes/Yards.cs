namespace Tobble.Content;

/// <summary>The fixed parts of a hideout's yard. The middle stays free for whichever gang holds it.</summary>
internal static class Yards
{
    private static readonly string[] Tags = ["BOOM", "YO", "CRASH", "POW", "HEY", "WOW", "ZAP"];

    /// <summary>A border of setts and a painted ring, laid over the slabs.</summary>
    public static void Mark(MeshBuilder b, CityStyle style, Vector2 size, Rng dice)
    {
        var (paint, firstTag) = (style.Yard.Mixed(Palette.White, 0.55f), dice.Range(1, Tags.Length - 1));
        b.Ring(new(0, 0.006f, 0), 3.5f, 3.68f, paint, 40);
        for (var i = 0; i < 24; i++)
            using (b.At(default, i * 15))
                b.Flat(new(0, 0.006f, 4.1f), 0.6f, 0.14f, paint);
        foreach (var side in MeshBuilder.Sides)
        {
            Setts(b, style, new(0, 0.006f, side * (size.Y / 2 - 0.25f)), 0, size.X);
            Setts(b, style, new(side * (size.X / 2 - 0.25f), 0.006f, 0), 90, size.Y - 1);
            using (b.At(new(side * size.X * 0.33f, 0.006f, dice.Range(-0.3f, -0.1f) * size.Y), 180 + side * 16, -90))
                b.Write(Tags[firstTag + side], default, 0.75f, dice.Pick(style.Accents).Mixed(paint, 0.45f));
            for (var i = 0; i < 9; i++)
                Greenery.Tuft(
                    b,
                    new(side * (size.X / 2 - dice.Range(0.55f, 0.8f)), 0, dice.Range(-0.45f, 0.45f) * size.Y),
                    style.Grass.Shaded(0.85f)
                );
        }
    }

    /// <summary>A brick wall with a mural, along x.</summary>
    public static void BackWall(MeshBuilder b, CityStyle style, float length, Rng dice)
    {
        const float Height = 1.7f;
        var firstTag = dice.Range(1, Tags.Length - 1);
        b.Block(new(0, Height / 2, 0), new(length, Height, 0.9f), Palette.Brick);
        b.Block(new(0, Height, 0), new(length + 0.1f, 0.16f, 1.05f), style.Trim);
        for (var i = 0; i < length * 3; i++)
            b.Panel(
                new(dice.Range(-0.48f, 0.48f) * length, 0.2f + dice.Range(0, 6) * 0.24f, 0.46f),
                0.44f,
                0.17f,
                Palette.Brick.Shaded(i % 2 == 0 ? 0.88f : 1.12f)
            );
        foreach (var side in MeshBuilder.Sides)
        {
            using var frame = b.At(new(side * length * 0.3f, 0.9f, 0.5f), roll: side * 6);
            var tag = Tags[firstTag + side];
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
            using var wind = b.Swaying(0.04f);
            b.Ball(
                (Along(i) + Along(i + 1)) / 2 + Vectors.Down * 0.13f,
                0.14f,
                (i % 2 == 0 ? Palette.LitGlass : style.Accents[i / 2 % style.Accents.Length]).Glowing(),
                5
            );
        }

        Vector3 Along(int i) =>
            new((i / (float)Bulbs - 0.5f) * length, 3.25f - 0.7f * MathF.Abs(float.SinPi(2f * i / Bulbs)), 0);
    }

    private static void Setts(MeshBuilder b, CityStyle style, Vector3 middle, float yaw, float length)
    {
        using var frame = b.At(middle, yaw);
        var count = (int)(length / 0.85f);
        for (var i = 0; i < count; i++)
            b.Flat(
                new((i - (count - 1) / 2f) * length / count, 0, 0),
                length / count,
                0.5f,
                i % 2 == 0 ? style.Kerb : style.Yard.Shaded(0.72f)
            );
    }
}
