/*
 * Puts the player on shops and other stopping places in the real worlds and checks what a stop
 * there opens, pays, heals or takes. A test body runs inside Sandbox.Run: Town's Enter loads a
 * city with some turfs taken, Find picks the place out of one turf, and the body then moves the
 * player and lets game time run before it asserts. Where Sandbox.Run gets two bodies, the first
 * ends with Boot.Quit and the second enters again to see what the save kept. Uses are counted
 * through the static InteractablePoint.onInterract, so the count takes in whichever point fires,
 * not just the one under test.
 */
using static Tobble.Scenario.Tests.Town;

namespace Tobble.Scenario.Tests;

/// <summary>Shops, the clinic, the crane and other places to stop at.</summary>
public class ServicePointTests
{
    [Theory]
    [InlineData(nameof(HelperPoint), nameof(CharacterInventoryPanel))]
    [InlineData(nameof(WeaponPoint), nameof(WeaponInventoryPanel))]
    [InlineData(nameof(ClothesPoint), nameof(ClothShopPopup))]
    [InlineData(nameof(GaragePoint), nameof(CarShopPopup))]
    public void AShopOpensForAPlayerWhoStopsButNotForOneWhoPasses(string shop, string screen) =>
        Sandbox.Run(() =>
        {
            Enter(turfs: 3);
            // The theory passes type names as strings, so the point is matched by its exact
            // runtime type name; a subclass would not match.
            var point = Scene.FindAll<InteractablePoint>().First(each => each.GetType().Name == shop);
            GoTo(point, Vectors.Back * 2.5f);
            // Eight short visits, with 0.1 s of walking after each arrival, must not add up to one
            // stop.
            for (var pace = 0; pace < 8; pace++)
            {
                GoTo(point);
                Walk(Vectors.Left, 0.1f);
            }
            Assert.False(IsOpen());

            GoTo(point);
            Play.Until(IsOpen, 4);

            // Some shops open a popup and others a panel, so either may carry the expected name.
            // There may be no popup, but a current panel is taken for granted.
            bool IsOpen() =>
                Windows.activePopup?.GetType().Name == screen || Windows.currentPanel!.GetType().Name == screen;
        });

    /// <summary>
    /// A video watched from a shop's panel starts game time again under it, so the player can walk, or be driven, away
    /// from the shop with its panel up; he must get the street's screen back. So must one who leaves while the camera
    /// is still zooming in, before the panel opens.
    /// </summary>
    [Theory]
    [InlineData(nameof(HelperPoint), false)]
    [InlineData(nameof(WeaponPoint), false)]
    [InlineData(nameof(WeaponPoint), true)]
    public void APlayerWhoLeavesAShopGetsTheStreetScreenBack(string shop, bool whileZooming) =>
        Sandbox.Run(() =>
        {
            Enter(turfs: 3);
            var point = Scene.FindAll<InteractablePoint>().First(each => each.GetType().Name == shop);
            var hasInteracted = false;
            // Marks the moment the stop counts, which comes before the panel is up; the zooming
            // case leaves right then.
            point.m_interactable.onInteract += () => hasInteracted = true;
            GoTo(point);
            if (whileZooming)
                Play.Until(() => hasInteracted, 4);
            else
            {
                // True once another panel is current or the street panel's canvas is off, so
                // either way of hiding the street screen ends the wait.
                Play.Until(() => Windows.currentPanel is not GamePanel { CanvasEnabled: true }, 4);
                AdsManager.ShowRewardedVideo(null);
                // The case under test only arises once game time runs again beneath the open
                // panel, so the player must not be moved before the scale is back at 1.
                Play.Until(() => Time.Scale == 1, 60);
            }

            Player.DisplacementPlugin!.Teleport(point.Transform.Position + Vectors.Back * 8);
            Play.Seconds(3);
            Assert.True(Windows.currentPanel is GamePanel { CanvasEnabled: true });
        });

