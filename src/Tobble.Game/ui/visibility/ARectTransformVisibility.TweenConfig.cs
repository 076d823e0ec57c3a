/*
 * Holds separate delay, duration and easing for showing and hiding. MoveTo and Play ask for the
 * values by target visibility, and Eased applies the easing.
 */
namespace Tobble.UI;

public abstract partial class ARectTransformVisibility
{
    /// <summary>The timing of an element's show and hide.</summary>
    public sealed class TweenConfig
    {
        public float showDelay;
        public float showDuration = 0.3f;
        public Ease showEase = Ease.OutQuad;
        public Curve? showEaseCurve;
        public float hideDelay;
        public float hideDuration = 0.2f;
        public Ease hideEase = Ease.InQuad;
        public Curve? hideEaseCurve;
        public bool useCustomEaseCurve;

        /// <summary>
        /// Copies field by field into this instance, so changing a delay or duration on the other
        /// one later has no effect here.
        /// </summary>
        public void CopyRef(TweenConfig other)
        {
            (showDelay, showDuration, showEase, showEaseCurve) = (
                other.showDelay,
                other.showDuration,
                other.showEase,
                other.showEaseCurve
            );
            (hideDelay, hideDuration, hideEase, hideEaseCurve) = (
                other.hideDelay,
                other.hideDuration,
                other.hideEase,
                other.hideEaseCurve
            );
            useCustomEaseCurve = other.useCustomEaseCurve;
        }

        /// <summary>
        /// MoveTo adds this to the caller's delay: 0.1 here and 0.2 from the caller wait 0.3 in
        /// all.
        /// </summary>
        internal float Delay(bool visible) => visible ? showDelay : hideDelay;

        /// <summary>
        /// Used only when the caller gives no duration.
        /// </summary>
        internal float Duration(bool visible) => visible ? showDuration : hideDuration;

        /// <summary>
        /// One flag switches both directions between curves and named eases.
        /// </summary>
        internal Tween ApplyEase(Tween tween, bool visible) =>
            useCustomEaseCurve
                ? tween.WithEase(visible ? showEaseCurve : hideEaseCurve)
                : tween.WithEase(visible ? showEase : hideEase);
    }
}
