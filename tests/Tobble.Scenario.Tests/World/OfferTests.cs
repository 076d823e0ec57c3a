/*
 * Takes up rewards in the street as a player would and checks what they give, how long it lasts
 * and what remains afterwards. Tests of power-ups go in through EnterWithPowerUps and mostly use
 * Accept, which stops the player at the offer, clicks the video button and returns when game time
 * runs again. Durations are then measured from that return against the power-up's activeTime.
 * Safes, training offers and the bag carrier are used through their own buttons after a plain
 * Enter.
 */
using static Tobble.Scenario.Tests.Town;

namespace Tobble.Scenario.Tests;

/// <summary>Power-ups and other rewards that stand in the street.</summary>
public class OfferTests
{
    /// <summary>
    /// Looked up at each use, so it finds the manager of the scene that is loaded at that moment.
    /// </summary>
    private static PowerUpManager Manager => Scene.Find<PowerUpManager>()!;
    private static WeaponData Held => Player.TargetingPlugin!.equipedWeapon!.Data;

    [Fact]
    public void ADroppedWeaponIsLentForAVideoReplacedByTheNextAndGivenBackInTime()
    {
        Sandbox.Run(() =>
        {
            EnterWithPowerUps();
            // A chance of 1 and a wait of one second beyond the weapon cooldown leave nothing to
            // luck when the enemy is killed.
            GameConfig.current.game.chanceToDropPowerUpOnEvent = 1;
            Play.Seconds(
                GameConfig.current.game.powerUpTypeDatas[PowerUpType.Weapon].minCooldownBeforeTypeCanAppear + 1
            );
            GoTo(Find<Hub>(5), Vectors.Back * 20);
            Slay(Find<Hub>(5).SpawnedEntity[1]);
            var pickup = Scene.Find<ObjectPowerUp>()!;
            pickup.Transform.Position = EntityManager.PlayerDefaultPosition.Position;
            Play.Seconds(1);
            Accept(pickup);
            Assert.Same(pickup.Data!.weapon, Held);

            // Single holds only while exactly one other weapon is on the list.
            var other = PowerUps.Weapons.Single(data => data != pickup.Data);
            Manager.ProcessPowerUp(other);
            // The replacement gets its own full time: the weapon is still held one second before
            // activeTime ends, and the fist is back one second after.
            Play.Seconds(other.activeTime - 1);
            Assert.Same(other.weapon, Held);
            Play.Seconds(2);
            Assert.Same(Arsenal.Fist, Held);
        });
    }

    [Fact]
    public void ASecondTankIsKeptAndOnlyRestartsTheClock() =>
        Sandbox.Run(() =>
        {
            EnterWithPowerUps();
            Accept(Scene.Find<VehiclePowerUp>(includeInactive: true)!);
            var first = Player.CurrentVehicleUsed!;
            Play.Seconds(30);

            // The first tank has been used for 30 seconds by now. Comparing with first.PowerUp
            // singles out the new offer.
            Manager.SpawnVehicle(new(Find<Hub>(4).WorldCenter, 90), PowerUps.Tank);
            Player.GetOutOfVehicle();
            Accept(Scene.FindAll<VehiclePowerUp>(includeInactive: true).Single(offer => offer != first.PowerUp));
            // On the old clock the ride would have ended about 25 seconds before this point, so
            // still riding shows the restart. Six seconds more is one past the full time, and the
            // ride must be over.
            Play.Seconds(PowerUps.Tank.activeTime - 5);
            Assert.True(first == null && Player.isRidingVehicle);
            Play.Seconds(6);
            Assert.False(Player.isRidingVehicle);
        });

    [Fact]
    public void LeavingTheWorldEndsEveryPowerUpCleanly() =>
        Sandbox.Run(() =>
        {
            EnterWithPowerUps();
            Accept(Scene.Find<VehiclePowerUp>(includeInactive: true)!);
            // A weapon is added to the tank so that both kinds are running when the world changes.
            // The flag and the vehicle checked below are static, so loading another scene does not
            // clear them by itself.
            Manager.ProcessPowerUp(PowerUps.Weapons[0]);
            GameManager.ChangeWorld(Worlds.World2);
            AwaitWorld(Worlds.World2);

            Assert.False(PowerUpManager.isPowerUpWeaponEquiped);
            Assert.Null(PowerUpManager.CurrentVehicleUsed);
            Assert.Same(Arsenal.Fist, Held);
        });

