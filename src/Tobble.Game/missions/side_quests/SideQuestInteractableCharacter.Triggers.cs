/*
 * Ties mission keys to the triggers that switch parts of the world for this giver's quest.
 * SideQuestManager works out the key and passes it to OnMissionInit and OnMissionCompleted; a key
 * with no entry, or an empty one, does nothing. OfferQuest runs Init on the triggers first, which
 * they need before they start.
 */
namespace Tobble;

public sealed partial class SideQuestInteractableCharacter
{
    internal SerializableDictionary<int, GenericSideQuestTrigger?> m_linkedTriggers = [];

    public void OnMissionInit(int key) => TriggerAt(key)?.TriggerStart();

    public void OnMissionCompleted(int key) => TriggerAt(key)?.TriggerEnd();

    public void Restart()
    {
        foreach (var trigger in m_linkedTriggers.Values)
            trigger?.GetCurrentContext()?.TriggerRestart();
    }

    /// <summary>Lays out the empty triggers that the quest's type calls for, when authoring.</summary>
    public void LinkToSideQuestData()
    {
        m_linkedTriggers.Clear();
        if (m_questData == null || m_questData.questType == SideQuestData.SideQuestType.StealAndSellVehicle)
            return;

        m_linkedTriggers[0] = new GenericSideQuestTrigger().SetContext(
            new SpawnerSideQuestTrigger(),
            GenericSideQuestTrigger.SideQuestTriggerType.Spawner
        );
        if (m_questData.questType != SideQuestData.SideQuestType.Delivery)
            return;
        // The last mission, the return to the giver, gets no trigger: with four missions the keys
        // here are 1 and 2, key 0 being the spawner's.
        for (var key = 1; key <= m_questData.Missions.allMissions.Count - 2; key++)
            m_linkedTriggers[key] = new GenericSideQuestTrigger().SetContext(
                new SceneObjectSideQuestTrigger(),
                GenericSideQuestTrigger.SideQuestTriggerType.SceneObject
            );
    }

    internal SideQuestTrigger? TriggerAt(int key) => m_linkedTriggers.GetValueOrDefault(key)?.GetCurrentContext();
}
