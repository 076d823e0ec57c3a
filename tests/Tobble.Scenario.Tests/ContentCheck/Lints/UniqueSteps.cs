namespace Tobble.Scenario.Tests;

/// <summary>A step is known by its number and title, and does not start while another of that name is running.</summary>
internal sealed class UniqueSteps : Lint
{
    public override IEnumerable<string> Faults(Survey content) =>
        from world in content.Worlds
        from step in Repeated(QuestsOf(content, world).SelectMany(StepsOf))
        select $"{world} has the step {step} twice";

    public override IEnumerable<(Survey, string)> Samples(Survey content) =>
        [(WithSideQuest(content, Quests.World1.allMissions[0].missionInfo), "the step 0_")];

    private static IEnumerable<string> StepsOf(MissionLibrairy quest) =>
        quest.allMissions.Select(mission => $"{mission.index + quest.GetIndexOffset()}_{mission.missionInfo.title}");
}
