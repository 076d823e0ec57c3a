/*
 * Runs the opening and closing of the road screen and decides, at each opening, whether the gauge
 * still has to climb. OnShowStarted stops game time and starts SetupCR, which places the gauge and
 * the content, raises onInitCam and then either schedules AnimateGauge or goes straight to
 * OnGaugeAnimationFinished. The flag m_inGaugeAnimation is shared with the scrolling code and
 * refuses clicks while it is set. OnClickClose starts time again and opens the game panel.
 */
namespace Tobble.UI;

/// <summary>The experience road. The player's level rises only here, as the gauge passes each line.</summary>
public sealed partial class ExpRoadPanel : AUIPanel
{
    public static readonly MissionEvent onExpRoadRewardMissionEvent = new(ContextType.ExperienceRoadReward);

    /// <summary>When true, nothing that the gauge passes is saved.</summary>
    public bool useDebugCurrencyValues;

    internal TobbleButton m_closeBtn = null!;

    public static ExpRoadGaugeContent GaugeContent => gameConfig.expRoadGaugeContent;

    /// <summary>The level of the bag last clicked; 0 for none.</summary>
    public int lastBagOpenIndex { get; set; }

    public RankTopCanvas RankTopCanvas => field ??= UIManager.instance.GetTopCanvas<RankTopCanvas>();

    public override bool CanClick
    {
        // The value set is kept in the base, so clicks come back by themselves once the gauge has
        // stopped.
        get => base.CanClick && !m_inGaugeAnimation;
        set => base.CanClick = value;
    }

    private static ulong Balance => gameData.currencies[CurrencyType.Experience];

    public override void ShowWindow(float delay, bool instant)
    {
        Enabled = true;
        // The window may have changed shape since the lines were last stacked, and the heights
        // that SetupCR takes depend on the stack.
        if (Screen.IsWide != m_stackedWide)
            StackLines();
        base.ShowWindow(delay, instant);
    }

    public void UpdateAllLineInfos() => m_instantiatedLineList.ForEach(static line => line.UpdateInfo());

    public void LaunchLastBagOpenedAnimation()
    {
        if (lastBagOpenIndex <= 0)
            return;

        m_instantiatedLineList[lastBagOpenIndex].BagOpenedAnimation();
        onExpRoadRewardMissionEvent.Invoke(new ExpRoadRewardContext { playerLevel = lastBagOpenIndex });
        // Cleared last, so handlers of the event can still read it; a second call then does
        // nothing until another bag is clicked.
        lastBagOpenIndex = 0;
    }

    /// <summary>Only for a level that is passed, or the veil would close round a bag that cannot be clicked.</summary>
    public void GetRewardTutorial()
    {
        if (ScreenTutorial.CurrentContext<ExpRoadRewardContext>(VerbType.Get) is not { playerLevel: var level })
            return;
        // With level 5 reached, a reward for level 6 stops here, and so does one for level 5 that
        // is already claimed.
        if (level > gameData.game.LastExpRoadLevel || GaugeContent.PlayerHasClaimedRewardAtIndex(level))
            return;

        TbTask
            .CreateTask(() => GaugeContent.PlayerHasClaimedRewardAtIndex(level))
            .SetDescriptionID("ClickOpen")
            .OnStart(() =>
            {
                // The road moves to the level's line in one second, with scrolling off so that the
                // bag pointed at stays in view until it is claimed.
                SetCamYAnchorPosFromExp(Need(level), 1);
                m_scrollRect.Enabled = false;
            })
            .OnComplete(() => m_scrollRect.Enabled = true)
            .PointingAt(m_instantiatedLineList[level].m_bagBtn!)
            .Start();
    }

    public void OnClickSkin(int skinIndex)
    {
        gameData.player.SetSkin(skinIndex);
        UpdateAllLineInfos();
    }

    public void OnClickClose()
    {
        if (!CanClick)
            return;

        // Undoes the zero set by OnShowStarted; without it the game would stay frozen behind the
        // next panel.
        Time.Scale = 1;
        UIManager.instance.OpenPanel<GamePanel>();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        m_closeBtn.Subscribe(OnClickClose);
        m_focusBtn.Subscribe(OnClickFocus);
        AExpRoadLineContentDisplay.onClickSkin += OnClickSkin;
    }

    /// <summary>
    /// The event is static and would otherwise go on calling a destroyed panel.
    /// </summary>
    protected override void OnDestroyed() => AExpRoadLineContentDisplay.onClickSkin -= OnClickSkin;

    protected override void OnShowStarted()
    {
        // With game time at zero, the delay and tweens of this screen have to run on the real
        // clock.
        Time.Scale = 0;
        m_inGaugeAnimation = false;
        m_closeBtn.SetVisible(false, 0);
        m_focusBtn.SetVisible(false, 0);
        StartRoutine(SetupCR());
    }

    protected override void OnHideStarted()
    {
        m_closeBtn.SetVisible(false);
        m_focusBtn.SetVisible(false);
        RankTopCanvas.UpdateGaugeInfoInstant();
    }

    protected override void OnHideFinished()
    {
        base.OnHideFinished();
        Enabled = false;
    }

    private IEnumerator<Wait> SetupCR()
    {
        yield return Wait.EndOfFrame;
        // Zero means that nothing has been displayed yet, so the saved value is taken: with 300
        // saved and a balance of 450, the gauge climbs from 300.
        if (m_currentExpValueDisplayed == 0)
            m_currentExpValueDisplayed = gameData.game.lastExpDisplayedInExpRoad;

        // At the last level there is no line left to pass, so the balance is shown at once even if
        // it differs from the value displayed.
        m_inGaugeAnimation = m_currentExpValueDisplayed != Balance && gameData.game.LastExpRoadLevel < LastLevel;
        var shown = m_inGaugeAnimation ? m_currentExpValueDisplayed : Balance;
        SetGaugeSizeFromExp(shown, instant: true);
        SetCamYAnchorPosFromExp(shown, 0);
        // OnScroll measures from here how far the view has strayed. The duration of 0 above
        // matters: a tween would not have moved the content yet.
        m_targetCamPosY = ContentYPos;
        // Must come before the gradient, which takes its colour from this rank.
        m_currentRankAtCamIndex = RankAtCamera();
        DoBottomGradientColor(0);
        // Raised only after the content is placed, since listeners test their own position against
        // the view.
        onInitCam?.Invoke();
        UpdateAllLineInfos();

        if (m_inGaugeAnimation)
            Tween.Delay(m_gaugeAnimationDelay, AnimateGauge, Clock.Real).WhileAlive(this);
        else
            OnGaugeAnimationFinished();
    }
}
