/*
 * Drives the game's window, fade and flying-reward managers through whole scenarios and checks
 * what the player would see, click or be credited. Each test runs inside Sandbox.Run and begins
 * with Enter, since the managers and panels it reaches for have to exist first. Actions take
 * effect over played time, so a test acts, advances with Play.Seconds, Play.Frames or Play.Until,
 * and then asserts. Several asserts stand directly after an action, with no time between, to pin
 * down what must not have changed yet.
 */
using static Tobble.Game.Tests.Stagehand;

namespace Tobble.Game.Tests;

/// <summary>Panels, popups, fades and flying rewards.</summary>
public class ScreenManagerTests
{
    [Fact]
    public void PopupsQueueOnceEachAndPanelsGoBackThroughTheirHistory() =>
        Sandbox.Run(() =>
        {
            Enter();
            var garage = Windows.OpenPopup<CarShopPopup>()!;
            var clothes = Windows.OpenPopup<ClothShopPopup>()!;
            // Asking again returns null both for the popup on show and for the one still waiting,
            // so neither can be queued twice.
            Assert.Null(Windows.OpenPopup<CarShopPopup>());
            Assert.Null(Windows.OpenPopup<ClothShopPopup>());
            Assert.False(clothes.CanvasEnabled);

            Play.Click(garage.CloseButton!);
            // A closing popup stays the active one while it hides. The next in the queue takes
            // over later, so code that runs right after a close still sees the old popup.
            Assert.Same(garage, Windows.activePopup);
            Play.Until(() => Windows.activePopup == clothes && !garage.CanvasEnabled, 1);
            // A forced Back clears the active popup at once: no time is played before the next
            // assert.
            Windows.Back(_force: true);
            Assert.False(Windows.HaveAnActivePopup());

            var road = Windows.OpenPanel<ExpRoadPanel>();
            Play.Seconds(1);
            // Without force this panel stays where it is. The forced call below returns to the
            // GamePanel that was current before it.
            Windows.Back();
            Assert.Same(road, Windows.currentPanel);
            Windows.Back(_force: true);
            Play.Seconds(1);
            Assert.True(Windows.currentPanel is GamePanel { CanvasEnabled: true } && !road.CanvasEnabled);
            Assert.Contains(
                "Do not have panel [InventoryPanel].",
                Assert.Throws<InvalidOperationException>(() => Windows.OpenPanel<InventoryPanel>()).Message
            );
        });

    [Fact]
    public void AFadeInTakesOverFromTheFadeOutThatTheLastOneStarted() =>
        Sandbox.Run(() =>
        {
            Enter();
            // With the game's time at a standstill, the fades below can finish only if they don't
            // run on scaled time.
            Time.Scale = 0;
            foreach (var effect in Enum.GetValues<FadeEffect>())
            {
                // Declared inside the loop, so the handler added on each pass counts into its own
                // variable and handlers from earlier effects can't disturb it.
                var covers = 0;
                FadeManager.onFadeInFinishedAction += () => covers++;
                // The fade-out starts from within the fade-in's own ending, so the next FadeIn,
                // 0.2 seconds later, meets whatever that fade-out has left running.
                FadeManager.FadeIn(effect, 0, () => FadeManager.FadeOut(effect));
                Play.Until(() => covers == 1);
                Play.Seconds(0.2f);

                FadeManager.FadeIn(effect);
                Play.Seconds(2);
                // Two seconds on, the screen is still held: isFading lasts until a FadeOut has
                // ended, and the old fade-out must not have lifted the cover. The count stays at
                // 1, so the handler isn't called for the second fade-in.
                Assert.Equal((true, 1), (FadeManager.isFading, covers));
                Assert.False(Play.CanClick(Windows.GetTopCanvas<RankTopCanvas>().m_emblemBtn));
                FadeManager.FadeOut(effect);
                Play.Until(() => !FadeManager.isFading, 1);
            }

            FadeManager.ShowLogoBlackScreen();
            Assert.True(Scene.Find<LogoFade>()!.m_logoRectTfm.LocalScale.X < 0.001f);
        });

