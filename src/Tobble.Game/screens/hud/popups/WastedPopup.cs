/*
 * Shows the death screen and turns a press on it into a revive. ShowCR brings in the buttons and
 * the banner. When the button group reports that its animation has ended, OnBtnClicked raises the
 * static onClickPlayerRevive event and then asks for a delayed close, so listeners are told while
 * the popup is still up. HideCR takes the same parts out again.
 */
namespace Tobble.UI;

/// <summary>Comes up at the player's death. Every way out of it revives him.</summary>
public sealed class WastedPopup : AUIPopup
{
    internal ABtnGroup m_btnGroup = null!;
    internal BannerAnimation m_bannerAnimation = null!;

    public static event Action? onClickPlayerRevive;

    public void Init() { }

    public override void ResetToHiddenValue()
    {
        base.ResetToHiddenValue();
        m_btnGroup.ResetToHiddenState();
        m_bannerAnimation.SetVisible(false, 0);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        m_btnGroup.onAnimationEnded += OnBtnClicked;
    }

    protected override IEnumerator<Wait> ShowCR(float delay, bool instant)
    {
        yield return RealDelay(delay);
        SoundManager.instance.PlaySound(SoundKeys.UI.Wasted);
        m_btnGroup.SetVisible(true, instant ? 0 : null, delay: 1);
        m_bannerAnimation.SetVisible(true, 1);
        yield return Transition(true, instant);
        OnShowFinished();
    }

    protected override IEnumerator<Wait> HideCR(float delay, bool instant)
    {
        // Cleared before the delay is waited out, so a hide that did not start in OnBtnClicked
        // also turns clicks off from its first moment.
        CanClick = false;
        yield return RealDelay(delay);
        m_btnGroup.SetVisible(false, instant ? 0 : null);
        m_bannerAnimation.SetVisible(false, m_hideDuration);
        yield return Transition(false, instant);
        OnHideFinished();
    }

    private void OnBtnClicked()
    {
        CanClick = false;
        onClickPlayerRevive?.Invoke();
        Close(delay: 1);
    }
}
