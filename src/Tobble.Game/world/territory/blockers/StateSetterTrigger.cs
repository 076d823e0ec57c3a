namespace Tobble;

/// <summary>Notes which zones a volume stands between. Entering it changes nothing.</summary>
public sealed class StateSetterTrigger : Component
{
    public Zone[] toEnable = [];
    public Zone[] toDisable = [];

    internal Collider? m_col;
}
