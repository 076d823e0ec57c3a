namespace Tobble;

/// <summary>A buff that is given again and again while the player stays.</summary>
public sealed class PersistentBuffZone : BuffZone
{
    private const float m_buffTickingRate = 0.5f;

    private float m_timeBeforeNextTick;

    public event Action? onBuffTriggered;

    protected override void TriggerBuff()
    {
        m_timeBeforeNextTick -= Time.Delta;
        if (m_timeBeforeNextTick > 0)
            return;
        onBuffTriggered?.Invoke();
        RaiseBuff();
        m_timeBeforeNextTick = m_buffTickingRate;
    }
}
