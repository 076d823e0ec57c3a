namespace Tobble.UI;

/// <summary>A popup of upgrade displays.</summary>
public class UpgradePopup : AClosablePopup
{
    internal UpgradeDisplay[] m_upgradeDisplayArray = [];

    /// <summary>The displays bind themselves, so there is nothing to set up.</summary>
    public void Init() { }

    public int GetPossiblePurchaseCount() =>
        m_upgradeDisplayArray.Count(static display => display.UpgradeAsset?.CanUpgrade() == true);

    protected override IEnumerator<Wait> ShowCR(float delay, bool instant)
    {
        yield return RealDelay(delay);
        yield return Transition(true, instant);
        OnShowFinished();
    }
}
