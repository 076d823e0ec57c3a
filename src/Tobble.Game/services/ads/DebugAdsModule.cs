/*
 * Answers each request to show an ad with a failure before the call returns, and tolerates a null
 * callback. OnCreate hides the canvas and ties its buttons to handlers that play out the endings:
 * collecting, cancelling or closing dismisses the canvas and raises the matching event, while a
 * click on the ad only marks the shared ad status.
 */
namespace Tobble;

/// <summary>A test canvas that plays out an ad's endings. It is inert: never loaded, and never ready.</summary>
public sealed class DebugAdsModule : AdsModule
{
    private const string Placeholder = "debug";

    internal bool m_setInterstitialAvailable = true;
    internal bool m_setRewardedReady = true;
    internal Canvas m_adCanvas = null!;
    internal Label m_adTypeText = null!;
    internal Button m_cancelAdBtn = null!;
    internal Button m_collectAdBtn = null!;
    internal Button m_closeAdBtn = null!;
    internal Button m_adClickBtn = null!;
    internal float m_timescale;
    internal string m_currentPlacement = "";
    internal Action<InterstitialEvent>? m_interEvent;
    internal Action<RewardedVideoEvent>? m_rewardedEvent;

    public override bool IgnoreLoading() => true;

    public override void Load() => loadingState = LoadingState.Loaded;

    public override void ShowInterstitial(
        Action<InterstitialEvent>? onEvent,
        string placementId = AdsManager.DefaultPlacement
    ) => onEvent?.Invoke(InterstitialEvent.Failed);

    public override void ShowRewardedVideo(
        Action<RewardedVideoEvent>? onEvent,
        string placementId = AdsManager.DefaultPlacement
    ) => onEvent?.Invoke(RewardedVideoEvent.Failed);

    protected override void OnCreate()
    {
        m_adCanvas.Enabled = false;
        m_cancelAdBtn.Clicked += OnCancelRV;
        m_collectAdBtn.Clicked += OnCollectRV;
        m_closeAdBtn.Clicked += OnCloseInter;
        m_adClickBtn.Clicked += OnAdClick;
    }

    /// <summary>
    /// Or-ing the flag in keeps whichever other status flags are already set.
    /// </summary>
    private static void OnAdClick() => AdsManager.watchedAdStatus |= AdsManager.AdStatusFlags.Clicked;

    private void OnCollectRV()
    {
        // Dismissing comes first, so the callback runs with the canvas hidden, and a time scale
        // that the callback sets is not overwritten here.
        Dismiss();
        m_rewardedEvent?.Invoke(RewardedVideoEvent.Rewarded);
        ReportImpression(0.005f, 0.2f);
    }

    private void OnCancelRV()
    {
        Dismiss();
        m_rewardedEvent?.Invoke(RewardedVideoEvent.Closed);
    }

    private void OnCloseInter()
    {
        ReportImpression(0.001f, 0.05f);
        Dismiss();
        m_interEvent?.Invoke(InterstitialEvent.Closed);
    }

    private void Dismiss() => (Time.Scale, m_adCanvas.Enabled) = (m_timescale, false);

    /// <summary>
    /// Draws the revenue at random between the bounds, in dollars: a collected reward reports 0.005
    /// to 0.2 and a closed interstitial 0.001 to 0.05, while a cancelled video reports nothing.
    /// </summary>
    private void ReportImpression(float least, float most) =>
        AdsManager.ReportRevenue(
            new(Rng.Cosmetic.Range(least, most), "USD", Placeholder, m_currentPlacement, Placeholder, Placeholder, "US")
        );
}
