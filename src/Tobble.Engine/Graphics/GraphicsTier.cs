namespace Tobble.Engine;

/// <summary>How much drawing the machine can afford.</summary>
public enum GraphicsTier
{
    /// <summary>Only scenery casts shadows, and edges are not smoothed.</summary>
    Tier1,

    /// <summary>Everything casts shadows. A software renderer gets this one.</summary>
    Tier2,

    /// <summary>Supersampled, with finer shadows.</summary>
    Tier3,
}
