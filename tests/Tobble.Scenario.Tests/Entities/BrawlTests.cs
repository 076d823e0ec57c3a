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
