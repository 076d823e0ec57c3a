/*
 * Opens the saved world as a step of start-up, and falls back to the first world if the saved one
 * can't be used. The scene load's progress is passed to the element frame by frame, and its
 * Completed event ends the step.
 */
namespace Tobble;

/// <summary>The last start-up module: opens the saved world.</summary>
public class NextSceneLoader : Component
{
    private LoadingElement? m_loadingElement;

    /// <summary>
    /// The lambda reads the field when the step runs, by which time Attach has returned and filled
    /// it.
    /// </summary>
    protected override void OnCreate() =>
        m_loadingElement = LoadingElement.Attach(this, () => StartRoutine(LoadRoutine(m_loadingElement!)));

    private static IEnumerator<Wait> LoadRoutine(LoadingElement element)
    {
        var game = GameDatas.current.game;
        // Index 0 is refused along with missing scenes, because it is the loading scene's place.
        if (SceneLoader.IndexOf(game.currentWorld) <= 0)
        {
            Log.Error($"The saved world \"{game.currentWorld}\" does not exist; opening the first one.");
            game.currentWorld = GameDatas.Game.FirstWorld;
        }

        if (SceneLoader.LoadAsync(game.currentWorld) is not { } load)
        {
            element.EndLoading(false);
            yield break;
        }

        load.Completed += _ => element.EndLoading(true);
        while (!load.IsDone)
        {
            element.SetProgress(load.Progress);
            yield return Wait.Frame;
        }
    }
}
