/*
 * Passes a mission controller's events on to a set of display parts. From its creation it listens
 * for starting controllers, and InitController hooks up those that a subclass lets through. Each
 * new mission then re-initialises the parts, and each progress report is handed to them. While the
 * display is frozen the parts skip both, until FreezeUpdate(false) draws the mission remembered
 * meanwhile.
 */
namespace Tobble.UI;

/// <summary>Shows the running mission of the latest controller that it accepts, through its part components.</summary>
public class MissionDisplayController : UIElementComponent
{
    internal MissionDisplayComponent[] m_displayComponents = [];
    internal SceneObject[] m_onlyActiveWhenMissionInProgressGOArray = [];
    internal SceneObject[] m_onlyActiveWhenMissionDoneGOArray = [];
    internal RectTransformAnimation m_rectTfAnim = null!;

    private MissionController? m_controller;
    private MissionData? m_currentMissionData;
    private bool m_updateFrozen;

    public static event Action<MissionController>? onDisplayControllerInit;

    public RectTransformAnimation RectTfmAnim => m_rectTfAnim;
    public MissionController? controller => m_controller;
    public MissionData? CurrentMissionData => m_currentMissionData;

    /// <summary>While set, the finished mission stays on show and the next one is only remembered.</summary>
    public bool UpdateFrozen => m_updateFrozen;

    /// <summary>Collects the parts, when authoring.</summary>
    public void FillDisplayComponents() =>
        m_displayComponents = [.. GetAllInChildren<MissionDisplayComponent>(includeInactive: true)];

    public virtual void InitController(MissionController missionController)
    {
        m_controller = missionController;
        m_controller.onMissionInit += InitMission;
        m_controller.onMissionProgress += OnUpdateMissionProgression;
        m_controller.onMissionCompleted += OnMissionCompleted;
        foreach (var part in m_displayComponents)
            part.OnControllerChanged();
        // Raised last, when the parts have dropped their old work; the top canvases listen to it
        // and hook themselves to the same controller.
        onDisplayControllerInit?.Invoke(missionController);
    }

    public virtual void InitMission(MissionData missionData)
    {
        // Stored even while frozen, which is how the next mission is remembered.
        m_currentMissionData = missionData;
        InitMissionComponents();
    }

    public virtual void InitMissionComponents()
    {
        m_onlyActiveWhenMissionInProgressGOArray.SetActive(true);
        m_onlyActiveWhenMissionDoneGOArray.SetActive(false);
        foreach (var part in m_displayComponents)
            part.Init(this);
    }

    public void OnUpdateMissionProgression(MissionData missionData)
    {
        // During this loop CurrentMissionData still holds the earlier data, and the gauge reads
        // its target from there; the new data travels only as the argument.
        foreach (var part in m_displayComponents)
            part.OnUpdateMissionProgression(missionData);
        m_currentMissionData = missionData;
    }

    public void FreezeUpdate(bool frozen)
    {
        // Set before the redraw, because the parts test it in both calls below.
        m_updateFrozen = frozen;
        if (frozen || m_currentMissionData is null)
            return;
        // The first call empties the gauge and the second replays the progress, so a mission
        // already at 3 of 10 fills from 0 to 3.
        InitMissionComponents();
        OnUpdateMissionProgression(m_currentMissionData);
    }

    public virtual void OnMissionCompleted() { }

    public virtual void GiveRewardToPlayerAndInvokeFinishAction() { }

    protected override void OnCreate()
    {
        base.OnCreate();
        MissionController.onMissionControllerStart += InitController;
    }

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        // The event is static and would go on calling a destroyed display.
        MissionController.onMissionControllerStart -= InitController;
    }
}
