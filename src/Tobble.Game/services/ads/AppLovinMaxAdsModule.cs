/*
 * Adapts a mediation component to the module interface. Load reads the ad units and starts the
 * mediation, whose Initialized event then sets up each configured format: subscribe first, then
 * request the first ad. A show request stores its callback, and the format's later events report
 * the outcome through it and load the next ad. Failed loads are retried after growing delays.
 */
namespace Tobble;

/// <summary>Serves ads through the mediation service on its object, keeping one of each format loaded.</summary>
public sealed class AppLovinMaxAdsModule : AdsModule
{
    internal bool m_showBannerAtInit;

    private IAdMediation m_mediation = null!;
    private string m_interAdUnit = "";
    private string m_rewardAdUnit = "";
    private string m_bannerAdUnit = "";
    private int m_interstitialRetryAttempt;
    private int m_rewardedRetryAttempt;
    /// <summary>
    /// Set by the reward event and read on dismissal, so it must be reset for each new video.
    /// </summary>
    private bool m_rvRewarded;
    private bool m_isBannerShowing;
    /// <summary>
    /// Each of the three flags below says that the format's ad unit is not blank; the formats
    /// without one are left out.
    /// </summary>
    private bool m_interstitialSet;
    private bool m_rewardedSet;
    private bool m_bannerSet;
    private Action<InterstitialEvent>? m_interstitialEventAction;
    private Action<RewardedVideoEvent>? m_rewardedVideoEventAction;

    public bool IsBannerShowing => m_isBannerShowing;

    public override void Load() => StartRoutine(LoadRoutine());

    /// <summary>
    /// The placement does not affect readiness, which depends on the ad unit alone.
    /// </summary>
    public override bool IsInterstitialReady(string placementId = AdsManager.DefaultPlacement) =>
        m_interstitialSet && m_mediation.Interstitial.IsReady(m_interAdUnit);

    public override bool IsRewardedReady(string placementId = AdsManager.DefaultPlacement) =>
        m_rewardedSet && m_mediation.Rewarded.IsReady(m_rewardAdUnit);

    public override void ShowInterstitial(
        Action<InterstitialEvent>? onEvent,
        string placementId = AdsManager.DefaultPlacement
    )
    {
        // Stored before the show call, because the outcome may be reported from inside it.
        m_interstitialEventAction = onEvent;
        if (IsInterstitialReady(placementId))
        {
            Show(
                m_mediation.Interstitial,
                m_interAdUnit,
                placementId,
                () => Report(ref m_interstitialEventAction, InterstitialEvent.Failed)
            );
            return;
        }
        Report(ref m_interstitialEventAction, InterstitialEvent.Failed);
        // Nothing was ready, so another load is requested for a later attempt.
        LoadInterstitial();
    }

    public override void ShowRewardedVideo(
        Action<RewardedVideoEvent>? onEvent,
        string placementId = AdsManager.DefaultPlacement
    )
    {
        (m_rvRewarded, m_rewardedVideoEventAction) = (false, onEvent);
        if (IsRewardedReady(placementId))
            Show(m_mediation.Rewarded, m_rewardAdUnit, placementId, Fail);
        else
            Fail();

        // Serves both paths: no ad ready, and a show call that throws.
        void Fail() => Report(ref m_rewardedVideoEventAction, RewardedVideoEvent.Failed);
    }

    public void ShowBanner()
    {
        // Before initialization the wish is only remembered; InitializeBannerAds acts on it later.
        if (!m_mediation.IsInitialized)
        {
            m_showBannerAtInit = true;
            return;
        }
        m_mediation.ShowBanner(m_bannerAdUnit);
        m_isBannerShowing = true;
    }

    public void HideBanner()
    {
        m_mediation.HideBanner(m_bannerAdUnit);
        m_isBannerShowing = false;
    }

    /// <summary>
    /// The mediation must be a component on the same object, and has to be found before Load uses
    /// it.
    /// </summary>
    protected override void OnCreate() => m_mediation = Require<IAdMediation>();

    private static void Show(IAdFormat format, string adUnit, string placement, Action fail)
    {
        try
        {
            format.Show(adUnit, placement);
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
            // Reports before rethrowing, so the manager can clear its watching state and restart
            // time even though the exception goes on.
            fail();
            throw;
        }
    }

    private static void Report<T>(ref Action<T>? pending, T outcome)
    {
        // The callback is taken out and cleared before it is invoked, so each request is answered
        // once: a display failure that follows a thrown show call finds null and does nothing.
        var callback = pending;
        pending = null;
        callback?.Invoke(outcome);
    }

    /// <summary>
    /// Sets up one format on its own: a missing ad unit is only logged, and an exception is caught,
    /// so one format's trouble does not stop the next.
    /// </summary>
    private static void Initialize(bool isSet, Action initialize, string absence, string failure)
    {
        if (!isSet)
        {
            Log.Info(absence);
            return;
        }

        try
        {
            initialize();
        }
        catch (Exception)
        {
            Log.Error(failure);
        }
    }

    /// <summary>
    /// Adds the flag to the status that the manager clears at the next request.
    /// </summary>
    private static void OnAdClickedEvent(AdInfo ad) => AdsManager.watchedAdStatus |= AdsManager.AdStatusFlags.Clicked;

