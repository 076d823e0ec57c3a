namespace Tobble.Playtest;

/// <summary>How far the save has come through the whole game.</summary>
public static class Campaign
{
    public static int Turfs => Sight.Save.game.GetTotalProgressionIndex();

    public static int AllTurfs =>
        CityPlans.Harbour.Turfs.Count + CityPlans.Docks.Turfs.Count + CityPlans.Strip.Turfs.Count;

    public static int Missions =>
        Required.Sum(quest =>
            quest.IsCompletedForGood ? quest.allMissions.Count : Sight.Save.OnMilestoneRead(quest.Name)
        );

    public static int AllMissions => Required.Sum(quest => quest.allMissions.Count);

    public static bool IsComplete => Required.All(quest => quest.IsCompletedForGood);

    /// <summary>The heists' own quests are left out, since a bank leads to a random one.</summary>
    private static IEnumerable<MissionLibrairy> Required => Quests.All.Except([Quests.Heist1, Quests.Heist2]);
}
