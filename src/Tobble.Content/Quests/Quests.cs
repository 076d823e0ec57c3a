/*
 * Holds the mission libraries of the story and readies them in two steps. Author has the missions
 * written, then registers and indexes each library; WordTitles later refreshes the automatic
 * titles, when the main quest's module starts loading. Both go through All, so the side jobs'
 * libraries are treated alike.
 */
namespace Tobble.Content;

/// <summary>The main quests. Worlds refer to the libraries and missions to worlds, so the libraries start empty.</summary>
public static class Quests
{
    /// <summary>
    /// Static initialisers run from top to bottom, so a library must stand above the one that names
    /// it as its predecessor, or that link would be null.
    /// </summary>
    public static MissionLibrairy World1 { get; } = new() { Name = "World1Quest", m_isPartOfFTUE = true };
    public static MissionLibrairy World2 { get; } = new() { Name = "World2Quest", m_prevMissionLibrary = World1 };
    public static MissionLibrairy World3 { get; } = new() { Name = "World3Quest", m_prevMissionLibrary = World2 };
    public static MissionLibrairy Heist1 { get; } = new() { Name = "Heist1Quest" };
    public static MissionLibrairy Heist2 { get; } = new() { Name = "Heist2Quest" };

    /// <summary>With the side quests' libraries.</summary>
    public static IEnumerable<MissionLibrairy> All =>
        [World1, World2, World3, Heist1, Heist2, .. SideJobs.All.Select(job => job.Data.Missions)];

    internal static void Author()
    {
        MainQuests.WriteFirstCity(World1);
        MainQuests.WriteSecondCity(World2);
        MainQuests.WriteThirdCity(World3);
        MainQuests.WriteHeist(Heist1, new Chapter(1, 4));
        MainQuests.WriteHeist(Heist2, new Chapter(2, 4));
        foreach (var library in All)
            Assets.Register(library).UpdateIndexes();
    }

    internal static void WordTitles()
    {
        foreach (var mission in All.SelectMany(library => library.allMissions))
            mission.missionInfo.RefreshAutoTitle();
    }
}
