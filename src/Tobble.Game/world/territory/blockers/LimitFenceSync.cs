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

    public void Sync()
    {
        var world = GameManager.instance.WorldAsset;
        Require<MeshRenderer>().Mesh = syncMaterial switch
        {
            SyncFence.Fence1 => world.fence1,
            SyncFence.Fence2 => world.fence2,
            _ => world.planks,
        };
    }
}
