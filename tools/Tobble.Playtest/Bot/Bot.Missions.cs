using static Tobble.Playtest.Sight;

namespace Tobble.Playtest;

public sealed partial class Bot
{
    private InteractablePoint? _errand;
    private SideQuestInteractableCharacter? _giver;
    private VehicleEntity? _car;

    private static bool IsLeavingTown =>
        SideQuestManager.instance.CurrentSideQuestIC == null
        && (
            Objective?.contextType == ContextType.World
            || GameManager.instance.WorldAsset.missionLibrairy!.IsCompletedForGood
        );

    private PersistentBuffZone? HidingPlace =>
        All<PersistentBuffZone>()
            .Where(zone => zone.m_buffType == BuffZone.BuffType.LowerWanted && IsInOpenTurf(zone))
            .Settle(ref _refuge);

    private static bool NeedsThisCar() =>
        Objective switch
        {
            null => true,
            { verb: VerbType.Sell } => !Player.CurrentVehicleUsed!.isPlayerVehicle,
            _ => Objective.contextType == ContextType.Location,
        };

    /// <summary>
    /// Side jobs of the cities before this one that are still to be done and that their givers can give now. A player
    /// remembers the givers that he passed on his way; the bot reads them from the cities' list, and from the save
    /// whether they are done and whether the turf that each stands in is open, which it is once the turf before it is
    /// taken. A giver behind a closed turf is not worth the ride: the bot would only come back.
    /// </summary>
    private static bool IsAJobLeftBehind =>
        SideJobs.All.Any(job =>
            Worlds.All[job.Place.City - 1] is var city
            && city.ID < GameManager.instance.WorldAsset.ID
            && !job.Data.Missions.IsCompletedForGood
            && (Save.game.worldData.GetValueOrDefault(city)?.progressionIndex ?? 0) >= job.Place.Turf - 1
        );

    private void FollowTheQuest()
    {
        if (
            IsLeavingTown
            && All<SideQuestInteractableCharacter>().Where(giver => giver.CanInteract()).Settle(ref _giver) is { } giver
        )
            Approach(giver);
        else if (IsLeavingTown && IsAJobLeftBehind)
            Travel(back: true);
        else if (Objective is { } mission)
            Pursue(mission);
        else if (IsLeavingTown)
            Travel(back: false);
        else
            TakeABreath();
    }

    /// <summary>Between two missions, every choice is open again.</summary>
    private void TakeABreath()
    {
        (_errand, _car, _prey) = (null, null, null);
        Thumb.Rest();
    }

    /// <summary>
    /// Takes the coach out of a city whose quest is done: back the way the player came, towards jobs left behind, or on
    /// to the next city. The coach leaves no wanted man, so he first lies low.
    /// </summary>
    private void Travel(bool back)
    {
        var here = GameManager.instance.WorldAsset.ID;
        Approach(
            PoliceManager.wantedLevel > 0
                ? HidingPlace
                : All<WorldPortal>()
                    .FirstOrDefault(portal =>
                        portal.m_nextWorldData is { } next && (back ? next.ID < here : next.ID > here)
                    )
        );
    }

