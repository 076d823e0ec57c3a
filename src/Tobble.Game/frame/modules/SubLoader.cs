namespace Tobble;

/// <summary>What the managers that load modules of their own have in common.</summary>
public static class SubLoader
{
    /// <summary>Loads the modules of every register one after another, and notes the names of those that fail.</summary>
    public static IEnumerator<Wait> LoadModules<T>(Transform parent, Action<T> onLoaded, List<string> failedNames)
        where T : ModuleElement
    {
        foreach (
            var template in Assets.FindAll<ModuleElementRegister<T>>().SelectMany(register => register.elementsToLoad)
        )
        {
            if (template.IgnoreLoading())
                continue;

            var module = Scene.Instantiate(template, parent);
            module.Name = template.Name;
            module.Load();
            while (!module.loadingProcessFinished)
                yield return Wait.Frame;

            if (module.loadingState == LoadingState.Failed)
            {
                failedNames.Add(module.Name);
                Scene.Destroy(module.SceneObject);
            }
            else
            {
                onLoaded(module);
            }
        }
    }

    /// <summary>Ends a sub-loader's own element, with success unless a module failed.</summary>
    public static void End(LoadingElement element, List<string> failedNames)
    {
        if (failedNames.Count == 0)
            element.EndLoading(true);
        else
            element.EndLoading(
                false,
                "Failed to load module" + (failedNames.Count > 1 ? "s" : "") + ":\n" + string.Join('\n', failedNames)
            );
    }
}
