/*
 * Takes a star rating, with both the close and the rate button ending in Answer. OnLoad wires the
 * buttons, SetRate holds the choice and updates the stars, and OnRateBtn stores it and may open
 * the store before answering. Time stands still from ShowCR to OnHideFinished.
 */
namespace Tobble.UI;

/// <summary>Asks for up to five stars, and leads a pleased player to the store.</summary>
public sealed class RatingPopup : AUIPopup
{
    private const int Stars = 5;

    internal TobbleButton m_closeBtn = null!;
    internal TobbleButton m_rateBtn = null!;
    internal TobbleButton[] m_starBtn = [];
    internal SceneObject[] m_starOverlayGO = [];

    private int m_rate = Stars;

    /// <summary>
    /// A stored rating of 0 counts as none, so the configured default is used.
    /// </summary>
    private static int InitialRate =>
        gameData.meta.lastRatingValue > 0 ? gameData.meta.lastRatingValue : GameConfig.current.meta.defaultRatingValue;

    public override void OnLoad()
    {
        if (m_starBtn.Length != Stars)
        {
            Log.Error("RatingPopup : Amount of stars or color changer is not 5");
            return;
        }

        SetRate(InitialRate);
        m_closeBtn.onClick += OnCloseBtn;
        m_rateBtn.onClick += OnRateBtn;
        // Each pass has its own index, so the handler of star 0 sets a rate of 1 and that of star
        // 4 sets 5.
        foreach (var (index, star) in m_starBtn.Index())
            star.Subscribe(() => SetRate(index + 1));
    }

    public override void SetCanvasEnable(bool enable)
    {
        base.SetCanvasEnable(enable);
        SetRate(InitialRate);
    }

    /// <summary>
    /// The real close runs in the callback of the fade-in, so the freeze effect is in place before
    /// the popup starts to go.
    /// </summary>
    public override void Close(float delay = 0, bool instant = false) =>
        FadeManager.FadeIn(
            FadeEffect.FreezeScreen,
            0,
            () =>
            {
                base.Close(delay, instant);
                FadeManager.FadeOut(FadeEffect.FreezeScreen);
            }
        );

    protected override IEnumerator<Wait> ShowCR(float delay, bool instant)
    {
        Time.Scale = 0;
        return base.ShowCR(delay, instant);
    }

    protected override void OnHideFinished()
    {
        Time.Scale = 1;
        base.OnHideFinished();
    }

    private void SetRate(int rate)
    {
        m_rate = Math.Clamp(rate, 0, Stars);
        // A rate of 3 turns on overlays 0, 1 and 2; a rate of 0 turns on none and disables the
        // rate button.
        foreach (var (index, overlay) in m_starOverlayGO.Index())
            overlay.SetActive(index < m_rate);
        m_rateBtn.isInteractable = rate > 0;
    }

    /// <summary>
    /// A rate of 0 reports a dismissal, and lastRatingValue stays as it was.
    /// </summary>
    private void OnCloseBtn() => Answer(0);

    private void OnRateBtn()
    {
        gameData.meta.lastRatingValue = m_rate;
        if (m_rate >= GameConfig.current.meta.minRateForStoreRedirection)
            Links.Open(GameConfig.current.meta.androidStoreLink);
        Answer(m_rate);
    }

    private void Answer(int rate)
    {
        gameData.meta.ratingPopupWasShown = true;
        CommonEvents.RateUs("RatingPopup", rate);
        Close();
    }
}
