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

    [MethodImpl(MethodImplOptions.NoInlining)]
    private static (Collider Wall, WeakReference Scenery) PickFromScenery()
    {
        var scenery = Scene.Find<Lighting>()!;
        return (scenery.GetInChildren<Collider>()!, new WeakReference(scenery.GetInChildren<MeshRenderer>()!.Mesh));
    }
}
