/*
 * Opens the popups of play and checks what each does to the state they share: which popup is
 * active, whether time stands still, and how much cash there is. A popup opened while another is
 * showing waits behind it, and time stays at 0 until the last of them has gone. Some tests open a
 * popup and initialise it by hand, others bring it about through play, as by killing the player.
 * Where a result must survive a restart, Sandbox.Run gets two bodies, and the first quits so that
 * the second boots from its save.
 */
using static Tobble.Game.Tests.Stagehand;

namespace Tobble.Game.Tests;

/// <summary>The popups of play, and their queue.</summary>
public class PopupTests
{
    [Theory]
    [InlineData(true, true)]
    [InlineData(true, false)]
    [InlineData(false, false)]
    public void DyingOffersAReviveWithOrWithoutAVideoOrAnyAds(bool adsEnabled, bool takesVideo) =>
        Sandbox.Run(() =>
        {
            // The save itself is left alone; the hook only serves to set the ads flag during the
            // start rather than after it.
            Enter(editSave: _ => GameConfig.current.app.enableAds = adsEnabled);
            // The fake video is on in each case but counts as used up when ads are enabled, so
            // taking the video there must start a real ad view.
            var group = (RVBtnGroup)Windows.GetPopup<WastedPopup>().m_btnGroup;
            (group.m_RVBtn.useFakeRV, group.m_RVBtn.FakeRVAlreadyUsed) = (true, adsEnabled);
            Player.Kill();
            Play.Click(takesVideo ? group.m_RVBtn : group.m_noThanksBtn);
            Assert.Equal(takesVideo, AdsManager.isWatchingAd);
            // Whichever button was taken, it must end the same way: alive, with no popup left and
            // time running.
            Play.Until(() => !Player.IsDead && Windows.activePopup == null && Time.Scale == 1);
        });

    [Theory]
    [InlineData(100, false, 0)]
    [InlineData(1000, false, 1)]
    [InlineData(1000, true, 2)]
    [InlineData(100_000, false, 7.2)]
    public void AnAbsencePaysPlainOrDoubledUpToItsLimit(int secondsAway, bool doubles, double thousandsOfSeconds) =>
        Sandbox.Run(
            () =>
            {
                Enter(turfs: 2, editSave: save => save.helper.slots[0].isUnlocked = true);
                Boot.Quit();
            },
            () =>
            {
                // The time gone since the last save is taken off, so that the absence comes to
                // secondsAway: with 3 seconds gone and 100 wanted, the offset is 97.
                Boot.Start(save =>
                    Calendar.Offset = TimeSpan.FromSeconds(secondsAway) - save.lastSaveTimestamp.elapsedTime
                );
                Play.Until(() => AdsManager.instance != null);
                // Focus is lost in the middle of the start, after the ads manager exists but
                // before the world is playable, and the earnings must still come out right.
                App.SetFocus(false);
                Play.Until(() => Boot.IsPlayable);
                Play.Seconds(1);
                // The pattern matches only if the popup is showing. After 100 seconds nothing is
                // earned, so there may be nothing to click.
                if (Windows.activePopup is OfflineEarningMultiCurrencyPopup { m_collectGroup: var group })
                    Play.Click(doubles ? group.CollectRVBtn : group.NoThanksBtn);
                Play.Seconds(8);

                var game = GameConfig.current.game;
                // The absence that counts is thousandsOfSeconds: 100 seconds count as 0, 1000
                // doubled as 2000, and 100,000 stop at the limit of 7200.
                var expected =
                    1000
                    * thousandsOfSeconds
                    * 2
                    * game.offlineSCEarningPerSecond
                    * (1 + game.helperCurrenciesPercentagePerLevel[0]);
                // Allows 2 percent either way, but where 0 is expected the range shrinks to
                // exactly 0.
                Assert.InRange(Cash, expected * 0.98, expected * 1.02);
                Assert.Null(Windows.activePopup);
            }
        );

