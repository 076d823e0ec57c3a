namespace Tobble.BehaviourTree;

/// <summary>Calls off a stored special attack, if it is still there.</summary>
[Node("Action/AI/Special Attacks/Hide Special Attack")]
public class HideSpecialAttackNode : ActionNode
{
    internal DataSpecialAttack m_storedAttack = new();

    protected override State OnUpdate()
    {
        if (m_storedAttack.Value != null)
            m_storedAttack.Value.Hide();
        return State.Success;
    }
}
