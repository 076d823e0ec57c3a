/*
 * Draws each picture from a vector outline when it is first asked for, then keeps the sprite in
 * the property's backing field for later calls.
 */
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

    /// <summary>
    /// The arc ends at 49.9 and not at 50, since an SVG arc that ends where it starts draws
    /// nothing.
    /// </summary>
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

    private static Sprite Draw(string name, VectorShape shape) =>
        VectorArt.ToSprite(name, 256, shape with { OutlineColor = Ui.Ink });
}
