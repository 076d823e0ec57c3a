/*
 * Builds the mission objects that the side jobs and main quests are made of. A factory picks a
 * mission type for the verb and a context for the target and hands both to Of, which sets the
 * amount, the guidance and the name. The extension methods then change that same object and return
 * it, so calls chain and a later one overrides an earlier one, as when SideJob retitles what a
 * factory has titled. Missions without a title of their own rely on the words in QuestSettings.
 */
namespace Tobble.Content;

/// <summary>The missions that quests are written in. Each is guided unless it has nowhere to point.</summary>
internal static class Missions
{
    /// <summary>
    /// What Of gives each mission at first. Unguided replaces it with None, and IsDoneOnTheRoad
    /// takes that None as its sign, so clearing the guidance for any other reason would also mark a
    /// mission as done on the road.
    /// </summary>
    private const MissionAttributes FullGuidance =
        MissionAttributes.Arrow | MissionAttributes.Line | MissionAttributes.Selector;

    public static MissionInfo Grab(WeaponData weapon) => Of<GetMissionInfo>(new WeaponContext { weaponData = weapon });

    /// <summary>
    /// Needs its own title because the verb is Buy, whose wording would send the player shopping
    /// for a weapon that comes out of a bag.
    /// </summary>
    public static MissionInfo WinFromBag(WeaponData weapon) =>
        Of<BuyMissionInfo>(new WeaponContext { weaponData = weapon })
            .Titled($"Find the {Highlight.Thing(weapon.m_displayName)} in your bags")
            .Unguided();

    public static MissionInfo Equip(WeaponData weapon) =>
        Of<EquipMissionInfo>(new WeaponContext { weaponData = weapon });

    /// <summary>
    /// Matches by the anchor id of one spawner, so rivals from elsewhere add nothing. It sets no
    /// title, so SideJob, which passes its SpawnerId here, adds its Errand as the title.
    /// </summary>
    public static MissionInfo Beat(ulong count, string spawnerId) =>
        Of<KillMissionInfo>(
            new EntityContext { triggerType = EntityContext.MatchingType.Anchor, anchorID = spawnerId },
            count
        );

    /// <summary>Only rivals of the turf's own level count, so that the arrow leads on into it.</summary>
    public static MissionInfo Beat(ulong count, Chapter turf) =>
        Of<KillMissionInfo>(
                new EntityContext
                {
                    triggerType = EntityContext.MatchingType.Faction | EntityContext.MatchingType.Level,
                    entityFaction = turf.Rivals,
                    entityLevel = turf.Level,
                },
                count
            )
            .Titled($"Take out {count} {Highlight.Foe(turf.Rivals.Name)}");

    /// <summary>
    /// Only the gang at the way in counts, where a boss holds the turf: any rival of its level would do, and the arrow
    /// would then lead a player who is nearer the boss than the street to a fight that is still beyond him.
    /// </summary>
    public static MissionInfo BeatTheFrontGang(ulong count, Chapter turf) =>
        Beat(count, turf.FrontGang).Titled($"Take out {count} {Highlight.Foe(turf.Rivals.Name)}");

    public static MissionInfo Defeat(BossArchetype boss) =>
        Of<KillMissionInfo>(
                new EntityContext { triggerType = EntityContext.MatchingType.Archetype, entityArchetype = boss }
            )
            .AlreadyCounting();

    public static MissionInfo Capture(string hubId) =>
        Of<GetMissionInfo>(new ClearableSpawnerContext { spawnerId = hubId });

    /// <summary>
    /// The helper number is both the context's id and an index into Upgrades.Helpers, so it counts
    /// from 0, and one past the end throws.
    /// </summary>
    public static MissionInfo Free(int helper) =>
        Of<GetMissionInfo>(new HelperContext { id = helper })
            .Titled($"Free {Highlight.Friend(Upgrades.Helpers[helper].m_displayName)} from the cage");

    /// <param name="helper">Whom the tutorial arms. Arming any other member counts too.</param>
    public static MissionInfo ArmTheGang(int helper = 0) =>
        Of<EquipMissionInfo>(new HelperWeaponContext { specificHelperId = helper })
            .Titled($"Give your {Highlight.Friend("Gang")} a {Highlight.Thing("Weapon")}");

