/*
 * Enters play with prepared saves, brings up the pieces of the HUD and checks at several window
 * sizes that they keep clear of each other, of the player and of the street. Most tests stage a
 * state, go through AtEachWindowSize and compare rectangles in screen pixels, with y growing
 * upwards, or let LayerCheck look for covered text. Moving pieces are sampled every few frames.
 * Nearly all state is shared through the UI and the save, so a round over one size must put back
 * what it changed before the next begins.
 */
using static Tobble.Game.Tests.Stagehand;

namespace Tobble.Game.Tests;

/// <summary>The HUD leaves the screen to the stick, keeps to the corners and edges, and hides none of its own text.</summary>
public class HudLayoutTests
{
    /// <summary>
    /// Points sampled along each side of the screen in the last test, 1600 in all.
    /// </summary>
    private const int Samples = 40;

    /// <summary>
    /// Two tall sizes and three wide ones. Tests tell them apart by width &gt; height, so a square
    /// size would be held to the rules for tall windows.
    /// </summary>
    private static readonly (int Width, int Height)[] Windows16By9And21By9AndPortrait =
    [
        (540, 960),
        (720, 1280),
        (1280, 720),
        (1920, 1080),
        (2560, 1080),
    ];

    /// <summary>
    /// Piles up what can be on the screen at the same time: counters, exit button, side job, flying
    /// offer, wanted stars, turf banner and new member. It then does the same for the city's name,
    /// which has to be staged separately because it appears when nobody is wanted.
    /// </summary>
    [Fact]
    public void EverythingThatPlayCanShowAtOnceLeavesTheHudsTextInSight() =>
        Sandbox.Run(() =>
        {
            Enter(mission: 0, editSave: WithEveryCounter);
            var panel = ShowTheExitButton();
            ShowASideJob();
            UIManager.instance.GetTopCanvas<FlyingRVTopCanvas>().Spawn();
            PoliceManager.instance.ChangeWantedLevel(3, true);
            Play.Seconds(1.2f);
            panel.m_turfConqueredDisplay.Show(3, 5, false);
            // A member freed from the cage that the turf's rivals guarded.
            var newMember = UIManager.instance.GetTopCanvas<AssignedMemberTopCanvas>();
            newMember.Display();
            // Once the flash of the new star has faded, and while the banners are still up.
            Play.Seconds(1);
            // The turf banner and the notice go away by themselves. Without these two checks, a
            // wait that is too long would let the test pass over an empty screen.
            Assert.True(panel.m_turfConqueredDisplay.SceneObject.ActiveSelf);
            Assert.True(newMember.Visible);
            AssertNoHudTextIsCovered();

            // A city is named as the player arrives, before he can be wanted.
            PoliceManager.instance.ChangeWantedLevel(0, false);
            // Leaves time for the wanted plate and the turf's banner to go before the next group
            // of banners is shown.
            Play.Seconds(4);
            UIManager.instance.GetTopCanvas<CityNameTopCanvas>().ShowWorldBanner("Lucky Seven Casino");
            newMember.Display();
            Play.Seconds(1);
            Assert.True(newMember.Visible);
            AssertNoHudTextIsCovered();
        });

    /// <summary>
    /// GivesWayToScreens hides its piece of the notice while another panel is open. The test
    /// follows it from idle, through an opened panel, back to the street's panel.
    /// </summary>
    [Fact]
    public void TheNewMembersNoticeGivesWayToAPanelOpenedWhileItIsUp() =>
        Sandbox.Run(() =>
        {
            Enter(mission: 0);
            var notice = UIManager.instance.GetTopCanvas<AssignedMemberTopCanvas>();
            var givesWay = notice.Require<GivesWayToScreens>();
            notice.Display();
            Play.Seconds(0.5f);
            // Off the ticks while the screens stay as they are.
            Assert.False(givesWay.Enabled);
            UIManager.instance.OpenPanel<WeaponInventoryPanel>();
            Play.Seconds(0.8f);
            // The notice itself still counts as visible; it is the inner piece that is switched
            // off. This is why the notice can come back when the street's panel returns, instead
            // of being shown anew.
            Assert.True(notice.Visible);
            Assert.False(givesWay.Piece.ActiveSelf);
            Assert.Empty(LayerCheck.Run());
            UIManager.instance.OpenPanel<GamePanel>();
            Play.Frames(1);
            Assert.True(givesWay.Piece.ActiveSelf);
        });

    /// <summary>
    /// Long enough for two lines on the side card. One test picks this title out of the small texts
    /// by its first word, so a new wording must still begin with "Collect" or that check would find
    /// nothing to refuse.
    /// </summary>
    private const string LongSideJob = "Collect <color=orange>5 watches</color> from the rivals by the old market";

    [Fact]
    public void ALongSideJobKeepsCapitalsOfTenPixelsOnItsRestingCard() =>
        Sandbox.Run(() =>
        {
            Enter(mission: 0);
            var card = UIManager.instance.GetTopCanvas<SideQuestTopCanvas>();
            card.GetInChildren<MissionDisplayTitle>()!.m_txt.Text = LongSideJob;
            // At rest in its corner, the smaller.
            card.m_rectVisbility.SetPosIndex(2, 0);
            Play.Seconds(1);
            AtEachWindowSize(
                (width, height) =>
                {
                    Play.Frames(2);
                    // The check covers the whole screen, but this test answers for the side card's
                    // title alone, hence the filter.
                    Assert.DoesNotContain(SmallTextCheck.Run(10), small => small.Text.StartsWith("Collect"));
                }
            );
        });

    /// <summary>
    /// A title long enough to take two lines on a card in a tall window keeps clear of the gauge below it there, and
    /// keeps one line on the wider card of a wide window. The side card rests smaller and is not made wider.
    /// </summary>
    [Theory]
    [InlineData(nameof(MainQuestTopCanvas), "Fetch your <color=orange>Sedan</color> from the garage", true)]
    [InlineData(nameof(SideQuestTopCanvas), LongSideJob, false)]
    public void ATwoLineTitleKeepsAGapOverItsGaugeAndAMainOneKeepsOneLineInAWideWindow(
        string shown,
        string title,
        bool widens
    ) =>
        Sandbox.Run(() =>
        {
            Enter(mission: 0);
            AUITopCanvas card =
                shown == nameof(MainQuestTopCanvas)
                    ? UIManager.instance.GetTopCanvas<MainQuestTopCanvas>()
                    : UIManager.instance.GetTopCanvas<SideQuestTopCanvas>();
            var label = card.GetInChildren<MissionDisplayTitle>()!.m_txt;
            var gauge = card.GetInChildren<MissionDisplayProgression>()!.m_gaugeGO.Transform;
            // The text is written straight into the label, so no mission with such a title has to
            // exist. The second that follows lets the card settle.
            label.Text = title;
            Play.Seconds(1);
            AtEachWindowSize(
                (width, height) =>
                {
                    Play.Frames(2);
                    var (box, bar, at) = (
                        ScreenRect(label.RectTransform),
                        ScreenRect((RectTransform)gauge),
                        $"{width} x {height}"
                    );
                    // Screen pixels per unit of the canvas. A label 40 units high that covers 60
                    // pixels gives 1.5, so the gap of 5 units asked for below is 7.5 pixels there.
                    // Measuring in units keeps the demand the same at every window size.
                    var unit = box.Height / label.RectTransform.Size.Y;
                    // The text stands in the middle of its box and may be lower or higher than it,
                    // so its foot is half the rendered height below the box's centre, not the
                    // box's own lower edge.
                    var textFoot = box.Center.Y - label.RenderedSize.Y * unit / 2;
                    Assert.True(
                        textFoot - bar.Max.Y >= 5 * unit,
                        $"{at}: the title's foot is {(textFoot - bar.Max.Y) / unit:0.0} units over its gauge"
                    );
                    // One line takes less than 1.6 times the font size and two take more: at a
                    // size of 30 the preferred height has to stay below 48.
                    if (widens && width > height)
                        Assert.True(
                            label.PreferredSize.Y < label.FontSize * 1.6f,
                            $"{at}: the title takes more than one line, {label.PreferredSize} in {label.RectTransform.Size}"
                        );
                }
            );
        });

