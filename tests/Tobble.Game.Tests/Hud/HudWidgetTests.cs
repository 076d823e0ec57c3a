/*
 * Tries single parts of the display inside a running world, from flying experience and countdown
 * badges to button groups, mission counters and debug buttons. Each test calls Enter first, then
 * finds its widget in the scene or builds one by hand and hangs it into a live panel. It sets the
 * widget off by a click or a direct call and reads back text, visibility, the active screen or the
 * cash. Hand-built widgets need their fields and parent set before they are initialised or
 * clicked, and the tests of debug buttons turn cheat mode on before adding them.
 */
using static Tobble.Game.Tests.Stagehand;

namespace Tobble.Game.Tests;

/// <summary>Followers, badges, button groups and the debug tools.</summary>
public class HudWidgetTests
{
    [Fact]
    public void FlyingExperienceReportsItsWholeAmountInParts() =>
        Sandbox.Run(() =>
        {
            Enter();
            var parts = new List<ulong>();
            // Subscribed before the spawn, so that no part can arrive unheard.
            FlyingXpManager.onFlyingXpReachTarget += parts.Add;
            FlyingXpManager.instance.SpawnXP(101);
            Play.Seconds(4);
            Assert.InRange(parts.Count, 2, 3);
            // 101 divides evenly by neither 2 nor 3, so the sum shows that the remainder of the
            // split is not lost, as in 50 + 51.
            Assert.Equal(101, parts.Sum(part => (int)part));
            // The gains 49 and 50 lie on either side of a step, giving 3 and 6, while 2 and 9000
            // try a very small and a very large gain.
            Assert.Equal(
                [2, 3, 6, 10],
                new ulong[] { 2, 49, 50, 9000 }.Select(FlyingXpManager.instance.GetXPAmountToSpawnFromGain)
            );
        });

    [Fact]
    public void AFollowerEasesAlongTheAxesItSmooths() =>
        Sandbox.Run(() =>
        {
            Enter();
            var (subject, pin) = (Scene.Create("Subject").Transform, Windows.canvas.Node("Pin"));
            var start = subject.Position = Player.Transform.Position;
            var follower = pin.Add(
                new UIFollower
                {
                    m_rectTransform = pin,
                    transformToFollow = subject,
                    lerpX = true,
                    m_lerpSpeed = 0.25f,
                }
            );
            follower.SetWorldOffset(Vectors.Up * 2);
            follower.SetPixelOffset(new Vector3(0, 30, 0));
            // The first call puts the pin at the starting place, which gives the second call
            // something to ease from.
            follower.UpdateFollow();
            subject.Position += new Vector3(4, 0, 2);
            follower.UpdateFollow();
            // The subject moved by (4, 0, 2). X is smoothed, so one call covers 0.25 of 4, which
            // is 1; Z is not, so it takes the full 2; Y is the world offset of 2. The 30 pixels
            // are added after projection, and the result may be off by less than one pixel.
            Assert.True(
                Vector2.Distance(
                    Camera.Main!.WorldToScreen(start + new Vector3(1, 2, 2)).XY() + new Vector2(0, 30),
                    pin.Position.XY()
                ) < 1
            );
        });

    [Fact]
    public void ABadgeShowsTheTimeLeftAndGoesAtItsEnd() =>
        Sandbox.Run(() =>
        {
            Enter();
            var (badges, powerUp) = (
                Scene.Find<PowerUpTime>()!,
                new PowerUpData { type = PowerUpType.Weapon, activeTime = 130 }
            );
            // 65 of 130 seconds are left, which reads 01:05 and fills half the badge.
            badges.OnCountdown(powerUp, 65);
            // This same badge is read after the later countdowns, so they must update it in place
            // rather than put up another.
            var badge = Assert.Single(badges.GetAllInChildren<PowerUpCounter>());
            Assert.Equal(("01:05", 0.5f), (badge.m_timer.Text, badge.m_fill.FillAmount));
            // Its last second reads as one left, not as none.
            badges.OnCountdown(powerUp, 0.4f);
            Assert.Equal(("00:01", true), (badge.m_timer.Text, badge.SceneObject.ActiveSelf));
            badges.OnCountdown(powerUp, 0);
            Assert.False(badge.SceneObject.ActiveSelf);
        });

