/*
 * Moves a mission card between four animator places. A display that accepts a controller announces
 * it, and the canvas then listens for that controller's missions. A new one starts a routine that
 * sends the old card out, jumps to hidden, unfreezes the display so that it draws the new mission,
 * shows the card in focus and lets it settle at rest. The last place is kept in m_lastIndex, from
 * which SetVisible works out where to go.
 */
namespace Tobble.UI;

/// <summary>Carries a mission display: takes a finished mission out, presents the next, and settles it in its place.</summary>
public class MissionTopCanvas : AUITopCanvas
{
    private const float SettleDuration = 2;

    internal MissionDisplayController m_missionDisplay = null!;
    internal MoveFadeRTV m_offsetMoveRTV = null!;
    internal MissionData? m_debugMissionData;

    private Place m_lastIndex;
    private Routine? m_routine;
    private MissionLibrairy.Mission? m_currentMission;

    /// <summary>The states of the canvas's animator, in their authored order.</summary>
    private enum Place
    {
        /// <summary>
        /// The order matters twice: the values are passed on as position indices, and SetVisible
        /// compares them with Rest.
        /// </summary>
        Hidden,
        Focus,
        Rest,
        Out,
    }

    public RectTransform RectTransform => (RectTransform)m_missionDisplay.Transform;

    public virtual void InitController(MissionController controller)
    {
        controller.onMissionInit += ShowNewObjective;
        controller.onAllMissionTerminated += OnAllMissionCompleted;
    }

    public override void SetVisible(
        bool visible,
        float? duration = null,
        float delay = 0,
        Action? onFinishAction = null
    )
    {
        // Hiding and showing stay within the pair that the card is in: Hidden and Focus, or Rest
        // and Out. So hiding from Rest (2) leads to Out (3) and showing again returns to Rest,
        // while hiding from Focus (1) leads back to Hidden (0).
        m_lastIndex =
            m_lastIndex < Place.Rest ? (visible ? Place.Focus : Place.Hidden) : (visible ? Place.Rest : Place.Out);
        PrepareCanvas(visible);
        m_rectVisbility.SetPosIndex((int)m_lastIndex, duration, delay, onFinishAction);
    }

    public override void ResetToHiddenState() => MoveTo(Place.Hidden, 0);

    public void ShowNewObjective(MissionData missionData)
    {
        // Removed first, as a hiding move that ends later would otherwise call it on the canvas
        // enabled below.
        m_rectVisbility.onTweenFinishAction -= DisableCanvas;
        SceneObject.SetActive(true);
        SetCanvasEnable(true);
        // A mission announced again isn't presented twice; its card is only brought back to rest
        // if it was hidden.
        if (missionData.mission != m_currentMission)
        {
            m_currentMission = missionData.mission;
            StopRoutine(m_routine);
            m_routine = StartRoutine(ShowRoutine());
        }
        else if (!Visible)
        {
            MoveTo(Place.Rest, null);
        }
    }

    public void OnAllMissionCompleted()
    {
        // A presentation under way would bring the card of a chain that has ended back on screen.
        StopRoutine(m_routine);
        SetVisible(false);
        // Forgotten, so that the same mission gets its full presentation if it is announced again.
        m_currentMission = null;
    }

    /// <summary>The inventory covers the card's place, so it goes at once rather than drift away over it.</summary>
    public void OnOpenInventoryPopup() => m_offsetMoveRTV.SetVisible(false, 0);

    public void OnCloseInventoryPopup() => m_offsetMoveRTV.SetVisible(true);

    public void ShowMissionDebug() => ShowNewObjective(m_debugMissionData!);

    protected override void OnBegin()
    {
        InventoryPanel.onOpen += OnOpenInventoryPopup;
        InventoryPanel.onClose += OnCloseInventoryPopup;
        MissionDisplayController.onDisplayControllerInit += InitController;
    }

    protected override void OnDestroyed()
    {
        InventoryPanel.onOpen -= OnOpenInventoryPopup;
        InventoryPanel.onClose -= OnCloseInventoryPopup;
        MissionDisplayController.onDisplayControllerInit -= InitController;
    }

    private IEnumerator<Wait> ShowRoutine()
    {
        // Through ShowMissionDebug this can run before the display has a controller, hence the
        // fallback.
        var settings = m_missionDisplay.controller?.settings ?? GameConfig.current.mission.mainQuestControllerSettings;
        if (Visible)
        {
            MoveTo(Place.Out, settings.topCanvasHideDuration);
            yield return Wait.RealSeconds(settings.topCanvasDelayAfterHidingPreviousMission);
        }

        ResetToHiddenState();
        // Unfrozen only now that the card is hidden, so the change from the finished mission to
        // the next isn't seen.
        m_missionDisplay.FreezeUpdate(false);
        yield return Wait.Frame;

        MoveTo(Place.Focus, settings.topCanvasShowDuration);
        m_missionDisplay.RectTfmAnim.DoPunchScale();
        yield return Wait.RealSeconds(settings.topCanvasZoomFocusTotalDuration);
        // The last argument delays the move, but MoveTo records Rest at once, so a hide during
        // that delay already goes to Out.
        MoveTo(Place.Rest, SettleDuration, settings.topCanvasShowDuration);
    }

    private void MoveTo(Place place, float? duration, float delay = 0)
    {
        (m_lastIndex, m_visible) = (place, place is Place.Focus or Place.Rest);
        m_rectVisbility.SetPosIndex((int)place, duration, delay);
    }
}
