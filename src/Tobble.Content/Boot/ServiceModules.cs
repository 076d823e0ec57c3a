/*
 * Supplies the service steps of start-up and the ad and analytics modules behind them. The
 * properties are read by StartupModules.Register, which places them in its loading order. Register
 * is called just before that by GameContent: it completes the ads and privacy settings, then
 * registers one list of ad modules and one of analytics modules. Those modules are given local
 * services, such as LocalAdMediation and LocalAnalytics, built here along with them.
 */
namespace Tobble.Content;

/// <summary>The start-up modules of consent, ads and analytics, over services that never leave the machine.</summary>
internal static class ServiceModules
{
    private const string PrivacyPage = "privacy.html";

    /// <summary>
    /// Like the other properties here, this builds a new module at every read, so read it once for
    /// each start-up list.
    /// </summary>
    public static LoadingElement Consent =>
        StartupModules.Module(
            "Reading you your rights",
            _ => new GDPRManager { gdprPopupTemplate = PopupScreens.Consent }
        );
    public static LoadingElement Orvel => StartupModules.Module("Calling the family", _ => new OrvelManager());
    public static LoadingElement Analytics =>
        Optional(StartupModules.Module("Keeping the ledger", _ => new AnalyticsManager()));
    public static LoadingElement Ads =>
        Optional(StartupModules.Module("Renting the billboards", _ => new AdsManager()));
    public static LoadingElement CommonEvents =>
        StartupModules.Module("Catching up on the news", _ => new CommonEventsManager());
    public static LoadingElement ZaraZividaEvents =>
        StartupModules.Module("Casing the joint", _ => new ZaraZividaEventsManager());

    /// <summary>
    /// Runs after Settings.Author has filled the same config, so the values set here are the ones
    /// that stay.
    /// </summary>
    public static void Register(GameConfig config)
    {
        config.ads.applovinSDKKey = "placeholder";
        config.ads.androidInterstitialAdUnitId = "placeholder-interstitial";
        config.ads.androidRewardedAdUnitId = "placeholder-rewarded";
        config.ads.androidBannerAdUnitId = "placeholder-banner";
        // Both links lead to one page beside the program. Going through Uri turns the absolute
        // path into a file URI and escapes what a path may hold but a link may not, such as a
        // space, which becomes %20.
        config.gdpr.privacyLink = config.gdpr.TOSLink = new Uri(
            Path.Combine(AppContext.BaseDirectory, PrivacyPage)
        ).AbsoluteUri;

        Assets.Register(
            new AdsModuleRegister { Name = "Ad modules", elementsToLoad = [Mediation(), PlaceholderAds.DebugModule()] }
        );
        Assets.Register(
            new AnalyticsModuleRegister { Name = "Analytics modules", elementsToLoad = AnalyticsModules() }
        );
    }

    /// <summary>A service that cannot start must not keep the player from the game.</summary>
    private static LoadingElement Optional(LoadingElement module)
    {
        module.m_loadingType = LoadingManager.LoadingType.Optional;
        return module;
    }

    /// <summary>
    /// The module has to exist first, because the card and the banner are hung under its object.
    /// The mediation component then joins the module on that same object.
    /// </summary>
    private static AppLovinMaxAdsModule Mediation()
    {
        var module = Template(new AppLovinMaxAdsModule());
        module.Add(
            new LocalAdMediation
            {
                m_card = PlaceholderAds.Card(module.SceneObject),
                m_banner = PlaceholderAds.Banner(module.SceneObject),
            }
        );
        return module;
    }

    private static List<AnalyticsModule> AnalyticsModules() =>
        [
            Template(new FirebaseAnalyticsModule { m_service = new LocalAnalytics("firebase") })
                .With(new LocalRemoteConfig()),
            Template(new AppsflyerAnalyticsModule { m_service = new LocalAnalytics("appsflyer") }),
            Template(new FacebookAnalyticsModule { m_service = new LocalAnalytics("facebook") }),
            Template(
                new AppMetricaAnalyticsModule
                {
                    appMetricaTemplate = Template(new AnalyticsSdk { m_service = new LocalAnalytics("appmetrica") }),
                }
            ),
            Template(
                new ByteBrewAnalyticsModule
                {
                    m_bytebrewTemplate = Template(new AnalyticsSdk { m_service = LocalAnalytics.ByteBrew }),
                }
            ),
            Template(new EngineAnalyticsModule { m_service = new LocalAnalytics("engine") }),
            Template(new DebugAnalyticsModule()),
        ];

    /// <summary>
    /// Puts a component on a new object named after its type and returns the component, so calls
    /// can be nested inside an initializer, as the AnalyticsSdk templates are.
    /// </summary>
    private static T Template<T>(T component)
        where T : Component => new SceneObject(typeof(T).Name).Add(component);
}
