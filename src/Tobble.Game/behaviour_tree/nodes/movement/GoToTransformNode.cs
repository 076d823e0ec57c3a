/*
 * Reads the transform's position at each update, so the walk follows an object that moves.
 */
namespace Tobble.BehaviourTree;

/// <summary>Walks to an object.</summary>
[Node("Action/AI/Go To Transform")]
public class GoToTransformNode : AGoToNode
{
    internal DataTransform m_targetTfm = new();

    protected override State OnUpdate() => WalkTo(m_targetTfm.Value.Position);
}
