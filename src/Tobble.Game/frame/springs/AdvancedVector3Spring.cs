namespace Tobble;

/// <summary>An exact spring of a 3-vector, stable for any step.</summary>
public class AdvancedVector3Spring : Vector3Spring
{
    private SpringUtils.DampedSpringMotionParams motionParams;

    public override void Update(float deltaTime) =>
        SpringUtils.CalcDampedSimpleHarmonicMotion(
            ref m_value,
            ref m_vel,
            ref motionParams,
            m_target,
            deltaTime,
            m_angularFreq,
            m_damp
        );
}
