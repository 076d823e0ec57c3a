/*
 * Plays short fights in a sandboxed arena and checks what they leave in the entities, the scene
 * and the save. A test enters Sandbox.Run, calls Open before anything else, then sets up figures
 * with Spawn, Arm or Recruit. Simulated time passes only through Play, so a check on a fight's
 * outcome must follow enough seconds or frames for it to happen. The player picks targets and
 * shoots unprompted; the tests merely place him, arm him and wait.
 */
using static Tobble.Playtest.Arena;

namespace Tobble.Scenario.Tests;

/// <summary>Weapons, targets and kills.</summary>
public class FightingTests
{
    [Fact]
    public void EveryWeaponKillsFromNearAndFarAtAboutItsStatedRate() =>
        Sandbox.Run(() =>
        {
            Open();
            // With a multiplier of 1 a critical hit deals plain damage, so luck cannot shorten a
            // kill and hide a weapon that is too slow.
            GameConfig.current.game.playerCriticalMultiplier = 1;
            foreach (var weapon in Arsenal.All)
            foreach (var distance in weapon.useBullets ? [1.6f, 2.2f, weapon.range * 0.6f] : new[] { 1.4f })
            {
                Arm(weapon);
                // The level solves 1.18^level = 3 × DPS / base health, to give the crate about
                // three seconds' worth of fire whatever the weapon. For a ratio of 6 the logarithm
                // is 10.8, rounded to level 11.
                var crate = Spawn(
                    Cast.Crate,
                    distance,
                    0,
                    level: Maths.RoundToInt(MathF.Log(weapon.GetDPS(0) * 3 / Cast.Crate.health, 1.18f)),
                    faction: Factions.Props
                );

                // The deadline uses the crate's actual MaxHealth, so rounding the level does no
                // harm. A crate of 300 health against 100 DPS gets 1 + 4.5 = 5.5 seconds: one to
                // start, and half as much again as the stated rate needs.
                Assert.True(
                    Play.TryUntil(() => crate.IsDead, 1 + 1.5f * crate.MaxHealth / weapon.GetDPS(0)),
                    $"{weapon.Name} at {distance} m left {crate.HealthPercent:P0}"
                );
            }
        });

    [Fact]
    public void AKillIsCountedDropsCashAndLeavesABodyThatCanBeRevived() =>
        Sandbox.Run(() =>
        {
            Open();
            var thug = (HumanoidEntity)Spawn(Cast.Thug, 0, 5, Arsenal.Fist);
            var head = thug.HumanoidSkinEntityPlugin.Skin.Ragdoll.bodyParts.head;
            var purse = Cast.Thug.lootable!.currencies[CurrencyType.SoftCurrency].minMaxAmount;
            var heard = new List<string>();
            thug.onDeath += _ => heard.Add("death");
            thug.onTakeDamage += _ => heard.Add("hit");

            Play.Until(() => thug.IsDead, 6);
            // Earlier blows were heard as hits too, so only the last two entries matter: the
            // lethal blow raises onDeath before onTakeDamage.
            Assert.Equal(["death", "hit"], heard.TakeLast(2));
            Assert.Equal(["Thug"], Save.game.killedEntities);
            Assert.False(Player.IsCompleteHealed);
            Assert.Null(thug.TargetingPlugin!.Target);

            Play.Seconds(2.5f);
            Assert.InRange(head.Position.Y, 0, 0.8f);
            // Pieces still on the ground are added to the cash, so the sum holds however many the
            // player has already picked up. The purse's upper end is exclusive, hence the minus
            // one.
            Assert.InRange(
                Cash + (ulong)Scene.FindAll<CurrencyCollectible>().Sum(piece => (long)piece.currencyAmount),
                (ulong)purse.X,
                (ulong)purse.Y - 1
            );

            Play.Seconds(8);
            // By now the body has sunk through the ground, so the revival below has to bring the
            // ragdoll back up as well as restore life.
            Assert.True(head.Position.Y < -5);
            Assert.True(Player.IsCompleteHealed);

            thug.Revive(new Vector3(-20, 0, 0));
            Play.Seconds(1);
            // A head about 1.1 m above the transform shows that the skeleton stands at the new
            // place again, not just that the entity moved.
            Assert.InRange(Vector3.Distance(head.Position, thug.Transform.Position + Vectors.Up * 1.1f), 0, 0.4f);
        });

    [Fact]
    public void WallsAndLockedTurfsKeepTheirPeopleSafe() =>
        Sandbox.Run(() =>
        {
            Open();
            Arm(Arsenal.Pistol);
            Player.DisplacementPlugin!.Teleport(new Vector3(WallX - 2, 0, 0));
            // The two stand 5 m apart with the wall between them. The dummy is still targeted, so
            // its full health after two seconds shows that the wall stops the bullets, not that
            // nobody aimed.
            var sheltered = Spawn(Cast.Dummy, WallX + 3, 0);
            Play.Seconds(2);
            Assert.Same(sheltered, Player.TargetingPlugin!.Target);
            Assert.True(sheltered.IsCompleteHealed);

            // Requiring progression index 1 locks the zone under a dummy that is already targeted.
            // From then on even a direct Kill is ignored, and the player drops the target within
            // three frames.
            Arena.Zone.m_unlockConditions = new Conditions
            {
                events = Conditions.Events.ProgressionIndex,
                progressionIndex = 1,
            };
            sheltered.Kill();
            Play.Frames(3);
            Assert.False(sheltered.IsDead);
            Assert.Null(Player.TargetingPlugin.Target);
        });

