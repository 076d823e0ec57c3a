/*
 * Asks the targeting plugin for the blow, then reads inSpecialAttack back, so the node fails if no
 * attack is under way.
 */
namespace Tobble.BehaviourTree;

/// <summary>Plays the blow of a special attack.</summary>
[Node("Action/AI/Start Special Attack")]
public class StartSpecialAttackNode : ActionNode
{
    internal DataBTTargettingEntityPlugin m_targetting = new();

    protected override State OnUpdate()
    {
        m_targetting.Value.PlaySpecialAttack();
        return SuccessIf(m_targetting.Value.inSpecialAttack);
    }
}
