/*
 * Checks how the wanted level rises, how it is lost and what the police and the escape offer do
 * meanwhile. Levels are set either by crimes, which pass through the counting in PoliceManager, or
 * directly with ChangeWantedLevel when only the chase matters. Tests that depend on the timer
 * switch off the police anchors first, so that officers do not disturb it. OnDuty counts the squad
 * for the test that repeats the chase.
 */
using static Tobble.Scenario.Tests.Town;

namespace Tobble.Scenario.Tests;

/// <summary>The wanted level and the chase.</summary>
public class PoliceTests
{
    private static PoliceManager Police => PoliceManager.instance;

    [Fact]
    public void CrimesRaiseTheLevelAStepAtATimeAndItFallsStraightToNothing() =>
        Sandbox.Run(() =>
        {
            Enter();
            Scene.FindAll<PolicemanEntityAnchor>().ForEach(precinct => precinct.Enabled = false);
            var citizens = Scene
                .FindAll<NPCEntity>(includeInactive: true)
                .FindAll(npc => npc.Anchor is PedestrianEntityAnchor);
            citizens[0].Kill();
            Assert.Equal(0, PoliceManager.wantedLevel);
            foreach (var citizen in citizens.Skip(1).TakeWhile(_ => PoliceManager.wantedLevel == 0))
                Slay(citizen);
            Assert.Equal(1, PoliceManager.wantedLevel);
            // However large the crime, it lifts the level by one step, here from 1 to 2.
            Police.AddCrime(1000);
            Assert.Equal(2, PoliceManager.wantedLevel);

            var blinks = new List<bool>();
            PoliceManager.onCloseToLostPolice += blinks.Add;
            // Half a second before the limit the level is still 2, and half a second after it is 0
            // without a stop at 1. The warning is raised once and withdrawn once.
            Play.Seconds(GameConfig.current.game.timeBeforeWantedLevelDecrease - 0.5f);
            Assert.Equal(2, PoliceManager.wantedLevel);
            Play.Seconds(1);
            Assert.Equal(0, PoliceManager.wantedLevel);
            Assert.Equal([true, false], blinks);

            // A small crime afterwards must not raise the level, which shows that the earlier
            // total was dropped too.
            Police.AddCrime(1);
            Assert.Equal(0, PoliceManager.wantedLevel);
        });

    [Fact]
    public void EveryChaseBringsItsSquadEvenIfOneDiesWhileTheyAreCalledBack() =>
        Sandbox.Run(() =>
        {
            Enter();
            for (var chase = 0; chase < 3; chase++)
            {
                Police.ChangeWantedLevel(3);
                Play.Until(() => OnDuty(rank: 2).Count == 2, 5);

                Police.ResetResearchLevel(animateUI: true);
                // Single requires that, right after the call back, exactly one of the two officers
                // still counts. Killing him then must not keep the next round from bringing two
                // again.
                OnDuty(rank: 2).Single().Kill();
                Play.Seconds(1);
                Assert.Empty(OnDuty(rank: 2));
            }
        });

    [Theory]
    [InlineData("hiding")]
    [InlineData("death")]
    [InlineData("video")]
    public void ThePoliceForgetThePlayerAfter(string escape) =>
        Sandbox.Run(() =>
        {
            Enter();
            // The video case needs an ad that is ready before the offer appears.
            Play.Until(() => AdsManager.rewardedIsAvailable);
            Police.ChangeWantedLevel(2);
            if (escape == "hiding")
                GoTo(
                    Zone(1)
                        .GetAllInChildren<PersistentBuffZone>()
                        .Single(zone => zone.m_buffType == BuffZone.BuffType.LowerWanted)
                );
            else if (escape == "death")
                Player.Kill();
            else
                Play.Click(Scene.Find<InstantRVEffectVisual>()!.m_button);
            Play.Until(() => PoliceManager.wantedLevel == 0, 5);
        });

    /// <summary>
    /// The offer to lose the cops shows its whole time as it comes up and counts whole seconds down, and it is gone as it
    /// runs out: it never reads 00:00 while it can still be tapped, nor an earlier offer's time.
    /// </summary>
    [Fact]
    public void TheEscapeOfferCountsDownFromItsFullTimeAndIsGoneAsItRunsOut() =>
        Sandbox.Run(() =>
        {
            Enter();
            Scene.FindAll<PolicemanEntityAnchor>().ForEach(precinct => precinct.Enabled = false);
            // The long limit keeps the level up for the whole test, so that the offer can end only
            // by its own time. The level of 1 checked at the end confirms it.
            GameConfig.current.game.timeBeforeWantedLevelDecrease = 600;
            var offer = Scene.Find<InstantRVEffectVisual>(includeInactive: true)!;
            var time = InstantRVEffectManager.instance.instantRVEffects.Single().activeTime;
            var readings = new List<string>();
            void Read()
            {
                // A reading is added only when the visible text differs from the last one, so many
                // frames at 00:05 leave a single entry.
                if (offer.SceneObject.ActiveInHierarchy && readings.LastOrDefault() != offer.m_timer.Text)
                    readings.Add(offer.m_timer.Text);
            }

            Play.FramePlayed += Read;
            Police.ChangeWantedLevel(1);
            // Read is called by hand to catch the text as the offer comes up, before a frame has
            // played.
            Read();
            Play.Until(() => !offer.SceneObject.ActiveInHierarchy, time + 1);
            Play.FramePlayed -= Read;

            Assert.Equal(1, PoliceManager.wantedLevel);
            // A time of 3 would give 00:03, 00:02, 00:01. A reading of 00:00, a skipped second or
            // a stale first value breaks the match.
            string[] countdown = [.. Enumerable.Range(1, (int)time).Reverse().Select(seconds => $"00:{seconds:00}")];
            Assert.Equal(countdown, readings);
        });

    /// <summary>
    /// Inactive officers count as well, but the dead, other ranks and those anchored outside the
    /// first zone do not.
    /// </summary>
    private static List<PoliceNPCEntity> OnDuty(int rank) =>
        Scene
            .FindAll<PoliceNPCEntity>(includeInactive: true)
            .FindAll(officer =>
                officer.policemanRank == rank && !officer.IsDead && officer.Anchor!.LinkedZone == Zone(1)
            );
}
