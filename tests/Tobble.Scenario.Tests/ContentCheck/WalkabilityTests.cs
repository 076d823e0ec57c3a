/*
 * Checks five worlds in a running sandbox: the places where people are put must be reachable on
 * foot, and the guard waves of the two heists must have room at their doors. Each test first boots
 * a save prepared by Boot.Conquer, then gathers its faults as strings, so that one failure lists
 * them together. SpawnPoints goes through the components of the scene, PointsOf turns each into
 * positions, and CanBeWalkedTo judges a position by the route from the player's default position,
 * so these helpers only make sense once a world is up.
 */
namespace Tobble.Scenario.Tests;

/// <summary>The part of the content check that needs a running world: where people are put, they can walk.</summary>
public class WalkabilityTests
{
    /// <summary>An agent that starts nearer than this to the walkable area is not seen to jump onto it.</summary>
    private const float Slack = 0.75f;

    [Theory]
    [InlineData(nameof(Worlds.World1))]
    [InlineData(nameof(Worlds.World2))]
    [InlineData(nameof(Worlds.World3))]
    [InlineData(nameof(Worlds.Heist1))]
    [InlineData(nameof(Worlds.Heist2))]
    public void OnceTheGatesAreOpenEverySpawnPointCanBeWalkedTo(string scene) =>
        Sandbox.Run(() =>
        {
            // The number of turfs to conquer is counted from the world's own missions, those of
            // the ClearableSpawner kind, so a world that gains or loses such a mission is still
            // opened completely without a change here.
            Boot.IntoWorld(save =>
            {
                var world = GameAssets.current.game.GetWorldAsset(scene)!;
                Boot.Conquer(
                    save,
                    world,
                    world.missionLibrairy!.allMissions.Count(mission =>
                        mission.missionInfo.contextType == ContextType.ClearableSpawner
                    )
                );
            });

            var stranded = SpawnPoints()
                .Where(point => !CanBeWalkedTo(point.At))
                .Select(point => $"{point.Owner} at {point.At}")
                .ToList();
            Assert.True(stranded.Count == 0, string.Join('\n', stranded));
            // A counter-check, without which a CanBeWalkedTo that accepted everything would pass:
            // 2 m beyond the far corner of the walkable area on both axes is about 2.8 m off, well
            // outside Slack.
            Assert.False(CanBeWalkedTo(Scene.Find<NavSurface>()!.Area.Max.OnGround() + new Vector3(2, 0, 2)));
            // The second counter-check runs only in a world that has a bank: its storefront must
            // not count as open ground.
            if (Scene.Find<SubWorldPortal>() is { } bank)
                Assert.False(CanBeWalkedTo(bank.Transform.Position + Storefront.Centre.Flat()));
        });

    /// <summary>
    /// A guard for whom there is no room beside the others of his wave keeps a spot drawn at random near the door:
    /// wherever it falls, the widest guard of the wave stands clear of the walls round the door, not half inside one.
    /// </summary>
    [Theory]
    [InlineData(nameof(Worlds.Heist1))]
    [InlineData(nameof(Worlds.Heist2))]
    public void AGuardWhoComesInByADoorStandsClearOfItsWalls(string scene) =>
        Sandbox.Run(() =>
        {
            Boot.IntoWorld(save => Boot.Conquer(save, GameAssets.current.game.GetWorldAsset(scene)!, 0));
            var guards = Scene.Find<WaveSpawner>(includeInactive: true)!;
            // Tries the rim of the spawn circle in 16 directions, 22.5 degrees apart, which makes
            // one full turn. The widest guard of the wave stands for the others, since a spot with
            // room for him has room for them. Trigger colliders are passed over because they block
            // nobody.
            var walled =
                from wave in guards.Waves.Values
                let girth = wave.entities.Max(entry =>
                    ((HumanoidEntity)entry.archetype.baseEntity!).CollisionCollider.Radius
                )
                from turn in Enumerable.Range(0, 16)
                let spot = wave.spawnPosition
                    + Rotations.Yaw(turn * 22.5f).Rotate(Vectors.Forward * guards.m_spawnRange)
                where
                    Physics
                        .OverlapSphere(spot + Vectors.Up, girth, LayerMask.Of(GameLayers.Wall))
                        .Exists(wall => !wall.IsTrigger)
                select $"a guard put down at {spot.XZ()} stands in a wall";
            // The query runs here, not where it is written. Waves that share a door produce the
            // same text, which Distinct reduces to one line.
            var faults = walled.Distinct().ToList();
            Assert.True(faults.Count == 0, string.Join('\n', faults));
        });

