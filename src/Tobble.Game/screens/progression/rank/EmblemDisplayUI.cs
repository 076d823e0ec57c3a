/*
 * Shows a level of the experience road as an emblem, a number and a set of colours, and plays the
 * effects around them. SetLevel changes the look without any effect. The effects stand apart, so a
 * caller can play the whole level-up set or a single one, as the gauge does with the burst.
 */
namespace Tobble.UI;

/// <summary>The emblem of a rank, with a level on it.</summary>
public sealed class EmblemDisplayUI : Component
{
    internal Image m_emblemImg = null!;
    internal Label m_levelText = null!;
    internal RectTransformAnimation m_bounceAnim = null!;
    internal RectTransformAnimation m_emblemShineScroll = null!;
    internal RectTransformAnimation m_levelShineScroll = null!;
    internal GraphicColorAnimation m_fullShineColorAnimation = null!;
    internal ColorChangerManager m_colorChanger = null!;
    internal UiEmitter m_burstPI = null!;

    public RectTransformAnimation EmblemShineScroll => m_emblemShineScroll;

    /// <param name="level">Counted from 0, and shown from 1.</param>
    public void SetLevel(int level)
    {
        // The level is a direct index into the list, so it must lie from 0 to the count less 1:
        // level 4 reads entry 4 and shows "5".
        var rank = GameConfig.current.game.expRoadGaugeContent.levelInfoList[level].RankInfo;
        m_emblemImg.Sprite = rank.rankSprite;
        (m_levelText.Text, m_levelText.Font) = ($"{level + 1}", rank.rankFontAsset);
        m_colorChanger.colorPreset = rank.colorPreset;
        m_colorChanger.UpdateColors();
    }

    public void DoAllLevelUpAnims()
    {
        DoBounce();
        DoShineAnimation();
        PlayBurst();
    }

    public void DoBounce() => m_bounceAnim.DoPunchScale();

    public void DoShineAnimation()
    {
        m_fullShineColorAnimation.PlayAnimation(GraphicColorAnimation.AnimationType.OriginalColorOpaqueToFadeOut);
        // A scroll that is already looping is left alone, since a single pass would move the same
        // anchor; the same holds for the level's scroll below.
        if (!m_emblemShineScroll.IsPosLoopSeqPlaying)
            m_emblemShineScroll.DoAnchorPos();
        if (!m_levelShineScroll.IsPosLoopSeqPlaying)
            m_levelShineScroll.DoAnchorPos();
    }

    public void PlayBurst() => m_burstPI.Restart();

    public void SetLoopShineScroll(bool enable)
    {
        m_emblemShineScroll.SetPosLoopActive(enable);
        m_levelShineScroll.SetPosLoopActive(enable);
    }
}
