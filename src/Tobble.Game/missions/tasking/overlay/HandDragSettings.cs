/*
 * Holds the timings and easings of one drag cycle, which ShowHandDrag loops.
 */
namespace Tobble.Tasking;

/// <summary>How the tutorial hand repeats a drag.</summary>
public sealed record HandDragSettings(
    float fadeInDuration,
    Ease fadeInEase,
    float moveDuration,
    Ease moveEase,
    float scaleOut,
    Ease scaleOutEase,
    float fadeOutDuration,
    Ease fadeOutEase,
    float loopDelay
)
{
    public static HandDragSettings? None => null;
    /// <summary>
    /// Scaling out takes fadeOutDuration, so one cycle lasts 0.3 + 0.5 + 0.5 + 0.5 = 1.8 seconds.
    /// </summary>
    public static HandDragSettings Default =>
        new(0.3f, Ease.OutSine, 0.5f, Ease.OutSine, 1.5f, Ease.OutSine, 0.5f, Ease.InQuad, 0.5f);
}
