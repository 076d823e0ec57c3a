namespace Tobble.UI;

/// <summary>Shows the running mission of the latest controller that it accepts, through its part components.</summary>
public class MissionDisplayController : UIElementComponent
{
    internal MissionDisplayComponent[] m_displayComponents = [];
    internal SceneObject[] m_onlyActiveWhenMissionInProgressGOArray = [];
    internal SceneObject[] m_onlyActiveWhenMissionDoneGOArray = [];
    internal RectTransformAnimation m_rectTfAnim = null!;

    public static event Action<MissionController>? onDisplayControllerInit;

    public RectTransformAnimation RectTfmAnim => m_rectTfAnim;
    public MissionController? controller { get; private set; }
    public MissionData? CurrentMissionData { get; private set; }

    /// <summary>While set, the finished mission stays on show and the next one is only remembered.</summary>
    public bool UpdateFrozen { get; private set; }

    /// <summary>Collects the parts, when authoring.</summary>
    public void FillDisplayComponents() =>
        m_displayComponents = [.. GetAllInChildren<MissionDisplayComponent>(includeInactive: true)];

    public virtual void InitController(MissionController missionController)
    {
        controller = missionController;
        controller.onMissionInit += InitMission;
        controller.onMissionProgress += OnUpdateMissionProgression;
        controller.onMissionCompleted += OnMissionCompleted;
        foreach (var part in m_displayComponents)
            part.OnControllerChanged();
        onDisplayControllerInit?.Invoke(missionController);
    }

    public virtual void InitMission(MissionData missionData)
    {
        CurrentMissionData = missionData;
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
        foreach (var part in m_displayComponents)
            part.OnUpdateMissionProgression(missionData);
        CurrentMissionData = missionData;
    }

    public void FreezeUpdate(bool frozen)
    {
        UpdateFrozen = frozen;
        if (frozen || CurrentMissionData is null)
            return;
        InitMissionComponents();
        OnUpdateMissionProgression(CurrentMissionData);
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
        MissionController.onMissionControllerStart -= InitController;
    }
}
