using static Tobble.Scenario.Tests.Town;

namespace Tobble.Scenario.Tests;

/// <summary>The main mission's card as the next mission comes in over a turf's celebration.</summary>
public class MissionCardTests
{
    /// <summary>
    /// The celebration holds game time, so a card that came in on game time would hang half faded until it ended. The
    /// card fades in on real time, and from its first visible frame shows the next mission with its own target.
    /// </summary>
    [Fact]
    public void TheNextCardComesInFullyDuringTheCelebrationWithItsOwnMission() =>
        Sandbox.Run(() =>
        {
            GameContent.Register();
            var quest = Worlds.All[0].missionLibrairy!;
            var storm = quest.allMissions.FindIndex(mission =>
                mission.missionInfo.GetCurrentContext() is ClearableSpawnerContext
            );
            Enter(1, 0, save => save.taskSavesDictionary[quest.Name] = storm);
            Play.Seconds(6);
            var card = UIManager.instance.GetTopCanvas<MainQuestTopCanvas>();
            var display = card.m_missionDisplay;
            var fade = card.m_rectVisbility.m_canvasGroup!;
            Shortcuts.Slay(Find<Hub>(1).SpawnedEntity.ToList());

            // The finished card goes out first, still showing its mission.
            Play.Until(() => display.CurrentMissionData?.mission != quest.allMissions[storm], 10);
            Play.Until(() => fade.Alpha == 0, 2);
            Play.Until(() => fade.Alpha > 0, 2);
            var next = display.CurrentMissionData!;
            Assert.Equal(0, Time.Scale);
            Assert.Equal(
                (next.mission.missionInfo.title, $"0/{next.targetValue}"),
                (
                    display.GetInChildren<MissionDisplayTitle>()!.m_txt.Text,
                    display.GetInChildren<MissionDisplayProgression>()!.m_completiontxt.CounterText
                )
            );
            Play.Seconds(display.controller!.settings.topCanvasShowDuration + 0.05f);
            Assert.Equal((1f, 0f), (fade.Alpha, Time.Scale));
        });
}
