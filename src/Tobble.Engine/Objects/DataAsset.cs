namespace Tobble.Engine;

/// <summary>An asset that holds the game's own data and can be found by type once registered.</summary>
public abstract class DataAsset : Asset
{
    /// <summary>The fixed number by which a save file refers to this asset, or 0 if none ever does.</summary>
    public int SaveNumber { get; set; }

    /// <summary>Runs once, when the fully authored asset is registered.</summary>
    protected virtual void OnLoaded() { }

    internal void NotifyLoaded() => OnLoaded();
}
