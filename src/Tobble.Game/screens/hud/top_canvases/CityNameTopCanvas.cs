/*
 * Slides a world's name across the screen on the real-time clock. ShowWorldBanner turns the canvas
 * on and runs three slides in sequence, and the last of them calls HideBanner as it starts.
 * m_visible holds the wanted state, and FollowVisibility copies it to the canvas when the canvas
 * is allowed to follow.
 */
namespace Tobble.UI;

/// <summary>The name of a world, which slides across the screen on arrival.</summary>
public sealed class CityNameTopCanvas : AUITopCanvas
{
    internal RectTransform m_movingPartRectTfm = null!;
    internal float m_xOffset = 130;
    internal float m_xHiddenOffset = 2000;
    internal float m_horizontalShowAndHideDuration = 0.3f;
    internal float m_horizontalCenterDuration = 1.5f;
    internal Label m_worldName = null!;

    private Tween? m_horizontalSeq;

    /// <summary>Always hides. Only <see cref="ShowWorldBanner"/> shows the banner.</summary>
    public override void SetVisible(
        bool visible,
        float? duration = null,
        float delay = 0,
        Action? onFinishAction = null
    )
    {
        m_visible = false;
        FollowVisibility();
        m_rectVisbility.SetVisible(false, 0, 0, onFinishAction);
    }

    public void ShowWorldBanner(string displayedName, bool force = false)
    {
        SceneObject.SetActive(true);
        if (!m_visible)
            m_rectVisbility.SetVisible(true);
        m_visible = true;
        FollowVisibility();

        // A banner still sliding would otherwise fight the new one over the same X position.
        m_horizontalSeq?.Kill();
        m_worldName.Text = displayedName;
        m_movingPartRectTfm.AnchoredPosition = new Vector2(-m_xHiddenOffset, 0);
        // With the default fields X runs from -2000 to -130 in 0.3 s, drifts to 130 in 1.5 s and
        // leaves for 2000 in 0.3 s, 2.1 s in all.
        m_horizontalSeq = Tween
            .Sequence()
            .Append(Slide(-m_xOffset, m_horizontalShowAndHideDuration))
            .Append(Slide(m_xOffset, m_horizontalCenterDuration))
            .Append(Slide(m_xHiddenOffset, m_horizontalShowAndHideDuration).OnStart(HideBanner))
            .On(Clock.Real);
    }

    public void HideBanner()
    {
        m_visible = false;
        // The canvas goes off when the hide has finished. FollowVisibility reads m_visible at that
        // moment, so a banner shown again meanwhile keeps its canvas.
        m_rectVisbility.SetVisible(false, onFinished: FollowVisibility);
    }

    private ValueTween Slide(float to, float duration) =>
        m_movingPartRectTfm.TweenAnchoredX(to, duration).WithEase(Ease.Linear);

    private void FollowVisibility()
    {
        if (m_setCanvasEnableWithVisibility)
            SetCanvasEnable(m_visible);
    }
}
