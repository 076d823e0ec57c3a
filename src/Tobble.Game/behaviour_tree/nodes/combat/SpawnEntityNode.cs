/*
 * Spawns an entity through EntityManager in a single tick, with its settings read from blackboard
 * variables and its anchor and faction taken from the parent entity.
 */
namespace Tobble.BehaviourTree;

/// <summary>Summons a minion on the side and the anchor of its master.</summary>
[Node("Action/Entity/Spawn Entity")]
public class SpawnEntityNode : ActionNode
{
    internal DataEntity m_parentEntity = new();
    internal DataEntityArchetype m_entityToSpawn = new();
    internal DataVector3 m_spawnPosition = new();
    internal DataInt m_spawnLevel = new();
    internal DataInt m_weaponLevel = new();
    internal WeaponData? m_weapon;

    protected override State OnUpdate()
    {
        // The parent variable must hold an entity by now, as its anchor and faction are read
        // below.
        var master = m_parentEntity.Value;
        var minion = EntityManager.SpawnEntity(
            m_entityToSpawn.Value,
            master.Anchor,
            m_spawnLevel.Value,
            master.Faction,
            m_spawnPosition.Value,
            default,
            m_weaponLevel.Value,
            m_weapon
        );
        // MinionEntity links back to the spawned entity, so it can only be added once SpawnEntity
        // has returned.
        minion.SceneObject.Add(new MinionEntity { linkedEntity = minion });
        return State.Success;
    }
}