    private IEnumerator<Wait> LoadRoutine()
    {
        var ads = GameConfig.current.ads;
        (m_interAdUnit, m_rewardAdUnit, m_bannerAdUnit) = (
            ads.androidInterstitialAdUnitId,
            ads.androidRewardedAdUnitId,
            ads.androidBannerAdUnitId
        );
        m_interstitialSet = !string.IsNullOrWhiteSpace(m_interAdUnit);
        m_rewardedSet = !string.IsNullOrWhiteSpace(m_rewardAdUnit);
        m_bannerSet = !string.IsNullOrWhiteSpace(m_bannerAdUnit);

        // Subscribed before the start, so the event is not missed if initialization completes at
        // once.
        m_mediation.Initialized += OnInitialized;
        m_mediation.Initialize(ads.applovinSDKKey);
        yield return Wait.Frame;
    }

    private void OnInitialized()
    {
        // Consent is passed on before any format requests its first ad.
        m_mediation.HasUserConsent = GameDatas.current.gdpr.GDPRAccepted;
        Initialize(
            m_interstitialSet,
            InitializeInterstitialAds,
            "[MAX Module] No interstitial AD Unit",
            "Failed Load Interstitials : Please Check Ad Unit"
        );
        Initialize(
            m_rewardedSet,
            InitializeRewardedAds,
            "[MAX Module] No rewarded AD Unit",
            "Failed Load Rewarded : Please Check Ad Unit"
        );
        Initialize(
            m_bannerSet,
            InitializeBannerAds,
            "[MAX Module] No banner AD Unit",
            "Failed Create Banner : Please Check Ad Unit"
        );
        // Reached even if a format has no ad unit or failed to set up, so the module still counts
        // as loaded with whatever formats remain.
        loadingState = LoadingState.Loaded;
    }

    private void InitializeInterstitialAds()
    {
        var format = m_mediation.Interstitial;
        // Handlers are attached before the first load, so its result is not missed.
        format.Loaded += OnInterstitialLoadedEvent;
        format.LoadFailed += OnInterstitialLoadFailedEvent;
        format.DisplayFailed += InterstitialFailedToDisplayEvent;
        format.Hidden += OnInterstitialDismissedEvent;
        format.Clicked += OnAdClickedEvent;
        format.RevenuePaid += OnAdRevenuePaidEvent;
        LoadInterstitial();
    }

    private void InitializeRewardedAds()
    {
        var format = m_mediation.Rewarded;
        format.Loaded += OnRewardedAdLoadedEvent;
        format.LoadFailed += OnRewardedAdLoadFailedEvent;
        format.DisplayFailed += OnRewardedAdFailedToDisplayEvent;
        format.Clicked += OnAdClickedEvent;
        format.Hidden += OnRewardedAdDismissedEvent;
        format.RewardReceived += OnRewardedAdReceivedRewardEvent;
        format.RevenuePaid += OnAdRevenuePaidEvent;
        LoadRewardedAd();
    }

    private void InitializeBannerAds()
    {
        m_mediation.CreateBanner(m_bannerAdUnit);
        m_mediation.SetBannerBackground(m_bannerAdUnit, Color.Black);
        // True if preset or if ShowBanner was called too early; otherwise the banner is created
        // but stays unshown.
        if (!m_showBannerAtInit)
            return;
        Log.Info("Showing Banner init");
        ShowBanner();
    }

    /// <summary>
    /// The delay doubles with each failure in a row: the callers raise the count first, so the
    /// waits are 2, 4, 8 and so on. A successful load sets the count back to 0.
    /// </summary>
    private void Retry(int attempt, Action load) => CallLater(MathF.Pow(2, attempt), load);

    private void LoadInterstitial() => m_mediation.Interstitial.Load(m_interAdUnit);

    private void LoadRewardedAd() => m_mediation.Rewarded.Load(m_rewardAdUnit);

    private void OnInterstitialLoadedEvent(AdInfo ad) => m_interstitialRetryAttempt = 0;

    private void OnInterstitialLoadFailedEvent(AdInfo ad) => Retry(++m_interstitialRetryAttempt, LoadInterstitial);

    private void OnInterstitialDismissedEvent(AdInfo ad)
    {
        // An ad is used up once shown, so the next one is requested straight away.
        LoadInterstitial();
        Report(ref m_interstitialEventAction, InterstitialEvent.Closed);
    }

    private void InterstitialFailedToDisplayEvent(AdInfo ad)
    {
        LoadInterstitial();
        Report(ref m_interstitialEventAction, InterstitialEvent.Failed);
    }

    private void OnRewardedAdLoadedEvent(AdInfo ad) => m_rewardedRetryAttempt = 0;

    private void OnRewardedAdLoadFailedEvent(AdInfo ad) => Retry(++m_rewardedRetryAttempt, LoadRewardedAd);

    /// <summary>
    /// Only notes the reward; the caller is told when the video is dismissed.
    /// </summary>
    private void OnRewardedAdReceivedRewardEvent(AdInfo ad) => m_rvRewarded = true;

    private void OnRewardedAdDismissedEvent(AdInfo ad)
    {
        // Relies on the reward event coming before the dismissal; without it the video counts as
        // merely closed, and no reward is given.
        Report(ref m_rewardedVideoEventAction, m_rvRewarded ? RewardedVideoEvent.Rewarded : RewardedVideoEvent.Closed);
        LoadRewardedAd();
    }

    private void OnRewardedAdFailedToDisplayEvent(AdInfo ad)
    {
        LoadInterstitial();
        LoadRewardedAd();
        Report(ref m_rewardedVideoEventAction, RewardedVideoEvent.Failed);
    }

    private void OnAdRevenuePaidEvent(AdInfo ad)
    {
        // Impressions without a positive revenue are not passed on.
        if (ad.Revenue > 0)
            AdsManager.ReportRevenue(
                new(ad.Revenue, "USD", ad.AdUnit, ad.Placement, ad.Network, "applovinmax", m_mediation.CountryCode)
            );
    }
}
