/*
 * Turns the callbacks of AdsManager into ad events and keeps the ad being shown in Record until
 * its outcome arrives. OnCreate attaches Load as a loading step. Load subscribes the handlers,
 * then reports an ad or level that Record still holds from a session that ended early, and only
 * then ends the step.
 */
namespace Tobble;

/// <summary>The loading step that reports ads from then on, and what the last session left unfinished.</summary>
public sealed class CommonEventsManager : Singleton<CommonEventsManager>
{
    private LoadingElement m_loadingElement = null!;

    private static GameDatas.Events Record => GameDatas.current.events;

    protected override void OnCreate()
    {
        base.OnCreate();
        m_loadingElement = LoadingElement.Attach(this, Load);
    }

    private static void InterWatchRequest(bool available) =>
        ReportRequest(AdsManager.AdType.Interstitial, AdsManager.currentInterPlacement, available);

    private static void RewardedWatchRequest(bool available) =>
        ReportRequest(AdsManager.AdType.Rewarded, AdsManager.currentRewardedPlacement, available);

    private static void InterWatched(InterstitialEvent outcome) =>
        ReportOutcome(
            AdsManager.AdType.Interstitial,
            AdsManager.currentInterPlacement,
            outcome == InterstitialEvent.Failed ? "failed" : "watched"
        );

    private static void RewardedWatched(RewardedVideoEvent outcome) =>
        ReportOutcome(
            AdsManager.AdType.Rewarded,
            AdsManager.currentRewardedPlacement,
            outcome switch
            {
                RewardedVideoEvent.Closed => "canceled",
                RewardedVideoEvent.Failed => "failed",
                _ => "watched",
            }
        );

    private static void ReportRequest(AdsManager.AdType type, string placement, bool available)
    {
        CommonEvents.VideoAdsAvailable(type, placement, available);
        if (!available)
            return;
        CommonEvents.VideoAdsStarted(type, placement);
        // Stored only for an ad that starts, so that one cut off by the game closing can be
        // reported at the next launch.
        Record.SetCurrentAd(type, placement);
    }

    private static void ReportOutcome(AdsManager.AdType type, string placement, string result)
    {
        // A click outranks the given outcome: a rewarded ad closed early after a click is sent as
        // "clicked", not as "canceled".
        CommonEvents.VideoAdsWatch(
            type,
            placement,
            AdsManager.watchedAdStatus.HasFlag(AdsManager.AdStatusFlags.Clicked) ? "clicked" : result
        );
        Record.ClearCurrentAd();
    }

    private static void GameClosedEvents()
    {
        // The ad goes first because VideoAdsWatch adds the parameters of the current level, which
        // LevelFinish then clears.
        if (Record.wasWatchingAd)
            ReportOutcome(Record.currentAdType, Record.currentAdPlacement, "failed");
        if (Record.wasInLevel)
            CommonEvents.LevelFinish(CommonEvents.LevelResult.GameClosed);
    }

    private void Load()
    {
        AdsManager.onInterWatchRequest += InterWatchRequest;
        AdsManager.onInterWatched += InterWatched;
        AdsManager.onRewardedWatchRequest += RewardedWatchRequest;
        AdsManager.onRewardedWatched += RewardedWatched;
        // A leftover level has to be finished before a new one begins, since LevelStart is refused
        // while wasInLevel is set.
        GameClosedEvents();
        m_loadingElement.EndLoading(true);
    }
}
