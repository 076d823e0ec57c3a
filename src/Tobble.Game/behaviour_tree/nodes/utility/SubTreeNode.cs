/*
 * Drives a nested tree with ForceUpdate and returns that tree's state as its own.
 */
namespace Tobble.BehaviourTree;

/// <summary>Runs another tree on this tree's blackboard.</summary>
[Node("Action/Sub Tree")]
public class SubTreeNode : ActionNode
{
    internal BehaviourTree m_behaviourTree = null!;

    protected override void OnStart()
    {
        // A tree not marked as runtime is replaced by a clone tied to this runner and blackboard,
        // so the update runs the clone and not the assigned tree.
        if (!m_behaviourTree.isRuntime)
            m_behaviourTree = m_behaviourTree.RuntimeClone(attachedTree.attachedRunner, datas);
    }

    protected override State OnUpdate() => m_behaviourTree.ForceUpdate();
}
