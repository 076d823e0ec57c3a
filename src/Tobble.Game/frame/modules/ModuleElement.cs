namespace Tobble;

/// <summary>A component that loads on request, at once or over several frames.</summary>
public class ModuleElement : Component
{
    public LoadingState loadingState { get; protected set; }

    public bool loadingProcessFinished => loadingState is LoadingState.Loaded or LoadingState.Failed;

    public virtual void Load() { }
}
