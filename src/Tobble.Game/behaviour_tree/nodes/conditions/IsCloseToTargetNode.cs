/*
 * Measures from the targeting plugin's own transform to its target, and fails when there is no
 * target.
 */
namespace Tobble.BehaviourTree;

/// <summary>Succeeds while the target is within a distance.</summary>
[Node("Action/AI/Is Close To Target")]
public class IsCloseToTargetNode : ActionNode
{
    internal DataBTTargettingEntityPlugin m_targetting = new();
    internal DataFloat m_maxDistance = new();

    protected override State OnUpdate()
    {
        var targeting = m_targetting.Value;
        // The limit is inclusive: with a maximum of 5, a distance of 5 succeeds.
        return SuccessIf(
            targeting.Target != null
                && Vector3.Distance(targeting.Transform.Position, targeting.Target.Transform.Position)
                    <= m_maxDistance.Value
        );
    }
}
