/*
 * Writes the flattened vector back into the variable it was read from, so the earlier value is
 * lost.
 */
namespace Tobble.BehaviourTree;

/// <summary>Lays a vector on the ground.</summary>
[Node("Action/Vector/Flatten Vector")]
public class FlattenVectorNode : ActionNode
{
    internal DataVector3 m_targetVector = new();

    protected override State OnUpdate()
    {
        m_targetVector.Value = m_targetVector.Value.Flat();
        return State.Success;
    }
}
