/*
 * Plays through the experience road: earning levels, opening their bags, being led to the first
 * bag, scrolling, and quitting halfway. Experience is earned in the world, but a level is passed
 * only once the road panel is opened and its gauge climbs, so the saved level and displayed
 * experience can lag behind what is held. StandAt sets the two level so that a test decides how
 * much is left to climb. Tests with two steps quit the game in the first and boot it again in the
 * second, to show what the save has kept.
 */
using static Tobble.Game.Tests.Shopper;
using static Tobble.Game.Tests.Stagehand;

namespace Tobble.Game.Tests;

/// <summary>Levels and bags on the experience road.</summary>
public class RoadTests
{
    private static ExpRoadPanel Road => Windows.GetPanel<ExpRoadPanel>();
    private static RankTopCanvas Rank => Windows.GetTopCanvas<RankTopCanvas>();

    [Fact]
    public void LevelsArePassedOnTheRoadAndTheirBagsOpenedCardByCard() =>
        Sandbox.Run(() =>
        {
            Enter(editSave: save => StandAt(save, 4));
            Save.AddCurrency(CurrencyType.Experience, Need(5) - Need(4));
            Play.Seconds(3);
            // Earning enough fills the gauge to 1 but leaves the saved level at 4; it turns 5 only
            // when the road is opened.
            Assert.Equal((4, 1), (Save.game.LastExpRoadLevel, Rank.m_gauge.m_gaugeImgFill.FillAmount));

            Play.Click(Rank.m_emblemBtn);
            var line = Road.InstantiatedLineList[5];
            Play.Seconds(0.4f);
            Play.Until(() => Road.CanClick);
            // The game is paused while the road is open; the last assertion checks that closing it
            // sets time going again.
            Assert.Equal((5, 0), (Save.game.LastExpRoadLevel, Time.Scale));
            Play.Click(line.m_skinBtn!);
            // A double click must open the bag once only; a second opening would upset the click
            // count or the list of claimed levels below.
            DoubleClick(line.m_bagBtn!);

            // One click for each card, one for the summary and one to leave.
            var clicks = EmptyTheBag();
            var loot = line.LevelInfo.lootboxData.lootable.lastResult;
            // A bag of three items would take five clicks.
            Assert.Equal(loot.totalLootCount + 2, clicks);
            // The player starts without these currencies, so the amount held must equal the amount
            // drawn.
            Assert.All(loot.currencies, paid => Assert.Equal(paid.Value.amount, Held(paid.Key)));
            Assert.True(loot.weapon!.IsUnlocked());
            // StandAt does not mark earlier bags as claimed, so level 5 is the only entry
            // expected.
            Assert.Equal([5], Save.game.expRoadRewardClaimedIndexList);
            Assert.Equal((1, false), (Save.player.skin, line.m_bagBtn!.isInteractable));

            Play.Click(Road.m_closeBtn);
            Play.Seconds(0.5f);
            // With level 5 reached and nothing earned beyond it, the label shows 6, the level
            // being worked towards, over an empty gauge.
            Assert.Equal((1, "6", 0), (Time.Scale, Rank.m_gauge.LvlText.Text, Rank.m_gauge.m_gaugeImgFill.FillAmount));
        });

    [Fact]
    public void ABoxOfOneCurrencyPaysIt() =>
        Sandbox.Run(() =>
        {
            Enter();
            var box = new LootboxData
            {
                saveKey = "medals",
                rarity = Rarities.Common,
                lootable = new() { type = Lootable.Type.Currencies },
            };
            // Equal lower and upper bounds make the drawn amount certain, so exactly 9 can be
            // asserted.
            box.lootable.currencies[CurrencyType.Medal] = new() { minMaxAmount = new(9, 9) };
            var hud = Windows.currentPanel!;
            Windows.OpenPanel<OpeningLootBoxPanel>().Init(box, hud);

            // One click for the single card, one for the summary and one to leave.
            Assert.Equal(3, EmptyTheBag());
            Assert.Equal((9UL, 1), (Held(CurrencyType.Medal), Time.Scale));
        });

