namespace Tobble.BehaviourTree;

/// <summary>Succeeds until the blow of a special attack lands.</summary>
[Node("Action/AI/Is Doing Special Attack")]
public class IsDoingSpecialAttackNode : ActionNode
{
    internal DataBTTargettingEntityPlugin m_targetting = new();

    protected override State OnUpdate() => SuccessIf(m_targetting.Value.inSpecialAttack);
}
