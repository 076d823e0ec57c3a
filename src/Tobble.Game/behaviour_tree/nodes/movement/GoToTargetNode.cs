namespace Tobble.BehaviourTree;

/// <summary>Walks up to the current target, and fails without one.</summary>
[Node("Action/AI/Go To Target")]
public class GoToTargetNode : AGoToNode
{
    internal DataBTTargettingEntityPlugin m_BTTargetting = new();

    protected override State OnUpdate()
    {
        var target = m_BTTargetting.Value.Target;
        if (target != null)
            return WalkTo(target.Transform.Position);

        m_BTDisplacement.Value.StopMoving();
        return State.Failure;
    }
}
