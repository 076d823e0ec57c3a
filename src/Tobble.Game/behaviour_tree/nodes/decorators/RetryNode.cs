namespace Tobble.BehaviourTree;

/// <summary>Runs its child again after each failure, at most once a frame.</summary>
[Node("Decorator/Retry")]
public class RetryNode : RunAgainNode
{
    internal bool m_retryForever = true;
    internal int m_retryAmount = 5;

    protected override string IconName => "retryNode";

    public override string GetNodeDescription() =>
        "Returns running until the child succeed or, if retryForever is false, until it has tried retryAmount times.";

    protected override State Again => State.Failure;

    protected override bool Forever => m_retryForever;

    protected override int Amount => m_retryAmount;
}