    [Fact]
    public void AFreezeStillCoversTheWindowPixelOnPixelAndIsDroppedOnceTheWindowChangesSize() =>
        Sandbox.Run(() =>
        {
            Enter();
            var still = ((FreezeScreenFade)FadeManager.instance.m_freezeScreenEffect).m_rawImg;
            // The size is changed at the end of a pass, so a still is taken at the size the pass
            // before left behind: the second pass freezes at 540 x 960 and then resizes to 1280 x
            // 720.
            foreach (var (width, height) in new[] { (540, 960), (1280, 720), (1920, 1080), (2560, 1080), (540, 960) })
            {
                var covered = false;
                FadeManager.FadeIn(FadeEffect.FreezeScreen, 0, () => covered = true);
                Play.Until(() => covered);
                var window = new Rect(default, Screen.Size);
                Assert.Equal((window, window.Size), (ScreenRect(still.Rect()), still.Texture!.Size));

                // A still held while the window takes another size would be stretched over it.
                Screen.Resize(width, height);
                Play.Frames(1);
                Assert.True(
                    still.Texture is null || still.Texture.Size == Screen.Size,
                    $"A still of {window.Size} is shown in a window of {Screen.Size}"
                );
                FadeManager.FadeOut(FadeEffect.FreezeScreen);
                Play.Until(() => !FadeManager.isFading, 1);
            }
        });

    [Fact]
    public void FlyingIconsCreditExactlyTheGainEvenAcrossAChangeOfWorld() =>
        Sandbox.Run(() =>
        {
            Enter();
            var flights = UIFlyToTargetManager.instance;
            // A gain of 0 must still call the ending once. The largest is beyond 32 bits, and a
            // float near it moves in steps of 65,536, so a narrowed or rounded sum would lose the
            // final 7.
            foreach (var gain in new ulong[] { 0, 3, 1003, 900_000_000_007 })
            {
                var (before, endings) = (Cash, 0);
                flights.Spawn(Player.Transform, CurrencyType.SoftCurrency, gain, onLastArrivedAction: () => endings++);
                // Nothing is credited at the launch; the balance grows as icons arrive.
                Assert.Equal(before, Cash);
                Play.Seconds(2);
                Assert.Equal((before + gain, 1), (Cash, endings));
            }

            // The icons live at least 2.5 seconds, so the change of world comes while they fly.
            // Waiting 3.5 seconds outlasts the longest life of 2.9, and exactly 77 shows that the
            // gain was neither lost nor paid twice.
            flights.Spawn(Player.Transform, CurrencyType.Medal, 77, minLifeTime: 2.5f, maxLifeTime: 2.9f);
            GameManager.ChangeWorld(Worlds.World2);
            Play.Seconds(3.5f);
            Assert.Same(Worlds.World2, GameManager.instance.WorldAsset);
            Assert.Equal(77UL, Save.currencies[CurrencyType.Medal]);
        });

    [Fact]
    public void FlyingIconsCreditExactlyTheGainWhenThePopupThatTheyLeftClosesUnderThem() =>
        Sandbox.Run(() =>
        {
            Enter();
            var popup = Windows.OpenPopup<RewardedVideoPopup>()!;
            popup.Init(CurrencyType.SoftCurrency, 1003, null);
            Play.Click(popup.m_collectRVBtn);
            Windows.CloseActivePopup(_forceClose: true);
            Play.Until(() => !popup.CanvasEnabled);
            // Less than the full 1003 shows that part of the gain was still in flight when the
            // popup had gone; otherwise the final assert would prove nothing about closing early.
            Assert.InRange(Cash, 0UL, 1002UL);

            Play.Seconds(3);
            Assert.Equal(1003UL, Cash);
        });

    [Fact]
    public void AWindowBlocksClicksForItsDelayAndItsShowAndACloseCutsTheShowShort() =>
        Sandbox.Run(() =>
        {
            Enter();
            Time.Scale = 0;
            var (popup, _, safe) = Widgets.Popup<PlainPopup>();
            // The content's show takes 2 seconds, far longer than the veil's, so the asserts can
            // tell the two apart.
            var content = safe.Node("Content").Slides(new Vector2(0, 90));
            content.ShownWith(popup);
            content.ShowDuration = 2;
            Workbench.Shown(canvas => canvas.SceneObject.AddChild(popup.SceneObject));
            var closings = 0;
            popup.onWindowClosed += () => closings++;

            popup.ResetToHiddenValue();
            popup.ShowWindow(0.5f, instant: false);
            // At 0.45 seconds the delay of 0.5 still runs: the veil is clear and clicks are
            // blocked. At 0.85 the veil is full and clicks pass, though the content is still
            // moving.
            Play.Seconds(0.45f);
            Assert.Equal((false, 0), (popup.CanClick, popup.m_modalCanvasGroup!.Alpha));
            Play.Seconds(0.4f);
            Assert.Equal((true, 1, true), (popup.CanClick, popup.m_modalCanvasGroup.Alpha, content.IsPlaying));

            // Closing directly after a new show must not wait for the content's 2 seconds: one
            // second later the window is off and has reported one closing.
            popup.ShowWindow(0, instant: false);
            popup.Close();
            Play.Seconds(1);
            Assert.Equal((false, false, 1), (popup.CanClick, popup.CanvasEnabled, closings));
        });

