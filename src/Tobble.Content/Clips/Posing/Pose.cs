namespace Tobble.Content;

/// <summary>
/// A figure at one moment, by default standing at ease. Hands and feet are given as places, from which the limbs are
/// worked out. Turns are pitch (forward), yaw (to the right) and roll (to the left), in degrees.
/// </summary>
public sealed record Pose
{
    /// <summary>Moves and turns the whole figure, about the point between its feet.</summary>
    public Vector3 Shift { get; init; }
    public Vector3 Turn { get; init; }

    /// <summary>The height as a factor; the width makes up for it.</summary>
    public float Stretch { get; init; } = 1;

    /// <summary>Moves and turns everything but the feet.</summary>
    public Vector3 Sway { get; init; }
    public Vector3 Hips { get; init; }
    public Vector3 Chest { get; init; }

    /// <summary>Whatever the chest does. The chin is up so that the face shows from above.</summary>
    public Vector3 Head { get; init; } = new(-17, 0, 0);

    /// <summary>Where the hands would be if the hips were at rest.</summary>
    public Vector3 RightHand { get; init; } = new(0.6f, 0.54f, 0.1f);
    public Vector3 LeftHand { get; init; } = new(-0.6f, 0.54f, 0.1f);

    /// <summary>The turn of what the right hand holds.</summary>
    public Vector3 Grip { get; init; }

    /// <summary>Where the soles are.</summary>
    public Vector3 RightFoot { get; init; } = new(0.22f, 0, 0);
    public Vector3 LeftFoot { get; init; } = new(-0.22f, 0, 0);

    /// <summary>How far the toes point down.</summary>
    public float RightToe { get; init; }
    public float LeftToe { get; init; }

    public float HatLift { get; init; }
    public float BrowLift { get; init; }

    /// <summary>How wide open, as factors.</summary>
    public float Eyes { get; init; } = 1;
    public float Mouth { get; init; } = 1;

    public static Pose Lerp(Pose a, Pose b, float t) =>
        new()
        {
            Shift = Vector3.Lerp(a.Shift, b.Shift, t),
            Turn = Vector3.Lerp(a.Turn, b.Turn, t),
            Stretch = float.Lerp(a.Stretch, b.Stretch, t),
            Sway = Vector3.Lerp(a.Sway, b.Sway, t),
            Hips = Vector3.Lerp(a.Hips, b.Hips, t),
            Chest = Vector3.Lerp(a.Chest, b.Chest, t),
            Head = Vector3.Lerp(a.Head, b.Head, t),
            RightHand = Vector3.Lerp(a.RightHand, b.RightHand, t),
            LeftHand = Vector3.Lerp(a.LeftHand, b.LeftHand, t),
            Grip = Vector3.Lerp(a.Grip, b.Grip, t),
            RightFoot = Vector3.Lerp(a.RightFoot, b.RightFoot, t),
            LeftFoot = Vector3.Lerp(a.LeftFoot, b.LeftFoot, t),
            RightToe = float.Lerp(a.RightToe, b.RightToe, t),
            LeftToe = float.Lerp(a.LeftToe, b.LeftToe, t),
            HatLift = float.Lerp(a.HatLift, b.HatLift, t),
            BrowLift = float.Lerp(a.BrowLift, b.BrowLift, t),
            Eyes = float.Lerp(a.Eyes, b.Eyes, t),
            Mouth = float.Lerp(a.Mouth, b.Mouth, t),
        };

    /// <summary>Puts the right hand there, and the left hand opposite.</summary>
    public Pose WithHands(float x, float y, float z) =>
        this with
        {
            RightHand = new(x, y, z),
            LeftHand = new(-x, y, z),
        };

    public Pose WithFeet(float x, float y, float z) => this with { RightFoot = new(x, y, z), LeftFoot = new(-x, y, z) };

    public Pose Mirrored() =>
        this with
        {
            Shift = Place(Shift),
            Turn = Angles(Turn),
            Sway = Place(Sway),
            Hips = Angles(Hips),
            Chest = Angles(Chest),
            Head = Angles(Head),
            RightHand = Place(LeftHand),
            LeftHand = Place(RightHand),
            RightFoot = Place(LeftFoot),
            LeftFoot = Place(RightFoot),
            RightToe = LeftToe,
            LeftToe = RightToe,
        };

    private static Vector3 Place(Vector3 place) => place with { X = -place.X };

    private static Vector3 Angles(Vector3 angles) => new(angles.X, -angles.Y, -angles.Z);
}
