/*
 * Checks that rewards offered for a video are paid only when the video has run to its end. Each
 * test brings the player to one kind of offer, then hands its button and a test for the reward to
 * PaysOnlyWhenFinished. That method presses the button for each outcome in turn and watches both
 * the reward and the events of AdsManager. The reward's test must be false at the start, or the
 * first check fails.
 */
using static Tobble.Scenario.Tests.Town;

namespace Tobble.Scenario.Tests;

/// <summary>Each offer is asked for three times: its video fails, is closed early, and at last runs to its end.</summary>
public class VideoOutcomeTests
{
    [Fact]
    public void ABagCarrierPaysOnlyForAFinishedVideo() =>
        Sandbox.Run(() =>
        {
            Enter(turfs: 2);
            var popup = StopAt(Find<CurrencyRVNPC>(2).m_playerStopDetection);
            PaysOnlyWhenFinished(popup.m_collectRVBtn, () => Save.currencies[popup.CurrencyType] > 0);
        });

    [Fact]
    public void APowerWeaponAndATankAreLentOnlyForAFinishedVideo() =>
        Sandbox.Run(() =>
        {
            Enter(turfs: 4, editSave: save => save.game.m_lastExpRoadLevel = 10);
            var weapon = Scene.Find<ObjectPowerUp>(includeInactive: true)!;
            weapon.Spawn(EntityManager.PlayerDefaultPosition.Position);
            PaysOnlyWhenFinished(
                StopAt(weapon.m_playerStopDetection).m_collectRVBtn,
                () => PowerUpManager.isPowerUpWeaponEquiped
            );
            // Lets the weapon's reward settle before the player is sent to the next offer.
            AwaitCalm();

            var tank = Scene.Find<VehiclePowerUp>(includeInactive: true)!;
            PaysOnlyWhenFinished(StopAt(tank.m_playerStopDetection).m_collectRVBtn, () => Player.isRidingVehicle);
        });

    [Theory]
    [InlineData(1)]
    [InlineData(3)]
    public void AGymAndASafePayOnlyForAFinishedVideo(int turf) =>
        Sandbox.Run(() =>
        {
            Enter(city: 2, turfs: turf);
            var item = Find<WorldRewardedItem>(turf);
            GoTo(item, Vectors.Back * 1.5f);
            Play.Seconds(2);
            // One condition serves both turfs, as the reward may be a level or cash. The button is
            // pressed by a tap at its point on the screen, not by a click on the button itself.
            PaysOnlyWhenFinished(
                item.m_btn,
                () => Player.Level > 0 || Cash > 0,
                () => Play.Tap(Canvas.ScreenPointOf(item.m_btn.Transform))
            );
        });

    [Fact]
    public void ThePoliceAreCalledOffOnlyForAFinishedVideo() =>
        Sandbox.Run(() =>
        {
            Enter();
            // With the precincts off and the decrease put off to 600, far beyond the waits below,
            // the level can fall to 0 only through the video.
            Scene.FindAll<PolicemanEntityAnchor>().ForEach(precinct => precinct.Enabled = false);
            GameConfig.current.game.timeBeforeWantedLevelDecrease = 600;
            PoliceManager.instance.ChangeWantedLevel(2);
            PaysOnlyWhenFinished(Scene.Find<InstantRVEffectVisual>()!.m_button, () => PoliceManager.wantedLevel == 0);
        });

    [Fact]
    public void AFlyingOfferPaysOnlyForAFinishedVideo() =>
        Sandbox.Run(() =>
        {
            Enter();
            var canvas = Windows.GetTopCanvas<FlyingRVTopCanvas>();
            canvas.Spawn();
            var offer = canvas.CurrentFlyingRV!;
            // Any currency counts, so the check holds whichever one the offer carries.
            PaysOnlyWhenFinished(offer.m_tobbleBtn, () => Save.currencies.Values.Any(balance => balance > 0));
        });

    [Fact]
    public void AHeistsLootIsDoubledOnlyForAFinishedVideoAndBroughtHome() =>
        Sandbox.Run(() =>
        {
            Enter(turfs: 4);
            GoTo(Find<SubWorldPortal>(4).m_interactable);
            AwaitWorld(Worlds.Heist1, Worlds.Heist2);
            GameManager.SpawnCurrencies(CurrencyType.SoftCurrency, 300, Player.Transform.Position, 3);
            // All the loot must be picked up before the player dies, or the doubled sum at the end
            // would not be 600.
            Play.Until(() => Cash == 300);
            Player.Kill();

            var result = AwaitPopup<SubWorldResultPopup>();
            // The claim button becoming clickable is the sign that the video was paid; the sum
            // itself is checked once home, 300 doubled to 600.
            PaysOnlyWhenFinished(result.m_multiplyRVBtn, () => Play.CanClick(result.m_claimBtn));
            Play.Click(result.m_claimBtn);
            AwaitWorld(Worlds.World1);
            Assert.Equal((600ul, 1f, null), (Cash, Time.Scale, Windows.activePopup));
        });

    private static RewardedVideoPopup StopAt(PlayerStopInRangeDetection range)
    {
        StopIn(range);
        return AwaitPopup<RewardedVideoPopup>();
    }

    /// <summary>
    /// Each call keeps its own list of outcomes, so a test can check two offers one after the
    /// other.
    /// </summary>
    private static void PaysOnlyWhenFinished(TobbleButton button, Func<bool> isPaid, Action? press = null)
    {
        button.useFakeRV = false;
        var outcomes = new List<RewardedVideoEvent>();
        AdsManager.onRewardedWatched += outcomes.Add;

        // Only the next show fails; the second and third then play.
        Scene.Find<LocalAdMediation>()!.Rewarded.ShowsToFail = 1;
        Ask();
        // Waits out the full 2.5 seconds, so a reward that comes late is caught too.
        Assert.False(Play.TryUntil(isPaid, 2.5f));

        Ask();
        Play.Click(Scene.Find<PlaceholderAd>()!.m_closeButton);
        Assert.False(Play.TryUntil(isPaid, 2.5f));

        Ask();
        Play.Until(isPaid, 8);
        // Compares the order and the number, so an outcome reported twice fails as well.
        Assert.Equal([RewardedVideoEvent.Failed, RewardedVideoEvent.Closed, RewardedVideoEvent.Rewarded], outcomes);

        void Ask()
        {
            // A new video must be ready before each press, also after the one before has failed or
            // been closed.
            Play.Until(() => AdsManager.rewardedIsAvailable);
            if (press is null)
                Play.Click(button);
            else
                press();
        }
    }
}
