namespace Tobble.BehaviourTree;

/// <summary>A selector that starts from its first child at every tick.</summary>
[Node("Composite/Reactive Selector")]
public class ReactiveSelectorNode : CompositeNode
{
    protected override string IconName => "reactiveSelectorNode";

    public override string GetNodeDescription() =>
        "Executes children from left to right, from begining every time.\nIf a child succeed, it terminate children and succeed.\nIf all children fail, it fails.\nOtherwise, it is running.";

    protected override State OnUpdate() => TickAfreshWhile(State.Failure);
}
