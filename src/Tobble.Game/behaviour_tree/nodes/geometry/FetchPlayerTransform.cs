/*
 * Wraps the player's transform in a DataTransform for the blackboard, and needs a player instance
 * to exist by then.
 */
namespace Tobble.BehaviourTree;

/// <summary>Stores the player's transform.</summary>
[Node("Action/Fetch/Player Transform")]
public class FetchPlayerTransform : ActionNode
{
    internal DataVariable m_playerTransform = new();

    protected override State OnUpdate() => Store(m_playerTransform, (DataTransform)PlayerEntity.instance.Transform);
}
