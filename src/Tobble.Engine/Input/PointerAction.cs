namespace Tobble.Engine;

/// <summary>What a pointer did.</summary>
public enum PointerAction
{
    Down,
    Move,
    Up,

    /// <summary>The wheel turned, by <see cref="PointerInput.Delta"/> notches.</summary>
    Scroll,
}
