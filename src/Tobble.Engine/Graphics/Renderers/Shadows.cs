namespace Tobble.Engine;

/// <summary>The shadow that a mesh casts.</summary>
public enum Shadows
{
    /// <summary>Drawn anew each frame, on the ground only, and not at the lowest quality.</summary>
    Moving,

    /// <summary>Drawn once, over everything. For what seldom moves or hides: each change costs a redraw.</summary>
    Static,

    None,
}
