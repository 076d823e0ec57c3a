namespace Tobble.Desktop;

/// <summary>What the player asked for at the start. Null leaves a choice to the program.</summary>
internal sealed record LaunchOptions(string? DataFolder, (int Width, int Height)? Size, GraphicsTier? Tier);
