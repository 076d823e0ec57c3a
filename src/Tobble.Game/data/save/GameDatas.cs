/*
 * Forms the root of the save, with one nested object for each area of the game plus the balances,
 * upgrade levels and task progress. Game code works on the instance that current returns. The
 * events are static and so belong to no instance: subscribers stay attached when the data is
 * loaded anew and must detach themselves. Initialize has to run before balances or upgrade levels
 * are indexed.
 */
namespace Tobble;

/// <summary>The player's whole progress. The order of the fields is the order of the saved text.</summary>
public partial class GameDatas : DataAsset
{
    /// <summary>
    /// The weapon that the player and each helper slot start with. GetHighestDPSWeaponNotEquiped
    /// falls back on it, so weaponsDictionary must contain this key.
    /// </summary>
    public const string DefaultWeaponKey = "fist";

    public static readonly MissionEvent onWeaponMissionUnlocked = new(ContextType.Weapon);
    public static readonly MissionEvent onCarMissionUnlocked = new(ContextType.Car);
    public static readonly MissionEvent onHelperEquipWeaponMissionEvent = new(ContextType.HelperWeapon);
    public static readonly MissionEvent onPlayerHasLeveledUp = new(ContextType.ExperienceRoadLevel);
    /// <summary>
    /// Picking up and opening share one ContextType, so a listener can tell them apart only by the
    /// event it subscribed to.
    /// </summary>
    public static readonly MissionEvent onLootboxPickedUpMissionEvent = new(ContextType.Lootbox);
    public static readonly MissionEvent onLootboxOpenMissionEvent = new(ContextType.Lootbox);

    /// <summary>
    /// Null while nobody subscribes, which is why these actions are raised with a null check.
    /// </summary>
    public static Action? onBeforeSave;
    public static Action? onAfterSave;
    public static Action? onBeforeLoad;
    public static Action? onAfterLoad;
    public static Action<CurrencyType>? onCurrencyChanged;
    public static Action<CurrencyType, ulong>? onCurrencyAdded;
    public static Action<CurrencyType, ulong, CurrencyRemoveMode>? onCurrencyRemoved;
    public static Action? onGameProgress;
    public static Action? onExpRoadLevelUpdated;
    public static Action? onSkinEquiped;
    public static Action? onPlayerEquipWeapon;
    public static Action? onPlayerChangeVehicle;
    public static Action<string>? onPlayerUnlockWeapon;
    public static Action<LootboxData>? onLootboxStored;
    public static Action<int, string>? onHelperEquipWeapon;
    public static Action<int>? onHelperSlotUnlocked;
    public static Action? onJoystickVisibilityUpdated;
    public static Action? onMilestoneSet;
    public static Action? onPlayerLevelUp;
    public static Action<ulong>? onPlayerXPChanged;
    public static Action<LootboxData>? onLootboxOpened;
    public static Action? onFPSCounterVisibilityUpdated;

    public string appVersion = "";
    public string firstLaunchVersion = "";
    public App app = new();
    public Game game = new();
    public UI ui = new();
    public Input input = new();
    public Meta meta = new();
    public Notification notification = new();
    public Player player = new();
    public Helper helper = new();
    public Events events = new();
    public TimeDatas firstOpenTimestamp = new();
    public TimeDatas openTimestamp = new();
    public TimeDatas lastSaveTimestamp = new();
    public bool firstInterstitialWatched;
    public string lastMissionStepStartedEvent = "";
    public int sessionCount;
    public int retention = 1;
    public float previousTimeSpend;
    /// <summary>
    /// While changes go only through AddCurrency and RemoveCurrency, a balance equals the total got
    /// minus the total spent, even after an overdraft.
    /// </summary>
    public SerializableDictionary<CurrencyType, ulong> currencies = [];
    public SerializableDictionary<CurrencyType, ulong> totalCurrenciesGot = [];
    public SerializableDictionary<CurrencyType, ulong> totalCurrenciesSpent = [];
    /// <summary>
    /// Counts the levels bought, by the save key of the upgrade; UpgradeAsset uses the same number
    /// as the index of its next price.
    /// </summary>
    public SerializableDictionary<string, int> upgradeLevels = [];
    public Facebook facebook = new();
    public GDPR gdpr = new();
    public SerializableDictionary<string, int> taskSavesDictionary = [];

    /// <summary>
    /// Asks ApplicationManager each time, so code that keeps the result in a field would miss a
    /// replacement of the object.
    /// </summary>
    public static GameDatas current => ApplicationManager.datas;

    /// <summary>A hook for tools that track changes; the game itself saves everything every time.</summary>
    public static void SetDatasDirty(GameDatas? datas = null) { }

    /// <summary>The index is that of the first helper who holds the weapon, or -1 if the player or nobody does.</summary>
    public bool IsWeaponEquiped(WeaponData weapon, out int helperIndex)
    {
        // Set before the player is checked, so true together with -1 means that the player holds
        // the weapon.
        helperIndex = -1;
        if (player.weaponEquiped == weapon.saveKey)
            return true;
        // Looks at each slot's weapon and not at isUnlocked. In a new save where the player has
        // switched away from the fists, asking for the fists gives index 0. FindIndex returns -1
        // if no slot matches.
        helperIndex = Array.FindIndex(helper.slots, slot => slot.weaponEquiped == weapon.saveKey);
        return helperIndex >= 0;
    }

    public void OnMilestoneSet(string? key, int value)
    {
        // Without a key the progress could not be found again, so it is refused with a warning and
        // no event.
        if (string.IsNullOrEmpty(key))
        {
            Log.Warning(
                "Task saving has failed. Task must have a description for it to be saved. Set a description with the SetDescriptionID extension method."
            );
            return;
        }

        // Replaces any earlier value, and the event follows even if the value is the same.
        taskSavesDictionary[key] = value;
        onMilestoneSet?.Invoke();
    }

    /// <summary>
    /// An unknown or empty key reads as 0, which cannot be told from a stored 0.
    /// </summary>
    public int OnMilestoneRead(string? key) =>
        string.IsNullOrEmpty(key) ? 0 : taskSavesDictionary.GetValueOrDefault(key);

    /// <summary>
    /// The key reads as 0 again afterwards, as if the task had not been started.
    /// </summary>
    public void OnMilestoneClear(string key) => taskSavesDictionary.Remove(key);

    /// <summary>
    /// Stores -1 instead of removing the key, so OnMilestoneRead can tell a finished task from one
    /// without progress. Unlike OnMilestoneSet, it raises no event.
    /// </summary>
    public void OnTaskCompletedPermanent(string key) => taskSavesDictionary[key] = -1;
}
