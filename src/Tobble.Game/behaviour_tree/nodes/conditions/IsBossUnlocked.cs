namespace Tobble.BehaviourTree;

/// <summary>Fails while a boss's turf is locked or a popup is shown.</summary>
[Node("Action/AI/Is Boss Unlocked")]
public class IsBossUnlocked : ActionNode
{
    internal DataEntity m_entity = new();

    protected override State OnUpdate()
    {
        var isLocked = m_entity.Value is NPCEntity { Archetype: BossArchetype, IsLinkedZoneUnlocked: false };
        return SuccessIf(!isLocked && !UIManager.instance.HaveAnActivePopup());
    }
}
