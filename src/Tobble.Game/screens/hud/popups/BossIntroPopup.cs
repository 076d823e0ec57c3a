/*
 * Fills the popup from the current world's boss and lets an animation set the pace. ShowCR stops
 * time and fires the "Play" trigger; the animation goes on through ShowContinueBtnAE, HideStartAE
 * and CloseAE. CloseAE and HideCR both end in OnHideFinished, which restarts time and defers the
 * real end to Leave. Listeners of onBossVisibleAction get true from Init and false from Leave.
 */
namespace Tobble.UI;

/// <summary>Presents the world's boss while game time stands. Its animation allows the click and closes it.</summary>
public sealed class BossIntroPopup : AUIPopup
{
    private const float AnimatorRest = 0.05f;

    internal Animator m_animator = null!;
    internal TobbleButton m_continueBtn = null!;
    internal Label m_titleText = null!;
    internal Label m_subTitleText = null!;
    internal Image[] m_bossIconImageArray = [];
    internal ColorChangerManager m_colorManager = null!;

    public static event Action? onPopupHideStartAction;
    public static event Action<bool>? onBossVisibleAction;

    /// <summary>
    /// Looked up on each read, so it follows the current world, which must have a boss.
    /// </summary>
    public BossArchetype BossArchetype => GameManager.instance.WorldAsset.bossArchetype!;

    public void Init()
    {
        (m_titleText.Text, m_subTitleText.Text) = (BossArchetype.bossName, BossArchetype.bossSubTitle);
        foreach (var image in m_bossIconImageArray)
            image.Sprite = BossArchetype.skullIcon;
        m_colorManager.colorPreset = BossArchetype.colorPreset;
        m_colorManager.UpdateColors();
        onBossVisibleAction?.Invoke(true);
    }

    public void ShowContinueBtnAE()
    {
        CanClick = true;
        m_continueBtn.SetVisible(true);
    }

    public void HideStartAE() => onPopupHideStartAction?.Invoke();

    public void CloseAE() => OnHideFinished();

    public override void ResetToHiddenValue()
    {
        base.ResetToHiddenValue();
        m_animator.Enabled = true;
        m_continueBtn.SetVisible(false, 0);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        m_continueBtn.onClick += OnClickContinue;
    }

    protected override IEnumerator<Wait> ShowCR(float delay, bool instant)
    {
        yield return RealDelay(delay);
        Time.Scale = 0;
        m_animator.SetTrigger("Play");
    }

    protected override IEnumerator<Wait> HideCR(float delay, bool instant)
    {
        CanClick = false;
        yield return RealDelay(delay);
        if (!instant)
            yield return m_hideDurationWFS;
        OnHideFinished();
    }

    protected override void OnHideFinished()
    {
        // Time restarts at once, while the animator stays on for another 0.05 real seconds until
        // Leave turns it off. ResetToHiddenValue turns it on again.
        Time.Scale = 1;
        Tween.Delay(AnimatorRest, Leave, Clock.Real).WhileAlive(this);
    }

    private void Leave()
    {
        m_animator.Enabled = false;
        base.OnHideFinished();
        onBossVisibleAction?.Invoke(false);
    }

    private void OnClickContinue()
    {
        // Blocks a second tap. Nothing is closed here: the "Next" trigger moves the animation on,
        // and CloseAE ends the popup.
        CanClick = false;
        m_animator.SetTrigger("Next");
    }
}
