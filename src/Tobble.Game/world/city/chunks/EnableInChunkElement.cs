namespace Tobble;

/// <summary>Switches its object off while no loader is near.</summary>
public sealed class EnableInChunkElement : AChunkDependentElement
{
    /// <summary>Makes the element deaf to its chunk without leaving it.</summary>
    public bool IsStopped
    {
        get => m_isStopped;
        set => m_isStopped = value;
    }

    protected override void OnChunkLoaded() => SceneObject.SetActive(true);

    protected override void OnChunkUnloaded() => SceneObject.SetActive(false);
}
