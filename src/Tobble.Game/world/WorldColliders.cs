/*
 * Sorts colliders by the object they sit on: the player by identity, everything else by layer
 * number.
 */
namespace Tobble;

/// <summary>How the world's trigger volumes tell who has walked, or driven, into them.</summary>
internal static class WorldColliders
{
    private const int CharacterLayer = 8;
    private const int PlayerSensorLayer = 11;
    private const int VehicleLayer = 12;

    extension(Collider collider)
    {
        // False while there is no player. A collider on a child object of the player does not
        // count, since the objects themselves are compared.
        public bool BelongsToPlayer =>
            PlayerEntity.instance != null && collider.SceneObject == PlayerEntity.instance.SceneObject;

        public bool IsPlayerSensor => collider.SceneObject.Layer == PlayerSensorLayer;

        public bool BelongsToCharacter => collider.SceneObject.Layer == CharacterLayer;

        public bool BelongsToVehicle => collider.SceneObject.Layer == VehicleLayer;
    }
}
