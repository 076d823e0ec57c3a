namespace Tobble.Tasking;

/// <summary>Where the tutorial's line of text stands, and whether it blinks.</summary>
public sealed record BottomTextParameter(
    float height,
    float fontSize,
    bool tweenAlpha = false,
    float duration = 0,
    float alphaMin = 0,
    Ease ease = Ease.Linear
)
{
    public static BottomTextParameter? None => null;
    public static BottomTextParameter Default => new(300, 100);
    public static BottomTextParameter Blink => new(300, 100, true, 0.5f, 0, Ease.OutSine);
}