    /// <summary>
    /// Shows both mission cards large at the top middle, where the plate has to open, and watches
    /// the first star arrive with the longest side title in place.
    /// </summary>
    [Fact]
    public void TheWantedPlateOpensAndTakesANewStarClearOfTheCardsOfNewMissionsAndOfItsTitle() =>
        Sandbox.Run(() =>
        {
            Enter(mission: 0);
            var (main, side) = (
                UIManager.instance.GetTopCanvas<MainQuestTopCanvas>(),
                UIManager.instance.GetTopCanvas<SideQuestTopCanvas>()
            );
            side.GetInChildren<MissionDisplayTitle>()!.m_txt.Text = LongSideJob;
            var plate = UIManager.instance.GetTopCanvas<WantedTopCanvas>().m_bannerAnim.m_bannerRectTfm;
            // Once the first mission has been shown and gone to its corner.
            Play.Seconds(5);
            AtEachWindowSize(
                (width, height) =>
                {
                    // Both cards as a city loads, at the top middle; the plate opens as the first star swoops in from five
                    // times its size, and closes.
                    main.m_rectVisbility.SetPosIndex(1, 0);
                    side.m_rectVisbility.SetPosIndex(1, 0);
                    PoliceManager.instance.ChangeWantedLevel(1, true);
                    // Thirty-two looks, six frames apart, follow the plate for 192 frames, through
                    // its opening, the star's flight and its closing. A look at the end alone
                    // would miss a star that crosses the text on its way in.
                    for (var moment = 0; moment < 32; moment++)
                    {
                        Play.Frames(6);
                        AssertNoHudTextIsCoveredNow($"{width} x {height}, frame {6 * moment}");
                        // Halfway through, after 102 frames, the plate has to be open, since the
                        // check also fails on a plate no wider than 100 pixels.
                        if (moment == 16)
                            AssertThePlayerIsInSight(plate, $"{width} x {height}");
                    }
                    // Back to no stars, and a second to settle, so that the next size sees a first
                    // star again and not a second one.
                    PoliceManager.instance.ChangeWantedLevel(0, false);
                    Play.Seconds(1);
                }
            );
        });

    /// <summary>
    /// The plate belongs in the middle, and steps aside only where a large side card stands in a
    /// wide window. The side card is moved in and out at each size to see the plate go and come
    /// back.
    /// </summary>
    [Fact]
    public void TheWantedPlateStandsInTheMiddleOfAnyWindowAndBesideANewMissionOfAWideOne() =>
        Sandbox.Run(() =>
        {
            Enter(mission: 0);
            var side = UIManager.instance.GetTopCanvas<SideQuestTopCanvas>();
            var plate = UIManager.instance.GetTopCanvas<WantedTopCanvas>().m_bannerAnim.m_bannerRectTfm;
            Play.Seconds(5);
            PoliceManager.instance.ChangeWantedLevel(1, true);
            Play.Seconds(1);
            AtEachWindowSize(
                (width, height) =>
                {
                    Play.Frames(2);
                    Assert.Equal(width / 2f, ScreenRect(plate).Center.X, 0.5f);

                    // A side job, shown large below the new mission, as a city loads.
                    side.m_rectVisbility.SetPosIndex(1, 0);
                    Play.Frames(2);
                    var (card, place) = (ScreenRect(side.RectTransform), ScreenRect(plate));
                    Assert.False(card.Overlaps(place), $"{width} x {height}: the side job's card lies on the plate");
                    // In a wide window the plate's left edge must lie beyond the middle: for a
                    // plate 300 pixels wide at 1280 x 720 its centre must be past 640 + 150 = 790.
                    // In a tall window it must not move that far, so both sides of the equality
                    // have to be false there.
                    Assert.Equal(width > height, place.Center.X > width / 2f + place.Width / 2);

                    // Once the side card has left the large position, two frames must suffice for
                    // the plate to stand in the middle again.
                    side.m_rectVisbility.SetPosIndex(0, 0);
                    Play.Frames(2);
                    Assert.Equal(width / 2f, ScreenRect(plate).Center.X, 0.5f);
                }
            );
        });

    /// <summary>
    /// Replays a script of missions and stars at each window size and looks for covered text in
    /// every single frame, because cards and plate cross for a few frames only.
    /// </summary>
    [Fact]
    public void TheWantedPlateLiesUnderNoCardThroughTheWholePresentationOfANewMission() =>
        Sandbox.Run(() =>
        {
            Enter(mission: 0);
            var (main, side) = (
                UIManager.instance.GetTopCanvas<MainQuestTopCanvas>(),
                UIManager.instance.GetTopCanvas<SideQuestTopCanvas>()
            );
            // A mission of two rewards, whose tab hangs below the main card and reaches the plate's title.
            var info = GameManager
                .instance.WorldAsset.missionLibrairy!.allMissions.Select(mission => mission.missionInfo)
                .First(mission => mission.rewards.currencyRewards.Count == 2);
            // The first mission's own presentation must be over, or its card would still be moving
            // when the script begins.
            Play.Seconds(5);
            AtEachWindowSize(
                (width, height) =>
                {
                    // The plate drops in while a card is shown large; a mission that follows at once sends that card
                    // away over the plate as it fades; a side job is shown large beside the next one, and both go to
                    // their corners.
                    var moments = new Dictionary<int, Action>
                    {
                        [0] = () => Present(main, info),
                        [20] = () => PoliceManager.instance.ChangeWantedLevel(1, true),
                        [70] = () =>
                        {
                            Present(main, info);
                            PoliceManager.instance.ChangeWantedLevel(2, true);
                        },
                        [150] = () =>
                        {
                            Present(side, info);
                            PoliceManager.instance.ChangeWantedLevel(3, true);
                        },
                        [230] = () => PoliceManager.instance.ChangeWantedLevel(4, true),
                    };
                    // The last event comes at frame 230, which leaves 170 frames for cards and
                    // plate to reach their places under watch.
                    for (var frame = 0; frame < 400; frame++)
                    {
                        // Frames without an event yield null and are simply played. An event runs
                        // before its frame, so its first visible effect is checked too.
                        moments.GetValueOrDefault(frame)?.Invoke();
                        Play.Frames(1);
                        AssertNoHudTextIsCoveredNow($"{width} x {height}, frame {frame}");
                    }
                    PoliceManager.instance.ChangeWantedLevel(0, false);
                    Play.Seconds(3);
                }
            );
        });

