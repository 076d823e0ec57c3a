namespace Tobble.Engine;

/// <summary>How a rounded image spreads its gradient.</summary>
public enum GradientKind
{
    Linear,
    Corners,
}
