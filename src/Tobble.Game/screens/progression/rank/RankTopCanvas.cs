namespace Tobble.UI;

/// <summary>The rank emblem and its gauge, which open the experience road and teach the player to.</summary>
public sealed class RankTopCanvas : CurrencyTopCanvas
{
    internal ExpRoadRankGauge m_gauge = null!;
    internal TobbleButton m_emblemBtn = null!;

    /// <summary>What the tutorial lifts above its veil.</summary>
    internal RectTransform m_highlightRt = null!;

    private ulong m_lastExpValueDisplayed;

    /// <summary>True while the player is being led to the emblem. Boss intros hold back meanwhile.</summary>
    public static bool isInTutorial { get; private set; }

    private static bool RoadIsOpen => UIManager.instance.currentPanel is ExpRoadPanel;

    public void UpdateGaugeInfoInstant() => m_gauge.UpdateGaugeInfoInstant();

    public override void UpdateValue(bool instant)
    {
        m_gauge.OnValueGained(Balance);
        if (!instant)
            m_gauge.ShowBubble(Balance - m_lastExpValueDisplayed);
        m_lastExpValueDisplayed = Balance;
    }

    public void OnClickEmblemBtn()
    {
        if (!UIManager.instance.HaveAnActivePopup() && UIManager.instance.currentPanel is GamePanel)
            UIManager.instance.OpenPanel<ExpRoadPanel>();
    }

    public void OnChangeScreen()
    {
        var screens = UIManager.instance;
        var visible = screens.HaveAnActivePopup()
            ? screens.activePopup is not DisplayWeaponUpgradePopup
            : screens.currentPanel is not (ExpRoadPanel or OpeningLootBoxPanel);
        // The screen that hides it draws its own title in its place, which must not show through it.
        SetVisible(visible, visible ? null : 0);
    }

    /// <summary>Only the first main quest of a run is followed.</summary>
    public void OnloadingFinished()
    {
        MainQuestManager.onMainQuestInit -= OnloadingFinished;
        MainQuestManager.instance.MainQuestController?.onMissionInit += OnMissionBegan;
    }

    public void OnMissionBegan(MissionData mission)
    {
        if (
            ScreenTutorial.CurrentContext<ExpRoadRewardContext>(VerbType.Get) is { playerLevel: var level }
            && !NeedsNoLead(level)
        )
            StartRoutine(Delayed(level));
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        m_emblemBtn.Subscribe(OnClickEmblemBtn);
        UIManager.onChangeScreen += OnChangeScreen;
        MainQuestManager.onMainQuestInit += OnloadingFinished;
    }

    protected override void OnBegin()
    {
        m_lastExpValueDisplayed = Balance;
        UpdateGaugeInfoInstant();
    }

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        UIManager.onChangeScreen -= OnChangeScreen;
        MainQuestManager.onMainQuestInit -= OnloadingFinished;
    }

    private static bool NeedsNoLead(int level) =>
        RoadIsOpen || ExpRoadPanel.GaugeContent.PlayerHasClaimedRewardAtIndex(level);

    private IEnumerator<Wait> Delayed(int lvl)
    {
        yield return Wait.Seconds(1);
        while (UIManager.instance.HaveAnActivePopup())
            yield return Wait.Frame;

        if (Balance < ExpRoadPanel.GaugeContent.levelInfoList[lvl].expValueNeeded)
            yield break;

        // A skipped step calls neither callback, so the flag is raised only once the step has really started.
        var step = ScreenTutorial
            .Click("ClickOpenPanel", m_emblemBtn, m_highlightRt)
            .SetSkip(() => NeedsNoLead(lvl))
            .OnStart(() => isInTutorial = true)
            .OnComplete(() => isInTutorial = false)
            .OnCancel(() => isInTutorial = false);
        TbTask.Sequence().SetDescriptionID("OpenExpRoadReward").Step(step).Start();
    }
}
