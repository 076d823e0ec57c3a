/*
 * Plays car theft, killings and the police chase through input and movement, and checks what the
 * player would see. StealACar supplies the first test with a car out of the traffic by steering
 * the player into it, while the others walk him with GoTo. Cars and citizens are told apart by the
 * type of their anchor, which says whether they belong to the traffic, a parking spot or the
 * pavement. The chase test runs twice in the same world, so the first round must leave no wanted
 * level behind.
 */
using static Tobble.Scenario.Tests.Town;

namespace Tobble.Scenario.Tests;

/// <summary>Crime in the first city from beginning to end, with the stick and the buttons that a player has.</summary>
public class JoyrideTests
{
    [Fact]
    public void ACarIsTakenFromTheTrafficSteeredByPointerLeftByItsButtonAndWreckedInStages() =>
        Sandbox.Run(() =>
        {
            Enter(turfs: 2, editSave: save => save.game.m_lastExpRoadLevel = 4);
            var car = StealACar();
            var effects = car.Require<VehicleEffectEntityPlugin>();

            // Both values are taken before the turn, as the car's forward changes while it is
            // steered. The checks below then measure heading, to within about 18 degrees, and
            // distance against one fixed direction.
            var (start, back) = (car.Transform.Position, -car.Transform.Forward);
            // The loop has no step of its own, so it ends only because Steer plays the game
            // forward.
            for (var until = Time.Now + 1; Time.Now < until; )
                Thumb.Steer(back);
            Assert.True(Vector3.Dot(car.Transform.Forward, back) > 0.95f);
            Assert.True(Vector3.Dot(car.Transform.Position - start, back) > 5);

            Thumb.Rest();
            Assert.DoesNotContain(effects.m_damageEffects, smoke => smoke.IsPlaying);
            // The damage stops a tenth short of the car's health, so that it smokes but is still
            // there to be left and then killed.
            Hurt(car, car.HealthPercent - 0.1f);
            Assert.All(effects.m_damageEffects, smoke => Assert.True(smoke.IsPlaying));

            Play.Click(Windows.GetPanel<GamePanel>().m_carExitButton);
            Assert.False(Player.isRidingVehicle);
            car.Kill();
            Assert.All(effects.m_deathEffects, fire => Assert.True(fire.IsPlaying));
            // The fires are expected at once after the kill, but the explosion is a later stage
            // and is waited for.
            Play.Until(() => effects.m_explosionEffects.All(blast => blast.IsPlaying), 6);
        });

    [Fact]
    public void CrimesBringPoliceToThePlayerHidingLosesThemAndNewCrimesBringThemAgain() =>
        Sandbox.Run(() =>
        {
            Enter(editSave: save => save.upgradeLevels[Upgrades.Health.m_saveKey] = 10);
            var stars = Scene.Find<StarContainer>(includeInactive: true)!.m_starDisplayArray;
            var hedge = Zone(1)
                .GetAllInChildren<PersistentBuffZone>()
                .Single(zone => zone.m_buffType == BuffZone.BuffType.LowerWanted);
            for (var chase = 0; chase < 2; chase++)
            {
                GoTo(EntityManager.PlayerDefaultPosition);
                var citizens = Scene
                    .FindAll<NPCEntity>(includeInactive: true)
                    .FindAll(npc => npc.Anchor is PedestrianEntityAnchor);
                // TakeWhile asks for the wanted level before each citizen, so the killing stops as
                // soon as the first star is earned. If the level had not returned to 0, the second
                // round would kill nobody.
                foreach (var citizen in citizens.TakeWhile(_ => PoliceManager.wantedLevel == 0))
                    Slay(citizen);
                Play.Until(() => stars[0].IsEnabled, 2);
                Play.Until(IsHunted, GameConfig.current.game.timeBeforeWantedLevelDecrease + 3);

                GoTo(hedge);
                Play.Until(() => !IsHunted() && !stars.Any(star => star.IsEnabled), 3);
                Play.Seconds(10);
            }

            static bool IsHunted() =>
                Scene.FindAll<PoliceNPCEntity>().Exists(officer => officer.TargetingPlugin!.Target == Player);
        });

    /// <summary>A car parked in a turf is the player's to take, so a job to steal one points past it at the traffic.</summary>
    [Fact]
    public void AJobToStealACarPointsAtTheTrafficAndNotAtTheCarsParkedForThePlayer() =>
        Sandbox.Run(() =>
        {
            Enter(turfs: 3);
            var theft = Content.Missions.StealACar();
            var parked = Scene
                .FindAll<VehicleEntity>(includeInactive: true)
                .Where(car => car.Anchor is EntityZoneSpawner)
                .ToList();
            // Without a parked car the loop below would check nothing and still pass.
            Assert.NotEmpty(parked);
            foreach (var car in parked)
            {
                // The player stands 3 units from the parked car, where a nearest search that
                // counted it would be expected to pick it.
                GoTo(car, car.Transform.Right * 3);
                var target = theft.GetNearestTarget();
                Assert.NotSame(car.m_vehicleMissionTarget, target);
                Assert.True(
                    target?.GetInParents<VehicleEntity>(includeInactive: true) is { Anchor: GroundVehicleEntityAnchor }
                );
            }
        });

    private static VehicleEntity StealACar()
    {
        var car = Scene
            .FindAll<VehicleEntity>(includeInactive: true)
            .First(each => each.IsDrivedByAI && each.Anchor?.LinkedZone == Zone(1));
        GoTo(car, Vectors.Back * 6);
        Play.Seconds(0.5f);
        // The player is put in front of the car, then stands still while it is near and steers
        // after it when it is not. The loop gives up after 10 seconds, and the assertion below
        // catches that as well as a ride in some other car.
        GoTo(car, car.Transform.Forward * 5);
        for (var until = Time.Now + 10; !Player.isRidingVehicle && Time.Now < until; )
            if (car.IsPlayerNearby)
                Thumb.Rest();
            else
                Thumb.Steer(car.Transform.Position - Player.Transform.Position);
        Assert.Same(car, Player.CurrentVehicleUsed);
        return car;
    }
}
