using static Tobble.Game.Tests.Stagehand;

namespace Tobble.Game.Tests;

/// <summary>How the player is shown the way to the next goal.</summary>
public sealed class GuidanceTests
{
    [Fact]
    public void TheTrailFromTheHideoutToTheGangHouseGoesRoundTheBuilding() =>
        Sandbox.Run(() =>
        {
            Enter(turfs: 1, mission: IndexOf(Quests.World1, mission => mission.contextType == ContextType.Upgrade));
            Play.Until(() => GuideLine.m_line.SceneObject.ActiveSelf);

            var way = GuideLine.m_line.Require<GuideTrail>().Way();

            Assert.False(Navigation.IsClear(way[0], way[^1]));
            Assert.All(way.Zip(way.Skip(1)), leg => Assert.True(Navigation.IsClear(leg.First, leg.Second)));
        });

    [Fact]
    public void AHandShowsOnTheRankOnceALevelMissionCanBeMetThere() =>
        Sandbox.Run(() =>
        {
            Enter(
                turfs: 2,
                mission: IndexOf(Quests.World1, mission => mission.contextType == ContextType.ExperienceRoadLevel),
                editSave: save => save.game.m_lastExpRoadLevel = 0
            );
            var hand = Scene.Find<RankHint>()!.Hand;
            Play.Until(() => MainQuest.IsMissionRunning);
            Play.Seconds(1);
            Assert.False(hand.ActiveSelf);

            Save.AddCurrency(CurrencyType.Experience, ExpRoadPanel.GaugeContent.levelInfoList[1].expValueNeeded);
            Play.Until(() => hand.ActiveSelf);

            Play.Click(Scene.Find<RankTopCanvas>()!.m_emblemBtn);
            Play.Until(() => !hand.ActiveSelf);
        });

    [Fact]
    public void TheMissionToDrawOutThePolicePointsToACarThenToAHideawayWhoseSignReadsOverTheArrow() =>
        Sandbox.Run(() =>
        {
            Enter(city: 2, turfs: 4, mission: IndexOf(Quests.World2, mission => mission is JoyrideMission));
            Play.Until(() => GuideLine.IsDisplayed);
            Assert.NotNull(MainQuest.CurrentTarget!.GetInParents<VehicleEntity>());

            PoliceManager.instance.ChangeWantedLevel(1);
            Play.Until(() => MainQuest.CurrentTarget?.GetInParents<PersistentBuffZone>() != null);

            // The arrow hovers in front of the hideaway's name board, which is drawn over it in the pass for signs.
            Play.Until(() => Scene.Find<PointingDownArrow>() != null);
            var arrow = Scene.Find<PointingDownArrow>()!.GetInChildren<MeshRenderer>()!;
            var list = new DrawList();
            list.Collect(default, [arrow]);
            Assert.Empty(list.Solid.ToArray());
            Assert.All(list.Blended.ToArray(), step => Assert.True(step.Order <= Renderer.GroundOrder));
        });
}
