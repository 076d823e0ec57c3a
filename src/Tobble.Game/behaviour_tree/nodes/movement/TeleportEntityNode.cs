/*
 * Moves an entity by writing its position directly: OnStart notes where it stands and zeroes the
 * elapsed time, then each OnUpdate adds the frame time and places it on the line to the target,
 * which is read afresh.
 */
namespace Tobble.BehaviourTree;

/// <summary>Puts an entity somewhere, at once or in a straight glide, whatever is in the way.</summary>
[Node("Action/AI/Teleport")]
public class TeleportEntityNode : ActionNode
{
    internal DataEntity m_entityToTeleport = new();
    internal DataVector3 m_targetPos = new();
    internal DataFloat m_lerpDuration = 0;

    private float dur;
    private Vector3 m_startPos;

    protected override void OnStart() => (dur, m_startPos) = (0, m_entityToTeleport.Value.Transform.Position);

    protected override State OnUpdate()
    {
        var duration = m_lerpDuration.Value;
        // Capped at the duration, so a duration of 0 arrives in the first update and never reaches
        // the division below. With 2 s set and 0.5 s elapsed, the entity is a quarter of the way.
        dur = MathF.Min(dur + Time.Delta, duration);
        var hasArrived = dur >= duration;
        m_entityToTeleport.Value.Transform.Position = hasArrived
            ? m_targetPos.Value
            : Vectors.Lerp(m_startPos, m_targetPos.Value, dur / duration);
        return hasArrived ? State.Success : State.Running;
    }
}
