/*
 * Removes the entry under the variable's target key from the tree's blackboard and succeeds,
 * whether or not it was there.
 */
namespace Tobble.BehaviourTree;

/// <summary>Removes an entry from the blackboard.</summary>
[Node("Action/Datas/Clear Variable")]
public class ClearVariableNode : ActionNode
{
    internal DataVariable m_variable = new();

    protected override State OnUpdate()
    {
        datas.RemoveData(m_variable.targetKey);
        return State.Success;
    }
}
