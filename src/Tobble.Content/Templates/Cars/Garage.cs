/*
 * Builds the game's vehicle archetypes on first read and keeps them, so later reads of a property
 * return the same object. Ordinary cars go through Car, which puts the template in traffic; the
 * tank and the delivery van configure their own templates and go to Archetype directly. Archetype
 * joins template, shop data and upgrade asset, then syncs both the asset and the archetype with
 * the "cars" table.
 */
using static Tobble.VehicleArchetype;

namespace Tobble.Content;

/// <summary>Every kind of car. Their numbers, and the cities whose streets they drive in, are in the table of cars.</summary>
public static class Garage
{
    /// <summary>
    /// Passed in place of a level, and below the lowest real one, 0. Archetype compares against it
    /// to clear showInShop.
    /// </summary>
    private const int NotForSale = -1;

    public static VehicleArchetype Hatchback =>
        field ??= Car(CarModels.Hatchback, "Hatchback", VehicleType.Hatchback, fromLevel: 2);

    public static VehicleArchetype Taxi => field ??= Car(CarModels.Taxi, "Taxi", VehicleType.Sedan, fromLevel: 4);

    public static VehicleArchetype Sedan => field ??= Car(CarModels.Sedan, "Sedan", VehicleType.Sedan, fromLevel: 6);

    public static VehicleArchetype Van => field ??= Car(CarModels.Van, "Van", VehicleType.MPV, fromLevel: 9);

    public static VehicleArchetype Pickup => field ??= Car(CarModels.Pickup, "Pickup", VehicleType.SUV, fromLevel: 11);

    public static VehicleArchetype Convertible =>
        field ??= Car(CarModels.Convertible, "Convertible", VehicleType.Convertible, fromLevel: 15);

    public static VehicleArchetype PoliceCar =>
        field ??= Car(CarModels.PoliceCar, "Police Car", VehicleType.Sedan, fromLevel: 18);

    /// <summary>
    /// Without its own key, the name would be stripped of its space and lowered to "musclecar"; the
    /// argument makes m_saveKey "muscle" instead.
    /// </summary>
    public static VehicleArchetype Muscle =>
        field ??= Car(CarModels.Muscle, "Muscle Car", VehicleType.Musclecar, fromLevel: 21, key: "muscle");

    public static VehicleArchetype Supercar =>
        field ??= Car(CarModels.Supercar, "Supercar", VehicleType.Supercar, fromLevel: 25);

    public static VehicleArchetype Tank => field ??= BuildTank();

    /// <summary>Losing it, or leaving it, starts its delivery over.</summary>
    public static VehicleArchetype DeliveryVan =>
        field ??= Archetype(
            new CarTemplate(CarModels.DeliveryVan).ForDelivery(),
            "Delivery Van",
            VehicleType.Truck,
            NotForSale
        );

    /// <summary>
    /// The first read builds whichever of these do not exist yet. Callers share the one array, so
    /// writing to it changes it for the rest.
    /// </summary>
    public static VehicleArchetype[] All =>
        field ??= [Hatchback, Taxi, Sedan, Van, Pickup, Convertible, PoliceCar, Muscle, Supercar, Tank, DeliveryVan];

    /// <param name="fromLevel">Of the experience road, counted from 0.</param>
    private static VehicleArchetype Car(
        CarModel model,
        string name,
        VehicleType type,
        int fromLevel,
        string? key = null
    ) => Archetype(new CarTemplate(model).InTraffic(), name, type, fromLevel, key);

    private static VehicleArchetype BuildTank()
    {
        var tank = Archetype(new CarTemplate(CarModels.Tank).Armed().OnOffer(), "Tank", VehicleType.Tank, NotForSale);
        // Set after Archetype has returned, and so after the sync with the table, which therefore
        // cannot overwrite it.
        tank.instantKillEntityOnCollision = true;
        return tank;
    }

    /// <summary>
    /// The asset is synced first, while the outer initializer is still running, and the archetype
    /// last, once its fields are set. A model 4 long gets a rideRange of 4 / 2 + 1 = 3.
    /// </summary>
    private static VehicleArchetype Archetype(
        CarTemplate template,
        string name,
        VehicleType type,
        int fromLevel,
        string? key = null
    ) =>
        new VehicleArchetype
        {
            Name = name,
            spreadsheet = Tables.Named("cars"),
            baseEntity = template.Entity,
            vehicleType = type,
            // Reaches whoever the car has had to brake hard for.
            rideRange = template.Model.Size.Z / 2 + 1,
            explosionRange = 4.5f,
            killingCrimeValue = 2,
            showEntityInVehicle = template.Model.IsOpen,
            showInShop = fromLevel != NotForSale,
            showLevel = false,
            showDamageNumber = false,
            vehicleUpgradeAsset = new VehicleUpgradeAsset
            {
                Name = name,
                m_saveKey = key ?? name.Replace(" ", "").ToLowerInvariant(),
                m_displayName = name,
                m_upgradeEventType = UpgradeAsset.UpgradeEventType.Vehicle,
                m_useEngineeringNotation = true,
                m_sprite = template.Model.Picture,
                m_outlineSprite = Icons.None,
                levelNeededToPurchase = fromLevel,
            }.SyncedFrom("cars"),
        }.SyncedFrom("cars");
}
