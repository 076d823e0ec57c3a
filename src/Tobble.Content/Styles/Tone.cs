namespace Tobble.Content;

/// <summary>A colour of the screens, as it runs from the top of a face to its bottom.</summary>
public readonly record struct Tone(Color Top, Color Bottom)
{
    public Tone(string top, string bottom)
        : this(Color.Hex(top), Color.Hex(bottom)) { }

    public static Tone Green { get; } = new("A2F75C", "2DB83C");
    public static Tone Blue { get; } = new("7FD8FF", "2F8BFF");
    public static Tone Gold { get; } = new("FFE45C", "FFA41F");
    public static Tone Red { get; } = new("FF6B6B", "E82A45");
    public static Tone Purple { get; } = new("E3A6FF", "9A4BF0");
    public static Tone Orange { get; } = new("FFB45C", "F2681F");
    public static Tone Teal { get; } = new("7CF0DC", "1FAE9F");
    public static Tone Slate { get; } = new("9AA8E0", "6470B8");
    public static Tone Grey { get; } = new("C9CDDD", "8A8FA8");
    public static Tone White { get; } = new("FFFFFF", "E4ECFF");

    /// <summary>The border of a popup.</summary>
    public static Tone Frame { get; } = new("54ABFF", "2566E0");

    /// <summary>The sheet inside a popup.</summary>
    public static Tone Paper { get; } = new("FFFCF2", "FFEBC8");

    /// <summary>A hollow in the paper.</summary>
    public static Tone Sand { get; } = new("F2D9AE", "FAE7C4");

    /// <summary>Counters and the tracks of gauges.</summary>
    public static Tone Night { get; } = new("2B3060", "3F4688");

    public Color Middle => Color.Lerp(Top, Bottom, 0.5f);

    public GradientEffect Effect => GradientEffect.Vertical(Top, Bottom);
}
