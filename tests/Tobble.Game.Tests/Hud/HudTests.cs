/*
 * Plays the on-screen display of a running game: the intro video, the finger hint, the flying
 * video offer, the wanted stars and the turf banner. Test bodies go to Sandbox.Run, and the intro
 * test passes two, the second starting from what the first left when it quit. Inside a body the
 * order matters: the screen is resized and the save edited first, then the world is entered,
 * widgets are looked up, and Play moves the game on before anything is asserted. Widgets react
 * over frames, so a check placed before its Play call would read the old state.
 */
using static Tobble.Game.Tests.Stagehand;

namespace Tobble.Game.Tests;

/// <summary>The intro, hints, offers and banners of play.</summary>
public class HudTests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheIntroPlaysOnceToItsEndOrUntilSkipped(bool skips) =>
        Sandbox.Run(
            () =>
            {
                // The wait below expects the video with no consent click in between, so the save
                // has to carry the acceptance already.
                Boot.Start(save => save.gdpr.GDPRAccepted = true);
                Play.Until(() => Windows != null && Windows.currentPanel is VideoPanel);
                if (skips)
                {
                    var panel = Windows.GetPanel<VideoPanel>();
                    Play.Click(panel.m_screenBtn);
                    Play.Click(panel.m_skipBtn);
                }
                // The limit separates the cases: a skipped intro must give way within 2, while an
                // unskipped one may run for up to 20. Time.Scale is checked too, since the world
                // can be loaded while time is still held.
                Play.Until(() => Boot.IsPlayable && Time.Scale == 1, skips ? 2 : 20);
                Boot.Quit();
            },
            () =>
            {
                Boot.Start();
                // Nothing is clicked in this second run, so an intro that played again and
                // outlasted the limit of 6 would fail here.
                Play.Until(() => Boot.IsPlayable, 6);
            }
        );

    [Fact]
    public void TheFingerHintGoesAtADragAndReturnsAfterIdling() =>
        Sandbox.Run(() =>
        {
            Enter();
            var tutorial = Scene.Find<SwerveLoopTuto>()!;
            var (hint, firstSteps) = (tutorial.m_rectVisibility, Scene.Find<FirstStepsHint>()!);
            var stepsBack = hint.Require<HintStepsBack>();
            Assert.True(hint.IsVisible);
            Play.Press(Screen.Size * 0.4f);
            Play.Drag(Screen.Size * 0.42f, 5);
            Play.Release();
            // Stops one second short of the idle time, counted from the release. The 1.5 seconds
            // further down then end half a second past it, so the pair brackets the moment the
            // hint returns.
            Play.Seconds(GameConfig.current.ui.noInputDurationBeforeTuto - 1);
            Assert.False(hint.IsVisible);
            // Once he has walked, the first steps are behind him, and a hand out of sight has nothing to step back from.
            Assert.False(firstSteps.Enabled || tutorial.startVisible || stepsBack.IsActiveAndEnabled);
            Play.Seconds(1.5f);
            Assert.True(hint.IsVisible);
            Assert.True(stepsBack.IsActiveAndEnabled);
        });

    [Fact]
    public void TheFingerHintKeepsOffATradersBalloonAndThePlayerBesideIt() =>
        Sandbox.Run(() =>
        {
            // The hideaway on the quay, with a trader's balloon just where the hint would lie.
            Boot.IntoWorld(save =>
            {
                // FindIndex gives the place of the first joyride mission and -1 if there is none,
                // so the test depends on World2 keeping such a mission.
                Boot.Conquer(save, Worlds.World2, turfs: 4);
                save.taskSavesDictionary[Quests.World2.Name] = Quests.World2.allMissions.FindIndex(mission =>
                    mission.missionInfo is JoyrideMission
                );
            });
            Play.Seconds(5);
            PoliceManager.instance.ChangeWantedLevel(1);
            // The position set next is measured from the quest's target, so the wait lasts until
            // that target sits inside a PersistentBuffZone.
            Play.Until(() =>
                MainQuestManager.instance.MainQuestController!.CurrentTarget?.GetInParents<PersistentBuffZone>() != null
            );
            // Stands the player on the ground 9 units behind the target, whose own height is
            // dropped by WithY(0), to have a balloon in the camera's view.
            PlayerEntity.instance.Transform.Position =
                MainQuestManager.instance.MainQuestController!.CurrentTarget!.Transform.Position.WithY(0)
                + Vectors.Back * 9;
            var (tutorial, hint) = (Scene.Find<SwerveLoopTuto>()!, Scene.Find<HintKeepsClear>()!);
            Play.Seconds(4);
            // Straight after each change of shape too, as the hint has just lain clear in another.
            foreach (var (width, height) in new[] { (540, 960), (1280, 720), (1920, 1080), (2560, 1080), (540, 960) })
            {
                Screen.Resize(width, height);
                Play.Frames(3);
                Assert.True(tutorial.m_rectVisibility.IsVisible);
                // Made anew for each shape, so that the balloons are projected with the camera and
                // screen size of this turn.
                var view = new OnScreen(Camera.Main);
                var window = new Rect(default, Screen.Size);
                var balloons = BalloonShape.All.Select(balloon => balloon.On(view)).Where(window.Overlaps).ToList();
                // Assert.All passes on an empty list, so without this check the overlap test could
                // succeed with no balloon in sight.
                Assert.NotEmpty(balloons);
                var place = hint.Bounds;
                Assert.True(window.Contains(place.Min) && window.Contains(place.Max), $"{width} x {height}: {place}");
                Assert.All(
                    balloons,
                    balloon => Assert.False(balloon.Overlaps(place), $"{width} x {height}: {place} on {balloon}")
                );
                var feet = PlayerEntity.instance.Transform.Position;
                // The player is measured by two projected points, the feet and a spot 2 units
                // above them.
                var body = Rect.FromMinMax(
                    Camera.Main!.WorldToScreen(feet).XY(),
                    Camera.Main.WorldToScreen(feet + Vector3.UnitY * 2).XY()
                );
                Assert.False(body.Overlaps(place), $"{width} x {height}: {place} on the player {body}");
            }
        });

    [Theory]
    [InlineData(540, 960)]
    [InlineData(1280, 720)]
    public void AFlyingOfferComesFromOutsideHopsInViewAndPaysOnlyForAFinishedVideo(int width, int height) =>
        Sandbox.Run(() =>
        {
            Screen.Resize(width, height);
            Enter();
            var canvas = Windows.GetTopCanvas<FlyingRVTopCanvas>();
            canvas.Spawn();
            var (offer, window) = (canvas.CurrentFlyingRV!, new Rect(0, 0, width, height));
            offer.m_tobbleBtn.useFakeRV = false;
            Assert.False(window.Contains(offer.Transform.Position.XY()));
            Play.Seconds(5);
            // TryUntil tells whether its condition came true before the limit, so False means the
            // offer's position stayed inside the window throughout.
            Assert.False(Play.TryUntil(() => !window.Contains(offer.Transform.Position.XY()), 6));

            offer.OnBtnClick();
            // Closing the video early must leave the offer alive and unpaid, so that it can be
            // tapped again.
            Play.Click(Scene.Find<PlaceholderAd>()!.m_closeButton);
            Play.Seconds(1);
            Assert.Equal((true, false), (offer.isAlive, offer.gotReward));
            offer.OnBtnClick();
            // This time nobody closes the video, so it runs to its end and the offer goes.
            Play.Until(() => offer == null);
            Play.Until(() => Save.currencies.Values.Any(balance => balance > 0));

            canvas.Spawn();
            // An offer nobody taps must leave by itself.
            Play.Until(() => canvas.CurrentFlyingRV == null, 40);
        });

    [Theory]
    [InlineData(540, 960)]
    [InlineData(1280, 720)]
    public void AFlyingOfferIsNotCutOnItsWayInOrOutButIsWhereItStopsAcrossTheEdge(int width, int height) =>
        Sandbox.Run(() =>
        {
            Screen.Resize(width, height);
            Enter();
            var canvas = Windows.GetTopCanvas<FlyingRVTopCanvas>();
            canvas.Spawn();
            var offer = canvas.CurrentFlyingRV!;
            // Counts arrivals at the edge, not samples spent on it: seen keeps the last sample, so
            // the run false, true, true, false, true counts 2.
            var (crossings, seen) = (0, false);
            while (offer != null && offer.isAlive)
            {
                Play.Frames(2);
                // The offer may have died or been destroyed during the two frames, so it is tested
                // again before its button is measured.
                if (offer == null || !offer.isAlive)
                    break;
                var cut = OfferCut();
                Assert.True(cut.Count == 0, $"{width} x {height}: {string.Join("; ", cut)}");
                var isAcross = IsAcrossTheEdge(offer);
                crossings += isAcross && !seen ? 1 : 0;
                seen = isAcross;
            }
            // One crossing on the way in and one on the way out make two. Fewer would mean the
            // check for cuts never saw the offer at the edge.
            Assert.True(crossings >= 2, $"{width} x {height}: the offer was seen across the edge {crossings} times");

            // Waiting on a video tapped for on its way in, it stops where it is, and the edge cuts it there.
            canvas.Spawn();
            offer = canvas.CurrentFlyingRV!;
            Play.Until(() => IsAcrossTheEdge(offer), 2);
            offer.SetWaitForRewardMode(true);
            Play.Frames(2);
            Assert.NotEmpty(OfferCut());

            static bool IsAcrossTheEdge(FlyingRV offer)
            {
                var place = ScreenRect(offer.m_tobbleBtn.rectTransform);
                // True when the left or the right edge runs strictly through the button. On a
                // screen 540 wide, a button from 500 to 600 is across, and one from 540 to 640 is
                // not.
                return place.XMin < 0 && place.XMax > 0 || place.XMin < Screen.Width && place.XMax > Screen.Width;
            }

            static List<CutPiece> OfferCut() =>
                CutPieceCheck.Run().Where(piece => piece.Place.Contains("Flying offer")).ToList();
        });

    [Fact]
    public void WantedStarsFollowTheLevelAndTheBannerStaysAwayFromPopups() =>
        Sandbox.Run(() =>
        {
            Enter();
            var (row, banner) = (Scene.Find<StarContainer>(true)!, Windows.GetTopCanvas<WantedTopCanvas>());
            PoliceManager.instance.ChangeWantedLevel(3);
            Play.Seconds(1);
            Assert.Equal(
                (3, true, true),
                (row.m_starDisplayArray.Count(star => star.IsEnabled), row.m_rtv.IsVisible, banner.Visible)
            );

            Windows.OpenPopup<SettingsPopup>();
            PoliceManager.instance.ChangeWantedLevel(0);
            Play.Seconds(1);
            Assert.Equal(
                (0, false, false),
                (row.m_starDisplayArray.Count(star => star.IsEnabled), row.m_rtv.IsVisible, banner.Visible)
            );
        });

    [Fact]
    public void TheTurfBannerGrantsTheCapturesExperienceOnce() =>
        Sandbox.Run(() =>
        {
            Enter();
            var banner = Windows.GetPanel<GamePanel>().m_turfConqueredDisplay;
            banner.Show(5, 5, false);
            // The banner switches itself off when it is done, and its texts can still be read
            // after that.
            Play.Until(() => !banner.SceneObject.ActiveSelf);
            Assert.Equal(
                (GameManager.instance.WorldAsset.displayedName, "5<size=50%>/5</size>"),
                (banner.m_titleText.Text, banner.m_houseCounterText.Text)
            );
            // Equality is what proves "once": a second grant would give twice the configured
            // amount.
            Assert.Equal(GameConfig.current.game.givedExperienceOnCapture, Save.currencies[CurrencyType.Experience]);
        });
}
