/*
 * Hands its place among the children to TickWhile by reference, so the place is kept from one tick
 * to the next.
 */
namespace Tobble.BehaviourTree;

/// <summary>Tries its children in turn until one succeeds.</summary>
[Node("Composite/Selector")]
public class SelectorNode : CompositeNode
{
    private int m_current;

    protected override string IconName => "selectorNode";

    public override string GetNodeDescription() =>
        "Executes children from left to right.\nIf a child succeed, it succeed.\nIf all children fail, it fails.\nOtherwise, it is running.";

    /// <summary>
    /// Without this reset a new run would begin at the index the last one left.
    /// </summary>
    protected override void OnStart() => m_current = 0;

    protected override State OnUpdate() => TickWhile(State.Failure, ref m_current);
}
