/*
 * Holds the numbers, curves, layers and tables that tune combat, police, vehicles, earnings,
 * power-ups and the camera. GameConfig creates one instance, and other code reaches it through
 * GameConfig.current.game. The initializers are only starting values, so changing one here has no
 * effect where the settings asset or the table supplies its own. The small types at the end are
 * the entries of the arrays and dictionaries above them, and the only logic is the currency lookup
 * in WeaponTypeData.
 */
namespace Tobble;

public partial class GameConfig
{
    /// <summary>The tuning of play. Marked fields are filled from the row of their name in a table.</summary>
    public class GameSettings
    {
        /// <summary>
        /// Has to be a constant, because attribute arguments are fixed at compile time. The row is
        /// the name of the marked field, so renaming such a field also changes the row that is
        /// looked up.
        /// </summary>
        private const string Column = "Value";

        /// <summary>
        /// Null as long as no table has been assigned, so check it before use.
        /// </summary>
        internal Spreadsheet? m_sheet;
        public ulong givedExperienceOnUpgrade;
        public ulong givedExperienceOnCapture;
        public bool showDamageNumber = true;

        [SmartAutoParse(Column)]
        public float entityHealthExpScaling = 1.1f;

        [SmartAutoParse(Column)]
        public float[] entityCurrencyScale = [1, 1.1f, 1.2f];

        [SmartAutoParse(Column)]
        public float gainHealthAfter = 3;

        [SmartAutoParse(Column)]
        public float playerHealthOverTimeAmount = 1.5f;

        [SmartAutoParse(Column)]
        public float npcHealthOverTimeAmount = 0.5f;

        /// <summary>A squared distance.</summary>
        public float maxDistanceForEntitySelection = 300;
        public float hideHealthBarAfter = 3;
        public float minDistanceToKnockEntities = 2;
        public float playerKnockForce = 2;
        public float displacementCooldown = 0.2f;
        public float playerSmoothSpeed = 0.8f;
        public float playerRotationSmoothSpeed = 0.5f;

        /// <summary>
        /// Starts as null although its type does not say so. SaveRepair allows for that and then
        /// sets no practical upper limit on the saved level.
        /// </summary>
        [SmartAutoParse(Column)]
        public ExpRoadGaugeContent expRoadGaugeContent = null!;
        public bool releaseInputToTriggerWeapon;
        /// <summary>
        /// Empty until filled, so compare a level with the length before using it as an index.
        /// </summary>
        public RewardListPerLevel[] rewardsPerLevelArray = [];

        [SmartAutoParse(Column)]
        public float[] playerCriticalRate = [];

        /// <summary>
        /// Has no initializer and is therefore 0, not 1, until the asset or the table sets it.
        /// </summary>
        [SmartAutoParse(Column)]
        public float playerCriticalMultiplier;

        public float maxDstFromPlayerForTargetSlection = 4;
        public float minTargetDistanceToRecalculatePath = 3;
        public float timeBeforeNPCBodyDisapear = 8;
        public Vector2 minMaxCooldownTimeAtDestination;
        public Vector2 minMaxFleeDistance = new(15, 20);
        public float fleeingSpeed = 3;
        public float fleeingStateDuration = 10;
        public float fleeingAreaRange = 15;

        /// <summary>
        /// Starts empty, which means that there are no thresholds at all until the table or the
        /// asset brings some.
        /// </summary>
        [SmartAutoParse(Column)]
        public int[] crimeLevelThreshold = [];
        public int maxPoliceResearchLevel;
        public float timeBeforeWantedLevelDecrease;
        public float timePercentBeforeStarBlink;
        public float lastKnowPlayerPositionRange;
        public float playerDistanceToExplosionForWantedLevel;
        public float killCopsDelayOnResetStrategy = 0.25f;
        public float copsSpawnRangeAroundPlayer = 15;
        public float weaponLevelScaling = 1;

        public float timeToInteractWithCharacter;
        public float dummyValuesResetDelay = 10;
        public float showBlockerCameraTime = 3;
        public float showBlockerCameraMinTime = 2;
        public float showBlockerCameraMaxTime = 4;
        public float showBlockerCameraDistanceFactor = 1.1f;
        public float showBlockerCameraAverageDistance = 30;
        public float delayAfterAddingTarget = 0.3f;

        public LayerMask walkableLayer;
        public LayerMask waterLayer;
        public LayerMask entityAimAvoidLayer;
        public LayerMask exitPointBlockerLayer;

        public Vector3 collectibleTargetOffset;
        /// <summary>
        /// The curves marked this way have no default shape and are null until the asset supplies
        /// them.
        /// </summary>
        public Curve collectibleFollowCurve = null!;
        public Curve collectibleScaleCurve = null!;
        public float collectibleCollectDuration = 3;
        public Curve amountOfBillsForMoney = null!;
        public int maxAmountOfAnimatedStackedBill = 15;
        public Vector3 billSize;

