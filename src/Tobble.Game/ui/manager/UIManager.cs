/*
 * Collects the windows and top canvases of the scene, registers them by type, and opens the first
 * panel. OnCreate hooks Load to the loading element; Load then fills the lists, the registries and
 * the icon map before it ends the loading. The lists are static while the registries belong to the
 * instance, and both are cleared before each refill. The processing popup and the fade of the safe
 * area work apart from the panels and popups.
 */
namespace Tobble.UI;

/// <summary>Shows and hides every screen: panels with a history, popups with a queue, and top canvases.</summary>
public sealed partial class UIManager : SingletonPersistant<UIManager>
{
    private const float GameUIFadeDuration = 0.3f;

    /// <summary>
    /// Being static, these outlive a manager instance, so CollectScreens empties them before it
    /// adds anything.
    /// </summary>
    private static readonly List<AUIPanel> m_panels = [];
    private static readonly List<AUIPopup> m_popups = [];
    private static readonly List<AUITopCanvas> m_topCanvases = [];

    public Canvas canvas = null!;
    internal AUIPanel m_firstPanelToOpen = null!;
    internal ProcessingPopup m_processingPopup = null!;
    internal CanvasGroup m_safeAreaCanvasGroup = null!;
    internal CanvasScaler m_canvasScaler = null!;

    private LoadingElement? m_loadingElement;
    private Tween? m_sequence;
    private float m_screenWidth;
    private float m_screenHeight;
    private float m_screenRatio;

    public static event Action? onChangeScreen;

    /// <summary>
    /// Raised whenever the current panel or the active popup changes, or a window's canvas is switched on or off: what
    /// follows the screens listens here instead of asking each frame.
    /// </summary>
    public static event Action? onWindowsChanged;

    public CanvasGroup SafeAreaCanvasGroup => m_safeAreaCanvasGroup;
    public CanvasScaler CanvasScaler => m_canvasScaler;

    /// <summary>
    /// Zero means not read yet. The size is read once and then kept, and the ratio is width over
    /// height: 1920 by 1080 gives about 1.78.
    /// </summary>
    public float ScreenWidth => m_screenWidth != 0 ? m_screenWidth : m_screenWidth = Screen.Width;
    public float ScreenHeight => m_screenHeight != 0 ? m_screenHeight : m_screenHeight = Screen.Height;
    public float ScreenRatio => m_screenRatio != 0 ? m_screenRatio : m_screenRatio = ScreenWidth / ScreenHeight;

    /// <summary>
    /// Bypasses the popup queue: activePopup is neither checked nor changed.
    /// </summary>
    public void OpenProcessingPopup(string _message)
    {
        m_processingPopup.SceneObject.SetActive(true);
        m_processingPopup.message = _message;
    }

    public void CloseProcessingPopup() => m_processingPopup.SceneObject.SetActive(false);

    internal static void RaiseWindowsChanged() => onWindowsChanged?.Invoke();

    public void HideGameUI() => FadeGameUI(0);

    public void ShowGameUI() => FadeGameUI(1);

    protected override void OnCreate()
    {
        base.OnCreate();
        m_loadingElement = Require<LoadingElement>();
        m_loadingElement.onLoadingStarted += Load;
    }

    protected override void OnBegin()
    {
        if (GameDatas.current.player.hasSeenIntroVideo)
            OpenPanel(m_firstPanelToOpen);
        else
            OpenPanel<VideoPanel>();
    }

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        m_sequence?.Kill();
        // The event belongs to the class, not to an instance, and would keep calling a destroyed
        // manager. Removing a handler that was never added does nothing, so the config needs no
        // check here.
        NetworkManager.onConnectionChanged -= OnConnectionChanged;
    }

    private void Load()
    {
        // The order matters: the registries are built from the collected lists, and the loading is
        // ended only once every lookup can succeed.
        CollectScreens();
        RegisterWindows(m_panels, panelsDictionary);
        RegisterWindows(m_popups, popupsDictionary);
        RegisterTopCanvases();
        MapCurrencyIcons();
        if (GameConfig.current.app.requireInternetToPlay)
            NetworkManager.onConnectionChanged += OnConnectionChanged;
        m_loadingElement!.EndLoading(true);
    }

    private static void CollectScreens()
    {
        m_panels.Clear();
        m_popups.Clear();
        m_topCanvases.Clear();

        // Inactive windows are searched too, since windows may start switched off. Each gets
        // OnLoad before it is disabled, and one that is neither panel nor popup is hidden but
        // listed nowhere.
        foreach (var window in Scene.FindAll<AUIWindow>(includeInactive: true))
        {
            window.OnLoad();
            window.WindowCanvas.Enabled = false;
            window.SceneObject.SetActive(false);
            if (window is AUIPanel panel)
                m_panels.Add(panel);
            else if (window is AUIPopup popup)
                m_popups.Add(popup);
        }

        RaiseWindowsChanged();
        m_topCanvases.AddRange(Scene.FindAll<AUITopCanvas>(includeInactive: true));
        foreach (var topCanvas in m_topCanvases)
            topCanvas.OnLoad();
    }

    /// <summary>
    /// The key is the exact runtime type and the first window of a type wins. Later ones are still
    /// deactivated, but cannot be found by type.
    /// </summary>
    private static void RegisterWindows<T>(List<T> windows, Dictionary<Type, T> registry)
        where T : AUIWindow
    {
        registry.Clear();
        foreach (var window in windows.Where(window => window != null))
        {
            registry.TryAdd(window.GetType(), window);
            window.SceneObject.SetActive(false);
        }
    }

    /// <summary>
    /// Matches the exact type only, so asking for a base class throws just as an unknown type does.
    /// </summary>
    private static T Registered<T>(Dictionary<Type, T> registry, Type type, string kind) =>
        registry.TryGetValue(type, out var screen)
            ? screen
            : throw new InvalidOperationException($"{nameof(UIManager)} - Do not have {kind} [{type.Name}].");

    private void OnConnectionChanged(bool connected)
    {
        // Only a lost connection matters here. Behind another active popup the offline one is
        // queued, and a repeated loss while it waits is refused by Enqueue.
        if (!connected && activePopup != GetPopup<OfflinePopup>())
            OpenPopup<OfflinePopup>();
    }

    private void FadeGameUI(float alpha)
    {
        // Without this, a hide followed quickly by a show would leave two tweens writing the same
        // alpha.
        m_sequence?.Kill();
        m_sequence = m_safeAreaCanvasGroup.TweenFade(alpha, GameUIFadeDuration).WithEase(Ease.Linear);
    }
}
