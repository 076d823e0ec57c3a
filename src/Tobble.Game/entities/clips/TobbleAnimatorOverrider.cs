namespace Tobble;

/// <summary>The clips to put in place of a controller's own.</summary>
public class TobbleAnimatorOverrider
{
    public AnimatorController? animatorToOverride;
    internal AnimationSet m_overrideableAnimations = [];

    public AnimationSet overrideableAnimations => m_overrideableAnimations;
}
