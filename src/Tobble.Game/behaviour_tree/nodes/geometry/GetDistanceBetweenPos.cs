/*
 * Measures in all three dimensions, so a difference in height counts, and stores the result as a
 * DataFloat.
 */
namespace Tobble.BehaviourTree;

/// <summary>Stores the distance between two positions.</summary>
[Node("Action/Vector/Get Distance Between Pos")]
public class GetDistanceBetweenPos : ActionNode
{
    internal DataVector3 m_from = new();
    internal DataVector3 m_to = new();
    internal DataVariable m_storeTo = new();

    protected override State OnUpdate() => Store(m_storeTo, (DataFloat)Vector3.Distance(m_from.Value, m_to.Value));
}
