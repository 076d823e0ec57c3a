using System.Runtime.CompilerServices;

namespace Tobble.Scenario.Tests;

/// <summary>What stays in memory when the player travels.</summary>
public class MemoryTests
{
    [Fact]
    public void AStaleReferenceToOneThingOfACityDoesNotKeepItsScenery() =>
        Sandbox.Run(() =>
        {
            Boot.IntoWorld();
            var (wall, scenery) = PickFromScenery();
            GameManager.ChangeWorld(Worlds.World2);
            AwaitWorld(Worlds.World2);
            GC.Collect();

            Assert.False(scenery.IsAlive);
            GC.KeepAlive(wall);
        });

    /// <summary>
    /// What outlives a city, such as the buffer that traffic cars look ahead into or a guide that follows the player,
    /// must let go of it. A few trips give a stale reference the chance to survive one of them.
    /// </summary>
    [Fact]
    public void NothingOfTheStreetOutlivesItsCity() =>
        Sandbox.Run(() =>
        {
            Boot.IntoWorld();
            List<WeakReference> left = [];
            foreach (var world in (WorldAsset[])[Worlds.World2, Worlds.World1, Worlds.World2, Worlds.World1])
            {
                Play.Seconds(5);
                left.AddRange(PickFromStreet());
                GameManager.ChangeWorld(world);
                AwaitWorld(world);
            }
            GC.Collect();

            Assert.DoesNotContain(left, each => each.IsAlive);
        });

    [MethodImpl(MethodImplOptions.NoInlining)]
    private static IEnumerable<WeakReference> PickFromStreet() =>
        [
            .. EntityManager
                .EntitiesParent.SceneObject.GetAllInChildren<Collider>()
                .Select(each => new WeakReference(each)),
        ];

    [MethodImpl(MethodImplOptions.NoInlining)]
    private static (Collider Wall, WeakReference Scenery) PickFromScenery()
    {
        var scenery = Scene.Find<Lighting>()!;
        return (scenery.GetInChildren<Collider>()!, new WeakReference(scenery.GetInChildren<MeshRenderer>()!.Mesh));
    }
}
