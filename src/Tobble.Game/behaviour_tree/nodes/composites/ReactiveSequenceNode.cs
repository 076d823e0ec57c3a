namespace Tobble.BehaviourTree;

/// <summary>A sequence that starts from its first child at every tick, so that conditions guard what follows.</summary>
[Node("Composite/Reactive Sequence")]
public class ReactiveSequenceNode : CompositeNode
{
    protected override string IconName => "reactiveSequenceNode";

    public override string GetNodeDescription() =>
        "Executes children from left to right, from begining every time.\nIf a child fails, it terminate children and fails.\nIf all children succeed, it succeed.\nOtherwise, it is running.";

    protected override State OnUpdate() => TickAfreshWhile(State.Success);
}