    [Fact]
    public void NeitherSlowFramesNorAQuitInMidAnimationLoseOrAddALevel() =>
        Sandbox.Run(
            () =>
            {
                Enter(editSave: save => StandAt(save, 0));
                Save.AddCurrency(CurrencyType.Experience, Need(20));
                Play.Click(Rank.m_emblemBtn);
                // At least 6 rather than exactly 6, since one frame may carry the gauge past a
                // level. The panel refusing clicks then proves that the climb is still under way
                // when the game quits.
                Play.Until(() => Save.game.LastExpRoadLevel >= 6);
                Assert.False(Road.CanClick);
                Boot.Quit();
            },
            () =>
            {
                Boot.IntoWorld();
                Play.Click(Rank.m_emblemBtn);
                // Very long frames, about seven in the five seconds that follow, make the climb
                // advance in large steps that could jump over a level or count one twice.
                Play.FrameLength = 0.7f;
                Play.Seconds(5);
                // The climb interrupted by the quit must finish at level 20 exactly, in both the
                // level and the displayed experience.
                Assert.Equal((20, Need(20)), (Save.game.LastExpRoadLevel, Save.game.lastExpDisplayedInExpRoad));
            }
        );

    [Fact]
    public void TheGaugeBeforeTheLastLevelFillsOnlyAsFarAsIsEarned() =>
        Sandbox.Run(() =>
        {
            Enter(editSave: save => StandAt(save, 28));
            // Half of the distance to the next level, so the gauge must stand at 0.5. Whole-number
            // division may drop one point, which the tolerance absorbs.
            Save.AddCurrency(CurrencyType.Experience, (Need(29) - Need(28)) / 2);
            Play.Seconds(3);
            Assert.Equal(0.5f, Rank.m_gauge.m_gaugeImgFill.FillAmount, 0.01f);
        });

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheFirstBagIsPointedOutOnlyToAPlayerWhoHasEarnedIt(bool hasEarnedIt) =>
        Sandbox.Run(() =>
        {
            Enter(
                turfs: 1,
                mission: FirstBagMission(),
                editSave: save =>
                {
                    StandAt(save, 0);
                    // Puts the player exactly on the threshold or one point short of it. Only the
                    // held amount changes, so the displayed experience still lies at level 0.
                    save.currencies[CurrencyType.Experience] = hasEarnedIt ? Need(1) : Need(1) - 1;
                }
            );
            Play.Seconds(1.5f);
            Assert.Equal(hasEarnedIt, RankTopCanvas.isInTutorial);

            Play.Click(Rank.m_emblemBtn);
            Play.Seconds(3);
            // Opening the road ends the lead to the emblem in both cases; only a player who has
            // earned the bag is then led on inside the road.
            Assert.Equal((false, hasEarnedIt), (RankTopCanvas.isInTutorial, IsInTutorial));
            // While the bag is pointed out the way back is blocked, so the player cannot leave
            // without opening it.
            Assert.Equal(!hasEarnedIt, Play.CanClick(Road.m_closeBtn));
            if (!hasEarnedIt)
                return;

            // Kept from before the bag is opened, so the wait below can tell that the quest has
            // moved on.
            var mission = MainQuest.currentMission;
            Play.Click(Road.InstantiatedLineList[1].m_bagBtn!);
            EmptyTheBag();
            Play.Click(Road.m_closeBtn);
            Play.Until(() => MainQuest.currentMission != mission, 6);
        });

    [Fact]
    public void ALeadToTheEmblemThatIsSkippedDoesNotHoldBackBossIntros() =>
        Sandbox.Run(() =>
        {
            Enter(turfs: 1, editSave: save => StandAt(save, 1));
            // The quest is placed at the bag mission after the world is entered and then
            // restarted, so that the mission begins while the test is watching.
            Save.taskSavesDictionary[Quests.World1.Name] = FirstBagMission();
            MainQuestManager.instance.StartMainQuests();
            Play.Until(() => MainQuest.currentMission?.missionInfo.contextType == ContextType.ExperienceRoadReward);
            Rank.OnMissionBegan(default!);
            // Marking the bag as claimed just after the lead is asked for removes its reason, so
            // it must be dropped and its flag must not stay set.
            Save.game.expRoadRewardClaimedIndexList.Add(1);

            Play.Seconds(2);
            Assert.False(RankTopCanvas.isInTutorial);
        });

