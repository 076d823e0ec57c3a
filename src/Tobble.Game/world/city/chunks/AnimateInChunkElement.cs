namespace Tobble;

/// <summary>
/// Stills a figure that stands in place while no loader is near: whatever poses it stops, and takes up its motion
/// again once its chunk is loaded. The figure itself stays, for what the world asks of it.
/// </summary>
public sealed class AnimateInChunkElement : AChunkDependentElement
{
    internal Component[] m_posers = [];

    private readonly List<Component> m_stilled = [];

    protected override void OnChunkLoaded()
    {
        foreach (var poser in m_stilled)
            if (poser != null)
                poser.Enabled = true;
        m_stilled.Clear();
    }

    protected override void OnChunkUnloaded()
    {
        foreach (var poser in m_posers)
        {
            if (poser == null || !poser.Enabled || m_stilled.Contains(poser))
                continue;
            poser.Enabled = false;
            m_stilled.Add(poser);
        }
    }
}
