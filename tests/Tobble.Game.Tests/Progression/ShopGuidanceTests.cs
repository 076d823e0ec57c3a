/*
 * Follows the tutorials that veil the screen and point a hand at one button, through the
 * inventory, the garage and the main quest's errands. EnterAt boots a rich player whose quest
 * starts with the missions a test names, and FollowTheHand then clicks whatever the veil leaves
 * clickable until it lifts. The tests check that there is a single way on at each step, that the
 * mission is counted, and that the panel's scrolling works again afterwards. Others measure the
 * hand on screen in several window shapes.
 */
using static Tobble.Game.Tests.Shopper;
using static Tobble.Game.Tests.Stagehand;

namespace Tobble.Game.Tests;

/// <summary>Tutorials that lead through shops always leave a way on.</summary>
public class ShopGuidanceTests
{
    /// <summary>
    /// Reads the modal's own active flag, so it tells whether the veil was switched on, whatever
    /// the state of its parents.
    /// </summary>
    private static bool IsVeiled => TaskManager.instance.m_taskTutorialUI.m_modal.SceneObject.ActiveSelf;

    [Theory]
    [InlineData("member", 3)]
    [InlineData("weapon", 2)]
    [InlineData("equip", 2)]
    public void AnInventoryTutorialLeavesOneWayOnWhateverElseIsTapped(string subject, int clicks) =>
        Sandbox.Run(() =>
        {
            // The quest starts with one mission, chosen by the subject, so the tutorial that
            // appears is the one under test.
            EnterAt(() =>
                [
                    subject switch
                    {
                        "member" => Content.Missions.Raise(Upgrades.Helpers[1], 1),
                        "weapon" => Content.Missions.Raise(Arsenal.Sniper, 1),
                        _ => Content.Missions.Equip(Arsenal.Sniper),
                    },
                ]
            );
            InventoryPanel panel = subject == "member" ? Open<CharacterInventoryPanel>() : Open<WeaponInventoryPanel>();

            // The expected count fails both when a step is missing and when a tap elsewhere sends
            // the player through a step again.
            Assert.Equal(clicks, FollowTheHand());
            // Scrolling must be given back once the veil is gone, or the panel would stay stuck
            // for ordinary use.
            Assert.True(panel.m_contentScrollRect.Enabled);
            Play.Until(() => Save.taskSavesDictionary[Quests.World1.Name] == 1, 6);
        });

    [Fact]
    public void ThePriceStepLiftsItsCardIntoViewPointsClearOfTheHintAndLeavesOnlyThePriceToTap() =>
        Sandbox.Run(() =>
        {
            // Missions with another kind of context give null here and are passed over.
            var mission = IndexOf(
                Quests.World1,
                mission => mission.GetCurrentContext<UpgradeContext>()?.upgrade == Upgrades.Health
            );
            Enter(turfs: 1, mission: mission, editSave: save => save.currencies[CurrencyType.SoftCurrency] = 5000);
            var panel = Open<CharacterInventoryPanel>();
            var card = panel.Card(Upgrades.Health);
            // Single throws unless exactly one label starts with these words, so a changed hint
            // text fails here and not in the overlap check.
            var hint = panel.GetAllInChildren<Label>().Single(label => label.Text.StartsWith("Tap a card"));
            // This click picks the card and brings up the step that points at its price.
            Play.Click(card.Btn);
            Play.Seconds(0.6f);
            foreach (var (width, height) in new[] { (540, 960), (1280, 720), (2560, 1080) })
            {
                Screen.Resize(width, height);
                Play.Seconds(0.3f);
                // Fetched again for each window shape, and each image of the hand is tested on its
                // own against the hint's letters.
                var hand = TaskManager.instance.m_taskTutorialUI.m_handHotspot.GetAllInChildren<Image>();
                foreach (var image in hand)
                    Assert.False(
                        ScreenRect(image.RectTransform).Overlaps(Letters(hint)),
                        $"{width} x {height}: the hand {ScreenRect(image.RectTransform)} lies on the hint {Letters(hint)}"
                    );
            }

            // During the step the card has its own canvas sorted at 101, which lifts it out of the
            // panel's normal order; the last line checks that it is gone after the purchase.
            Assert.Equal((true, 101), (card.Get<Canvas>()!.OverrideSorting, card.Get<Canvas>()!.SortingOrder));
            // Searches every button in the scene: exactly one may be clickable, and it must be
            // this card's price.
            Assert.Same(card.UpgradeBtn, Assert.Single(Scene.FindAll<TobbleButton>(), Play.CanClick));
            Play.Click(card.UpgradeBtn);
            Play.Frames(2);
            Assert.Null(card.Get<Canvas>());
        });

