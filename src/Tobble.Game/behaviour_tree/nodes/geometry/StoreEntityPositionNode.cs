/*
 * Stores a snapshot of the position, which does not follow the entity, so a fresh one needs
 * another tick of this node.
 */
namespace Tobble.BehaviourTree;

/// <summary>Stores where an entity stands.</summary>
[Node("Action/AI/Store Entity Position")]
public class StoreEntityPositionNode : ActionNode
{
    internal DataEntity m_entity = new();
    internal DataVariable m_targetPositionVariable = new();

    protected override State OnUpdate() =>
        Store(m_targetPositionVariable, (DataVector3)m_entity.Value.Transform.Position);
}
