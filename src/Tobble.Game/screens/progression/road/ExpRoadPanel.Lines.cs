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

    private readonly List<AExpRoadLineContentDisplay> m_instantiatedLineList = [];
    private readonly List<AExpRoadLineContentDisplay> m_instantiatedAllLineList = [];

    /// <summary>For each rank, the content position at which it begins.</summary>
    private readonly List<float> m_camPosPerRankList = [];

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
            if (startsRank)
                m_camPosPerRankList.Add(m_camOffSet - m_instantiatedLineList[^1].GetLineYPos());
        }

        AddLine(ContentType.EmptySpace, LastLevel, m_endSpacerHeights.Y);
        m_contentRectTfm.SizeDelta = m_contentRectTfm.SizeDelta.WithY(
            m_instantiatedAllLineList.Sum(line => line.SizeDelta.Y)
        );
        m_gaugeBackRectTfm.SizeDelta = m_gaugeBackRectTfm.SizeDelta.WithY(GetGaugeSizeFromExp(Need(LastLevel)));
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
