namespace Tobble.Playtest;

/// <summary>What the runs of the bot and of the monkey have in common.</summary>
/// <param name="Shots">A folder for a picture at each event of the timeline.</param>
/// <param name="Size">
/// The window's, which the screens are laid out for, checked and photographed at, whether or not a window is shown.
/// </param>
public sealed record RunOptions(
    int Seed,
    string DataFolder,
    bool ShowsWindow = false,
    string? Shots = null,
    (int Width, int Height)? Size = null
);
