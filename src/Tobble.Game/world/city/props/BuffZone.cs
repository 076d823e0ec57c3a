namespace Tobble;

/// <summary>An area that does something for the player while he is in it.</summary>
public class BuffZone : Component
{
    internal BuffType m_buffType;

    public static event Action<BuffType>? onPlayerBuff;

    public enum BuffType
    {
        None,
        Heal,
        LowerWanted,
    }

    protected virtual void TriggerBuff() { }

    protected void RaiseBuff() => onPlayerBuff?.Invoke(m_buffType);

    protected override void OnTriggerBegin(Collider other) => OnTriggerHeld(other);

    protected override void OnTriggerHeld(Collider other)
    {
        if (other.IsPlayerSensor)
            TriggerBuff();
    }
}
