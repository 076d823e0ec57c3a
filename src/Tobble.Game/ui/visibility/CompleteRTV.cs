/*
 * Moves a rect between states that each name the properties they set. The instant and the animated
 * path both go through JoinChannels, which reads Target and joins one tween per flagged property
 * to a sequence. A property whose flag is off keeps the value it has, so a state undoes an earlier
 * one only where it flags the same properties.
 */
namespace Tobble.UI;

/// <summary>An animator whose states may each set any of a rect's properties.</summary>
public sealed class CompleteRTV : AMultiStateRTV<CompleteRTV.RectTfmSnapInfo>
{
    public override void ApplyValueInstant()
    {
        base.ApplyValueInstant();
        // Reuses the animated channels with a duration of 0 and no ease; Complete then puts every
        // end value in place at once.
        var channels = Tween.Sequence();
        JoinChannels(channels, 0, tween => tween);
        channels.Complete();
    }

    protected override void Animate(TweenSequence group, float duration) => JoinChannels(group, duration, Eased);

    private void JoinChannels(TweenSequence group, float duration, Func<Tween, Tween?> ease)
    {
        var (rect, state) = (m_rectTfm, Target);
        if (state.animateAnchorPos)
            group.Join(ease(rect.TweenAnchoredPosition(state.anchoredPosition, duration)));
        if (state.animateAlpha)
            group.Join(Fade(state.alpha, duration));
        if (state.animateAnchors)
            group
                .Join(ease(rect.TweenAnchorMin(state.anchorMin, duration)))
                .Join(ease(rect.TweenAnchorMax(state.anchorMax, duration)));
        if (state.animateScale)
            group.Join(ease(rect.TweenScale(state.scale, duration)));
        if (state.animateSizeDelta)
            group.Join(ease(rect.TweenSizeDelta(state.sizeDelta, duration)));
        if (state.animatePivot)
            group.Join(ease(rect.TweenPivot(state.pivot, duration)));
        if (state.animateRotation)
            group.Join(ease(rect.TweenRotate(state.rotation, duration)));
        if (state.animatePosition)
            group.Join(ease(rect.TweenLocalMove(state.position, duration)));
    }

    /// <summary>A state, with a flag for each property that it sets.</summary>
    public sealed record RectTfmSnapInfo : ASnapInfo
    {
        /// <summary>
        /// The one flag that starts on: a state made with a plain new moves the rect to
        /// anchoredPosition, which is (0, 0) unless set.
        /// </summary>
        public bool animateAnchorPos = true;
        public Vector2 anchoredPosition;
        public bool animateAlpha;
        public float alpha;
        public bool animateAnchors;
        public Vector2 anchorMin;
        public Vector2 anchorMax;
        public bool animateScale;
        public Vector3 scale;
        public bool animateSizeDelta;
        public Vector2 sizeDelta;
        public bool animatePivot;
        public Vector2 pivot;
        public bool animateRotation;
        public Vector3 rotation;
        public bool animatePosition;
        public Vector3 position;

        public static RectTfmSnapInfo? None => null;

        /// <summary>
        /// Turns the one default flag off, so the state sets nothing until a flag is switched on.
        /// The values are there for that moment: scale, for example, is then 1 and not 0.
        /// </summary>
        public static RectTfmSnapInfo DefaultHidden =>
            new()
            {
                stateName = "0_Hidden",
                animateAnchorPos = false,
                anchorMin = new(0.5f),
                anchorMax = new(0.5f),
                scale = Vector3.One,
                sizeDelta = new(100),
                pivot = new(0.5f),
            };

        /// <summary>
        /// The copy carries over the flags and the layout values, so only alpha, 0 against 1,
        /// differs among the properties.
        /// </summary>
        public static RectTfmSnapInfo DefaultVisible =>
            DefaultHidden with
            {
                stateName = "1_Visible",
                isVisible = true,
                alpha = 1,
            };
    }
}
