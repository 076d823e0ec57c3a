/*
 * Runs rewarded videos, interstitials and the banner through AdsManager against the
 * LocalAdMediation in the scene, and checks callbacks, time scale, payouts and analytics reports.
 * A test picks an ending beforehand through counters such as ShowsToFail and LoadsToFail, or
 * during the ad by clicking the mediation's card, and then plays time until the ad is over. Enter
 * has to come before the mediation is touched, as it is not in the scene until loading has got
 * past consent. Tests that give Sandbox.Run two actions cover a restart: the first ends with
 * Boot.Quit and the second starts again from what was kept.
 */
using static Tobble.Game.Tests.Stagehand;

namespace Tobble.Game.Tests;

/// <summary>Every way in which an ad can end.</summary>
public class AdsTests
{
    /// <summary>
    /// Looked up at each use rather than stored, because a restart inside one test brings a new
    /// instance.
    /// </summary>
    private static LocalAdMediation Mediation => Scene.Find<LocalAdMediation>()!;

    [Theory]
    [InlineData(RewardedVideoEvent.Rewarded, "watched")]
    [InlineData(RewardedVideoEvent.Closed, "canceled")]
    [InlineData(RewardedVideoEvent.Failed, "failed")]
    public void AVideoIsReportedOnceAndGameTimeRunsAgainHoweverItEnds(RewardedVideoEvent ending, string result) =>
        Sandbox.Run(() =>
        {
            Enter();
            // The time scale is noted inside the callback, which tells apart what the listener
            // sees from the state after the ad.
            var outcomes = new List<(RewardedVideoEvent, float)>();
            // Set before the request, since the failure has to be waiting when the ad is shown.
            // With 0 the video plays, and the close button decides between the other two endings.
            Mediation.Rewarded.ShowsToFail = ending == RewardedVideoEvent.Failed ? 1 : 0;
            AdsManager.ShowRewardedVideo(outcome => outcomes.Add((outcome, Time.Scale)), "Big Offer");
            Assert.False(AdsManager.IsRewardedReady());
            if (ending == RewardedVideoEvent.Closed)
                Play.Click(Mediation.m_card.m_closeButton);
            Play.Seconds(PlaceholderAd.Duration + 1);

            // One entry with scale 0 means the callback ran once, while game time was still
            // stopped. Time runs at 1 again afterwards.
            Assert.Equal([(ending, 0)], outcomes);
            Assert.Equal((1, true), (Time.Scale, AdsManager.rewardedIsAvailable));
            var report = Assert.Single(Recorded.Events("engine", "video_ads_watch"));
            Assert.Equal(("big_offer", result), (report["placement"], report["result"]));
        });

    [Theory]
    [InlineData(RewardedVideoEvent.Rewarded, 500)]
    [InlineData(RewardedVideoEvent.Closed, 0)]
    [InlineData(RewardedVideoEvent.Failed, 0)]
    public void AnOfferPaysOnlyForAFinishedVideoAndLeavesTimeRunning(RewardedVideoEvent ending, int paid) =>
        Sandbox.Run(() =>
        {
            // The final check compares Cash with the payout itself, so it relies on the player
            // starting with no money.
            Enter();
            var offer = Windows.OpenPopup<RewardedVideoPopup>()!;
            offer.m_collectRVBtn.FakeRVAlreadyUsed = true;
            offer.Init(CurrencyType.SoftCurrency, 500, null);
            Mediation.Rewarded.ShowsToFail = ending == RewardedVideoEvent.Failed ? 1 : 0;

            Play.Click(offer.m_collectRVBtn);
            if (ending == RewardedVideoEvent.Closed)
                Play.Click(Mediation.m_card.m_closeButton);
            Play.Seconds(PlaceholderAd.Duration + 4);

            Assert.Equal(((ulong)paid, 1), (Cash, Time.Scale));
            // After a cancelled or failed video the offer can be tried again, while a paid one can
            // no longer be clicked.
            Assert.Equal(paid == 0, Play.CanClick(offer.m_collectRVBtn));
        });

    [Fact]
    public void TheCardSwallowsInputAndATapOnItIsReportedWhateverTheOutcome() =>
        Sandbox.Run(() =>
        {
            Enter();
            var (emblem, start) = (Windows.GetTopCanvas<RankTopCanvas>().m_emblemBtn, Player.Transform.Position);
            // Shows that the emblem is clickable without an ad, so that the opposite result below
            // can be put down to the card.
            Assert.True(Play.CanClick(emblem));
            AdsManager.ShowInterstitial();
            Play.Frames(2);
            Assert.False(Play.CanClick(emblem));
            // A drag to the right over 30 frames, which must not reach the player's controls: the
            // position may differ by less than 0.01 on the ground plane.
            Play.Press(Screen.Size * new Vector2(0.5f, 0.15f));
            Play.Drag(Screen.Size * new Vector2(0.8f, 0.15f), frames: 30);
            Play.Release();
            Assert.True((Player.Transform.Position - start).Flat().Length() < 0.01f);

            Play.Click(Mediation.m_card.m_artButton);
            Play.Until(() => !AdsManager.isWatchingAd);
            Assert.Equal("clicked", Assert.Single(Recorded.Events("engine", "video_ads_watch"))["result"]);
        });

