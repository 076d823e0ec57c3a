/*
 * Drives a clip from start to end inside one panel. Init hands over the clip, OnShowStarted plays
 * it, and the player's Prepared event lifts the cover. The clip's end and the skip button both run
 * OnVideoFinished, which records that the intro was seen and opens GamePanel. HideCR brings the
 * cover back before it removes the picture and restarts game time.
 */
namespace Tobble.UI;

/// <summary>Plays the intro at the first launch, and then opens the game. A tap brings up a way to skip it.</summary>
public sealed class VideoPanel : AUIPanel
{
    internal bool m_setTimeScaleAtZero = true;
    internal VideoPlayer m_videoPlayer = null!;
    internal ARectTransformVisibility m_videoRtv = null!;
    internal ARectTransformVisibility m_rawImg = null!;

    /// <summary>The cover that hides the picture until the clip is ready.</summary>
    internal ARectTransformVisibility m_cacheRtv = null!;
    internal TobbleButton m_screenBtn = null!;
    internal TobbleButton m_skipBtn = null!;
    internal float m_skipBtnLifeTime = 3;

    private Tween? m_skipHideDelayTween;

    public void Init(VideoClip clip) => m_videoPlayer.Clip = clip;

    public void OnClickFullScreen() => Screen.Orientation = ScreenOrientation.Landscape;

    public void OnClickReduceScreen() => Screen.Orientation = ScreenOrientation.Portrait;

    public override void ResetToHiddenValue()
    {
        base.ResetToHiddenValue();
        SetPictureVisible(true);
        m_cacheRtv.SetVisible(true, 0);
        m_skipBtn.SetVisible(false, 0);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        m_videoPlayer.Ended += OnVideoFinished;
        m_videoPlayer.Prepared += VideoPlayerOnPrepareCompleted;
        m_screenBtn.onClick += OnClickScreenBtn;
        m_skipBtn.onClick += OnClickSkipBtn;
    }

    protected override IEnumerator<Wait> ShowCR(float delay, bool instant)
    {
        // The method is no iterator, so time stops at the call itself, before the returned
        // coroutine takes its first step.
        if (m_setTimeScaleAtZero)
            Time.Scale = 0;
        return base.ShowCR(delay, instant);
    }

    protected override void OnShowStarted() => m_videoPlayer.Play();

    protected override IEnumerator<Wait> HideCR(float delay, bool instant)
    {
        CanClick = false;
        yield return RealDelay(delay);
        // The cover must be up before the picture is switched off, or the cut would be seen. The
        // wait is in real seconds because the time scale may be 0.
        m_cacheRtv.SetVisible(true);
        yield return Wait.RealSeconds(m_cacheRtv.ShowDuration);
        SetPictureVisible(false);
        yield return Transition(false, instant);
        if (m_setTimeScaleAtZero)
            Time.Scale = 1;
        OnHideFinished();
    }

    private void SetPictureVisible(bool visible)
    {
        m_videoRtv.SetVisible(visible, 0);
        m_rawImg.Enabled = visible;
    }

    private void VideoPlayerOnPrepareCompleted() => m_cacheRtv.SetVisible(false);

    private void OnClickScreenBtn()
    {
        // Ends the countdown of an earlier tap, which could otherwise hide a newly shown button
        // too early.
        m_skipHideDelayTween?.Kill();
        var shows = m_skipBtn.VFXAddon?.rectTransformVisibility is not { IsVisible: true };
        m_skipBtn.SetVisible(shows);
        if (shows)
            m_skipHideDelayTween = Tween
                .Delay(m_skipBtnLifeTime, () => m_skipBtn.SetVisible(false), Clock.Real)
                .WhileAlive(this);
    }

    private void OnClickSkipBtn() => OnVideoFinished();

    private void OnVideoFinished()
    {
        // CanClick doubles as a run-once guard: the skip button and the clip's end can both
        // arrive, and the first one clears it.
        if (!CanClick)
            return;
        CanClick = false;
        m_skipHideDelayTween?.Kill();
        m_skipBtn.SetVisible(false);
        gameData.player.hasSeenIntroVideo = true;
        UIManager.instance.OpenPanel<GamePanel>();
        m_videoPlayer.Stop();
    }
}
