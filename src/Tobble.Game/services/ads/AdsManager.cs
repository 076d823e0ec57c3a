/*
 * Routes each ad request to the first loaded module that has an ad ready. A request is announced,
 * marks an ad as being watched, and goes to the module with the caller's callback joined to a
 * closing handler; that handler records the pacing, raises the watched event and clears the mark.
 * While the mark is set, further requests are refused. The state is static except for the pacing,
 * which lives on the instance.
 */
namespace Tobble;

/// <summary>The front of the ad layer: says whether an ad is ready, shows it, and paces interstitials.</summary>
public sealed partial class AdsManager : SingletonPersistant<AdsManager>
{
    public const string DefaultPlacement = "default";

    /// <summary>
    /// Cleared at the start of each request, even a refused one, and filled by the modules while
    /// the ad is up.
    /// </summary>
    public static AdStatusFlags watchedAdStatus;

    /// <summary>
    /// Searched in order, so an earlier module wins. Empty until loading adds to it, and then
    /// nothing is ready.
    /// </summary>
    private static readonly List<AdsModule> m_adsModules = [];

    public static event Action<bool>? onInterAvailabilityChanged;
    public static event Action<bool>? onRvAvailabilityChanged;
    public static event Action<bool>? onInterWatchRequest;
    public static event Action<InterstitialEvent>? onInterWatched;
    public static event Action<bool>? onRewardedWatchRequest;
    public static event Action<RewardedVideoEvent>? onRewardedWatched;
    public static event Action<AdRevenueInfos>? onAdRevenue;

    public enum AdType
    {
        Interstitial,
        Rewarded,
        Banner,
    }

    [Flags]
    public enum AdStatusFlags
    {
        None = 0,
        Clicked = 1,
    }

    public static bool interIsAvailable { get; private set; }
    public static bool rewardedIsAvailable { get; private set; }
    public static bool isWatchingAd { get; private set; }
    public static string currentInterPlacement { get; private set; } = "";
    public static string currentRewardedPlacement { get; private set; } = "";

    /// <summary>In game time.</summary>
    public float lastInterWatchTime { get; set; }

    private static bool AcceptsRequests => !isWatchingAd && GameConfig.current.app.enableAds;

    /// <summary>
    /// The pacing is checked last, so the instance is not touched until some module has an ad.
    /// </summary>
    public static bool IsInterstitialReady(string placementId = DefaultPlacement) =>
        AcceptsRequests && FindInterstitial(placementId) != null && instance.IsInterstitialDue;

    public static bool IsRewardedReady(string placementId = DefaultPlacement) =>
        AcceptsRequests && FindRewarded(placementId) != null;

    /// <summary>Stops game time while the video plays. The callback runs before time starts again.</summary>
    public static void ShowRewardedVideo(Action<RewardedVideoEvent>? onEvent, string placementId = DefaultPlacement)
    {
        // Set before the checks, so listeners can read the placement of a refused request too.
        currentRewardedPlacement = placementId;
        // A refusal reports Failed to the caller alone: the watched event is not raised and game
        // time is left running.
        if (!TryBeginRequest() || FindRewarded(placementId) is not { } module)
        {
            onRewardedWatchRequest?.Invoke(false);
            onEvent?.Invoke(RewardedVideoEvent.Failed);
            return;
        }

        Time.Scale = 0;
        onRewardedWatchRequest?.Invoke(true);
        // Must be set before the module is called, because the module may report a failure before
        // it returns; set afterwards, the mark would stay on and block later ads.
        isWatchingAd = true;
        // Joined delegates run in order, so the caller hears the outcome before the closing
        // handler, while new requests are still refused. A null callback leaves just the handler.
        module.ShowRewardedVideo(onEvent + RewardedDoneEvent, placementId);
    }

    /// <summary>Does not pace: ask <see cref="IsInterstitialReady"/> first.</summary>
    public static void ShowInterstitial(
        Action<InterstitialEvent>? onEvent = null,
        string placementId = DefaultPlacement
    )
    {
        currentInterPlacement = placementId;
        if (!TryBeginRequest() || FindInterstitial(placementId) is not { } module)
        {
            onInterWatchRequest?.Invoke(false);
            onEvent?.Invoke(InterstitialEvent.Failed);
            return;
        }

        onInterWatchRequest?.Invoke(true);
        isWatchingAd = true;
        // Same order as for rewarded videos, but the time scale is left alone.
        module.ShowInterstitial(onEvent + InterDoneEvent, placementId);
    }

    /// <summary>
    /// An event can be raised only from inside its own class, so modules report revenue through
    /// this.
    /// </summary>
    internal static void ReportRevenue(AdRevenueInfos infos) => onAdRevenue?.Invoke(infos);

    private static bool TryBeginRequest()
    {
        watchedAdStatus = AdStatusFlags.None;
        // Refuses while another ad is up or when ads are switched off in the settings. A missing
        // ad is the caller's check and is not logged here.
        if (!AcceptsRequests)
            Log.Refusal("COULDN'T SHOW AD - NOT ENABLED OR ALREADY WATCHING");
        return AcceptsRequests;
    }

    private static AdsModule? FindInterstitial(string placementId)
    {
        foreach (var module in m_adsModules)
            if (module.IsInterstitialReady(placementId))
                return module;
        return null;
    }

    private static AdsModule? FindRewarded(string placementId)
    {
        foreach (var module in m_adsModules)
            if (module.IsRewardedReady(placementId))
                return module;
        return null;
    }

    private static void RewardedDoneEvent(RewardedVideoEvent outcome)
    {
        // A reward can push the next interstitial back: with 60 between them, a video rewarded at
        // 300 makes it due at 360. A video closed early or failed does not.
        if (outcome == RewardedVideoEvent.Rewarded && instance.m_resetInterstitialsTimerOnReward)
            instance.lastInterWatchTime = Time.Now;
        // Listeners run before the mark is cleared and time restarts, so they still see the ad as
        // being watched.
        onRewardedWatched?.Invoke(outcome);
        isWatchingAd = false;
        Time.Scale = 1;
    }

    private static void InterDoneEvent(InterstitialEvent outcome)
    {
        // A failed interstitial leaves the pacing untouched, so another may be tried at once. A
        // closed one ends both the very first and the session's first stage.
        if (outcome == InterstitialEvent.Closed)
        {
            instance.lastInterWatchTime = Time.Now;
            GameDatas.current.firstInterstitialWatched = instance.m_sessionFirstInterWatched = true;
        }
        onInterWatched?.Invoke(outcome);
        isWatchingAd = false;
    }

    /// <summary>One paid impression. The location is the user's country code.</summary>
    public readonly record struct AdRevenueInfos(
        double revenue,
        string currency,
        string adunit,
        string placement,
        string monetizationNetworkName,
        string mediationNetworkName,
        string location
    );
}
