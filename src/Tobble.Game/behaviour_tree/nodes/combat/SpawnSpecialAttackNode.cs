/*
 * Instantiates an attack template at a position and yaw read from the blackboard, sets its owner,
 * shifts it, and leaves the live copy in a variable for later nodes.
 */
namespace Tobble.BehaviourTree;

/// <summary>Lays the zone of a special attack on the ground and stores it.</summary>
[Node("Action/AI/Special Attacks/Spawn Special Attack")]
public class SpawnSpecialAttackNode : ActionNode
{
    internal DataSpecialAttack m_specialAttackToSpawn = new();
    internal DataEntity m_owner = new();
    internal DataVector3 m_targetPosition = new();
    internal DataFloat m_targetRotationAngle = 0;
    internal DataVariable m_variableToStoreSpecialAttack = new();
    internal float m_offsetDist;
    internal bool m_showOnSpawn = true;

    protected override State OnUpdate()
    {
        var attack = Scene.Instantiate(
            m_specialAttackToSpawn.Value,
            m_targetPosition.Value,
            Rotations.Yaw(m_targetRotationAngle.Value)
        );
        attack.SetOwner(m_owner.Value);
        attack.Transform.Translate(Vectors.Forward * m_offsetDist);
        // An attack that is not shown here is stored all the same.
        if (m_showOnSpawn)
            attack.ShowZone();
        // The cast wraps the attack in a DataSpecialAttack, the type through which
        // TriggerSpecialAttackNode and HideSpecialAttackNode read it.
        return Store(m_variableToStoreSpecialAttack, (DataSpecialAttack)attack);
    }
}