    [Fact]
    public void InEveryShapeOfWindowThePriceStepsHandShowsWholeAndCoversNoneOfTheCardsText() =>
        Sandbox.Run(() =>
        {
            var mission = IndexOf(
                Quests.World1,
                mission => mission.GetCurrentContext<UpgradeContext>()?.upgrade == Upgrades.Health
            );
            Enter(turfs: 1, mission: mission, editSave: save => save.currencies[CurrencyType.SoftCurrency] = 5000);
            var card = Open<CharacterInventoryPanel>().Card(Upgrades.Health);
            Play.Click(card.Btn);
            Play.Seconds(0.6f);
            foreach (var (width, height) in new[] { (540, 960), (1280, 720), (1920, 1080), (2560, 1080) })
            {
                Screen.Resize(width, height);
                // At the pulse's largest, as well as between.
                foreach (var wait in new[] { 0.3f, 0.25f })
                {
                    // The two waits add up, so the hand is looked at 0.3 and 0.55 seconds after
                    // each resize.
                    Play.Seconds(wait);
                    // Both checks report on the whole screen, so only entries within the hand are
                    // kept: first its own pieces that are cut off, then texts that it covers.
                    var cut = CutPieceCheck.Run().Where(piece => piece.Place.Contains("/Hand/")).ToList();
                    Assert.True(cut.Count == 0, $"{width} x {height}: {string.Join("; ", cut)}");
                    var covered = LayerCheck.Run().Where(text => text.CoverPlace.Contains("/Hand/")).ToList();
                    Assert.True(covered.Count == 0, $"{width} x {height}: {string.Join("; ", covered)}");
                }
            }
        });

    [Fact]
    public void ARunOfPurchasesIsLedWithoutClosingThePanelAndNoneTwice() =>
        Sandbox.Run(() =>
        {
            // A function rather than a stored array, so the upgrades are looked up afresh both
            // when the missions are made and when their levels are read.
            UpgradeAsset[] Run() => [Upgrades.Helpers[1], Upgrades.Health, Upgrades.Helpers[0]];
            EnterAt(() => [.. Run().Select(upgrade => Content.Missions.Raise(upgrade, 1))]);
            Open<CharacterInventoryPanel>();

            // FollowTheHand stops as soon as the veil is down, so all three purchases are made
            // only if the next mission keeps the veil up, or has it up again two frames after the
            // click.
            FollowTheHand(secondsPerClick: 1.5f);
            // Exactly 1 for each upgrade: a purchase left out would give 0 and a repeated one 2.
            Assert.Equal([1, 1, 1], Run().Select(upgrade => upgrade.GetCurrentLevel()));
        });

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheGaragePointsOutTheCarToFetchAndLetsGoOfAPlayerWhoDiesThere(bool dies) =>
        Sandbox.Run(() =>
        {
            EnterAt(() => [Content.Missions.Drive(Garage.Sedan)]);
            // Inactive objects are included because the garage point may be switched off at this
            // moment.
            GoTo(Scene.Find<GaragePoint>(includeInactive: true)!.Transform.Position);
            Play.Until(() => IsVeiled, 5);

            // A player who dies has no purchase to finish, so the tutorial must release the shop
            // by itself; the scroll check after both branches covers this.
            if (dies)
            {
                Player.Kill();
                Play.Click(((RVBtnGroup)Windows.GetPopup<WastedPopup>().m_btnGroup).m_RVBtn);
            }
            else
            {
                Assert.Equal(1, FollowTheHand());
                Assert.Same(Garage.Sedan, Player.CurrentVehicleUsed!.Archetype);
            }
            Assert.True(Windows.GetPopup<CarShopPopup>().m_scroll.Enabled);
        });

