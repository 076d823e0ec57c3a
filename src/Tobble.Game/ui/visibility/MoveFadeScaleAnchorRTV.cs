/*
 * Moves a rect between states that each set all five values, so nothing is carried over from the
 * state before. ApplyValueInstant writes them straight from Target, while Animate joins one tween
 * for each to the group it is given.
 */
namespace Tobble.UI;

/// <summary>An animator whose every state sets position, anchors, scale and alpha.</summary>
public sealed class MoveFadeScaleAnchorRTV : AMultiStateRTV<MoveFadeScaleAnchorRTV.RectTfmSnapInfo>
{
    public override void ApplyValueInstant()
    {
        base.ApplyValueInstant();
        // Without a canvas group the assignment is skipped, and the rest of the state still
        // applies.
        m_canvasGroup?.Alpha = Target.alpha;
        m_rectTfm.AnchorMin = Target.anchorMin;
        m_rectTfm.AnchorMax = Target.anchorMax;
        m_rectTfm.AnchoredPosition = Target.anchoredPosition;
        m_rectTfm.LocalScale = new Vector3(Target.scale);
    }

    protected override void Animate(TweenSequence group, float duration) =>
        group
            .Join(Fade(Target.alpha, duration))
            .Join(Eased(m_rectTfm.TweenAnchorMin(Target.anchorMin, duration)))
            .Join(Eased(m_rectTfm.TweenAnchorMax(Target.anchorMax, duration)))
            .Join(Eased(m_rectTfm.TweenAnchoredPosition(Target.anchoredPosition, duration)))
            .Join(Eased(m_rectTfm.TweenScale(Target.scale, duration)));

    /// <summary>A state: where the rect is, how large and how opaque.</summary>
    public sealed record RectTfmSnapInfo : ASnapInfo
    {
        public Vector2 anchoredPosition;
        public Vector2 anchorMin;
        public Vector2 anchorMax;
        /// <summary>
        /// One factor for all axes. It is 0 in a state made with a plain new, as alpha is, so such
        /// a state is invisible until both are set.
        /// </summary>
        public float scale;
        public float alpha;

        public static RectTfmSnapInfo? None => null;

        public static RectTfmSnapInfo Default =>
            new()
            {
                stateName = "Default",
                isVisible = true,
                anchorMin = new(0.5f),
                anchorMax = new(0.5f),
                scale = 1,
                alpha = 1,
            };
    }
}