    /// <summary>Asks for a level rather than a purchase, so that nobody is made to pay for having bought ahead.</summary>
    public static MissionInfo Raise(UpgradeAsset upgrade, ulong level) =>
        Of<BuyMissionInfo>(new UpgradeContext { upgrade = upgrade, type = upgrade.m_upgradeEventType }, level)
            .AlreadyCounting()
            .Titled($"Upgrade {Highlight.Thing(upgrade.m_displayName)}");

    public static MissionInfo Tune(WeaponData weapon, ulong level) =>
        Of<UpgradeMissionInfo>(new WeaponContext { weaponData = weapon }, level).AlreadyCounting();

    /// <summary>Anybody's training counts, and so do the levels that the newcomer has, whose are the cheapest.</summary>
    public static MissionInfo TrainTheGang(int newcomer, ulong levels) =>
        Of<UpgradeMissionInfo>(new HelperContext { id = newcomer, isHubpoint = true }, levels)
            .AlreadyCounting()
            .Titled($"Train your {Highlight.Friend("Gang")}");

    public static MissionInfo Collect(ulong amount, CurrencyType currency) =>
        Of<GetMissionInfo>(new CurrencyContext { currencyType = currency }, amount);

    /// <summary>
    /// The wording depends on the currency: one with a selling price has the key "loot" and reads
    /// "Trade in", any other reads "Spend".
    /// </summary>
    public static MissionInfo Spend(ulong amount, CurrencyType currency) =>
        Of<SpendMissionInfo>(new CurrencyContext { currencyType = currency }, amount);

    public static MissionInfo Heal() =>
        Of<GetMissionInfo>(new HealthContext(), 3)
            .Titled($"Get patched up at the {Highlight.Thing("Clinic")}")
            .Pictured(Icons.Clinic);

    /// <summary>
    /// Done by closing a popup, a context that has no entry in QuestSettings, so both the title and
    /// the icon have to be given here.
    /// </summary>
    public static MissionInfo TryOnClothes() =>
        Of<CloseMissionInfo>(new PopupContext())
            .Titled($"Look round the {Highlight.Thing("Clothes Shop")}")
            .Pictured(Icons.ClothesShop);

    /// <param name="level">Counted from 0, as the road does.</param>
    public static MissionInfo ClaimBag(int level) =>
        Of<GetMissionInfo>(new ExpRoadRewardContext { playerLevel = level }).Unguided();

    public static MissionInfo OpenABag() =>
        Of<OpenMissionInfo>(new LootboxContext { data = Lootboxes.All[0] })
            .Titled($"Tap your rank and open a {Highlight.Thing("Bag")}")
            .Unguided();

    /// <param name="level">Counted from 0, as the road does.</param>
    public static MissionInfo Reach(ulong level) =>
        Of<GetMissionInfo>(new PlayerLevelContext(), level)
            .Titled($"Tap your rank to {Highlight.Thing("Level Up")}")
            .Unguided();

    /// <summary>
    /// Left untitled, this reads "Steal". SideJob retitles it for the delivery van, which the giver
    /// tells the player to take.
    /// </summary>
    public static MissionInfo Enter(VehicleArchetype car) => Of<EnterMissionInfo>(new CarContext { archetype = car });

    public static MissionInfo StealACar() =>
        Of<TheftMission>(new CarContext()).Titled($"Stand by a {Highlight.Thing("Car")} to steal it");

    public static MissionInfo SellACar() =>
        Of<SellMissionInfo>(new CarContext()).Titled($"Sell a stolen {Highlight.Thing("Car")}");

    public static MissionInfo BuyACar() =>
        Of<BuyMissionInfo>(new CarContext()).Titled($"Buy a {Highlight.Thing("Car")} at the garage");

    public static MissionInfo Drive(VehicleArchetype car) =>
        Of<EquipMissionInfo>(new CarContext { archetype = car })
            .Titled($"Fetch your {Highlight.Thing(car.vehicleUpgradeAsset.m_displayName)} from the garage");

    public static MissionInfo DrawOutTheCops() =>
        Of<JoyrideMission>(new PoliceSearchContext { searchLevel = 1, acceptLower = true })
            .Titled($"Steal cars until the {Highlight.Friend("Cops")} notice");

    /// <summary>
    /// Without the title this would read "Draw out", the opposite of what is asked, since that is
    /// the wording of Get for the key "police".
    /// </summary>
    public static MissionInfo LoseTheCops() =>
        Of<GetMissionInfo>(new PoliceSearchContext()).Titled($"Lay low to lose the {Highlight.Friend("Cops")}");

