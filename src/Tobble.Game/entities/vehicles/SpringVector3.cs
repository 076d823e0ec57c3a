/*
 * Holds a value, its velocity and a target, and lets Vector3Spring advance the first two in place
 * on each Update. SetTarget moves nothing by itself.
 */
namespace Tobble;

/// <summary>A vector that swings towards a target. Its stiffness and damping count per frame.</summary>
public class SpringVector3
{
    internal float m_angularFreq;
    internal float m_damp;

    /// <summary>
    /// Carried between updates; it is what lets the value overshoot and swing back.
    /// </summary>
    private Vector3 m_vel;
    private Vector3 m_target;
    private Vector3 m_value;

    public Vector3 value => m_value;

    public static void CalcDampedSimpleHarmonicMotion(
        ref Vector3 value,
        ref Vector3 velocity,
        Vector3 equilibriumPosition,
        float deltaTime,
        float angularFrequency,
        float dampingRatio
    ) =>
        Vector3Spring.CalcDampedSimpleHarmonicMotionFast(
            ref value,
            ref velocity,
            equilibriumPosition,
            deltaTime,
            angularFrequency,
            dampingRatio
        );

    public void SetTarget(Vector3 target) => m_target = target;

    public void Update(float deltaTime) =>
        CalcDampedSimpleHarmonicMotion(ref m_value, ref m_vel, m_target, deltaTime, m_angularFreq, m_damp);

    /// <summary>
    /// Jumps to the target and drops the velocity, so the next Update starts from rest.
    /// </summary>
    public void Reset() => (m_value, m_vel) = (m_target, Vector3.Zero);
}
