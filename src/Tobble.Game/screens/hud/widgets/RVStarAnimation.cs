/*
 * Loops a star that falls, fades and pops back while the rewarded effect is enabled. The visual's
 * onRvEffectEnabled event reaches CheckAnimateStar, which starts or stops the sequence. Both ways
 * pass through StopAnimateRVStar, so one sequence at most moves the star, and it begins from the
 * rest pose.
 */
namespace Tobble.UI;

/// <summary>The star that keeps falling off the offer to lose the police.</summary>
public sealed class RVStarAnimation : Component
{
    internal Image m_starImg = null!;
    internal Vector2 m_fallStarPos;
    internal Vector3 m_fallStarRot;
    internal InstantRVEffectVisual m_instantRvEffectVisual = null!;

    private Tween? m_animationSequence;

    private RectTransform Star => m_starImg.RectTransform;

    public void CheckAnimateStar(bool turnOn)
    {
        if (turnOn)
            AnimateRVStar();
        else
            StopAnimateRVStar();
    }

    public void AnimateRVStar()
    {
        StopAnimateRVStar();
        // One round takes 4 s: 2 of rest, 1 of falling, 0.5 out of sight and 0.5 to return. The
        // pose is reset while the star is faded out, so its jump back is not seen.
        m_animationSequence = Tween
            .Sequence()
            .AppendInterval(2)
            .Append(Star.TweenAnchoredPosition(m_fallStarPos, 1).WithEase(Ease.InQuad))
            .Join(Star.TweenLocalRotate(m_fallStarRot, 1, RotateKind.Beyond360).WithEase(Ease.InQuad))
            .Join(m_starImg.TweenFade(0, 1).WithEase(Ease.Linear))
            .AppendInterval(0.5f)
            .AppendCallback(ResetPose)
            .Append(m_starImg.TweenFade(1, 0.5f).WithEase(Ease.Linear))
            .Join(Star.TweenPunchScale(new Vector3(0.1f), 0.5f).WithEase(Ease.OutBack))
            .WithLoops(-1)
            .WhileAlive(this);
    }

    public void StopAnimateRVStar()
    {
        m_animationSequence?.Kill();
        ResetPose();
        // ResetPose leaves the colour alone, and a stop in the middle of a fall would leave the
        // star half faded.
        m_starImg.Color = Color.White;
    }

    protected override void OnCreate() => m_instantRvEffectVisual.onRvEffectEnabled += CheckAnimateStar;

    private void ResetPose() =>
        (Star.AnchoredPosition, Star.LocalScale, Star.LocalRotation) = (Vector2.Zero, Vector3.One, Quaternion.Identity);
}
