/*
 * Carries out on canvas objects the steps that FlyingNumber leaves to its subclasses. Positions
 * lose their Z and go to the anchored position of m_rectTfm, while alpha goes to one CanvasGroup.
 * Hiding turns off the Canvas alone and does not touch the object's active state.
 */
namespace Tobble.UI;

/// <summary>A floating number inside a canvas, drawn with images and faded through a group.</summary>
public sealed class UIFlyingNumber : FlyingNumber
{
    internal CanvasGroup m_canvasGroup = null!;
    internal Canvas m_canvas = null!;
    internal Image? m_outlineImg;
    internal Image? m_iconImg;

    protected override float TextAlpha => m_canvasGroup.Alpha;

    protected override bool KeepsClearOfNeighbours => false;

    public override void SetIconAndMergeIndex(Sprite? outline, Sprite icon)
    {
        // DisableIconAndSetMergeIndex may have switched the object off on an earlier use, so it
        // comes back on even when a null outline leaves the image disabled.
        m_outlineImg?.SceneObject.SetActive(true);
        m_outlineImg?.Enabled = outline != null;
        m_outlineImg?.Sprite = outline;
        m_iconImg?.Sprite = icon;
        // The manager looks for a number to merge with by this same hash code; if the two
        // differed, equal icons would no longer merge.
        MergeIndex = icon.GetHashCode();
    }

    public override void DisableIconAndSetMergeIndex(int mergeIndex)
    {
        m_outlineImg?.SceneObject.SetActive(false);
        MergeIndex = mergeIndex;
    }

    protected override void MoveToNewPos(Vector3 pos) => m_rectTfm!.AnchoredPosition = pos.XY();

    protected override void MovePSToIdlePos()
    {
        m_counterDisplay.burstUpdatePI?.RectTransform.AnchoredPosition = m_idlePosition.XY();
        m_counterDisplay.loopUpdatePI?.RectTransform.AnchoredPosition = m_idlePosition.XY();
    }

    protected override void FadeAllAlphas(float alpha, float duration, bool ignoreTimeScale) =>
        Fade(m_canvasGroup.TweenFade(alpha, duration), ignoreTimeScale);

    protected override void SetObjectEnable(bool active) => m_canvas.Enabled = active;

    protected override void DOMoveToIdlePos(float duration, Ease ease, bool ignoreTimeScale) =>
        Move(m_rectTfm!.TweenAnchoredPosition(m_idlePosition.XY(), duration), ease, ignoreTimeScale);

    protected override void PlayBurstParticle() => m_counterDisplay.burstUpdatePI?.Restart();
}
