/*
 * Ticks each unfinished child once per update and merges their states: one still running keeps the
 * node running, and a failure cuts the pass short.
 */
namespace Tobble.BehaviourTree;

/// <summary>Runs its children side by side until all have succeeded or one fails.</summary>
[Node("Composite/Parallel")]
public class ParallelNode : CompositeNode
{
    protected override string IconName => "parallelNode";

    public override string GetNodeDescription() =>
        "Executes all children at the same time.\nIf a node returns a failure, terminate all children and returns a failure.\nReturns success when all nodes return success.\nReturn a running state otherwise.";

    protected override State OnUpdate()
    {
        var result = State.Success;
        foreach (var child in children)
        {
            // A child that is neither started nor in the Running state counts as finished, so it
            // is not run a second time.
            if (!child.started && child.state != State.Running)
                continue;
            if (child.Update() == State.Failure)
                return State.Failure;
            if (child.state == State.Running)
                result = State.Running;
        }
        return result;
    }

    /// <summary>
    /// After a failure some siblings may still be running, so they are ended along with the node.
    /// </summary>
    protected override void OnStop() => TerminateChildren();
}
