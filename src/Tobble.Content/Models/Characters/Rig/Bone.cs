namespace Tobble.Content;

/// <summary>The bones that every character has, parents first. Their objects bear these names.</summary>
public enum Bone
{
    /// <summary>On the ground between the feet: hops, spins and squashes the whole figure.</summary>
    Root,
    Pelvis,
    Spine,
    Head,
    Hat,
    Eyes,
    Brows,
    Mouth,
    LeftArm,
    LeftElbow,
    LeftHand,
    RightArm,
    RightElbow,
    RightHand,
    LeftHip,
    LeftKnee,
    LeftFoot,
    RightHip,
    RightKnee,
    RightFoot,
}
