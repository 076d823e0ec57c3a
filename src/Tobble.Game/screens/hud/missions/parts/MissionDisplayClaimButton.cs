/*
 * Offers the claim when the display turns to its done state and, if it is left alone for two real
 * seconds, sets the whole display pulsing. A click stops this and hands over to the display, which
 * shows the reward and releases the controller.
 */
namespace Tobble.UI;

/// <summary>The button that claims a finished mission's reward, where the settings ask for one.</summary>
public sealed class MissionDisplayClaimButton : MissionDisplayComponent
{
    private const float PatienceBeforeBouncing = 2;

    internal TobbleButton m_btn = null!;

    private Tween? m_delayLoopBounce;

    public override void BounceAndChangeToMissionDoneGOs()
    {
        // These are the conditions under which the main quest's display waits for a click; in the
        // other cases it finishes by itself.
        m_btn.SceneObject.SetActive(
            Controller!.settings.useClaimRewardBtn
                && CurrentMissionData!.mission.missionInfo.rewards.currencyRewards.Count > 0
        );
        if (!SceneObject.ActiveSelf)
            return;
        m_btn.isInteractable = true;
        m_delayLoopBounce?.Kill();
        m_delayLoopBounce = Tween
            .Delay(PatienceBeforeBouncing, () => m_displayController!.RectTfmAnim.SetScaleLoopActive(true), Clock.Real)
            .WhileAlive(this);
    }

    protected override void OnCreate() => m_btn.onClick += OnClickClaimBtn;

    protected override void Show(MissionData missionData)
    {
        Withdraw();
        m_btn.SceneObject.SetActive(false);
    }

    private void OnClickClaimBtn()
    {
        // Disabled before the reward is given, so that a second press can't claim it again.
        Withdraw();
        m_displayController!.GiveRewardToPlayerAndInvokeFinishAction();
    }

    private void Withdraw()
    {
        m_btn.isInteractable = false;
        m_delayLoopBounce?.Kill();
        m_displayController!.RectTfmAnim.SetScaleLoopActive(false);
    }
}
