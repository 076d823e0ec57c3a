namespace Tobble.UI;

/// <summary>Shows a side quest, whose own manager pays it and moves it on.</summary>
public sealed class SideQuestMissionDisplayController : MissionDisplayController
{
    public override void InitController(MissionController missionController)
    {
        if (!missionController.IsMainQuest)
            base.InitController(missionController);
    }
}
