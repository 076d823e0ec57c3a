/*
 * Keeps an element's shown state in step with whether it lies in the road's viewport. Each
 * onScrollAction toggles it, with its animation, only when the two differ, while onInitCam sets it
 * with no duration.
 */
namespace Tobble.UI;

/// <summary>Pops an element of the road in as it scrolls into view, and out as it leaves.</summary>
public sealed class VisibilityOnScroll : Component
{
    internal RectTransform m_rectTransform = null!;
    internal ARectTransformVisibility m_rtv = null!;

    private ScrollView? m_scrollRect;

    public bool IsVisible => m_rtv.IsVisible;

    public void OnInitCam() => m_rtv.SetVisible(IsInView(), 0);

    public void UpdateOnScroll()
    {
        if (IsInView() != IsVisible)
            m_rtv.SetVisible(!IsVisible);
    }

    protected override void OnBegin()
    {
        // Needed before OnInitCam below, since IsInView reads the viewport through it.
        m_scrollRect = UIManager.instance.GetPanel<ExpRoadPanel>().ScrollRect;
        m_rtv.UpdateTweenConfig(GameConfig.current.ui.expRoadElementRtvOnScrollTweenConfig);
        ExpRoadPanel.onScrollAction += UpdateOnScroll;
        ExpRoadPanel.onInitCam += OnInitCam;
        // The panel may have raised onInitCam before this element began listening, so the state is
        // also set here.
        OnInitCam();
    }

    protected override void OnDestroyed()
    {
        ExpRoadPanel.onScrollAction -= UpdateOnScroll;
        ExpRoadPanel.onInitCam -= OnInitCam;
    }

    /// <summary>
    /// One corner inside the viewport is enough, so an element half scrolled off still counts as in
    /// view.
    /// </summary>
    private bool IsInView()
    {
        Span<Vector3> corners = stackalloc Vector3[4];
        m_rectTransform.GetWorldCorners(corners);
        foreach (var corner in corners)
            if (m_scrollRect!.Viewport.ContainsScreenPoint(corner.XY()))
                return true;
        return false;
    }
}
