namespace Tobble.Engine;

/// <summary>How a tween starts its next loop.</summary>
public enum LoopKind
{
    Restart,
    Yoyo,

    /// <summary>Goes on from where the last loop ended, by as much again.</summary>
    Incremental,
}
