namespace Tobble;

/// <summary>The settings of the social service that the game can reach from anywhere.</summary>
public static class FacebookSdk
{
    public static IFacebookLogger? Logger { get; set; }
}
