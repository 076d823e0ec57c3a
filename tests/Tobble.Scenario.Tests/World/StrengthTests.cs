using static Tobble.Scenario.Tests.Town;

namespace Tobble.Scenario.Tests;

/// <summary>What the rivals ask of the player's upgrades.</summary>
public class StrengthTests
{
    /// <summary>Far longer than a hideout takes anyone strong enough for it.</summary>
    private const float Patience = 300;

    /// <summary>
    /// A player who never upgrades owns only what the turfs hand out for nothing. He takes the first city's boss with
    /// that, but not the second's, where a player who has bought what the bot buys in the first city wins. Each fights
    /// by the game's own aim, as the bot does, and falls back to heal when hurt.
    /// </summary>
    [Theory]
    [InlineData(1, 5, false, true)]
    [InlineData(2, 6, false, false)]
    [InlineData(2, 6, true, true)]
    public void APlayerWhoNeverUpgradesIsStoppedInTheSecondCity(int city, int turf, bool upgrades, bool takesIt) =>
        Sandbox.Run(() =>
        {
            Enter(city, turf - 1, save => Equip(save, city, turf, upgrades ? BotsLevelsOnReachingTheSecondCity() : []));
            // Stash houses and cages are fights of their own, and the way to the hideout leads past some.
            Scene
                .FindAll<ClearableSpawner>()
                .Where(fight => fight is not Hub)
                .ToList()
                .ForEach(fight => fight.DestroyAllLinked());
            var (hub, deaths) = (Find<Hub>(turf), 0);
            Entity.onAnyEntityDeath += hit => deaths += hit.entityTargeted is PlayerEntity ? 1 : 0;
            var defenders = hub.SpawnedEntity.ToList();
            var fighter = new Fighter(new Legs(new Rng(1)));
            var (start, foe) = (Time.Real, (Entity?)null);
            while (!hub.IsCleared && Time.Real - start < Patience)
            {
                if (Screens.Work() || fighter.Defend() is not null)
                    continue;
                if (Sight.Settle(defenders.Where(rival => !rival.IsDead), ref foe) is { } rival)
                    fighter.Attack(rival);
                else
                    Thumb.Rest();
            }

            var figures =
                $"health {Player.MaxHealth:F0}, {Save.player.weaponEquiped} at {Held.GetCurrentDPS():F0} a second, "
                + $"{defenders.Count} defenders of {defenders.Sum(rival => rival.MaxHealth):F0} health, "
                + $"{defenders.Count(rival => !rival.IsDead)} standing after {Time.Real - start:F0} s, {deaths} deaths";
            Assert.True(takesIt == hub.IsCleared, figures);
        });

    private static WeaponData Held => GameAssets.current.game.weaponsDictionary[Save.player.weaponEquiped];

    /// <summary>The least that the bot has bought by then, in the campaigns that it plays.</summary>
    private static Dictionary<UpgradeAsset, int> BotsLevelsOnReachingTheSecondCity() =>
        new()
        {
            [Upgrades.Health] = 7,
            [Upgrades.Critical] = 2,
            [Upgrades.Helpers[0]] = 5,
            [Upgrades.Helpers[1]] = 5,
            [Arsenal.Pistol] = 7,
            [Arsenal.Bat] = 4,
            [Arsenal.Shotgun] = 1,
            [Arsenal.Uzi] = 1,
        };

    /// <summary>
    /// Gives what the turfs up to this one hand out for nothing: the weapons found there and the gang members freed
    /// there, which lie open before the hideout is taken. The best weapons go to the player first and then to the
    /// gang, as the bot hands them out.
    /// </summary>
    private static void Equip(GameDatas save, int city, int turf, Dictionary<UpgradeAsset, int> levels)
    {
        (int City, int Turf, WeaponData Weapon)[] finds =
        [
            (1, 1, Arsenal.Bat),
            (1, 2, Arsenal.Pistol),
            (1, 3, Arsenal.Knife),
            (1, 4, Arsenal.Shotgun),
            (1, 5, Arsenal.Uzi),
            (2, 1, Arsenal.Revolver),
            (2, 3, Arsenal.Blade),
            (2, 5, Arsenal.BurstRifle),
        ];
        (int City, int Turf)[] cages = [(1, 2), (1, 4), (2, 3)];
        bool IsBehind((int City, int Turf) place) => place.City < city || place.City == city && place.Turf <= turf;

        var found = finds.Where(find => IsBehind((find.City, find.Turf))).Select(find => find.Weapon).ToList();
        save.player.unlockedWeaponList.AddRange(found.Select(weapon => weapon.saveKey));
        foreach (var (upgrade, level) in levels)
            save.upgradeLevels[upgrade.saveKey] = level;
        var best = found
            .OrderByDescending(weapon => weapon.GetDPS(levels.GetValueOrDefault(weapon)) * weapon.range)
            .Select(weapon => weapon.saveKey)
            .Append(Arsenal.Fist.saveKey)
            .ToList();
        save.player.weaponEquiped = best[0];
        foreach (var slot in Enumerable.Range(0, cages.Count(IsBehind)))
            (save.helper.slots[slot].isUnlocked, save.helper.slots[slot].weaponEquiped) = (true, best[slot + 1]);
    }
}
