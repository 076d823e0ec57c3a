/*
 * Carries the values for both punches and moves, with presets that the component uses as its
 * defaults. The preset properties build a new record at every read, so each component can change
 * its own settings. With Yoyo, an even loopCount brings a move back to where it began.
 */
namespace Tobble.UI;

public sealed partial class RectTransformAnimation
{
    /// <summary>The settings of one loop or one-shot.</summary>
    public sealed record TweenConfig
    {
        public bool isLoopTween;

        /// <summary>Loops only: whether the loop runs.</summary>
        public bool enable;

        /// <summary>Loops only; a one-shot is a punch or not by the operation called.</summary>
        public bool isPunchTween = true;

        /// <summary>
        /// Chooses which vector counts: offSetValue added to the start pose, or targetValue as the
        /// destination itself.
        /// </summary>
        public bool useOffsetForDestination;
        public Vector3 offSetValue = Vector3.One;
        public Vector3 targetValue = Vector3.One;
        /// <summary>
        /// Seconds for one pass of a move, or for the whole of a punch that plays once.
        /// </summary>
        public float duration = 0.8f;
        public RotateKind rotMode = RotateKind.LocalAdd;
        public bool useEaseCurve;
        public Ease ease = Ease.InOutQuad;
        public Curve? curve;
        public int vibrato = 5;
        public float elasticity = 0.8f;
        public LoopKind loopType = LoopKind.Yoyo;
        public int loopCount = 1;
        /// <summary>
        /// The pause after each round of a loop; one-shots do not use it.
        /// </summary>
        public float loopIntervalDuration = 1.5f;
        public bool ignoreTimeScale = true;

        public static TweenConfig LoopTween => new() { isLoopTween = true };
        public static TweenConfig OneShotTween => new();

        public static TweenConfig PunchScaleLoop => Offset(new Vector3(0.25f)) with { isLoopTween = true };
        public static TweenConfig PosLoop => PosOS with { isLoopTween = true };
        public static TweenConfig RotLoop => PunchRotOS with { isLoopTween = true };
        public static TweenConfig PunchScaleOS =>
            Offset(new Vector3(0.3f)) with
            {
                duration = 0.6f,
                vibrato = 8,
                elasticity = 0.7f,
            };
        /// <summary>
        /// Grows to 1.4 in 0.7 seconds and comes back in the second pass, 1.4 seconds in all.
        /// </summary>
        public static TweenConfig ScaleOS =>
            new()
            {
                isPunchTween = false,
                targetValue = new Vector3(1.4f),
                duration = 0.7f,
                ease = Ease.OutQuint,
                loopCount = 2,
            };
        public static TweenConfig PunchPosOS => Offset(new Vector3(50, 0, 0)) with { vibrato = 9 };
        /// <summary>
        /// Four passes make two hops of 60 and end at the start, after 0.72 seconds.
        /// </summary>
        public static TweenConfig PosOS =>
            Offset(new Vector3(0, 60, 0)) with
            {
                isPunchTween = false,
                duration = 0.18f,
                ease = Ease.OutQuad,
                loopCount = 4,
            };
        public static TweenConfig PunchRotOS => Offset(new Vector3(0, 0, 20)) with { elasticity = 1 };
        /// <summary>
        /// One pass through a full turn, so the element ends facing as it began.
        /// </summary>
        public static TweenConfig RotOS =>
            Offset(new Vector3(0, 0, -360)) with
            {
                isPunchTween = false,
                ease = Ease.OutQuart,
            };

        /// <summary>
        /// A punch swings around the present pose, so the chosen vector is its strength and the
        /// start pose is not added.
        /// </summary>
        internal Vector3 PunchVector => useOffsetForDestination ? offSetValue : targetValue;

        /// <summary>
        /// From a start of 100, an offset of 60 gives 160; without the offset flag, a targetValue
        /// of 60 gives 60.
        /// </summary>
        internal Vector3 TargetFrom(Vector3 start) => useOffsetForDestination ? start + offSetValue : targetValue;

        private static TweenConfig Offset(Vector3 offset) =>
            new() { useOffsetForDestination = true, offSetValue = offset };
    }
}