    [Fact]
    public void TheSettingsAreInForceAgainAfterARestart() =>
        Sandbox.Run(
            () =>
            {
                Enter();
                Play.Click(Windows.GetPanel<GamePanel>().m_settingsButton);
                var popup = Windows.GetPopup<SettingsPopup>();
                Play.Seconds(1);
                Play.Click(popup.m_musicToggleBtn);
                Play.Click(popup.m_hapticsToggleBtn);
                popup.m_sfxSlider.Value = 0.125f;
                // 0.125 is 12.5 percent, and the label must not round it up to 13.
                Assert.Equal("12%", popup.m_sfxValue.Text);
                Boot.Quit();
            },
            () =>
            {
                Boot.IntoWorld();
                Assert.False(Haptics.Enabled);
                Assert.True(SoundMix.MusicTrack.Decibels <= -60);
                // A volume of 0.125 is 20 * log10(0.125), about -18 decibels, the middle of this
                // range.
                Assert.InRange(SoundMix.UiTrack.Decibels, -19, -17);
            }
        );

    [Fact]
    public void AClickFinishesALineAndAQueuedPopupKeepsTimeStoppedAfterTheDialogue() =>
        Sandbox.Run(() =>
        {
            Enter();
            var (popup, dialogue) = (Windows.OpenPopup<DialoguePopup>()!, Mentors.WelcomeTo(1));
            popup.Init(dialogue);
            Windows.OpenPopup<RatingPopup>();
            Play.Seconds(0.3f);
            // After 0.3 seconds the line is still being written: at least one character shows and
            // at least one is missing.
            Assert.InRange(popup.m_bodyText.VisibleCharacters, 1, popup.m_bodyText.CharacterCount - 1);
            popup.OnClickNext();
            Play.Frames(2);
            // The first click only completes the line, so the index stays at 0; int.MaxValue as
            // the visible count means the whole text. It takes the second click to move on.
            Assert.Equal((0, int.MaxValue), (popup.DialogueIndex, popup.m_bodyText.VisibleCharacters));
            popup.OnClickNext();
            Assert.Equal(1, popup.DialogueIndex);
            popup.OnClickPrevious();
            // A line gone back to is shown whole at once, not written out again.
            Assert.Equal((0, int.MaxValue), (popup.DialogueIndex, popup.m_bodyText.VisibleCharacters));

            popup.EndDialog();
            Play.Seconds(1);
            // The rating popup was queued behind the dialogue, so ending the dialogue must bring
            // it up without letting time run.
            Assert.Equal((typeof(RatingPopup), 0), (Windows.activePopup!.GetType(), Time.Scale));
        });

    [Fact]
    public void ADialogueBehindAnotherPopupWaitsForItsTurn() =>
        Sandbox.Run(() =>
        {
            Enter();
            var settings = Windows.OpenPopup<SettingsPopup>()!;
            var popup = Windows.OpenPopup<DialoguePopup>()!;
            // Filled while the settings are still in front, so the dialogue has to keep its
            // content until its turn comes.
            popup.Init(Mentors.Farewell);
            Play.Click(settings.m_closeBtn);
            Play.Seconds(1);
            Assert.Equal((Mentors.Farewell.dialogSteps[0].textContent, 0), (popup.m_bodyText.Text, Time.Scale));
            HearOut();
            Assert.Equal(1, Time.Scale);
        });

    [Fact]
    public void TheReturnOfTheConnectionClosesOnlyAnOfflinePopupThatIsShowing() =>
        Sandbox.Run(() =>
        {
            Enter();
            Windows.OpenPopup<OfflinePopup>();
            // Raised by hand, as if the connection had come back. The delegate is null without a
            // subscriber, so the game must be listening by now.
            NetworkManager.onConnectionChanged!(true);
            Play.Until(() => Windows.activePopup == null && Time.Scale == 1);

            var rating = Windows.OpenPopup<RatingPopup>()!;
            NetworkManager.onConnectionChanged!(true);
            Play.Seconds(1);
            // Time still at 0 shows that the rating popup was not closed by the same signal.
            Assert.Equal(0, Time.Scale);

            Play.Click(rating.m_starBtn[3]);
            Play.Click(rating.m_rateBtn);
            Play.Until(() => Windows.activePopup == null && Time.Scale == 1);
            // The stars are counted from index 0, so m_starBtn[3] is a rating of 4.
            Assert.Equal(4, Save.meta.lastRatingValue);
        });

    [Fact]
    public void TheLevelUpOfTheLastLevelPaysAndLeadsToItsBox() =>
        Sandbox.Run(() =>
        {
            Enter(editSave: save => save.game.m_lastExpRoadLevel = Lootboxes.All.Length - 1);
            Play.Click(Windows.OpenPopup<LevelUpPopup>()!.m_continueBtn);
            Play.Seconds(4);
            // The reward is read from the end of the array, to match the last level set in the
            // save.
            Assert.Equal(GameConfig.current.game.rewardsPerLevelArray[^1].rewardList[0].value, Cash);
            Assert.Equal((typeof(OpeningLootBoxPanel), 0), (Windows.currentPanel!.GetType(), Time.Scale));
        });

