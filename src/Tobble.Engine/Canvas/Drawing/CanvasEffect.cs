namespace Tobble.Engine;

/// <summary>What is done to the colours of a batch.</summary>
public enum CanvasEffect
{
    None,
    Grey,
    Glow,
    Silhouette,
    CutOut,
}
