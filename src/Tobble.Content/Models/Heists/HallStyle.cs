namespace Tobble.Content;

/// <summary>The light and paints of a hall, the word over its vault, and the town that it stands in.</summary>
internal sealed record HallStyle(
    string Sign,
    Daylight Light,
    Paint Wall,
    Paint Trim,
    Paint FloorLight,
    Paint FloorDark,
    Paint Carpet,
    Paint Rug,
    CityStyle Town
);
