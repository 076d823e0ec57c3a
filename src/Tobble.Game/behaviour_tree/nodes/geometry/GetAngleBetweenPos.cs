/*
 * Measures the signed angle from a forward axis to the line between two points, about an up axis.
 */
namespace Tobble.BehaviourTree;

/// <summary>Stores the heading from one position to another, in signed degrees.</summary>
[Node("Action/Vector/Get Angle Between Pos")]
public class GetAngleBetweenPos : ActionNode
{
    internal DataVector3 m_from = new();
    internal DataVector3 m_to = new();
    internal DataVector3 m_upVector = Vectors.Up;
    internal DataVector3 m_forwardVector = Vectors.Forward;
    internal DataVariable m_storeTo = new();

    protected override State OnUpdate()
    {
        // The subtraction points from m_from towards m_to; swapping them would give the opposite
        // heading.
        var angle = Vectors.SignedAngle(m_forwardVector.Value, m_to.Value - m_from.Value, m_upVector.Value);
        return Store(m_storeTo, (DataFloat)angle);
    }
}
