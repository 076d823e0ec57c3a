/*
 * Loads modules one after another and gathers the names of those that fail. A caller runs LoadEach
 * as a routine, receives each success through the keep callback, and reads Succeeded and Message
 * once the routine has ended.
 */
namespace Tobble;

/// <summary>How the ad and analytics managers bring up the modules that their registers list.</summary>
internal sealed class ModuleLoading
{
    private readonly List<string> _failed = [];

    public bool Succeeded => _failed.Count == 0;
    public string Message =>
        Succeeded ? "" : $"Failed to load module{(_failed.Count > 1 ? "s" : "")}:\n{string.Join('\n', _failed)}";

    public IEnumerator<Wait> LoadEach<T>(IEnumerable<T> templates, Transform parent, Action<T> keep)
        where T : ModuleElement
    {
        foreach (var template in templates)
        {
            var module = Scene.Instantiate(template, parent);
            module.Load();
            // The next template is not instantiated until this module finishes, so modules are
            // kept in template order.
            while (!module.loadingProcessFinished)
                yield return Wait.Frame;

            if (module.loadingState != LoadingState.Failed)
            {
                keep(module);
                continue;
            }
            _failed.Add(template.Name);
            Scene.Destroy(module.SceneObject);
        }
    }
}
