namespace Tobble.Content;

/// <summary>Where the bones lie at rest, unturned and with the limbs hanging straight down.</summary>
public static class Skeleton
{
    public const float ArmSegment = 0.28f;
    public const float LegSegment = 0.2f;
    public const float AnkleHeight = 0.13f;

    public static IReadOnlyList<Bone> Bones { get; } = Enum.GetValues<Bone>();

    public static Bone ParentOf(Bone bone) =>
        bone switch
        {
            Bone.Hat or Bone.Eyes or Bone.Brows or Bone.Mouth => Bone.Head,
            Bone.LeftArm or Bone.RightArm => Bone.Spine,
            Bone.LeftHip or Bone.RightHip => Bone.Pelvis,
            _ => bone - 1,
        };

    /// <summary>From the parent. A bulky figure has wider shoulders and longer arms, so that its hands still meet.</summary>
    public static Vector3 OffsetOf(Bone bone, float bulk = 1) =>
        bone switch
        {
            Bone.Pelvis => new(0, 0.56f, 0),
            Bone.Spine => new(0, 0.06f, 0),
            Bone.Head => new(0, 0.52f, 0.03f * bulk * bulk),
            Bone.Hat => new(0, 0.76f, -0.06f),
            Bone.Eyes => new(0, 0.43f, 0.42f),
            Bone.Brows => new(0, 0.6f, 0.43f),
            Bone.Mouth => new(0, 0.2f, 0.415f),
            Bone.LeftArm => new(-0.42f * bulk, 0.39f, 0),
            Bone.RightArm => new(0.42f * bulk, 0.39f, 0),
            Bone.LeftElbow or Bone.RightElbow or Bone.LeftHand or Bone.RightHand => new(0, -ArmSegment * bulk, 0),
            Bone.LeftHip => new(-0.18f * bulk, -0.04f, 0),
            Bone.RightHip => new(0.18f * bulk, -0.04f, 0),
            Bone.LeftKnee or Bone.RightKnee or Bone.LeftFoot or Bone.RightFoot => new(0, -LegSegment, 0),
            _ => default,
        };
}
