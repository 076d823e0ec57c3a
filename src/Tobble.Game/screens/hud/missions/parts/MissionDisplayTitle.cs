/*
 * Writes each new mission's title, which the base class holds back while frozen.
 */
namespace Tobble.UI;

/// <summary>The mission's title.</summary>
public sealed class MissionDisplayTitle : MissionDisplayComponent
{
    internal Label m_txt = null!;

    protected override void Show(MissionData missionData) => m_txt.Text = missionData.mission.missionInfo.title;
}
