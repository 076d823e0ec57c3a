/*
 * Blends the local scale of the stored attack's transform towards one magnitude, and succeeds with
 * nothing changed when no attack is stored.
 */
namespace Tobble.BehaviourTree;

/// <summary>Resizes a stored special attack along the axes of a mask.</summary>
[Node("Action/AI/Special Attacks/Scale Special Attack")]
public class ScaleSpecialAttackNode : ActionNode
{
    internal DataSpecialAttack m_storedAttack = new();
    internal DataVector3 m_scaleMask = Vector3.One;
    internal DataFloat m_scaleMagnitude = 1;

    protected override State OnUpdate()
    {
        if (m_storedAttack.Value == null)
            return State.Success;

        var zone = m_storedAttack.Value.Transform;
        var mask = Vector3.Clamp(m_scaleMask.Value, Vector3.Zero, Vector3.One);
        // The mask is a blend factor per axis: 1 sets the magnitude, 0 leaves the axis alone, and
        // 0.5 takes a scale of 2 with a magnitude of 4 to 3.
        zone.LocalScale += mask * (new Vector3(m_scaleMagnitude.Value) - zone.LocalScale);
        Log.Info($"Scaling to: {zone.LocalScale}");
        return State.Success;
    }
}
