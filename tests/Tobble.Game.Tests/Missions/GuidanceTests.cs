/*
 * Plays short stretches of the game and checks the trail, the arrows and the hand that point the
 * player to a goal. Each test enters at a mission picked by its context or type, lets the game run
 * until the guidance shows, and then inspects the scene. The drawing checks collect one renderer
 * into a fresh DrawList and read back its quads or its solid and blended steps, so the rest of the
 * scene cannot affect the result.
 */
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

            // The straight line between the two ends must be blocked. Without this, a trail of one
            // direct leg would satisfy the next check and prove no detour.
            Assert.False(Navigation.IsClear(way[0], way[^1]));
            // Zipping the points with themselves shifted by one gives the legs: points a, b, c
            // become (a, b) and (b, c).
            Assert.All(way.Zip(way.Skip(1)), leg => Assert.True(Navigation.IsClear(leg.First, leg.Second)));
        });

    /// <summary>
    /// The player stands south of the hideout that he is to storm, so that the trail to it crosses the words painted at
    /// the front of the yard: it breaks off under them and takes up again beyond. The words also read over the arrow
    /// round the player, which lies in the pass of the ground's marks as the trail does.
    /// </summary>
    [Theory]
    [InlineData(540, 960)]
    [InlineData(1280, 720)]
    public void TheTrailBreaksOffUnderTheWordsOfAYardAndTheyReadOverTheArrowRoundThePlayer(int width, int height) =>
        Sandbox.Run(() =>
        {
            Screen.Resize(width, height);
            Enter(mission: IndexOf(Quests.World1, mission => mission.contextType == ContextType.ClearableSpawner));
            var hub = Scene.FindAll<Hub>().MinBy(hub => hub.Transform.Position.Length())!;
            Player.DisplacementPlugin!.Teleport(hub.WorldCenter.Flat() + Vectors.Back * 9);
            Play.Until(() => GuideLine.IsDisplayed && GuideLine.m_line.SceneObject.ActiveSelf);
            Play.Seconds(1);

            var legend = hub.m_clearableDisplay;
            // The bounds start inside out, so the first corner that is folded in replaces both of
            // them.
            var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
            foreach (
                var piece in ((Graphic[])[legend.m_pin, legend.m_titleText, legend.m_progressionText]).Select(graphic =>
                    (RectTransform)graphic.Transform
                )
            )
            foreach (var corner in (Vector2[])[piece.Rect.Min, piece.Rect.Max])
                (min, max) = (
                    Vector2.Min(min, piece.TransformPoint(corner.WithZ(0)).XZ()),
                    Vector2.Max(max, piece.TransformPoint(corner.WithZ(0)).XZ())
                );
            var words = Rect.FromMinMax(min, max);

            var list = new DrawList();
            list.Collect(default, [GuideLine.m_line.Require<GuideTrail>()]);
            // Four vertices in a row make one chevron. Its place is the mean of their ground
            // positions, so corners at x 0, 2, 2 and 0 give 4 / 4 = 1. Its opacity is the top byte
            // of the first corner's colour.
            var chevrons = list
                .QuadVertices.ToArray()
                .Chunk(4)
                .Select(corners =>
                    (
                        At: corners.Aggregate(Vector3.Zero, (sum, corner) => sum + corner.Position).XZ() / 4,
                        Alpha: corners[0].Color >> 24
                    )
                );
            var (under, beyond) = (0, 0);
            foreach (var (at, alpha) in chevrons)
            {
                if (words.Contains(at))
                    Assert.True(alpha == 0, $"a chevron at {at} runs through the words, at {alpha} of 255");
                under += words.Contains(at) ? 1 : 0;
                // Past the far edge a chevron counts once it is more than half opaque, so a trail
                // that stays faint after the words does not pass for one that takes up again.
                beyond += at.Y > words.YMax && alpha > 127 ? 1 : 0;
            }
            // Both counts must be above zero: with no chevron under the words, the check in the
            // loop would never have run.
            Assert.True(under > 0 && beyond > 0, $"{under} chevrons are under the words and {beyond} beyond them");

            var arrow = new DrawList();
            arrow.Collect(default, [Scene.Find<AroundPlayerArrow>()!.GetInChildren<MeshRenderer>()!]);
            Assert.Empty(arrow.Solid.ToArray());
            // The order check below passes on an empty list, so the arrow must first be shown to
            // draw something.
            Assert.NotEmpty(arrow.Blended.ToArray());
            Assert.All(arrow.Blended.ToArray(), step => Assert.True(step.Order <= Renderer.GroundOrder));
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
            // The mission runs for a second before the experience is added, which gives a hand
            // that comes too early time to show.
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

            // Raising the wanted level moves the target on from the car to a buff zone; the player
            // does not have to ride the car first.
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
