namespace Tobble.Playtest;

/// <summary>Makes pages that are taken in the saved world.</summary>
public static class GamePages
{
    /// <summary>Long enough for the first objective to come to rest.</summary>
    private const float SettlingSeconds = 5;

    public static GamePage Of(string name, Action act, float seconds = 1, Action<GameDatas>? editSave = null) =>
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
