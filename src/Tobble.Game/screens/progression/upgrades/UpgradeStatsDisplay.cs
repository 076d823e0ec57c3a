namespace Tobble.UI;

/// <summary>A stat line whose arrow and next value go once the upgrade is maxed out. It writes no values itself.</summary>
public class UpgradeStatsDisplay : AUpgradeElementDisplay
{
    internal Label m_currentText = null!;
    internal SceneObject? m_arrowGo;
    internal Label? m_nextText;

    public override void UpdateDisplay(bool instant = false)
    {
        m_arrowGo?.SetActive(!m_upgradeAsset.IsMaxedOut());
        m_nextText?.SceneObject.SetActive(!m_upgradeAsset.IsMaxedOut());
    }
}
