/*
 * Draws the Experience balance as a bar between the needs of the current road level and the next.
 * Level and balance are read afresh from the saved data, and the level is not worked out from the
 * balance, so the bar stays full until LastExpRoadLevel advances. UpdateGaugeInfoInstant redraws
 * everything at once; the overrides supply the base gauge with the target and react to its fill.
 * Both ways end in SetNotifOnGauge, which switches the signs of a full gauge together.
 */
namespace Tobble.UI;

/// <summary>The HUD's experience gauge. It never passes a level: it waits full until the road is opened.</summary>
public sealed class ExpRoadRankGauge : AGaugeDisplay
{
    internal SceneObject[] m_levelUpFullGOArray = [];
    internal RectTransformAnimation m_emblemRectTransformAnimation = null!;
    internal RectTransformAnimation m_bagRectTransformAnimation = null!;
    internal UiEmitter? m_loopPI;
    internal EmblemDisplayUI m_emblemDisplay = null!;
    internal CounterDisplayBubble m_counterBubble = null!;

    /// <summary>Its right anchor follows the fill, so that the bubble rides the end of the bar.</summary>
    internal RectTransform m_counterBubbleParentRectTfm = null!;

    internal Image m_backImg = null!;
    internal Color m_highlightedColor;
    internal Image m_bagImg = null!;
    internal Image m_bagOutlineImg = null!;

    protected override bool FillsBeforeLastLevel => false;

    private static List<ExpRoadGaugeContent.LevelInfo> Levels => ExpRoadPanel.GaugeContent.levelInfoList;
    private static int Level => GameDatas.current.game.LastExpRoadLevel;
    private static ulong Balance => GameDatas.current.currencies[CurrencyType.Experience];
    /// <summary>
    /// The end of the list is tested first, so the next entry is read only if it exists. If that
    /// entry needs 100, a balance of 99 gives false and 100 gives true.
    /// </summary>
    private static bool NextLevelIsEarned => Level + 1 >= Levels.Count || Balance >= Levels[Level + 1].expValueNeeded;

    public override ulong GetCurrentTotalValue() => Balance;

    public override int GetCurrentLevel() => Level;

    public override bool IsLevelMax(int currentDisplayedLevel) => currentDisplayedLevel >= Levels.Count - 1;

    /// <summary>
    /// Neither argument counts: the answer rests on the saved level and balance.
    /// </summary>
    public override bool CanUpgradeToLevel(ulong currentTotalValue, int levelTarget) => NextLevelIsEarned;

    public override void UpdateLevelTxt(int levelToDisplay) => m_emblemDisplay.SetLevel(levelToDisplay);

    public override float GetTargetFillAmount()
    {
        if (NextLevelIsEarned)
            return 1;

        // Asking for the target has a side effect: the full signal goes out when the next level is
        // not yet earned.
        SetNotifOnGauge(false);
        // With needs of 100 and 300, a balance of 150 fills (150 - 100) / (300 - 100) = 0.25.
        return Maths.InverseLerp(Levels[Level].expValueNeeded, Levels[Level + 1].expValueNeeded, Balance);
    }

    public void UpdateGaugeInfoInstant()
    {
        StopGain();
        UpdateLevelTxt(m_displayedLevel = Level);
        (m_gaugeImgFill.FillAmount, m_secondFill.FillAmount) = (GetTargetFillAmount(), 0);
        // The fill was set directly, so the bubble's anchor has to be moved to it here.
        OnUpdateFillAmount();
        // The bag shown is that of the next level, and the last level has none to show.
        if (!IsLevelMax(Level))
            Levels[Level + 1].lootboxData.ShowBag(m_bagImg, m_bagOutlineImg);
        m_counterBubble.SetBubbleValue(Balance);
        // The exact comparison can hold because GetTargetFillAmount returns a plain 1 once the
        // level is earned.
        SetNotifOnGauge(m_gaugeImgFill.FillAmount == 1);
    }

    /// <summary>At the end of the road, the signal stays only while a bag is unclaimed.</summary>
    public void SetNotifOnGauge(bool full)
    {
        // The first level has no bag, so 5 levels hold 4: with 3 claimed the signal may stay, with
        // 4 it goes out.
        if (IsLevelMax(Level))
            full &= GameDatas.current.game.expRoadRewardClaimedIndexList.Count < Levels.Count - 1;

        m_loopPI?.Stop();
        if (full)
            m_loopPI?.Play();
        m_backImg.Color = full ? m_highlightedColor : Color.White;
        m_emblemRectTransformAnimation.SetScaleLoopActive(full);
        m_bagRectTransformAnimation.SetScaleLoopActive(full);
        m_levelUpFullGOArray.SetActive(full);
    }

    /// <summary>The bubble counts to the whole balance, whatever the gain.</summary>
    public void ShowBubble(ulong gain) =>
        m_counterBubble.ShowBubbleUpdateCounter(Balance, useEngineeringNotation: true);

    protected override void OnUpdateFillAmount() =>
        m_counterBubbleParentRectTfm.AnchorMax = m_counterBubbleParentRectTfm.AnchorMax.WithX(
            m_gaugeImgFill.FillAmount
        );

    protected override void OnGaugeEntirelyFilled()
    {
        SetNotifOnGauge(true);
        m_bagRectTransformAnimation.DoPunchScale();
        m_emblemDisplay.PlayBurst();
    }
}
