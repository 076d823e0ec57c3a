namespace Tobble.Engine;

/// <summary>A scene load that has been asked for. It takes place at the start of a later frame.</summary>
[Transient]
public sealed class SceneLoad
{
    private const float ReadyProgress = 0.9f;

    internal SceneLoad(SceneDefinition scene) => Scene = scene;

    public event Action<SceneLoad>? Completed;

    public SceneDefinition Scene { get; }

    public float Progress { get; private set; }

    public bool IsDone { get; private set; }

    internal void MarkReady() => Progress = ReadyProgress;

    internal void Finish()
    {
        (Progress, IsDone) = (1, true);
        Completed.RaiseSafely(this);
    }
}
