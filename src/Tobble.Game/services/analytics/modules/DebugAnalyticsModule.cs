/*
 * Finishes loading at once, without a routine. Ad revenue is reshaped into an ordinary event and
 * handed to the inherited SendEvent, which does nothing with it.
 */
using System.Globalization;

namespace Tobble;

/// <summary>A module that sends nothing, and asks not to be loaded.</summary>
public sealed class DebugAnalyticsModule : AnalyticsModule
{
    public override bool IgnoreLoading() => true;

    public override void Load() => loadingState = LoadingState.Loaded;

    /// <summary>
    /// Revenue is written with three decimals and a point in any language, so 0.0014 becomes 0.001.
    /// </summary>
    public override void SendAdRevenue(AdsManager.AdRevenueInfos infos) =>
        SendEvent(
            "ad_revenue",
            new()
            {
                ["monetizationNetworkName"] = infos.monetizationNetworkName,
                ["mediationNetworkName"] = infos.mediationNetworkName,
                ["revenue"] = infos.revenue.ToString("0.000", CultureInfo.InvariantCulture),
                ["currency"] = infos.currency,
                ["adunit"] = infos.adunit,
                ["location"] = infos.location,
                ["placement"] = infos.placement,
            }
        );
}
