/*
 * Load starts a routine that loops without end. It asks the device whether a network is reachable,
 * confirms this with a web request if an endpoint is configured, and stores the result in the
 * connected property, whose setter raises the event. If the config requires internet to launch,
 * the first result also ends the loading element; otherwise Load ends it at once.
 */
namespace Tobble;

/// <summary>Polls connectivity for the whole run and announces each change.</summary>
public class NetworkManager : SingletonPersistant<NetworkManager>
{
    public static Action<bool>? onConnectionChanged;

    public bool firstCheckDone;
    private readonly Wait m_waitForSecondsWhenConnected = Wait.RealSeconds(5);
    private readonly Wait m_waitForSecondsOnNotConnected = Wait.RealSeconds(1);
    private LoadingElement? m_loadingElement;
    private bool m_connected;

    public bool connected
    {
        get => m_connected;
        private set
        {
            var isFirstCheck = !firstCheckDone;
            // The first result passes even if it equals the field's initial false, so listeners
            // hear of an offline start too.
            if (!isFirstCheck && value == m_connected)
                return;

            (firstCheckDone, m_connected) = (true, value);
            onConnectionChanged?.Invoke(value);
            if (isFirstCheck && GameConfig.current.app.requireInternetToLaunch)
                m_loadingElement!.EndLoading(value, "Failed to connect to internet.");
        }
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        m_loadingElement = LoadingElement.Attach(this, Load);
    }

    private void Load()
    {
        StartRoutine(UpdateConnection());
        if (!GameConfig.current.app.requireInternetToLaunch)
            m_loadingElement!.EndLoading(true);
    }

    private IEnumerator<Wait> UpdateConnection()
    {
        while (true)
        {
            var settings = GameConfig.current.app;
            var endpoint = settings.connectivityEndpoint;
            var isReachable = Device.IsNetworkReachable;
            if (isReachable && !string.IsNullOrWhiteSpace(endpoint))
            {
                using var request = new WebRequest(endpoint, settings.connectivityTimeout);
                while (!request.IsDone)
                    yield return Wait.Frame;
                isReachable = request.Succeeded;
            }

            connected = isReachable;
            // Checks again after 5 real seconds while connected but after 1 while not, so a
            // returning network is noticed sooner.
            yield return connected ? m_waitForSecondsWhenConnected : m_waitForSecondsOnNotConnected;
        }
    }
}
