/*
 * Works out which weapons, vehicles and helpers a player is certain to get, and reports the rest.
 * Faults adds up the sources in one array (the default weapon, collection points, sure loot, the
 * shop, loans and cages) and subtracts it from the full lists of the game. Each sample removes one
 * source and names a prize that depends on it.
 */
namespace Tobble.Scenario.Tests;

/// <summary>Every weapon, car and gang member comes the player's way without luck.</summary>
internal sealed class WinnablePrizes : Lint
{
    public override IEnumerable<string> Faults(Survey content)
    {
        // Single throws unless the survey holds exactly one GameAssets.
        var game = content.All<GameAssets>().Single().game;
        // The levels come from ExperienceRoad and not from the survey, so the intersection is what
        // lets a sample without Lootable lose these bags. The first level's bag is not counted.
        var bags = ExperienceRoad
            .Content.levelInfoList.Skip(1)
            .Select(level => level.lootboxData.lootable)
            .Intersect(content.All<Lootable>())
            .ToList();
        // A bag is sure only if the drop is certain and there is one possible item; two weapons at
        // probability 1 would still leave the choice to chance.
        DataAsset[] won =
        [
            game.defaultWeapon,
            .. content.All<CollectWeaponPoint>().Select(point => point.m_weaponData),
            .. bags.Where(bag => bag is { weaponDropProbability: >= 1, possibleWeapons.Count: 1 })
                .SelectMany(bag => bag.possibleWeapons.Keys),
            .. bags.Where(bag => bag is { vehicleDropProbability: >= 1, possibleVehicle.Count: 1 })
                .SelectMany(bag => bag.possibleVehicle.Keys),
            .. game.vehicles.Where(car => IsForSale(car) && content.All<GaragePoint>().Any()),
            .. CarsOnLoan(content, game),
            .. content.All<HelperAquisition>().Select(cage => game.helperArchetypes[cage.m_id]),
        ];
        DataAsset[] prizes = [.. game.weapons, .. game.vehicles, .. game.helperArchetypes];
        return prizes.Except(won).Select(prize => $"{prize} cannot be won");
    }

    public override IEnumerable<(Survey, string)> Samples(Survey content) =>
        [
            (content.Without<CollectWeaponPoint>(), $"{Arsenal.Bat}"),
            (content.Without<Lootable>(), $"{Arsenal.Minigun}"),
            (content.Without<GaragePoint>(), $"{Garage.Taxi}"),
            (content.Without<PowerUpManager>(), $"{Garage.Tank}"),
            (content.Without<HelperAquisition>(cage => cage.m_id == 3), $"{Cast.Helpers[3]}"),
        ];

    /// <summary>
    /// The level needed is an index into the road: with 10 levels, 9 can be reached and 10 cannot.
    /// A car without an upgrade asset fails the pattern and is not for sale.
    /// </summary>
    private static bool IsForSale(VehicleArchetype car) =>
        car is { showInShop: true, vehicleUpgradeAsset: { levelNeededToPurchase: >= 0 and var level } purchase }
        && level < ExperienceRoad.Content.levelInfoList.Count
        && purchase.GetPrice(0) != UpgradeAsset.NoPrice;

    /// <summary>The tank and the delivery van are driven, but never owned.</summary>
    private static IEnumerable<EntityArchetype> CarsOnLoan(Survey content, GameAssets.Game game) =>
        [
            .. content
                .All<PowerUpManager>()
                .SelectMany(powerUps => powerUps.spawnablePos)
                .Select(_ => game.powerUpTank.vehicle!),
            .. content
                .All<SpawnerSideQuestTrigger>()
                .SelectMany(trigger => trigger.m_triggerSpawner)
                .OfType<SingleEntitySpawner>()
                .Select(spawner => spawner.m_entity.archetype),
        ];
}
