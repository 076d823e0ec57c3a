/*
 * Drives a set of spawners for one mission: Init marks them with the quest's icons and disables
 * what is already out, TriggerStart spawns, and the two flags decide what end and restart do. Init
 * has to come first, since TriggerStart reads the quest's type from it.
 */
namespace Tobble;

/// <summary>Brings out the enemies or the car of a side quest.</summary>
public sealed class SpawnerSideQuestTrigger : SideQuestTrigger
{
    internal EntityZoneSpawner[] m_triggerSpawner = [];
    internal bool m_despawnOnEndTrigger = true;
    internal bool m_despawnOnRestartTrigger = true;

    public override void Init(SideQuestData questData)
    {
        base.Init(questData);
        foreach (var spawner in m_triggerSpawner)
        {
            spawner.SetPin(questData.questIcon, questData.questIconOutline);
            foreach (var entity in spawner.SpawnedEntity)
                entity.Disable();
        }
    }

    public override void TriggerStart()
    {
        foreach (var spawner in m_triggerSpawner)
        {
            spawner.ManualSpawn();
            // Only collection quests turn the spawned entities into currency targets.
            if (m_questData!.questType != SideQuestData.SideQuestType.Collection)
                continue;
            foreach (var entity in spawner.SpawnedEntity)
                entity.ActivateCurrencyMissionTarget();
        }
    }

    public override void TriggerEnd()
    {
        if (!m_despawnOnEndTrigger)
            return;
        // Spawners that take part in restarts outlive their entities; the others are destroyed
        // with them.
        foreach (var spawner in m_triggerSpawner)
            if (m_despawnOnRestartTrigger)
                spawner.DestroyAllLinked();
            else
                spawner.DestroySpawnerAndLinked();
    }

    public override void TriggerRestart()
    {
        if (!m_despawnOnRestartTrigger)
            return;
        foreach (var spawner in m_triggerSpawner)
        {
            // The count is taken once, so three waiting entities get three revivals even if
            // reviving alters the collection.
            for (var waiting = spawner.ToReviveEntity.Count; waiting > 0; waiting--)
                spawner.ReviveEntity();
            spawner.RestockIfEmptied();
        }
    }
}
