/*
 * Links a manager that does some loading to the LoadingManager that waits for it. Load raises
 * onLoadingStarted, which runs the step given to Attach. The manager then reports through
 * SetProgress and must finish with EndLoading, whose event lets start-up move on.
 */
namespace Tobble;

/// <summary>One step of start-up. The manager beside it does the work and reports through it.</summary>
public class LoadingElement : ModuleElement
{
    public Action<float>? onProgress;
    public Action? onLoadingStarted;
    public Action<bool>? onLoadingEnd;

    internal float m_priority = 10;
    internal LoadingManager.LoadingType m_loadingType;
    internal string m_loadingText = "";
    private string m_errorMsg = "";

    public float progress { get; set; }
    public float priority => m_priority;
    public LoadingManager.LoadingType loadingType => m_loadingType;
    public string loadingText => m_loadingText;
    public string errorMsg => m_errorMsg;

    /// <summary>Finds the element beside a manager and has it run the manager's load step when its turn comes.</summary>
    public static LoadingElement Attach(Component manager, Action loadStep)
    {
        var element = manager.Require<LoadingElement>();
        element.onLoadingStarted += RunOnce;
        return element;

        void RunOnce()
        {
            // Unsubscribes first, so a repeated Load does not run the step again.
            element.onLoadingStarted -= RunOnce;
            loadStep();
        }
    }

    public override void Load()
    {
        progress = 0;
        // Set before the event, because the step may call EndLoading at once and its final state
        // must not be overwritten.
        loadingState = LoadingState.Loading;
        onLoadingStarted?.Invoke();
        onProgress?.Invoke(0);
    }

    public void SetProgress(float percent)
    {
        // A report that comes before Load starts the loading itself.
        if (loadingState == LoadingState.Unloaded)
            Load();
        // A late report can't pull the progress back once the element has ended.
        if (loadingProcessFinished)
            return;

        progress = Maths.Clamp01(percent);
        onProgress?.Invoke(progress);
    }

    public void EndLoading(bool succeed, string errorMessage = "")
    {
        if (!succeed)
            m_errorMsg = errorMessage;
        progress = 1;
        // The state is in place before listeners hear of the end, and the error message too.
        loadingState = succeed ? LoadingState.Loaded : LoadingState.Failed;
        onLoadingEnd?.Invoke(succeed);
    }
}
