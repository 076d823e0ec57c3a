/*
 * Ties one upgrade asset to a list of element displays: Init hands the asset to each element, then
 * relays the asset's upgrade and maxed-out events to them. It runs from OnCreate when the asset is
 * preset, or from a caller otherwise, and OnDestroyed drops the subscriptions.
 */
namespace Tobble.UI;

/// <summary>Binds one upgrade, once, to the elements that show it.</summary>
public class UpgradeDisplay : UIElementComponent
{
    internal UpgradeAsset? m_upgradeAsset;
    internal bool m_initAtCreate = true;
    internal List<AUpgradeElementDisplay> m_upgradeDisplayElementList = [];

    private bool m_initialized;

    public UpgradeAsset? UpgradeAsset => m_upgradeAsset;

    public virtual void Init(UpgradeAsset asset)
    {
        // A second call is ignored, even with another asset, so the handlers are never subscribed
        // twice.
        if (m_initialized)
            return;

        (m_initialized, m_upgradeAsset) = (true, asset);
        m_upgradeDisplayElementList.ForEach(element => element.Init(asset));
        asset.onUpgradeDone += OnUpgradeDone;
        asset.onMaxedOut += OnMaxedOut;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        if (m_initAtCreate && m_upgradeAsset != null)
            Init(m_upgradeAsset);
    }

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        m_upgradeAsset?.onUpgradeDone -= OnUpgradeDone;
        m_upgradeAsset?.onMaxedOut -= OnMaxedOut;
    }

    protected virtual void OnUpgradeDone() =>
        m_upgradeDisplayElementList.ForEach(static element => element.OnUpgradeDone());

    protected virtual void OnMaxedOut() => m_upgradeDisplayElementList.ForEach(static element => element.OnMaxedOut());
}
