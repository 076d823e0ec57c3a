namespace Tobble.Playtest;

/// <summary>What the runs of the bot and of the monkey have in common.</summary>
/// <param name="Shots">A folder for a picture at each event of the timeline.</param>
public sealed record RunOptions(int Seed, string DataFolder, bool ShowsWindow = false, string? Shots = null);
