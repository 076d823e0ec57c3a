/*
 * Sets the height afresh from a sine of the clock, around the position held at OnBegin, so
 * amplitude 1 swings from 1 below to 1 above.
 */
namespace Tobble;

/// <summary>Bobs up and down.</summary>
public class AutoFloat : Component
{
    internal float m_frequency = 1;
    internal float m_amplitude = 1;
    private Vector3 baseLocalPos;

    protected override void OnBegin() => baseLocalPos = Transform.LocalPosition;

    protected override void Tick() =>
        Transform.LocalPosition = baseLocalPos + Vectors.Up * (m_amplitude * MathF.Sin(Time.Now * m_frequency));
}
