/*
 * Shows the plain gain on its single button and, on a click, calls ChooseWithoutVideo before
 * handing that same amount to FlyGain.
 */
namespace Tobble.UI;

/// <summary>One button, which pays a gain of soft currency.</summary>
public sealed class CollectOnlyBtnGroup : ABtnGroup
{
    internal TobbleButton m_collectBtn = null!;

    public override void ResetToHiddenState()
    {
        // Clears the amount of an earlier showing before the group is shown again.
        m_collectBtn.SetCurrencyInstant(0);
        base.ResetToHiddenState();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        m_collectBtn.onClick += OnClickCollect;
    }

    protected override void OnShow()
    {
        ShowAmount(m_collectBtn, m_normalGain);
        m_collectBtn.UpdateAdDisplay();
    }

    private void OnClickCollect()
    {
        ChooseWithoutVideo();
        FlyGain(m_collectBtn, m_normalGain);
    }
}
