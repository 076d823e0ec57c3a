/*
 * Hands the soft currency gain to a collect button group and waits for it. The group switches
 * CanClick, and the end of its animation closes the popup and raises onCollected.
 */
namespace Tobble.UI;

/// <summary>Pays offline earnings of soft currency alone, after which the money stacks empty.</summary>
public sealed class OfflineEarningPopup : AUIPopup
{
    internal CollectMultiplierBtnGroup m_collectGroup = null!;
    internal Label? m_collectText;

    public static event Action? onCollected;

    public void Init(Dictionary<CurrencyType, ulong> earning)
    {
        // The dictionary must hold SoftCurrency, or the indexer throws; other currencies in it are
        // ignored.
        m_collectGroup.Init(earning[CurrencyType.SoftCurrency]);
        m_collectGroup.SetVisible(true);
    }

    public override void ResetToHiddenValue()
    {
        base.ResetToHiddenValue();
        m_collectGroup.ResetToHiddenState();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        m_collectGroup.onSetCanClickAction += OnCanClickChanged;
        m_collectGroup.onAnimationEnded += OnCollectEnded;
    }

    protected override IEnumerator<Wait> ShowCR(float delay, bool instant) => ShowWithoutLockCR(delay, instant);

    private void OnCanClickChanged(bool canClick) => CanClick = canClick;

    private void OnCollectEnded()
    {
        // The close is requested before listeners hear of the collection.
        Close();
        onCollected?.Invoke();
    }
}
