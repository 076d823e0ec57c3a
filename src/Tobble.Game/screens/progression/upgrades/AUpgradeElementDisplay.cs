namespace Tobble.UI;

/// <summary>One piece of an upgrade's display. At an upgrade it refreshes, and punches if it can.</summary>
public abstract class AUpgradeElementDisplay : Component
{
    internal RectTransformAnimation? m_rectAnimation;

    protected UpgradeAsset m_upgradeAsset { get; private set; } = null!;
    protected int Level => m_upgradeAsset.GetCurrentLevel();

    public virtual void Init(UpgradeAsset asset)
    {
        m_upgradeAsset = asset;
        UpdateDisplay(instant: true);
    }

    public abstract void UpdateDisplay(bool instant = false);

    public virtual void OnUpgradeDone()
    {
        UpdateDisplay();
        m_rectAnimation?.DoPunchScale();
    }

    public virtual void OnMaxedOut() { }
}
