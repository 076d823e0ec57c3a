namespace Tobble;

/// <summary>A piece of ground that takes its materials from the world's theme.</summary>
public sealed class GroundTextureSync : Component
{
    /// <summary>One entry for each mesh renderer of the object.</summary>
    public SyncMaterial[] syncMaterial = [];

    public enum SyncMaterial
    {
        Road,
        Organic,
        Zone,
    }

    public void Sync()
    {
        var world = GameManager.instance.WorldAsset;
        foreach (var (renderer, kind) in GetAll<MeshRenderer>().Zip(syncMaterial))
            renderer.Material = kind switch
            {
                SyncMaterial.Road => world.roadMaterial!,
                SyncMaterial.Organic => world.organicMaterial!,
                _ => world.zoneMaterial!,
            };
    }
}
