/*
 * Reports missions that can't be completed, or that are guided but have nothing to point at, in
 * the world where they are given. Faults walks the missions of all worlds and asks HasRaiser
 * whether the content there can raise the counted event, and HasTarget whether a matching marker
 * exists. Kill missions go through Victims, which counts fitting enemies. Samples spoils copies of
 * the content to show that both kinds of fault are noticed.
 */
namespace Tobble.Scenario.Tests;

/// <summary>Something in a mission's own world raises the event that it counts, and is pointed at if it is guided.</summary>
internal sealed class AchievableMissions : Lint
{
    public override IEnumerable<string> Faults(Survey content)
    {
        foreach (var (world, mission) in MissionsOf(content))
        {
            // A mission fails here if it counts no event, if its target is 0, or if its world
            // holds nothing that raises the event. The search through the content comes last, so
            // it runs only for missions that pass the two cheap tests.
            if (
                mission.CountedEvent is null
                || mission.CurrentMissionTargetValue() == 0
                || !HasRaiser(mission, content, world)
            )
                yield return $"Nothing in {world} completes {mission.Name} \"{mission.title}\"";
            // Judged apart from the check above, so one mission can be reported for both. Missions
            // without attributes are not guided and need no target.
            if (mission.missionAttributes != MissionAttributes.None && !HasTarget(mission, content, world))
                yield return $"Nothing in {world} is a target of {mission.Name} \"{mission.title}\"";
        }
    }

    /// <summary>
    /// Each complaint must be a piece of a message built in Faults, so rewording those messages
    /// means changing these too. Buying a vault fails because no case in HasRaiser pairs that verb
    /// with that context. The samples made with Without take away the raiser or the target of
    /// missions that the content already has.
    /// </summary>
    public override IEnumerable<(Survey, string)> Samples(Survey content) =>
        [
            (
                WithSideQuest(
                    content,
                    new BuyMissionInfo { Name = "Buy Vault", m_context = GenericContext.Of(new VaultContext()) }
                ),
                "completes Buy Vault"
            ),
            (WithSideQuest(content, Missions.Defeat(Bosses.Third)), "completes Kill Entity"),
            (WithSideQuest(content, Missions.Beat(99, "World1_Zone1_Hub1")), "completes Kill Entity"),
            (WithSideQuest(content, Missions.DeliverTo("Nowhere")), "completes GoTo Location"),
            (content.Without<CollectWeaponPoint>(), "completes Get Weapon"),
            (content.Without<MissionTarget>(target => target.verbType == VerbType.Open), "target of Open Vault"),
        ];

