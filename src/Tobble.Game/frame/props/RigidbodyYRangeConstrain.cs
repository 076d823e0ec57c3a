/*
 * Limits the height in each physics step, and the vertical speed too, so that the next step's
 * movement can't cross a bound.
 */
namespace Tobble;

/// <summary>Keeps a body between two heights.</summary>
public class RigidbodyYRangeConstrain : Component
{
    public Body? rigidbody;
    internal float m_minY;
    internal float m_maxY;

    protected override void PhysicsTick()
    {
        if (rigidbody == null)
            return;

        var height = Maths.Clamp(rigidbody.Position.Y, m_minY, m_maxY);
        // With bounds 0 and 10, height 9.9 and a step of 0.02, the speed is held between -495 and
        // 5.
        var rise = Maths.Clamp(
            rigidbody.Velocity.Y,
            (m_minY - height) / Time.PhysicsStep,
            (m_maxY - height) / Time.PhysicsStep
        );
        rigidbody.Velocity = rigidbody.Velocity.WithY(rise);
        rigidbody.Position = rigidbody.Position.WithY(height);
    }
}
