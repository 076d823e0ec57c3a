namespace Tobble;

/// <summary>The game's one settings asset. The values here are defaults, which the shipped asset overrides.</summary>
public partial class GameConfig : DataAsset
{
    public Application app = new();
    public Debug debug = new();
    public GameSettings game = new();
    public InputSettings input = new();
    public Notifications notifications = new();
    public UISettings ui = new();
    public DatasConfigs datas = new();
    public Feedbacks feedbacks = new();
    public Graphics graphics = new();
    public Ads ads = new();
    public Analytics analytics = new();
    public Meta meta = new();
    public Other other = new();
    public Chunk chunk = new();
    public GDPR gdpr = null!;
    public MissionSettings mission = null!;

    public static GameConfig current => ApplicationManager.config;

    /// <summary>Called once at start-up; the settings need no preparing.</summary>
    public void Initialize() { }

    /// <summary>Switches of the application as a whole.</summary>
    public class Application
    {
        public int targetFramerate = 60;
        public bool enableAds = true;
        public bool requireInternetToLaunch;
        public bool requireInternetToPlay;
        public bool useNotifications = true;
        public bool enableCheatMode;

        /// <summary>An address that must answer for the game to count as connected. If blank, reachability decides.</summary>
        public string connectivityEndpoint = "";

        /// <summary>How many seconds the endpoint has to answer before the game counts as unconnected.</summary>
        public float connectivityTimeout = 5;

        public void UpdateFramerate()
        {
            if (ApplicationManager.instance != null)
                (Time.TargetFrameRate, Quality.VSyncCount) = (targetFramerate, 1);
        }
    }

    /// <summary>Logs and shortcuts for development.</summary>
    public class Debug
    {
        public bool showAppManagerLog;
        public bool showUIManagerLog;
        public bool showAdsLog;
        public bool showAnalyticsLog;
        public bool showHapticLog;
        public bool showDatasLog;
        public bool showSpawnerID;
        public bool playerOneShot;
        public bool playerInvincible;
        public bool allyInvincible;
        public bool hideBossIntroPopup;
        public bool disableOfflineEarningPopup;
        public bool displayDPSOnEntity;
        public bool noCameraMovement;
        public bool noTimeScaleZeroOnCameraTarget;
        public bool useDebugSpawnPos;
        public bool skipSubWorldRetryTime;
        public bool skipOpeningMovie;
        public Vector3 debugSpawnPos;

        public void UpdateDebugSpawnPosInPlay() => debugSpawnPos = PlayerEntity.instance.Transform.Position;
    }

    /// <summary>The stick.</summary>
    public class InputSettings
    {
        public bool defaultJoystickVisibility;
    }

    /// <summary>The reminders to come back.</summary>
    public class Notifications
    {
        public string notificationChannel = "MainNotificationChannel";
        public NotificationPreset[]? notificationPresets;
        public int maxRepeatCount = 5;
    }

    /// <summary>The save data.</summary>
    public class DatasConfigs
    {
        public bool editorLoadDatasFromGamedatasFile = true;
        public CurrencyType mainCurrency = CurrencyType.SoftCurrency;
    }

    /// <summary>The feedback of currencies and buttons.</summary>
    public class Feedbacks
    {
        public float hapticMinimumIntervalTime = 0.2f;
        public Feedback addCurrencyFeedback = new();
        public Feedback removeCurrencyFeedback = new();
        public FeedbackFlags tobbleButtonFeedbackFlags = FeedbackFlags.Haptic;
        public SerializableDictionary<TobbleButton.Type, Feedback> tobbleButtonFeedbacks = [];
    }

    /// <summary>Shading and the camera's depth.</summary>
    public class Graphics
    {
        public ShadingSettingsInfo selectedShadingSettings = null!;
        public bool renderCameraDepth = true;

        public void UpdateCameraDepth() => Scene.Find<Camera>()?.KeepsDepthTexture = renderCameraDepth;
    }

    /// <summary>Reserved for settings that fit no group.</summary>
    public class Other;

    /// <summary>The grid by which far parts of a world are switched off.</summary>
    public class Chunk
    {
        public float chunkSize = 10;
    }

    /// <summary>Quests.</summary>
    public class MissionSettings
    {
        public MissionControllerSettings mainQuestControllerSettings = null!;
        public MissionControllerSettings sideQuestControllerSettings = null!;
        public SerializableDictionary<VerbType, VerbConfig> verbConfigDictionary = [];
        public ContextInfoLibrairy contextInfoLibrairy = null!;
    }
}
