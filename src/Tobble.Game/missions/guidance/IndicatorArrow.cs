/*
 * Holds what the guidance arrows share: two transforms, their offsets and a model whose scale is
 * tweened. Init must come before Show, as it leaves the model at zero scale for Show to grow.
 */
namespace Tobble.Tasking;

/// <summary>A guidance arrow in the world, which grows into view and shrinks away.</summary>
public abstract class IndicatorArrow : Component
{
    internal float size = 1;
    internal Transform m_model = null!;

    private protected Transform? m_target;
    private protected Transform? m_source;
    private protected Vector3 m_targetOffset;
    private protected float m_sourceOffset;

    public virtual void Init(
        Transform? target,
        Transform? source,
        Vector3 targetOffset = default,
        float sourceOffset = 1.5f
    )
    {
        (m_target, m_source) = (target, source);
        // Virtual, so a subclass may already move its model here.
        SetOffsets(targetOffset, sourceOffset);
        m_model.LocalScale = Vector3.Zero;
    }

    public virtual void SetOffsets(Vector3 targetOffset = default, float sourceOffset = 0) =>
        (m_targetOffset, m_sourceOffset) = (targetOffset, sourceOffset);

    public virtual void Show(bool show, float duration = 0.25f)
    {
        // An unfinished tween would fight the new one over the scale; this also ends other motion
        // of the model.
        m_model.KillTweens();
        m_model.TweenScale(show ? size : 0, duration).WithEase(Ease.OutSine).On(Clock.Real);
    }

    /// <summary>
    /// Keeps a tween from outliving its model.
    /// </summary>
    protected override void OnDestroyed() => m_model.KillTweens();
}