    /// <summary>
    /// Starts a new mission on a card as its controller does: the card's content first, then its presentation; a card
    /// with no quest running keeps its content.
    /// </summary>
    private static void Present(MissionTopCanvas card, MissionInfo info)
    {
        // Both calls below get the same data, so that the content and the presentation belong to
        // one mission.
        var data = new MissionData(new MissionLibrairy.Mission { missionInfo = info }, 0, 1, null);
        if (card.m_missionDisplay.controller != null)
            card.m_missionDisplay.InitMission(data);
        card.ShowNewObjective(data);
    }

    /// <summary>
    /// Sets the experience in the save by hand to stage two states of the rank gauge: full and
    /// waiting for its level to be claimed, then just past that level with a small gain. Both are
    /// set afresh for each size, so the gain of one round does not add up in the next.
    /// </summary>
    [Fact]
    public void TheFullGaugeTheGainJustAfterANewLevelAndTheHintToTapTheRankLeaveTheTextAroundThemInSight() =>
        Sandbox.Run(() =>
        {
            Enter(mission: 0);
            var rank = UIManager.instance.GetTopCanvas<RankTopCanvas>();
            var hint = rank.GetInChildren<RankHint>()!;
            // With the component off, its own logic no longer decides about the hand, which stays
            // up as set in the next line.
            hint.Enabled = false;
            hint.Hand.SetActive(true);
            var (save, need) = (GameDatas.current, GameConfig.current.game.expRoadGaugeContent.levelInfoList);
            AtEachWindowSize(
                (width, height) =>
                {
                    // The next level earned, with the bag swelling as it waits.
                    (save.game.m_lastExpRoadLevel, save.currencies[CurrencyType.Experience]) = (
                        4,
                        need[5].expValueNeeded
                    );
                    // The save was changed directly, so the gauge has to be told to read it, and
                    // does so without animating.
                    rank.UpdateGaugeInfoInstant();
                    for (var moment = 0; moment < 10; moment++)
                    {
                        Play.Frames(6);
                        AssertNoHudTextIsCoveredNow($"{width} x {height}, full");
                    }
                    // Then, once the road is passed, a gain as the fill starts again by the emblem.
                    (save.game.m_lastExpRoadLevel, save.currencies[CurrencyType.Experience]) = (
                        5,
                        need[5].expValueNeeded
                    );
                    rank.UpdateGaugeInfoInstant();
                    // This gain goes through the save's own method, unlike the amounts set above,
                    // so that the display reacts to it as in play.
                    save.AddCurrency(CurrencyType.Experience, 2);
                    for (var moment = 0; moment < 10; moment++)
                    {
                        Play.Frames(6);
                        AssertNoHudTextIsCoveredNow($"{width} x {height}, gain");
                    }
                }
            );
        });

    /// <summary>
    /// Stages an earned but unclaimed level, as the full gauge needs, and measures the letters of
    /// the sign that then appears.
    /// </summary>
    [Fact]
    public void ALevelUpSignReadsWholeBetweenTheBadgeAndTheBagAndOverItsSparkles() =>
        Sandbox.Run(() =>
        {
            Enter(mission: 0);
            var rank = UIManager.instance.GetTopCanvas<RankTopCanvas>();
            var sign = rank.GetInChildren<RankHint>()!.LevelUpSign.Get<Label>()!;
            var (save, need) = (GameDatas.current, GameConfig.current.game.expRoadGaugeContent.levelInfoList);
            (save.game.m_lastExpRoadLevel, save.currencies[CurrencyType.Experience]) = (4, need[5].expValueNeeded);
            rank.UpdateGaugeInfoInstant();
            AtEachWindowSize(
                (width, height) =>
                {
                    Play.Seconds(1);
                    // An inactive sign could still be measured, and the distances below would then
                    // say nothing about the screen.
                    Assert.True(sign.SceneObject.ActiveInHierarchy);
                    var letters = Letters(sign);
                    var (badge, bag) = (
                        ScreenRect(rank.m_currencyDisplay.iconRectTfm),
                        ScreenRect(rank.m_gauge.m_bagImg.Rect())
                    );
                    // The least gap grows with the window: 3.6 pixels at a height of 720 and 6.4
                    // at 1280.
                    var room = height / 200f;
                    Assert.True(
                        letters.XMin > badge.XMax + room,
                        $"{width} x {height}: {letters} hugs the badge {badge}"
                    );
                    Assert.True(letters.XMax + room < bag.XMin, $"{width} x {height}: {letters} hugs the bag {bag}");
                    // A label squeezed to fit is drawn narrower than it would like to be. One
                    // pixel is allowed for rounding.
                    Assert.True(
                        sign.RenderedSize.X >= sign.PreferredSize.X - 1,
                        $"{width} x {height}: the sign is squeezed"
                    );
                    // The gauge's twinkles light the sign from behind, and hide none of its letters.
                    var drawn = Scene.FindAll<Graphic>().ToList();
                    // Graphics found earlier are taken to be drawn earlier, so a lower index means
                    // lying further behind.
                    Assert.True(drawn.IndexOf(rank.m_gauge.m_loopPI!) < drawn.IndexOf(sign));
                }
            );
        });

    [Fact]
    public void TheQuestLootGivesWayToTheRoadAsTheRoadComesAndGoes() =>
        Sandbox.Run(() =>
        {
            // Filled inside the callback below, where the game's configuration can be read, and
            // used again after Enter when the road is scrolled.
            var levels = new List<ExpRoadGaugeContent.LevelInfo>();
            Enter(editSave: save =>
            {
                // The experience lies just above level 19 and the rewards 1 to 19 count as
                // claimed, so that the player has a long road behind him and none of those rewards
                // is waiting.
                levels = GameConfig.current.game.expRoadGaugeContent.levelInfoList;
                save.game.lastExpDisplayedInExpRoad = save.currencies[CurrencyType.Experience] =
                    levels[19].expValueNeeded + 10;
                (save.game.m_lastExpRoadLevel, save.game.expRoadRewardClaimedIndexList) = (
                    19,
                    [.. Enumerable.Range(1, 19)]
                );
                save.currencies[CurrencyType.Airpod] = save.currencies[CurrencyType.GoldenIngot] = 6;
            });
            AtEachWindowSize(
                (width, height) =>
                {
                    // The road is watched in three stretches of 72 frames: while it opens, while
                    // it is scrolled and while it closes. The quest loot could cover it, or be
                    // covered, in any of them.
                    var road = UIManager.instance.OpenPanel<ExpRoadPanel>();
                    for (var moment = 0; moment < 12; moment++)
                    {
                        Play.Frames(6);
                        AssertNoHudTextIsCoveredNow($"{width} x {height}, opening, frame {6 * moment}");
                    }
                    // Scrolling starts once the road accepts clicks, so that its opening movement
                    // does not compete with the positions set below.
                    Play.Until(() => road.CanClick);
                    // Loot that arrives meanwhile flashes the quest loot in, as the player looks up and down the road past
                    // the emblem of the next rank.
                    GameDatas.current.AddCurrency(CurrencyType.Airpod, 1);
                    for (var moment = 0; moment < 12; moment++)
                    {
                        // Starts at level 17 and moves on by a third of the first level's need
                        // each time. With a need of 100 the steps are 0, 33, 66 and so on up to
                        // 366; multiplying before dividing keeps the whole numbers from losing
                        // more than a fraction in total.
                        road.SetCamYAnchorPosFromExp(
                            levels[17].expValueNeeded + (ulong)moment * levels[1].expValueNeeded / 3,
                            0
                        );
                        Play.Frames(6);
                        AssertNoHudTextIsCoveredNow($"{width} x {height}, open, frame {6 * moment}");
                    }
                    UIManager.instance.Back(_force: true);
                    for (var moment = 0; moment < 12; moment++)
                    {
                        Play.Frames(6);
                        AssertNoHudTextIsCoveredNow($"{width} x {height}, closing, frame {6 * moment}");
                    }
                    // The quest loot and the road come to rest before the next size opens the road
                    // again.
                    Play.Seconds(1);
                }
            );
        });

