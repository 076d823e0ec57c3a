using System.Globalization;
using System.Reflection;

namespace Tobble.Engine;

/// <summary>The running program: what it is, where it keeps its data, and its focus, pause and quit moments.</summary>
public static class App
{
    private static readonly Assembly Self = typeof(App).Assembly;

    public static event Action<string>? LinkActivated;

    /// <summary>Raised for the host, which hands the address to the system's browser.</summary>
    public static event Action<string>? LinkOpened;

    public static event Action? Quitting;

    public static string ProductName { get; } = Self.GetCustomAttribute<AssemblyProductAttribute>()!.Product;

    public static string Version { get; set; } = Self.GetName().Version!.ToString(3);

    public static string DataFolder { get; set; } =
        Path.Combine(
            Environment.GetFolderPath(
                Environment.SpecialFolder.LocalApplicationData,
                Environment.SpecialFolderOption.DoNotVerify
            ),
            ProductName.Replace(" ", "")
        );

    public static CultureInfo SystemLanguage { get; set; } = CultureInfo.CurrentUICulture;

    /// <summary>The link that the program was started with or last sent, or an empty text.</summary>
    public static string LaunchLink { get; set; } = "";

    public static bool HasFocus { get; private set; } = true;

    public static bool IsPaused { get; private set; }

    private static volatile bool _isQuitRequested;

    public static bool IsQuitRequested => _isQuitRequested;

    public static bool IsQuitting { get; private set; }

    public static void OpenLink(string url) => LinkOpened.RaiseSafely(url);

    public static void ActivateLink(string url)
    {
        LaunchLink = url;
        LinkActivated.RaiseSafely(url);
    }

    /// <summary>Asks the host to shut down after this frame. May be called from any thread.</summary>
    public static void Quit() => _isQuitRequested = true;

    public static void SetFocus(bool hasFocus)
    {
        if (HasFocus == hasFocus)
            return;
        HasFocus = hasFocus;
        Broadcast(component => component.NotifyAppFocus(hasFocus));
    }

    public static void SetPaused(bool isPaused)
    {
        if (IsPaused == isPaused)
            return;
        IsPaused = isPaused;
        Broadcast(component => component.NotifyAppPause(isPaused));
    }

    /// <summary>Tells everyone of the quit while the scene is still whole, then takes the scene down.</summary>
    public static void ShutDown()
    {
        if (IsQuitting)
            return;
        IsQuitting = true;
        Broadcast(component => component.NotifyAppQuit());
        Quitting.RaiseSafely();
        SceneLoader.Unload(includePersistent: true);
    }

    private static void Broadcast(Action<Component> notify) => Scene.FindAll<Component>().ForEach(notify);
}
