namespace Tobble.Engine;

/// <summary>A character at its place: x from the start of its line, y of its baseline from the top of the text.</summary>
internal readonly record struct PlacedLetter(StyledCharacter Character, Vector2 Position, float LineWidth);
