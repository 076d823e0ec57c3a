/*
 * Translates game events and ad revenue into calls on the service it holds. Load starts a routine
 * that initializes the service, starts it and its revenue tracking, and reports the module as
 * loaded a frame later. Answering true to CanLogAdRevenue is what makes AnalyticsManager pass it
 * ad revenue.
 */
namespace Tobble;

/// <summary>Sends events as text, and ad revenue, to the attribution service.</summary>
public sealed class AppsflyerAnalyticsModule : AnalyticsModule
{
    internal IAnalyticsService m_service = null!;

    public override bool CanLogAdRevenue() => true;

    public override void Load() => StartRoutine(LoadRoutine());

    /// <summary>
    /// AsText builds a new set, so the parameters shared with the other modules keep their types.
    /// </summary>
    public override void SendEvent(string eventName, EventParameters properties) =>
        m_service.Call("event", eventName, properties.AsText());

    /// <summary>
    /// The paying network is the subject of the call, and the revenue stays a number here instead
    /// of becoming text.
    /// </summary>
    public override void SendAdRevenue(AdsManager.AdRevenueInfos infos) =>
        m_service.Call(
            "ad_revenue",
            infos.monetizationNetworkName,
            new()
            {
                ["mediation"] = MediationOf(infos.mediationNetworkName),
                ["revenue"] = infos.revenue,
                ["currency"] = infos.currency,
                ["adUnitIdentifier"] = infos.adunit,
                ["location"] = infos.location,
                ["placement"] = infos.placement,
            }
        );

    /// <summary>
    /// Matching is exact and case-sensitive: engine gives Engine, but Engine itself falls through
    /// to Custom, as does an unknown name.
    /// </summary>
    private static string MediationOf(string name) =>
        name switch
        {
            "googleadmob" => "GoogleAdMob",
            "ironsource" => "IronSource",
            "applovinmax" => "AppLovinMax",
            "fyber" => "Fyber",
            "appodeal" => "Appodeal",
            "admost" => "Admost",
            "topon" => "TopOn",
            "tradplus" => "TradPlus",
            "yandex" => "Yandex",
            "chartboost" => "Chartboost",
            "engine" => "Engine",
            _ => "Custom",
        };

    private IEnumerator<Wait> LoadRoutine()
    {
        var settings = GameConfig.current.analytics;
        // Initialization comes before both start calls, so the key and the app id are handed over
        // first.
        m_service.Initialize(settings.appsflyerSDKKey, settings.appsflyeriOSAppId);
        m_service.Call("start");
        m_service.Call("start_ad_revenue");
        yield return Wait.Frame;
        loadingState = LoadingState.Loaded;
    }
}
