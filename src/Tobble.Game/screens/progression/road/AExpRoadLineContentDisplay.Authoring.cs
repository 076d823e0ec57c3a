/*
 * Colours the line's background from its rank, and holds helpers that set the gauge to the line
 * and gather or prune the two lists of animators that SetVisible and OnLevelUp run through.
 */
namespace Tobble.UI;

public abstract partial class AExpRoadLineContentDisplay
{
    /// <summary>
    /// With displayPreviousRankColor a line of rank 3 takes the colours of rank 2; rank 0 has none
    /// before it and keeps its own.
    /// </summary>
    public virtual void UpdateBackColorImg(bool displayPreviousRankColor)
    {
        var (settings, rank) = (
            GameConfig.current.ui,
            Math.Max(0, LevelInfo.rankIndex - (displayPreviousRankColor ? 1 : 0))
        );
        backColorImg.Color = ExpRoadPanel
            .GaugeContent.rankInfoList[rank]
            .colorPreset.lightColor0.WithAlpha(settings.expRoadLineBackColorAlpha);
        backColorImg.Material = settings.expRoadLineBackColorMat;
    }

    /// <summary>Sets the panel's gauge to this line, to see that they meet.</summary>
    public void TestLineHeight() => Panel.SetGaugeSizeFromExp(NeededExpValue, instant: true);

    /// <summary>
    /// The union keeps the present entries and skips duplicates, so calling it again adds only new
    /// children.
    /// </summary>
    public void GetRectTfmVisibility() =>
        m_rectTfmVisibilityList = [.. m_rectTfmVisibilityList.Union(GetAllInChildren<ARectTransformVisibility>())];

    public void GetRectTfmAnimation() =>
        m_rectTransformAnimationList = [
            .. m_rectTransformAnimationList.Union(GetAllInChildren<RectTransformAnimation>()),
        ];

    public void ClearRectTfmVisibilityList() => m_rectTfmVisibilityList.RemoveAll(static animator => animator == null);

    public void ClearRectTfmAnimationList() =>
        m_rectTransformAnimationList.RemoveAll(static animation => animation == null);
}
