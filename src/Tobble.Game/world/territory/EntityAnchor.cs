namespace Tobble;

/// <summary>The owner of spawned entities, which tells them where they may walk.</summary>
public class EntityAnchor : ZoneLinked
{
    private bool m_isLocked;

    public event Action? onLockedStateChanged;

    public bool IsLocked => m_isLocked;

    public virtual Vector3 GetRandomWorldPoint() => Transform.Position;

    public virtual bool IsPointInsideAnchor(Vector3 position) => true;

    public void ChangeLockState(bool lockState)
    {
        if (m_isLocked == lockState)
            return;
        m_isLocked = lockState;
        onLockedStateChanged?.Invoke();
    }
}
