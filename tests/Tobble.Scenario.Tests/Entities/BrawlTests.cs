using static Tobble.Playtest.Arena;
using static Tobble.Scenario.Tests.Girths;

namespace Tobble.Scenario.Tests;

/// <summary>Figures who fight hand to hand stand side by side, never in each other.</summary>
public class BrawlTests
{
    /// <summary>How deep two models may pass into each other, as arms do when they swing.</summary>
    private const float Touch = 0.15f;

    /// <summary>A figure that comes down on another, or is jostled into it, has to be out of it by then.</summary>
    private const float LongestOverlap = 0.3f;

    /// <summary>Left between the models of a rival who stands against the player and the player's.</summary>
    private const float Apart = 0.05f;

    [Theory]
    [InlineData("bruisers round the player")]
    [InlineData("the mini-boss")]
    public void FightersStandAtTheSidesOfTheirModels(string brawl) =>
        Sandbox.Run(() =>
        {
            Open();
            GameConfig.current.debug.hideBossIntroPopup = true;
            Player.SetLevel(20);
            var lasting = new Dictionary<(HumanoidEntity, HumanoidEntity), float>();
            var worst = (Seconds: 0f, What: "none");
            Play.FramePlayed += Measure;
            switch (brawl)
            {
                case "bruisers round the player":
                    Surround(Cast.Bruiser, 8);
                    break;
                case "the mini-boss":
                    Spawn(Bosses.Mini, 2, 8, Bosses.WeaponOf(Bosses.Mini), level: 4);
                    break;
            }
            Play.Seconds(6);
            Play.FramePlayed -= Measure;

            Assert.True(worst.Seconds <= LongestOverlap, $"{worst.What} for {worst.Seconds:0.00} s");

            void Measure()
            {
                var standing = EntityManager.SpawnedEntities.OfType<HumanoidEntity>().Where(Stands).ToList();
                var now = Overlaps(standing).ToList();
                foreach (var pair in lasting.Keys.Except(now.Select(overlap => overlap.Pair)).ToList())
                    lasting.Remove(pair);
                foreach (var ((first, second), depth) in now)
                {
                    var seconds = lasting[(first, second)] = lasting.GetValueOrDefault((first, second)) + Time.Delta;
                    if (seconds > worst.Seconds)
                        worst = (seconds, $"{first.Archetype.Name} and {second.Archetype.Name}, {depth:0.00} m deep");
                }
            }
        });

    /// <summary>
    /// One rival stands within reach of the player, and others come at him from straight behind that one, who makes room
    /// for them and is shoved on towards the player: he ends up beside the player, not in him.
    /// </summary>
    [Theory]
    [InlineData("thug", 0, 1.6f)]
    [InlineData("thug", 1.6f, 0)]
    [InlineData("bruiser", 0, 1.6f)]
    public void ARivalShovedOnByThoseBehindHimStopsAgainstThePlayerNotInHim(string who, float x, float z) =>
        Sandbox.Run(() =>
        {
            Open();
            var rival = who == "thug" ? Cast.Thug : Cast.Bruiser;
            var first = (HumanoidEntity)Spawn(rival, x, z, Arsenal.Fist, level: 20);
            var behind = Enumerable
                .Range(1, 3)
                .Select(i => (HumanoidEntity)Spawn(rival, x * (1 + i), z * (1 + i), Arsenal.Fist, level: 20))
                .ToList();
            var deepest = float.NegativeInfinity;
            Play.FramePlayed += Measure;
            Play.Seconds(3);
            Play.FramePlayed -= Measure;

            Assert.True(deepest <= -Apart, $"the first rival stood {deepest:0.00} m deep in the player");

            void Measure()
            {
                foreach (var figure in behind.Prepend(first))
                    figure.Heal(figure.MaxHealth, instant: true);
                Player.Heal(Player.MaxHealth, instant: true);
                deepest = MathF.Max(deepest, Depth(first, Player));
            }
        });

    /// <summary>More than can stand round him at arm's length, so that those behind press on those in front.</summary>
    private static void Surround(EntityArchetype rival, int count)
    {
        for (var i = 0; i < count; i++)
        {
            var angle = MathF.Tau * i / count;
            Spawn(rival, 5 * MathF.Sin(angle), 5 * MathF.Cos(angle), Arsenal.Fist, level: 8);
        }
    }

    private static IEnumerable<((HumanoidEntity, HumanoidEntity) Pair, float Depth)> Overlaps(
        List<HumanoidEntity> figures
    )
    {
        for (var i = 0; i < figures.Count; i++)
        for (var j = i + 1; j < figures.Count; j++)
            if (Depth(figures[i], figures[j]) is var depth and > Touch)
                yield return ((figures[i], figures[j]), depth);
    }

    private static float Depth(HumanoidEntity first, HumanoidEntity second) =>
        GirthOf(first)
        + GirthOf(second)
        - Vector2.Distance(first.Transform.Position.XZ(), second.Transform.Position.XZ());

    /// <summary>
    /// A boss in the middle of his special blow leaps or charges onto the spot that he marked, through whoever stayed on
    /// it, and is counted once he has landed.
    /// </summary>
    private static bool Stands(HumanoidEntity figure) =>
        figure != null
        && figure.TargetingPlugin is not BTTargetingEntityPlugin { inSpecialAttack: true }
        && figure.SceneObject.ActiveInHierarchy
        && !figure.IsDead
        && !figure.HaveFallen
        && !figure.isRidingVehicle;
}
