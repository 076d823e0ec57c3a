/*
 * Builds the mission part of the game's configuration: the timings of the main and side quest
 * displays, and the tables that give a mission's verb and context their words and icons. The two
 * tables meet through short keys. A context carries a key such as "turf", and a verb may list a
 * wording for that key, so Get reads "Take over" for a turf and "Collect" where nothing is listed.
 * Missions that set no title depend on these words, so a key must be spelled alike in both tables.
 */
namespace Tobble.Content;

/// <summary>The pace of missions, and the words and icons of their verbs and contexts.</summary>
internal static class QuestSettings
{
    /// <summary>
    /// Tells the side quests' display from the main quest's, which takes its key from HudScreens.
    /// The key is the one thing in which the two paces differ.
    /// </summary>
    private const string SideKey = "SideQuest";

    public static GameConfig.MissionSettings Mission =>
        new()
        {
            mainQuestControllerSettings = Pace(HudScreens.MainQuestKey),
            sideQuestControllerSettings = Pace(SideKey),
            verbConfigDictionary = Verbs(),
            contextInfoLibrairy = new ContextInfoLibrairy
            {
                Name = "Contexts",
                contextConfigDictionary = new(
                    Contexts()
                        .ToDictionary(entry => entry.Key, entry => new GenericContexct { contextInfo = entry.Value })
                ),
            },
        };

    /// <summary>Brisker than the defaults, since nothing counts between two missions and a visit takes the camera away.</summary>
    private static MissionControllerSettings Pace(string key) =>
        new()
        {
            displayKey = key,
            m_delayBeforeShowingRewards = 0.9f,
            m_delayAfterCollectingRewards = 0.8f,
            m_topCanvasDelayAfterHidingPreviousMission = 0.4f,
            m_flyingParticleRewardLifeTime = new Vector2(0.9f, 1.3f),
            m_focusCameraDuration = 1.6f,
        };

    /// <summary>
    /// Each entry gives a verb's general wording, then its exceptions by context key. An empty
    /// wording is a value too: Kill has no word of its own, and Get has none for "level", whose
    /// mission, Missions.Reach, brings its own title.
    /// </summary>
    private static SerializableDictionary<VerbType, VerbConfig> Verbs() =>
        new()
        {
            [VerbType.Get] = Verb(
                "Collect",
                Icons.Plus,
                ("weapon", "Grab"),
                ("turf", "Take over"),
                ("crew", "Free"),
                ("police", "Draw out"),
                ("road", "Claim"),
                ("level", "")
            ),
            [VerbType.Spend] = Verb("Spend", Icons.PriceTag, ("loot", "Trade in")),
            [VerbType.Finish] = Verb("Finish", Icons.Check),
            [VerbType.Win] = Verb("Win", Icons.Trophy),
            [VerbType.Upgrade] = Verb("Upgrade", Icons.Upgrade),
            [VerbType.Kill] = Verb("", Icons.Skull),
            [VerbType.Enter] = Verb("Steal", Icons.Key),
            [VerbType.Sell] = Verb("Sell", Icons.PriceTag),
            [VerbType.Close] = Verb("Close", Icons.Close),
            [VerbType.Buy] = Verb("Buy", Icons.Shop, ("upgrade", "Upgrade")),
            [VerbType.Open] = Verb("Open", Icons.Unlocked),
            [VerbType.Equip] = Verb("Equip", Icons.Swap, ("arming", "Give")),
            [VerbType.GoTo] = Verb("Go to", Icons.Pin, ("drill", "Start")),
        };

