/*
 * Load requests are only checked and queued, and Update later carries out one per call, so the
 * scene is not swapped in the middle of the caller's work. Update unloads the old scene, builds
 * and wakes the new one, then tells the listeners.
 */
namespace Tobble.Engine;

/// <summary>The list of scenes, and replacing the running one by another between frames.</summary>
public static class SceneLoader
{
    private static readonly Queue<SceneLoad> Pending = [];

    public static event Action<SceneDefinition>? Loaded;

    public static event Action<SceneDefinition>? Unloaded;

    /// <summary>Every scene of the game, in build-index order.</summary>
    public static List<SceneDefinition> Scenes { get; } = [];

    public static SceneDefinition? Active { get; private set; }

    /// <summary>True while the old scene's objects are being taken down, at a load or at quit.</summary>
    public static bool IsUnloading { get; private set; }

    public static int IndexOf(string nameOrPath) =>
        Scenes.FindIndex(scene => scene.Name == nameOrPath || scene.Path == nameOrPath);

    public static void Load(string name) => LoadAsync(name);

    public static void Load(int buildIndex) => LoadAsync(buildIndex);

    public static SceneLoad? LoadAsync(string name) => Request(IndexOf(name), name);

    public static SceneLoad? LoadAsync(int buildIndex) => Request(buildIndex, $"#{buildIndex}");

    internal static void Update()
    {
        if (!Pending.TryDequeue(out var load))
            return;
        load.MarkReady();

        Unload(includePersistent: false);
        // Set after Unload, which reports the old scene through Active, and before the new objects
        // wake, so their callbacks see the new one.
        Active = load.Scene;
        Scene.AddTogether([.. load.Scene.Build()]);
        Loaded.RaiseSafely(load.Scene);
        load.Finish();
        // Objects that callbacks or listeners queued for destruction during the load go before
        // Update returns.
        Scene.DestroyDoomed();
    }

    internal static void Unload(bool includePersistent)
    {
        IsUnloading = true;
        Scene.Clear(includePersistent);
        IsUnloading = false;
        // Taking down everything, persistent objects included, raises no event.
        if (Active is not null && !includePersistent)
            Unloaded.RaiseSafely(Active);
    }

    private static SceneLoad? Request(int index, string askedFor)
    {
        // An unknown name arrives as -1, so this check refuses bad names and bad indices alike,
        // and the caller gets null.
        if (index < 0 || index >= Scenes.Count)
        {
            Log.Error($"There is no scene {askedFor}.");
            return null;
        }
        var load = new SceneLoad(Scenes[index]);
        Pending.Enqueue(load);
        return load;
    }
}
