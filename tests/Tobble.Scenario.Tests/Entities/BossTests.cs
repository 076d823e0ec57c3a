using static Tobble.Playtest.Arena;
using static Tobble.Scenario.Tests.Girths;

namespace Tobble.Scenario.Tests;

/// <summary>The bosses' introductions, fights and special attacks.</summary>
public class BossTests
{
    /// <summary>How deep two models may pass into each other, as arms do when they swing.</summary>
    private const float Touch = 0.15f;

    /// <summary>How far a boss who halts may slide on before he stands.</summary>
    private const float Slide = 0.2f;

    /// <summary>How far from the player, towards the boss, a gang member is held.</summary>
    private const float GangGap = 3;

    /// <summary>How far the puffs of a missile's trail reach from its line.</summary>
    private const float TrailHalfWidth = 0.8f;

    /// <summary>Over the bomber's rocket pack.</summary>
    private const float BossHeight = 2.6f;

    public static TheoryData<int> All => [0, 1, 2, 3];

    public static TheoryData<int, bool> AllWithAndWithoutTheGang =>
        [.. Enumerable.Range(0, 4).SelectMany(index => new[] { (index, false), (index, true) })];

    [Theory]
    [MemberData(nameof(All))]
    public void ABossIsIntroducedOnceAndAMiniBossNever(int index) =>
        Sandbox.Run(() =>
        {
            Open();
            Player.SetLevel(40);
            var archetype = Archetype(index);
            Worlds.World1.bossArchetype = archetype as BossArchetype ?? Bosses.First;
            Spawn(archetype, 0, 20, Bosses.WeaponOf(archetype));

            Assert.Equal(archetype is BossArchetype, Play.TryUntil(IsIntroShown, 6));
            if (archetype is not BossArchetype)
                return;

            Play.Seconds(2);
            Assert.Contains(
                Windows.activePopup!.GetAllInChildren<Label>(),
                label => label.Text.Contains(archetype.bossName, StringComparison.OrdinalIgnoreCase)
            );
            Windows.ClosePopup<BossIntroPopup>();
            Play.Seconds(2);
            Assert.False(Play.TryUntil(IsIntroShown, 6));

            static bool IsIntroShown() => Windows.activePopup is BossIntroPopup;
        });

    [Theory]
    [MemberData(nameof(All))]
    public void ABossKillsAPlayerWhoStandsStillFightsOnAfterHisRevivalAndStopsWhenDead(int index) =>
        Sandbox.Run(() =>
        {
            var boss = StartFight(index);

            Play.Until(() => Player.IsDead, 60);
            Play.Seconds(3);
            Windows.ClosePopup<WastedPopup>();
            Player.Revive();
            Play.Until(() => !Player.IsDead && !FadeManager.isFading);
            Player.SetLevel(40);
            Player.DisplacementPlugin!.Teleport(boss.Transform.Position + Vectors.Back * 5);
            Play.Until(() => Scene.Find<SpecialAttack>() != null);

            boss.Kill();
            foreach (var minion in Scene.FindAll<MinionEntity>())
                minion.linkedEntity.Kill();
            Play.Seconds(2.5f);
            Player.onTakeDamage += _ => Assert.Fail("The dead went on fighting.");
            Assert.False(Play.TryUntil(() => Scene.Find<SpecialAttack>() != null, 12));
            Assert.Equal(0, MinionManager.minionCount);
            Assert.True(boss.Transform.Position.Y < -5);
        });

    [Theory]
    [MemberData(nameof(All))]
    public void EverySpecialAttackHitsWhoeverStaysAndMissesWhoeverRuns(int index) =>
        Sandbox.Run(() =>
        {
            StartFight(index);
            Player.SetLevel(60);
            var damages = Tables
                .Named("special_attacks")
                .smartData.data!.Values.Select(row => float.Parse(row["Damage"][0]))
                .ToList();
            var hits = 0;
            Player.onTakeDamage += hit => hits += damages.Contains(hit.damage.amount) ? 1 : 0;

            Play.Seconds(25);
            Assert.True(hits >= 2, $"Only {hits} special attacks landed.");

            Play.Until(() => Scene.Find<SpecialAttack>() == null);
            hits = 0;
            for (var attack = 0; attack < 6; attack++)
                Dodge();
            Assert.Equal(0, hits);
        });

