namespace Tobble;

/// <summary>A cheap spring of a number, whose pull and damping are per step and so depend on the frame rate.</summary>
public class Spring : AValueSpring<float>
{
    public static void CalcDampedSimpleHarmonicMotionFast(
        ref float value,
        ref float velocity,
        float equilibriumPosition,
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
