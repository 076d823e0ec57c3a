using static Tobble.ExpRoadGaugeContent;

namespace Tobble.UI;

public sealed partial class ExpRoadPanel
{
    /// <summary>The parent of the lines, which are stacked from its foot.</summary>
    internal RectTransform m_backgroundParentRectTfm = null!;

    internal RectTransform m_emblemOnGaugeParentRectTfm = null!;
    internal RectTransform m_gaugeBackRectTfm = null!;

    /// <summary>The heights of the spacers below the first level and above the last.</summary>
    internal Vector2 m_endSpacerHeights;

    /// <summary>
    /// The height of the spacer above the last level in a window wider than it is high, whose view holds whole rows and
    /// comes to the road's end with the last of them; null keeps the one height.
    /// </summary>
    internal float? m_wideTopSpacerHeight;

    private readonly List<AExpRoadLineContentDisplay> m_instantiatedLineList = [];
    private readonly List<AExpRoadLineContentDisplay> m_instantiatedAllLineList = [];

    /// <summary>For each rank, the content position at which it begins.</summary>
    private readonly List<float> m_camPosPerRankList = [];

    /// <summary>Whether the lines are stacked for a window wider than it is high.</summary>
    private bool m_stackedWide;

    /// <summary>Levels and spacers, in the order that the gauge reaches them.</summary>
    public IReadOnlyList<AExpRoadLineContentDisplay> InstantiatedAllLineList => m_instantiatedAllLineList;

    /// <summary>One line for each level.</summary>
    public IReadOnlyList<AExpRoadLineContentDisplay> InstantiatedLineList => m_instantiatedLineList;

    public override void OnLoad()
    {
        var levels = GaugeContent.levelInfoList;
        AddLine(ContentType.EmptySpace, 0, m_endSpacerHeights.X);
        for (var level = 0; level < levels.Count; level++)
        {
            var startsRank = level == 0 || levels[level].rankIndex != levels[level - 1].rankIndex;
            m_instantiatedLineList.Add(AddLine(startsRank ? ContentType.NewRank : ContentType.NewLevel, level));
        }

        if (AddLine(ContentType.EmptySpace, LastLevel, m_endSpacerHeights.Y) is ProgessionEmptyLineDIsplay top)
            top.m_wideRectHeight = m_wideTopSpacerHeight;
        StackLines();
    }

    /// <summary>
    /// Stacks the lines at the heights that they have in a window of the shape that it is now, and puts what is measured
    /// along them in its place: the emblems on the gauge, the gauge's track, the content's height and where each rank
    /// begins.
    /// </summary>
    private void StackLines()
    {
        m_stackedWide = Screen.IsWide;
        var y = 0f;
        foreach (var line in m_instantiatedAllLineList)
        {
            line.FitToWindow();
            line.RectTfm.AnchoredPosition = new Vector2(0, y);
            y += line.SizeDelta.Y;
        }
        m_contentRectTfm.SizeDelta = m_contentRectTfm.SizeDelta.WithY(y);
        m_gaugeBackRectTfm.SizeDelta = m_gaugeBackRectTfm.SizeDelta.WithY(GetGaugeSizeFromExp(Need(LastLevel)));

        m_camPosPerRankList.Clear();
        for (var level = 0; level < m_instantiatedLineList.Count; level++)
        {
            var line = m_instantiatedLineList[level];
            line.PlaceOnGauge();
            if (level == 0 || line.LevelInfo.rankIndex != m_instantiatedLineList[level - 1].LevelInfo.rankIndex)
                m_camPosPerRankList.Add(m_camOffSet - line.GetLineYPos());
        }
    }

    private AExpRoadLineContentDisplay AddLine(ContentType type, int level, float? height = null)
    {
        var line = Scene.Instantiate(GameConfig.current.ui.expRoadTemplateDictionary[type], m_backgroundParentRectTfm);
        line.RectTfm.AnchoredPosition = new Vector2(0, m_instantiatedAllLineList.Sum(below => below.SizeDelta.Y));
        line.SizeDelta = line.SizeDelta.WithY(height ?? line.SizeDelta.Y);
        m_instantiatedAllLineList.Add(line);
        line.Init(level, m_instantiatedAllLineList.Count - 1, this);
        line.UpdateBackColorImg(displayPreviousRankColor: false);
        return line;
    }
}
