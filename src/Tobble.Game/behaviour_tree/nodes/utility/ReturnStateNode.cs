namespace Tobble.BehaviourTree;

/// <summary>Always gives the same result.</summary>
[Node("Action/Return State")]
public class ReturnStateNode : ActionNode
{
    internal State m_nodeState = State.Running;

    protected override State OnUpdate() => m_nodeState;
}