    [Fact]
    public void ThePlainGroupsEndTheirFlowAndOnlyCollectingPays() =>
        Sandbox.Run(() =>
        {
            Enter();
            var (place, ended) = (Windows.GetPanel<GamePanel>().Node("Groups"), 0);
            var (left, right) = (Ui.Root("Collect"), Ui.Root("Next"));
            var collect = left.Add(
                new CollectOnlyBtnGroup
                {
                    m_visibility = left.Fades(),
                    m_collectBtn = left.PriceButton("Collect", Tone.Green).At(-250, 0, 400, 150),
                }
            );
            var next = right.Add(
                new NextOnlyBtnGroup
                {
                    m_visibility = right.Fades(),
                    m_nextBtn = right.Button("Next", Tone.Blue, "Next").At(250, 0, 400, 150),
                }
            );
            // Both kinds go through the same steps of their base class: hooked up, hidden, given
            // 40, then shown. The reset comes before SetVisible so that each group appears from
            // its hidden state.
            foreach (var group in (ABtnGroup[])[collect, next])
            {
                place.SceneObject.AddChild(group.SceneObject);
                group.onAnimationEnded += () => ended++;
                group.ResetToHiddenState();
                group.Init(40);
                group.SetVisible(true);
            }
            Play.Click(next.m_nextBtn);
            // Next ends its flow within the click itself, whereas collecting is given time to
            // finish before the count is read again.
            Assert.Equal(1, ended);
            Play.Click(collect.m_collectBtn);
            Play.Until(() => ended == 2);
            // Both groups were given 40, so 80 here would mean that Next had paid as well.
            Assert.Equal(40UL, Cash);
        });

    [Fact]
    public void TheDebugToolsDoTheirJobsAndTheCheatMenuRemovesItself() =>
        Sandbox.Run(() =>
        {
            Enter(editSave: save => save.ui.isFPSCounterVisible = true);
            // Has to come before cheat mode is switched on below. Inactive objects are searched
            // too, so a menu that was merely hidden would fail.
            Assert.Null(Scene.Find<CheatMenuTopCanvas>(includeInactive: true));
            Assert.Equal("60fps", Scene.Find<FPSCounter>()!.m_fpsCounterText.Text);

            GameConfig.current.app.enableCheatMode = true;
            var (panel, tools) = (Windows.GetPanel<GamePanel>(), Ui.Root("Tools"));
            DebugScreens.AddTo(panel, tools);
            panel.SceneObject.AddChild(tools.SceneObject);
            var coins = Scene.Find<SpawnCoinDebugBtn>()!;
            Play.Click(coins.m_btn!);
            Play.Until(() => Save.currencies[coins.m_currencyType] == coins.m_quantity);
            Play.Click(Scene.Find<DialogueDebugBtn>()!.m_btn!);
            // The dialogue is played out first, so that the popup found active at the end is the
            // one the lose button opened.
            HearOut();
            Play.Click(Scene.Find<LoseDebugBtn>()!.m_btn!);
            Assert.IsType<WastedPopup>(Windows.activePopup);
        });

    [Fact]
    public void TheDebugButtonsOpenTheirScreensAndTheShortcutTravelsArmed() =>
        Sandbox.Run(() =>
        {
            Enter();
            GameConfig.current.app.enableCheatMode = true;
            var (screens, tools) = (Windows, Ui.Root("Tools"));
            var hud = screens.GetPanel<GamePanel>();
            DebugScreens.AddTo(hud, tools);
            hud.SceneObject.AddChild(tools.SceneObject);

            Click<CarDebugBtn>();
            // The type check comes before the close, and each popup or panel is closed before the
            // next button is clicked, so a screen left over from an earlier step cannot pass for
            // the new one.
            Play.Click(Assert.IsType<UpgradeVehiculePopup>(screens.activePopup).CloseButton!);
            Click<GangDebugBtn>();
            Play.Click(Assert.IsType<WeaponInventoryPanel>(screens.currentPanel).m_closeBtn);
            Click<MainPanelDebugBtn>();
            var hint = Assert.IsType<MainPanel>(screens.currentPanel).GetInChildren<TapLoopTuto>()!.m_rectVisibility;
            Play.Until(() => hint.IsVisible, 1);
            Click<GamePanelDebugBtn>();
            // The hint belongs to the main panel, so going back to the game panel must take it out
            // of sight.
            Assert.False(hint.IsVisible);
            Click<WinDebugBtn>();
            Assert.IsType<WinPanel>(screens.currentPanel);

            hud.OnDebug();
            Play.Until(() => GameManager.instance.WorldAsset == Worlds.World2);
            Assert.Equal("shotgun", Save.player.weaponEquiped);

            // Looks the button up anew at each click, by its type alone, so a button that is
            // missing fails at its own step.
            static void Click<T>()
                where T : ADebugBtn => Play.Click(Scene.Find<T>()!.m_btn!);
        });

