/*
 * Sync takes the mesh that MeshOf picks from the current world asset and puts it on the object's
 * mesh renderer.
 */
namespace Tobble;

/// <summary>A fence piece that takes its mesh from the world's theme.</summary>
public sealed class LimitFenceSync : Component
{
    public SyncFence syncMaterial;

    public enum SyncFence
    {
        Fence1,
        Fence2,
        Planks,
    }

    /// <summary>
    /// Planks doubles as the fallback for values other than Fence1 and Fence2.
    /// </summary>
    public static Mesh? MeshOf(WorldAsset world, SyncFence kind) =>
        kind switch
        {
            SyncFence.Fence1 => world.fence1,
            SyncFence.Fence2 => world.fence2,
            _ => world.planks,
        };

    public void Sync() => Require<MeshRenderer>().Mesh = MeshOf(GameManager.instance.WorldAsset, syncMaterial);
}
