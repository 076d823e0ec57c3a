/*
 * Writes the desired angles again on every tick while m_isActive is set, which it isn't at first;
 * with localSpace they are relative to the parent, whose own turning still shows.
 */
namespace Tobble;

/// <summary>Holds a rotation, whatever the parent does.</summary>
public class LockRotation : Component
{
    public Vector3 desiredRotation;
    public bool localSpace;
    internal bool m_isActive;

    public bool IsActive => m_isActive;

    public void SetActive(bool isActive) => m_isActive = isActive;

    protected override void Tick()
    {
        if (m_isActive && localSpace)
            Transform.LocalEulerAngles = desiredRotation;
        else if (m_isActive)
            Transform.EulerAngles = desiredRotation;
    }
}