    /// <summary>
    /// Fills the HUD, lets one offer fly its whole way at each window size and looks at it every
    /// third frame. An offer may pass under the columns at the sides, but wherever it rests it has
    /// to be clear of all controls and texts and wholly inside the window.
    /// </summary>
    [Fact]
    public void AFlyingOfferRisesAndFallsInTheStreetsFreeMiddleAndNeverPausesOnTheHudOrAcrossTheWindowsEdge() =>
        Sandbox.Run(() =>
        {
            Enter(mission: 0, editSave: WithEveryCounter);
            var panel = ShowTheExitButton();
            PoliceManager.instance.ChangeWantedLevel(3, true);
            Scene.Find<PowerUpTime>()!.OnCountdown(GameAssets.current.game.powerUpData[0], 1000);
            ShowASideJob();
            var canvas = UIManager.instance.GetTopCanvas<FlyingRVTopCanvas>();
            // Once the WANTED plate, which drops in over the street and all on it for a moment, has gone again.
            Play.Seconds(3.5f);
            AtEachWindowSize(
                (width, height) =>
                {
                    Play.Frames(2);
                    // Taken before any offer is in the air and used for the whole flight. Both
                    // lists leave out the offer's own button and text, which would otherwise
                    // collide with itself.
                    var (controls, texts) = (HudControls(), HudTexts());
                    // If the HUD were hidden, the lists would be short and all comparisons with
                    // them would pass, so a least number is demanded first.
                    Assert.True(controls.Count >= 12, $"{width} x {height}: the HUD is not up");
                    Assert.True(texts.Count >= 12, $"{width} x {height}: the HUD's texts are not up");
                    var room = ScreenRect(canvas.m_flightArea);

                    // Offers come in at heights of their own.
                    var entries = new List<float>();
                    // Six offers are spawned and five taken away again at once; the sixth is the
                    // one followed below. Their heights are read at the moment of entry.
                    for (var spawn = 0; spawn < 6; spawn++)
                    {
                        canvas.Spawn();
                        entries.Add(ScreenRect(canvas.CurrentFlyingRV!.RectTransform).Center.Y);
                        if (spawn < 5)
                            canvas.CurrentFlyingRV.Despawn();
                    }
                    var offer = canvas.CurrentFlyingRV!;
                    var size = OfferRect(offer).Height;
                    // Offers that enter at one fixed height would give a spread of 0; more than
                    // half an offer is asked for.
                    Assert.True(
                        entries.Max() - entries.Min() > size / 2,
                        $"{width} x {height}: offers come in at heights {string.Join(", ", entries)}"
                    );
                    // The room is some offers high, and wherever one pauses it is half its own size inside.
                    var inset = ScreenRect(offer.RectTransform).Size / 2;
                    // The inset is half an offer, so the room has to be more than three and a half
                    // offers high. For an offer of 100 pixels that is more than 350.
                    Assert.True(room.Height > 7 * inset.Y, $"{width} x {height}: the offers' room {room} is low");
                    // The room shrunk by half an offer on each side is the area an offer's centre
                    // can take while the whole offer stays in the room.
                    var reach = Rect.FromMinMax(room.Min + inset, room.Max - inset);
                    foreach (var (name, control) in controls.Concat(texts))
                        Assert.False(
                            reach.Overlaps(control),
                            $"{width} x {height}: the offers' pauses {reach} reach {name} {control}"
                        );

                    var (pauses, last) = (new List<Rect>(), Vector3.Zero);
                    // The flight ends when the offer is destroyed or no longer alive, so the loop
                    // has no count of its own.
                    while (offer != null && offer.isAlive)
                    {
                        Play.Frames(3);
                        var place = OfferRect(offer);
                        var moment = $"{width} x {height}, {place}";
                        // The height is checked at every look, also while the offer enters and
                        // leaves. The room itself must lie between the window's lower and upper
                        // edges.
                        Assert.True(
                            place.YMin >= room.YMin && place.YMax <= room.YMax && room.YMin >= 0 && room.YMax <= height,
                            $"At {moment} the offer is not at a height within its room {room}"
                        );
                        // It comes in and goes out through the sides, under the columns that lie along them; between them
                        // it keeps off every control.
                        var isAmongTheColumns = place.XMin < room.XMin || place.XMax > room.XMax;
                        foreach (var (name, control) in controls)
                            Assert.False(
                                place.Overlaps(control) && !isAmongTheColumns,
                                $"At {moment} the offer lies on {name} {control}"
                            );
                        // Just off the window it starts at once, if slowly.
                        if (offer.Transform.Position == last && place.Center.X is > 0 && place.Center.X < width)
                        {
                            // The offer has not moved since the look three frames earlier and its
                            // centre is inside the window, so it is resting. From here the columns
                            // are no excuse any more, and the texts count as well.
                            pauses.Add(place);
                            foreach (var (name, control) in controls.Concat(texts))
                                Assert.False(
                                    place.Overlaps(control),
                                    $"At {moment} the offer pauses on {name} {control}"
                                );
                            Assert.True(
                                place.XMin >= 0 && place.XMax <= width,
                                $"At {moment} the offer pauses across the window's edge"
                            );
                        }
                        last = offer.Transform.Position;
                    }
                    // These are looks that found the offer at rest, not separate rests: more than
                    // ten of them make over thirty frames of standing still. An empty list would
                    // also break the comparisons of heights and sides below.
                    Assert.True(pauses.Count > 10, $"{width} x {height}: the offer never paused");
                    // From hop to hop it rises and falls, and it pauses on both sides.
                    var (heights, across) = (
                        pauses.Select(place => place.Center.Y),
                        pauses.Select(place => place.Center.X)
                    );
                    Assert.True(
                        heights.Max() - heights.Min() > size / 2,
                        $"{width} x {height}: the offer pauses at heights {heights.Min()} to {heights.Max()} only"
                    );
                    // Rests on one side only would leave the other half of the street without a
                    // chance to tap the offer.
                    Assert.True(across.Min() < width / 2f && across.Max() > width / 2f);
                    Play.Seconds(1);
                }
            );
        });