    [Theory]
    [InlineData(VerbType.Close, ContextType.Popup)]
    [InlineData(VerbType.Spend, ContextType.Currency)]
    [InlineData(VerbType.Get, ContextType.Currency)]
    public void TheMainQuestLeadsToTheClothesTheTraderAndTheTakings(VerbType verb, ContextType kind) =>
        Sandbox.Run(() =>
        {
            // The verb and the context kind together pick out the mission, as either alone may be
            // shared by others.
            var mission = IndexOf(Quests.World1, mission => mission.verb == verb && mission.contextType == kind);
            Enter(
                turfs: 3,
                mission: mission,
                editSave: save =>
                {
                    // Phones to spend and takings waiting in all three turfs mean that the Spend
                    // and Get missions can be completed on arrival.
                    save.currencies[CurrencyType.Phone] = 2;
                    for (var turf = 1; turf <= 3; turf++)
                        save.game.moneyStacks[$"World1_Zone{turf}_MoneyStack1"] = 100;
                }
            );
            ClearTheStreets();
            // The guide line is waited for first, so that the quest has a target when its position
            // is read.
            Play.Until(() => GuideLine.IsDisplayed);
            GoTo(MainQuest.CurrentTarget!.Transform.Position);
            // Only the Close mission needs an action on arrival; the other two must complete by
            // the player standing at the target.
            if (kind == ContextType.Popup)
                Play.Click(Windows.GetPopup<ClothShopPopup>().CloseButton!);
            Play.Until(() => Save.taskSavesDictionary[Quests.World1.Name] == mission + 1, 15);
        });

    /// <summary>Boots a well-off player whose quest begins with these missions.</summary>
    private static void EnterAt(Func<MissionInfo[]> missions)
    {
        // The quest starts at mission 0, the first one overwritten below. The missions come as a
        // function because they are built only when Enter calls back to edit the save.
        Enter(
            turfs: 3,
            mission: 0,
            editSave: save =>
            {
                // Overwrites the quest's first missions in order and leaves the later ones alone;
                // three missions become Errand 0, 1 and 2.
                foreach (var (index, mission) in missions().Index())
                    Quests.World1.allMissions[index].missionInfo = mission.Titled($"Errand {index}");
                // Enough money and medals that no price stands in the way, together with the open
                // slots, car and weapons that the errands call for.
                save.currencies[CurrencyType.SoftCurrency] = save.currencies[CurrencyType.Medal] = 100_000;
                save.helper.slots[0].isUnlocked = save.helper.slots[1].isUnlocked = true;
                save.player.unlockedVehicleList.Add(Garage.Sedan.vehicleUpgradeAsset.saveKey);
                save.player.unlockedWeaponList.AddRange("bat", "knife", "pistol", "uzi", Arsenal.Sniper.saveKey);
            }
        );
        ClearTheStreets();
    }

    /// <summary>Clicks the one button that the veil leaves until it lifts, and taps the stage in between.</summary>
    private static int FollowTheHand(float secondsPerClick = 0.6f)
    {
        var clicks = 0;
        // Returns 0 if no veil is up at the call, so a caller that expects clicks also learns that
        // the tutorial has begun.
        for (; IsVeiled; clicks++)
        {
            Play.Seconds(secondsPerClick);
            // While the panel shows the helpers, a tap just above the first one tries to disturb
            // the tutorial; the hand must still leave one button.
            if (Windows.currentPanel is InventoryPanel && !InventoryViewSwitch.IsInPlayerMode)
                Play.Tap(
                    Camera
                        .Main!.WorldToScreen(HelperInventory.AllHelperInventory[0].Transform.Position + Vectors.Up)
                        .XY()
                );
            // Fails if no button or more than one can be clicked, so each pass also proves that
            // there is exactly one way on.
            Play.Click(Assert.Single(Scene.FindAll<TobbleButton>(), Play.CanClick));
            // Gives the click two frames to take effect before the veil is tested again; otherwise
            // a veil about to lift could cost an extra pass.
            Play.Frames(2);
        }
        return clicks;
    }
}
