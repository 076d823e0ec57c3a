namespace Tobble;

/// <summary>A component that loads on request, at once or over several frames.</summary>
public class ModuleElement : Component
{
    public LoadingState loadingState { get; protected set; }

    public bool loadingProcessFinished => loadingState is LoadingState.Loaded or LoadingState.Failed;

    public virtual void Load() { }

    /// <summary>A template that answers true is passed over by the managers that load modules.</summary>
    public virtual bool IgnoreLoading() => false;
}
