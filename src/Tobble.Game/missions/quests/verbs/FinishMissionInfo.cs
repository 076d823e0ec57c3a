/*
 * Counts side quest completions and starts at 1 if the context's quest is already completed for
 * good. Missing quest data gives 0.
 */
namespace Tobble.Mission;

/// <summary>Finish a side quest.</summary>
public sealed class FinishMissionInfo() : MissionInfo(VerbType.Finish)
{
    public override MissionEvent? CountedEvent =>
        contextType == ContextType.SideQuest ? SideQuestManager.onSideQuestCompletedMissionEvent : null;

    public override ulong MissionStartProgress() =>
        OneIf(GetCurrentContext<SideQuestContext>()?.questData?.Missions.IsCompletedForGood == true);
}
