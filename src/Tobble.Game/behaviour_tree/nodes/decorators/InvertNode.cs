namespace Tobble.BehaviourTree;

/// <summary>Swaps its child's success and failure.</summary>
[Node("Decorator/Invert")]
public class InvertNode : DecoratorNode
{
    protected override State OnUpdate() =>
        child.Update() == State.Running ? State.Running : SuccessIf(child.state == State.Failure);
}
