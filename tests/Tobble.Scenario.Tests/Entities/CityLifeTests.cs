/*
 * Runs whole cities with nobody at the controls and looks for what goes wrong only with time: cars
 * or pedestrians that get stuck, leave the map or pile up as leftover objects. A second test
 * brings the player to the last hideout and expects the boss's introduction there, then his fight.
 */
namespace Tobble.Scenario.Tests;

/// <summary>The cities left to themselves.</summary>
public class CityLifeTests
{
    public static TheoryData<int> Cities => [0, 1, 2];

    [Theory]
    [InlineData(0, 30)]
    [InlineData(1, 2)]
    [InlineData(2, 2)]
    public void LeftAloneTheTrafficFlowsAndThePedestriansWalk(int city, int minutes) =>
        Sandbox.Run(() =>
        {
            Boot.IntoWorld(save => Boot.Conquer(save, Worlds.All[city], turfs: 2));
            // Longer frames keep the long run affordable: at 20 frames a second, 30 minutes come
            // to 36,000 frames.
            Play.FrameLength = 1f / 20;
            Play.Seconds(20);
            // The cars are listed once and have to last the whole run, whereas the walkers are
            // listed afresh each minute.
            var cars = Scene.FindAll<VehicleEntity>().FindAll(car => car.Anchor is GroundVehicleEntityAnchor);
            var objects = Scene.FindAll<Transform>(includeInactive: true).Count;
            Assert.NotEmpty(cars);

            for (var minute = 0; minute < minutes; minute++)
            {
                var walkers = Scene
                    .FindAll<NPCEntity>()
                    .FindAll(npc => npc.Anchor is PedestrianEntityAnchor && !npc.IsDead);
                // Everyone starts the minute as idle and is struck off once he is seen more than 3
                // m from his start, dead or inactive. Looking every second also credits a car that
                // circles back to where it began. Removing entries from a Dictionary during its
                // own foreach is allowed in current .NET.
                var idle = cars.Concat<Entity>(walkers)
                    .ToDictionary(entity => entity, entity => entity.Transform.Position);
                for (var second = 0; second < 60; second++)
                {
                    Play.Seconds(1);
                    foreach (var (entity, start) in idle)
                        if (
                            entity.IsDead
                            || !entity.SceneObject.ActiveInHierarchy
                            || Vector3.Distance(entity.Transform.Position, start) > 3
                        )
                            idle.Remove(entity);
                }

                // Without a walker the check for idle ones would prove nothing about pedestrians.
                Assert.NotEmpty(walkers);
                Assert.Empty(idle);
                Assert.All(cars.Concat<Entity>(walkers), entity => Assert.True(IsOnTheMap(entity.Transform.Position)));
            }

            Assert.DoesNotContain(cars, car => car.IsDead);
            // Allows 5 per cent of growth, so 2,000 transforms may become 2,100; a steady leak
            // goes past that.
            Assert.InRange(Scene.FindAll<Transform>(includeInactive: true).Count, 0, objects * 1.05);

            static bool IsOnTheMap(Vector3 place) =>
                MathF.Abs(place.Y) < 1 && Scene.FindAll<Zone>().Exists(zone => zone.IsPointInsideZone(place));
        });

    [Theory]
    [MemberData(nameof(Cities))]
    public void TheBossWaitsInTheLastHideoutAndIsIntroducedThere(int city) =>
        Sandbox.Run(() =>
        {
            var world = Worlds.All[city];
            Boot.IntoWorld(save => Boot.Conquer(save, world, turfs: city == 0 ? 4 : 5));
            Player.SetLevel(40);
            Assert.False(Play.TryUntil(() => Windows.activePopup is BossIntroPopup, 2));

            var hideout = Scene.FindAll<Hub>(includeInactive: true).Single(hub => hub.m_spawnBoss);
            Player.DisplacementPlugin!.Teleport(hideout.Transform.Position + Vectors.Back * 4);
            Play.Until(() => Windows.activePopup is BossIntroPopup, 10);
            Windows.ClosePopup<BossIntroPopup>();
            Play.Until(() => Scene.Find<SpecialAttack>() != null, 20);
        });
}
