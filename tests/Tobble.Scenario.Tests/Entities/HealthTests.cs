/*
 * Checks how entities lose and regain health and how the player's critical hits are worked out.
 * Each test opens the arena inside Sandbox.Run, and Hit deals exact damage without a weapon or an
 * attacker. Settings and upgrade levels are changed directly through GameConfig and Save, and the
 * waits are derived from gainHealthAfter rather than fixed, so they follow the configured delay.
 */
using static Tobble.Playtest.Arena;

namespace Tobble.Scenario.Tests;

/// <summary>Damage, healing and critical hits.</summary>
public class HealthTests
{
    [Fact]
    public void OnlyARealHitIsHeardAndALethalOneTellsOfTheDeathBeforeTheHit() =>
        Sandbox.Run(() =>
        {
            Open();
            var (victim, removed) = (Spawn(Cast.Thug, 30, 30), Spawn(Cast.Gunman, -30, 30));
            List<string> heard = [];
            victim.onHealthChanged += (health, _, _) => heard.Add(health < 0 ? "overkill" : "health");
            victim.onDeath += _ => heard.Add("death");
            victim.onTakeDamage += _ => heard.Add("hit");
            Entity.onAnyEntityDeath += _ => heard.Add("any death");

            // Zero, negative and NaN amounts must raise nothing. Twice the maximum takes health
            // below zero, heard as overkill, and the final 1 falls on a dead victim and is ignored
            // too.
            foreach (var amount in (float[])[0, -1, float.NaN, 2 * victim.MaxHealth, 1])
                Hit(victim, amount);
            Assert.Equal(["overkill", "death", "any death", "hit"], heard);

            removed.InstantKill();
            // InstantKill removes without damage: health stays full and the kill is not recorded,
            // so only the thug is in the save.
            Assert.True(removed is { IsDead: true, IsCompleteHealed: true });
            Assert.Equal([Cast.Thug.Name], Save.game.killedEntities);
        });

    [Fact]
    public void HealthComesBackAfterARealWaitButNeverInAFight() =>
        Sandbox.Run(() =>
        {
            Open();
            var (wait, half) = (GameConfig.current.game.gainHealthAfter, Player.MaxHealth / 2);
            var dummy = Spawn(Cast.Dummy, 0, 1.5f, level: 40);
            Play.Until(() => Player.TargetingPlugin!.Target == dummy);
            Hit(Player, half);
            Play.Seconds(wait + 1);
            Assert.Equal(half, Player.Health);

            dummy.Disable();
            // With game time stopped, healing can only start if the wait is counted in real time.
            // The two checks fall 0.2 s before and 0.2 s after the delay.
            Time.Scale = 0;
            Play.Seconds(wait - 0.2f);
            Assert.Equal(half, Player.Health);
            Play.Seconds(0.4f);
            Assert.InRange(Player.Health, half + 0.01f, Player.MaxHealth - 1);

            Upgrades.Health.Upgrade(removeMoney: false);
            // Twice half is the old maximum, so the upgrade both raised the limit and filled the
            // health up to it.
            Assert.True(Player.IsCompleteHealed && Player.MaxHealth > 2 * half);
        });

    /// <summary>
    /// A hurt figure heals a little every frame, and its bar's follower eases after the bar each time. Only the frame
    /// that heals him whole sets off something new: the bar's hiding.
    /// </summary>
    [Fact]
    public void HealingEveryFrameMakesNoGarbageAndTheBarsFollowerEasesToTheHealth() =>
        Sandbox.Run(() =>
        {
            Open();
            var rival = Spawn(Cast.Dummy, 30, 30);
            var gauge = rival.GetInChildren<UIEntityPlugin>()!.m_fillGauge;
            var follower = gauge.m_smoothFill!;
            Hit(rival, rival.MaxHealth * 0.04f);
            Play.Seconds(GameConfig.current.game.gainHealthAfter + 0.5f);
            Assert.False(rival.IsCompleteHealed);

            var (frames, allocated, lagged) = (0, 0L, true);
            while (!rival.IsCompleteHealed)
            {
                var before = GC.GetAllocatedBytesForCurrentThread();
                Play.Frames(1);
                // The first ten frames are left out as warm-up, and so is the one that completes
                // the healing, since it starts hiding the bar. With at least 61 frames, 50 or more
                // are measured.
                var isWarm = frames++ >= 10 && !rival.IsCompleteHealed;
                allocated += isWarm ? GC.GetAllocatedBytesForCurrentThread() - before : 0;
                lagged &= follower.LocalScale.X < gauge.m_fill.LocalScale.X;
            }
            Assert.True(frames > 60, $"healed in {frames} frames");
            Assert.Equal(0, allocated);
            Assert.True(lagged, "the follower caught up with the bar while it still grew");
            Play.Seconds(0.7f);
            Assert.Equal(1, follower.LocalScale.X, 0.001f);
        });

    [Fact]
    public void CriticalHitsFollowTheLastRateAndNeverWeakenABlow() =>
        Sandbox.Run(() =>
        {
            Open();
            var (settings, fighter, plain) = (
                GameConfig.current.game,
                Player.TargetingPlugin!,
                Arsenal.Fist.GetDamageValue()
            );
            (settings.playerCriticalRate, settings.playerCriticalMultiplier) = ([-1, 1], 3);
            Assert.Equal((plain, false), fighter.GetDamageValue());

            Save.upgradeLevels[Upgrades.Critical.saveKey] = 5;
            Assert.Equal((3 * plain, true), fighter.GetDamageValue());
            settings.playerCriticalMultiplier = 0.5f;
            // Half of the plain damage would be a weaker blow, so the plain value is kept while
            // the hit still counts as critical.
            Assert.Equal((plain, true), fighter.GetDamageValue());
        });

    private static void Hit(Entity victim, float amount) =>
        victim.TakeDamage(new Entity.DamageInfos { damage = (amount, false) });
}
