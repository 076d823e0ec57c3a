/*
 * Finds gates whose conditions can never be met, and turfs that wait for their own capture. Faults
 * holds each gate against the turfs, levels and missions of a world through CanOpen, and each turf
 * against its zone's two conditions through IsLockedUntil. Both count on the turfs of a world
 * being numbered from 1 without gaps, which the last query checks.
 */
using static Tobble.Conditions;

namespace Tobble.Scenario.Tests;

/// <summary>No condition asks for more than the game has to give, and no turf for its own capture.</summary>
internal sealed class OpenableGates : Lint
{
    /// <summary>
    /// A gate in a scene is tried against its own world only. One in an asset or template has no
    /// world, so it is tried against each registered world and may be reported for several.
    /// </summary>
    public override IEnumerable<string> Faults(Survey content) =>
        [
            .. from gate in content.All<Conditions>()
            from world in content.WorldOf(gate) is { } own
                ? [own]
                : content.Worlds.Where(city => city.registerEntreeInGameDatas)
            where !CanOpen(gate, content, world)
            select $"{content.PlaceOf(gate)} never opens in {world}",
            .. from turf in content.All<ProgressionHandler>()
            where
                IsLockedUntil(turf.LinkedZone!.UnlockConditions, turf.ProgressionIndex)
                || IsLockedUntil(turf.LinkedZone.OpenConditions, turf.ProgressionIndex)
            select $"{turf.LinkedZone!.ID} opens only after its own capture",
            .. from world in content.Worlds
            let numbers = content.In<ProgressionHandler>(world).Select(turf => turf.ProgressionIndex).Order().ToList()
            where !numbers.SequenceEqual(Enumerable.Range(1, numbers.Count))
            select $"The turfs of {world} are numbered {string.Join(", ", numbers)}",
        ];

    public override IEnumerable<(Survey, string)> Samples(Survey content)
    {
        // Mission indices start at 0, so an index equal to the count is one past the last mission.
        Conditions[] hopeless =
        [
            new() { events = Events.ProgressionIndex, progressionIndex = 99 },
            new() { events = Events.ExperienceRoadLevel, experienceRoadLevel = 99 },
            new() { events = Events.MainQuest, mainQuestIndex = Quests.World1.allMissions.Count },
            new() { events = Events.SideQuest, sideQuestID = "Unheard of" },
        ];
        foreach (var gate in hopeless)
            yield return (content.With(gate, Worlds.World1), "never opens");

        // A second turf 2 whose zone opens after turf 2 breaks two rules at once, hence the two
        // samples from one survey.
        var zone = new SceneObject("Sample").Add(new Zone { m_openConditions = Fittings.AfterTurf(2) });
        var spoilt = content.With(
            new ProgressionHandler { m_progressionIndex = 2, m_linkedZone = zone },
            Worlds.World1
        );
        yield return (spoilt, "its own capture");
        yield return (spoilt, "numbered 1, 2, 2");
    }

    /// <summary>
    /// A gate with index 2 holds back turfs 1 and 2, but not turf 3.
    /// </summary>
    private static bool IsLockedUntil(Conditions gate, int turf) =>
        gate.events.HasFlag(Events.ProgressionIndex) && gate.progressionIndex >= turf;

    /// <summary>
    /// All flagged demands must be met together; fields without their flag are ignored. With 3
    /// turfs the limit is 4, so index 3 can be met and index 4 cannot.
    /// </summary>
    private static bool CanOpen(Conditions gate, Survey content, WorldAsset world) =>
        gate.events == 0
        || (
            !IsLockedUntil(gate, content.In<ProgressionHandler>(world).Count() + 1)
            && (
                !gate.events.HasFlag(Events.ExperienceRoadLevel)
                || gate.experienceRoadLevel <= ExperienceRoad.Content.levelInfoList.Count
            )
            && (
                !gate.events.HasFlag(Events.MainQuest) || gate.mainQuestIndex < world.missionLibrairy!.allMissions.Count
            )
            && (
                !gate.events.HasFlag(Events.SideQuest)
                || content
                    .All<MissionLibrairy>()
                    .Any(quest => quest.Name == gate.sideQuestID && gate.sideQuestIndex < quest.allMissions.Count)
            )
        );
}
