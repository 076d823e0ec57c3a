/*
 * Drives the character and weapon inventories through real clicks and compares the save, the
 * panels and the stage afterwards. Each test enters a world with a prepared save, opens a panel,
 * unfolds a card and presses its buttons; Own supplies cash and weapons. Some tests enter at a
 * mission that guides the player, where the close button is blocked until the guided steps are
 * done. Waits matter here, because celebrations, rewards and camera moves take game time.
 */
using static Tobble.Game.Tests.Shopper;
using static Tobble.Game.Tests.Stagehand;

namespace Tobble.Game.Tests;

/// <summary>Buying, upgrading and equipping, with and without guidance.</summary>
public class InventoryTests
{
    private static ulong ExperiencePerUpgrade => GameConfig.current.game.givedExperienceOnUpgrade;

    [Fact]
    public void HealthIsBoughtForItsPriceAndNoFurtherThanTheMoneyGoes() =>
        Sandbox.Run(() =>
        {
            // One coin more than the first price: the purchase leaves exactly 1, too little for
            // another level.
            Enter(editSave: save => save.currencies[CurrencyType.SoftCurrency] = Upgrades.Health.GetPrice(0) + 1);
            var panel = Open<CharacterInventoryPanel>();
            Assert.Equal((0, false), (Time.Scale, panel.m_inventoryViewSwitch.Button.SceneObject.ActiveSelf));

            var card = panel.Card(Upgrades.Health);
            card.Unfold();
            // The second click must buy nothing, so the level is 1, the cash 1 and the button
            // veiled.
            DoubleClick(card.UpgradeBtn);
            Assert.Equal(
                (1, 1UL, true),
                (Upgrades.Health.GetCurrentLevel(), Cash, card.UpgradeBtn.BlackVeilAddon!.IsBlackVeiled)
            );

            Play.Click(panel.m_closeBtn);
            // Closing restores the time scale, the viewport and the main camera. The experience is
            // checked only after this wait.
            Play.Seconds(2);
            Assert.Equal(
                (1, Rect.Unit, "Main"),
                (Time.Scale, Camera.Main!.Viewport, CameraManager.instance.activeCamera!.id)
            );
            Assert.Equal(ExperiencePerUpgrade, Held(CurrencyType.Experience));
        });

    [Fact]
    public void AMemberIsPickedOnTheStageAndHisSeatSurvivesClosingInMidCelebration() =>
        Sandbox.Run(() =>
        {
            Enter(editSave: save =>
            {
                // Slots 0 and 1 are opened here, and only slot 1 gets a pistol. Slot 2 is left as
                // the save has it.
                save.currencies[CurrencyType.Medal] = 100;
                save.helper.slots[0].isUnlocked = true;
                save.helper.slots[1] = new() { isUnlocked = true, weaponEquiped = Arsenal.Pistol.saveKey };
            });
            var panel = Open<CharacterInventoryPanel>();
            Play.Click(panel.m_inventoryViewSwitch.Button);
            Play.Frames(3);
            // Taps the members where they appear on screen. The second tap hits slot 2, which this
            // save did not unlock, so the selection must stay at 1.
            foreach (var slot in new[] { 1, 2 })
                Play.Tap(
                    Camera
                        .Main!.WorldToScreen(HelperInventory.AllHelperInventory[slot].Transform.Position + Vectors.Up)
                        .XY()
                );

            var (seat, card) = (
                HelperInventory.AllHelperInventory[1],
                (InventoryHelperBtn)panel.Card(Upgrades.Helpers[1])
            );
            Assert.Equal((1, true), (HelperInventory.CurrentSelection, card.IsUnfolded));
            // The config holds a fraction per level, so 0.05 would read as "5%".
            Assert.Equal(
                $"{GameConfig.current.game.helperCurrenciesPercentagePerLevel[0] * 100:0}%",
                card.m_offlineEarningText.Text
            );

            // The panel is closed right after the purchase, without waiting for the celebration.
            // The seat must still show the new level and keep its weapon.
            Play.Click(card.UpgradeBtn);
            Play.Click(panel.m_closeBtn);
            Play.Seconds(0.2f);
            Assert.Equal("2", seat.m_levelText.Text);
            // Compares only the start of the name, so a suffix on the skin in the scene does no
            // harm.
            Assert.StartsWith(
                Arsenal.Pistol.weaponSkin!.Name,
                seat.GetInChildren<WeaponSkin>(includeInactive: true)!.Name
            );
        });

