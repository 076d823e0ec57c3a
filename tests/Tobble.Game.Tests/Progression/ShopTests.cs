/*
 * Drives the car, outfit and upgrade popups the way a player would and checks the money, equipment
 * and labels that result. Each test runs inside Sandbox.Run: Enter boots a city as a player of
 * level 4, editSave sets the money or levels the case needs, and a popup is opened whose controls
 * are then clicked. Expected prices are read from the upgrade assets, so retuning a price does not
 * break a test. Play.Seconds comes before checks on effects that take game time to show.
 */
using static Tobble.Game.Tests.Shopper;
using static Tobble.Game.Tests.Stagehand;

namespace Tobble.Game.Tests;

/// <summary>The shops for cars, outfits and upgrades.</summary>
public class ShopTests
{
    [Fact]
    public void ACarIsPaidForOnceRiddenAtOnceAndNotSoldAboveTheLevel() =>
        Sandbox.Run(() =>
        {
            Enter(turfs: 2, editSave: save => save.currencies[CurrencyType.SoftCurrency] = 50_000);
            var items = Windows
                .OpenPopup<CarShopPopup>()!
                .GetAllInChildren<CarUIItem>()
                .ToDictionary(item => item.Data);
            var (hatchback, van) = (items[Garage.Hatchback], items[Garage.Van]);

            // Three purchase attempts on one car: two taps at the same spot, then the handler
            // called past the button. Cash must drop by a single price.
            DoubleClick(hatchback.m_unlockButton);
            hatchback.OnClickUnlock();
            // The van is above the player's level and its unlock button is inactive, so the
            // handler is called directly to show that it refuses by itself.
            van.OnClickUnlock();
            Play.Seconds(1);

            Assert.Equal(50_000 - Garage.Hatchback.vehicleUpgradeAsset.GetPrice(0), Cash);
            Assert.Same(Garage.Hatchback, Player.CurrentVehicleUsed!.Archetype);
            Assert.Equal((Garage.Hatchback.Name, "???"), (hatchback.m_nameText.Text, van.m_nameText.Text));
            Assert.True(Play.CanClick(hatchback.EquipButton) && !van.m_unlockButton.SceneObject.ActiveSelf);
        });

    [Fact]
    public void OutfitsUpToTheLevelCanBeWornAndEachIsOnSaleOnce() =>
        Sandbox.Run(() =>
        {
            // Enter writes level 4 before it invokes editSave, so this 1 wins.
            Enter(editSave: save => save.game.m_lastExpRoadLevel = 1);
            var items = Windows.OpenPopup<ClothShopPopup>()!.GetAllInChildren<ClothUIItem>();
            Assert.Equal(ExperienceRoad.Outfits.Length, items.Count);

            Play.Click(items[1].EquipButton);

            Assert.Equal(1, Save.player.skin);
            // The second outfit is worn now and the later ones are out of reach, which leaves the
            // first as the one that still offers to be worn.
            Assert.Equal([items[0]], items.Where(item => item.EquipButton.SceneObject.ActiveSelf));
        });

    [Fact]
    public void AnUpgradeLineSellsForMoneyAndThenForAVideo() =>
        Sandbox.Run(() =>
        {
            Enter(editSave: save =>
            {
                // The cash equals the price at level 3 exactly, so one purchase leaves 0 and the
                // next step has to be paid with a video. The gauge goes from 4 filled dots to 5 at
                // the purchase, empties within a second, and shows 1 once the video has brought
                // level 5.
                save.upgradeLevels[Upgrades.Health.saveKey] = 3;
                save.currencies[CurrencyType.SoftCurrency] = Upgrades.Health.GetPrice(3);
            });
            var popup = Windows.OpenPopup<UpgradePopup>()!;
            var (buttons, dots) = (
                popup.GetInChildren<UpgradeBtnGroup>()!,
                popup.GetInChildren<UpgradeDotGaugeDisplay>()!
            );
            Assert.Equal((4, 1), (Filled(), popup.GetPossiblePurchaseCount()));

            Play.Click(buttons.m_upgradeBtn);
            Assert.Equal((5, 0UL), (Filled(), Cash));
            Play.Seconds(1);
            Assert.Equal(0, Filled());

            Play.Click(buttons.m_upgradeRVBtn);
            Play.Seconds(PlaceholderAd.Duration + 1);
            Assert.Equal((5, 1), (Upgrades.Health.GetCurrentLevel(), Filled()));

            // A dot counts as filled by its colour preset, since the gauge is judged by what it
            // displays and not by the saved level.
            int Filled() => dots.m_dotList.Count(dot => dot.m_colorChanger!.m_colorPreset == dots.m_filledColorPreset);
        });

    [Fact]
    public void ACarLineIsBoughtAndThenRidden() =>
        Sandbox.Run(() =>
        {
            Enter(turfs: 2, editSave: save => save.currencies[CurrencyType.SoftCurrency] = 1000);
            var line = Windows.OpenPopup<UpgradeVehiculePopup>()!.GetInChildren<UpgradeVehiculeLineDisplay>()!;

            Play.Click(line.m_purchaseBtn);
            Play.Click(line.m_equipBtn);
            Play.Seconds(1);

            // The price comes from the line's own asset, so the test holds whichever car the popup
            // lists first.
            Assert.Equal(1000 - line.Asset!.GetPrice(0), Cash);
            Assert.Same(line.Asset, Player.CurrentVehicleUsed!.VehicleArchetype.vehicleUpgradeAsset);
        });

    [Fact]
    public void TheCarsListAndTheGarageNameTheSameLevelForACarNotYetOnSale() =>
        Sandbox.Run(() =>
        {
            Enter();
            var line = Windows
                .OpenPopup<UpgradeVehiculePopup>()!
                .GetAllInChildren<UpgradeVehiculeLineDisplay>()
                .Single(line => line.Asset == Garage.Van.vehicleUpgradeAsset);
            // GetPopup fetches the garage without opening it, so both labels are compared while
            // the upgrade popup is the one on show.
            var item = Windows
                .GetPopup<CarShopPopup>()
                .GetAllInChildren<CarUIItem>()
                .Single(item => item.Data == Garage.Van);

            Assert.Equal($"Unlockable at Level {item.m_levelText.Text}", line.m_lockedText.Text);
            // Levels are stored from 0 and shown from 1: a stored 5 reads as 6.
            Assert.Equal($"{Garage.Van.vehicleUpgradeAsset.levelNeededToPurchase + 1}", item.m_levelText.Text);
        });

    [Fact]
    public void AGangMembersLineFlashesItsLevelAtAPurchase() =>
        Sandbox.Run(() =>
        {
            Enter(editSave: save => save.currencies[CurrencyType.Medal] = Upgrades.Helpers[0].GetPrice(0));
            var line = Windows.OpenPopup<UpgradePopup>()!.GetInChildren<GangUpgradeDisplay>()!;
            Play.Click(line.UpgradeButton);
            Assert.Equal("<size=80%>LV</size>2", line.m_currentLevelText.Text);
            // The colour must be read before time is played, because the flash is over 1.1 seconds
            // later.
            Assert.NotEqual(Color.White, line.m_currentLevelText.Color);
            Play.Seconds(1.1f);
            Assert.Equal(Color.White, line.m_currentLevelText.Color);
        });
}
