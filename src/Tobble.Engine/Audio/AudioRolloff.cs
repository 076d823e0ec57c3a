namespace Tobble.Engine;

/// <summary>How a positioned sound fades with distance.</summary>
public enum AudioRolloff
{
    Logarithmic,
    Linear,
}