    [Theory]
    [InlineData(false, "unit", "COULDN'T SHOW AD")]
    [InlineData(true, " ", "[MAX Module] No rewarded AD Unit")]
    public void WithoutAdsOrAnAdUnitARequestFailsAtOnce(bool enableAds, string adUnit, string logged) =>
        Sandbox.Run(() =>
        {
            // The callback serves for its timing and leaves the save alone: it changes the config
            // while the boot is under way, before Enter returns. A blank ad unit counts as none.
            Enter(editSave: _ =>
                (GameConfig.current.app.enableAds, GameConfig.current.ads.androidRewardedAdUnitId) = (enableAds, adUnit)
            );
            var outcomes = new List<RewardedVideoEvent>();
            AdsManager.ShowRewardedVideo(outcomes.Add);
            // No time is played after the request, so the failure must arrive during the call
            // itself.
            Assert.Equal([RewardedVideoEvent.Failed], outcomes);
            Assert.Equal((1, false, true), (Time.Scale, AdsManager.rewardedIsAvailable, Bare.WasLogged(logged)));
        });

    [Fact]
    public void TheDebugCanvasPlaysOutEachEnding() =>
        Sandbox.Run(() =>
        {
            var module = Scene.Instantiate(Content.PlaceholderAds.DebugModule());
            // Rewarded and interstitial endings go into one list as text, together with the
            // revenue notices, so their order can be checked across all three sources.
            var heard = new List<string>();
            (module.m_timescale, module.m_rewardedEvent, module.m_interEvent) = (
                1,
                ending => heard.Add($"{ending}"),
                ending => heard.Add($"{ending}")
            );
            AdsManager.onAdRevenue += _ => heard.Add("revenue");

            // The canvas is shown and time stopped anew for each button, so each click has to undo
            // both by itself.
            foreach (var button in new[] { module.m_collectAdBtn, module.m_cancelAdBtn, module.m_closeAdBtn })
            {
                (module.m_adCanvas.Enabled, Time.Scale) = (true, 0);
                Play.Frames(1);
                Play.Click(button);
                Assert.Equal((false, 1), (module.m_adCanvas.Enabled, Time.Scale));
            }

            // Three clicks give three endings but two revenue notices.
            Assert.Equal(["Rewarded", "revenue", "Closed", "revenue", "Closed"], heard);
        });

    [Fact]
    public void ASecondRequestFailsAtOnceWithoutDisturbingTheFirst() =>
        Sandbox.Run(() =>
        {
            Enter();
            var outcomes = new List<RewardedVideoEvent>();
            AdsManager.ShowRewardedVideo(outcomes.Add);
            AdsManager.ShowRewardedVideo(outcomes.Add);
            Assert.Equal(0, Time.Scale);
            Play.Until(() => !AdsManager.isWatchingAd);
            // The second request is refused on the spot, so its Failed is listed before the first
            // one's Rewarded, although it was made later.
            Assert.Equal([RewardedVideoEvent.Failed, RewardedVideoEvent.Rewarded], outcomes);
        });

    [Fact]
    public void FailedLoadsAreRetriedAfterTwoFourAndEightSeconds() =>
        Sandbox.Run(() =>
        {
            Enter();
            // Set after Enter, so the failures hit the loads that follow this video. The waits add
            // up to 2 + 4 + 8 = 14 seconds from the end of the ad, with 0.3 seconds allowed for
            // frames.
            Mediation.Rewarded.LoadsToFail = 3;
            AdsManager.ShowRewardedVideo(null);
            Play.Until(() => !AdsManager.isWatchingAd);
            var start = Time.Now;
            Play.Until(() => AdsManager.IsRewardedReady());
            Assert.InRange(Time.Now - start, 14, 14.3f);
        });

