/*
 * Makes the whole-body loops for standing, moving, fleeing and driving by computing a pose from t,
 * which runs from 0 to 1 over a clip while Sin and Cos count in whole turns. The moving clips go
 * through Stepping, which adds the footsteps, and draw their legs from Stride, given a heading and
 * a vigour. Breathing is laid over a finished pose and also serves the held weapons and the
 * gestures. Whole multiples of t make the end of a loop meet its start, so keep them whole.
 */
using static Tobble.Content.PoseClips;
using static Tobble.Content.Poses;

namespace Tobble.Content;

/// <summary>Standing and getting about. A stride lasts a second here, and is sped up by how fast its character is.</summary>
internal static class Gaits
{
    private const string Footsteps = "Footsteps";

    public static AnimationClip Idle => field ??= Loop("Idle", 3.6f, WholeBody, t => Breathing(Standing, t));
    /// <summary>
    /// Without a heading the step has no reach, so the feet only lift and fall on the spot; the
    /// move blend has this at its centre.
    /// </summary>
    public static AnimationClip Shuffle => field ??= Stepping("Shuffle", 1, t => Stride(t, default, 0.25f));
    public static AnimationClip Walk => field ??= Stepping("Walk", 1, t => Stride(t, new(0, 0.7f), 0.4f));
    public static AnimationClip Run => field ??= Stepping("Run", 1, t => Stride(t, new(0, 1), 1));
    public static AnimationClip Backpedal => field ??= Stepping("Backpedal", 1, t => Stride(t, new(0, -0.8f), 0.75f));
    public static AnimationClip StrafeLeft => field ??= Stepping("StrafeLeft", 1, t => Stride(t, new(-1, 0), 0.8f));
    public static AnimationClip StrafeRight => field ??= Stepping("StrafeRight", 1, t => Stride(t, new(1, 0), 0.8f));
    public static AnimationClip Stroll => field ??= Stepping("Stroll", 0.72f, t => Stride(t, new(0, 0.8f), 0.45f));
    public static AnimationClip Flee => field ??= Stepping("Flee", 0.4f, Panic);

    /// <summary>The figure's origin is on the seat.</summary>
    public static AnimationClip Drive =>
        field ??= Loop(
            "Drive",
            1.8f,
            WholeBody,
            t =>
                Standing.WithFeet(0.2f, 0, 0.4f) with
                {
                    Sway = new(0, -0.42f + 0.015f * Sin(6 * t), 0),
                    Chest = new(-4, 0, 3 * Sin(t)),
                    Head = new(-15, 6 * Sin(t), 0),
                    RightHand = new(0.24f, 0.92f + 0.05f * Sin(t), 0.52f),
                    LeftHand = new(-0.24f, 0.92f - 0.05f * Sin(t), 0.52f),
                    Grip = new(70, 0, 0),
                    RightToe = -50,
                    LeftToe = -50,
                }
        );

    /// <summary>Three breaths, a glance to each side and a blink.</summary>
    public static Pose Breathing(Pose pose, float t)
    {
        // The lag of 0.15 turns at three breaths a loop lets head and arms trail the chest by 0.05
        // of the loop, 0.18 seconds in 3.6.
        var (breath, lag) = (Sin(3 * t), Sin(3 * t - 0.15f));
        var arms = Vectors.Up * (0.022f * lag);
        // Sway, chest, head and hands are added to the pose, but Stretch and Eyes are replaced, so
        // a caller who wants its own must set them afterwards. The sway only ever sinks, by 0 to
        // 0.036. The cube holds the head near the middle between glances, and the eyes are less
        // than fully open only within 0.025 of t = 0.55.
        return pose with
        {
            Sway = pose.Sway + new Vector3(0.015f * Sin(t), 0.018f * breath - 0.018f, 0),
            Stretch = 1 + 0.012f * breath,
            Chest = pose.Chest + new Vector3(-1.5f * breath, 0, 1.5f * Sin(t)),
            Head = pose.Head + new Vector3(-2 * lag, 12 * MathF.Pow(Sin(t), 3), 0),
            RightHand = pose.RightHand + arms,
            LeftHand = pose.LeftHand + arms,
            Eyes = Maths.Clamp(MathF.Abs(t - 0.55f) * 40, 0.1f, 1),
        };
    }