    [Fact]
    public void TheCheatMenusContentPaysWhenItIsBuiltByHand() =>
        Sandbox.Run(() =>
        {
            Enter();
            var menu = DebugScreens.CheatMenu();
            // The view is set before InitContent, so that the buttons it makes have a live panel
            // to sit in and can be clicked.
            menu.m_viewTfm = Windows.GetPanel<GamePanel>().Transform;
            menu.InitContent();
            // Single throws on none and on several, so the content must hold exactly one button
            // with this prefix.
            Play.Click(Scene.FindAll<TobbleButton>().Single(button => button.Name.StartsWith("CheatBtn")));
            Assert.Equal(500UL, Cash);
        });

    [Fact]
    public void AMissionCounterFollowsTheCountAndTheHintButtonShowsTheTarget() =>
        Sandbox.Run(() =>
        {
            Enter(mission: 1);
            var display = Scene.Find<MainQuestDisplayController>()!;
            var label = display.Text("", 30);
            display.Add(new MissionDisplayProgressionCounter { m_completiontxt = label.Counter() });
            // Runs after the counter was added, so that the display takes it in before the
            // components are initialised with the mission.
            display.FillDisplayComponents();
            display.InitMissionComponents();
            MainQuest.UpdateEventCount(1);
            Assert.Equal($"1<size=70%>/<color=orange>{MainQuest.TargetValue}</size></color>", label.Text);

            Play.Seconds(6);
            // Vector3 is a value, so view keeps the old place while the camera moves. It is read
            // after a pause, to leave any earlier camera movement out of the distance.
            var view = Camera.Main!.Transform.Position;
            Play.Click(display.GetInChildren<MissionDisplayHintButton>()!.m_btn);
            Play.Until(() => Vector3.Distance(view, Camera.Main.Transform.Position) > 2, 2);
        });

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AFinishedMissionPaysAtOnceOrOnceItsRewardIsClaimed(bool claims) =>
        Sandbox.Run(() =>
        {
            Enter(mission: 0);
            // Set before the mission is finished, as the display has to know by then whether to
            // pay or to offer the button.
            GameConfig.current.mission.mainQuestControllerSettings.useClaimRewardBtn = claims;
            var display = Scene.Find<MainQuestDisplayController>()!;
            var claim = display.GetInChildren<MissionDisplayClaimButton>(includeInactive: true)!.m_btn;
            var reward = Quests.World1.allMissions[0].missionInfo.rewards.currencyRewards[CurrencyType.SoftCurrency];
            // Unlocking the bat is what completes the first mission.
            Save.player.UnlockWeapon(Arsenal.Bat.m_saveKey);
            Play.Seconds(5);
            // All three follow the one setting: with a claim button it shows, the display pulses
            // and nothing is paid yet; without it the reward is already in the cash.
            Assert.Equal(
                (claims, claims, claims ? 0 : reward),
                (claim.SceneObject.ActiveInHierarchy, display.RectTfmAnim.IsScaleLoopSeqPlaying, Cash)
            );
            if (!claims)
                return;

            Play.Click(claim);
            Play.Until(() => MainQuest.currentMission == Quests.World1.allMissions[1]);
            Play.Seconds(3);
            // The reward must have come exactly once, and the pulsing must have stopped with the
            // claim.
            Assert.Equal((reward, false), (Cash, display.RectTfmAnim.IsScaleLoopSeqPlaying));
        });

    [Fact]
    public void TheDebugOpenersShowTheirScreensWithSampleContent() =>
        Sandbox.Run(() =>
        {
            Enter();
            var screens = Windows;
            var (weapon, offer, talk) = (
                screens.GetPopup<DisplayWeaponUpgradePopup>(),
                screens.GetPopup<RewardedVideoPopup>(),
                screens.GetPopup<DialoguePopup>()
            );
            // All three are opened at once, so the second and third have to wait behind the first.
            weapon.OpenAndInit();
            offer.OpenAndInit();
            talk.OpenAndInit();
            // The rows stand in the order of opening. Each turn expects the popup that owns the
            // label to be the active one, then closes it to let the next come forward.
            foreach (
                var (label, text) in new[]
                {
                    (weapon.m_addedStatsText, "+0"),
                    (offer.m_titleText, "Minigun"),
                    (talk.m_bodyText, DialogueScreen.Sample.dialogSteps[0].textContent),
                }
            )
            {
                Play.Seconds(1);
                Assert.Equal((screens.activePopup, text), (label.GetInParents<AUIPopup>(), label.Text));
                screens.activePopup!.Close();
            }

            var card = screens.GetTopCanvas<SideQuestTopCanvas>();
            // ShowMissionDebug takes no argument, so its sample mission has to be in the field
            // beforehand.
            card.m_debugMissionData = new MissionData(Quests.World1.allMissions[0], 0, 1, null);
            card.ShowMissionDebug();
            Play.Until(() => card.Visible, 1);
        });
}
