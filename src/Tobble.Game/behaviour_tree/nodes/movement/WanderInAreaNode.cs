namespace Tobble.BehaviourTree;

/// <summary>Sets an entity strolling about its anchor until it is told otherwise.</summary>
[Node("Action/AI/Wander in Area")]
public class WanderInAreaNode : ActionNode
{
    internal DataBTDisplacementEntityPlugin m_BTDisplacement = new();

    protected override State OnUpdate()
    {
        m_BTDisplacement.Value.WanderInArea();
        return State.Success;
    }
}
