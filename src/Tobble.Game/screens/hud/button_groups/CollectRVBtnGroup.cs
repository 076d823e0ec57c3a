namespace Tobble.UI;

/// <summary>Reports the choice between a plain and a multiplied gain to its window, which pays.</summary>
public sealed class CollectRVBtnGroup() : ACollectBtnGroup("CollectEarnings")
{
    internal bool m_updateCurrencyInBtn = true;

    private protected override bool ShowsAmounts => m_updateCurrencyInBtn;

    protected override void Collect(TobbleButton pressed) => LeavePaymentToWindow(pressed);
}
