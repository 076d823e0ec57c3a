namespace Tobble.UI;

/// <summary>One way of covering the screen. The base covers nothing and completes at once.</summary>
public class BaseFadeEffect : Component
{
    internal SceneObject m_blockModal = null!;

    private Tween? m_tween;

    public virtual void ShowBlackScreen() { }

    /// <param name="fadeTime">The delay before the fade starts.</param>
    public virtual void FadeIn(float fadeTime, Action? onComplete) => onComplete?.Invoke();

    /// <param name="fadeTime">The delay before the fade starts.</param>
    public virtual void FadeOut(float fadeTime, Action? onComplete) => onComplete?.Invoke();

    protected override void OnDestroyed() => m_tween?.Kill();

    /// <summary>Stops the running fade without its callbacks, and brings the effect's object into view.</summary>
    protected void TakeOver()
    {
        m_tween?.Kill();
        SceneObject.SetActive(true);
    }

    protected void Cover(Tween tween, float delay, Action? onComplete)
    {
        TakeOver();
        BlockClicks();
        m_tween = tween.On(Clock.Real).WithDelay(delay).OnComplete(() => ReportCovered(onComplete));
    }

    protected void Uncover(Tween tween, float delay, Action? onComplete)
    {
        TakeOver();
        m_tween = tween.On(Clock.Real).WithDelay(delay).OnComplete(() => ReportUncovered(onComplete));
    }

    protected void BlockClicks()
    {
        FadeManager.isFading = true;
        m_blockModal.SetActive(true);
    }

    protected static void ReportCovered(Action? onComplete)
    {
        onComplete?.Invoke();
        FadeManager.RaiseFadeInFinished();
    }

    private void ReportUncovered(Action? onComplete)
    {
        m_blockModal.SetActive(false);
        SceneObject.SetActive(false);
        FadeManager.isFading = false;
        onComplete?.Invoke();
        FadeManager.RaiseFadeOutFinished();
    }
}
