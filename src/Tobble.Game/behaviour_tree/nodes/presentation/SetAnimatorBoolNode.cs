/*
 * Writes the target value to the animator parameter named by the key and succeeds at once; the
 * value is read at each update.
 */
namespace Tobble.BehaviourTree;

/// <summary>Sets a flag of an animator.</summary>
[Node("Action/Animation/Set Animator Bool")]
public class SetAnimatorBoolNode : ActionNode
{
    internal DataAnimator m_animator = new();
    internal string m_key = "";
    internal DataBool m_targetValue = new();

    protected override State OnUpdate()
    {
        m_animator.Value.SetBool(m_key, m_targetValue.Value);
        return State.Success;
    }
}
