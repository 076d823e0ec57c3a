namespace Tobble.BehaviourTree;

/// <summary>Succeeds when a flag has the wanted value.</summary>
[Node("Action/Datas/Check Bool")]
public class CheckBoolNode : ActionNode
{
    internal DataBool m_boolToCheck = new();
    internal DataBool m_targetValue = new();

    protected override State OnUpdate() => SuccessIf(m_boolToCheck.Value == m_targetValue.Value);
}
