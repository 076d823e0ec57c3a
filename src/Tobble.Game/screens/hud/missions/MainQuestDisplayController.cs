/*
 * Runs the end of a main-quest mission. Completion comes straight from the controller or, once a
 * part has set the callback, from that part when it is ready. Either way the effect plays, a
 * real-time delay passes, the parts turn to their done state, and the reward is shown at once or
 * left to the claim button. Each path ends by invoking the controller's onMissionRewardClaimed.
 */
namespace Tobble.UI;

/// <summary>Shows the main quest, celebrates each finished mission and then lets the controller go on.</summary>
public sealed class MainQuestDisplayController : MissionDisplayController
{
    /// <summary>Set by a gauge, for which the celebration then waits.</summary>
    public Action? onMissionProgressCompleted;
    internal bool m_bounceWhenDone = true;
    internal UiEmitter? m_whenDonePS;
    internal string m_controllerKey = "";

    private Tween? m_pendingDoneStep;

    public string controllerKey => m_controllerKey;

    private MissionControllerSettings Settings => controller!.settings;
    private MissionReward Rewards => CurrentMissionData!.mission.missionInfo.rewards;

    public override void InitController(MissionController missionController)
    {
        // Checked before anything is stopped, so that a controller with another key can't cancel a
        // celebration that is under way here.
        if (missionController.settings.displayKey != m_controllerKey)
            return;

        // Left to run, it would mark the new world's first mission as done.
        m_pendingDoneStep?.Kill();
        base.InitController(missionController);
    }

    public override void OnMissionCompleted()
    {
        // With the callback set, its owner calls OnMissionProgressCompleted itself; going on here
        // too would start the celebration before the gauge is full.
        if (onMissionProgressCompleted is null)
            OnMissionProgressCompleted();
    }

    public void OnMissionProgressCompleted()
    {
        TryPlayDonePS();
        // A repeated call restarts the delay, so the done step runs once.
        m_pendingDoneStep?.Kill();
        m_pendingDoneStep = Tween
            .Delay(Settings.delayBeforeShowingRewards, BounceAndChangeToMissionDoneGOs, Clock.Real)
            .WhileAlive(this);
    }

    public void TryPlayDonePS() => m_whenDonePS?.Restart();

    public void BounceAndChangeToMissionDoneGOs()
    {
        // With a claim button the in-progress objects give way to the done ones; without it both
        // stay on.
        m_onlyActiveWhenMissionInProgressGOArray.SetActive(!Settings.useClaimRewardBtn);
        m_onlyActiveWhenMissionDoneGOArray.SetActive(true);
        foreach (var part in m_displayComponents)
            part.BounceAndChangeToMissionDoneGOs();
        if (m_bounceWhenDone)
            m_rectTfAnim.DoPunchScale();

        // No currency means nothing to claim, so the mission ends here even if the settings ask
        // for a button. With currency and a button, nothing more happens until the click.
        if (Rewards.currencyRewards.Count == 0)
            controller!.onMissionRewardClaimed.Invoke();
        else if (!Settings.useClaimRewardBtn)
            GiveRewardToPlayerAndInvokeFinishAction();
    }

    /// <summary>The icons are only for show: the controller pays, once it has been released.</summary>
    public override void GiveRewardToPlayerAndInvokeFinishAction()
    {
        // The setting governs only the sound and the icons; the mission is released either way.
        if (GameConfig.current.mission.mainQuestControllerSettings.giveReward)
        {
            SoundManager.instance.PlaySound(SoundKeys.UI.QuestValid);
            foreach (var (currency, amount) in Rewards.currencyRewards)
                FlyIcons(currency, amount);
        }
        controller!.onMissionRewardClaimed.Invoke();
    }

    private void FlyIcons(CurrencyType currency, ulong amount) =>
        UIFlyToTargetManager.instance.SpawnForShow(
            Transform,
            currency,
            amount,
            minLifeTime: Settings.flyingParticleRewardLifeTimeX,
            maxLifeTime: Settings.flyingParticleRewardLifeTimeY
        );
}
