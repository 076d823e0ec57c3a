namespace Tobble.Engine;

/// <summary>The picture quality in force, which the host chooses for the machine.</summary>
public static class Quality
{
    public static GraphicsTier Tier { get; set; } = GraphicsTier.Tier2;

    /// <summary>Screen refreshes to wait for between frames. Only recorded: the host keeps to the target frame rate.</summary>
    public static int VSyncCount { get; set; }
}
