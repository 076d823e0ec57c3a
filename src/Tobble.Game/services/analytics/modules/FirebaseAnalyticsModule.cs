/*
 * Sends events with their values converted, and serves remote configuration values once they have
 * been fetched and activated. Load starts two things that race: the chain of dependency check,
 * fetch and activation, and a routine that ends the wait after LongestLoad seconds. If the chain
 * succeeds after the cap, it still fills remoteKeys. Until then GetRemoteConfig answers with the
 * caller's default.
 */
using System.Globalization;

namespace Tobble;

/// <summary>Sends events and ad impressions, and answers for the remote configuration on its object.</summary>
public sealed class FirebaseAnalyticsModule : AnalyticsModule
{
    private const float LongestLoad = 5;

    internal IAnalyticsService m_service = null!;

    /// <summary>
    /// Filled at activation, after app has been set. A key found here therefore also means that app
    /// can be read.
    /// </summary>
    private readonly HashSet<string> remoteKeys = [];
    private IRemoteConfig? app;
    private Routine? m_skipWaitingCR;

    public override bool CanLogAdRevenue() => true;

    public override bool UseRemoteConfig() => true;

    public override void Load()
    {
        Require<IRemoteConfig>().CheckDependencies(OnDependenciesChecked);
        m_skipWaitingCR = StartRoutine(SkipWaitingLoadingRoutine(LongestLoad));
    }

    public override void SendEvent(string eventName, EventParameters properties) =>
        m_service.Call("event", eventName, properties.Converted(ToParameter));

    public override void SendAdRevenue(AdsManager.AdRevenueInfos infos) =>
        m_service.Call(
            "event",
            "ad_impression",
            new()
            {
                ["ad_unit_name"] = infos.adunit,
                ["currency"] = infos.currency,
                ["ad_source"] = infos.monetizationNetworkName,
                ["value"] = infos.revenue,
                ["location"] = infos.location,
                ["ad_format"] = infos.placement,
                ["ad_platform"] = infos.mediationNetworkName,
            }
        );

    public override T GetRemoteConfig<T>(string key, T defaultValue)
    {
        if (!remoteKeys.Contains(key) || defaultValue is not (double or float or int or long or bool or string))
            return defaultValue;
        try
        {
            // The type of the default picks the conversion, and the invariant culture reads "1.5"
            // the same way under any device locale. A text such as "3000000000" overflows an int
            // default, so that default is returned.
            return (T)Convert.ChangeType(app!.Values[key], defaultValue.GetType(), CultureInfo.InvariantCulture);
        }
        catch (Exception exception) when (exception is FormatException or OverflowException)
        {
            Log.Warning($"The remote value of {key} is not a {defaultValue.GetType().Name}.");
            return defaultValue;
        }
    }

    /// <summary>
    /// Brings values down to long, double or string: an int 5 becomes a long, a ulong becomes a
    /// double, which is exact for every whole number only up to 2^53, and a bool goes as text.
    /// </summary>
    private static EventValue ToParameter(EventValue value) =>
        value.Value switch
        {
            long or double or string => value,
            int number => (EventValue)(long)number,
            ulong number => (EventValue)(double)number,
            float number => (EventValue)(double)number,
            _ => value.ToString(),
        };

    private void OnDependenciesChecked(ServiceStatus status)
    {
        if (status != ServiceStatus.Available)
        {
            // Stopping the routine first keeps the cap from acting on a load that has already
            // failed.
            StopRoutine(m_skipWaitingCR);
            Fail($"Could not resolve all Firebase dependencies: {status}");
            return;
        }
        app = Require<IRemoteConfig>();
        FetchRemoteConfig(app, OnValuesActivated);
    }

    private void FetchRemoteConfig(IRemoteConfig config, Action onFetchAndActivateSuccessful) =>
        config.Fetch(
            TimeSpan.FromHours(GameConfig.current.analytics.FirebaseRemoteConfigCacheExpiration),
            status =>
            {
                if (status == ServiceStatus.Available)
                    ActivateRetrievedRemoteConfigValues(config, onFetchAndActivateSuccessful);
                else
                    Fail($"FetchAsync incomplete: Status '{status}'");
            }
        );

    /// <summary>After a fetch without success the load is left for the cap to end.</summary>
    private static void ActivateRetrievedRemoteConfigValues(IRemoteConfig config, Action onFetchAndActivateSuccessful)
    {
        if (config.LastFetchSucceeded)
            config.Activate(onFetchAndActivateSuccessful);
    }

    private void OnValuesActivated()
    {
        StopRoutine(m_skipWaitingCR);
        remoteKeys.UnionWith(app!.Values.Keys);
        loadingState = LoadingState.Loaded;
    }

    private void Fail(string message)
    {
        Log.Error(message);
        loadingState = LoadingState.Failed;
    }

    private IEnumerator<Wait> SkipWaitingLoadingRoutine(float duration)
    {
        yield return Wait.RealSeconds(duration);
        // The check keeps an earlier outcome, such as a failed fetch, from being overwritten with
        // Loaded.
        if (!loadingProcessFinished)
            loadingState = LoadingState.Loaded;
    }
}
