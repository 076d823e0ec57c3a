namespace Tobble.Engine;

/// <summary>The blend between two virtual cameras, given by name; either may be <see cref="AnyCamera"/>.</summary>
public readonly record struct CustomBlend(string From, string To, CameraBlend Blend)
{
    public const string AnyCamera = "**ANY CAMERA**";
}
