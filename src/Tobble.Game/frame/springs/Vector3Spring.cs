namespace Tobble;

/// <summary>A cheap spring of a 3-vector, whose pull and damping are per step and so depend on the frame rate.</summary>
public class Vector3Spring : AValueSpring<Vector3>
{
    public static void CalcDampedSimpleHarmonicMotionFast(
        ref Vector3 value,
        ref Vector3 velocity,
        Vector3 equilibriumPosition,
        float deltaTime,
        float angularFrequency,
        float dampingRatio
    )
    {
        velocity -= dampingRatio * velocity + angularFrequency * (value - equilibriumPosition);
        value += velocity * deltaTime;
    }

    public override void Update(float deltaTime) =>
        CalcDampedSimpleHarmonicMotionFast(ref m_value, ref m_vel, m_target, deltaTime, m_angularFreq, m_damp);
}
