namespace Tobble;

/// <summary>A cheap spring of a 2-vector, whose pull and damping are per step and so depend on the frame rate.</summary>
public class Vector2Spring : AValueSpring<Vector2>
{
    public static void CalcDampedSimpleHarmonicMotionFast(
        ref Vector2 value,
        ref Vector2 velocity,
        Vector2 equilibriumPosition,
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