    [Fact]
    public void AGroupWithoutPickupsIsNeverDrawn() =>
        Sandbox.Run(() =>
        {
            // The content is registered before the entry so that there is a config to edit by the
            // time the world starts.
            GameContent.Register();
            var config = Assets.FindAll<GameConfig>()[0].game;
            config.chanceToDropPowerUpOnEvent = 1;
            // The new group lists no pickups but is otherwise ready: its cooldown is over within
            // the second waited below, it answers every trigger and the chance is 1.
            config.powerUpTypeDatas[PowerUpType.Vehicle] = new()
            {
                minCooldownBeforeTypeCanAppear = 0.1f,
                triggers = PowerUpManager.TriggerTypes.Everything,
            };
            EnterWithPowerUps();
            Play.Seconds(1);
            Manager.SpawnPowerUp(default, PowerUpManager.TriggerTypes.KillEntity);
            Assert.Null(Scene.Find<ObjectPowerUp>());
        });

    [Fact]
    public void OverlappingOffersOpenOnePopupAndAHiddenOneStopsListening() =>
        Sandbox.Run(() =>
        {
            Enter();
            var pickups = Manager.GetAllInChildren<ObjectPowerUp>(includeInactive: true);
            pickups.ForEach(pickup => pickup.Spawn(Player.Transform.Position));
            Play.Seconds(1.1f);
            pickups[0].InstantHide(itemGet: false);
            pickups[1].InstantHide(itemGet: false);
            // The pickups come back 5 units away, while the player stops where they first stood. A
            // popup here would mean that a hidden pickup still listens at its old place.
            pickups.ForEach(pickup => pickup.Spawn(Player.Transform.Position + Vectors.Right * 5));
            Play.Seconds(1.1f);
            StopInPlace();
            Assert.Null(Windows.activePopup);

            GoTo(pickups[0]);
            // The expectation must be set before the stop, because the overlapping offers react to
            // that same stop.
            Play.ExpectError(nameof(RewardedVideoPopup));
            StopInPlace();
            AwaitPopup<RewardedVideoPopup>();
        });

    [Fact]
    public void TheBagCarrierPaysForAFinishedVideoOnlyAndComesBackLater() =>
        Sandbox.Run(() =>
        {
            Enter(turfs: 2);
            var carrier = Find<CurrencyRVNPC>(2);
            StopIn(carrier.m_playerStopDetection);
            var popup = AwaitPopup<RewardedVideoPopup>();
            popup.m_collectRVBtn.FakeRVAlreadyUsed = true;
            var (currency, before) = (popup.CurrencyType, Save.currencies[popup.CurrencyType]);

            Play.Click(popup.m_collectRVBtn);
            Play.Seconds(1);
            // Closing the ad after one second counts as unfinished, so the balance must not
            // change. The second video is left to run for 10 seconds and pays.
            Play.Click(Scene.Find<PlaceholderAd>()!.m_closeButton);
            Play.Seconds(4);
            Assert.Equal(before, Save.currencies[currency]);

            Play.Click(popup.m_collectRVBtn);
            Play.Seconds(10);
            Assert.Equal(before + CurrencyRVManager.instance.GetRewardAmount(currency), Save.currencies[currency]);
            Assert.Equal(0, carrier.Transform.LocalScale.X);
            // A scale of 0 means that the carrier is gone; he has to return at full size and with
            // his bag.
            Play.Until(() => carrier.Transform.LocalScale.X == 1 && carrier.m_bagMesh.ActiveSelf, 125);
        });

    [Fact]
    public void ASafePaysOnceWhenItsOwnButtonIsClicked() =>
        Sandbox.Run(() =>
        {
            Enter(turfs: 3);
            var safe = Find<WorldRewardedItem>(3);
            GoTo(safe, Vectors.Back * 1.5f);
            Play.Seconds(2);
            Play.Tap(Canvas.ScreenPointOf(safe.m_btn.Transform));
            // The second tap comes straight after the first, and the exact amount below shows that
            // it pays nothing more.
            Play.Tap(Canvas.ScreenPointOf(safe.m_btn.Transform));

            Play.Until(() => safe == null, 12);
            Assert.Equal(safe.m_valueGain, Cash);
        });

    [Fact]
    public void ATrainingOfferRaisesHealthForFree() =>
        Sandbox.Run(() =>
        {
            Enter(city: 2);
            var offer = Find<WorldRewardedItem>(1);
            GoTo(offer, Vectors.Back * 1.5f);
            Play.Seconds(2);
            Play.Tap(Canvas.ScreenPointOf(offer.m_btn.Transform));
            Play.Until(() => Player.Level == 1, 5);
            // A level that was bought would show up as spent cash, so zero proves that the
            // training was free.
            Assert.Equal(0ul, Save.totalCurrenciesSpent[CurrencyType.SoftCurrency]);
        });

    private static void EnterWithPowerUps() => Enter(turfs: 4, editSave: save => save.game.m_lastExpRoadLevel = 10);

    private static void Accept(PowerUp offer)
    {
        StopIn(offer.m_playerStopDetection);
        Play.Click(AwaitPopup<RewardedVideoPopup>().m_collectRVBtn);
        // Waiting for a time scale of 1 lets callers count the active time from here.
        Play.Until(() => Windows.activePopup == null && Time.Scale == 1);
    }
}
