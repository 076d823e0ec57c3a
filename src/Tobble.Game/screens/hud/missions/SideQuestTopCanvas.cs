namespace Tobble.UI;

/// <summary>Carries the objective of the running side quest.</summary>
public sealed class SideQuestTopCanvas : MissionTopCanvas
{
    public override void InitController(MissionController controller)
    {
        if (!controller.IsMainQuest)
            base.InitController(controller);
    }
}
