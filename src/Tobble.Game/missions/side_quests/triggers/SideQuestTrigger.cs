namespace Tobble;

/// <summary>Switches a piece of the world on and off for one mission of a side quest.</summary>
public abstract class SideQuestTrigger
{
    private protected SideQuestData? m_questData;

    public virtual void Init(SideQuestData questData) => m_questData = questData;

    public abstract void TriggerStart();

    public abstract void TriggerEnd();

    public abstract void TriggerRestart();
}
