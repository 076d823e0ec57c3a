namespace Tobble;

/// <summary>Shows how a set of clips is played: one on the A key, another on Z.</summary>
public class AnimationPlayerExample : Component
{
    internal TobbleAnimationSet m_animationSet = null!;
    internal TobbleAnimatorController m_animatorController = null!;

    protected override void Tick()
    {
        if (Keyboard.WentDown('A'))
            Play("RollForward");
        if (Keyboard.WentDown('Z'))
            Play("Uppercut");
    }

    private void Play(string clip) => m_animatorController.PlayAnimation(m_animationSet.animationClipDictionary[clip]);
}
