/*
 * Drives the video offer popup and the heist result popup through simulated clicks inside a
 * sandboxed game, and checks what they pay and when they leave the screen. Each test enters the
 * world first, then opens popups through the window manager, so its queue and its hold on the
 * game's time scale are exercised too. The clock moves only through the Play helpers, so a result
 * is read after a wait on a condition or for some seconds.
 */
using static Tobble.Game.Tests.Shopper;
using static Tobble.Game.Tests.Stagehand;

namespace Tobble.Game.Tests;

/// <summary>Video offers and heist results.</summary>
public class RewardPopupTests
{
    [Fact]
    public void AnOfferIsFreeOnceAndThenPaysOnlyForAFinishedVideo() =>
        Sandbox.Run(() =>
        {
            Enter();
            var claims = 0;
            var popup = Offer();
            // The second click of the pair must not pay again: the assertion below expects 500 and
            // a single claim.
            DoubleClick(popup.m_collectRVBtn);
            Play.Until(() => Windows.activePopup == null, 3);
            Assert.Equal((500UL, 1, 1), (Cash, claims, Time.Scale));

            // The returned popup is dropped and the earlier variable used again, which relies on
            // the window manager handing back the same instance.
            Offer();
            Play.Click(popup.m_collectRVBtn);
            Play.Until(() => Scene.Find<PlaceholderAd>() != null);
            // Closing the video early must leave cash and claims as they were and the offer still
            // open, since its button is clicked again below.
            Play.Click(Scene.Find<PlaceholderAd>()!.m_closeButton);
            Play.Seconds(3);
            Assert.Equal((500UL, 1), (Cash, claims));

            Play.Click(popup.m_collectRVBtn);
            Play.Until(() => Windows.activePopup == null, 8);
            Assert.Equal((1000UL, 2, 1), (Cash, claims, Time.Scale));

            RewardedVideoPopup Offer()
            {
                var offer = Windows.OpenPopup<RewardedVideoPopup>()!;
                offer.Init(CurrencyType.SoftCurrency, 500, () => claims++);
                return offer;
            }
        });

    [Fact]
    public void APausingPopupQueuedBehindAnOfferKeepsTheGamePaused() =>
        Sandbox.Run(() =>
        {
            Enter();
            var offer = Windows.OpenPopup<RewardedVideoPopup>()!;
            offer.Init(RewardedVideoPopup.RewardItemType.Minigun, null);
            // The offer is still open here, so this popup waits. When the offer closes, the time
            // scale must stay 0 rather than return to 1.
            var next = Windows.OpenPopup<LevelUpPopup>();

            Play.Click(offer.CloseButton!);
            Play.Seconds(1.5f);

            Assert.Equal((next, 0), (Windows.activePopup, Time.Scale));
        });

    [Theory]
    [InlineData(true, "100%", 120UL)]
    [InlineData(false, "45%", 0UL)]
    public void AHeistResultThatWaitedInTheQueueStillShowsAndDoublesItsLoot(
        bool survivesAndDoubles,
        string completion,
        ulong paid
    ) =>
        Sandbox.Run(() =>
        {
            Enter();
            // The settings popup goes first so that the result is initialised while it waits; its
            // texts must survive until it is shown.
            var (settings, closings) = (Windows.OpenPopup<SettingsPopup>()!, 0);
            var popup = Windows.OpenPopup<SubWorldResultPopup>()!;
            popup.Init(
                new(survivesAndDoubles, new() { [CurrencyType.SoftCurrency] = 120, [CurrencyType.Experience] = 35 }, 0),
                () => closings++
            );
            settings.Close();
            Play.Until(() => Play.CanClick(popup.m_keepBtn));
            Assert.Equal(
                (completion, "x120"),
                (popup.m_completionText.Text, popup.m_genericDisplayArray[0].countText!.Text)
            );

            if (survivesAndDoubles)
            {
                Play.Click(popup.m_multiplyRVBtn);
                // The second display holds the experience, 35 doubled to 70, so reading x70 shows
                // that the doubling has reached the displays.
                Play.Until(() => popup.m_genericDisplayArray[1].countText!.Text == "x70");
            }

            DoubleClick(survivesAndDoubles ? popup.m_claimBtn : popup.m_keepBtn);
            Play.Seconds(5);
            // The popup adds only the extra share to the cash: 120 when doubled, 0 when the loot
            // is merely kept. The double click must still close it once.
            Assert.Equal((paid, 1, null), (Cash, closings, Windows.activePopup));
        });
}
