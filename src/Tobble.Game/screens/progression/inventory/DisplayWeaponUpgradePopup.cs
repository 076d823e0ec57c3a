/*
 * Stages a weapon's new level as a timed sequence that a tap can cut short with the same results.
 * Init stores the level and the damage figure to end on, and ShowCR starts Charge after the
 * transition. Charge then times the burst, the counter, the added amount and the hint to tap. An
 * early tap stops that sequence and sets the results directly. Whether the hint is visible is the
 * only record of the show being over, so it decides if a tap skips or closes.
 */
namespace Tobble.UI;

/// <summary>Celebrates a weapon's new level. A tap skips to the end, and a tap at the end closes.</summary>
public sealed class DisplayWeaponUpgradePopup : AClosablePopup
{
    private const float StatsDelay = 0.6f;
    /// <summary>
    /// Matches the default of m_updateStatsDuration, which times the added amount; with both at 0.8
    /// that amount appears just as the count ends. Changing only one of them separates the two.
    /// </summary>
    private const float CountDuration = 0.8f;
    private const float HintDelay = 0.9f;

    internal Label m_titleText = null!;
    internal Image m_weaponIconImg = null!;
    internal Image m_weaponIconStrokeImg = null!;
    internal RectTransformAnimation m_weaponRectTfmAnim = null!;
    internal Image m_rayGlowImg = null!;
    internal Image m_chargingGlow = null!;
    internal float m_chargeDuration = 1.5f;
    internal Curve m_chargeScaleCurve = null!;
    internal SceneObject m_scrollShineGO = null!;
    internal UiEmitter m_absorbPI = null!;
    internal UiEmitter m_burstPI = null!;
    internal Label m_lvlText = null!;
    internal SceneObject m_arrowNotifGO = null!;
    internal RectTransformAnimation m_lvlContainerRectTfmAnim = null!;
    internal RectTransformAnimation m_lvlRectTfmAnim = null!;
    internal ARectTransformVisibility m_statsRTV = null!;
    internal CounterDisplay m_currentStatsCounter = null!;
    internal float m_updateStatsDuration = 0.8f;
    internal Label m_addedStatsText = null!;
    internal ARectTransformVisibility m_addedStatsRTV = null!;
    internal Color m_textGreenColor;
    internal ARectTransformVisibility m_tapToContinueRTV = null!;
    internal WeaponData? m_debugInitValue;

    private Tween? m_seq;
    private Tween? m_lvlGreenTween;
    private int m_displayedTargetLvl;
    private float m_targetValue;

    /// <summary>For a weapon whose new level has already been saved.</summary>
    public void Init(WeaponData weapon)
    {
        // Saved levels count from 0, so the saved new level is also the old one as displayed.
        // After an upgrade from saved level 2 to 3, the text starts at 3 and m_displayedTargetLvl
        // is 4. The level has to be 1 or more, as the one below it is read for the gain.
        var level = weapon.GetCurrentLevel();
        (m_displayedTargetLvl, m_targetValue) = (level + 1, MathF.Floor(weapon.GetCurrentDPS()));
        (m_titleText.Text, m_lvlText.Text) = (weapon.displayName, $"{level}");
        weapon.ShowIcon(m_weaponIconImg, m_weaponIconStrokeImg);
        m_currentStatsCounter.SetValueInstant(0);
        // Both figures are floored before the subtraction, so that the gain agrees with whole
        // figures: from 10.6 to 12.2 it is 12 - 10 = 2, not 1.6.
        m_addedStatsText.Text = "+" + ProgressionLooks.Short(m_targetValue - MathF.Floor(weapon.GetDPS(level - 1)), 3);
    }

    /// <summary>A debugging aid.</summary>
    public void OpenAndInit() => UIManager.instance.OpenPopup<DisplayWeaponUpgradePopup>()?.Init(m_debugInitValue!);

    public override void ResetToHiddenValue()
    {
        base.ResetToHiddenValue();
        // The tweens are stopped before the values are reset, or they would go on writing over
        // them.
        StopCharging();
        m_lvlGreenTween?.Kill();
        (m_rayGlowImg.Transform.LocalScale, m_chargingGlow.Alpha, m_lvlText.Color) = (Vector3.Zero, 0, Color.White);
        m_scrollShineGO.SetActive(false);
        m_arrowNotifGO.SetActive(false);
        SetResultsVisible(false);
    }

