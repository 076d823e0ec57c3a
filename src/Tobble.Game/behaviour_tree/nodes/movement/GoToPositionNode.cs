/*
 * Hands its position to WalkTo, which returns Running until the point is within reach.
 */
namespace Tobble.BehaviourTree;

/// <summary>Walks to a position.</summary>
[Node("Action/AI/Go To Position")]
public class GoToPositionNode : AGoToNode
{
    internal DataVector3 m_targetPos = new();

    protected override State OnUpdate() => WalkTo(m_targetPos.Value);
}