    /// <summary>
    /// Brings up the city's name and the turf's banner together while the player is wanted and the
    /// exit button shows, then measures the banner in pieces, since its ribbon and its lower tray
    /// reach different neighbours.
    /// </summary>
    [Fact]
    public void TheCitysNameAndTheTurfsBannerLieClearOfThePlayerTheCountersAndTheButtonsBesideThem() =>
        Sandbox.Run(() =>
        {
            Enter(editSave: WithEveryCounter);
            var (panel, city) = (ShowTheExitButton(), UIManager.instance.GetTopCanvas<CityNameTopCanvas>());
            var band = city.m_movingPartRectTfm;
            var turf = panel.m_turfConqueredDisplay;
            var ribbon = Parts(turf, "Ribbon", "Tails");
            var tray = Parts(turf, "Lower");
            var escape = panel.instantRVEffectVisual;
            PoliceManager.instance.ChangeWantedLevel(3, true);
            Play.Seconds(1.5f);
            city.ShowWorldBanner("First Tobble Bank");
            turf.Show(3, 5, false);
            Play.Seconds(1.5f);
            AtEachWindowSize(
                (width, height) =>
                {
                    // Two frames at each of five sizes cost only ten frames, so the name and the
                    // banner shown once above are still up at the last size.
                    Play.Frames(2);
                    var named = ScreenRect(band);
                    AssertThePlayerIsInSight(band, $"{width} x {height}, as the city is named,");
                    var exit = ScreenRect(panel.m_carExitButton.rectTransform);
                    foreach (var part in ribbon.Concat(tray).Select(image => ScreenRect(image.RectTransform)))
                        Assert.False(
                            part.Overlaps(exit),
                            $"{width} x {height}: the turf's banner {part} touches the button to leave a car {exit}"
                        );
                    // The offer to lose the cops is left out here, as the city's name is not held
                    // to clear it. Further down it is compared with the turf's ribbon, piece by
                    // piece.
                    foreach (var (name, control) in HudControls().Where(control => control.Name != "escape offer"))
                        Assert.False(
                            named.Overlaps(control),
                            $"{width} x {height}: the city's name {named} lies under {name} {control}"
                        );
                    // The offer is taken apart into its active graphics, because one rectangle
                    // around all of them would also contain the empty space between.
                    var offer = escape
                        .GetAllInChildren<Graphic>()
                        .Where(graphic => graphic.SceneObject.ActiveInHierarchy)
                        .Select(graphic => ScreenRect(graphic.Rect()))
                        .ToList();
                    // A hidden offer would give an empty list, and the loops below would then
                    // check nothing.
                    Assert.True(offer.Count > 2, $"{width} x {height}: the offer to lose the cops is not up");
                    foreach (var part in ribbon.Select(image => ScreenRect(image.RectTransform)))
                    foreach (var piece in offer)
                        Assert.False(
                            part.Overlaps(piece),
                            $"{width} x {height}: the turf's ribbon {part} lies under the offer to lose the cops {piece}"
                        );
                }
            );
        });

    /// <summary>
    /// The name is looked at again and again on its way across the middle, because text that fits
    /// its plate at rest may still leave it, or reach a counter, as both move.
    /// </summary>
    [Fact]
    public void ALongCitysNameDriftsWholeOnItsPlateAndClearOfTheCountersBesideIt() =>
        Sandbox.Run(() =>
        {
            Enter(editSave: WithEveryCounter);
            var city = UIManager.instance.GetTopCanvas<CityNameTopCanvas>();
            var band = city.m_movingPartRectTfm;
            AtEachWindowSize(
                (width, height) =>
                {
                    city.ShowWorldBanner("Lucky Seven Casino");
                    // In from the side, then from one side of the middle to the other, and out through the other side.
                    var (drift, looks) = (city.m_xOffset + 0.5f, 0);
                    // The plate comes from the negative side, and the loop below runs until it has
                    // passed the same distance on the other. With an offset of 40 the looks span
                    // -40.5 to 40.5; the extra half keeps the end points from being lost to
                    // rounding.
                    Play.Until(() => city.m_movingPartRectTfm.AnchoredPosition.X >= -drift);
                    while (city.m_movingPartRectTfm.AnchoredPosition.X <= drift)
                    {
                        var (name, plate) = (Letters(city.m_worldName), ScreenRect(band));
                        // The plate grown by one pixel on each side, so that rounding at its edge
                        // does not count as running off.
                        var inside = Rect.FromMinMax(plate.Min - new Vector2(1), plate.Max + new Vector2(1));
                        Assert.True(
                            inside.Contains(name.Min) && inside.Contains(name.Max),
                            $"{width} x {height}: the name {name} runs off its plate {plate}"
                        );
                        // The controls are read anew at each look, so counters that move or appear
                        // during the drift are met where they are then.
                        foreach (var (what, control) in HudControls())
                            Assert.False(
                                name.Overlaps(control) || plate.Overlaps(control),
                                $"{width} x {height}: the name {name} on its plate {plate} drifts under {what} {control}"
                            );
                        looks++;
                        Play.Frames(3);
                    }
                    // A plate that jumped across the middle would leave the loop almost at once;
                    // this asks for enough looks to have seen it drift.
                    Assert.True(looks > 10, $"{width} x {height}: the name was looked at {looks} times only");
                    Play.Seconds(1);
                }
            );
        });

    /// <summary>The images of the pieces of that name and all in them.</summary>
    private static List<Image> Parts(Component of, params string[] names) =>
        [
            .. of.GetAllInChildren<RectTransform>()
                .Where(place => names.Contains(place.SceneObject.Name))
                .SelectMany(place => place.GetAllInChildren<Image>()),
        ];

    /// <summary>The buttons, counters and cards that play shows, each with the name of the thing it belongs to.</summary>
    private static List<(string Name, Rect Place)> HudControls()
    {
        // The button of a flying offer is left out, since the offer is compared with this list.
        // Counters, timers, the escape offer and the mission cards are no buttons as a whole and
        // are therefore added under names of their own, one of which a test uses to filter.
        List<(string, RectTransform)> all =
        [
            .. Scene
                .FindAll<TobbleButton>()
                .Where(button => button.GetInParents<FlyingRV>() == null)
                .Select(button => (button.SceneObject.Name, button.rectTransform)),
            .. Scene.FindAll<CurrencyDisplay>().Select(counter => ("counter", counter.Rect())),
            .. Scene.FindAll<PowerUpCounter>().Select(timer => ("power-up", timer.Rect())),
            .. Scene.FindAll<InstantRVEffectVisual>().Select(offer => ("escape offer", offer.Rect())),
            .. new MissionTopCanvas[]
            {
                UIManager.instance.GetTopCanvas<MainQuestTopCanvas>(),
                UIManager.instance.GetTopCanvas<SideQuestTopCanvas>(),
            }.Select(card => ("mission card", card.RectTransform)),
        ];
        // Keeps what a player can see: active, not inside a top canvas that is hidden, with some
        // width and at least partly in the window. A control without such a canvas above it passes
        // the pattern too, because null is also not a hidden canvas.
        return all.Where(control =>
                control.Item2.SceneObject.ActiveInHierarchy
                && control.Item2.GetInParents<AUITopCanvas>() is not { Visible: false }
            )
            .Select(control => (control.Item1, ScreenRect(control.Item2)))
            .Where(control =>
                control.Item2.Width > 0 && control.Item2.Overlaps(new Rect(0, 0, Screen.Width, Screen.Height))
            )
            .ToList();
    }

    /// <summary>The letters of the texts that play shows on the screen, each with its words.</summary>
    private static List<(string Name, Rect Place)> HudTexts() =>
        Scene
            .FindAll<Label>()
            .Where(label =>
                label.Canvas?.Root.Mode == CanvasMode.Screen
                && label.SceneObject.ActiveInHierarchy
                && label.Text.Length > 0
                && label.GetInParents<FlyingRV>() == null
                && label.GetInParents<AUITopCanvas>() is not { Visible: false }
                && SeenAlpha(label) >= LayerCheck.LeastAlpha
            )
            .Select(label => (label.Text, Letters(label)))
            .Where(text => text.Item2.Width > 0 && text.Item2.Overlaps(new Rect(0, 0, Screen.Width, Screen.Height)))
            .ToList();

