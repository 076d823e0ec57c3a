/*
 * Holds the look, timing and stacking of floating numbers in plain fields, as a record so that the
 * manager can compare styles by value and share one copy among the numbers shown in it.
 */
namespace Tobble.UI;

public sealed partial class FlyingNumberManager
{
    /// <summary>The style of a manager's numbers. Lengths are in the numbers' local units; pairs are ranges.</summary>
    public sealed record FlyingNumberConfig
    {
        public bool addPlusPrefixIfPositive = true;
        public string prefix = "";
        public string suffix = "";
        public bool useEngineeringNotation;
        public string stringFormat = "";
        public Font? fontAsset;
        public Vector2 rndXMinMaxOffset;
        public Vector2 rndYMinMaxOffset;
        public Vector2 rndMinMaxAngle;
        public bool ignoreTimeScale = true;
        public float showDuration = 0.3f;
        public Vector2 hiddenOffset = new(0, -40);
        public Ease showEase = Ease.OutQuad;
        public bool forceTextBurstUpdateOnShow;
        public float idleDuration = 0.5f;
        public float hideDuration = 0.3f;
        /// <summary>
        /// When on, a value goes to the last mergable number in the list with the same merge index;
        /// if none matches, one that is not playing is used, or a new one.
        /// </summary>
        public bool mergeVisibleNumbers;
        public bool forceTextBurstUpdateOnMerge;
        public bool hideLastWhenSpawningNew;
        /// <summary>
        /// Multiplied by the count of numbers showing or idle: three give 0.6, and
        /// yOffsetOnOverLapMax caps the result.
        /// </summary>
        public float yAddedOffsetOnOverLap = 0.2f;
        public float yOffsetOnOverLapMax = 10;
        public Color textColor = Color.White;
        public GraphicColorAnimation.AnimationType defaultColorAnimation;
        public bool useAnimationCustomColor;
        public Color customColorAnimation = Color.Red;
    }
}
