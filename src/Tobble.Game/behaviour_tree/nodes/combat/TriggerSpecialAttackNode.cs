/*
 * Calls ApplyAttack on the attack held in its variable, which must be filled beforehand, for
 * instance by SpawnSpecialAttackNode.
 */
namespace Tobble.BehaviourTree;

/// <summary>Sets off a stored special attack.</summary>
[Node("Action/AI/Special Attacks/Trigger Special Attack")]
public class TriggerSpecialAttackNode : ActionNode
{
    internal DataSpecialAttack m_specialAttackToSpawn = new();

    protected override State OnUpdate()
    {
        m_specialAttackToSpawn.Value.ApplyAttack();
        return State.Success;
    }
}
