/*
 * Copies the value of one data flag into another at each update and succeeds at once.
 */
namespace Tobble.BehaviourTree;

/// <summary>Sets a flag.</summary>
[Node("Action/Datas/Set Bool")]
public class SetBoolNode : ActionNode
{
    internal DataBool m_boolToSet = new();
    internal DataBool m_targetValue = new();

    protected override State OnUpdate()
    {
        m_boolToSet.Value = m_targetValue.Value;
        return State.Success;
    }
}
