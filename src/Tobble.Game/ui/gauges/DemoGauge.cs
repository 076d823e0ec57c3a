namespace Tobble.UI;

/// <summary>An example gauge of equal levels, fed by <see cref="AGaugeDisplay.AddValue"/>.</summary>
public sealed class DemoGauge : AGaugeDisplay
{
    /// <summary>Below zero there is no last level.</summary>
    internal int m_maxLvl = 5;

    internal ulong m_valueRequieredForEachLvl = 100;

    public override ulong GetCurrentTotalValue() => m_tempCurrentTotalValue;

    public override int GetCurrentLevel() => m_tempCurrentLevel;

    public override float GetTargetFillAmount() =>
        (float)m_tempCurrentTotalValue / m_valueRequieredForEachLvl - m_tempCurrentLevel;

    public override bool IsLevelMax(int currentDisplayedLevel) => m_maxLvl >= 0 && currentDisplayedLevel >= m_maxLvl;

    public override bool CanUpgradeToLevel(ulong currentTotalValue, int levelTarget) =>
        currentTotalValue >= m_valueRequieredForEachLvl * (ulong)levelTarget;
}
