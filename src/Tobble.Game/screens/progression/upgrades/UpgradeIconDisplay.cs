/*
 * Draws the upgrade's icon, and its outline only where the asset has an outline sprite; a finished
 * upgrade also restarts the particles, if there are any.
 */
namespace Tobble.UI;

/// <summary>The picture of an upgrade.</summary>
public sealed class UpgradeIconDisplay : AUpgradeElementDisplay
{
    internal Image m_iconImg = null!;
    internal Image? m_outlineImg;
    internal ParticleSystem? m_particleSystem;

    public override void UpdateDisplay(bool instant = false)
    {
        m_upgradeAsset.ShowIcon(m_iconImg, m_outlineImg);
        m_outlineImg?.Enabled = m_upgradeAsset.outlineSprite != null;
    }

    public override void OnUpgradeDone()
    {
        base.OnUpgradeDone();
        m_particleSystem?.Restart();
    }
}
