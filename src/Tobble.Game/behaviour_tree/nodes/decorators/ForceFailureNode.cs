/*
 * Turns either ending of the child into Failure, while Running passes through so that a long child
 * is not cut short.
 */
namespace Tobble.BehaviourTree;

/// <summary>Fails however its child ends.</summary>
[Node("Decorator/Force Failure")]
public class ForceFailureNode : DecoratorNode
{
    public override string GetNodeDescription() =>
        "Returns running when the child is running. Returns failure otherwise.";

    protected override State OnUpdate() => child.Update() == State.Running ? State.Running : State.Failure;
}
