/*
 * Writes the level between a prefix and a suffix, by default one higher than it is stored, so
 * level 0 reads as 1.
 */
namespace Tobble.UI;

/// <summary>The level of an upgrade.</summary>
public sealed class UpgradeLevelDisplay : AUpgradeElementDisplay
{
    internal Label m_text = null!;
    internal bool m_displayCurrentLvlPlusOne = true;
    internal string m_prefix = "<size=80%>LV</size>";
    internal string m_suffix = "";

    public override void UpdateDisplay(bool instant = false) =>
        m_text.Text = $"{m_prefix}{Level + (m_displayCurrentLvlPlusOne ? 1 : 0)}{m_suffix}";
}