    [Fact]
    public void SustainedFireKeepsItsRateAndBurstsComeInThrees() =>
        Sandbox.Run(() =>
        {
            Open();
            Spawn(Cast.Crate, 0, 5, level: 40, faction: Factions.Props);
            // Frames this long do not divide evenly into the firing interval. Forty shots in 4.4 s
            // means one every 0.11 s, or 2.64 frames; a weapon that rounded each wait up to 3
            // frames would fire only about 35.
            Play.FrameLength = 1f / 24;

            Assert.InRange(ShotsIn(Arsenal.Uzi, 4.4f), 39, 41);
            // Six shots are two whole bursts of three.
            Assert.Equal(6, ShotsIn(Arsenal.BurstRifle, 1.1f));

            static int ShotsIn(WeaponData weapon, float seconds)
            {
                var shots = 0;
                Arm(weapon);
                // Arm has to come first, because the handler is attached to the weapon in hand at
                // this moment.
                Player.TargetingPlugin!.equipedWeapon!.onPrepareForShoot += () => shots++;
                Play.Seconds(seconds);
                return shots;
            }
        });

    [Fact]
    public void HelpersTakeUpThePlayersQuarrelsButNotWithEachOther() =>
        Sandbox.Run(() =>
        {
            Open();
            var (helper, mate) = (Recruit(0, Arsenal.Bat), Recruit(1, Arsenal.RocketLauncher));
            var sniper = Spawn(Cast.Marksman, 0, 30);
            Play.Seconds(0.2f);

            Player.TakeDamage(new Entity.DamageInfos { entityAttacker = mate, damage = (1, false) });
            // This also shows that the marksman 30 m away draws no attention by himself, so the
            // target found below comes from his hit on the player.
            Assert.Null(helper.TargetingPlugin!.Target);

            Player.TakeDamage(new Entity.DamageInfos { entityAttacker = sniper, damage = (1, false) });
            Assert.Same(sniper, helper.TargetingPlugin.Target);
        });

    [Fact]
    public void APowerUpWeaponStaysWholeWhenAnotherIsAskedFor() =>
        Sandbox.Run(() =>
        {
            Open();
            var hands = Player.TargetingPlugin!;
            Scene.Find<PowerUpManager>()!.ProcessPowerUp(PowerUps.Weapons[0]);

            Arm(Arsenal.Bat);
            Play.Frames(2);

            // Assert.Single rules out a second weapon left in the scene, and the save still names
            // the fist after both the power-up and the request.
            Assert.Same(hands.equipedWeapon, Assert.Single(Scene.FindAll<Weapon>()));
            Assert.Same(PowerUps.Weapons[0].weapon, hands.equipedWeapon!.Data);
            Assert.Equal("fist", Save.player.weaponEquiped);
        });

    [Fact]
    public void TheTargetRingOutlivesATargetThatIsDestroyed() =>
        Sandbox.Run(() =>
        {
            Open();
            var ring = Player.Require<PlayerAttackingEntityPlugin>().m_selector;
            var doomed = Spawn(Cast.Dummy, 0, 3);
            Play.Seconds(0.2f);
            // The ring is parented to the target's transform, so destroying the target would take
            // the ring along unless it is detached first.
            Assert.Same(doomed.Transform, ring.Parent);

            Scene.Destroy(doomed.SceneObject);
            var next = Spawn(Cast.Dummy, 3.5f, 0);
            Play.Seconds(1);

            Assert.Same(next, Player.TargetingPlugin!.Target);
            Assert.False(ring.IsDestroyed);
            Assert.InRange(Vector3.Distance(ring.Position, next.Transform.Position), 0, 0.01f);
        });

    [Fact]
    public void ANewOutfitKeepsTheWeaponAndTheStance() =>
        Sandbox.Run(() =>
        {
            Open();
            Arm(Arsenal.Shotgun);
            var plugin = Player.HumanoidSkinEntityPlugin;

            Save.player.SetSkin(3);
            Play.Frames(3);

            Assert.Equal(
                CharacterModels.PlayerRanks[3].Name,
                Assert.Single(Player.GetAllInChildren<HumanoidSkin>()).Name
            );
            // Skin is read anew from the plugin after the change, so this socket belongs to the
            // new model. A weapon left on the old one would fail here.
            Assert.Same(plugin.Skin.IK.handGrabSocket, Player.TargetingPlugin!.equipedWeapon!.Transform.Parent);
            Assert.True(plugin.Skin.IK.hasIK);
            Assert.Equal((int)WeaponData.WeaponAnimationSet.AsShotgun, plugin.m_anim.GetInt("WeaponType"));
        });

    [Fact]
    public void LootIsScaledAndNeverOffersWhatIsOwned() =>
        Sandbox.Run(() =>
        {
            Open();
            // The range 7 to 8 can only yield 7, which makes the amounts predictable. The fist
            // carries by far the largest weight, so it would nearly always win if owned weapons
            // were not left out.
            var table = new Lootable
            {
                type = Lootable.Type.Everything,
                currencies = new()
                {
                    [CurrencyType.SoftCurrency] = new() { minMaxAmount = new(7, 8) },
                    [CurrencyType.Phone] = new() { minMaxAmount = new(7, 7) },
                },
                weaponDropProbability = 1,
                possibleWeapons = new()
                {
                    [Arsenal.Fist] = 50,
                    [Arsenal.Bat] = 1,
                    [Arsenal.Uzi] = 1,
                },
            };

            var result = table.Calculate(1.5f);
            // Soft currency is scaled and cut down, 7 × 1.5 = 10.5 to 10, while phones stay at 7.
            // The loot count of 3 is two currencies plus one weapon.
            Assert.Equal([10ul, 7ul], result.currencies.Values.Select(loot => loot.amount));
            Assert.Equal((Arsenal.Bat, 3), (result.weapon, result.totalLootCount));

            Save.player.UnlockWeapon("bat");
            Assert.Same(Arsenal.Uzi, table.Calculate().weapon);
        });
}
