/*
 * Describes a colour effect as plain data and builds the preset for each effect type. The
 * component picks the kind of tween from the flags: a gradient wins over everything, then a full
 * colour change, and the alpha settings count only when animateAlphaOnly is set. Ease, loops and
 * clock are applied on top of that tween.
 */
namespace Tobble.UI;

public sealed partial class GraphicColorAnimation
{
    /// <summary>The settings of one colour effect.</summary>
    public sealed record TweenConfig
    {
        private static readonly Color Yellow = Color.Hex("#FFDF00");

        public AnimationType animationType;

        /// <summary>Passes; -1 is endless.</summary>
        public int loopCount = 1;

        /// <summary>
        /// With Yoyo each pass runs back over the one before, so an even loopCount ends at the
        /// starting colour and an odd one at the target.
        /// </summary>
        public LoopKind loopType = LoopKind.Yoyo;
        /// <summary>
        /// Seconds for one pass, not for the whole effect.
        /// </summary>
        public float duration = 0.5f;
        public bool ignoreTimeScale = true;
        /// <summary>
        /// Decides where the effect starts: at the component's originalColor, or at whatever colour
        /// the graphic has now.
        /// </summary>
        public bool resetColorToOriginalAtStart = true;
        public bool animateAlphaOnly;
        public bool useGradient;
        public Gradient? colorOverTimeGradient;
        /// <summary>
        /// Used only by full colour changes, and there a custom colour given to PlayAnimation takes
        /// its place.
        /// </summary>
        public Color targetColor = Color.Red;
        /// <summary>
        /// Read only when animateAlphaOnly is set; the curve then replaces targetAlpha.
        /// </summary>
        public bool useAlphaCurve;
        public float targetAlpha;
        public Curve? alphaOverTimeCurve;
        /// <summary>
        /// When set, customEaseCurve is used and ease is ignored.
        /// </summary>
        public bool useCustomEaseCurve;
        public Curve? customEaseCurve;
        public Ease ease = Ease.Linear;

        public event Action<TweenConfig, Color?>? onTestPlay;

        /// <summary>
        /// Builds a new record at each call, so a caller may change the result without touching
        /// other elements. A type with no case of its own, such as CustomTween, gets the plain
        /// defaults: one pass of 0.5 seconds to red.
        /// </summary>
        public static TweenConfig Preset(AnimationType type)
        {
            var plain = new TweenConfig { animationType = type };
            // Fades start from the present colour, so a FadeIn that follows a half-done FadeOut
            // continues from the alpha reached instead of jumping to the resting colour first.
            var fade = plain with { resetColorToOriginalAtStart = false };
            // The loop counts rely on Yoyo: RedLimitedCountBlink makes 6 passes of 0.2 seconds,
            // three blinks in 1.2 seconds, and ends at the resting colour.
            return type switch
            {
                AnimationType.RedLimitedCountBlink => plain with { duration = 0.2f, loopCount = 6 },
                AnimationType.RedInfiniteBlink => plain with { loopCount = -1 },
                AnimationType.CustomColorInfiniteBlink => plain with
                {
                    targetColor = Yellow,
                    duration = 0.3f,
                    loopCount = -1,
                },
                AnimationType.RedOpaqueFadeToOriginalColor => GetOpaqueColorToOriginalColorConfig(type, Color.Red),
                AnimationType.GreenOpaqueFadeToOriginalColor => GetOpaqueColorToOriginalColorConfig(
                    type,
                    Color.Hex("#00E900")
                ),
                AnimationType.BlueOpaqueFadeToOriginalColor => GetOpaqueColorToOriginalColorConfig(
                    type,
                    Color.Hex("#009CFF")
                ),
                AnimationType.YellowOpaqueFadeToOriginalColor or AnimationType.CustomColorOpaqueFadeToOriginalColor =>
                    GetOpaqueColorToOriginalColorConfig(type, Yellow),
                AnimationType.RainbowColorsInfiniteLoop => plain with
                {
                    useGradient = true,
                    colorOverTimeGradient = GameConfig.current.ui.defaultRainbowGradient,
                    duration = 1,
                    loopCount = -1,
                },
                AnimationType.OriginalColorOpaqueToFadeOut => plain with { animateAlphaOnly = true, duration = 1 },
                AnimationType.AlphaSinLoop => plain with
                {
                    animateAlphaOnly = true,
                    useAlphaCurve = true,
                    alphaOverTimeCurve = Curve.EaseInOut(0, 0.2f, 1, 1),
                    duration = 1,
                    loopCount = -1,
                },
                AnimationType.FadeOut => fade with { animateAlphaOnly = true },
                AnimationType.FadeIn => fade with { animateAlphaOnly = true, targetAlpha = 1 },
                AnimationType.FadeToCustomColor0 => fade with { targetColor = Color.White },
                AnimationType.FadeToCustomColor1 => fade with { targetColor = Color.Grey },
                _ => plain,
            };
        }

        /// <summary>A flash: the ease runs backwards, so the graphic starts at the colour and returns to its own.</summary>
        public static TweenConfig GetOpaqueColorToOriginalColorConfig(AnimationType type, Color color) =>
            new()
            {
                animationType = type,
                targetColor = color,
                duration = 1,
                useCustomEaseCurve = true,
                customEaseCurve = Curve.EaseInOut(0, 1, 1, 0),
            };

        public void TestOnlyInPlay() => onTestPlay?.Invoke(this, targetColor);
    }
}
