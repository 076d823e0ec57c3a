/*
 * Turns experience into a gauge height and animates the gauge past the level lines. AnimateGauge
 * starts a tween whose steps go through UpdateGaugeSizeDelta, which calls PassLine for each level
 * reached; OnGaugeAnimationFinished then records what was shown. AwaitLineAfter sets
 * m_currentLineIndex and m_nextLevelGaugeSizeDelta together, so that the steps know which line
 * comes next. Heights are measured from the lines, which must be created and stacked first.
 */
namespace Tobble.UI;

public sealed partial class ExpRoadPanel
{
    internal RectTransform m_gaugeRectTfm = null!;
    internal CurrencyDisplay m_expCurrencyDisplay = null!;
    internal RectTransformAnimation m_expCurrencyRectTfmAnimation = null!;

    /// <summary>How far below the first line's foot the gauge begins.</summary>
    internal float m_gaugeBottomTopOffset = 500;

    internal float m_gaugeAnimationDelay = 0.5f;

    /// <summary>Seconds for each unit of height.</summary>
    internal float m_gaugeAnimationSpeed = 0.1f;

    internal float m_gaugeAnimationMinDuration = 0.7f;
    internal float m_gaugeAnimationMaxDuration = 0.7f;
    internal Curve m_gaugeAnimationEaseCurve = null!;

    /// <summary>
    /// The experience that the gauge has visibly reached, from which the next animation looks for
    /// lines to pass.
    /// </summary>
    private ulong m_currentExpValueDisplayed;
    private bool m_inGaugeAnimation;
    private float m_lastGaugeAnimDuration;
    private int m_currentLineIndex;
    private float m_nextLevelGaugeSizeDelta;
    private Tween? m_gaugeSizeTween;

    public RectTransform GaugeRectTfm => m_gaugeRectTfm;
    public CurrencyDisplay ExpCurrencyDisplay => m_expCurrencyDisplay;
    public float GaugeBottomTopOffset => m_gaugeBottomTopOffset;

    private int LastLevel => m_instantiatedLineList.Count - 1;

    private float GaugeHeight
    {
        get => m_gaugeRectTfm.SizeDelta.Y;
        set => m_gaugeRectTfm.SizeDelta = m_gaugeRectTfm.SizeDelta.WithY(value);
    }

    /// <summary>
    /// Relies on needs that rise with the level. Below the first level's need it gives -1, which
    /// GetGaugeSizeFromExp cannot index with.
    /// </summary>
    public int GetLineIndexFromExpNeeded(ulong exp) =>
        m_instantiatedLineList.FindLastIndex(line => line.NeededExpValue <= exp);

    /// <summary>
    /// Interpolates between the two lines around exp: with needs of 100 and 200 at heights 1000 and
    /// 1400, 150 gives 1200, plus the offset of 500 makes 1700. Beyond the last level the height
    /// stays at its line.
    /// </summary>
    public float GetGaugeSizeFromExp(ulong exp)
    {
        var level = GetLineIndexFromExpNeeded(exp);
        var y = m_instantiatedLineList[level].GetLineYPos();
        if (level < LastLevel)
            y = Maths.Lerp(
                y,
                m_instantiatedLineList[level + 1].GetLineYPos(),
                Maths.InverseLerp(Need(level), Need(level + 1), exp)
            );
        return y + m_gaugeBottomTopOffset;
    }

    public void SetGaugeSizeFromExp(ulong exp, bool instant, Action? onComplete = null)
    {
        // Otherwise two tweens would set the height in turn.
        m_gaugeSizeTween?.Kill();
        var height = GetGaugeSizeFromExp(exp);
        if (instant)
        {
            // The instant way passes no lines, leaves m_currentExpValueDisplayed alone and does
            // not call onComplete.
            GaugeHeight = height;
            m_expCurrencyDisplay.SetValueInstant(exp);
            return;
        }

        // Starts from the experience shown so far, not from the new one, so that the lines in
        // between are still passed.
        AwaitLineAfter(GetLineIndexFromExpNeeded(m_currentExpValueDisplayed));
        // With both limits at their default of 0.7 the animation lasts 0.7 seconds for any
        // distance.
        m_lastGaugeAnimDuration = Maths.Clamp(
            (height - GaugeHeight) * m_gaugeAnimationSpeed,
            m_gaugeAnimationMinDuration,
            m_gaugeAnimationMaxDuration
        );
        m_expCurrencyDisplay.UpdateValue(exp, m_lastGaugeAnimDuration, playParticles: false);
        m_gaugeSizeTween = Tween
            .Value(GaugeHeight, height, m_lastGaugeAnimDuration, UpdateGaugeSizeDelta)
            .WithEase(m_gaugeAnimationEaseCurve)
            .On(Clock.Real)
            .WhileAlive(this)
            .OnComplete(() =>
            {
                // Passes a line lying exactly at the end height even if the last step fell short
                // of it. It comes before the next assignment because PassLine sets the displayed
                // value to the level's need.
                UpdateGaugeSizeDelta(height);
                m_currentExpValueDisplayed = exp;
                onComplete?.Invoke();
            });
    }

    public void AnimateGauge()
    {
        SetGaugeSizeFromExp(Balance, instant: false, OnGaugeAnimationFinished);
        // Has to follow the call above, which sets the duration that the camera shares.
        SetCamYAnchorPosFromExp(Balance, m_lastGaugeAnimDuration);
    }

    /// <summary>One slow frame may pass many lines, and none of them may be lost.</summary>
    public void UpdateGaugeSizeDelta(float height)
    {
        GaugeHeight = height;
        // The height alone could run ahead of the balance if the ease curve overshoots. After the
        // last level the awaited height is infinite, so the first test fails before Need could
        // read past the list.
        while (height >= m_nextLevelGaugeSizeDelta && Balance >= Need(m_currentLineIndex + 1))
            PassLine(m_currentLineIndex + 1);
    }

    /// <summary>Experience that arrived during the animation is not yet shown, and is left for the next opening.</summary>
    public void OnGaugeAnimationFinished()
    {
        if (!m_inGaugeAnimation)
            m_currentExpValueDisplayed = Balance;
        // Debug values are kept out of the saved game, here as in PassLine.
        if (!useDebugCurrencyValues)
            gameData.game.lastExpDisplayedInExpRoad = m_currentExpValueDisplayed;

        m_targetCamPosY = GetCamAnchorPosYFromExp(m_currentExpValueDisplayed);
        m_inGaugeAnimation = false;
        m_closeBtn.SetVisible(true);
        GetRewardTutorial();
    }

    private ulong Need(int level) => m_instantiatedLineList[level].NeededExpValue;

    /// <summary>After a quit in mid-animation the same lines are passed again, which must not raise the level again.</summary>
    private void PassLine(int level)
    {
        // Moves the awaited line on, which is what lets the loop in UpdateGaugeSizeDelta end.
        AwaitLineAfter(level);
        m_expCurrencyRectTfmAnimation.DoPunchScale();
        if (!useDebugCurrencyValues)
            gameData.game.SetLastExpRoadLevel(Math.Max(level, gameData.game.LastExpRoadLevel));
        m_currentExpValueDisplayed = Need(level);
        // Comes after the level is saved, since the line decides through LevelIsPassed, from
        // LastExpRoadLevel, whether to show itself as passed.
        m_instantiatedLineList[level].OnLevelUp();
    }

    private void AwaitLineAfter(int level)
    {
        m_currentLineIndex = level;
        m_nextLevelGaugeSizeDelta = level < LastLevel ? GetGaugeSizeFromExp(Need(level + 1)) : float.PositiveInfinity;
    }
}
