/*
 * Holds a car's tuning, works out its collision damage and resale price, and loads its numbers
 * from a table. The row is found by the upgrade asset's saveKey, not by Name, so that asset must
 * be set before a sync. OnSpreadsheetSync lets the upgrade asset take its values from the same
 * data before the fields here are read.
 */
namespace Tobble;

/// <summary>One kind of car.</summary>
public class VehicleArchetype : EntityArchetype, ISpreadsheetSync
{
    public Spreadsheet? spreadsheet;
    public int stealingCrimeValue = 1;
    public VehicleUpgradeAsset vehicleUpgradeAsset = null!;
    public int[] canSpawnInWorld = [];
    public VehicleType vehicleType;
    public float maxSpeed = 10;
    public float damageTakenOnCollisionStatic = 0.1f;
    public float damageTakenOnCollisionEntity = 0.3f;
    public float rideRange = 2;
    public float projectionForce = 15;
    public float explosionRange = 4;
    public bool showEntityInVehicle;
    public bool instantKillEntityOnCollision;
    /// <summary>
    /// GetResellPrice multiplies this by a whole number: 50 at a scale of 2.7 gives 100.
    /// </summary>
    public ulong sellingPrice = 50;
    public bool showInShop = true;

    public enum VehicleType
    {
        Micro,
        Hatchback,
        Sedan,
        SUV,
        MPV,
        Convertible,
        Wagon,
        Luxury,
        Antique,
        Coupe,
        Sportscar,
        Supercar,
        Musclecar,
        Limousine,
        Truck,
        Bike,
        Tank,
    }

    /// <summary>
    /// The damage is a share of the health at that level, so it follows the health scaling: 200
    /// health at a share of 0.1 gives 20.
    /// </summary>
    public float GetDamageTakenOnCollisionStatic(int level) => GetHealthByLevel(level) * damageTakenOnCollisionStatic;

    public float GetDamageTakenOnCollisionEntity(int level) => GetHealthByLevel(level) * damageTakenOnCollisionEntity;

    /// <summary>Only the whole part of the level's scale counts.</summary>
    public ulong GetResellPrice() =>
        sellingPrice
        * (ulong)GameConfig.current.game.carSellingPriceScaling.AtLevel(GameDatas.current.game.m_lastExpRoadLevel);

    public override Mesh? GetDebugMesh() => Assets.Find<Mesh>("Car");

    public virtual void OnSpreadsheetSync(SmartDatas data)
    {
        var row = vehicleUpgradeAsset.saveKey;
        if (!data.GotID(row))
            return;

        vehicleUpgradeAsset.SetupValues(data);
        data.Read(row, "Health", ref health);
        data.Read(row, "Static Collision", ref damageTakenOnCollisionStatic);
        data.Read(row, "Entity Collision", ref damageTakenOnCollisionEntity);
        data.Read(row, "Max Speed", ref maxSpeed);
        data.Read(row, "Selling Price", ref sellingPrice);
        // A first entry of -1 stands for no world, and a missing or empty list comes to the same.
        // A list such as 1_3 is kept whole, as only the first entry is tested.
        canSpawnInWorld = data.GetValue<int[]>(row, "Naturaly Spawn In World") is [not -1, ..] worlds ? worlds : [];
        data.Read(row, "Steal Crime Value", ref stealingCrimeValue);
    }
}
