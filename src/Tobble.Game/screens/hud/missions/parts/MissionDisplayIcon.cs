namespace Tobble.UI;

/// <summary>The icon of the mission's context. A mission without one leaves the last in place.</summary>
public sealed class MissionDisplayIcon : MissionDisplayComponent
{
    internal Image? m_contextIconImg;
    internal Image? m_contextIconOutlineImg;

    protected override void Show(MissionData missionData)
    {
        var config = missionData.mission.missionInfo.GetCurrentContextConfig();
        if (config?.icon != null)
            m_contextIconImg?.Sprite = config.icon;
        if (config?.iconOutline != null)
            m_contextIconOutlineImg?.Sprite = config.iconOutline;
    }
}
