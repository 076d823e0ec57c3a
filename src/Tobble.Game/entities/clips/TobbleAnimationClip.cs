namespace Tobble;

/// <summary>A clip together with how it is to be played.</summary>
public class TobbleAnimationClip
{
    public AnimationClip clip = null!;
    public AnimationClipSettings clipSettings = new();
}
