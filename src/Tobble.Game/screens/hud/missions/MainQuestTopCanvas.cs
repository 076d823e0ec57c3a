/*
 * Follows a controller only if its display key matches that of the carried display, which must be
 * a MainQuestDisplayController for the cast to hold.
 */
namespace Tobble.UI;

/// <summary>Carries the main quest's objective.</summary>
public sealed class MainQuestTopCanvas : MissionTopCanvas
{
    public override void InitController(MissionController controller)
    {
        if (controller.settings.displayKey == ((MainQuestDisplayController)m_missionDisplay).controllerKey)
            base.InitController(controller);
    }
}
