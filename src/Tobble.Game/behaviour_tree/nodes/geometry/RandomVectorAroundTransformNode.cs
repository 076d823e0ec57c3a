/*
 * Adds a random offset to the object's position and stores the sum.
 */
namespace Tobble.BehaviourTree;

/// <summary>Stores a random point near an object.</summary>
[Node("Action/Vector/Random Vector Around Transform")]
public class RandomVectorAroundTransformNode : ActionNode
{
    internal DataTransform m_transform = new();
    internal DataVariable m_storeVectorTo = new();
    internal float m_radius = 5;
    internal Vector3 m_multiplyBy = Vector3.One;

    protected override State OnUpdate()
    {
        // m_multiplyBy scales the offset axis by axis, so a 0 on one axis keeps the object's own
        // coordinate there.
        var offset = Rng.Game.Range(0, m_radius) * Rng.Game.OnUnitSphere * m_multiplyBy;
        return Store(m_storeVectorTo, (DataVector3)(m_transform.Value.Position + offset));
    }
}