    [Fact]
    public void TheBossIntroHoldsTimeUntilItIsClickedAway() =>
        Sandbox.Run(() =>
        {
            Enter();
            var heard = new List<string>();
            BossIntroPopup.onBossVisibleAction += isVisible => heard.Add($"{isVisible}");
            BossIntroPopup.onPopupHideStartAction += () => heard.Add("leaving");
            var popup = Windows.OpenPopup<BossIntroPopup>()!;
            popup.Init();
            Play.Click(popup.m_continueBtn);
            // Time must still stand right after the click, as the popup is only beginning to
            // leave; it runs again once no popup is active.
            Assert.Equal(0, Time.Scale);
            Play.Until(() => Windows.activePopup == null);
            // The order matters to listeners: the boss is shown, the popup starts to leave, and
            // only then is the boss reported out of sight.
            Assert.Equal(["True", "leaving", "False"], heard);
            Assert.Equal(1, Time.Scale);
        });

    [Fact]
    public void TheWinPanelAndTheCashOnlyOfferPayThroughTheirGroups() =>
        Sandbox.Run(() =>
        {
            Enter();
            var popup = Windows.OpenPopup<OfflineEarningPopup>()!;
            popup.Init(new() { [CurrencyType.SoftCurrency] = 40 });
            // Set after Init and before the click, so that 40 * 2.5 gives the 100 expected below.
            popup.m_collectGroup.m_multiplier = 2.5f;
            Play.Click(popup.m_collectGroup.CollectRVBtn);
            Play.Until(() => Windows.activePopup == null);
            Assert.Equal(100UL, Cash);

            var panel = Windows.OpenPanel<WinPanel>();
            panel.Init();
            Play.Seconds(2);
            Play.Click(panel.m_btnGroup.GetInChildren<TobbleButton>()!);
            Play.Until(() => Windows.currentPanel is MainPanel);
        });

    [Fact]
    public void ALevelUpWhoseModelWasTurnedLeavesTimeStoppedForThePopupBehindIt() =>
        Sandbox.Run(() =>
        {
            Enter();
            var (popup, next) = (Windows.OpenPopup<LevelUpPopup>()!, Windows.OpenPopup<RatingPopup>());
            Play.Seconds(2);
            var (model, picture) = (popup.m_rotateModel.targetTfm!, popup.m_rotateModel.Rect().WorldCenter.XY());
            var pose = model.Rotation;
            // The drag must begin on the picture of the model, so the press goes to the middle of
            // its rectangle.
            Play.Press(picture);
            Play.Drag(picture + new Vector2(120, 0), 6);
            Play.Release();
            Assert.NotEqual(pose, model.Rotation);

            popup.Close();
            Play.Seconds(1);
            // Turning the model must not upset the queue: the rating popup comes up and time stays
            // at 0.
            Assert.Equal((next, 0), (Windows.activePopup, Time.Scale));
        });

    [Fact]
    public void SeveralEarningsShowOnlyTheirRowsAndPayTheWholePartOfTheMultiplier() =>
        Sandbox.Run(() =>
        {
            Enter();
            var popup = Windows.GetPopup<MultiCurrencyEarningPopup>();
            popup.m_gainMultiplier = 2.5f;
            popup.m_debugInitDico = new() { [CurrencyType.SoftCurrency] = 150 };
            popup.OpenAndInit();
            Play.Seconds(2);
            // Only one currency was given, so exactly one row may be active; Single fails on none
            // and on several.
            var row = Assert.Single(popup.m_counterContainerDictionary.Values, row => row.parentGOList[0].ActiveSelf);
            Assert.Equal("375", row.counterDisplayList[0].CounterText);

            Shopper.DoubleClick(popup.m_collectGroup.CollectRVBtn);
            Play.Until(() => Windows.activePopup == null);
            // The row shows 150 * 2.5 = 375, but the payment uses the whole part of the
            // multiplier, 150 * 2 = 300. The double click must not pay twice, which would give
            // 600.
            Assert.Equal(300UL, Cash);
        });
}
