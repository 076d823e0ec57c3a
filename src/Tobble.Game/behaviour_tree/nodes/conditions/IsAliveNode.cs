/*
 * Reads IsDead at each update, so the variable must hold an entity by then.
 */
namespace Tobble.BehaviourTree;

/// <summary>Succeeds while an entity lives.</summary>
[Node("Action/AI/Is Alive")]
public class IsAliveNode : ActionNode
{
    internal DataEntity m_entity = new();

    protected override State OnUpdate() => SuccessIf(!m_entity.Value.IsDead);
}
