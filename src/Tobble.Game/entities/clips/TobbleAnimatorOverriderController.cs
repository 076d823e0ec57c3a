/*
 * Wraps the animator's controller in an override controller at creation and keeps its clip pairs
 * in m_clipOverrides. Swaps are written to that list and reach the animator through
 * ApplyOverrides, so a change to the list alone shows nothing.
 */
namespace Tobble;

/// <summary>Lets the clips of an animator's controller be swapped while it runs.</summary>
public class TobbleAnimatorOverriderController : Component
{
    internal Animator m_animator = null!;
    internal TobbleAnimatorOverrider? m_defaultOverrider = new();

    private AnimatorOverrideController m_animatorOverrideController = null!;

    public Animator animator => m_animator;

    protected AnimationClipOverrides m_clipOverrides { get; private set; } = null!;

    public void Reset() => m_animator = GetInChildren<Animator>()!;

    public void OverrideAllAnimations(TobbleAnimatorOverrider overrider)
    {
        foreach (var (name, clip) in overrider.overrideableAnimations)
            m_clipOverrides[name] = clip.Copy(name);
        m_animatorOverrideController.ApplyOverrides(m_clipOverrides);
    }

    public void OverrideAnimation(AnimationClip animToSet, string animToReplace)
    {
        // A name the controller doesn't have is ignored by the indexer. The clip goes in as it is,
        // whereas OverrideAllAnimations puts in copies.
        m_clipOverrides[animToReplace] = animToSet;
        m_animatorOverrideController.ApplyOverrides(m_clipOverrides);
    }

    protected override void OnCreate() => InitOverrider();

    protected virtual void InitOverrider()
    {
        m_animator.Controller = m_animatorOverrideController = new AnimatorOverrideController(m_animator.Controller!);
        m_clipOverrides = new AnimationClipOverrides(m_animatorOverrideController.OverrideCount);
        // Fills the list with the controller's clips; until then a write by name would find
        // nothing and be dropped.
        m_animatorOverrideController.GetOverrides(m_clipOverrides);
        m_animator.ApplyRootMotion = false;
        if (m_defaultOverrider is not null)
            OverrideAllAnimations(m_defaultOverrider);
    }
}
