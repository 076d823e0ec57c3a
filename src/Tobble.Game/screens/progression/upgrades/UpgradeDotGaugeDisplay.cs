/*
 * Maps the upgrade's level onto a fixed row of dots by taking the remainder, so the row refills
 * for each further batch of levels. UpdateDisplay paints the plain state, while OnUpgradeDone
 * paints it and then bounces the filled dots.
 */
namespace Tobble.UI;

/// <summary>A row of dots that fills with the levels of an upgrade, and starts over when it is full.</summary>
public sealed class UpgradeDotGaugeDisplay : AUpgradeElementDisplay
{
    internal List<UpgradeDot> m_dotList = [];
    internal bool m_useColorPreset;
    internal ColorChangerPreset? m_notFilledColorPreset;
    internal ColorChangerPreset? m_filledColorPreset;

    public int CurrentDisplayedLevel => Level + 1;
    public int DotCount => m_dotList.Count;

    /// <summary>
    /// With 5 dots, level 6 is displayed as 7 and fills 7 % 5 = 2; level 4 gives 0. An empty row
    /// would divide by zero, hence the guard.
    /// </summary>
    private int FilledCount => DotCount == 0 ? 0 : CurrentDisplayedLevel % DotCount;

    public override void UpdateDisplay(bool instant = false) => Fill(FilledCount);

    public override void OnUpgradeDone()
    {
        // A remainder of 0 means the last dot was just reached, so the full row is shown first and
        // each dot empties after its bounce, unless the upgrade is maxed out.
        var completesRow = FilledCount == 0;
        var filled = completesRow ? DotCount : FilledCount;
        Fill(filled);
        foreach (var dot in m_dotList.Take(filled))
        {
            if (!completesRow || m_upgradeAsset.IsMaxedOut())
                dot.Bounce();
            else if (m_useColorPreset)
                dot.BounceThenChangePresetColor(m_notFilledColorPreset);
            else
                dot.BounceThenChangeHighlightedGOActive(false);
        }
    }

    private void Fill(int count)
    {
        foreach (var (index, dot) in m_dotList.Index())
        {
            if (m_useColorPreset)
                dot.SetColorPreset(index < count ? m_filledColorPreset : m_notFilledColorPreset);
            else
                dot.SetHighlightGOActive(index < count);
        }
    }
}
