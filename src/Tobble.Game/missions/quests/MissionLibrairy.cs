namespace Tobble.Mission;

/// <summary>Missions in the order they are played. Its name is the key under which its progress is saved.</summary>
public sealed class MissionLibrairy : DataAsset
{
    /// <summary>The saved position of a library that has been played to its end.</summary>
    public const int CompletedForGood = -1;

    public List<Mission> allMissions = [];
    internal MissionLibrairy? m_prevMissionLibrary;
    internal bool m_isPartOfFTUE;
    internal VerbType m_newMissionVerb;
    internal MissionReward m_defaultReward = new();
    internal MissionAttributes m_defaultAttributes;

    public MissionLibrairy? prevMissionLibrary => m_prevMissionLibrary;
    public bool IsPartOfFTUE => m_isPartOfFTUE;
    public bool IsCompletedForGood => GameDatas.current.OnMilestoneRead(Name) == CompletedForGood;

    /// <summary>How many missions the libraries before this one hold.</summary>
    public int GetIndexOffset() =>
        m_prevMissionLibrary is { } previous ? previous.allMissions.Count + previous.GetIndexOffset() : 0;

    public void UpdateIndexes()
    {
        if (allMissions.Exists(mission => mission.indexChanged))
            ReorderMissions();
    }

    public void OnEditorValidate() => UpdateIndexes();

    public void ReorderMissions() => allMissions = [.. allMissions.OrderBy(mission => mission.index)];

    /// <summary>Appends an entry, when authoring.</summary>
    public Mission CreateMission(MissionInfo info)
    {
        var mission = new Mission { index = allMissions.Count, missionInfo = info };
        mission.onRemove += RemoveMission;
        allMissions.Add(mission);
        return mission;
    }

    public void RemoveMission(Mission mission) => allMissions.Remove(mission);

    /// <summary>A mission with its number in the library.</summary>
    [Shared]
    public sealed class Mission
    {
        public float index;
        public bool indexChanged;
        public MissionInfo missionInfo = null!;

        public event Action<Mission>? onRemove;

        public void OnIndexChanged() => indexChanged = true;

        public void Remove() => onRemove?.Invoke(this);
    }
}
