/*
 * Collects the delays, fonts, icons, colours and templates that the screens share, as data without
 * logic. GameConfig exposes it as its ui field, and the settings asset overrides the defaults.
 * References declared with null! have no usable default and must come from that asset.
 */
namespace Tobble;

public partial class GameConfig
{
    /// <summary>Timings and shared looks of the screens.</summary>
    public class UISettings
    {
        public float fadeTransitionDelay = 0.3f;
        public float fadeTransitionDuration = 0.8f;
        public float freezeFrameTransitionDuration = 0.3f;
        public float noThanksApparitionDelay = 2.5f;
        public float noInputDurationBeforeTuto = 5;
        public bool displayRVBtnOriginalPriceCounter = true;
        public Gradient defaultRainbowGradient = new();
        /// <summary>
        /// Maps a currency to an array of its own, while the field below holds a single array tied
        /// to no currency.
        /// </summary>
        public SerializableDictionary<CurrencyType, AmountToSpawnPerGain> customAmountToSpawnPerGainDictionary = [];
        public Vector2[] amountToSpawnPerGainArray = [];
        public Font flyingDamageFontAsset = null!;
        public Font flyingDamageCritFontAsset = null!;
        public Sprite critIcon = null!;
        public SerializableDictionary<
            ExpRoadGaugeContent.ContentType,
            AExpRoadLineContentDisplay
        > expRoadTemplateDictionary = [];
        public EmblemDisplayUI expRoadEmblemOnGaugeTemplate = null!;
        public float expRoadLineBackColorAlpha = 0.7f;
        /// <summary>
        /// The one reference here that is declared nullable, so code that uses it must handle its
        /// absence.
        /// </summary>
        public Material? expRoadLineBackColorMat;
        public float expRoadNewRankItemListHeight = 341;
        public ARectTransformVisibility.TweenConfig expRoadElementRtvOnScrollTweenConfig = new();

        /// <summary>How many icons fly for which gain of one currency.</summary>
        public class AmountToSpawnPerGain
        {
            public Vector2[] array = [];
        }
    }
}
