namespace Tobble.UI;

/// <summary>A video or a refusal, with nothing to pay.</summary>
public sealed class RVBtnGroup() : AVideoBtnGroup("Revive")
{
    internal TobbleButton m_RVBtn = null!;

    private protected override TobbleButton VideoButton => m_RVBtn;

    protected override void OnRVValidated()
    {
        m_RVBtn.PlayClickPS();
        End();
    }

    protected override void OnRefused() => End();
}