    /// <summary>
    /// Contexts that some verb words specially carry a key, and the rest leave it null. The weapon
    /// key stands on each weapon's own config as well as on the default; without it there,
    /// Missions.Grab would lose the word "Grab" for just those weapons that have an icon. Character
    /// types are listed from the enum, so a new one gets the chat icon without an entry here. Among
    /// entities, Bosses.First alone has an icon of its own, and the others fall to the default.
    /// </summary>
    private static Dictionary<ContextType, ContextInfo> Contexts() =>
        new()
        {
            [ContextType.Currency] = new CurrencyContextInfo { currencyContextConfig = PerCurrency() },
            [ContextType.Collectible] = new CollectibleContextInfo { collectibleContextConfig = PerCurrency() },
            [ContextType.Entity] = new EntityContextInfo
            {
                defaultEntityContextConfigs = Context(Icons.Rival),
                entityContextConfigs = new() { [Bosses.First] = Context(Icons.BossSkull) },
            },
            [ContextType.InteractableCharacter] = new InteractableCharacterContextInfo
            {
                interactableCharacterContextConfigs = new(
                    Enum.GetValues<InteractableCharacter.SideQuestInteractableCharacterType>()
                        .ToDictionary(type => type, _ => Context(Icons.Chat))
                ),
            },
            [ContextType.SideQuest] = new SideQuestContextInfo
            {
                sideQuestContextConfig = Context(Icons.Exclamation, wording: Highlight.Thing("Side Job")),
            },
            [ContextType.ExperienceRoadLevel] = new PlayerLevelContextInfo
            {
                playerLevelContextConfig = Context(Icons.Experience, "level"),
            },
            [ContextType.ExperienceRoadReward] = new ExpRoadRewardContextInfo
            {
                rewardContextConfig = Context(Icons.Bags[0], "road"),
            },
            [ContextType.Helper] = new HelperContextInfo { helperContextConfig = Context(Icons.Crew, "crew") },
            [ContextType.HelperWeapon] = new HelperWeaponContextInfo
            {
                helperWeaponContextConfig = Context(Icons.Crew, "arming"),
            },
            [ContextType.Weapon] = new WeaponContextInfo
            {
                weaponContextConfig = Context(Icons.Gun, "weapon"),
                weaponContextConfigs = new(
                    WeaponIcons.ToDictionary(entry => entry.Weapon, entry => Context(entry.Icon, "weapon"))
                ),
            },
            [ContextType.Car] = new CarContextInfo { playerCarContextConfig = Context(Icons.Car) },
            [ContextType.Health] = new HealthContextInfo
            {
                healthContextConfig = Context(Icons.Heart, wording: "Health"),
            },
            [ContextType.ClearableSpawner] = new ClearableSpawnerContextInfo
            {
                territoryContextConfig = Context(Icons.RivalHouse, "turf"),
            },
            [ContextType.Lootbox] = new LootboxContextInfo { lootboxContextConfig = Context(Icons.Bags[1]) },
            [ContextType.PoliceSearch] = new PoliceSearchContextInfo
            {
                policeSearchContextConfig = Context(Icons.Police, "police"),
            },
            [ContextType.World] = new WorldContextInfo { worldContextConfig = Context(Icons.Map) },
            [ContextType.Location] = new LocationContextInfo { locationContextInfo = Context(Icons.Parcel) },
            [ContextType.SubWorld] = new SubWorldContextInfo { subWorldContextConfig = Context(Icons.Bank) },
            [ContextType.Drill] = new DrillContextInfo { drillContextConfig = Context(Icons.Drill, "drill") },
            [ContextType.Vault] = new VaultContextInfo { vaultContextConfig = Context(Icons.Vault) },
            [ContextType.Upgrade] = new UpgradeContextInfo { upgradeContextConfig = Context(Icons.Upgrade, "upgrade") },
        };

    /// <summary>Bare hands have none, and show the icon of weapons in general.</summary>
    private static (WeaponData Weapon, Sprite Icon)[] WeaponIcons =>
        [
            (Arsenal.Bat, Icons.Bat),
            (Arsenal.Pistol, Icons.Gun),
            (Arsenal.Knife, Icons.Knife),
            (Arsenal.Shotgun, Icons.Shotgun),
            (Arsenal.Uzi, Icons.Uzi),
            (Arsenal.Revolver, Icons.Revolver),
            (Arsenal.Blade, Icons.Blade),
            (Arsenal.BurstRifle, Icons.BurstRifle),
            (Arsenal.AssaultRifle, Icons.AssaultRifle),
            (Arsenal.Sniper, Icons.SniperRifle),
            (Arsenal.Minigun, Icons.Minigun),
            (Arsenal.RocketLauncher, Icons.Rocket),
        ];

    /// <summary>
    /// A currency with a selling price gets the key "loot", under which Spend reads "Trade in"; one
    /// priced at 0 gets no key and reads "Spend". Types must be unique among the currencies, since
    /// ToDictionary throws on a duplicate.
    /// </summary>
    private static SerializableDictionary<CurrencyType, ContextConfig> PerCurrency() =>
        new(
            Currencies.All.Values.ToDictionary(
                currency => currency.type,
                currency =>
                    Context(
                        currency.icon,
                        currency.sellingPrice > 0 ? "loot" : null,
                        Highlight.Thing(currency.displayName)
                    )
            )
        );

    /// <summary>
    /// The pairs become a dictionary, so a key given twice for one verb throws while the settings
    /// are being built. With no pairs the dictionary is empty, and the general wording serves for
    /// every context.
    /// </summary>
    private static VerbConfig Verb(string wording, Sprite icon, params (string Key, string Wording)[] byContext) =>
        new()
        {
            m_wording = wording,
            icon = icon,
            iconOutline = Icons.OutlineOf(icon),
            m_contextualizeWording = new(byContext.ToDictionary()),
        };

    /// <summary>
    /// One wording serves as both singular and plural, so it has to read well with any amount, as
    /// "Health" does. A null key means that no verb has a special wording for the context. The
    /// outline is looked up from the icon, so callers can't pair an icon with the wrong one.
    /// </summary>
    private static ContextConfig Context(Sprite icon, string? key = null, string wording = "") =>
        new()
        {
            wording = wording,
            pluralWording = wording,
            key = key,
            icon = icon,
            iconOutline = Icons.OutlineOf(icon),
        };
}
