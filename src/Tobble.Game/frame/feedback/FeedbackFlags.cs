namespace Tobble;

/// <summary>Which effects of a <see cref="Feedback"/> are let through.</summary>
[Flags]
public enum FeedbackFlags
{
    Everything = -1,
    None = 0,
    Haptic = 1,
    Sound = 2,
    Shake = 4,
    Flash = 8,
}
