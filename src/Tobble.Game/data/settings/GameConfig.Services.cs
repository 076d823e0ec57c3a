/*
 * Groups the settings for ads, analytics, offers, store rating and consent, as plain data without
 * logic. GameConfig holds one instance of each group, and the identifiers are kept apart by
 * platform where the two differ. The pacing numbers live in Meta, while Analytics.RemoteConfigs
 * holds the remote keys that go with four of them. As elsewhere in GameConfig, the values are
 * defaults that the settings asset overrides.
 */
namespace Tobble;

public partial class GameConfig
{
    /// <summary>The identifiers of the ad service.</summary>
    public class Ads
    {
        public string applovinSDKKey = "";
        public string iOSInterstitialAdUnitId = "";
        public string iOSRewardedAdUnitId = "";
        public string iOSBannerAdUnitId = "";
        public string androidInterstitialAdUnitId = "";
        public string androidRewardedAdUnitId = "";
        public string androidBannerAdUnitId = "";
        public string androidAdmobId = "";
        public string iOSAdmobId = "";
    }

    /// <summary>What is reported, and the identifiers of the services that it goes to.</summary>
    public class Analytics
    {
        public GlobalEvents globalEvents = new();
        public RemoteConfigs remoteConfigs = new();
        public float spamEventsCooldown = 30;
        public string appMetricaKey = "";
        public string appsflyerSDKKey = "";
        public string appsflyeriOSAppId = "";
        /// <summary>
        /// Defaults to the text "0", so a test for an empty string does not tell whether it has
        /// been set.
        /// </summary>
        public string facebookAppID = "0";
        public string facebookClientToken = "";
        public int amountOnAdsWatchedBeforeRevenueReportFB = 1;

        /// <summary>In hours.</summary>
        public int FirebaseRemoteConfigCacheExpiration;

        /// <summary>Which parameters every event carries.</summary>
        public class GlobalEvents
        {
            /// <summary>
            /// These switches all start on, so a parameter is left out only where the asset turns
            /// it off.
            /// </summary>
            public bool sessionCount = true;
            public bool totalPlaytime = true;
            public bool firstOpenDate = true;
            public bool firstOpenVersion = true;
            public bool deviceTier = true;
            public bool fpsTier = true;
            public bool buildNumber = true;
            public bool retention = true;
        }

        /// <summary>The remote keys of the ad pacing.</summary>
        public class RemoteConfigs
        {
            public bool useAdsRemoteConfigs = true;
            /// <summary>
            /// The four keys are spelled like the fields of Meta but are separate literals.
            /// Renaming a field there leaves its key as it is, and changing a key here means
            /// changing it at the remote service too.
            /// </summary>
            public string timeBeforeVeryFirstInterstitial = "timeBeforeVeryFirstInterstitial";
            public string timeBeforeSessionFirstInterstitial = "timeBeforeSessionFirstInterstitial";
            public string timeBetweenInterstitials = "timeBetweenInterstitials";
            public string resetInterstitialsTimerOnReward = "resetInterstitialsTimerOnReward";
        }
    }

    /// <summary>The pacing of ads and offers, and the store rating.</summary>
    public class Meta
    {
        public float timeBeforeVeryFirstInterstitial = 120;
        /// <summary>
        /// The default is half the wait before the very first ad, 60 against 120.
        /// </summary>
        public float timeBeforeSessionFirstInterstitial = 60;
        public float timeBetweenInterstitials = 60;
        public bool resetInterstitialsTimerOnReward = true;
        public bool autoSpawnFlyingRV = true;
        public float flyingRVTimeBeforeFirstSpawn = 120;
        public float flyingRVSpawnInterval = 180;
        public int minRateForStoreRedirection = 4;
        public string androidStoreLink = "";
        public string IOSStoreLink = "";
        /// <summary>
        /// Starts at 0, which is below the minimum of 4 for being sent to the store.
        /// </summary>
        public int defaultRatingValue;
    }

    /// <summary>The texts and links of the consent popup.</summary>
    public class GDPR
    {
        /// <summary>
        /// These defaults exist only once there is an instance, and GameConfig starts with its gdpr
        /// field at null.
        /// </summary>
        public string privacyLink = "";
        public string TOSLink = "";
        public string defaultGDPRTitle = "We've updated our Terms";
        public string defaultGDPRText =
            "By using this app I agree to Kestrin’ Terms of Use and confirm that I have read Privacy Policy";
        public string defaultPrivacyText = "Privacy Policy";
        public string defaultTOSText = "Terms of Services";
        public string defaultAcceptText = "Accept";
    }
}
