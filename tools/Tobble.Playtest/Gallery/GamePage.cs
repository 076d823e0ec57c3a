namespace Tobble.Playtest;

/// <summary>
/// A picture of the real game, found as a <see cref="GalleryPage"/> is. Its script starts the game, in a process of
/// its own, and plays up to the moment that is photographed.
/// </summary>
public sealed record GamePage(string Name, Action Script)
{
    /// <summary>Long enough for the first objective to come to rest.</summary>
    private const float SettlingSeconds = 5;

    /// <summary>A page that is taken in the saved world, some seconds after an act.</summary>
    public static GamePage After(string name, Action act, float seconds = 1, Action<GameDatas>? editSave = null) =>
        new(
            name,
            () =>
            {
                Boot.IntoWorld(editSave);
                Play.Seconds(SettlingSeconds);
                act();
                Play.Seconds(seconds);
            }
        );
}