    /// <summary>
    /// The guards of a wave come in side by side: none stands in another of his wave, caps included, nor in a wall.
    /// </summary>
    [Theory]
    [InlineData(nameof(Worlds.Heist1))]
    [InlineData(nameof(Worlds.Heist2))]
    public void GuardsWhoComeInTogetherStandApart(string scene) =>
        Sandbox.Run(() =>
        {
            Boot.IntoWorld(save => Boot.Conquer(save, GameAssets.current.game.GetWorldAsset(scene)!, 0));
            var guards = Scene.Find<WaveSpawner>(includeInactive: true)!;
            var spawned = guards.SpawnedEntity.Cast<HumanoidEntity>().ToList();
            // The loop below cuts this list into waves by position, so the count has to match
            // first. It also relies on the guards being listed wave by wave, in the order of
            // Waves.
            Assert.Equal(guards.Waves.Values.Sum(wave => wave.entities.Length), spawned.Count);
            var faults = new List<string>();
            var first = 0;
            foreach (var wave in guards.Waves.Values)
            {
                var group = spawned.GetRange(first, wave.entities.Length);
                first += group.Count;
                foreach (var (i, guard) in group.Index())
                {
                    var (at, girth) = (guard.Transform.Position, Girths.GirthOf(guard));
                    if (
                        Physics
                            .OverlapSphere(at + Vectors.Up, girth, LayerMask.Of(GameLayers.Wall))
                            .Exists(wall => !wall.IsTrigger)
                    )
                        faults.Add($"a guard at {at.XZ()} stands in a wall");
                    // Looking only at later members takes each pair once. Height is left out of
                    // the distance, and two guards who just touch, at exactly the sum of their
                    // girths, are accepted.
                    foreach (var other in group.Skip(i + 1))
                        if (
                            Vector3.Distance(at.Flat(), other.Transform.Position.Flat())
                            < girth + Girths.GirthOf(other)
                        )
                            faults.Add($"guards at {at.XZ()} and {other.Transform.Position.XZ()} stand in each other");
                }
            }
            Assert.True(faults.Count == 0, string.Join('\n', faults));
        });

    /// <summary>
    /// Three tests, the cheap ones first: the point lies within 0.1 m of ground level, has walkable
    /// area within Slack, and is joined by a route to where the player starts. The second alone
    /// would accept a walkable island that is cut off from the rest.
    /// </summary>
    private static bool CanBeWalkedTo(Vector3 point) =>
        MathF.Abs(point.Y) < 0.1f
        && Navigation.TrySample(point, out _, Slack)
        && IsReachable(EntityManager.PlayerDefaultPosition.Position, point);

    /// <summary>
    /// Inactive objects count as well, since a spawner or portal that is switched off now may put
    /// someone down later.
    /// </summary>
    private static IEnumerable<(Component Owner, Vector3 At)> SpawnPoints() =>
        from owner in Scene.FindAll<Component>(includeInactive: true)
        from point in PointsOf(owner)
        select (owner, point);

    /// <summary>
    /// The order of the arms matters: a WorldPortal that is not the exit of a sub-world is caught
    /// first and gives its respawn point too, while the arm after it takes the exits and gives only
    /// their own position. A component of a kind not listed gives no points and so goes unchecked;
    /// a new kind of spawner needs an arm of its own.
    /// </summary>
    private static IEnumerable<Vector3> PointsOf(Component owner) =>
        owner switch
        {
            EntityManager entities => [entities.m_playerDefaultPosition.Position],
            ProgressionHandler turf => [turf.PlayerSpawnPosition.Position],
            WorldPortal { m_isSubWorldExit: false } portal => [portal.m_respawn.Position, portal.Transform.Position],
            WorldPortal exit => [exit.Transform.Position],
            SubWorldPortal bank => [bank.m_respawn.Position],
            GaragePoint garage => [garage.m_closestRepairTransform.Position],
            HelperSpawner crew => [crew.spawnPosition],
            HelperAquisition cage => [cage.m_spawnPosition.Position],
            WaveSpawner guards => guards.Waves.Values.Select(wave => wave.spawnPosition),
            SingleEntitySpawner single => [single.Transform.Position],
            EntityZoneSpawner spawner => [spawner.Transform.Position, spawner.respawnPosition],
            PowerUpManager powerUps => powerUps.spawnablePos.Select(place => place.pos),
            CirculatoryNode
            or Interactable
            or CollectWeaponPoint
            or LocationTarget
            or InteractableCharacter
            or MoneyStack
            or TraderNPC => [owner.Transform.Position],
            _ => [],
        };
}
