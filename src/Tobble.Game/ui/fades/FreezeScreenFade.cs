namespace Tobble.UI;

/// <summary>
/// Covers the screen with a still picture of itself, which then melts away. The still is the window's size, pixel on
/// pixel; once the window takes another size it could only be stretched over it, so it is dropped and the screen shows
/// live at once, while the fade itself runs its course.
/// </summary>
public sealed class FreezeScreenFade : BaseFadeEffect
{
    internal CanvasGroup? m_group;
    internal RawImage m_rawImg = null!;

    public override void ShowBlackScreen()
    {
        SceneObject.SetActive(true);
        m_rawImg.Color = m_rawImg.Color.WithAlpha(1);
    }

    /// <summary>A fade-out that is still running would switch the object off, and the pending capture with it.</summary>
    public override void FadeIn(float fadeTime, Action? onComplete)
    {
        TakeOver();
        StartRoutine(CaptureCR(fadeTime, onComplete));
    }

    public override void FadeOut(float fadeTime, Action? onComplete) =>
        Uncover(m_rawImg.TweenFade(0, GameConfig.current.ui.freezeFrameTransitionDuration), fadeTime, onComplete);

    protected override void Tick() => DropStillOfAnotherSize();

    private void DropStillOfAnotherSize()
    {
        if (m_rawImg.Texture is { } still && still.Size != Screen.Size)
            DropStill();
    }

    private void DropStill()
    {
        Scene.Destroy(m_rawImg.Texture);
        m_rawImg.Texture = null;
    }

    private IEnumerator<Wait> CaptureCR(float delay, Action? onComplete)
    {
        if (delay > 0)
            yield return Wait.Seconds(delay);

        // The still is filled by the drawing that follows this frame, so nothing may change until the next.
        yield return Wait.EndOfFrame;
        var still = ScreenCapture.IntoTexture();
        yield return Wait.Frame;
        DropStill();
        m_rawImg.Texture = still;
        // The window may have changed between the picture and now.
        DropStillOfAnotherSize();
        m_rawImg.Color = Color.White;
        BlockClicks();
        ReportCovered(onComplete);
    }
}
