/*
 * Holds ready-made Pose values for clips and pictures to start from. Each sets only what differs
 * from the defaults of Pose, or from Standing or Portrait, and a with-expression gives a changed
 * copy, so a clip that alters one leaves the shared pose as it was. Static initialisers run in the
 * order written, so Standing and Portrait must stay above the poses built on them; otherwise they
 * would still be null.
 */
namespace Tobble.Content;

/// <summary>The poses that several clips, and pictures, share.</summary>
public static class Poses
{
    public static Pose Standing { get; } = new();

    /// <summary>For a camera at eye level.</summary>
    public static Pose Portrait { get; } = new() { Head = new(-7, 0, 0) };

    /// <summary>
    /// The head's turn is not added to the chest's: the chest leans back by 9 degrees and the face
    /// by 11, not 20.
    /// </summary>
    public static Pose Proud { get; } =
        Portrait.WithHands(0.47f, 0.62f, 0.14f).WithFeet(0.28f, 0, 0) with
        {
            Chest = new(-9, 0, 0),
            Head = new(-11, 0, 5),
            Grip = new(20, 20, 0),
        };

    public static Pose Guard { get; } =
        new()
        {
            Chest = new(5, 14, 0),
            RightHand = new(0.38f, 0.92f, 0.36f),
            LeftHand = new(-0.3f, 0.98f, 0.54f),
            Grip = new(-15, 0, 0),
            BrowLift = -0.02f,
        };

    public static Pose BatOnShoulder { get; } = new() { RightHand = new(0.7f, 0.78f, 0.3f), Grip = new(-42, 158, 0) };

    // Guns are carried almost level, because a shot turns the gun in the hand before the arm has come up.
    public static Pose PistolCarry { get; } = new() { RightHand = new(0.6f, 0.7f, 0.32f), Grip = new(6, 0, 0) };

    /// <summary>
    /// Grip stays at zero, so the gun points straight ahead although the chest turns 24 degrees to
    /// the left: SolvedPose undoes the chest's turn for the hand.
    /// </summary>
    public static Pose PistolAim { get; } =
        new()
        {
            Chest = new(0, -24, 0),
            Head = new(-17, 4, -4),
            RightHand = new(0.36f, 0.92f, 0.72f),
            LeftHand = new(-0.6f, 0.66f, -0.12f),
            BrowLift = -0.02f,
        };

    public static Pose RifleCarry { get; } =
        new()
        {
            Chest = new(0, 26, 0),
            RightHand = new(0.32f, 0.68f, 0.26f),
            LeftHand = new(0.16f, 0.68f, 0.6f),
            Grip = new(0, -14, 0),
        };

    public static Pose RifleAim { get; } =
        new()
        {
            Chest = new(4, 38, 0),
            Head = new(-17, 6, -6),
            RightHand = new(0.26f, 0.8f, 0.3f),
            LeftHand = new(0.22f, 0.8f, 0.68f),
            BrowLift = -0.02f,
        };

    /// <summary>
    /// Sway lowers the hips by 0.16 and takes the hands along, from 0.62 to 0.46, while the feet
    /// stay at 0, so the legs have to bend.
    /// </summary>
    public static Pose Crouched { get; } =
        Standing.WithFeet(0.3f, 0, 0).WithHands(0.64f, 0.62f, -0.2f) with
        {
            Sway = new(0, -0.16f, -0.04f),
            Chest = new(20, 0, 0),
            Head = new(-8, 0, 0),
            Stretch = 0.88f,
        };

    public static Pose Cheering { get; } =
        Standing.WithHands(0.82f, 1.5f, 0.14f) with
        {
            Chest = new(-8, 0, 0),
            Head = new(-22, 0, 0),
            Grip = new(-80, 60, 0),
            Mouth = 1.9f,
            BrowLift = 0.04f,
        };

    /// <summary>On a seat 0.45 m above the figure's origin.</summary>
    public static Pose Seated { get; } =
        Portrait.WithFeet(0.22f, 0.18f, 0.34f).WithHands(0.42f, 0.66f, 0.36f) with
        {
            Sway = new(0, 0.02f, 0),
            RightToe = -15,
            LeftToe = -15,
        };
}
