/*
 * Keeps a separate field for each kind of trigger and uses triggerType to choose the one in force.
 * Callers go through GetCurrentContext and treat the result as a plain SideQuestTrigger, which may
 * be null if that field is empty.
 */
namespace Tobble;

/// <summary>Holds one side-quest trigger of either kind.</summary>
public sealed class GenericSideQuestTrigger
{
    public SideQuestTriggerType triggerType;
    internal SceneObjectSideQuestTrigger? m_sceneObjectTrigger;
    internal SpawnerSideQuestTrigger? m_spawnerTrigger;

    public enum SideQuestTriggerType
    {
        SceneObject,
        Spawner,
    }

    public SideQuestTrigger? GetCurrentContext() =>
        triggerType switch
        {
            SideQuestTriggerType.SceneObject => m_sceneObjectTrigger,
            SideQuestTriggerType.Spawner => m_spawnerTrigger,
            _ => null,
        };

    public T? GetCurrentContext<T>()
        where T : SideQuestTrigger => GetCurrentContext() as T;

    public GenericSideQuestTrigger SetContext<T>(T trigger, SideQuestTriggerType _type)
        where T : SideQuestTrigger
    {
        // The kind has to match the trigger's class: a mismatch makes the cast give null, and
        // GetCurrentContext then returns null. An unknown kind throws before triggerType changes.
        if (_type == SideQuestTriggerType.SceneObject)
            m_sceneObjectTrigger = trigger as SceneObjectSideQuestTrigger;
        else if (_type == SideQuestTriggerType.Spawner)
            m_spawnerTrigger = trigger as SpawnerSideQuestTrigger;
        else
            throw new ArgumentOutOfRangeException(nameof(_type), _type, null);
        triggerType = _type;
        return this;
    }
}
