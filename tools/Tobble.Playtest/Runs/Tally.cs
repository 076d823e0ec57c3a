using System.Text.Json;

namespace Tobble.Playtest;

/// <summary>The score of a run. It is kept beside the save, so that it outlives the restarts of the game.</summary>
internal sealed class Tally
{
    private float _countedUntil;

    public int Launches { get; set; }

    public float Seconds { get; set; }

    public int Deaths { get; set; }

    public int Errors { get; set; }

    public int Refusals { get; set; }

    public int Stalls { get; set; }

    /// <summary>The moments looked at in which some text was covered.</summary>
    public int Covered { get; set; }

    /// <summary>The moments looked at in which a piece meant to be seen whole was cut by the window or stood apart.</summary>
    public int Cut { get; set; }

    /// <summary>
    /// For each city, how much of the street the HUD hid at the moments looked at in play: the sum of the shares, how
    /// many moments and the most.
    /// </summary>
    public Dictionary<string, float[]> StreetHidden { get; set; } = [];

    /// <summary>For each city, the moment at which the HUD hid the most of the street.</summary>
    public Dictionary<string, string> FullestMoment { get; set; } = [];

    /// <summary>When the monkey took over from the bot.</summary>
    public float? MischiefSince { get; set; }

    /// <summary>How far the calendar has been made to jump.</summary>
    public float SecondsSkipped { get; set; }

    public Dictionary<string, float> Firsts { get; set; } = [];

    public float LastReward { get; set; }

    public float LongestDrought { get; set; }

    public float Now
    {
        get
        {
            Seconds += Time.Real - _countedUntil;
            _countedUntil = Time.Real;
            return Seconds;
        }
    }

    private static string FilePath => Path.Combine(App.DataFolder, "playtest.json");

    public static Tally Load() =>
        File.Exists(FilePath) ? JsonSerializer.Deserialize<Tally>(File.ReadAllText(FilePath))! : new();

    public void Store()
    {
        _ = Now;
        File.WriteAllText(FilePath, JsonSerializer.Serialize(this));
    }
}