    [Fact]
    public void AWeaponUpgradeIsPaidOnceCelebratedAndThenRewarded() =>
        Sandbox.Run(() =>
        {
            Enter(editSave: save => Own(save, 5000, Arsenal.Uzi, Arsenal.Bat));
            var panel = Open<WeaponInventoryPanel>();
            // Owned weapons come first, here Uzi and Bat, followed by Fist. The Pistol is not
            // owned, so its card cannot be pressed.
            Assert.Equal(
                [0, 1, 2],
                new[] { Arsenal.Uzi, Arsenal.Bat, Arsenal.Fist }.Select(weapon => panel.Card(weapon).Index)
            );
            Assert.False(panel.Card(Arsenal.Pistol).Btn.isInteractable);

            panel.Card(Arsenal.Bat).Unfold();
            DoubleClick(panel.Card(Arsenal.Bat).UpgradeBtn);
            var popup = Windows.GetPopup<DisplayWeaponUpgradePopup>();
            Play.Seconds(4);
            // The price is taken once, despite the double click, while the experience is still 0
            // because the popup is open. The popup shows "2" for level 1, since levels count from
            // 0.
            Assert.Equal(
                (5000 - Arsenal.Bat.GetPrice(0), "2", 0UL),
                (Cash, popup.m_lvlText.Text, Held(CurrencyType.Experience))
            );

            // A double click on the close button must not pay the experience twice.
            DoubleClick(popup.CloseButton!);
            Play.Seconds(2);
            Assert.Equal((1, ExperiencePerUpgrade), (Arsenal.Bat.GetCurrentLevel(), Held(CurrencyType.Experience)));
        });

    [Fact]
    public void EquippingSwapsWithTheHolderButNeverWithAMemberStillInHisCage() =>
        Sandbox.Run(() =>
        {
            Enter(editSave: save =>
            {
                Own(save, 0, Arsenal.Bat, Arsenal.Pistol);
                save.player.weaponEquiped = "bat";
                save.helper.slots[0] = new() { isUnlocked = true, weaponEquiped = "pistol" };
            });
            var panel = Open<WeaponInventoryPanel>();

            // The result lists the player's weapon, then those of the four slots. Slot 0 held the
            // pistol, so it receives the player's bat in exchange.
            Assert.Equal("pistol | bat fist fist fist", Equip(Arsenal.Pistol));
            // The switch changes whose weapon is equipped. Now slot 0 takes the pistol back and
            // the player gets the bat.
            Play.Click(panel.m_inventoryViewSwitch.Button);
            Assert.Equal("bat | pistol fist fist fist", Equip(Arsenal.Pistol));
            Play.Click(panel.m_inventoryViewSwitch.Button);
            // The last three slots carry fists too but are locked, so none of them receives the
            // bat in a swap.
            Assert.Equal("fist | pistol fist fist fist", Equip(Arsenal.Fist));

            // Equips for whoever the panel currently shows, then reads the outcome from the save
            // and not from the cards.
            string Equip(WeaponData weapon)
            {
                panel.Card(weapon).Unfold();
                Play.Click(panel.Card(weapon).EquipBtn!);
                return $"{Save.player.weaponEquiped} | {string.Join(' ', Save.helper.slots.Select(slot => slot.weaponEquiped))}";
            }
        });

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void APurchaseIsLedStepByStepOnlyWhenItCanBePaid(bool canPay) =>
        Sandbox.Run(() =>
        {
            // Missions without an upgrade context yield null here and are passed over.
            var mission = IndexOf(
                Quests.World1,
                mission => mission.GetCurrentContext<UpgradeContext>()?.upgrade == Upgrades.Health
            );
            Enter(turfs: 1, mission: mission, editSave: save => Own(save, canPay ? 5000UL : 0));
            var panel = Open<CharacterInventoryPanel>();
            // With money the guidance blocks the close button until the purchase is made. Without
            // money there is no guidance, and the panel can be left at once.
            Assert.Equal(!canPay, Play.CanClick(panel.m_closeBtn));

            if (canPay)
            {
                Play.Click(panel.Card(Upgrades.Health).Btn);
                Play.Click(panel.Card(Upgrades.Health).UpgradeBtn);
            }

            // Both cases end here, and scrolling must work again in both.
            Play.Click(panel.m_closeBtn);
            Assert.Equal(
                (canPay ? 1 : 0, true),
                (Upgrades.Health.GetCurrentLevel(), panel.m_contentScrollRect.Enabled)
            );
        });

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ArmingTheGangIsLedOnlyWhenThereIsAGang(bool hasGang) =>
        Sandbox.Run(() =>
        {
            var mission = IndexOf(Quests.World1, mission => mission.contextType == ContextType.HelperWeapon);
            // Whether slot 0 is unlocked is the only difference between the two cases.
            Enter(
                turfs: 1,
                mission: mission,
                editSave: save =>
                {
                    Own(save, 0, Arsenal.Bat);
                    save.helper.slots[0].isUnlocked = hasGang;
                }
            );
            var panel = Open<WeaponInventoryPanel>();
            Assert.Equal(!hasGang, Play.CanClick(panel.m_closeBtn));

            // The guided order is gang view, card, equip. The three buttons are looked up before
            // the first click, so the cards must survive the change of view.
            if (hasGang)
                foreach (
                    var button in new[]
                    {
                        panel.m_inventoryViewSwitch.Button,
                        panel.Card(Arsenal.Bat).Btn,
                        panel.Card(Arsenal.Bat).EquipBtn!,
                    }
                )
                    Play.Click(button);

            Play.Click(panel.m_closeBtn);
            // Without a gang nothing was clicked, so slot 0 still has its fist.
            Assert.Equal(hasGang ? "bat" : "fist", Save.helper.slots[0].weaponEquiped);
        });

