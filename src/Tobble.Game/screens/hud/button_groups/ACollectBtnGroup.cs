/*
 * Offers a video button, a refusal and a plain collect button. AdsEnabled decides which are
 * active: the first two with ads, the last alone without. All three lead to Collect, which a
 * subclass defines and which receives the pressed button.
 */
namespace Tobble.UI;

/// <summary>A gain that a video multiplies. Without ads there is only a plain collect button.</summary>
public abstract class ACollectBtnGroup(string placement) : AVideoBtnGroup(placement)
{
    internal TobbleButton m_collectRVBtn = null!;
    internal TobbleButton m_collectBtn = null!;
    internal float m_multiplier = 3;

    public TobbleButton CollectRVBtn => m_collectRVBtn;
    public TobbleButton CollectBtn => m_collectBtn;

    private protected override TobbleButton VideoButton => m_collectRVBtn;
    private protected virtual bool ShowsAmounts => true;

    public override void ResetToHiddenState()
    {
        if (ShowsAmounts)
        {
            m_collectRVBtn.SetCurrencyInstant(0);
            m_collectBtn.SetCurrencyInstant(0);
        }
        base.ResetToHiddenState();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        m_collectBtn.onClick += OnClickCollect;
        UpdateActiveBtn();
    }

    protected override void OnShow()
    {
        // With a gain of 100 and the default multiplier, the video button shows 300 when ads are
        // enabled; otherwise the plain button shows 100.
        if (ShowsAmounts)
            ShowAmount(AdsEnabled ? m_collectRVBtn : m_collectBtn, (AdsEnabled ? m_multiplier : 1) * m_normalGain);
        // The base call starts the delay of the refusal button, which is inactive without ads, so
        // it is skipped then.
        if (AdsEnabled)
            base.OnShow();
        else
            m_collectBtn.UpdateAdDisplay();
    }

    protected override void OnRVValidated() => Collect(m_collectRVBtn);

    protected override void OnRefused() => Collect(m_noThanksBtn);

    protected abstract void Collect(TobbleButton pressed);

    private void UpdateActiveBtn()
    {
        m_collectRVBtn.SceneObject.SetActive(AdsEnabled);
        m_noThanksBtn.SceneObject.SetActive(AdsEnabled);
        m_collectBtn.SceneObject.SetActive(!AdsEnabled);
    }

    private void OnClickCollect()
    {
        ChooseWithoutVideo();
        Collect(m_collectBtn);
    }
}
