namespace Tobble.Engine;

/// <summary>
/// One thing that a pointer did, in pixels from the bottom left. Steering input is a second pointer, made from the
/// keyboard, which may only work the stick and never presses a button.
/// </summary>
public readonly record struct PointerInput(
    PointerAction Action,
    Vector2 Position,
    Vector2 Delta = default,
    bool IsSteering = false
);
