namespace Tobble.UI;

/// <summary>The icon of the mission, or of its context. A mission without one leaves the last in place.</summary>
public sealed class MissionDisplayIcon : MissionDisplayComponent
{
    internal Image? m_contextIconImg;
    internal Image? m_contextIconOutlineImg;

    protected override void Show(MissionData missionData)
    {
        var (icon, outline) = missionData.mission.missionInfo.Icon;
        if (icon != null)
            m_contextIconImg?.Sprite = icon;
        if (outline != null)
            m_contextIconOutlineImg?.Sprite = outline;
    }
}
