/*
 * Starts one endless tween that adds 360 degrees on each chosen axis over m_rotationTime.
 */
namespace Tobble;

/// <summary>Turns an object round and round about the chosen axes.</summary>
public class RotateBenchmark : Component
{
    internal Transform m_rotateTFM = null!;
    internal float m_rotationTime;
    internal bool m_xAxis;
    internal bool m_yAxis;
    internal bool m_zAxis;
    private Vector3 m_rotateEuler;

    protected override void OnBegin()
    {
        m_rotateEuler = m_rotateTFM.LocalEulerAngles;
        var turn = new Vector3(
            m_xAxis ? 360 : m_rotateEuler.X,
            m_yAxis ? 360 : m_rotateEuler.Y,
            m_zAxis ? 360 : m_rotateEuler.Z
        );
        // With only Y chosen and zero starting angles the turn is (0, 360, 0), so each loop ends
        // where it began.
        m_rotateTFM.TweenLocalRotate(turn, m_rotationTime, RotateKind.LocalAdd).WithLoops(-1);
    }

    /// <summary>
    /// m_rotateTFM may belong to another object, so its endless tween is stopped here.
    /// </summary>
    protected override void OnDestroyed() => m_rotateTFM.KillTweens();
}
