/*
 * Copies the position the target has at this tick into a variable.
 */
namespace Tobble.BehaviourTree;

/// <summary>Stores where the current target stands, and fails without one.</summary>
[Node("Action/AI/Store Target Position")]
public class StoreTargetPositionNode : ActionNode
{
    internal DataBTTargettingEntityPlugin m_targetting = new();
    internal DataVariable m_targetPositionVariable = new();

    protected override State OnUpdate()
    {
        var target = m_targetting.Value.Target;
        // Without a target nothing is stored, so the variable keeps what it held before.
        return target == null ? State.Failure : Store(m_targetPositionVariable, (DataVector3)target.Transform.Position);
    }
}
