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

    /// <summary>
    /// A renderer lets go of a texture that it has bound only once it draws with another, so a city's shadow map made in
    /// the frame in which the last one was freed is held beside it: 25 MB more at the moment the city opens.
    /// </summary>
    [Fact]
    public void AFrameWithoutShadowsLiesBetweenTwoCitiesShadowMaps() =>
        Sandbox.RunOnDisplay(() =>
        {
            using var display = new Display();
            List<int> held = [];
            Play.FramePlayed += () =>
            {
                display.Show();
                held.Add(display.Renderer.ShadowMapTexels);
            };
            Boot.IntoWorld();
            Play.Frames(5);
            var first = held[^1];
            foreach (var world in (WorldAsset[])[Worlds.World2, Worlds.World1])
            {
                GameManager.ChangeWorld(world);
                AwaitWorld(world);
                Play.Frames(5);
            }

            Assert.NotEqual(0, first);
            Assert.Contains(held, texels => texels != first && texels != 0);
            Assert.Equal(first, held[^1]);
            Assert.DoesNotContain(
                held.Zip(held.Skip(1)),
                pair => pair.First != pair.Second && pair is not (0, _) and not (_, 0)
            );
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
