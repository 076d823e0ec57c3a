namespace Tobble.UI;

/// <summary>The chance of a critical hit at the upgrade's level, and at the next, written as the stat's card writes it.</summary>
public sealed class CriticalRateByUpgradeStatsDisplay : UpgradeStatsDisplay
{
    public override void UpdateDisplay(bool instant = false)
    {
        base.UpdateDisplay(instant);
        var rates = GameConfig.current.game.playerCriticalRate;
        m_currentText.Text = ProgressionLooks.Percent(rates.AtLevel(Level));
        m_nextText?.Text = ProgressionLooks.Percent(rates.AtLevel(Level + 1));
    }
}
