namespace Tobble;

/// <summary>A cheap spring of a 4-vector, whose pull and damping are per step and so depend on the frame rate.</summary>
public class Vector4Spring : AValueSpring<Vector4>
{
    public static void CalcDampedSimpleHarmonicMotionFast(
        ref Vector4 value,
        ref Vector4 velocity,
        Vector4 equilibriumPosition,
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