    [Theory]
    [InlineData(0.2f)]
    [InlineData(0.6f)]
    public void AVeilLiftsNoSoonerThanWhatLiesOnIt(float contentHide) =>
        Sandbox.Run(() =>
        {
            Enter();
            var (popup, _, safe) = Widgets.Popup<PlainPopup>();
            var content = safe.Node("Content").Slides(new Vector2(0, 90));
            content.ShownWith(popup);
            content.HideDuration = contentHide;
            Workbench.Shown(canvas => canvas.SceneObject.AddChild(popup.SceneObject));
            popup.ResetToHiddenValue();
            popup.ShowWindow(0, instant: false);
            Play.Seconds(1);

            popup.Close();
            var (frames, veil) = (0, popup.m_modalCanvasGroup!);
            // The cap of 120 frames ends the loop if the content never fades, and the range check
            // after it then fails.
            for (; content.Get<CanvasGroup>()!.Alpha > 0 && frames < 120; frames++)
            {
                Play.Frames(1);
                Assert.True(
                    content.Get<CanvasGroup>()!.Alpha <= veil.Alpha + 0.01f,
                    $"the content at {content.Get<CanvasGroup>()!.Alpha:0.00} over a veil at {veil.Alpha:0.00}"
                );
            }
            // At 60 frames a second, 0.2 seconds gives 12 frames and accepts 10 to 14; 0.6 gives
            // 36 and accepts 34 to 38. The content thus keeps its own hide time, and it is the
            // veil that waits.
            Assert.InRange(frames, contentHide * 60 - 2, contentHide * 60 + 2);
        });

    [Fact]
    public void APanelCanWaitForTheLastOneToHideAndTheRootCannotBeClosed() =>
        Sandbox.Run(() =>
        {
            Enter();
            var hud = Windows.currentPanel!;
            var menu = Windows.OpenPanel<MainPanel>(_closeAndOpenSimultaneous: false);
            // The old panel remains current until it has hidden, so the new one is returned before
            // it is shown.
            Assert.True(Windows.currentPanel == hud && !menu.CanvasEnabled);
            Play.Seconds(1);
            Assert.True(Windows.currentPanel == menu && menu.CanvasEnabled && !hud.CanvasEnabled);

            Windows.SetCurrentPanelAsRoot();
            // Neither closing the root by type nor a forced Back may remove it; the attempt leaves
            // a log message instead.
            Windows.ClosePanel<MainPanel>();
            Windows.Back(_force: true);
            Windows.HideGameUI();
            Play.Seconds(1);
            Assert.True(menu.CanvasEnabled && Bare.WasLogged("close manually the root panel"));
            // The game's UI is hidden through the alpha of the safe area, while the panel's canvas
            // stays enabled.
            Assert.Equal(0, Windows.SafeAreaCanvasGroup.Alpha);
        });

    [Fact]
    public void TheBalancesAndTheQuestLootDimUnderAPopupEvenTheHeistResultAndTheBossComesOverAll() =>
        Sandbox.Run(() =>
        {
            Enter();
            int[][] layersFromTheBottom =
            [
                [
                    Order(Windows.GetTopCanvas<CurrencyTopCanvas>()),
                    Order(Windows.GetTopCanvas<MedalTopCanvas>()),
                    Order(Windows.GetTopCanvas<RankTopCanvas>()),
                    Order(Windows.GetTopCanvas<QuestCurrencyTopCanvas>()),
                ],
                [Order(Windows.GetPopup<CarShopPopup>()), Order(Windows.GetPopup<SubWorldResultPopup>())],
                [Order(Windows.GetPopup<BossIntroPopup>())],
            ];
            // Three layers give two comparisons, bottom with middle and middle with top. The
            // highest order below must be under the lowest above, while the order within a layer
            // is free.
            foreach (var (under, over) in layersFromTheBottom.Zip(layersFromTheBottom.Skip(1)))
                Assert.True(
                    under.Max() < over.Min(),
                    $"[{string.Join(", ", under)}] under [{string.Join(", ", over)}]"
                );

            static int Order(Component screen) => screen.Require<Canvas>().SortingOrder;
        });

    /// <summary>
    /// Adds nothing to AUIPopup, so the delay and veil tests measure the base class's own
    /// behaviour.
    /// </summary>
    private sealed class PlainPopup : AUIPopup;
}
