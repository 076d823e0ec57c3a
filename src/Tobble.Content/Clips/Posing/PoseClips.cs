namespace Tobble.Content;

/// <summary>Turns poses into clips for some or all of a figure's bones.</summary>
internal static class PoseClips
{
    public static readonly Bone[] WholeBody = [.. Skeleton.Bones];
    public static readonly Bone[] RightArm = [Bone.RightArm, Bone.RightElbow, Bone.RightHand];
    public static readonly Bone[] UpperBody =
    [
        Bone.Spine,
        Bone.Head,
        Bone.LeftArm,
        Bone.LeftElbow,
        Bone.LeftHand,
        .. RightArm,
    ];

    /// <summary>Leaves the legs to go on running or sitting.</summary>
    public static readonly Bone[] AllButLegs = [Bone.Root, Bone.Hat, Bone.Eyes, Bone.Brows, Bone.Mouth, .. UpperBody];

    /// <summary>From the pose at each share of the length.</summary>
    public static AnimationClip Loop(string name, float length, Bone[] bones, Func<float, Pose> poseAt) =>
        Bake(new AnimationClip(name, length, loops: true), bones, time => poseAt(time / length));

    public static AnimationClip Once(string name, float length, Bone[] bones, Func<float, Pose> poseAt) =>
        Bake(new AnimationClip(name, length), bones, time => poseAt(time / length));

    /// <summary>Ends at its last key.</summary>
    public static AnimationClip Keyed(string name, Bone[] bones, params Key<Pose>[] keys) =>
        Bake(
            new AnimationClip(name, keys[^1].Time),
            bones,
            time =>
            {
                var next = Array.FindIndex(keys, key => key.Time > time);
                if (next < 0)
                    return keys[^1].Value;
                var (from, to) = (keys[next - 1], keys[next]);
                return Pose.Lerp(from.Value, to.Value, to.Ease.Evaluate(Maths.InverseLerp(from.Time, to.Time, time)));
            }
        );

    /// <summary>Swings from -1 to 1, once in each whole turn.</summary>
    public static float Sin(float turns) => MathF.Sin(turns * MathF.Tau);

    public static float Cos(float turns) => MathF.Cos(turns * MathF.Tau);

    /// <summary>Bounces from 0 to 1 and back, once in each whole turn.</summary>
    public static float Hop(float turns) => MathF.Abs(MathF.Sin(turns * MathF.PI));

    private static AnimationClip Bake(AnimationClip clip, Bone[] bones, Func<float, Pose> poseAt)
    {
        var solved = new Dictionary<float, SolvedPose>();
        foreach (var bone in bones)
        {
            var name = bone.ToString();
            if (bone is Bone.Root or Bone.Eyes or Bone.Mouth)
                clip.Scale(name, time => At(time).ScaleOf(bone));
            if (bone is not (Bone.Eyes or Bone.Mouth or Bone.Brows))
                clip.Turn(name, time => At(time).RotationOf(bone));
            // Even bones that never shift get a track: it is what puts them back after they have been a ragdoll's.
            if (bone is not (Bone.Eyes or Bone.Mouth))
                clip.Shift(name, time => At(time).ShiftOf(bone));
        }
        return clip;

        SolvedPose At(float time) =>
            solved.TryGetValue(time, out var pose) ? pose : solved[time] = new SolvedPose(poseAt(time));
    }
}
