/*
 * Sets up the application for tests in stages. Assets registers the default assets, and Launch
 * goes on to load an ApplicationManager with them. For a single manager, Module only builds its
 * object, Start also puts it in the scene and begins loading, and Load plays on until loading is
 * done.
 */
namespace Tobble.Game.Tests;

/// <summary>The three application assets at their defaults, for tests that need no content.</summary>
internal static class Bare
{
    public static GameConfig Config => GameConfig.current;
    public static string SavePath => Path.Combine(App.DataFolder, GameDatas.defaultSaveFile);

    public static void Assets()
    {
        // Engine is spelled out because plain Assets would mean this method.
        Engine.Assets.Register(new GameConfig { notifications = { notificationPresets = [] } });
        Engine.Assets.Register(new GameAssets());
        Engine.Assets.Register(new GameDatas()).Initialize();
    }

    /// <summary>Loads the save and starts the session clock, as the first module does.</summary>
    public static void Launch(Action<GameConfig>? configure = null)
    {
        Assets();
        // Runs after registration, as Config must exist, and before the manager starts to load, so
        // that it loads with the changes.
        configure?.Invoke(Config);
        Load(
            new ApplicationManager
            {
                m_gameConfig = Config,
                m_gameAssets = GameAssets.current,
                m_gameDatas = Save,
            }
        );
    }

    /// <summary>
    /// The object is not in the scene yet, so a caller can still alter it or add it later.
    /// </summary>
    public static LoadingElement Module(Component manager, string name = "Module")
    {
        var module = new SceneObject(name);
        module.Add(manager);
        return module.Add<LoadingElement>();
    }

    public static LoadingElement Start(Component manager)
    {
        var element = Module(manager);
        Scene.Add(element.SceneObject);
        element.Load();
        return element;
    }

    public static T Load<T>(T manager)
        where T : Component
    {
        var element = Start(manager);
        Play.Until(() => element.loadingState == LoadingState.Loaded);
        return manager;
    }

    public static bool WasLogged(string text) => Watchdog.Entries.Any(entry => entry.Text.Contains(text));
}
