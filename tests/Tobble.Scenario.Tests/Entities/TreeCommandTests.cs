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

            Play.Until(() => walk.Update() == Node.State.Running && boss.DistanceToPlayer() < 25);
            walk.Terminate();
            Play.Seconds(2);
            Assert.InRange(boss.DistanceToPlayer(), 24, 25);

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
            Play.Seconds(eyes.m_forgetTimer - 0.3f);
            Assert.Same(Player, eyes.Target);
            Play.Seconds(0.6f);
            Assert.Null(eyes.Target);

            (Arena.Zone.center, Arena.Zone.size) = (new Vector3(-8, 0, 0), new Vector3(6, 0, 6));
            boss.Transform.Position = new Vector3(-25, 0, 0);
            Play.Until(() => boss.DisplacementPlugin!.IsInZone);
        });

    private static Entity Puppet(float x)
    {
        Open();
        var boss = Spawn(Bosses.Mini, x, 0, Bosses.WeaponOf(Bosses.Mini));
        boss.Require<BehaviourTreeRunner>().Enabled = false;
        return boss;
    }
}
