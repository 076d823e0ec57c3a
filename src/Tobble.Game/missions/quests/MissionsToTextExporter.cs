using System.Text.RegularExpressions;

namespace Tobble.Mission;

/// <summary>Lists the missions of a chain of libraries, for authors.</summary>
public sealed class MissionsToTextExporter : DataAsset
{
    public MissionLibrairy lastMissionLibrairy = null!;
    public string text = "";

    public void Print()
    {
        text = "";
        Print(lastMissionLibrairy);
        Log.Info(text);
    }

    /// <summary>Appends the library after those before it, and returns the next free number.</summary>
    public int Print(MissionLibrairy library)
    {
        var number = library.prevMissionLibrary is { } previous ? Print(previous) : 0;
        foreach (var mission in library.allMissions)
            text += Regex.Replace($"{number++} - {mission.missionInfo.title}", "<.*?>", "") + "\n";
        return number;
    }
}