    [Fact]
    public void ABagLeftByAQuitInMidSummaryIsNotOfferedAgainAndItsMissionIsDone() =>
        Sandbox.Run(
            () =>
            {
                Enter(turfs: 1, mission: FirstBagMission(), editSave: save => StandAt(save, 1));
                Play.Click(Rank.m_emblemBtn);
                Play.Seconds(2);
                Play.Click(Road.InstantiatedLineList[1].m_bagBtn!);
                var next = Windows.GetPanel<OpeningLootBoxPanel>().m_continueBtn;
                // Clicks on until money arrives, then quits at once, before the summary is left.
                // It relies on cash starting at zero.
                for (; Cash == 0; Play.Frames(1))
                    if (Play.CanClick(next))
                        Play.Click(next);
                Boot.Quit();
            },
            () =>
            {
                Boot.IntoWorld();
                // The bag was claimed but its mission had not been counted before the quit, so the
                // next boot has to complete it without another opening.
                Play.Until(() => Save.taskSavesDictionary[Quests.World1.Name] == FirstBagMission() + 1, 8);
                Play.Click(Rank.m_emblemBtn);
                Play.Seconds(2);
                Assert.Equal(
                    (1, false),
                    (Save.game.LastExpRoadLevel, Road.InstantiatedLineList[1].m_bagBtn!.isInteractable)
                );
            }
        );

    [Fact]
    public void ScrollingAwayShowsTheLinesThereAndAButtonThatLeadsBack() =>
        Sandbox.Run(() =>
        {
            Enter(editSave: save => StandAt(save, 4));
            Play.Click(Rank.m_emblemBtn);
            Play.Seconds(1);
            // Level 12 is far enough from level 4 to be out of view at first, so its visibility
            // shows whether scrolling switches lines on and off.
            var (home, far) = (Road.ContentYPos, Road.InstantiatedLineList[12].GetInChildren<VisibilityOnScroll>()!);
            Assert.Equal((false, false), (far.IsVisible, Play.CanClick(Road.m_focusBtn)));

            Road.SetCamYAnchorPosFromExp(Need(12), 0);
            Play.Seconds(0.5f);
            Assert.True(far.IsVisible);
            Play.Click(Road.m_focusBtn);
            Play.Seconds(1.5f);
            // The button scrolls back by an animation, so a difference of one unit is allowed.
            Assert.Equal(home, Road.ContentYPos, 1f);
            Assert.Equal((false, false), (far.IsVisible, Play.CanClick(Road.m_focusBtn)));
        });

    [Fact]
    public void AWideWindowShowsThePlayersPlaceLowerSoThatTheRankAheadFitsAboveIt() =>
        Sandbox.Run(() =>
        {
            Enter(editSave: save => StandAt(save, 9));
            Play.Click(Rank.m_emblemBtn);
            Play.Seconds(1);
            Play.Until(() => Road.CanClick);
            var (tall, line) = (Road.ContentYPos, Road.InstantiatedLineList[9]);
            // How high the player's line stands above the foot of the view, in the canvas's units.
            var tallHeight = Road.ContentYPos + line.GetLineYPos();

            Screen.Resize(1280, 720);
            Play.Frames(2);
            // Taken after the resize alone, then compared with an explicit scroll to the same
            // experience, to show that the resize has already placed the view correctly.
            var turnedWide = Road.ContentYPos;
            Road.SetCamYAnchorPosFromExp(Need(9), 0);
            Assert.Equal(Road.ContentYPos, turnedWide, 0.5f);
            var wideHeight = Road.ContentYPos + line.GetLineYPos();
            Assert.True(wideHeight < tallHeight, $"{wideHeight} is not below {tallHeight}");

            Screen.Resize(540, 960);
            Play.Frames(2);
            Assert.Equal(tall, Road.ContentYPos, 0.5f);
        });

    /// <summary>
    /// Searched for by its context rather than written as a number, so the tests hold when missions
    /// are added or moved.
    /// </summary>
    private static int FirstBagMission() =>
        IndexOf(Quests.World1, mission => mission.contextType == ContextType.ExperienceRoadReward);

    /// <summary>
    /// Held and displayed experience both become the level's threshold, so nothing is left to climb
    /// until a test adds more. Bags already claimed are left as they are.
    /// </summary>
    private static void StandAt(GameDatas save, int level)
    {
        save.game.m_lastExpRoadLevel = level;
        save.game.lastExpDisplayedInExpRoad = save.currencies[CurrencyType.Experience] = Need(level);
    }
}
