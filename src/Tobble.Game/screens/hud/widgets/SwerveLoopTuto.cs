/*
 * Moves a finger picture along a looping path for the drag hint. It adds two tweens to the base
 * hint's sequencers, one per axis, which start and stop with them.
 */
namespace Tobble.UI;

/// <summary>The hint to drag, whose finger follows one curve across and another up.</summary>
public sealed class SwerveLoopTuto : ALoopTuto
{
    internal RectTransform m_fingerRectTfm = null!;
    internal float m_maxRightAnchorPos;
    internal float m_maxTopAnchorPos;
    internal Curve m_xCurve = null!;
    internal Curve m_yCurve = null!;
    internal float m_duration = 2;

    private Tween? xTween;
    private Tween? yTween;

    /// <summary>
    /// A finger held still does not count as input; the drag has to move.
    /// </summary>
    protected override bool HasInput => InputManager.drag.isDragging && !InputManager.drag.delta.IsZero();

    public override void StartSequencerAnimations()
    {
        // The tweens loop without end, so old ones must be killed before new ones take over the
        // finger.
        StopFinger();
        base.StartSequencerAnimations();
        m_fingerRectTfm.AnchoredPosition = Vector2.Zero;
        // Both axes share one duration, so their curves stay in step and trace the same path each
        // round.
        xTween = Loop(m_fingerRectTfm.TweenAnchoredX(m_maxRightAnchorPos, m_duration), m_xCurve);
        yTween = Loop(m_fingerRectTfm.TweenAnchoredY(m_maxTopAnchorPos, m_duration), m_yCurve);

        static Tween Loop(Tween tween, Curve curve) => tween.WithEase(curve).WithLoops(-1).On(Clock.Real);
    }

    public override void StopSequencerAnimations()
    {
        StopFinger();
        base.StopSequencerAnimations();
    }

    private void StopFinger()
    {
        xTween?.Kill();
        yTween?.Kill();
    }
}
