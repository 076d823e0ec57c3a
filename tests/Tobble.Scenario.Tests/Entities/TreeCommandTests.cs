/*
 * Drives a boss's walking, targeting and turning one at a time in the arena. Puppet opens the
 * arena, spawns the boss and switches off his behaviour tree runner, so he follows only a node
 * that a test updates by hand and the plugins that keep running. Each test then plays on to a
 * known state and measures distance, target or facing.
 */
using static Tobble.Playtest.Arena;

namespace Tobble.Scenario.Tests;

/// <summary>What a boss's body does with single orders, his own tree set aside.</summary>
public class TreeCommandTests
{
    [Fact]
    public void AnInterruptedWalkStopsAndAFinishedOneEndsWithinReach() =>
        Sandbox.Run(() =>
        {
            var boss = Puppet(-30);
            var walk = new GoToTransformNode
            {
                m_BTDisplacement = boss.Require<BTDisplacementEntityPlugin>(),
                m_targetTfm = Player.Transform,
            };

            // With the runner off, this condition is what ticks the node: each poll updates the
            // walk once.
            Play.Until(() => walk.Update() == Node.State.Running && boss.DistanceToPlayer() < 25);
            walk.Terminate();
            Play.Seconds(2);
            // A walk that went on through those two seconds would have brought him well under 24.
            Assert.InRange(boss.DistanceToPlayer(), 24, 25);

            // The terminated node is updated again, so it has to start afresh after Terminate.
            Play.Until(() => walk.Update() == Node.State.Success);
            Play.Seconds(1);
            Assert.InRange(boss.DistanceToPlayer(), 4, 5);
        });

    [Fact]
    public void ABossRemembersAPlayerWhoGetsAwayForAWhileAndIsPulledBackIntoHisZone() =>
        Sandbox.Run(() =>
        {
            var boss = Puppet(-8);
            var eyes = boss.Require<BTTargetingEntityPlugin>();
            Play.Until(() => eyes.Target == Player);

            Player.DisplacementPlugin!.Teleport(new Vector3(0, 0, 35));
            // Checks 0.3 s before the timer runs out and again 0.3 s after it.
            Play.Seconds(eyes.m_forgetTimer - 0.3f);
            Assert.Same(Player, eyes.Target);
            Play.Seconds(0.6f);
            Assert.Null(eyes.Target);

            (Arena.Zone.center, Arena.Zone.size) = (new Vector3(-8, 0, 0), new Vector3(6, 0, 6));
            boss.Transform.Position = new Vector3(-25, 0, 0);
            Play.Until(() => boss.DisplacementPlugin!.IsInZone);
        });

    /// <summary>One physics step of turning from due north towards the player, standing so many degrees round to
    /// the boss's left: exactly behind is nudged towards north-east, anything else turns the short way.</summary>
    [Theory]
    [InlineData(180, 0.0367, 0.9993)]
    [InlineData(179.5, -0.0029, 1)]
    [InlineData(90, -0.2425, 0.9701)]
    public void ABossTurnsTowardsHisTargetByAFifthOfTheWayEachStep(float degreesLeft, float x, float z) =>
        Sandbox.Run(() =>
        {
            var boss = Puppet(-8);
            Play.Until(() => boss.Require<BTTargetingEntityPlugin>().Target == Player);

            var away = Rotations.Yaw(-degreesLeft);
            Player.DisplacementPlugin!.Teleport(boss.Transform.Position + Vector3.Transform(Vectors.Forward * 5, away));
            boss.Transform.Forward = Vectors.Forward;
            // One physics step gives one turn. For 90 degrees, four fifths of north and one fifth
            // of west make (-0.2, 0.8), which normalizes to (-0.2425, 0.9701).
            Play.Frame(Time.PhysicsStep);

            var facing = boss.Transform.Forward;
            Assert.Equal(x, facing.X, 0.001f);
            Assert.Equal(0, facing.Y, 0.001f);
            Assert.Equal(z, facing.Z, 0.001f);
        });

    private static Entity Puppet(float x)
    {
        Open();
        var boss = Spawn(Bosses.Mini, x, 0, Bosses.WeaponOf(Bosses.Mini));
        boss.Require<BehaviourTreeRunner>().Enabled = false;
        return boss;
    }
}
