namespace Tobble.Engine;

/// <summary>How near a path gets to the place that was asked for.</summary>
public enum PathStatus
{
    Complete,

    /// <summary>It ends as near as it can get.</summary>
    Partial,
    Invalid,
}
