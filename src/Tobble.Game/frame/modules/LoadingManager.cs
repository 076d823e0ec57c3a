/*
 * Runs start-up as a chain of elements. OnBegin gathers the templates and starts the first;
 * StartElement creates an element, subscribes to it and calls its Load. When it ends,
 * OnElementEnded starts the next one or calls Finish. A failed required element breaks the chain
 * and leaves the failure popup open, while a failed optional one is only noted. The static state
 * tells other code, such as InputManager, when start-up is over.
 */
namespace Tobble;

/// <summary>Builds the application one module at a time, highest priority first, behind a progress bar.</summary>
public class LoadingManager : Component
{
    public const string LoadingSceneName = "LoadingScene";
    private const string LogPrefix = "<b>[LOADING]:</b> ";
    private const float FadeOutDuration = 1;

    public static Action? onLoadingFinished;

    internal Image m_fillImage = null!;
    internal Label m_loadingText = null!;
    internal SceneObject m_loadingFailPopup = null!;
    internal Label m_loadingFailText = null!;
    internal CanvasGroup m_loadingCanvas = null!;
    internal float m_timeBeforeFadeOut = 1;
    internal bool m_showLoadingText = true;
    internal bool m_useDynamicLoadingText;
    internal Label m_versionDisplay = null!;

    public List<LoadingElement> elementsToLoad = [];
    public List<LoadingElement> loadedElements = [];
    public int currentElementIndex;
    private LoadingElement? m_currentElement;

    public enum LoadingType
    {
        Required,
        Optional,
    }

    public static LoadingState state { get; private set; }
    /// <summary>
    /// Set by optional failures too, so it can be true although the state reaches Loaded.
    /// </summary>
    public static bool hadError { get; private set; }
    public float progress { get; private set; }

    /// <summary>Makes sure that the loading scene runs before any other.</summary>
    public static void ForceLoadingScene()
    {
        if (SceneLoader.IndexOf(LoadingSceneName) < 0)
        {
            Log.Error("Couldn't find loading scene");
            return;
        }
        // Index 0 is the scene loaded below, so nothing is done if it is already active.
        if (SceneLoader.Active is not { BuildIndex: > 0 })
            return;

        // Switches off the current scene's objects before the change of scene.
        Scene.Roots.ToList().SetActive(false);
        SceneLoader.Load(0);
    }

    protected override void OnBegin()
    {
        GatherElements();
        if (elementsToLoad.Count == 0)
        {
            Log.Error("Nothing to load: ElementsToLoad is empty.");
        }
        else
        {
            m_loadingText.Text = "";
            // NextSceneLoader opens another scene while this object still has to show progress and
            // fade out; Finish destroys it.
            Scene.KeepAcrossLoads(SceneObject);
            m_fillImage.FillAmount = 0;
            // Has to come before StartElement, because elements that end at once can carry the
            // chain through to Loaded or Failed inside that call.
            state = LoadingState.Loading;
            StartElement();
        }
        m_versionDisplay.Text = "v" + App.Version;
    }

    private void GatherElements()
    {
        var registers = Assets.FindAll<LoadingElementRegister>();
        foreach (var register in registers)
            Log.Info($"Element {register.Name} has {register.elementsToLoad.Count} elements to load.");
        // The sort is stable, so elements of equal priority keep the order of the registers and
        // their lists.
        elementsToLoad =
        [
            .. registers.SelectMany(register => register.elementsToLoad).OrderByDescending(element => element.priority),
        ];
    }

    private void StartElement()
    {
        // Cuts off the element that has just ended, so its late reports can't move the bar or
        // advance the chain again.
        if (loadedElements is [.., var previous])
            (previous.onLoadingEnd, previous.onLoadingStarted, previous.onProgress) = (null, null, null);

        var template = elementsToLoad[currentElementIndex];
        var element = m_currentElement = Scene.Instantiate(template);
        element.Name = template.Name;
        loadedElements.Add(element);
        if (m_showLoadingText)
            m_loadingText.Text = TextFor(element);

        // Subscribed before Load, which may end the element before it returns.
        element.onLoadingEnd += OnElementEnded;
        element.onProgress += OnElementProgress;
        element.Load();
    }

    private string TextFor(LoadingElement element) =>
        !m_useDynamicLoadingText ? "Loading..."
        : string.IsNullOrWhiteSpace(element.loadingText) ? "Loading " + element.Name + "..."
        : element.loadingText + "...";

    /// <summary>
    /// Each element has an equal share of the bar. With four elements, the second one (index 1) at
    /// half gives (1 + 0.5) / 4 = 0.375.
    /// </summary>
    private void OnElementProgress(float value) =>
        m_fillImage.FillAmount = progress = (currentElementIndex + value) / elementsToLoad.Count;

    private void OnElementEnded(bool success)
    {
        // Fills this element's share before the index goes up; afterwards the same call would
        // count one share too many.
        OnElementProgress(1);
        if (!success)
            ReportFailure(m_currentElement!);
        // Only a required failure sets this state, so the chain goes on after an optional one.
        if (state == LoadingState.Failed)
            return;

        if (++currentElementIndex < elementsToLoad.Count)
            StartElement();
        else
            Finish();
    }

    private void ReportFailure(LoadingElement element)
    {
        hadError = true;
        // An element that ended without a message is reported by its name.
        var text = string.IsNullOrWhiteSpace(element.errorMsg)
            ? "Module " + element.Name + " failed to load"
            : element.errorMsg;
        m_loadingFailText.Text = text;
        if (element.loadingType == LoadingType.Optional)
        {
            Log.Warning(LogPrefix + text);
            return;
        }

        state = LoadingState.Failed;
        m_loadingFailPopup.SetActive(true);
        Log.Error(LogPrefix + text);
    }

    private void Finish()
    {
        // Set before onLoadingFinished, so its listeners already see Loaded. The event does not
        // wait for the fade, which only starts after its delay.
        state = LoadingState.Loaded;
        Tween
            .Value(() => m_loadingCanvas.Alpha, alpha => m_loadingCanvas.Alpha = alpha, 0, FadeOutDuration)
            .WithDelay(m_timeBeforeFadeOut)
            .On(Clock.Real)
            .OnComplete(() => Scene.Destroy(SceneObject));
        onLoadingFinished?.Invoke();
    }
}