    /// <summary>
    /// Over two and a half minutes of leaps, charges, blinks and jets, with a player who stands his ground, the boss never comes down in
    /// him nor glides through him: the two models keep apart but for an arm's swing.
    /// </summary>
    /// <remarks>
    /// With one of the gang held between them, nearer the boss than the player, the boss fights the gang member, and
    /// still has to keep out of the player.
    /// </remarks>
    [Theory]
    [MemberData(nameof(AllWithAndWithoutTheGang))]
    public void ABossNeverComesDownInThePlayerNorGlidesThroughHim(int index, bool isGangBetween) =>
        Sandbox.Run(() =>
        {
            var boss = (HumanoidEntity)StartFight(index);
            Player.SetLevel(60);
            var member = isGangBetween ? Recruit(0, Arsenal.Pistol) : null;
            var reach = GirthOf(boss) + GirthOf(Player);
            var (deepest, nearest) = ((Depth: 0f, At: 0f), (Distance: float.PositiveInfinity, At: 0f));
            Play.FramePlayed += Measure;
            Play.Seconds(150);
            Play.FramePlayed -= Measure;

            Assert.True(deepest.Depth <= Touch, $"{deepest.Depth:0.00} m deep in the player at {deepest.At:0.0} s");

            // Beside him, too, a boss who comes at the player by foot, in a leap or a jet keeps at arm's length. The
            // one who blinks is put down nearer, and the one who summons is shoved about by his own minions.
            if (member is null && (Archetype(index) == Bosses.Second || Archetype(index) == Bosses.Mini))
                Assert.True(
                    nearest.Distance >= Steps.ArmsLength - Slide,
                    $"{nearest.Distance:0.00} m from the player at {nearest.At:0.0} s"
                );

            void Measure()
            {
                // Neither may fall: the fight has to go on.
                Player.Heal(Player.MaxHealth, instant: true);
                boss.Heal(boss.MaxHealth, instant: true);
                if (member != null)
                {
                    // Held on the way to the boss, and raised again if the boss fells him, he stays the nearer.
                    var towards = (boss.Transform.Position - Player.Transform.Position).Flat();
                    var spot =
                        Player.Transform.Position
                        + (towards.Length() > GangGap ? Vector3.Normalize(towards) * GangGap : towards);
                    if (member.IsDead)
                        member.Revive(spot);
                    member.Heal(member.MaxHealth, instant: true);
                    if (towards.Length() > GangGap && Vector3.Distance(spot, member.Transform.Position) > 1)
                        member.DisplacementPlugin!.Teleport(spot);
                }
                var apart = Vector2.Distance(boss.Transform.Position.XZ(), Player.Transform.Position.XZ());
                if (reach - apart > deepest.Depth)
                    deepest = (reach - apart, Time.Now);
                if (apart < nearest.Distance)
                    nearest = (apart, Time.Now);
            }
        });

