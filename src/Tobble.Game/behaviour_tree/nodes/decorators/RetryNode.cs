namespace Tobble.BehaviourTree;

/// <summary>Runs its child again after each failure, at most once a frame.</summary>
[Node("Decorator/Retry")]
public class RetryNode : DecoratorNode
{
    internal bool m_retryForever = true;
    internal int m_retryAmount = 5;

    private int m_currentTries;

    protected override string IconName => "retryNode";

    public override string GetNodeDescription() =>
        "Returns running until the child succeed or, if retryForever is false, until it has tried retryAmount times.";

    protected override void OnStart() => m_currentTries = 0;

    protected override State OnUpdate()
    {
        if (child.Update() != State.Failure)
            return child.state;
        return m_retryForever || ++m_currentTries < m_retryAmount ? State.Running : State.Failure;
    }
}
