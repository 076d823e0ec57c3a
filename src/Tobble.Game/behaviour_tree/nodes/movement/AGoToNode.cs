namespace Tobble.BehaviourTree;

/// <summary>Walks to a point that is read again at every tick, and stops the walk if it is interrupted.</summary>
public abstract class AGoToNode : ActionNode
{
    internal DataBTDisplacementEntityPlugin m_BTDisplacement = new();
    internal DataFloat m_reachDst = 5;

    public override void Terminate()
    {
        var wasWalking = started;
        base.Terminate();
        if (wasWalking)
            m_BTDisplacement.Value.StopMoving();
    }

    protected State WalkTo(Vector3 target)
    {
        var displacement = m_BTDisplacement.Value;
        var distance = Vector3.Distance(displacement.Transform.Position, target);
        displacement.GoToTarget(target);
        if (distance > m_reachDst.Value)
            return State.Running;

        displacement.StopMoving();
        return State.Success;
    }
}
