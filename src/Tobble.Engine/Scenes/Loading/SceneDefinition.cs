namespace Tobble.Engine;

/// <summary>A scene that can be loaded: its name, and how to build its dormant root objects afresh.</summary>
[Shared]
public sealed class SceneDefinition(string name, Func<IEnumerable<SceneObject>> build)
{
    public string Name { get; } = name;

    public string Path => $"Scenes/{Name}.scene";

    public int BuildIndex => SceneLoader.Scenes.IndexOf(this);

    public Func<IEnumerable<SceneObject>> Build { get; } = build;
}