    /// <summary>How opaque a graphic is drawn, with the groups that fade it.</summary>
    private static float SeenAlpha(Graphic graphic)
    {
        // Multiplies the graphic's own alpha with that of each group on the way up to the root; a
        // place without a group counts as 1. A solid graphic inside groups of 0.5 and 0.8 is seen
        // at 0.4.
        var alpha = graphic.Alpha;
        for (var place = graphic.Transform; place != null; place = place.Parent)
            alpha *= place.Get<CanvasGroup>()?.Alpha ?? 1;
        return alpha;
    }

    /// <summary>The offer's disc and the badge on it, without the rays behind it.</summary>
    private static Rect OfferRect(FlyingRV offer)
    {
        // The rays are told by their width: images wider than the disc are dropped. With a disc of
        // 100, a badge of 40 is joined to it and rays of 220 are not. The union starts from the
        // disc, so the result is never smaller than that.
        var disc = ScreenRect(offer.m_tobbleBtn.rectTransform);
        return offer
            .m_tobbleBtn.GetAllInChildren<Image>()
            .Select(image => ScreenRect(image.RectTransform))
            .Where(place => place.Width <= disc.Width)
            .Aggregate(disc, (all, place) => all.Union(place));
    }

    /// <summary>A side job's card, under the mission's.</summary>
    private static void ShowASideJob()
    {
        // No side mission is started; the card is shown and worded directly, at the position the
        // other tests use for its resting corner.
        var card = UIManager.instance.GetTopCanvas<SideQuestTopCanvas>();
        card.SetVisible(true, 0);
        card.m_rectVisbility.SetPosIndex(2, 0);
        card.GetInChildren<MissionDisplayTitle>()!.m_txt.Text = "Collect <color=orange>5 watches</color>";
    }

    /// <summary>Two of the loot that quests ask for, so that their column is up.</summary>
    private static void WithQuestLoot(GameDatas save) =>
        save.currencies[CurrencyType.Airpod] = save.currencies[CurrencyType.Necklace] = 6;

    /// <summary>The street's panel, with the button to leave a car up as if the player drove.</summary>
    private static GamePanel ShowTheExitButton()
    {
        var panel = UIManager.instance.GetPanel<GamePanel>();
        // Both are needed: the object has to be active in the scene, and the button has its own
        // visibility besides.
        panel.m_carExitButton.SceneObject.SetActive(true);
        panel.m_carExitButton.SetVisible(true);
        return panel;
    }

    /// <summary>Some of every currency, and two helpers, so that every counter of play is up.</summary>
    private static void WithEveryCounter(GameDatas save)
    {
        // Relies on the order of the enum: currencies strictly between these two get seven times
        // their own number, such as 21 for number 3, so no amount is 0 and no two are alike. The
        // two at the ends keep what the save holds.
        foreach (var currency in Enum.GetValues<CurrencyType>())
            if (currency is > CurrencyType.SoftCurrency and < CurrencyType.Experience)
                save.currencies[currency] = 7 * (ulong)currency;
        save.helper.slots[0].isUnlocked = save.helper.slots[1].isUnlocked = true;
    }

    /// <summary>Looks at the screen in each window shape, the window resized to it first.</summary>
    private static void AtEachWindowSize(Action<int, int> look)
    {
        // No frame is played between the resize and the look, so a look has to play some before it
        // measures, or it sees the old layout. The window stays at the last size afterwards.
        foreach (var (width, height) in Windows16By9And21By9AndPortrait)
        {
            Screen.Resize(width, height);
            look(width, height);
        }
    }

    private static void AssertNoHudTextIsCovered()
    {
        // The form for a scene at rest: two frames for the new layout, then covered text and text
        // that is too small are looked for. Moving scenes call the second method themselves at
        // each look.
        AtEachWindowSize(
            (width, height) =>
            {
                Play.Frames(2);
                AssertNoHudTextIsCoveredNow($"{width} x {height}");
                Assert.Empty(SmallTextCheck.Run(10));
            }
        );
    }

    /// <summary>
    /// Goes through a bag until its cards are shown, then has quest loot arrive, which brings in a
    /// display that could lie over them.
    /// </summary>
    [Fact]
    public void TheQuestLootGivesWayToTheCardsOfABag() =>
        Sandbox.Run(() =>
        {
            Enter(editSave: WithQuestLoot);
            AtEachWindowSize(
                (width, height) =>
                {
                    var panel = UIManager.instance.OpenPanel<OpeningLootBoxPanel>();
                    panel.Init(Content.Lootboxes.All[13], UIManager.instance.GetPanel<GamePanel>());
                    for (var card = 0; card < 5; card++)
                    {
                        // The button is not clickable while a card is being revealed, so each
                        // click waits for it; a click made too early would leave the panel a card
                        // behind.
                        Play.Until(() => Play.CanClick(panel.m_continueBtn));
                        Play.Click(panel.m_continueBtn);
                    }
                    // Quest loot that arrives while the cards are shown flashes the quest loot in.
                    GameDatas.current.AddCurrency(CurrencyType.Necklace, 1);
                    for (var moment = 0; moment < 12; moment++)
                    {
                        Play.Frames(6);
                        AssertNoHudTextIsCoveredNow($"{width} x {height}, frame {6 * moment}");
                    }
                    // Returning to the street's panel lets the next size open the bag from its
                    // beginning.
                    UIManager.instance.OpenPanel<GamePanel>();
                    Play.Seconds(1);
                }
            );
        });

    /// <summary>
    /// Stops at the first card of a bag and compares the button, the bag, the card and the name
    /// with each other. All four go into one message, so a failure shows the whole layout.
    /// </summary>
    [Fact]
    public void ABagsButtonLeavesTheBagAndItsCardInSightAndTheNameOfWhatItBringsIsWhole() =>
        Sandbox.Run(() =>
        {
            Enter();
            AtEachWindowSize(
                (width, height) =>
                {
                    var panel = UIManager.instance.OpenPanel<OpeningLootBoxPanel>();
                    panel.Init(Content.Lootboxes.All[13], UIManager.instance.GetPanel<GamePanel>());
                    Play.Until(() => Play.CanClick(panel.m_continueBtn));
                    Play.Seconds(1);
                    // This is the rectangle of the whole picture. The bag is taken as the middle
                    // 44 percent of it, so a picture 500 pixels wide holds a bag of 220.
                    var picture = ScreenRect(
                        panel.GetAllInChildren<RawImage>().First(image => image.SceneObject.Name == "Bag").Rect()
                    );
                    // The bag fills the middle of its picture.
                    var bag = new Rect(picture.Center - picture.Size * 0.22f, picture.Size * 0.44f);
                    var (button, card) = (
                        ScreenRect(panel.m_continueBtn.rectTransform),
                        ScreenRect(panel.m_flyingRevealCard.Rect())
                    );
                    var letters = Letters(panel.m_itemText);
                    var moment = $"{width} x {height}: button {button}, bag {bag}, card {card}, name {letters}";
                    Assert.False(button.Overlaps(bag), moment);
                    Assert.False(button.Overlaps(card), moment);
                    Assert.False(letters.Overlaps(card), moment);
                    // Keeps a quarter of the letters' height free below the window's top: letters
                    // 40 pixels high in a window of 720 may reach up to 710.
                    Assert.InRange(letters.YMax, 0, height - letters.Height / 4);
                    // The name must get the width it asks for, less a pixel for rounding;
                    // otherwise it would be shrunk or cut.
                    Assert.True(panel.m_itemText.RenderedSize.X >= panel.m_itemText.PreferredSize.X - 1, moment);
                    UIManager.instance.OpenPanel<GamePanel>();
                    Play.Seconds(1);
                }
            );
        });

