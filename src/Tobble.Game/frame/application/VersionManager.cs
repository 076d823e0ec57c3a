/*
 * Load compares the version stored in the save data with the running one, stores the new one, and
 * publishes the outcome in static properties. These hold their defaults until Load has run.
 */
namespace Tobble;

/// <summary>Counts the session, and tells a first launch and an update from an ordinary start.</summary>
public class VersionManager : Component
{
    public const uint buildNumber = 88;

    private LoadingElement? m_loadingElement;

    public static bool isFirstLaunch { get; private set; }
    public static bool appWasUpdated { get; private set; }
    public static VersionHandler? previousVersion { get; private set; }
    public static VersionHandler? currentVersion { get; private set; }
    public static VersionHandler? firstLaunchVersion { get; private set; }

    protected override void OnCreate() => m_loadingElement = LoadingElement.Attach(this, Load);

    private void Load()
    {
        var datas = GameDatas.current;
        datas.sessionCount++;
        // Read before the next line overwrites the stored version.
        previousVersion = datas.appVersion;
        currentVersion = datas.appVersion = App.Version;

        isFirstLaunch = previousVersion == "";
        // A first launch is left out, since its previous version would differ from the current one
        // too.
        appWasUpdated = !isFirstLaunch && previousVersion != currentVersion;
        if (isFirstLaunch)
            datas.firstLaunchVersion = datas.appVersion;
        firstLaunchVersion = datas.firstLaunchVersion;
        m_loadingElement!.EndLoading(true);
    }
}
