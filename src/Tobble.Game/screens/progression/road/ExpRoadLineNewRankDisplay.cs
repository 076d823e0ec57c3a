/*
 * Extends the common line with a rank's title, rewards and a second emblem that sits on the gauge.
 * Init sets the texts, fills the reward displays, and derives from their number the rows that
 * decide the line's height. UpdateInfo switches the look between locked and passed, and OnLevelUp
 * animates both emblems. FitToWindow and PlaceOnGauge run again whenever the panel stacks its
 * lines, in that order, because the emblem's place depends on the heights below it.
 */
namespace Tobble.UI;

/// <summary>The line of a rank's first level, with its title and the weapons and cars that the rank brings.</summary>
public sealed class ExpRoadLineNewRankDisplay : AExpRoadLineContentDisplay
{
    private const int RewardsPerRow = 3;
    private static readonly Color UnreachedTitleColor = new(0.7f, 0.7f, 0.7f);

    internal UiEmitter m_loopRayEmblemPI = null!;
    internal UiEmitter m_loopSparksEmblemPI = null!;
    internal SceneObject m_emblemBlackVeilGO = null!;
    internal Label m_rankTitleText = null!;
    internal Label m_rankSubTitleText = null!;
    internal SceneObject m_stillLockedTitleGO = null!;
    internal SceneObject m_unlockedTitleGO = null!;
    internal List<RewardGenericDisplay> m_rewardDisplayList = [];
    internal SceneObject[] m_horizontalLineParentArray = [];

    /// <summary>The line's height for each number of reward rows.</summary>
    internal float[] m_rectHeightFromLineCountArray = [];

    /// <summary>The same in a window wider than it is high, where the title stands beside the rewards; empty keeps one.</summary>
    internal float[] m_wideRectHeightFromLineCountArray = [];

    /// <summary>
    /// Index into the height arrays, which therefore need an entry for 0 rows as well.
    /// </summary>
    private int m_rewardRows;

    public bool HasReward => RewardCount > 0;

    private int RewardCount => RankInfo.weaponArray.Length + RankInfo.vehicleArchetypeArray.Length;

    public override void Init(int level, int lineIndex, ExpRoadPanel panel)
    {
        // The base call ends in UpdateInfo, whose override here thus runs once before the rewards
        // are filled.
        base.Init(level, lineIndex, panel);
        (m_rankTitleText.Text, m_rankTitleText.Font, m_rankSubTitleText.Text) = (
            RankInfo.rankTitle,
            RankInfo.titleFontAsset,
            RankInfo.rankSubtitle
        );
        // The road's very first level shows no bag.
        m_bagBtn!.SceneObject.SetActive(level != 0);
        m_loopRayEmblemPI.StartColor = m_loopSparksEmblemPI.StartColor = RankInfo.colorPreset.GetGradient(
            ColorChangerPreset.GradientType.MidGradient
        );

        FillRewards();
        // Rounds up: 3 rewards take one row, 4 take two, and none take 0.
        m_rewardRows = (RewardCount + RewardsPerRow - 1) / RewardsPerRow;
        // Needs m_rewardRows from the line above, and the rule height that base.Init stored before
        // anything could move it.
        FitToWindow();
        for (var row = 0; row < m_horizontalLineParentArray.Length; row++)
            m_horizontalLineParentArray[row].SetActive(row < m_rewardRows);

        emblemOnGauge = Scene.Instantiate(
            GameConfig.current.ui.expRoadEmblemOnGaugeTemplate,
            panel.m_emblemOnGaugeParentRectTfm
        );
        // A first place, from the lines added so far; StackLines calls this again once the heights
        // are settled.
        PlaceOnGauge();
        emblemOnGauge.SetLevel(level);
    }

    public override void FitToWindow()
    {
        base.FitToWindow();
        // An empty wide array falls back to the ordinary heights, so a wide window then changes
        // nothing here.
        SizeDelta = SizeDelta.WithY(
            (
                Screen.IsWide && m_wideRectHeightFromLineCountArray.Length > 0
                    ? m_wideRectHeightFromLineCountArray
                    : m_rectHeightFromLineCountArray
            )[m_rewardRows]
        );
    }

    public override void PlaceOnGauge()
    {
        if (emblemOnGauge != null)
            ((RectTransform)emblemOnGauge.Transform).AnchoredPosition = new Vector2(0, GetLineYPos());
    }

    public override void UpdateInfo()
    {
        base.UpdateInfo();
        var passed = LevelIsPassed;
        // A rank without rewards shows neither of the two titles.
        m_stillLockedTitleGO.SetActive(HasReward && !passed);
        m_unlockedTitleGO.SetActive(HasReward && passed);
        m_rankTitleText.Color = passed ? Color.White : UnreachedTitleColor;
        m_emblemBlackVeilGO.SetActive(!passed);
        m_emblemDisplay!.SetLoopShineScroll(passed);

        foreach (var emitter in (ReadOnlySpan<UiEmitter>)[m_loopRayEmblemPI, m_loopSparksEmblemPI])
        {
            emitter.Stop();
            if (passed)
                emitter.Play();
        }

        foreach (var reward in m_rewardDisplayList)
        {
            reward.SetGrayScale(!passed);
            reward.UpdateClaimedStatus();
        }
    }

    public override void OnLevelUp()
    {
        base.OnLevelUp();
        // The emblem on the gauge hangs under another parent and is not the one that the base
        // animates.
        emblemOnGauge?.DoAllLevelUpAnims();
    }

    private void FillRewards()
    {
        // Hiding comes before the removal, since a display taken out of the list is no longer
        // reached by these loops. With four rewards index 2 goes, and they land on the displays
        // first at 0, 1, 3 and 4. The removal lasts, so this counts on a single Init for each
        // line.
        m_rewardDisplayList.ForEach(static reward => reward.SceneObject.SetActive(false));

        // Four rewards look better as two rows of two.
        if (RewardCount == 4)
            m_rewardDisplayList.RemoveAt(RewardsPerRow - 1);

        // One counter runs through both loops, so vehicles follow straight after the weapons; the
        // list must hold at least RewardCount displays.
        var next = 0;
        foreach (var weapon in RankInfo.weaponArray)
            m_rewardDisplayList[next++].Show(weapon, null);
        foreach (var vehicle in RankInfo.vehicleArchetypeArray)
            m_rewardDisplayList[next++].Show(null, vehicle);
    }
}
