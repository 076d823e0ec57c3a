/*
 * Computes the angles as clock times speed instead of adding to them, so 90 degrees a second gives
 * 180 at time 2, and the starting rotation is overwritten.
 */
namespace Tobble;

/// <summary>Spins at a steady rate.</summary>
public class AutoRotate : Component
{
    /// <summary>In degrees a second.</summary>
    public Vector3 rotationSpeed;
    public bool localSpace;
    internal bool m_ingoreTimeScale = true;

    public Transform Trans => Transform;

    protected override void Tick()
    {
        var angles = rotationSpeed * (m_ingoreTimeScale ? Time.Real : Time.Now);
        if (localSpace)
            Trans.LocalEulerAngles = angles;
        else
            Trans.EulerAngles = angles;
    }
}
