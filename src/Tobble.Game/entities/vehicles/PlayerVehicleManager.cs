namespace Tobble;

/// <summary>Brings out the player's own car, of which at most one stands in the world.</summary>
public static class PlayerVehicleManager
{
    private const float ParkingYaw = 90;

    public static Vector3 currentClosestParkingPosition;

    private static VehicleEntity? m_currentPlayerVehicle;

    public static void SpawnAndRideVehicle(string vehicleSaveKey, Vector3 position)
    {
        currentClosestParkingPosition = position;
        SpawnAndRideVehicle(vehicleSaveKey);
    }

    public static void SpawnAndRideVehicle(string vehicleSaveKey)
    {
        DestroyCurrentVehicle();
        var archetype = GameAssets.current.game.vehiclesDictionary[vehicleSaveKey];
        m_currentPlayerVehicle = EntityManager.SpawnVehicleEntity(
            archetype,
            null,
            currentClosestParkingPosition.Flat(),
            Rotations.Yaw(ParkingYaw),
            true,
            true
        );
    }

    /// <summary>Removes the player's own car, and whichever car he is in.</summary>
    public static void DestroyCurrentVehicle()
    {
        var ridden = PlayerEntity.instance.CurrentVehicleUsed;
        if (ridden != null)
        {
            PlayerEntity.instance.GetOutOfVehicle();
            ridden.InstantDestroyVehicle();
        }

        if (m_currentPlayerVehicle != null && m_currentPlayerVehicle != ridden)
            m_currentPlayerVehicle.InstantDestroyVehicle();
        m_currentPlayerVehicle = null;
    }

    public static void RidePowerUpVehicle(VehicleEntity vehicle)
    {
        // The player may be getting back into the very power-up car that he left.
        if (m_currentPlayerVehicle == vehicle)
            m_currentPlayerVehicle = null;
        DestroyCurrentVehicle();
        PowerUpManager.CurrentVehicleUsed = m_currentPlayerVehicle = vehicle;
    }
}
