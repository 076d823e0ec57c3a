/*
 * Hides its object at Init, grows it from nothing when its mission starts, and hides it again on
 * end or restart.
 */
namespace Tobble;

/// <summary>Shows an object while its mission runs.</summary>
public sealed class SceneObjectSideQuestTrigger : SideQuestTrigger
{
    internal SceneObject m_triggerObject = null!;

    public override void Init(SideQuestData questData)
    {
        base.Init(questData);
        m_triggerObject.SetActive(false);
    }

    public override void TriggerStart()
    {
        // Scaled to zero before activation, so the object does not appear at full size first.
        m_triggerObject.Transform.LocalScale = Vector3.Zero;
        m_triggerObject.SetActive(true);
        m_triggerObject.Transform.TweenScale(1, 0.5f).WithEase(Ease.OutBack).On(Clock.Real);
    }

    public override void TriggerEnd() => m_triggerObject.SetActive(false);

    public override void TriggerRestart() => m_triggerObject.SetActive(false);
}
