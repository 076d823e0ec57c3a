/*
 * Builds two whole-body clips out of the shared poses. RollForward computes its pose afresh at
 * each share of its length, while Uppercut blends between fixed keys.
 */
using static Tobble.Content.PoseClips;
using static Tobble.Content.Poses;

namespace Tobble.Content;

/// <summary>Clips that no state plays, for swapping into a placeholder.</summary>
internal static class Stunts
{
    /// <summary>
    /// The tuck comes from Hop, doubled and clamped, so the figure is fully tucked from a sixth of
    /// the way to five sixths.
    /// </summary>
    public static AnimationClip RollForward()
    {
        var tucked = Crouched.WithHands(0.35f, 0.6f, 0.45f) with { Head = new(25, 0, 0) };
        var clip = Once(
            "RollForward",
            0.8f,
            WholeBody,
            t =>
            {
                // The figure turns about its feet, so it is moved to keep its middle in place.
                var turn = new Vector3(360 * Ease.InOutSine.Evaluate(t), 0, 0);
                // Halfway, at 180 degrees, the middle would be 0.9 below the feet, so Shift is 1.8
                // upwards.
                var middle = Vectors.Up * 0.9f;
                return Pose.Lerp(Standing, tucked, Maths.Clamp01(2 * Hop(t))) with
                {
                    Turn = turn,
                    Shift = middle - Rotations.Euler(turn).Rotate(middle),
                };
            }
        );
        clip.RootVelocity = Vectors.Forward * 4;
        return clip;
    }

    /// <summary>
    /// The first key must be at 0, because Keyed looks up the key before the current time. A key's
    /// ease shapes the way towards it. The event at 0.3 comes before the top of the blow at 0.38.
    /// </summary>
    public static AnimationClip Uppercut() =>
        Keyed(
                "Uppercut",
                WholeBody,
                (0, Guard),
                (0.2f, Crouched with { Chest = new(20, 35, 0) }),
                (
                    0.38f,
                    Guard with
                    {
                        Shift = new(0, 0.6f, 0.2f),
                        Chest = new(-12, -35, 0),
                        RightHand = new(0.45f, 1.6f, 0.6f),
                        Stretch = 1.12f,
                    },
                    Ease.OutCubic
                ),
                (0.75f, Guard, Ease.InQuad)
            )
            .Event(0.3f, "OnEvent", "Hit");
}
