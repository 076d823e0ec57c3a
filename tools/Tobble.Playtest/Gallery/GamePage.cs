namespace Tobble.Playtest;

/// <summary>
/// A picture of the real game, found as a <see cref="GalleryPage"/> is. Its script starts the game, in a process of
/// its own, and plays up to the moment that is photographed.
/// </summary>
public sealed record GamePage(string Name, Action Script);
