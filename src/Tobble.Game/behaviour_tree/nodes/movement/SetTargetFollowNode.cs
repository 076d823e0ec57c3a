/*
 * Checks for a target, then leaves the chase to the displacement plugin and succeeds without
 * waiting for the target to be reached.
 */
namespace Tobble.BehaviourTree;

/// <summary>Sets an entity chasing its target until it is told otherwise.</summary>
[Node("Action/AI/Set Target Follow")]
public class SetTargetFollowNode : ActionNode
{
    internal DataBTDisplacementEntityPlugin m_BTDisplacement = new();
    internal DataBTTargettingEntityPlugin m_BTTargetting = new();
    internal DataFloat m_reachDst = 2;

    protected override State OnUpdate()
    {
        if (m_BTTargetting.Value.Target == null)
        {
            // An earlier success may have left a chase going, so movement is stopped before
            // failing.
            m_BTDisplacement.Value.StopMoving();
            return State.Failure;
        }

        m_BTDisplacement.Value.FollowTarget(m_reachDst.Value);
        return State.Success;
    }
}
