namespace Tobble.BehaviourTree;

/// <summary>Succeeds when the blackboard has an entry.</summary>
[Node("Action/Datas/Variable Exists")]
public class VariableExistsNode : ActionNode
{
    internal DataVariable m_variableToCheck = new();

    protected override State OnUpdate() => SuccessIf(datas.HasData(m_variableToCheck.targetKey));
}
