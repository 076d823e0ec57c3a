/*
 * Draws an index when a run starts and passes the state of that child through unchanged.
 */
namespace Tobble.BehaviourTree;

/// <summary>Runs one child, drawn anew for each run.</summary>
[Node("Composite/Random")]
public class RandomNode : CompositeNode
{
    private int m_current;

    protected override string IconName => "randomNode";

    public override string GetNodeDescription() =>
        "Executes a random node.\nKeeps executing the same node as long at it returns a running state.\nReturns the same state as its current node.";

    /// <summary>
    /// Drawn here and not in OnUpdate, so a child that stays Running is not swapped for another.
    /// </summary>
    protected override void OnStart() => m_current = Rng.Game.Range(0, children.Count);

    protected override State OnUpdate() => children[m_current].Update();
}
