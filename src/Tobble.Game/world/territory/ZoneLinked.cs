namespace Tobble;

/// <summary>Something that belongs to a zone: the one it was given, or else the nearest above it.</summary>
public class ZoneLinked : Component
{
    internal Zone? m_linkedZone;

    public Zone? LinkedZone => m_linkedZone;

    protected override void OnCreate()
    {
        if (m_linkedZone == null)
            LinkToZone();
    }

    protected virtual void LinkToZone() => m_linkedZone = GetInParents<Zone>();
}