    private static bool HasRaiser(MissionInfo mission, Survey content, WorldAsset world)
    {
        // Evaluated only when a case asks for it, as the currency and car cases do. It includes
        // the boss of a spawner that brings one, through CrewOf.
        var spawned = content
            .In<EntityZoneSpawner>(world)
            .SelectMany(spawner => CrewOf(spawner, world))
            .Select(entry => entry.archetype);
        // The road is looked up in the whole content, not in one world, and Single throws unless
        // there is exactly one. Its length bounds the level cases: with 30 entries, a player level
        // of 29 can be reached and 30 cannot.
        var road = content.All<ExpRoadGaugeContent>().Single().levelInfoList;
        // The first fitting case wins, so narrow patterns must stay above wide ones: weapon
        // upgrades before other upgrades, soft currency and medals before the trader's currencies,
        // a car with an archetype before any car. A pair that is not listed gives false and is
        // reported as impossible, so a new kind of mission needs a case here.
        return (mission.verb, mission.GetCurrentContext()) switch
        {
            (VerbType.Kill, EntityContext wanted) => Victims(mission, content, world) >= wanted.amount,
            (VerbType.Get, WeaponContext wanted) => Has<CollectWeaponPoint>(point =>
                point.m_weaponData == wanted.weaponData
            ),
            (VerbType.Get, HelperContext wanted) => Has<HelperAquisition>(cage => cage.m_id == wanted.id),
            (VerbType.Get, ClearableSpawnerContext wanted) => Has<Hub>(hub => hub.ID == wanted.spawnerId),
            (VerbType.Get, CurrencyContext wanted) => spawned.Any(victim =>
                victim.lootable?.currencies.ContainsKey(wanted.currencyType) == true
            ),
            (VerbType.Get, HealthContext) => Has<HealPlayerPoint>(),
            (VerbType.Get, PoliceSearchContext wanted) => world.hasWantedMechanic
                && wanted.searchLevel <= GameConfig.current.game.maxPoliceResearchLevel,
            (VerbType.Get, PlayerLevelContext wanted) => (int)wanted.amount < road.Count,
            (VerbType.Get, ExpRoadRewardContext wanted) => wanted.playerLevel >= 1 && wanted.playerLevel < road.Count,
            (VerbType.GoTo, WorldContext wanted) => Has<WorldPortal>(portal => portal.m_nextWorldData == wanted.world),
            (VerbType.GoTo, InteractableCharacterContext wanted) => Has<InteractableCharacter>(character =>
                character.m_id == wanted.id
            ),
            (VerbType.GoTo, LocationContext wanted) => Has<LocationTarget>(location => location.m_id == wanted.id),
            (VerbType.GoTo, SubWorldContext) => Has<SubWorldPortal>(),
            (VerbType.GoTo, DrillContext) or (VerbType.Open, VaultContext) => Has<Vault>(),
            (VerbType.Open, LootboxContext) => road.Count > 1,
            (VerbType.Buy, WeaponContext wanted) => road.Exists(level =>
                level.lootboxData.lootable.possibleWeapons.ContainsKey(wanted.weaponData!)
            ),
            (VerbType.Buy, UpgradeContext { upgrade: WeaponData })
            or (VerbType.Upgrade or VerbType.Equip, WeaponContext or HelperWeaponContext) => Has<WeaponPoint>(),


            (VerbType.Buy, UpgradeContext)
            or
            (VerbType.Upgrade, HelperContext)
            or (VerbType.Spend, CurrencyContext { currencyType: CurrencyType.SoftCurrency or CurrencyType.Medal }) =>
                Has<HelperPoint>(),
            (VerbType.Spend, CurrencyContext wanted) => Has<TraderNPC>(trader =>
                trader.m_currencyA == wanted.currencyType
            ),
            (VerbType.Buy or VerbType.Equip, CarContext) => Has<GaragePoint>(),
            (VerbType.Enter, CarContext { archetype: { } car }) => spawned.Contains(car),
            (VerbType.Enter, CarContext) => Has<GroundVehicleEntityAnchor>(),
            (VerbType.Sell, CarContext) => Has<SellVehiclePoint>(),
            (VerbType.Close, PopupContext) => Has<ClothesPoint>(),
            (VerbType.Finish, SideQuestContext wanted) => Has<SideQuestInteractableCharacter>(giver =>
                giver.QuestData == wanted.questData
            ),
            _ => false,
        };

        // Looks only in the mission's own world, so a raiser in another city does not count.
        // Without a condition, one object of the type is enough.
        bool Has<T>(Func<T, bool>? fits = null) => content.In<T>(world).Any(fits ?? (_ => true));
    }

    /// <summary>Without end, if one of them comes back.</summary>
    private static double Victims(MissionInfo mission, Survey content, WorldAsset world) =>
        (
            from spawner in content.In<EntityZoneSpawner>(world)
            from entry in CrewOf(spawner, world)
            let kill = new EntityContext
            {
                entityArchetype = entry.archetype,
                entityLevel = entry.level,
                entityFaction = spawner.m_overrideFaction ? spawner.m_faction : world.faction,
                anchorID = spawner.ID,
            }
            where mission.ContextPredicate(GenericContext.Of(kill))
            select spawner is RangedZoneSpawner { m_autoRespawn: true } ? double.PositiveInfinity : 1
        ).Sum();

    /// <summary>By verb and kind alone, since owners fill in the rest of a target's context when they wake.</summary>
    private static bool HasTarget(MissionInfo mission, Survey content, WorldAsset world) =>
        content
            .In<MissionTarget>(world)
            .Concat(content.In<MissionTarget>(null))
            .Any(target => target.verbType == mission.verb && target.context.contextType == mission.contextType);
}
