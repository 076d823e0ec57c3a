namespace Tobble.BehaviourTree;

/// <summary>A sequence that takes up again at the child where it failed or was interrupted.</summary>
[Node("Composite/Sequence Star")]
public class SequenceStarNode : CompositeNode
{
    private int m_current;

    protected override string IconName => "sequenceStarNode";

    public override string GetNodeDescription() =>
        "Executes children from left to right.\nIf a child fails, it fails.\nIf all children succeed, it succeed and start from the beginning on the next attempt.\nOtherwise, it is running.";

    protected override State OnUpdate()
    {
        var result = TickWhile(State.Success, ref m_current);
        if (result == State.Success)
            m_current = 0;
        return result;
    }
}
