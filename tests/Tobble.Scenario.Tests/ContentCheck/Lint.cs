namespace Tobble.Scenario.Tests;

/// <summary>One pass over the content, with the spoilt samples that show it can fail.</summary>
internal abstract class Lint
{
    public abstract IEnumerable<string> Faults(Survey content);

    /// <summary>Copies of sound content with one flaw each, and a piece of what must be said about it.</summary>
    public abstract IEnumerable<(Survey Spoilt, string Complaint)> Samples(Survey content);

    protected static IEnumerable<T> Repeated<T>(IEnumerable<T> keys)
        where T : notnull => keys.CountBy(key => key).Where(key => key.Value > 1).Select(key => key.Key);

    /// <summary>The world's main quest, then the side quests that are given in it.</summary>
    protected static IEnumerable<MissionLibrairy> QuestsOf(Survey content, WorldAsset world) =>
        [
            world.missionLibrairy!,
            .. content.In<SideQuestInteractableCharacter>(world).Select(giver => giver.QuestData.Missions),
        ];

    /// <summary>Every mission of every city, in its main quest and in the side quests that are given there.</summary>
    protected static IEnumerable<(WorldAsset World, MissionInfo Mission)> MissionsOf(Survey content) =>
        from world in content.Worlds
        from quest in QuestsOf(content, world)
        from entry in quest.allMissions
        select (world, entry.missionInfo);

    /// <summary>Adds a side quest of one mission to the first city.</summary>
    protected static Survey WithSideQuest(Survey content, MissionInfo mission)
    {
        var library = new MissionLibrairy { Name = "Sample" };
        library.CreateMission(mission);
        return content.With(
            new SideQuestInteractableCharacter { m_questData = new SideQuestData { m_missions = library } },
            Worlds.World1
        );
    }

    protected static IEnumerable<SpawnableEntity> CrewOf(EntityZoneSpawner spawner, WorldAsset world) =>
        spawner switch
        {
            SingleEntitySpawner single => [single.m_entity],
            MultiZoneSpawner { m_spawnBoss: true } led =>
            [
                new(world.bossLevel, world.bossArchetype!),
                .. led.m_entitiesToSpawn,
            ],
            MultiZoneSpawner gang => gang.m_entitiesToSpawn,
            WaveSpawner waves => waves.Waves.Values.SelectMany(wave => wave.entities),
            _ => [],
        };
}