    /// <summary>
    /// Seen from the south and above, a missile that falls from high up streaks up the window from its mark. Wherever the
    /// bomber stands round the player, neither the missile nor the trail behind it crosses him on the window.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(45)]
    [InlineData(90)]
    [InlineData(135)]
    [InlineData(180)]
    [InlineData(270)]
    [InlineData(315)]
    public void TheBombersMissilesStreakDownTheWindowClearOfHim(float bearing) =>
        Sandbox.Run(() =>
        {
            Open();
            GameConfig.current.debug.hideBossIntroPopup = true;
            Player.DisplacementPlugin!.Teleport(new Vector3(-15, 0, 0));
            Player.SetLevel(60);
            var away = Rotations.Yaw(bearing).Rotate(Vectors.Forward) * 7;
            var boss = (HumanoidEntity)Spawn(
                Bosses.Second,
                -15 + away.X,
                away.Z,
                Bosses.WeaponOf(Bosses.Second),
                level: 30
            );
            // As wide as his body, and the trail's puffs either side of the missile's line.
            var reach = GirthOf(boss) + TrailHalfWidth;
            var starts = new Dictionary<BombMissileAnimation, Vector3>();
            var crossings = new List<string>();
            Play.FramePlayed += Measure;
            Play.Seconds(14);
            Play.FramePlayed -= Measure;
            Assert.True(starts.Count >= 3, $"Only {starts.Count} missiles fell.");
            Assert.Empty(crossings);

            void Measure()
            {
                Player.Heal(Player.MaxHealth, instant: true);
                boss.Heal(boss.MaxHealth, instant: true);
                var eye = Camera.Main!;
                var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
                for (var corner = 0; corner < 8; corner++)
                {
                    var seen = eye.WorldToScreen(
                        boss.Transform.Position
                            + new Vector3(
                                (corner & 1) == 0 ? -reach : reach,
                                (corner & 2) == 0 ? 0 : BossHeight,
                                (corner & 4) == 0 ? -reach : reach
                            )
                    );
                    (min, max) = (Vector2.Min(min, seen.XY()), Vector2.Max(max, seen.XY()));
                }
                var body = Rect.FromMinMax(min, max);
                foreach (var missile in Scene.FindAll<BombMissileAnimation>())
                {
                    if (missile.Transform.LocalScale.X <= 0)
                        continue;
                    var at = missile.Transform.Position;
                    if (!starts.TryGetValue(missile, out var start))
                        starts[missile] = start = at;
                    for (var step = 0; step <= 20; step++)
                        if (body.Contains(eye.WorldToScreen(Vector3.Lerp(start, at, step / 20f)).XY()))
                        {
                            crossings.Add(
                                $"{Time.Now:0.0} s: from {start} to {at}, over him at {boss.Transform.Position}"
                            );
                            break;
                        }
                }
            }
        });

    [Fact]
    public void ABossStillFiresAfterSleepingThroughHisCooldown() =>
        Sandbox.Run(() =>
        {
            var boss = StartFight(0);
            var eyes = boss.Require<BTTargetingEntityPlugin>();
            var shots = 0;
            eyes.m_attackCooldownWithWeapon = 0.5f;
            eyes.equipedWeapon!.onPrepareForShoot += () => shots++;
            Play.Until(() => shots == 1);

            boss.SceneObject.SetActive(false);
            boss.SceneObject.SetActive(true);

            Play.Until(() => shots > 1, 10);
        });

    private static EliteArchetype Archetype(int index) =>
        new EliteArchetype[] { Bosses.First, Bosses.Second, Bosses.Third, Bosses.Mini }[index];

    private static Entity StartFight(int index)
    {
        Open();
        GameConfig.current.debug.hideBossIntroPopup = true;
        Player.DisplacementPlugin!.Teleport(new Vector3(-15, 0, 0));
        return Spawn(Archetype(index), -15, 8, Bosses.WeaponOf(Archetype(index)), level: 30);
    }

    /// <summary>Waits for a mark, takes a human moment to react, and runs for the nearest way out until it has gone.</summary>
    private static void Dodge()
    {
        Play.Until(() => Scene.Find<SpecialAttack>() != null);
        Play.Seconds(0.3f);

        // A minion in the way out would make it a matter of luck.
        foreach (var minion in Scene.FindAll<MinionEntity>())
            minion.linkedEntity.Kill();
        var zone = Scene.Find<SpecialAttack>()!;
        var outwards = (Player.Transform.Position - zone.Transform.Position).Flat();
        var way =
            zone.m_shape == SpecialAttack.Shape.Rectangle ? zone.Transform.Right
            : outwards.Length() > 0.5f ? outwards
            : Vectors.Left;

        Steering.Direction = way.XZ();
        Play.Until(() => Scene.Find<SpecialAttack>() == null);
        Steering.Direction = default;
        Play.Frames(2);

        // Back to open ground, with the boss in sight.
        var boss = Scene.Find<BehaviourTreeRunner>()!.Transform;
        boss.Position = new Vector3(-15, 0, 7);
        Player.DisplacementPlugin!.Teleport(new Vector3(-15, 0, 0));
    }
}
