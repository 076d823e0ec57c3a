/*
 * Picks the stat to show by comparing the card's asset with the health and critical upgrades, the
 * latter read as a fraction per level; an unlocked card of another asset keeps its text.
 */
namespace Tobble.UI;

/// <summary>The card of one of the player's own stats.</summary>
public sealed class InventoryPlayerBtn : InventoryBtn
{
    internal Label m_statText = null!;

    public override void UpdateValues()
    {
        var assets = GameAssets.current.game;
        if (!IsUnlocked())
            m_statText.Text = "??";
        else if (m_upgradeAsset == assets.playerHealthUpgrade)
            m_statText.Text = ProgressionLooks.Short(assets.playerArchetype.GetHealthByLevel(Level), 1);
        else if (m_upgradeAsset == assets.playerCriticalUpgrade)
            m_statText.Text = $"{GameConfig.current.game.playerCriticalRate[Level] * 100:f0}%";
        base.UpdateValues();
    }
}
