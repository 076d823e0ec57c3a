/*
 * Drives the image's alpha to 1 to cover and to 0 to uncover; Cover and Uncover do the rest.
 */
namespace Tobble.UI;

/// <summary>Fades a plain image over the screen.</summary>
public sealed class SimpleFade : BaseFadeEffect
{
    internal Image m_image = null!;

    public override void ShowBlackScreen()
    {
        // Stops a running fade first, which would otherwise overwrite the alpha set below.
        TakeOver();
        m_image.Color = m_image.Color.WithAlpha(1);
    }

    public override void FadeIn(float fadeTime, Action? onComplete) => Cover(FadeTo(1), fadeTime, onComplete);

    public override void FadeOut(float fadeTime, Action? onComplete) => Uncover(FadeTo(0), fadeTime, onComplete);

    private Tween FadeTo(float alpha) =>
        m_image.TweenFade(alpha, GameConfig.current.ui.fadeTransitionDuration).WithEase(Ease.Linear);
}