    public override void OnCloseButtonPressed()
    {
        if (m_tapToContinueRTV.IsVisible)
        {
            base.OnCloseButtonPressed();
            return;
        }

        // Killing the sequence also drops its pending callbacks, which would otherwise replay the
        // reveals over the results set here.
        StopCharging();
        (m_rayGlowImg.Transform.LocalScale, m_lvlText.Color) = (Vector3.One, Color.White);
        ShowNewLevel();
        m_currentStatsCounter.SetValueInstant(m_targetValue);
        SetResultsVisible(true);
    }

    protected override IEnumerator<Wait> ShowCR(float delay, bool instant)
    {
        yield return RealDelay(delay);
        yield return Transition(true, instant);
        CanClick = true;

        // The first time, clicks are not blocked during the show, and one may have skipped the charge already.
        if (!m_tapToContinueRTV.IsVisible)
            Charge();
    }

    protected override void OnHideStarted() => m_statsRTV.SetVisible(false);

    private void Charge()
    {
        m_absorbPI.Play();
        // The joined tweens run together, and the appended fade starts when they end, which sets
        // off OnChargeComplete. The callbacks have absolute times: with a charge of 1.5 and
        // m_updateStatsDuration at 0.8, the counter appears at 2.1, the added amount at 2.9 and
        // the hint at 3.2 seconds.
        m_seq = Tween
            .Sequence()
            .Join(m_chargingGlow.Transform.TweenScale(1, m_chargeDuration).WithEase(m_chargeScaleCurve))
            .Join(m_chargingGlow.TweenFade(1, m_chargeDuration).WithEase(Ease.InQuad))
            .Join(m_rayGlowImg.Transform.TweenScale(1, m_chargeDuration).WithEase(Ease.Linear))
            .Append(m_chargingGlow.TweenFade(0, 1).WithEase(Ease.OutQuart).OnStart(OnChargeComplete))
            .InsertCallback(m_chargeDuration + StatsDelay, ShowStatsContainer)
            .InsertCallback(m_chargeDuration + m_updateStatsDuration + StatsDelay, ShowAddStat)
            .InsertCallback(m_chargeDuration + m_updateStatsDuration + HintDelay, ShowTapToContinue)
            .On(Clock.Real)
            .WhileAlive(this);
    }

    private void OnChargeComplete()
    {
        m_burstPI.Play();
        m_scrollShineGO.SetActive(true);
        m_weaponRectTfmAnim.DoPunchScale();
        m_lvlRectTfmAnim.DoPunchScale();
        m_lvlContainerRectTfmAnim.DoPunchScale();
        m_lvlGreenTween?.Kill();
        m_lvlGreenTween = m_lvlText
            .TweenColor(Color.White, 1)
            .From(m_textGreenColor)
            .WithEase(Ease.Linear)
            .On(Clock.Real);
        ShowNewLevel();
    }

    /// <summary>
    /// Shared by the end of the charge and by the skip, so that both leave the same level text and
    /// arrow.
    /// </summary>
    private void ShowNewLevel()
    {
        m_lvlText.Text = $"{m_displayedTargetLvl}";
        m_arrowNotifGO.SetActive(true);
    }

    private void ShowStatsContainer()
    {
        m_statsRTV.SetVisible(true);
        m_currentStatsCounter.UpdateValue(m_targetValue, CountDuration, useEngineeringNotation: true);
    }

    private void ShowAddStat() => m_addedStatsRTV.SetVisible(true);

    private void ShowTapToContinue() => m_tapToContinueRTV.SetVisible(true);

    /// <summary>
    /// Covers all three parts that the sequence reveals one by one, so a reset hides whatever had
    /// appeared and a skip shows whatever had not.
    /// </summary>
    private void SetResultsVisible(bool visible)
    {
        m_statsRTV.SetVisible(visible, 0);
        m_addedStatsRTV.SetVisible(visible, 0);
        m_tapToContinueRTV.SetVisible(visible, 0);
    }

    /// <summary>
    /// The emitters are not part of the sequence and need their own stop. The glow returns to scale
    /// 0, from which the next Charge grows it to 1.
    /// </summary>
    private void StopCharging()
    {
        m_seq?.Kill();
        m_absorbPI.Stop();
        m_burstPI.Stop();
        m_chargingGlow.Transform.LocalScale = Vector3.Zero;
    }
}
