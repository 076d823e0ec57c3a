namespace Tobble.Engine;

/// <summary>The end of a limb. Its bone bears the same name, and hangs two bones below the shoulder or hip.</summary>
public enum IKGoal
{
    RightHand,
    LeftHand,
    RightFoot,
    LeftFoot,
}
