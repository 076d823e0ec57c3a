namespace Tobble.UI;

/// <summary>The health of an archetype at an upgrade's level, and at the next.</summary>
public sealed class EntityHealthByUpgradeStatsDisplay : UpgradeStatsDisplay
{
    public EntityArchetype archetype = null!;

    public override void UpdateDisplay(bool instant = false)
    {
        base.UpdateDisplay(instant);
        m_currentText.Text = ProgressionLooks.Short(archetype.GetHealthByLevel(Level), 0);
        m_nextText?.Text = ProgressionLooks.Short(archetype.GetHealthByLevel(Level + 1), 0);
    }
}
