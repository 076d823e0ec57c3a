/*
 * Animates a gauge one level at a time. OnValueGained stops the running fill and starts GainCR,
 * which waits while MustWait holds and then fills either to the end of the level or to the current
 * target. A full bar calls OnGaugeEntirelyFilled, which raises m_displayedLevel, empties the bars
 * and calls OnValueGained again, until the total no longer reaches the next level or the last one
 * is shown. Subclasses supply the totals and the level rules, and the displayed level may lag
 * behind theirs while this runs.
 */
namespace Tobble.UI;

/// <summary>A bar that fills towards the next level and rolls over into it. It waits out fades and popups.</summary>
public abstract class AGaugeDisplay : Component
{
    internal Image m_gaugeImgFill = null!;

    /// <summary>Jumps to a gain's target, which the main bar then fills up to.</summary>
    internal Image m_secondFill = null!;

    internal float m_delayBeforeFill = 0.7f;
    internal float m_fillTotalDuration = 1.7f;
    internal RectTransformAnimation m_iconRectAnim = null!;
    internal Label m_lvlText = null!;
    internal bool m_notAnimatedWhileInPopup = true;
    internal bool m_ignoreTimeScale = true;
    internal UiEmitter m_onGainPS = null!;
    internal ulong m_debugValueToAdd = 15;

    private Routine? m_gainRoutine;
    private Tween? m_fillTween;

    public Label LvlText => m_lvlText;

    protected int m_displayedLevel { get; set; }
    protected ulong m_tempCurrentTotalValue { get; private set; }
    protected int m_tempCurrentLevel { get; private set; }

    /// <summary>Whether any gain on the level before the last fills the bars at once.</summary>
    protected virtual bool FillsBeforeLastLevel => true;

    private bool MustWait =>
        FadeManager.isFading || (m_notAnimatedWhileInPopup && UIManager.instance.HaveAnActivePopup());

    /// <summary>A debugging aid.</summary>
    public virtual void AddValue()
    {
        m_tempCurrentTotalValue += m_debugValueToAdd;
        OnValueGained(0);
    }

    public abstract ulong GetCurrentTotalValue();

    public abstract int GetCurrentLevel();

    public abstract float GetTargetFillAmount();

    public abstract bool IsLevelMax(int currentDisplayedLevel);

    public abstract bool CanUpgradeToLevel(ulong currentTotalValue, int levelTarget);

    /// <summary>
    /// Levels count from zero and are shown from one. The text turns to MAX one level before
    /// IsLevelMax holds: with a last level of 5, a displayed 3 reads 4 and a displayed 4 reads MAX.
    /// </summary>
    public virtual void UpdateLevelTxt(int levelToDisplay) =>
        m_lvlText.Text = IsLevelMax(m_displayedLevel + 1) ? "MAX" : $"{levelToDisplay + 1}";

    /// <summary>Tells the gauge that its value grew. It reads the total for itself.</summary>
    public virtual void OnValueGained(ulong totalXP)
    {
        if (IsLevelMax(m_displayedLevel))
            return;

        m_onGainPS.Restart();
        // Without this an earlier wait or fill would go on beside the new one, and both would
        // drive the same bar.
        StopGain();
        m_gainRoutine = StartRoutine(GainCR());
    }

    protected override void OnBegin()
    {
        m_secondFill.FillAmount = 0;
        m_displayedLevel = GetCurrentLevel();
        UpdateLevelTxt(m_displayedLevel);
        StartRoutine(WaitForGameManagerInstance());
    }

    protected void StopGain()
    {
        StopRoutine(m_gainRoutine);
        m_fillTween?.Kill();
    }

    protected virtual IEnumerator<Wait> WaitForGameManagerInstance()
    {
        while (GameManager.instance == null)
            yield return Wait.Frame;

        m_gaugeImgFill.FillAmount = GetTargetFillAmount();
        OnUpdateFillAmount();
    }

    protected virtual IEnumerator<Wait> GainCR()
    {
        while (MustWait)
            yield return Wait.Frame;

        // With 100 a level and a total of 240 from level 0, the bar fills twice to 1 and then to
        // 0.4.
        if (CanUpgradeToLevel(GetCurrentTotalValue(), m_displayedLevel + 1))
            FillTo(1, OnGaugeEntirelyFilled);
        else if (FillsBeforeLastLevel && IsLevelMax(m_displayedLevel + 1))
            m_gaugeImgFill.FillAmount = m_secondFill.FillAmount = 1;
        else
            FillTo(GetTargetFillAmount(), OnGaugeFillFinish);
    }

    protected virtual void OnUpdateFillAmount() { }

    protected virtual void OnGaugeEntirelyFilled()
    {
        m_displayedLevel++;
        m_tempCurrentLevel++;
        UpdateLevelTxt(m_displayedLevel);
        m_iconRectAnim.DoPunchScale();
        if (IsLevelMax(m_displayedLevel))
            return;

        // Emptied before the next gain starts, because FillTo times itself by the distance from
        // the current fill.
        m_gaugeImgFill.FillAmount = m_secondFill.FillAmount = 0;
        OnUpdateFillAmount();
        OnValueGained(0);
    }

    protected virtual void OnGaugeFillFinish() { }

    private void FillTo(float target, Action onFilled)
    {
        m_secondFill.FillAmount = target;
        // The time follows the distance, so the bar moves at one speed: from 0.25 to 0.75 takes
        // half of 1.7 seconds, 0.85, after the delay.
        m_fillTween = m_gaugeImgFill
            .TweenFill(target, (target - m_gaugeImgFill.FillAmount) * m_fillTotalDuration)
            .WithEase(Ease.Linear)
            .WithDelay(m_delayBeforeFill)
            .On(Clocks.For(m_ignoreTimeScale))
            .OnUpdate(OnUpdateFillAmount)
            .OnComplete(onFilled);
    }
}