        [SmartAutoParse(Column)]
        public float[] vaultCurrencyScale = [];
        public int lootboxCapacity = 1;
        /// <summary>
        /// The entries are structs, so one that is read out is a copy. To change a stored entry,
        /// put the whole changed struct back under its key.
        /// </summary>
        public SerializableDictionary<WeaponData.WeaponType, WeaponTypeData> weaponScraps = [];
        public SerializableDictionary<CurrencyType, CurrencyRVData> currencyRVData = [];
        public int maxWatchableRVPerNPCAmount = 2;
        public ulong moneyStackMaxEarning = 1000;

        /// <summary>
        /// At the defaults, and with no other scaling, a stack would need 1000 / 0.2 = 5000 seconds
        /// to reach the maximum above.
        /// </summary>
        [SmartAutoParse(Column)]
        public float moneyStackEarningPerSecond = 0.2f;

        /// <summary>
        /// Both components are 0 until filled, which leaves a range without any width.
        /// </summary>
        [SmartAutoParse(Column)]
        public Vector2 minMaxTimeOfflineEarningInSeconds;

        [SmartAutoParse(Column)]
        public float offlineSCEarningPerSecond = 1;

        [SmartAutoParse(Column)]
        public float offlineMedalEarningPerSecond = 1;

        [SmartAutoParse(Column)]
        public float[] helperCurrenciesPercentagePerLevel = [];

        public float buoyancyAmount = 3;
        public float waterSinkDrag = 10;
        public float waterFloatDrag = 2;
        public float waterLevel = -3;

        public Conditions unlockVehicleConditions = new();
        public float timeToRideVehicle = 2;
        public float wheelRotationSpeed = 20;
        public LayerMask vehicleLayer;
        public LayerMask carStopLayer;
        public LayerMask entitiesAffectedByExplosionLayer;
        public LayerMask vehicleCollisionBigDamageLayer;
        public float vehicleExplosionTime = 4;
        public float vehicleDisappearTime = 5;
        public float vehicleDisplacementValue = 0.35f;
        public float randomCollisionMinInterval = 0.3f;
        /// <summary>
        /// Eight milliseconds are about half a frame at the default target of 60 frames per second,
        /// where a frame lasts 16.7.
        /// </summary>
        public long deformationRoutineMaxLoopDurationMS = 8;

        [SmartAutoParse(Column)]
        public float[] carSellingPriceScaling = [];

        public float bossUnlockDelay = 3;
        public float weaponMinReloadForAnim = 1;
        public float movementSpeedMultiplier = 0.8f;

        public Conditions powerUpSpawnConditions = new();
        /// <summary>
        /// Starts without entries, so a lookup must allow for a kind of power-up that is missing.
        /// </summary>
        public SerializableDictionary<PowerUpType, PowerUpTypeData> powerUpTypeDatas = [];

        [SmartAutoParse(Column)]
        public float chanceToDropPowerUpOnEvent;

        [SmartAutoParse(Column)]
        public float powerUpEventCooldown = 15;

        [SmartAutoParse(Column)]
        public float powerUpLifeTime;

        public float camZoomDuration;

        /// <summary>The field of view when zoomed in, and the normal one.</summary>
        public Vector2 minMaxZoom;
        public float displayChatBubbleDuration;
        public float hideChatBubbleDuration;
        public Vector3 playerTpPositionOffset;

        /// <summary>What the level-up popup shows for one level.</summary>
        public class RewardListPerLevel
        {
            /// <summary>
            /// Never null on a new instance, so a level without rewards can be walked through like
            /// any other. The slots of an array of this class are null until they are given an
            /// instance.
            /// </summary>
            public List<LevelUpReward> rewardList = [];
        }

        /// <summary>The video offers of one currency.</summary>
        public struct CurrencyRVData
        {
            public int baseTicketAmount;
            public int ticketIncreaseWhenWatchedAmount;
            public ulong baseReward;
            /// <summary>
            /// A struct left at its default has null here, not an empty array.
            /// </summary>
            public float[] rewardMultiplicator;
        }

        /// <summary>When one kind of power-up may drop.</summary>
        public struct PowerUpTypeData
        {
            public float minCooldownBeforeTypeCanAppear;
            /// <summary>
            /// An entry left at its default has a weight of 0 and a cooldown of 0.
            /// </summary>
            public int typeProbabilityWeight;
            public PowerUpManager.TriggerTypes triggers;
        }

        /// <summary>The loot that goes with one kind of weapon.</summary>
        public struct WeaponTypeData
        {
            public CurrencyType linkedCurrencyType;

            /// <summary>
            /// Looked up anew on each access, so the assets must be loaded by then and hold an
            /// entry for the linked type. Nothing is cached in the struct, and being readonly, the
            /// property can be read without a defensive copy.
            /// </summary>
            public readonly Currency LinkedCurrency => GameAssets.current.currencies[linkedCurrencyType];
        }
    }
}
