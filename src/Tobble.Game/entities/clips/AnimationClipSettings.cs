namespace Tobble;

/// <summary>How a clip is played. The vectors are ranges of seconds, drawn from at each play.</summary>
public class AnimationClipSettings
{
    /// <summary>The duration that leaves a clip its own length.</summary>
    public const float OwnLength = -1;

    public float animationDuration = OwnLength;
    public bool playInRootMotion;
    public bool loop;
    public Vector2 offset;
    public Vector2 crossFadeIn;
    public Vector2 crossFadeOut;

    public static float GetRandomValue(Vector2 range) => Rng.Cosmetic.Range(range.X, range.Y);
}