    private void Pursue(MissionInfo mission)
    {
        var target = Quest!.CurrentTarget != null ? Quest.CurrentTarget : mission.GetNearestTarget();
        switch (mission.verb, mission.GetCurrentContext())
        {
            case (_, _) when Wishes.Required is { } upgrade && !upgrade.CanUpgrade():
                Earn(upgrade.Currency);
                break;
            case (_, _) when Wishes.Required is { } upgrade && ShopFor(upgrade) is { } shop:
                Visit(shop);
                break;
            case (VerbType.Buy, CarContext) when !CanAffordACar():
            case (VerbType.Buy, WeaponContext) or (_, ExpRoadRewardContext or LootboxContext or PlayerLevelContext):
                Earn(CurrencyType.SoftCurrency);
                break;
            case (VerbType.Spend, CurrencyContext loot) when Save.currencies[loot.currencyType] == 0:
                Earn(loot.currencyType);
                break;
            case (VerbType.Sell, _) when !Player.isRidingVehicle:
            case (_, PoliceSearchContext { searchLevel: > 0 }):
                StealACar(Living.OfType<VehicleEntity>().Where(car => car.IsDrivedByAI && !car.isPlayerVehicle));
                break;
            case (VerbType.Enter, _):
                StealACar(
                    Living
                        .OfType<VehicleEntity>()
                        .Where(car => car.m_vehicleMissionTarget is { } goal && mission.ContextPredicate(goal.context))
                );
                break;
            case (_, PoliceSearchContext or WorldContext) when PoliceManager.wantedLevel > 0:
                Approach(HidingPlace);
                break;
            case (VerbType.Get, ClearableSpawnerContext hub):
                Clear(All<Hub>().First(each => each.ID == hub.spawnerId));
                break;
            // A cage that has just been opened is gone before its mission hears of it.
            case (VerbType.Get, HelperContext helper)
                when All<HelperAquisition>().FirstOrDefault(cage => cage.m_id == helper.id) is { } cage:
                Clear(cage.m_linkedSpawner);
                break;
            case (VerbType.Kill, _) when target == null:
                Hunt(
                    Rivals.Where(rival => rival.m_missionTarget is { } goal && mission.ContextPredicate(goal.context))
                );
                break;
            case (VerbType.Get, CurrencyContext loot) when target == null:
                Earn(loot.currencyType);
                break;
            default:
                Approach(target);
                break;
        }
    }

    /// <summary>None while the turf with such a shop is still to be taken, as in a save from further on.</summary>
    private InteractablePoint? ShopFor(UpgradeAsset upgrade) =>
        All<InteractablePoint>()
            .Where(shop => (upgrade is WeaponData ? shop is WeaponPoint : shop is HelperPoint) && IsInOpenTurf(shop))
            .Settle(ref _errand);

    private static bool CanAffordACar() =>
        GameAssets.current.game.vehicles.Any(car =>
            car.showInShop
            && car.vehicleUpgradeAsset.IsPurchasable()
            && car.vehicleUpgradeAsset.GetCurrentPrice() <= Save.MainCurrency
        );

    private void Approach(Component? target)
    {
        Intent = $"go to {target?.Name ?? "nowhere"} at {target?.Transform.Position:F0}";
        if (target == null)
            Thumb.Rest();
        else if (target.GetInParents<Entity>(includeInactive: true) is { } enemy)
            Hunt([enemy]);
        else if (target.GetInParents<InteractablePoint>() is { } point)
            Visit(point);
        else if (target.GetInParents<SubWorldPortal>() is { } bank)
            _legs.StandAt(bank.m_interactable.Transform.Position);
        else
            _legs.StandAt(
                target.Transform.Position,
                target.GetInParents<InteractableCharacter>() != null || target.GetInParents<TraderNPC>() != null
                    ? 1.6f
                    : 0.8f
            );
    }

    private void Clear(ClearableSpawner area) =>
        Hunt(area.SpawnedEntity.Where(entity => entity != null && !entity.IsDead));

    /// <summary>Those who drop the currency pay best, and the strongest of them most.</summary>
    private void Earn(CurrencyType currency)
    {
        var payers = Rivals
            .Where(rival =>
                rival.Anchor is not Hub && rival.Archetype.lootable?.currencies.ContainsKey(currency) == true
            )
            .ToList();
        if (payers.Count == 0)
            payers = [.. Rivals.Where(rival => rival.Anchor is not Hub)];
        var best = payers.Count == 0 ? 0 : payers.Max(rival => rival.Level);
        Hunt(payers.Where(rival => rival.Level >= best - 1));
    }

    /// <summary>A driver stops for someone in his way, which is the moment to get at his door.</summary>
    private void StealACar(IEnumerable<VehicleEntity> cars)
    {
        Intent = "steal a car";
        if (cars.Where(car => !car.IsPowerUp && !car.isBeingSold && IsInOpenTurf(car)).Settle(ref _car) is { } car)
            _legs.StandAt(car.Transform.Position + car.Transform.Forward * 2.6f, 0.6f);
        else
            Thumb.Rest();
    }
}
