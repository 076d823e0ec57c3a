/*
 * A death in one of m_triggerSpawners triggers a check across them all. Once none has anybody left
 * alive, the optional object is activated and the optional spawner gets ManualSpawn.
 */
namespace Tobble;

/// <summary>Reveals an object and starts a spawner whenever everybody of some other spawners is dead.</summary>
public sealed class ClearSpawnerTrigger : Component
{
    internal EntityZoneSpawner[] m_triggerSpawners = [];
    internal SceneObject? m_activatedObjectOnTrigger;
    internal EntityZoneSpawner? m_activatedSpawnerOnTrigger;

    protected override void OnCreate()
    {
        m_activatedObjectOnTrigger?.SetActive(false);
        foreach (var spawner in m_triggerSpawners)
            spawner.onEntityDead += OnEntityDead;
    }

    protected override void OnDestroyed()
    {
        foreach (var spawner in m_triggerSpawners)
            spawner.onEntityDead -= OnEntityDead;
    }

    private void OnEntityDead()
    {
        // The base spawner keeps its dead in both lists, so equal counts mean nobody is alive: 3
        // spawned with 2 dead fails, 3 with 3 passes.
        if (
            !Array.TrueForAll(m_triggerSpawners, spawner => spawner.SpawnedEntity.Count == spawner.ToReviveEntity.Count)
        )
            return;
        if (m_activatedObjectOnTrigger != null)
            m_activatedObjectOnTrigger.SetActive(true);
        if (m_activatedSpawnerOnTrigger != null)
            m_activatedSpawnerOnTrigger.ManualSpawn();
    }
}
