/*
 * Turns either ending of the child into Success, while Running passes through so that a long child
 * is not cut short.
 */
namespace Tobble.BehaviourTree;

/// <summary>Succeeds however its child ends.</summary>
[Node("Decorator/Force Success")]
public class ForceSuccessNode : DecoratorNode
{
    public override string GetNodeDescription() =>
        "Returns running when the child is running. Returns success otherwise.";

    protected override State OnUpdate() => child.Update() == State.Running ? State.Running : State.Success;
}
