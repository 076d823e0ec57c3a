namespace Tobble.BehaviourTree;

/// <summary>Chooses whether an entity keeps facing its target.</summary>
[Node("Action/AI/Look At Target")]
public class LookAtTargetNode : ActionNode
{
    internal DataBTDisplacementEntityPlugin m_displacement = new();
    internal bool m_lookAt = true;

    protected override State OnUpdate()
    {
        m_displacement.Value.SetLookAtTarget(m_lookAt);
        return State.Success;
    }
}
