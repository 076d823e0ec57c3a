namespace Tobble.Content;

/// <summary>The light and paints of a hall, and the word over its vault.</summary>
internal sealed record HallStyle(
    string Sign,
    Daylight Light,
    Paint Wall,
    Paint Trim,
    Paint FloorLight,
    Paint FloorDark,
    Paint Carpet
);
