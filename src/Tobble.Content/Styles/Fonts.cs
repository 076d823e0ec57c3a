namespace Tobble.Content;

/// <summary>The finishes of text. A label's own colour tints the letters but not their outline.</summary>
public static class Fonts
{
    /// <summary>White, outlined and dropped: for anything on colour or over the world.</summary>
    public static Font Outlined { get; } = Of("Outlined", new Tone(Color.White, Color.White));

    /// <summary>Without an outline: for dark text on paper.</summary>
    public static Font Body { get; } = new() { Name = "Body", Weight = 0.008f };

    public static Font Title { get; } = Of("Title", new Tone("FFFFFF", "FFD84A"));
    public static Font Gold { get; } = Of("Gold", new Tone("FFF07A", "FFA412"));
    public static Font Green { get; } = Of("Green", new Tone("D2FF9A", "4CD44A"));
    public static Font Blue { get; } = Of("Blue", new Tone("D6F4FF", "4DB0FF"));
    public static Font Red { get; } = Of("Red", new Tone("FFA08A", "F5384E"));
    public static Font Veiled { get; } = Of("Veiled", new Tone("E6E8F2", "C4C8DA"), Color.Hex("4A4E6C"));

    public static Font Of(string name, Tone tone, Color? outline = null, float width = 0.108f) =>
        new()
        {
            Name = name,
            Weight = 0.026f,
            Outline = width,
            Drop = 0.07f,
            OutlineColor = outline ?? Ui.Ink,
            Top = tone.Top,
            Bottom = tone.Bottom,
        };
}
