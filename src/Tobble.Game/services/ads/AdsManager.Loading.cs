/*
 * Brings the ad layer up as a loading step and then watches it. LoadRoutine fills the module list,
 * may replace the pacing times with remote values, ends the loading step and starts the polling
 * routine. That routine compares readiness with the last published state and raises an event on a
 * change.
 */
namespace Tobble;

public sealed partial class AdsManager
{
    /// <summary>
    /// Counted in real time, so polling goes on while a rewarded video holds the time scale at 0.
    /// </summary>
    private readonly Wait m_checkAdsInterval = Wait.RealSeconds(0.5f);
    private LoadingElement m_loadingElement = null!;
    private float m_timeBeforeVeryFirstInterstitial = 120;
    private float m_timeBeforeSessionFirstInterstitial = 60;
    private float m_timeBetweenInterstitials = 60;
    private bool m_resetInterstitialsTimerOnReward = true;
    private bool m_sessionFirstInterWatched;

    /// <summary>
    /// Three stages, each with its own wait. With the default values, a player who has never
    /// finished an interstitial waits until game time 120, a later session's first comes from 60,
    /// and after one closed at 200 the next is due at 260. The last watch time matters only in the
    /// third stage.
    /// </summary>
    private bool IsInterstitialDue =>
        !GameDatas.current.firstInterstitialWatched ? Time.Now >= m_timeBeforeVeryFirstInterstitial
        : !m_sessionFirstInterWatched ? Time.Now >= m_timeBeforeSessionFirstInterstitial
        : Time.Now - lastInterWatchTime >= m_timeBetweenInterstitials;

    protected override void OnCreate()
    {
        base.OnCreate();
        m_loadingElement = LoadingElement.Attach(this, Load);
    }

    private void Load() => StartRoutine(LoadRoutine());

    private IEnumerator<Wait> LoadRoutine()
    {
        var failed = new List<string>();
        yield return Wait.For(SubLoader.LoadModules<AdsModule>(Transform, m_adsModules.Add, failed));

        // One failed module is enough to keep the default pacing.
        if (failed.Count == 0 && GameConfig.current.analytics.remoteConfigs.useAdsRemoteConfigs)
            ReadPacing();
        SubLoader.End(m_loadingElement, failed);

        yield return Wait.Frame;
        StartRoutine(CheckAdAvailability());
    }

    private void ReadPacing()
    {
        // Each value falls back on the game's own settings, which are passed as the default of the
        // remote lookup.
        var (keys, defaults) = (GameConfig.current.analytics.remoteConfigs, GameConfig.current.meta);
        m_timeBeforeVeryFirstInterstitial = AnalyticsManager.GetRemoteConfig(
            keys.timeBeforeVeryFirstInterstitial,
            defaults.timeBeforeVeryFirstInterstitial
        );
        m_timeBeforeSessionFirstInterstitial = AnalyticsManager.GetRemoteConfig(
            keys.timeBeforeSessionFirstInterstitial,
            defaults.timeBeforeSessionFirstInterstitial
        );
        m_timeBetweenInterstitials = AnalyticsManager.GetRemoteConfig(
            keys.timeBetweenInterstitials,
            defaults.timeBetweenInterstitials
        );
        m_resetInterstitialsTimerOnReward = AnalyticsManager.GetRemoteConfig(
            keys.resetInterstitialsTimerOnReward,
            defaults.resetInterstitialsTimerOnReward
        );
    }

    private IEnumerator<Wait> CheckAdAvailability()
    {
        while (true)
        {
            // Readiness includes the pacing, so this also turns false after an interstitial and
            // true again once the next is due. A change is noticed at the next poll, up to half a
            // second late.
            if (IsInterstitialReady() != interIsAvailable)
            {
                interIsAvailable = !interIsAvailable;
                onInterAvailabilityChanged?.Invoke(interIsAvailable);
            }
            if (IsRewardedReady() != rewardedIsAvailable)
            {
                rewardedIsAvailable = !rewardedIsAvailable;
                onRvAvailabilityChanged?.Invoke(rewardedIsAvailable);
            }
            yield return m_checkAdsInterval;
        }
    }
}
