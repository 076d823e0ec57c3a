/*
 * Hands its place among the children to TickWhile by reference, so the place is kept between
 * ticks.
 */
namespace Tobble.BehaviourTree;

/// <summary>Runs its children in turn until one fails.</summary>
[Node("Composite/Sequence")]
public class SequenceNode : CompositeNode
{
    private int m_current;

    protected override string IconName => "sequenceNode";

    public override string GetNodeDescription() =>
        "Executes children from left to right.\nIf a child fails, it fails and starts from beginning on the next attempt.\nIf all children succeed, it succeed.\nOtherwise, it is running.";

    /// <summary>
    /// Resetting at each start sets this node apart from SequenceStarNode, which resets only after
    /// a success.
    /// </summary>
    protected override void OnStart() => m_current = 0;

    protected override State OnUpdate() => TickWhile(State.Success, ref m_current);
}
