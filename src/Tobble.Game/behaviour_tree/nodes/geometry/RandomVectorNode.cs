/*
 * Scales a random unit direction by a length and writes it straight into the target variable.
 */
namespace Tobble.BehaviourTree;

/// <summary>Draws a vector on or inside a sphere.</summary>
[Node("Action/Vector/Random Vector")]
public class RandomVectorNode : ActionNode
{
    internal DataFloat m_radius = new();
    internal DataBool m_generateInsideRadius = new();
    internal DataVector3 m_targetVector = new();

    protected override State OnUpdate()
    {
        // With the flag off the length is the full radius, which puts the point on the surface.
        var radius = m_generateInsideRadius.Value ? Rng.Game.Range(0, m_radius.Value) : m_radius.Value;
        m_targetVector.Value = Rng.Game.OnUnitSphere * radius;
        return State.Success;
    }
}