    /// <summary>
    /// The id names a stop and not a turf. SideJob.StopId numbers the stops by their place in the
    /// list, so the first pie goes to HotPies_Stop1, whichever turf that is in.
    /// </summary>
    public static MissionInfo DeliverTo(string locationId) =>
        Of<GoToMissionInfo>(new LocationContext { id = locationId });

    /// <summary>
    /// The type alone would not do, because one speaker can stand in several places: Lola has the
    /// id 130 for her job in the first city and 250 for the one in the second.
    /// </summary>
    public static MissionInfo TalkTo(Speaker speaker, int id) =>
        Of<GoToMissionInfo>(new InteractableCharacterContext { id = id, type = speaker.Type })
            .Titled($"Talk to {Highlight.Friend(speaker.Name)}");

    /// <summary>
    /// Reading job.Data builds the side quest on first use and keeps it, so the context refers to
    /// the same object whose missions Quests lists.
    /// </summary>
    public static MissionInfo Finish(SideJob job) =>
        Of<FinishMissionInfo>(new SideQuestContext { questData = job.Data })
            .Titled($"Do a job for {Highlight.Friend(job.Giver.Name)}");

    public static MissionInfo RobTheBank() =>
        Of<GoToMissionInfo>(new SubWorldContext()).Titled($"Rob the {Highlight.Thing("Bank")}");

    public static MissionInfo StartTheDrill() => Of<GoToMissionInfo>(new DrillContext());

    public static MissionInfo OpenTheVault() =>
        Of<OpenMissionInfo>(new VaultContext()).Titled($"Hold out until the {Highlight.Thing("Vault")} opens");

    public static MissionInfo TravelTo(WorldAsset world) =>
        Of<GoToMissionInfo>(new WorldContext { world = world })
            .Titled($"Move on to {Highlight.Thing(world.displayedName)}");

    /// <summary>Bags and levels have no place in the world to point to.</summary>
    public static bool IsDoneOnTheRoad(MissionInfo mission) => mission.missionAttributes == MissionAttributes.None;

    extension(MissionInfo mission)
    {
        // The flag is set whatever the title holds, so even an empty title counts as an override.
        public MissionInfo Titled(string title)
        {
            (mission.customTitle, mission.overrideTitle) = (title, true);
            return mission;
        }

        /// <summary>For a mission whose context has no icon, or one that says too little.</summary>
        public MissionInfo Pictured(Sprite icon)
        {
            (mission.customIcon, mission.customIconOutline) = (icon, Icons.OutlineOf(icon));
            return mission;
        }

        // Sets the medals and does not add to them: a call with 2 and then one with 3 leaves 3.
        // Medals and cash have separate keys, so this can be chained with Paying.
        public MissionInfo PlusMedals(ulong medals)
        {
            mission.rewards.currencyRewards[CurrencyType.Medal] = medals;
            return mission;
        }

        public MissionInfo Paying(ulong cash)
        {
            mission.rewards.currencyRewards[CurrencyType.SoftCurrency] = cash;
            return mission;
        }

        public MissionInfo WorthExperience(ulong experience)
        {
            mission.rewards.xpReward = experience;
            return mission;
        }

        private MissionInfo Unguided()
        {
            mission.missionAttributes = MissionAttributes.None;
            return mission;
        }

        // For missions that ask for a state, such as a level reached or a boss beaten, which the
        // player may have brought about before the mission begins.
        private MissionInfo AlreadyCounting()
        {
            mission.missionType = MissionType.Requirement;
            return mission;
        }
    }

    /// <summary>
    /// The amount reaches a context only if it is a QuantifiableContext. For any other the cast
    /// gives null, the assignment is skipped and the amount is dropped without an error.
    /// </summary>
    private static MissionInfo Of<T>(Context context, ulong amount = 1)
        where T : MissionInfo, new()
    {
        (context as QuantifiableContext)?.amount = amount;
        var mission = new T { m_context = GenericContext.Of(context), missionAttributes = FullGuidance };
        // The verb is read from the mission, so the name can be put together only once that
        // exists. It is made of verb and kind alone, without the amount, so names need not be
        // unique.
        mission.Name = $"{mission.verb} {context.Kind}";
        return mission;
    }
}
