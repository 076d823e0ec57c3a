using Tobble.Content;
using static Tobble.Game.Tests.Stagehand;

namespace Tobble.Game.Tests;

public class ScreenManagerTests
{
    private static UIManager Screens => UIManager.instance;

    [Fact]
    public void PopupsQueueOnceEachAndPanelsGoBackThroughTheirHistory() =>
        Sandbox.Run(() =>
        {
            Enter();
            var garage = Screens.OpenPopup<CarShopPopup>()!;
            var clothes = Screens.OpenPopup<ClothShopPopup>()!;
            Assert.Null(Screens.OpenPopup<CarShopPopup>());
            Assert.Null(Screens.OpenPopup<ClothShopPopup>());
            Assert.False(clothes.CanvasEnabled);

            Play.Click(garage.CloseButton!);
            Assert.Same(garage, Screens.activePopup);
            Play.Until(() => Screens.activePopup == clothes && !garage.CanvasEnabled, 1);
            Screens.Back(_force: true);
            Assert.False(Screens.HaveAnActivePopup());

            var road = Screens.OpenPanel<ExpRoadPanel>();
            Play.Seconds(1);
            Screens.Back();
            Assert.Same(road, Screens.currentPanel);
            Screens.Back(_force: true);
            Play.Seconds(1);
            Assert.True(Screens.currentPanel is GamePanel { CanvasEnabled: true } && !road.CanvasEnabled);
            Assert.Contains(
                "Do not have panel [InventoryPanel].",
                Assert.Throws<InvalidOperationException>(() => Screens.OpenPanel<InventoryPanel>()).Message
            );
        });

    [Fact]
    public void AFadeInTakesOverFromTheFadeOutThatTheLastOneStarted() =>
        Sandbox.Run(() =>
        {
            Enter();
            Time.Scale = 0;
            foreach (var effect in Enum.GetValues<FadeEffect>())
            {
                var covers = 0;
                FadeManager.onFadeInFinishedAction += () => covers++;
                FadeManager.FadeIn(effect, 0, () => FadeManager.FadeOut(effect));
                Play.Until(() => covers == 1);
                Play.Seconds(0.2f);

                FadeManager.FadeIn(effect);
                Play.Seconds(2);
                Assert.Equal((true, 1), (FadeManager.isFading, covers));
                Assert.False(Play.CanClick(Screens.GetTopCanvas<RankTopCanvas>().m_emblemBtn));
                FadeManager.FadeOut(effect);
                Play.Until(() => !FadeManager.isFading, 1);
            }

            FadeManager.ShowLogoBlackScreen();
            Assert.True(Scene.Find<LogoFade>()!.m_logoRectTfm.LocalScale.X < 0.001f);
        });

    [Fact]
    public void FlyingIconsCreditExactlyTheGainEvenAcrossAChangeOfWorld() =>
        Sandbox.Run(() =>
        {
            Enter();
            var flights = UIFlyToTargetManager.instance;
            foreach (var gain in new ulong[] { 0, 3, 1003, 900_000_000_007 })
            {
                var (before, endings) = (Cash, 0);
                flights.Spawn(
                    PlayerEntity.instance.Transform,
                    CurrencyType.SoftCurrency,
                    gain,
                    onLastArrivedAction: () => endings++
                );
                Assert.Equal(before, Cash);
                Play.Seconds(2);
                Assert.Equal((before + gain, 1), (Cash, endings));
            }

            flights.Spawn(
                PlayerEntity.instance.Transform,
                CurrencyType.Medal,
                77,
                minLifeTime: 2.5f,
                maxLifeTime: 2.9f
            );
            GameManager.ChangeWorld(Worlds.World2);
            Play.Seconds(3.5f);
            Assert.Same(Worlds.World2, GameManager.instance.WorldAsset);
            Assert.Equal(77UL, GameDatas.current.currencies[CurrencyType.Medal]);
        });

    [Fact]
    public void FlyingIconsCreditExactlyTheGainWhenThePopupThatTheyLeftClosesUnderThem() =>
        Sandbox.Run(() =>
        {
            Enter();
            var popup = Screens.OpenPopup<RewardedVideoPopup>()!;
            popup.Init(CurrencyType.SoftCurrency, 1003, null);
            Play.Click(popup.m_collectRVBtn);
            Screens.CloseActivePopup(_forceClose: true);
            Play.Until(() => !popup.CanvasEnabled);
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
            var content = safe.Node("Content").Slides(new Vector2(0, 90));
            content.ShownWith(popup);
            content.ShowDuration = 2;
            Workbench.Shown(canvas => canvas.SceneObject.AddChild(popup.SceneObject));
            var closings = 0;
            popup.onWindowClosed += () => closings++;

            popup.ResetToHiddenValue();
            popup.ShowWindow(0.5f, instant: false);
            Play.Seconds(0.45f);
            Assert.Equal((false, 0), (popup.CanClick, popup.m_modalCanvasGroup!.Alpha));
            Play.Seconds(0.4f);
            Assert.Equal((true, 1, true), (popup.CanClick, popup.m_modalCanvasGroup.Alpha, content.IsPlaying));

            popup.ShowWindow(0, instant: false);
            popup.Close();
            Play.Seconds(1);
            Assert.Equal((false, false, 1), (popup.CanClick, popup.CanvasEnabled, closings));
        });

    [Fact]
    public void APanelCanWaitForTheLastOneToHideAndTheRootCannotBeClosed() =>
        Sandbox.Run(() =>
        {
            Enter();
            var hud = Screens.currentPanel!;
            var menu = Screens.OpenPanel<MainPanel>(_closeAndOpenSimultaneous: false);
            Assert.True(Screens.currentPanel == hud && !menu.CanvasEnabled);
            Play.Seconds(1);
            Assert.True(Screens.currentPanel == menu && menu.CanvasEnabled && !hud.CanvasEnabled);

            Screens.SetCurrentPanelAsRoot();
            Screens.ClosePanel<MainPanel>();
            Screens.Back(_force: true);
            Screens.HideGameUI();
            Play.Seconds(1);
            Assert.True(menu.CanvasEnabled && Bare.WasLogged("close manually the root panel"));
            Assert.Equal(0, Screens.SafeAreaCanvasGroup.Alpha);
        });

    private sealed class PlainPopup : AUIPopup;
}
