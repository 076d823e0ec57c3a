/*
 * Each method hands Tween.Value a getter and a setter for one property, with the end value and the
 * duration, and names the object as the tween's target. The returned tween can be configured
 * further by the caller.
 */
namespace Tobble.Engine;

/// <summary>Tweens of rects, graphics and groups, which are their targets.</summary>
public static class CanvasTweens
{
    /// <summary>
    /// The group clamps Alpha to 0 to 1 as it is set, so values beyond that range are cut off
    /// there.
    /// </summary>
    public static ValueTween TweenFade(this CanvasGroup group, float to, float duration) =>
        Tween.Value(() => group.Alpha, value => group.Alpha = value, to, duration).WithTarget(group);

    public static ValueTween TweenFade(this Graphic graphic, float to, float duration) =>
        Tween.Value(() => graphic.Alpha, value => graphic.Alpha = value, to, duration).WithTarget(graphic);

    /// <summary>
    /// Writes the whole colour at each step, where TweenFade writes only Alpha.
    /// </summary>
    public static ValueTween TweenColor(this Graphic graphic, Color to, float duration) =>
        Tween.Value(() => graphic.Color, value => graphic.Color = value, to, duration).WithTarget(graphic);

    /// <summary>
    /// Only the end value is clamped here; the values on the way go to the image as the tween gives
    /// them.
    /// </summary>
    public static ValueTween TweenFill(this Image image, float to, float duration) =>
        Tween
            .Value(() => image.FillAmount, value => image.FillAmount = value, Maths.Clamp01(to), duration)
            .WithTarget(image);

    /// <summary>
    /// Changes the size that the element asks of its layout, both width and height, and not the
    /// rect itself.
    /// </summary>
    public static ValueTween TweenPreferredSize(this LayoutElement element, Vector2 to, float duration) =>
        Tween
            .Value(() => element.PreferredSize, value => element.PreferredSize = value, to, duration)
            .WithTarget(element);

    extension(RectTransform rect)
    {
        // Writes both axes at each step, so it would fight with a TweenAnchoredX or TweenAnchoredY
        // on the same rect.
        public ValueTween TweenAnchoredPosition(Vector2 to, float duration) =>
            Tween
                .Value(() => rect.AnchoredPosition, value => rect.AnchoredPosition = value, to, duration)
                .WithTarget(rect);

        // The setter reads the position afresh and replaces only X, so a tween of Y can run beside
        // it. At (10, 20), a value of 50 writes (50, 20), with whatever Y holds by then.
        public ValueTween TweenAnchoredX(float to, float duration) =>
            Tween
                .Value(
                    () => rect.AnchoredPosition.X,
                    value => rect.AnchoredPosition = rect.AnchoredPosition.WithX(value),
                    to,
                    duration
                )
                .WithTarget(rect);

        // The mirror of TweenAnchoredX: X is read again at each step and kept.
        public ValueTween TweenAnchoredY(float to, float duration) =>
            Tween
                .Value(
                    () => rect.AnchoredPosition.Y,
                    value => rect.AnchoredPosition = rect.AnchoredPosition.WithY(value),
                    to,
                    duration
                )
                .WithTarget(rect);

        // Moves only the minimum corner; run it with TweenAnchorMax to move the anchors as a pair.
        public ValueTween TweenAnchorMin(Vector2 to, float duration) =>
            Tween.Value(() => rect.AnchorMin, value => rect.AnchorMin = value, to, duration).WithTarget(rect);

        public ValueTween TweenAnchorMax(Vector2 to, float duration) =>
            Tween.Value(() => rect.AnchorMax, value => rect.AnchorMax = value, to, duration).WithTarget(rect);

        public ValueTween TweenPivot(Vector2 to, float duration) =>
            Tween.Value(() => rect.Pivot, value => rect.Pivot = value, to, duration).WithTarget(rect);

        // Tweens SizeDelta, not the final size, which also depends on the parent wherever the two
        // anchors differ.
        public ValueTween TweenSizeDelta(Vector2 to, float duration) =>
            Tween.Value(() => rect.SizeDelta, value => rect.SizeDelta = value, to, duration).WithTarget(rect);
    }
}
