/*
 * Passes an authored flag to the targeting plugin through SetUseAttackValue and succeeds in the
 * same tick, whichever way the flag is set.
 */
namespace Tobble.BehaviourTree;

/// <summary>Allows or forbids the ordinary attack.</summary>
[Node("Action/AI/Set Attack Mode")]
public class SetAttackModeNode : ActionNode
{
    internal DataBTTargettingEntityPlugin m_targetting = new();
    internal bool m_enable;

    protected override State OnUpdate()
    {
        m_targetting.Value.SetUseAttackValue(m_enable);
        return State.Success;
    }
}
