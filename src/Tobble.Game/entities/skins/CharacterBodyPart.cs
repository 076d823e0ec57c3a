namespace Tobble;

/// <summary>The bones that can be asked for by role.</summary>
public enum CharacterBodyPart
{
    RightHand,
    LeftHand,
    Spine,
    RightFoot,
    LeftFoot,
    ArmStack,
}
