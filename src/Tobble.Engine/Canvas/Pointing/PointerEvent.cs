namespace Tobble.Engine;

/// <summary>What a pointer did to a graphic, in pixels. The camera is that of a world canvas.</summary>
public readonly record struct PointerEvent(Vector2 Position, Vector2 Delta = default, Camera? Camera = null);
