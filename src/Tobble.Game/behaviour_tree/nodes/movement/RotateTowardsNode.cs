/*
 * Hands the turn to a tween and succeeds in the same tick, so the turn goes on after the node has
 * ended.
 */
namespace Tobble.BehaviourTree;

/// <summary>Starts turning an object towards a point, without waiting for the turn.</summary>
[Node("Action/Rotate Towards")]
public class RotateTowardsNode : ActionNode
{
    internal DataTransform m_transformToRotate = new();
    internal DataVector3 m_positionToWatch = new();
    internal float m_rotateDuration = 0.35f;

    protected override State OnUpdate()
    {
        var turned = m_transformToRotate.Value;
        // Worked out once, so a later change of the watched position does not alter a turn already
        // begun.
        var direction = (m_positionToWatch.Value - turned.Position).Normalized();
        Tween
            .Value(() => turned.Forward, forward => turned.Forward = forward, direction, m_rotateDuration)
            .WhileAlive(turned);
        return State.Success;
    }
}
