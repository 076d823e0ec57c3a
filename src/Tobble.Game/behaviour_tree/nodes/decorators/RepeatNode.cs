namespace Tobble.BehaviourTree;

/// <summary>Runs its child again after each success, at most once a frame.</summary>
[Node("Decorator/Repeat")]
public class RepeatNode : RunAgainNode
{
    internal bool m_repeatForever = true;
    internal int m_repeatAmount = 5;

    protected override string IconName => "repeatNode";

    public override string GetNodeDescription() =>
        "Returns running until the child fails or, if repeatForever is false, until it has repeated repeatAmount times.";

    protected override State Again => State.Success;

    protected override bool Forever => m_repeatForever;

    protected override int Amount => m_repeatAmount;
}
