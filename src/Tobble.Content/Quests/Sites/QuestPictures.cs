namespace Tobble.Content;

/// <summary>The flat pictures that quests put into the world.</summary>
internal static class QuestPictures
{
    public static Sprite Chevron =>
        field ??= Draw(
            "Chevron",
            new VectorShape("M50 18 L90 56 L76 78 L50 52 L24 78 L10 56 Z", Tone.Gold.Top, Tone.Gold.Bottom)
            {
                Swell = 2,
                Outline = 3.5f,
            }
        );

    public static Sprite Ring =>
        field ??= Draw(
            "Goal ring",
            new VectorShape("M50 8 A42 42 0 1 1 49.9 8 Z", Tone.Gold.Top, Tone.Gold.Bottom)
            {
                IsLine = true,
                Swell = 2.2f,
                Outline = 1.2f,
            }
        );

    public static Sprite Balloon =>
        field ??= Draw(
            "Balloon",
            new VectorShape(
                "M26 6 H74 Q94 6 94 26 V58 Q94 78 74 78 H62 L50 95 L38 78 H26 Q6 78 6 58 V26 Q6 6 26 6 Z",
                Tone.White.Top,
                Tone.White.Bottom
            )
            {
                Outline = 3,
            }
        );

    private static Sprite Draw(string name, VectorShape shape) =>
        VectorArt.ToSprite(name, 256, shape with { OutlineColor = Ui.Ink });
}
