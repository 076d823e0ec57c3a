/*
 * Calls StopMoving on the displacement plugin and succeeds in the same update, without waiting for
 * the entity to stand still.
 */
namespace Tobble.BehaviourTree;

/// <summary>Ends any walk.</summary>
[Node("Action/AI/Stop Moving")]
public class StopMovingNode : ActionNode
{
    internal DataBTDisplacementEntityPlugin m_BTDisplacement = new();

    protected override State OnUpdate()
    {
        m_BTDisplacement.Value.StopMoving();
        return State.Success;
    }
}
