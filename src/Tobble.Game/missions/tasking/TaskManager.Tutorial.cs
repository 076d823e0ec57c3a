/*
 * Gives tasks one entry point to the tutorial overlay, the arrows and the directional line. Calls
 * to the overlay and the line pass their arguments straight on, nulls included, so the overlay
 * chooses the defaults for missing settings. Both are single shared objects, so a later task's
 * call acts on whatever an earlier one has shown. Arrows differ: each call makes a new instance,
 * which the manager doesn't keep.
 */
namespace Tobble.Tasking;

public sealed partial class TaskManager
{
    internal ArrowInstance m_arrowInstanceTemplate = null!;
    internal TaskTutorialUI m_taskTutorialUI = null!;
    internal DirectionalLine m_directionalLine = null!;
    internal bool m_debug;

    public void ShowModal(bool blockRaycast, float? alpha, float? duration) =>
        m_taskTutorialUI.ShowModal(blockRaycast, alpha, duration);

    public void HideModal() => m_taskTutorialUI.HideModal();

    public void ClearAllUITutorial() => m_taskTutorialUI.Clear();

    public void HighlightContent(params RectTransform[] content) => m_taskTutorialUI.HighlightContent(content);

    public void SpotlightContent(params RectTransform[] content) => m_taskTutorialUI.SpotlightContent(content);

    public void ShowHotspotFocus(Vector2 screenPos, HandFocusSettings? settings) =>
        m_taskTutorialUI.ShowHotSpotFocus(screenPos, settings);

    public void ShowHotspotFocus(RectTransform target, HandFocusSettings? settings) =>
        m_taskTutorialUI.ShowHotSpotFocus(target, settings);

    public void ShowHandDrag(Vector2 from, Vector2 to, HandDragSettings? settings) =>
        m_taskTutorialUI.ShowHandDrag(from, to, settings);

    public void CreateHighlightedHoles(params UIHolesParameters[] holes) =>
        m_taskTutorialUI.CreateHighlightedHoles(holes);

    public void ShowBottomText(string text, BottomTextParameter? parameter) =>
        m_taskTutorialUI.ShowBottomText(text, parameter);

    /// <summary>The caller owns the arrow, and ends it with <see cref="ArrowInstance.Destroy"/>.</summary>
    public ArrowInstance CreateArrow(
        Transform? target,
        Transform? source,
        bool useTargetArrow = true,
        bool useSourceArrow = true,
        ArrowInstance? overrideArrow = null
    )
    {
        // An override replaces the template for this call alone; either way the copy is placed
        // under the manager's own transform.
        var arrow = Scene.Instantiate(overrideArrow != null ? overrideArrow : m_arrowInstanceTemplate, Transform);
        // Subscribed before Init, so that a border size reported during Init would already reach
        // the debug overlay.
        if (m_debug)
            arrow.onBorderComputed += OnBorderComputed;
        arrow.Init(target, source, useTargetArrow, useSourceArrow);
        return arrow;
    }

    /// <summary>
    /// Also raises the overlay group's alpha to 1, so with m_debug on, a veil that is fading in may
    /// jump to full strength.
    /// </summary>
    public void OnBorderComputed(Vector2 size) => m_taskTutorialUI.OnBorderComputed(size);

    public void DirectionalLineShow(Transform target, Transform? source, bool useLine, bool useSelector) =>
        m_directionalLine.SetTarget(target, source, useLine, useSelector);

    public void DirectionalLineShow(Vector3 point, Transform? source, bool useLine, bool useSelector) =>
        m_directionalLine.SetTarget(point, source, useLine, useSelector);

    public void DirectionalLineHide() => m_directionalLine.Hide();
}
