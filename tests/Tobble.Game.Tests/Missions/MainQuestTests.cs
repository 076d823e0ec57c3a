using Tobble.Content;
using static Tobble.Game.Tests.Stagehand;

namespace Tobble.Game.Tests;

public class MainQuestTests
{
    private static int SavedPosition => GameDatas.current.taskSavesDictionary[Quests.World1.Name];
    private static ulong CashRewardOf(int mission) => Quests.World1.allMissions[mission].missionInfo.rewards.currencyRewards[CurrencyType.SoftCurrency];

    [Fact]
    public void A_new_player_is_led_to_the_bat_paid_once_and_led_on_to_rivals() => Sandbox.Run(() =>
    {
        Boot.IntoWorld();
        Play.Until(() => GuideLine.IsDisplayed && Scene.Find<ArrowInstance>() != null);
        MoveTo(MainQuest.CurrentTarget!.Transform.Position);
        Play.Until(() => !GuideLine.IsDisplayed);

        Play.Until(() => MainQuest.CurrentTarget?.verbType == VerbType.Kill);
        Play.Seconds(3);
        Assert.Equal((CashRewardOf(0), 1), (Cash, SavedPosition));
        Assert.Equal(new Chapter(1, 1).Experience, GameDatas.current.currencies[CurrencyType.Experience]);
        Assert.Equal(MainQuest.currentMission!.missionInfo.title, Scene.Find<MainQuestDisplayController>()!.GetInChildren<MissionDisplayTitle>()!.m_txt.Text);
    });

    [Theory]
    [InlineData(0.1f)]
    [InlineData(1.5f)]
    [InlineData(2.5f)]
    public void Quitting_during_a_missions_end_pays_it_exactly_once(float secondsAfterTarget) => Sandbox.Run(
        () =>
        {
            Enter(mission: 0);
            GameDatas.current.player.UnlockWeapon(Arsenal.Bat.m_saveKey);
            Play.Seconds(secondsAfterTarget);
            Boot.Quit();
        },
        () =>
        {
            Boot.IntoWorld();
            Play.Seconds(8);
            Assert.Equal((CashRewardOf(0), 1), (Cash, SavedPosition));
        });

    [Fact]
    public void Travelling_pays_its_mission_and_leaves_the_next_citys_first_one_open() => Sandbox.Run(() =>
    {
        var last = IndexOf(Quests.World1, mission => mission.contextType == ContextType.World);
        Enter(turfsTaken: 5, mission: last);
        GameManager.ChangeWorld(Worlds.World2);
        Play.Seconds(10);

        Assert.Equal((CashRewardOf(last), MissionLibrairy.CompletedForGood), (Cash, SavedPosition));
        Assert.Equal(new Chapter(1, 5).Experience, GameDatas.current.currencies[CurrencyType.Experience]);
        Assert.Equal((Quests.World2.allMissions[0], true), (MainQuest.currentMission, MainQuest.IsMissionRunning));
        Assert.False(Scene.Find<MainQuestDisplayController>()!.UpdateFrozen);
    });

    [Fact]
    public void Guidance_moves_on_from_a_lost_target_and_goes_with_the_last() => Sandbox.Run(() =>
    {
        Enter(mission: 1);
        Play.Until(() => GuideLine.IsDisplayed);
        var first = MainQuest.CurrentTarget!;
        first.SetAsDisable();
        Assert.NotSame(first, MainQuest.CurrentTarget);

        while (MainQuest.CurrentTarget is { } target)
            target.SetAsDisable();
        Play.Seconds(0.5f);
        Assert.False(GuideLine.IsDisplayed);
        Assert.Null(Scene.Find<ArrowInstance>());

        first.SetAsEnable();
        Play.Until(() => GuideLine.IsDisplayed);
    });

    [Fact]
    public void A_mission_that_ends_before_its_camera_visit_leaves_no_arrow() => Sandbox.Run(() =>
    {
        Boot.IntoWorld();
        Play.Until(() => MainQuest is { CurrentTarget: not null });
        MainQuest.Stop();
        MainQuestManager.instance.RefreshCameraTarget();
        Play.Seconds(5);
        Assert.False(GuideLine.IsDisplayed);
        Assert.Null(Scene.Find<ArrowInstance>());
    });

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void Every_guided_mission_has_a_target_in_its_city(int city) => Sandbox.Run(() =>
    {
        Enter(city);
        foreach (var zone in Scene.FindAll<ProgressionHandler>().OrderBy(handler => handler.m_progressionIndex))
            GameDatas.current.player.SetProgressionIndex(zone.m_progressionIndex);
        Play.Seconds(40);

        var offered = Scene.FindAll<MissionTarget>(includeInactive: true);
        var guided = GameManager.instance.WorldAsset.missionLibrairy!.allMissions.Select(mission => mission.missionInfo).Where(mission => mission.missionAttributes != MissionAttributes.None);
        Assert.Empty(guided.Where(mission => mission.GetNearestTarget() == null && !ComesLater(mission)).Select(mission => mission.title));

        // Takings appear with a capture, which this test skips.
        bool ComesLater(MissionInfo mission) =>
            mission is { verb: VerbType.Get, contextType: ContextType.Currency } && offered.Exists(target => target.verbType == mission.verb && mission.ContextPredicate(target.context));
    });

    [Fact]
    public void A_tutorial_step_veils_all_but_its_button_and_cleans_up_after_the_click() => Sandbox.Run(() =>
    {
        Enter();
        var (button, overlay) = (UIManager.instance.GetPanel<GamePanel>().m_settingsButton, TaskManager.instance.m_taskTutorialUI);
        var step = TbTask.CreateTask(button).SetModal().SetHighlightedUIContent(true, button.rectTransform).SetHandHotSpot(button.rectTransform).SetBottomText("Tap");
        step.Start();
        Play.Seconds(0.5f);
        Assert.Same(overlay.m_modal, PointerRouter.GraphicAt(Screen.Size / 2));

        Click(button);
        Assert.True(step.isCompleted);
        Assert.Null(button.Get<Canvas>());
        Assert.All((Component[])[overlay.m_modal, overlay.m_handHotspot, overlay.m_bottomText], part => Assert.False(part.SceneObject.ActiveSelf));
    });
}