    /// <summary>
    /// Health falls to 0.5 of the maximum and stands at 0.8 after three uses, so one use gives back
    /// about 0.1. The player is then killed and revived, and the count must stay at 3 for two more
    /// seconds: a clinic that still held on to him from before his death would push it to 4.
    /// </summary>
    [Fact]
    public void TheClinicHealsAgainAndAgainButNotFromAfarAfterADeathInIt() =>
        Sandbox.Run(() =>
        {
            Enter();
            var uses = 0;
            InteractablePoint.onInterract += () => uses++;
            GoTo(Find<HealPlayerPoint>(1));
            Hurt(Player, 0.5f);
            Play.Until(() => uses == 3, 2);
            Assert.Equal(0.8f, Player.HealthPercent, 0.01f);

            DieAndRevive();
            Play.Seconds(2);
            Assert.Equal(3, uses);
        });

    /// <summary>
    /// The bay must stop by itself while the car still stands in it. A quarter of full health is
    /// missing and exactly three uses fill it, so with equal steps one use restores at least 1/12
    /// and less than 1/8 of the maximum. A bay that went on working on a whole car would count more
    /// than three within the 3 s.
    /// </summary>
    [Fact]
    public void TheRepairBayWorksUntilTheCarIsWhole() =>
        Sandbox.Run(() =>
        {
            Enter(turfs: 3);
            var uses = 0;
            InteractablePoint.onInterract += () => uses++;
            var car = Drive(Find<RepairVehiclePoint>(3).Transform.Position, isOwn: true);
            Hurt(car, 0.25f);
            Play.Seconds(3);
            Assert.True(car.IsCompleteHealed);
            Assert.Equal(3, uses);
        });

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheCranePaysForAndSwallowsAnyCarButThePlayersOwn(bool isOwn) =>
        Sandbox.Run(() =>
        {
            Enter(turfs: 3);
            var car = Drive(Find<SellVehiclePoint>(3).Transform.Position, isOwn);
            // The red cross is the refusal sign: it shows for the player's own car and stays off
            // for one the crane will take.
            Assert.Equal(isOwn, Find<SellVehicleChatBubbleInteractor>(3).m_redCross.ActiveSelf);
            Play.Seconds(8);

            // Medals are compared as a whole balance, not as a gain, so the test relies on the
            // save starting with none.
            Assert.Equal(isOwn ? 0 : Garage.Sedan.GetResellPrice(), Save.currencies[CurrencyType.Medal]);
            // Own car: the player still rides and the car lives, (true, false). Any other: he is
            // out of it and it counts as dead, (false, true).
            Assert.Equal((isOwn, !isOwn), (Player.isRidingVehicle, car.IsDead));
            if (!isOwn)
                AssertNear(Find<SellVehiclePoint>(3).m_container.Transform.Position, car.Transform.Position);
        });

    /// <summary>
    /// With 4 phones in the save, one stop must bring in 4 times m_quantityB, one payment for each
    /// phone. A fifth phone that arrives while the player is still standing there must stay in his
    /// pocket, because a visit that has finished trading does not begin again until he leaves and
    /// returns.
    /// </summary>
    [Fact]
    public void ATraderTakesEveryLotOncePerVisit() =>
        Sandbox.Run(() =>
        {
            Enter(turfs: 2, editSave: save => save.currencies[CurrencyType.Phone] = 4);
            var trader = Find<TraderNPC>(2);
            Play.Seconds(1);
            // Cash is read after a second of play and before the player walks up, so whatever the
            // start of the game pays is already in the baseline.
            var expected = Cash + 4 * trader.m_quantityB;
            GoTo(trader, Vectors.Back * 1.5f);
            Play.Until(() => Cash == expected, 6);

            Save.AddCurrency(CurrencyType.Phone, 1);
            Play.Seconds(2);
            Assert.Equal(1ul, Save.currencies[CurrencyType.Phone]);
        });

