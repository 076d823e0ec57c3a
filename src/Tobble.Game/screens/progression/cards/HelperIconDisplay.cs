/*
 * Shows a gang member by slot index: the index picks his archetype, whose level upgrade supplies
 * both the portrait and its outline. The selection mark and the highlight are driven by separate
 * calls, so giving the icon another member changes neither of them.
 */
namespace Tobble.UI;

/// <summary>The portrait of one gang member, with a mark while he is the selected one.</summary>
public sealed class HelperIconDisplay : Component
{
    internal Image m_helperImg = null!;
    internal Image[] m_outlineImgArray = [];
    internal GraphicColorAnimation[] m_colorAnimArray = [];
    internal RectTransformAnimation? m_rtfmAnim;
    internal SceneObject m_currentTriangleGO = null!;

    /// <summary>
    /// Stays -1 until SetHelper has run, and is then the last index passed, which has to be valid
    /// in helperArchetypes.
    /// </summary>
    public int CurrentIndex { get; private set; } = -1;

    public void SetHelper(int index)
    {
        CurrentIndex = index;
        var upgrade = GameAssets.current.game.helperArchetypes[index].levelUpgrade!;
        m_helperImg.Sprite = upgrade.sprite;
        foreach (var outline in m_outlineImgArray)
            outline.Sprite = upgrade.outlineSprite;
    }

    public void SetCurrent(bool isCurrent) => m_currentTriangleGO.SetActive(isCurrent);

    public void PlayHighlightAnim()
    {
        foreach (var animation in m_colorAnimArray)
            animation.PlayAnimation(GraphicColorAnimation.AnimationType.FadeToCustomColor0);
        m_rtfmAnim?.DoPunchScale();
    }

    public void ResetAnims()
    {
        foreach (var animation in m_colorAnimArray)
            animation.ResetColor();
        m_rtfmAnim?.ResetAllOneShotAnimation();
    }
}