    /// <summary>
    /// The feet come down at 0 and 0.5 of the stride, and each footstep follows 0.2 later.
    /// </summary>
    private static AnimationClip Stepping(string name, float length, Func<float, Pose> poseAt) =>
        Loop(name, length, WholeBody, poseAt).Event(length * 0.2f, Footsteps).Event(length * 0.7f, Footsteps);

    /// <summary>The heading is right and forward; the vigour runs from a shuffle at 0 to a bounding run at 1.</summary>
    private static Pose Stride(float t, Vector2 heading, float vigour)
    {
        // Hop runs at 2 * t because the body rises once for each foot.
        var (reach, air) = (Cos(t), Hop(2 * t - 0.5f));
        // Sideways steps are short enough for the feet not to cross: with 0.23 to the side and 0.2
        // of reach, the inner foot stops 0.03 short of the middle.
        var step = new Vector3(heading.X * 0.2f, 0, heading.Y * 0.42f);
        // The arms counter the legs: at t = 0 of a run the right foot leads, swing is 0.42 and the
        // right hand gets -0.42. The sign flips this for walking backwards, where the step is
        // reversed too.
        var swing = reach * (0.1f + 0.32f * MathF.Abs(heading.Y)) * Maths.Sign(heading.Y);
        return new Pose
        {
            Shift = Vectors.Up * (0.15f * vigour * vigour * air),
            Stretch = 1 + 0.09f * vigour * (air - 0.6f),
            Sway = new(0.03f * Sin(t), 0.05f * air - 0.06f, 0),
            Hips = new(6 * heading.Y * vigour, 0, -7 * heading.X),
            Chest = new(9 * heading.Y * vigour, 32 * swing, 3 * Sin(t)),
            Head = new(-17 - 5 * heading.Y * vigour + 4 * vigour * Sin(2 * t - 0.35f), 0, -3 * Sin(t)),
            RightHand = Hand(1, -swing),
            LeftHand = Hand(-1, swing),
            Grip = new(-10 + 40 * swing, 0, 0),
            RightFoot = Foot(1, t),
            LeftFoot = Foot(-1, t + 0.5f),
            RightToe = Toe(t),
            LeftToe = Toe(t + 0.5f),
            HatLift = 0.05f * vigour * Hop(2 * t - 0.7f),
        };

        // A hand coming forward also rises and closes in: at the front of a run it is 0.526 out
        // and 0.846 high.
        Vector3 Hand(int side, float forward) =>
            new(
                side * (0.61f - 0.2f * forward * vigour),
                0.56f + vigour * (0.16f + 0.3f * MathF.Max(0, forward)),
                0.12f + forward
            );

        // The foot is lifted while the phase runs from 0.5 to 1. The second term picks it up from
        // 0.25 on as it trails; squaring the heading makes that work backwards too.
        Vector3 Foot(int side, float phase) =>
            new Vector3(
                side * 0.23f,
                MathF.Max(0, -Sin(phase)) * (0.08f + 0.18f * vigour)
                    + 0.14f * vigour * heading.Y * heading.Y * MathF.Max(0, -Cos(phase)),
                0
            )
            + step * Cos(phase);

        // The last factor falls to 0.05 at phase 0.25, so the foot is almost flat when the body
        // passes over it. Strafing gives 0 throughout.
        float Toe(float phase) =>
            heading.Y * vigour * (18 - 48 * Cos(phase - 0.05f)) * MathF.Min(1, 1.05f - Sin(phase));
    }

    /// <summary>
    /// Keeps the legs of a full run and replaces head, chest and arms. The hands rise in turn,
    /// since one adds the sine-free 0.12 * Cos(t) that the other subtracts.
    /// </summary>
    private static Pose Panic(float t) =>
        Stride(t, new(0, 1), 1) with
        {
            Chest = new(-6, 0, 6 * Sin(t)),
            Head = new(-20, 16 * Sin(t), 0),
            RightHand = new(0.8f + 0.08f * Sin(t), 1.42f + 0.12f * Cos(t), 0.14f * Cos(t)),
            LeftHand = new(-0.8f + 0.08f * Sin(t), 1.42f - 0.12f * Cos(t), -0.14f * Cos(t)),
            Eyes = 1.2f,
            BrowLift = 0.06f,
            Mouth = 2.2f,
        };
}