    [Fact]
    public void AWeaponInTheStreetIsTakenOnceForGood() =>
        Sandbox.Run(
            () =>
            {
                Enter();
                GoTo(Find<CollectWeaponPoint>(1));
                Assert.Equal("bat", Save.player.weaponEquiped);
                Boot.Quit();
            },
            () =>
            {
                Enter();
                // Find also looks at switched-off objects, so null means the weapon is gone from
                // the turf and not merely hidden. The one in turf 2, still there, shows that the
                // lookup itself works.
                Assert.Null(Find<CollectWeaponPoint>(1));
                Assert.NotNull(Find<CollectWeaponPoint>(2));
            }
        );

    [Fact]
    public void TheWeaponShopAdvertisesTheNewestWeaponWhileItsUpgradeIsAffordable() =>
        Sandbox.Run(() =>
        {
            // The order of the list matters: the pistol comes last and so is the newest, and its
            // sprite is the one expected below, not the bat's.
            Enter(turfs: 2, editSave: save => save.player.unlockedWeaponList.AddRange(["bat", "pistol"]));
            var offer = Find<WeaponShopChatBubbleInteractor>(2);
            GoTo(offer, Vectors.Back * 6);
            Assert.False(offer.m_bubble.m_visual.ActiveSelf);

            Save.AddCurrency(CurrencyType.SoftCurrency, 100_000);
            // No frame is played after the money arrives, so the bubble has to react within
            // AddCurrency itself. When the money goes again it is given up to a second to hide.
            Assert.True(offer.m_bubble.m_visual.ActiveSelf);
            Assert.Same(Arsenal.Pistol.m_sprite, offer.m_weaponSprite.Sprite);
            Save.RemoveCurrency(CurrencyType.SoftCurrency, Cash);
            Play.Until(() => !offer.m_bubble.m_visual.ActiveSelf, 1);
        });

    [Fact]
    public void AMoneyStackEarnsOnlyInACapturedTurfKeepsItOverARestartAndPaysWholeCoins() =>
        Sandbox.Run(
            () =>
            {
                Enter(turfs: 1);
                GameConfig.current.game.moneyStackEarningPerSecond = 3;
                Play.Seconds(4);
                // Four seconds at 3 a second make 12; the room up to 16 covers earnings from the
                // frames around them.
                Assert.InRange(Save.game.moneyStacks["World1_Zone1_MoneyStack1"], 12, 16);
                // A turf not yet taken must have no entry at all, not an entry of 0.
                Assert.DoesNotContain("World1_Zone2_MoneyStack1", Save.game.moneyStacks.Keys);
                Boot.Quit();
            },
            () =>
            {
                Enter();
                // The cast drops the fraction: a stack of 13.7 is banked as 13, and the player may
                // then get 13, or 14 if the stack grows past the next whole coin before he reaches
                // it.
                var banked = (ulong)Save.game.moneyStacks["World1_Zone1_MoneyStack1"];
                GoTo(Find<Hub>(1).GetInChildren<MoneyStack>()!);
                Play.Seconds(1);
                // The floor of 12 holds even when banked is lower, so a stack lost over the
                // restart fails here instead of matching its own empty value.
                Assert.InRange(Cash, Math.Max(banked, 12), banked + 1);
                // What stays behind is the unpaid fraction plus whatever the stack has earned
                // since.
                Assert.InRange(Save.game.moneyStacks["World1_Zone1_MoneyStack1"], 0, 2.5f);
            }
        );

    [Fact]
    public void TheRatingIsAskedForAtTheFourthGate() =>
        Sandbox.Run(() =>
        {
            // The popup is due only while the save says it has not been shown, so the flag is
            // cleared before the city loads.
            Enter(turfs: 3, editSave: save => save.meta.ratingPopupWasShown = false);
            GoTo(Find<RatingPopupTrigger>(4));
            AwaitPopup<RatingPopup>();
        });
}
