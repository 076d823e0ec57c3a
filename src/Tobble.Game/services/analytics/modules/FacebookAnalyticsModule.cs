/*
 * Hands events straight to the service, but adds ad revenue up in GameDatas.current.facebook and
 * sends it as one purchase event for each full batch.
 */
namespace Tobble;

/// <summary>Sends events, and ad revenue in batches that survive a restart.</summary>
public sealed class FacebookAnalyticsModule : AnalyticsModule
{
    private const float LeastReported = 0.01f;

    internal IAnalyticsService m_service = null!;

    public override bool CanLogAdRevenue() => true;

    public override void Load() =>
        m_service.Initialize(onInitialized: () =>
        {
            m_service.Call("activate_app");
            loadingState = LoadingState.Loaded;
        });

    public override void SendEvent(string eventName, EventParameters properties) =>
        m_service.Call("event", eventName, properties);

    public override void SendAdRevenue(AdsManager.AdRevenueInfos infos)
    {
        var batch = GameDatas.current.facebook;
        batch.totalRevenue += infos.revenue;
        // The counter rises before the comparison, so with a threshold of 3 the first two ads only
        // add to the batch and the third sends it.
        if (++batch.adAmount < GameConfig.current.analytics.amountOnAdsWatchedBeforeRevenueReportFB)
            return;

        // Three revenues of 0.001 round to 0.00, which LeastReported lifts to 0.01. The other
        // fields describe the last ad of the batch alone.
        SendEvent(
            "fb_mobile_purchase",
            new()
            {
                ["value_to_sum"] = MathF.Max(LeastReported, (float)Math.Round(batch.totalRevenue, 2)),
                ["fb_content_id"] = infos.monetizationNetworkName,
                ["fb_currency"] = infos.currency,
                ["adUnitIdentifier"] = infos.adunit,
                ["location"] = infos.location,
                ["placement"] = infos.placement,
                ["mediationNetwork"] = infos.mediationNetworkName,
            }
        );
        (batch.adAmount, batch.totalRevenue) = (0, 0);
    }
}
