/*
 * Shows a pulsing button while the controller has a target. This is checked for each new mission
 * and whenever a target is selected, and a click has the controller focus the camera.
 */
namespace Tobble.UI;

/// <summary>The button that has the camera show the mission's target, while there is one.</summary>
public sealed class MissionDisplayHintButton : MissionDisplayComponent
{
    public Action? onClickHintMissionBtn;
    internal TobbleButton m_btn = null!;

    private Tween? m_hintBtnTweener;

    protected override void OnCreate()
    {
        m_btn.onClick += OnClickHintMissionBtn;
        MissionController.onMissionTargetSelected += UpdateHintButtonAvailability;
    }

    protected override void OnDestroyed() => MissionController.onMissionTargetSelected -= UpdateHintButtonAvailability;

    protected override void Show(MissionData missionData)
    {
        // The controller is looked up at the click, not captured here.
        onClickHintMissionBtn = () => Controller!.FocusCamera(false, false, true, true);
        UpdateHintButtonAvailability();
    }

    private void UpdateHintButtonAvailability()
    {
        // The static event can arrive before the display has given this part a controller.
        if (Controller is null)
            return;
        m_btn.SceneObject.SetActive(Controller.CurrentTarget != null);
        if (Controller.CurrentTarget == null)
            return;

        m_hintBtnTweener?.Kill();
        // A punch killed midway leaves the scale off, and the next would start from there.
        m_btn.GraphicContainer.LocalScale = Vector3.One;
        // One round lasts 3.3 seconds, a 0.3 second punch and a 3 second rest, and repeats until
        // killed.
        m_hintBtnTweener = Tween
            .Sequence()
            .Append(m_btn.GraphicContainer.TweenPunchScale(new Vector3(0.15f), 0.3f, vibrato: 2))
            .AppendInterval(3)
            .WithLoops(-1)
            .WhileAlive(this);
    }

    private void OnClickHintMissionBtn()
    {
        // A frozen display still shows the finished mission, while the controller may already be
        // on the next.
        if (!UpdateFrozen)
            onClickHintMissionBtn?.Invoke();
    }
}
