namespace Tobble.Engine;

/// <summary>A finger on the screen during one frame, in pixels from the bottom left.</summary>
public readonly record struct Touch(int Id, Vector2 Position, Vector2 Delta, TouchPhase Phase);
