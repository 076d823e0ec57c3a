namespace Tobble;

/// <summary>
/// Out of every loaded chunk nobody sees the car, yet it must keep its place in the traffic, or its loop would drain
/// into the part that is out of sight and the streets in sight would empty. So it dozes: it keeps to its lane at its
/// own pace, without a body, colliders, probe, marks on the road or exhaust, and takes them back once its chunk is
/// loaded again.
/// </summary>
public partial class VehicleAutoDisplacementEntityPlugin
{
    /// <summary>Everything on the car that dozing may switch off, gathered the first time.</summary>
    private List<Component>? m_dozable;

    private readonly List<Component> m_switchedOff = [];
    private readonly List<ParticleSystem> m_stoppedLoops = [];
    private bool m_isDozing;

    public bool IsDozing => m_isDozing;

    /// <summary>Gives the car back all that dozing took from it; nothing when it is awake.</summary>
    public void WakeUp()
    {
        if (!m_isDozing)
            return;
        m_isDozing = false;
        foreach (var component in m_switchedOff)
            if (component != null)
                component.Enabled = true;
        foreach (var system in m_stoppedLoops)
            if (system != null)
                system.Play();
        m_switchedOff.Clear();
        m_stoppedLoops.Clear();
    }

    private void DozeOrWake()
    {
        var isFar = !ChunkManager.IsChunkLoaded(ChunkManager.PosToChunk(Transform.Position));
        if (isFar && !m_isDozing)
            Doze();
        else if (!isFar)
            WakeUp();
    }

    private void Doze()
    {
        m_isDozing = true;
        if (m_dozable is null)
        {
            m_dozable = [];
            CollectInChildren(m_dozable, includeInactive: true);
            m_dozable.RemoveAll(static component => !IsDozable(component));
        }
        foreach (var component in m_dozable)
        {
            if (component is ParticleSystem system)
            {
                if (system is { IsEmitting: true, Recipe.Loops: true })
                {
                    system.Stop();
                    m_stoppedLoops.Add(system);
                }
            }
            else if (component != null && component.Enabled)
            {
                component.Enabled = false;
                m_switchedOff.Add(component);
            }
        }
    }

    private static bool IsDozable(Component component) =>
        component
            is Body
                or Collider
                or TrailRenderer
                or LockRotation
                or VehicleSuspensionEntityPlugin
                or ParticleSystem;
}
