/*
 * Gathers the assets and templates that other code reads through current, with those for play in
 * Game and those for screens in UI. Designers' data sits in arrays, and Initialize derives from
 * four of them the dictionaries that find an asset by key. Those dictionaries are empty until it
 * has run, so it must come before any look-up. An asset put into an array afterwards is not found
 * by key until Initialize runs again.
 */
namespace Tobble;

/// <summary>The registry of the game's data assets and shared templates.</summary>
public class GameAssets : DataAsset
{
    /// <summary>
    /// CurrencyReward looks up its currency here by type, so each type given as a reward needs an
    /// entry.
    /// </summary>
    public SerializableDictionary<CurrencyType, Currency> currencies = [];

    /// <summary>Every upgrade whose level is saved, weapons and cars included.</summary>
    public List<UpgradeAsset> upgrades = [];
    public Game game = new();
    public UI ui = new();

    /// <summary>
    /// Read from ApplicationManager at each access and not cached, so it follows whatever instance
    /// is held there.
    /// </summary>
    public static GameAssets current => ApplicationManager.assets;

    /// <summary>Builds the look-ups by save key. A missing or repeated key throws.</summary>
    public void Initialize()
    {
        // Each dictionary is assigned only after it is fully built, so a bad key leaves that one
        // and those after it as they were.
        game.weaponsDictionary = Index(game.weapons, weapon => weapon.saveKey);
        // The key belongs to the upgrade asset; a vehicle without one yields null, which Index
        // rejects.
        game.vehiclesDictionary = Index(game.vehicles, vehicle => vehicle.vehicleUpgradeAsset?.saveKey);
        game.lootboxesDictionary = Index(game.lootboxes, lootbox => lootbox.saveKey);
        // Helpers have no separate save key here, so renaming one changes the key it is found by.
        game.helperDictionary = Index(game.helperArchetypes, helper => helper.Name);
    }

    /// <summary>
    /// Rejects a null or empty key with an exception that names the asset, while ToDictionary
    /// itself throws on a repeated one. Keys are compared with case, so "Bat" and "bat" are two
    /// entries.
    /// </summary>
    private static Dictionary<string, T> Index<T>(T[] assets, Func<T, string?> keyOf) =>
        assets.ToDictionary(asset =>
            keyOf(asset) is { Length: > 0 } key ? key : throw new ArgumentException($"{asset} has no key.")
        );

    /// <summary>What play needs.</summary>
    public class Game
    {
        public HumanoidSkin[] playerSkins = [];
        /// <summary>
        /// Here and below, null! only silences the compiler: the field stays null until the asset's
        /// data fills it, and no warning tells of one left out.
        /// </summary>
        public UpgradeAsset playerHealthUpgrade = null!;
        public UpgradeAsset playerCriticalUpgrade = null!;
        public EntityArchetype playerArchetype = null!;
        public HelperArchetype[] helperArchetypes = [];
        public Dictionary<string, HelperArchetype> helperDictionary = [];
        public EntityArchetype pedestrianArchetype = null!;
        public EntityArchetype dummyArchetype = null!;
        public FactionData playerFaction = null!;
        public FactionData helperFaction = null!;
        public FactionData neutralFaction = null!;
        public FactionData pedestrianFaction = null!;
        public FactionData policeFaction = null!;
        /// <summary>
        /// GetWorldAsset searches this array, so a world left out cannot be found by its scene
        /// name.
        /// </summary>
        public WorldAsset[] worlds = [];
        public ParticleSystem entityHealPS = null!;
        public ParticleSystem entityHitPS = null!;
        public ParticleSystem entityDeathPS = null!;
        public ParticleSystem splashPS = null!;
        public SerializableDictionary<string, ParticleSystem> emojisPS = [];
        /// <summary>
        /// May be null, like critDamageNumber below, so check before use.
        /// </summary>
        public DamageNumber? defaultDamageNumber;
        public DamageNumber? critDamageNumber;
        public Material shineCharacterMaterial = null!;
        public Material propsMat = null!;
        public Material propsAdvancedMat = null!;
        public VehicleArchetype[] vehicles = [];
        public Dictionary<string, VehicleArchetype> vehiclesDictionary = [];
        public LevelUpData[] levelUpDatas = [];
        public WeaponData defaultWeapon = null!;
        public Weapon weaponBase = null!;
        public WeaponData[] weapons = [];
        public Sprite[] fakeWeaponSpriteArray = [];
        public Dictionary<string, WeaponData> weaponsDictionary = [];
        public RarityInfo[] rarityInfoArray = [];
        public CrossRoadCollider crossRoadCollider = null!;
        public Material lockedMaterial = null!;
        public PoolData currencyPoolData = null!;
        public PoolData lotboxPoolData = null!;
        public PowerUpData[] powerUpData = [];
        public PowerUpData powerUpTank = null!;
        public PowerUp powerUpBase = null!;
        public LootboxData[] lootboxes = [];
        public Dictionary<string, LootboxData> lootboxesDictionary = [];

        /// <summary>
        /// Returns the first world whose scene name matches exactly, case included, or null if
        /// there is none.
        /// </summary>
        public WorldAsset? GetWorldAsset(string sceneName) => Array.Find(worlds, world => world.sceneName == sceneName);
    }

    /// <summary>What the screens share.</summary>
    public class UI
    {
        /// <summary>
        /// May be null, as may popupWindow, so callers must allow for a screen set-up without them.
        /// </summary>
        public CanvasGroup? modal;
        public ARectTransformVisibility? popupWindow;
        public Material uiGrayScaleMat = null!;
        public Font defaultFontAsset = null!;
        public Font defaultBlackVeilFontAsset = null!;
        public Color currentUIColorInHierarchy;
        public ColorChangerPreset vehicleDefaultColorPreset = null!;
        public Sprite[] playerSkinSpriteArray = [];
        public Sprite[] playerSkinSpriteOutlineArray = [];
    }
}