    /// <summary>
    /// The first part ends by quitting, and the second boots without editing the save, so it sees
    /// just what the first one stored.
    /// </summary>
    [Fact]
    public void AHeldButtonBuysOnceAndAQuitInTheCelebrationKeepsWhatWasPaidFor() =>
        Sandbox.Run(
            () =>
            {
                Enter(editSave: save => Own(save, 5000, Arsenal.Bat));
                var card = Open<WeaponInventoryPanel>().Card(Arsenal.Bat);
                card.Unfold();
                // Holds the button down for three seconds, which must count as a single purchase.
                Play.Press(card.UpgradeBtn.RectTransform.WorldCenter.XY());
                Play.Seconds(3);
                Play.Release();
                Play.Seconds(1);
                Assert.IsType<DisplayWeaponUpgradePopup>(Windows.activePopup);
                // Quits while the popup is still open, so level and payment must have been saved
                // before it closes.
                Boot.Quit();
            },
            () =>
            {
                Boot.IntoWorld();
                Assert.Equal((1, 5000 - Arsenal.Bat.GetPrice(0)), (Arsenal.Bat.GetCurrentLevel(), Cash));
            }
        );

    [Fact]
    public void TheSavingsGaugeAndTheMissingBubbleShowHowFarOffAPriceIs() =>
        Sandbox.Run(() =>
        {
            Enter();
            var (place, price) = (Ui.Root("Widgets"), Arsenal.Pistol.GetCurrentPrice());
            var (savings, bubble) = (
                InventoryCards.SavingsButton(place.Node("Savings")),
                InventoryCards.MissingBubble(place)
            );
            Windows.currentPanel!.SceneObject.AddChild(place.SceneObject);
            savings.Init(Arsenal.Pistol);
            // Half the price fills half the gauge. Three times the price must stop at 1 and not
            // overshoot, and only then is the upgrade possible.
            foreach (var (held, fill) in new[] { (price / 2, 0.5f), (price * 3, 1) })
            {
                // The balance is written straight into the save, so the button has to be told to
                // update.
                Save.currencies[savings.UpgradeCurrency] = held;
                savings.UpdateStatus();
                Assert.Equal(fill, savings.m_gaugeInnerRectTfmArray[0].AnchorMax.X, 0.05f);
                Assert.Equal(fill == 1, savings.IsUpgradable);
            }

            bubble.ShowWindow(CurrencyType.SoftCurrency, 75, place);
            // At 0.9 of the duration the bubble is still fully visible. The next wait brings the
            // total to 2.1 durations, when it must have risen to its highest offset and faded out.
            Play.Seconds(bubble.m_duration * 0.9f);
            Assert.Equal(
                ("75", 1),
                (bubble.m_currencyCounter.counterDisplay!.CounterText, bubble.m_windowCanvasGroup.Alpha)
            );
            Play.Seconds(bubble.m_duration * 1.2f);
            Assert.Equal(
                (bubble.m_yMaxOffset, 0),
                (bubble.m_windowRectTfm.AnchoredPosition.Y, bubble.m_windowCanvasGroup.Alpha)
            );
        });

    [Fact]
    public void TheListGlidesToTheRowOfACardAndCanBeEmptied() =>
        Sandbox.Run(() =>
        {
            Enter();
            var panel = Open<WeaponInventoryPanel>();
            var list = panel.m_inventoryBtnList[0];
            panel.SmoothScrollToAsset(list.BtnList.Single(card => card.Index == 7).UpgradeAsset);
            Play.Seconds(0.6f);
            // The expected offset depends on the layout of the list, so it changes with the size
            // or spacing of the rows above card 7.
            Assert.Equal(972, panel.m_contentScrollRect.Content.AnchoredPosition.Y, 1f);

            // The filler buttons in m_fakeBtnList must go as well, or the list would keep
            // children.
            list.DestroyAllBtns();
            Assert.Equal((0, 0), (list.Transform.ChildCount, list.BtnList.Count + list.m_fakeBtnList.Count));
        });

    /// <summary>
    /// Meant for a save that is still being edited, before the world starts. The cash replaces the
    /// old balance, whereas the weapons are added to those already unlocked.
    /// </summary>
    private static void Own(GameDatas save, ulong cash, params WeaponData[] weapons)
    {
        save.currencies[CurrencyType.SoftCurrency] = cash;
        save.player.unlockedWeaponList.AddRange(weapons.Select(weapon => weapon.saveKey));
    }
}
