/*
 * Drives the cut-out's scale between m_scaleMax, where the screen is open, and CoveredScale, and
 * leaves delay, click blocking and callbacks to Cover and Uncover.
 */
namespace Tobble.UI;

/// <summary>Covers the screen by shrinking a cut-out to nothing.</summary>
public sealed class LogoFade : BaseFadeEffect
{
    private const float CoveredScale = 0.00001f;

    internal float m_scaleMax = 6;
    internal RectTransform m_logoRectTfm = null!;

    public override void ShowBlackScreen()
    {
        // A fade still running would go on changing the scale set below.
        TakeOver();
        m_logoRectTfm.LocalScale = new Vector3(CoveredScale);
    }

    public override void FadeIn(float fadeTime, Action? onComplete) =>
        Cover(ScaleTo(CoveredScale, Ease.OutCubic), fadeTime, onComplete);

    public override void FadeOut(float fadeTime, Action? onComplete) =>
        Uncover(ScaleTo(m_scaleMax, Ease.InCubic), fadeTime, onComplete);

    private Tween ScaleTo(float scale, Ease ease) =>
        m_logoRectTfm.TweenScale(scale, GameConfig.current.ui.fadeTransitionDuration).WithEase(ease);
}
