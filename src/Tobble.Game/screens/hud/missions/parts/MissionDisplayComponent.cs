namespace Tobble.UI;

/// <summary>One part of a mission display. It ignores new missions and progress while the display is frozen.</summary>
public abstract class MissionDisplayComponent : Component
{
    private protected MissionDisplayController? m_displayController;

    public bool UpdateFrozen => m_displayController?.UpdateFrozen ?? false;
    public MissionData? CurrentMissionData => m_displayController?.CurrentMissionData;

    private protected MissionController? Controller => m_displayController?.controller;

    public void Init(MissionDisplayController displayController)
    {
        m_displayController = displayController;
        if (!UpdateFrozen)
            Show(CurrentMissionData!);
    }

    public virtual void OnUpdateMissionProgression(MissionData missionData) { }

    public virtual void BounceAndChangeToMissionDoneGOs() { }

    /// <summary>Drops whatever is still under way for the controller that the display followed before.</summary>
    public virtual void OnControllerChanged() { }

    protected abstract void Show(MissionData missionData);

    private protected void HoldBackCelebration()
    {
        if (m_displayController is MainQuestDisplayController main)
            main.onMissionProgressCompleted = main.OnMissionProgressCompleted;
    }
}
