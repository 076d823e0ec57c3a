/*
 * Copies the asset's display name into the label each time the display is updated.
 */
namespace Tobble.UI;

/// <summary>The name of an upgrade.</summary>
public sealed class UpgradeTitleDisplay : AUpgradeElementDisplay
{
    internal Label m_text = null!;

    public override void UpdateDisplay(bool instant = false) => m_text.Text = m_upgradeAsset.displayName;
}
