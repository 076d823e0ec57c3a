namespace Tobble.Tasking;

/// <summary>How the tutorial hand pulses on a spot.</summary>
public sealed record HandFocusSettings(float scale, float duration, Ease ease)
{
    public static HandFocusSettings? None => null;
    public static HandFocusSettings Default => new(1.2f, 0.5f, Ease.OutSine);
}
