/*
 * Animates the gauge and its count towards each reported progress. Show empties both and makes the
 * main quest's celebration wait for the gauge. The report that reaches the target sets
 * m_missionAlreadyCompleted, and when its tween ends OnFilled starts the celebration and freezes
 * the display.
 */
namespace Tobble.UI;

/// <summary>The mission's gauge. Once it has filled, it freezes the display and starts the celebration.</summary>
public sealed class MissionDisplayProgression : MissionDisplayComponent
{
    internal CounterDisplay m_completiontxt = null!;
    internal bool m_textBounceOnUpdate = true;
    internal SceneObject m_gaugeGO = null!;
    internal RectTransformAnimation m_gaugeRectAnimation = null!;
    internal Image m_fillImage = null!;
    internal SceneObject[] m_onlyActiveWhenFullGOArray = [];

    private Tween? m_progressTween;
    private bool m_missionAlreadyCompleted;

    public override void OnUpdateMissionProgression(MissionData missionData)
    {
        if (m_missionAlreadyCompleted || UpdateFrozen)
            return;

        // Set at the report, not when the gauge is full: later reports then return early and can't
        // kill the final tween, on whose end OnFilled depends.
        m_missionAlreadyCompleted = missionData.current >= CurrentMissionData!.targetValue;
        var (settings, from) = (Controller!.settings, m_fillImage.FillAmount);
        // The time grows with the distance left: with a total of 2 seconds, going from 0.25 to
        // 0.75 takes 1 second. A single-step mission has its own fixed time.
        var duration =
            missionData.targetValue > 1
                ? (missionData.progress - from) * settings.gaugeFillTotalDuration
                : settings.gaugeFillUniqueDuration;
        m_progressTween?.Kill();
        m_progressTween = Tween
            .Value(from, missionData.progress, duration, Fill)
            .WithEase(Ease.OutSine)
            .On(Clock.Real)
            .WhileAlive(this)
            .OnComplete(OnFilled);

        void Fill(float share)
        {
            m_fillImage.FillAmount = share;
            // The count follows the gauge, so a target of 8 reads 4 at half fill.
            m_completiontxt.SetValueInstant(missionData.targetValue * share);
        }
    }

    /// <summary>
    /// Left to run, a final tween would celebrate for the controller followed before.
    /// </summary>
    public override void OnControllerChanged() => m_progressTween?.Kill();

    protected override void Show(MissionData missionData)
    {
        HoldBackCelebration();
        (m_completiontxt.animateOnUpdate, m_completiontxt.defaultSuffix) = (
            m_textBounceOnUpdate,
            $"/{missionData.targetValue}"
        );
        m_completiontxt.SetValueInstant(0);
        m_gaugeGO.SetActive(true);
        m_fillImage.FillAmount = 0;
        m_onlyActiveWhenFullGOArray.SetActive(false);
        m_missionAlreadyCompleted = false;
    }

    private void OnFilled()
    {
        // Each tween that completes comes here, also those that stop short of the target.
        if (!m_missionAlreadyCompleted)
            return;
        m_gaugeRectAnimation.DoPunchScale();
        m_onlyActiveWhenFullGOArray.SetActive(true);
        (m_displayController as MainQuestDisplayController)?.onMissionProgressCompleted?.Invoke();
        // Keeps the full gauge on show even if the next mission starts during the celebration.
        m_displayController!.FreezeUpdate(true);
    }
}
