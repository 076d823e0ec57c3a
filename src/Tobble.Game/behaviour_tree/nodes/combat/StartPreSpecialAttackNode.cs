/*
 * Asks the targeting plugin to play the wind-up and succeeds at once, so the node itself does not
 * wait for it.
 */
namespace Tobble.BehaviourTree;

/// <summary>Plays the wind-up of a special attack.</summary>
[Node("Action/AI/Start Pre-Special Attack")]
public class StartPreSpecialAttackNode : ActionNode
{
    internal DataBTTargettingEntityPlugin m_targetting = new();

    protected override State OnUpdate()
    {
        m_targetting.Value.PlayPreSpecialAttack();
        return State.Success;
    }
}
