/*
 * Maps the child's state through three authored fields, whose defaults leave it unchanged.
 */
namespace Tobble.BehaviourTree;

/// <summary>Gives an authored result for each result of its child.</summary>
[Node("Decorator/Replace State")]
public class ReplaceStateNode : DecoratorNode
{
    public State stateOnSuccess = State.Success;
    public State stateOnFailure = State.Failure;
    public State stateOnRunning = State.Running;

    protected override State OnUpdate() =>
        child.Update() switch
        {
            State.Success => stateOnSuccess,
            State.Failure => stateOnFailure,
            _ => stateOnRunning,
        };

    /// <summary>
    /// If stateOnRunning is set to an end state, this node stops while its child still runs, so the
    /// child is ended too.
    /// </summary>
    protected override void OnStop() => TerminateChild();
}
