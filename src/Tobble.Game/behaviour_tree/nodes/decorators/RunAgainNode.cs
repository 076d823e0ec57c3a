namespace Tobble.BehaviourTree;

/// <summary>Runs its child again each time it ends one way, at most once a frame, forever or a set number of times.</summary>
public abstract class RunAgainNode : DecoratorNode
{
    private int m_runs;

    /// <summary>The end that runs the child again, and this node's own once it has run often enough.</summary>
    protected abstract State Again { get; }

    protected abstract bool Forever { get; }

    protected abstract int Amount { get; }

    protected override void OnStart() => m_runs = 0;

    protected override State OnUpdate()
    {
        if (child.Update() != Again)
            return child.state;
        return Forever || ++m_runs < Amount ? State.Running : Again;
    }
}
