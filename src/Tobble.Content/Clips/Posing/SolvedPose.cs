/*
 * Works out, bone by bone, what a Pose asks for. The constructor does the solving: it turns the
 * trunk, brings the goals of hands and feet into the space of the bone that their limb hangs from,
 * and lets Limb bend two segments towards each goal. The getters then only read the result, apart
 * from ScaleOf, which works from the pose itself. PoseClips keeps one instance for each time it
 * samples, so the bones of a clip share it.
 */
namespace Tobble.Content;

/// <summary>A pose as the local turn, offset and scale of each bone. A limb that cannot reach its place stretches.</summary>
internal sealed class SolvedPose
{
    private const float ToeOut = 10;

    private readonly Pose _pose;
    /// <summary>
    /// The eyes and the mouth are never set, and a zeroed quaternion is no rotation, so every bone
    /// starts at identity.
    /// </summary>
    private readonly Quaternion[] _rotations = [.. Skeleton.Bones.Select(_ => Quaternion.Identity)];
    private readonly Vector3[] _shifts = new Vector3[Skeleton.Bones.Count];

    public SolvedPose(Pose pose)
    {
        _pose = pose;
        var (hips, chest) = (Rotations.Euler(pose.Hips), Rotations.Euler(pose.Chest));
        var (fromHips, fromChest) = (Rotations.Inverse(hips), Rotations.Inverse(chest));
        Set(Bone.Root, Rotations.Euler(pose.Turn), pose.Shift);
        Set(Bone.Pelvis, hips, pose.Sway);
        Set(Bone.Spine, chest, default);
        Set(Bone.Head, fromChest * Rotations.Euler(pose.Head), default);
        Set(Bone.Hat, Rotations.Euler(-pose.HatLift * 50, 0, 0), Vectors.Up * pose.HatLift);
        Set(Bone.Brows, Quaternion.Identity, Vectors.Up * pose.BrowLift);

        // Sway is left out here but counted for the feet below, so the hands go along when the
        // body sways and the feet stay put.
        var waist = Skeleton.OffsetOf(Bone.Pelvis) + Skeleton.OffsetOf(Bone.Spine);
        Limb(
            Bone.RightArm,
            fromChest.Rotate(pose.RightHand - waist),
            new(1, -0.5f, -0.7f),
            fromChest * Rotations.Euler(pose.Grip)
        );
        Limb(Bone.LeftArm, fromChest.Rotate(pose.LeftHand - waist), new(-1, -0.5f, -0.7f), fromChest);

        var soleToPelvis = Skeleton.OffsetOf(Bone.Pelvis) + pose.Sway - Vectors.Up * Skeleton.AnkleHeight;
        Limb(
            Bone.RightHip,
            fromHips.Rotate(pose.RightFoot - soleToPelvis),
            new(0.2f, 0.3f, 1),
            fromHips * Rotations.Euler(pose.RightToe, ToeOut, 0)
        );
        Limb(
            Bone.LeftHip,
            fromHips.Rotate(pose.LeftFoot - soleToPelvis),
            new(-0.2f, 0.3f, 1),
            fromHips * Rotations.Euler(pose.LeftToe, -ToeOut, 0)
        );
    }

    public Quaternion RotationOf(Bone bone) => _rotations[(int)bone];

    public Vector3 ShiftOf(Bone bone) => _shifts[(int)bone];

    /// <summary>
    /// Width and depth shrink by the root of the height, which keeps the volume: a Stretch of 1.21
    /// makes the figure about 0.91 wide. Stretch must be above 0.
    /// </summary>
    public Vector3 ScaleOf(Bone bone) =>
        bone switch
        {
            Bone.Root => new Vector3(1 / MathF.Sqrt(_pose.Stretch)).WithY(_pose.Stretch),
            Bone.Eyes => new(1, _pose.Eyes, 1),
            Bone.Mouth => new(1.1f - 0.1f * _pose.Mouth, _pose.Mouth, MathF.Max(1, _pose.Mouth)),
            _ => Vector3.One,
        };

    private void Set(Bone bone, Quaternion rotation, Vector3 shift) =>
        (_rotations[(int)bone], _shifts[(int)bone]) = (rotation, shift);

    /// <summary>Everything is in the space of the bone that the limb hangs from.</summary>
    private void Limb(Bone top, Vector3 goal, Vector3 bend, Quaternion endRotation)
    {
        // Relies on the three bones of a limb having consecutive numbers, and on both segments
        // being equally long.
        var (root, segment) = (Skeleton.OffsetOf(top), Skeleton.OffsetOf(top + 1).Length());
        // Each segment must cover 51% of the distance, so the limb keeps a slight bend. With
        // segments of 0.3 and a goal 0.7 away, each grows by 0.057.
        var extra = MathF.Max(0, Vector3.Distance(root, goal) * 0.51f - segment);
        var joint = LimbSolver.Joint(root, goal, segment + extra, segment + extra, bend);
        var upper = Rotations.FromTo(Vectors.Down, joint - root);
        var lower = Rotations.FromTo(joint - root, goal - joint) * upper;
        Set(top, upper, default);
        Set(top + 1, Rotations.Inverse(upper) * lower, Vectors.Down * extra);
        Set(top + 2, Rotations.Inverse(lower) * endRotation, Vectors.Down * extra);
    }
}
