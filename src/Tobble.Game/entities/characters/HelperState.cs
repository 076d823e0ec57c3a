namespace Tobble;

/// <summary>What a gang member is to the player.</summary>
public enum HelperState
{
    Idle,
    FollowPlayer,
    Locked,
}