    /// <summary>
    /// A number in quotes is accepted, a word leaves that one value at its default of 60, and a
    /// file that cannot be parsed leaves both defaults, 120 and 60.
    /// </summary>
    [Theory]
    [InlineData("""{ "timeBeforeVeryFirstInterstitial": "12", "timeBetweenInterstitials": 7 }""", 12, 7)]
    [InlineData("""{ "timeBeforeVeryFirstInterstitial": 12, "timeBetweenInterstitials": "soon" }""", 12, 60)]
    [InlineData("{ broken", 120, 60)]
    public void RemoteValuesPaceInterstitialsAndBadOnesLeaveTheDefaults(string file, float first, float between) =>
        Sandbox.Run(() =>
        {
            // Written before Enter, because the values must be there when the game starts.
            File.WriteAllText(LocalRemoteConfig.FilePath, file);
            Enter();
            // Long frames keep waits of up to two minutes short. The tolerance of 0.2 seconds
            // below is two such frames.
            Play.FrameLength = 0.1f;
            Play.Until(() => AdsManager.IsInterstitialReady(), 130);
            Assert.InRange(Time.Now, first, first + 0.2f);

            AdsManager.ShowInterstitial();
            Play.Until(() => !AdsManager.isWatchingAd);
            Play.Until(() => AdsManager.IsInterstitialReady(), 70);
            // The pause is measured from the time the manager noted for the last interstitial, not
            // from when this test saw it end.
            Assert.InRange(Time.Now - AdsManager.instance.lastInterWatchTime, between, between + 0.2f);
        });

    [Fact]
    public void RevenueIsBatchedAndAnUnfinishedVideoReportedAcrossARestart() =>
        Sandbox.Run(
            () =>
            {
                WatchPaidVideo();
                // The batch size is 2, so one watched video is not yet reported here, while
                // firebase hears of the impression at once.
                Assert.Empty(Recorded.Events("facebook", "fb_mobile_purchase"));
                Assert.Equal("applovinmax", Assert.Single(Recorded.Events("firebase", "ad_impression"))["ad_platform"]);
                // Without this wait the next request could fail for lack of a loaded video, and
                // nothing would be left unfinished at the quit.
                Play.Until(() => AdsManager.rewardedIsAvailable);
                AdsManager.ShowRewardedVideo(null, "Cut");
                Boot.Quit();
            },
            () =>
            {
                WatchPaidVideo();
                // The sum survives the restart: 0.024 + 0.024 = 0.048, sent as 0.05. The video
                // that was cut off adds nothing.
                Assert.Equal("0.05", Assert.Single(Recorded.Events("facebook", "fb_mobile_purchase"))["value_to_sum"]);
                Assert.Contains(
                    Recorded.Events("engine", "video_ads_watch"),
                    report => (report["placement"], report["result"]) == ("Cut", "failed")
                );
            }
        );

    [Fact]
    public void OnlyTheFirstStartWaitsForConsent() =>
        Sandbox.Run(
            () =>
            {
                var links = new List<string>();
                App.LinkOpened += links.Add;
                // Boots without Enter, since this test has to meet the consent popup and answer
                // it. Five seconds later the ads must still not have been set up.
                Boot.Start();
                Play.Seconds(5);
                Assert.Null(Scene.Find<LocalAdMediation>());

                var popup = Scene.Find<GDPRPopup>()!;
                Play.Click(popup.m_privacyBtn);
                Assert.True(File.Exists(new Uri(Assert.Single(links)).LocalPath));
                Play.Click(popup.m_acceptBtn);
                Play.Until(() => LoadingManager.state == LoadingState.Loaded);
                Assert.True(Mediation.HasUserConsent);
                Boot.Quit();
            },
            () =>
            {
                Boot.Start();
                // Waits for either outcome, so that a popup shown by mistake ends the wait and
                // fails the check below.
                Play.Until(() => LoadingManager.state == LoadingState.Loaded || Scene.Find<GDPRPopup>() != null);
                Assert.Null(Scene.Find<GDPRPopup>());
            }
        );

    [Fact]
    public void TheBannerShowsAndHidesAndTheDebugModuleIsNeverLoaded() =>
        Sandbox.Run(() =>
        {
            Enter();
            // Finding a single module of this exact type also shows that the debug module is
            // absent.
            var module = Assert.IsType<AppLovinMaxAdsModule>(Assert.Single(Scene.FindAll<AdsModule>()));
            module.ShowBanner();
            Assert.Equal((true, Color.Black), (Mediation.m_banner.SceneObject.ActiveSelf, Mediation.m_banner.Color));
            module.HideBanner();
            Assert.False(Mediation.m_banner.SceneObject.ActiveSelf);
        });

    private static void WatchPaidVideo()
    {
        Enter();
        // These values are set after Enter, which brings the mediation into being, and before the
        // request, so that the first impression already counts. Both runs call this, as the second
        // boots afresh.
        GameConfig.current.analytics.amountOnAdsWatchedBeforeRevenueReportFB = 2;
        Mediation.RevenuePerImpression = 0.024;
        AdsManager.ShowRewardedVideo(null);
        Play.Until(() => !AdsManager.isWatchingAd);
        Play.Seconds(1);
    }
}
