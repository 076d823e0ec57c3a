/*
 * On creation it finds the Zone among its parents and hands SetUnlockingConditions a new
 * Conditions built from that zone's unlock or open conditions, whichever m_syncEvent selects.
 */
namespace Tobble;

/// <summary>A blocker that opens with the zone above it.</summary>
public abstract class AZoneBlocker : ABlocker
{
    internal SyncEvent m_syncEvent;

    private Zone? m_linkedZone;

    public enum SyncEvent
    {
        OnUnlock,
        OnOpen,
    }

    protected override void OnCreate()
    {
        m_linkedZone = GetInParents<Zone>()!;
        if (m_syncEvent == SyncEvent.OnUnlock)
            SetUnlockingConditions(new Conditions(m_linkedZone.UnlockConditions));
        else if (m_syncEvent == SyncEvent.OnOpen)
            SetUnlockingConditions(new Conditions(m_linkedZone.OpenConditions));
    }
}