    /// <summary>
    /// Opens the result of a heist at each size while the save holds quest loot, so that both the
    /// sheet and the loot's counters are on the screen.
    /// </summary>
    [Fact]
    public void AHeistsResultHoldsItsButtonsOnItsSheetInAWideWindowAndTheQuestLootOffTheSheetsBorder() =>
        Sandbox.Run(() =>
        {
            Enter(editSave: WithQuestLoot);
            AtEachWindowSize(
                (width, height) =>
                {
                    var popup = Windows.OpenPopup<SubWorldResultPopup>()!;
                    popup.Init(
                        new(false, new() { [CurrencyType.SoftCurrency] = 120, [CurrencyType.Airpod] = 2 }, 0),
                        () => { }
                    );
                    // The keep button can be clicked once the popup has finished coming in, and
                    // only then do the rectangles hold still.
                    Play.Until(() => Play.CanClick(popup.m_keepBtn));
                    var sheet = ScreenRect(popup.m_lootWindowRTV.m_rectTfm);
                    var chips = UIManager
                        .instance.GetTopCanvas<QuestCurrencyTopCanvas>()
                        .GetAllInChildren<CurrencyDisplay>()
                        .Where(chip => chip.SceneObject.ActiveInHierarchy)
                        .Select(chip => ScreenRect(chip.Rect()))
                        .ToList();
                    // A check over all chips passes for an empty list, so at least one has to be
                    // there.
                    Assert.NotEmpty(chips);
                    // A chip may lie beside the sheet or entirely on it. What is refused is one
                    // that touches it and sticks out over its border.
                    Assert.All(
                        chips,
                        chip =>
                            Assert.True(
                                !chip.Overlaps(sheet) || sheet.Contains(chip.Min) && sheet.Contains(chip.Max),
                                $"{width} x {height}: {chip} lies across the border of {sheet}"
                            )
                    );
                    // The demand on the buttons is made for wide windows alone; tall ones are free
                    // to place them elsewhere.
                    if (width > height)
                        foreach (var button in new[] { popup.m_multiplyRVBtn, popup.m_keepBtn })
                        {
                            var place = ScreenRect(button.rectTransform);
                            Assert.True(
                                sheet.Contains(place.Min) && sheet.Contains(place.Max),
                                $"{width} x {height}: {place} is off the sheet {sheet}"
                            );
                        }
                    popup.Close();
                    Play.Seconds(1);
                }
            );
        });

    /// <summary>
    /// Puts a tutorial hand on a bag that is ready to open and checks the texts while the hand
    /// moves over it.
    /// </summary>
    [Fact]
    public void TheTutorialHandOnARoadBagLeavesItsOpenInSight() =>
        Sandbox.Run(() =>
        {
            Enter(editSave: save =>
            {
                var levels = GameConfig.current.game.expRoadGaugeContent.levelInfoList;
                // A little more than the need of level 2 is earned, so the road has bags that can
                // be opened.
                save.game.lastExpDisplayedInExpRoad = save.currencies[CurrencyType.Experience] =
                    levels[2].expValueNeeded + 10;
                save.game.m_lastExpRoadLevel = 2;
            });
            AtEachWindowSize(
                (width, height) =>
                {
                    var road = UIManager.instance.OpenPanel<ExpRoadPanel>();
                    Play.Until(() => road.CanClick);
                    // The furthest bag that can be opened is taken; a road without one would make
                    // the test fail here.
                    var bag = road.InstantiatedLineList.Select(line => line.m_bagBtn).Last(bag => bag!.isInteractable)!;
                    // The task asks this variable whether it is done, so the hand stays up until
                    // it is set further down. Each size has a variable and a task of its own, and
                    // the second after setting it lets the hand go.
                    var opened = false;
                    TbTask.CreateTask(() => opened).SetDescriptionID("ClickOpen").PointingAt(bag).Start();
                    // Through a whole breath of the hand.
                    for (var moment = 0; moment < 20; moment++)
                    {
                        Play.Frames(6);
                        AssertNoHudTextIsCoveredNow($"{width} x {height}, frame {6 * moment}");
                    }
                    opened = true;
                    Play.Seconds(1);
                }
            );
        });

    /// <summary>
    /// Looks at the screen as it stands and plays no frame, so that callers decide which moment is
    /// checked. The moment given is used for the message alone.
    /// </summary>
    private static void AssertNoHudTextIsCoveredNow(string moment)
    {
        // What the HUD covers of the world's labels is another matter: the labels move with the camera.
        var covered = LayerCheck.Run().Where(text => !text.TextPlace.StartsWith("world:")).ToList();
        Assert.True(covered.Count == 0, $"At {moment}: {string.Join("; ", covered)}");
    }

    /// <summary>
    /// Measures three pieces in a tall window, then in each wide one, then in the tall one again.
    /// The last step shows that the wide layout leaves nothing behind when the window is turned
    /// back.
    /// </summary>
    [Fact]
    public void AWideWindowPutsTheHudInItsCornersAndATallOneAsBefore() =>
        Sandbox.Run(() =>
        {
            Enter(mission: 0);
            var panel = ShowTheExitButton();
            var (settings, exit) = (panel.m_settingsButton.rectTransform, panel.m_carExitButton.rectTransform);
            var card = UIManager.instance.GetTopCanvas<MainQuestTopCanvas>().m_missionDisplay.Rect();
            Play.Seconds(1);
            Screen.Resize(540, 960);
            Play.Frames(2);
            var portrait = (settings.Position, exit.Position, card.Position);

            foreach (var (width, height) in Windows16By9And21By9AndPortrait.Where(size => size.Width > size.Height))
            {
                Screen.Resize(width, height);
                Play.Frames(2);
                // A tenth of the height is allowed between a piece and its edges, 72 pixels at
                // 720. The settings belong at the top right, the button to leave the car at the
                // bottom right and the card at the left.
                var edge = height / 10f;
                Assert.InRange(ScreenRect(settings).XMax, width - edge, width);
                Assert.InRange(ScreenRect(settings).YMax, height - edge, height);
                Assert.InRange(ScreenRect(exit).XMax, width - edge, width);
                Assert.InRange(ScreenRect(exit).YMin, 0, edge);
                Assert.InRange(ScreenRect(card).XMin, 0, edge);
            }

            Screen.Resize(540, 960);
            Play.Frames(2);
            // The card breathes a little.
            Assert.Equal((portrait.Item1, portrait.Item2), (settings.Position, exit.Position));
            // The two buttons have to return exactly, while the card gets a tolerance of one
            // because it is in motion.
            Assert.True(Vector3.Distance(portrait.Item3, card.Position) < 1);
        });

