/*
 * Reads the settings and the save anew on each call, so a changed switch or value counts from the
 * next event. Entries go in with Add, which throws on a duplicate, so an event must not use one of
 * these names itself while its switch is on.
 */
using System.Globalization;

namespace Tobble;

/// <summary>What every event says about the session and the device, as far as the settings switch it on.</summary>
public sealed class TemplateGlobalParameters : AAnalyticsGlobalParameters
{
    public override void GetParameters(EventParameters parameters)
    {
        var (wanted, save) = (GameConfig.current.analytics.globalEvents, GameDatas.current);
        if (wanted.sessionCount)
            parameters.Add("session_count", save.sessionCount);
        // Sent as text rounded to a whole number: 125.6 becomes 126.
        if (wanted.totalPlaytime)
            parameters.Add("total_playtime", TimeManager.totalPlaytime.ToString("0", CultureInfo.InvariantCulture));
        if (wanted.firstOpenDate)
            parameters.Add(
                "first_open_date",
                save.firstOpenTimestamp.time.ToString("yyyy.M.d", CultureInfo.InvariantCulture)
            );
        if (wanted.firstOpenVersion)
            parameters.Add("first_open_version", save.firstLaunchVersion);
        if (wanted.deviceTier)
            parameters.Add("device_tier", DeviceManager.Tier.ToString());
        if (wanted.fpsTier)
            parameters.Add("FPS", DeviceManager.FramerateTier.ToString());
        if (wanted.buildNumber)
            parameters.Add("build_number", VersionManager.buildNumber);
        // A retention of 7 is sent as D7.
        if (wanted.retention)
            parameters.Add("retention", "D" + save.retention);
    }
}
