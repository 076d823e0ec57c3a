/*
 * Shows a result screen whose button group decides when it ends. Init gives the group a fixed
 * gain, the group's callbacks switch CanClick, and its onAnimationEnded leads to MainPanel. The
 * title sequence plays forwards on show and backwards on hide.
 */
namespace Tobble.UI;

/// <summary>A result panel with an animated title and a reward.</summary>
public sealed class WinPanel : AUIPanel
{
    private const ulong Gain = 100;

    internal UiSequencer m_titleSequencer = null!;
    internal ABtnGroup m_btnGroup = null!;

    public void Init() => m_btnGroup.Init(Gain);

    public void SetCanClick(bool canClick) => CanClick = canClick;

    public void GoBackToMainPanel() => UIManager.instance.OpenPanelWithFade<MainPanel>(_showDelay: 0.7f);

    public override void ResetToHiddenValue()
    {
        base.ResetToHiddenValue();
        m_btnGroup.ResetToHiddenState();
        // Paused first, so that a sequence still running can't move on from the start position set
        // next.
        m_titleSequencer.Pause();
        m_titleSequencer.SetProgress(0);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        m_btnGroup.onAnimationEnded += GoBackToMainPanel;
        m_btnGroup.onSetCanClickAction += SetCanClick;
    }

    protected override IEnumerator<Wait> ShowCR(float delay, bool instant)
    {
        yield return RealDelay(delay);
        m_titleSequencer.SetProgress(0);
        m_titleSequencer.Play();
        m_btnGroup.SetVisible(true, instant ? 0 : null, delay: 1);
        yield return Transition(true, instant);
        OnShowFinished();
    }

    protected override IEnumerator<Wait> HideCR(float delay, bool instant)
    {
        CanClick = false;
        yield return RealDelay(delay);
        if (!instant)
            m_titleSequencer.PlayBackwards();
        m_btnGroup.SetVisible(false, instant ? 0 : null);
        yield return Transition(false, instant);
        // The reversed title may outlast the transition, so the hide is reported only when it has
        // stopped. An instant hide doesn't start it and skips the wait.
        while (!instant && m_titleSequencer.IsPlaying)
            yield return Wait.Frame;
        OnHideFinished();
    }
}