    /// <summary>
    /// Puts the main card where a new objective is first shown, with its hint button out, and holds
    /// it against the counters and bags at the upper right.
    /// </summary>
    [Fact]
    public void ANewObjectiveIsPresentedClearOfTheCountersBesideIt() =>
        Sandbox.Run(() =>
        {
            Enter(editSave: save =>
            {
                save.currencies[CurrencyType.Phone] = 4;
                save.currencies[CurrencyType.Wallet] = 6;
                save.helper.slots[0].isUnlocked = true;
            });
            var canvas = UIManager.instance.GetTopCanvas<MainQuestTopCanvas>();
            var hint = canvas.m_missionDisplay.GetInChildren<MissionDisplayHintButton>()!.m_btn;
            hint.SceneObject.SetActive(true);
            // The place at which each new objective is first shown.
            canvas.m_rectVisbility.SetPosIndex(1, 0);
            Play.Frames(2);

            var card = ScreenRect(canvas.m_missionDisplay.Rect());
            // Extends the card to the upper right as far as the hint button reaches. Taking the
            // larger value for each axis means that a button inside the card changes nothing.
            var presented = Rect.FromMinMax(card.Min, Vector2.Max(card.Max, ScreenRect(hint.rectTransform).Max));
            // Only images in the right half and above 60 percent of the height are kept, so in a
            // window of 540 x 960 those with x over 270 and y over 576. Counters elsewhere cannot
            // meet the card.
            var counters = Scene
                .FindAll<CurrencyDisplay>()
                .SelectMany(counter => counter.GetAllInChildren<Image>())
                .Concat(UIManager.instance.GetTopCanvas<LootBoxTopCanvas>().GetAllInChildren<Image>())
                .Select(image => ScreenRect(image.RectTransform))
                .Where(place => place.X > Screen.Width / 2f && place.Y > Screen.Height * 0.6f)
                .ToList();
            Assert.True(counters.Count >= 6, "the counters and the bags beside the card are not up");
            Assert.All(counters, place => Assert.False(place.Overlaps(presented), $"{presented} covers {place}"));
            // The hint may widen what is presented, but to no more than three quarters of the
            // window.
            Assert.InRange(presented.Width, card.Width, Screen.Width * 0.75f);
        });

    /// <summary>
    /// Being wanted brings up the offer to lose the cops, whose title is found by its exact words;
    /// exactly one label may carry them.
    /// </summary>
    [Fact]
    public void TheEscapeOffersTitleReadsOnAPlateOfItsOwnWhateverTheStreetShowsBehindIt() =>
        Sandbox.Run(() =>
        {
            Enter();
            PoliceManager.instance.ChangeWantedLevel(2, false);
            Play.Seconds(1.5f);
            var title = Scene
                .FindAll<InstantRVEffectVisual>()
                .SelectMany(offer => offer.GetAllInChildren<Label>())
                .Single(label => label.Text == "LOSE THE COPS");
            foreach (var (width, height) in new[] { (540, 960), (1280, 720), (2560, 1080) })
            {
                Screen.Resize(width, height);
                Play.Frames(2);
                var (letters, plate) = (Letters(title), ScreenRect((RectTransform)title.RectTransform.Parent!));
                // The title's parent has to be an image of full alpha, so that the street cannot
                // shine through. The letters need two pixels to spare at the left and right, but
                // may touch the plate's upper and lower edges.
                Assert.True(
                    title.RectTransform.Parent!.Get<Image>() is { Color.A: 1 }
                        && letters.XMin >= plate.XMin + 2
                        && letters.XMax <= plate.XMax - 2
                        && letters.YMin >= plate.YMin
                        && letters.YMax <= plate.YMax,
                    $"{width} x {height}: the letters {letters} are not on their plate {plate}"
                );
                var cut = CutPieceCheck.Run();
                Assert.True(cut.Count == 0, $"{width} x {height}: {string.Join("; ", cut)}");
            }
        });

    /// <summary>
    /// The parent of the character's image is what is compared with the player, since that frame is
    /// the whole area the portrait takes.
    /// </summary>
    [Fact]
    public void TheMainPanelsPortraitStandsClearOfThePlayer() =>
        Sandbox.Run(() =>
        {
            Enter();
            var portrait = Windows.OpenPanel<MainPanel>().GetInChildren<CharacterInfosDisplay>()!.m_characterImage;
            Play.Seconds(1);
            foreach (var (width, height) in new[] { (540, 960), (1280, 720), (2560, 1080) })
            {
                Screen.Resize(width, height);
                Play.Frames(2);
                AssertThePlayerIsInSight((RectTransform)portrait.RectTransform.Parent!, $"{width} x {height}");
                var cut = CutPieceCheck.Run();
                Assert.True(cut.Count == 0, $"{width} x {height}: {string.Join("; ", cut)}");
            }
        });

    /// <summary>Whatever stands on the screen while he is about, as the WANTED plate does: it ends above his head, or lies beside him.</summary>
    private static void AssertThePlayerIsInSight(RectTransform plate, string moment)
    {
        // The player is taken to be two units tall. Feet and head are projected separately because
        // the camera looks down at him, which makes his height on the screen depend on its angle.
        var feet = PlayerEntity.instance.Transform.Position;
        var (foot, head) = (
            Camera.Main!.WorldToScreen(feet).XY(),
            Camera.Main.WorldToScreen(feet + new Vector3(0, 2, 0)).XY()
        );
        // Two points one above the other make a rectangle without width, so 20 pixels are added on
        // either side. Feet at (640, 300) and head at (640, 380) give 620 to 660 by 300 to 380.
        // Minimum and maximum keep it valid whichever point is further left.
        var body = Rect.FromMinMax(
            Vector2.Min(foot, head) - new Vector2(20, 0),
            Vector2.Max(foot, head) + new Vector2(20, 0)
        );
        var place = ScreenRect(plate);
        // A closed plate could not lie over anybody, so callers have to call this when it is open.
        Assert.True(place.Width > 100, $"At {moment} the plate is not open");
        Assert.False(place.Overlaps(body), $"At {moment} the plate {place} lies over the player {body}");
    }

    /// <summary>
    /// Asks the pointer router what a press would hit at a grid of points, instead of measuring
    /// buttons, so invisible graphics that swallow presses are found as well.
    /// </summary>
    [Fact]
    public void OnlySmallButtonsKeepAPressFromTheStick() =>
        Sandbox.Run(() =>
        {
            Boot.IntoWorld();
            Play.Seconds(5);
            foreach (var (width, height) in new[] { (540, 960), (1280, 720), (450, 1050) })
            {
                Screen.Resize(width, height);
                Play.Frames(1);
                // The index is split into column and row, and the half puts the point in the
                // middle of its cell. Number 41 is column 1 in row 1, which at 540 x 960 is the
                // point (20.25, 36). Points that reach the stick's input area are dropped.
                var covers = Enumerable
                    .Range(0, Samples * Samples)
                    .Select(i =>
                        PointerRouter.GraphicAt(
                            Screen.Size * new Vector2(i % Samples + 0.5f, i / Samples + 0.5f) / Samples
                        )
                    )
                    .Where(graphic => graphic is not InputArea)
                    .ToList();

                // What is left must belong to a button. A point where nothing at all is hit stays
                // in the list as null and fails here, since the stick would not get that press
                // either.
                Assert.All(covers, graphic => Assert.NotNull(graphic?.GetInParents<TobbleButton>()));
                // At least one point has to meet a button, which shows that the HUD is up, and at
                // most 160 of the 1600, a tenth of the screen, may be kept from the stick.
                Assert.InRange(covers.Count, 1, Samples * Samples / 10);
            }
        });
}
