namespace Tobble.Content;

/// <summary>Keeps the player in sight behind a building, or else the car that he is in.</summary>
internal sealed class PlayerSilhouette : Silhouette
{
    public required PlayerEntity Player { get; init; }

    protected override SceneObject Figure =>
        Player.isRidingVehicle ? Player.CurrentVehicleUsed!.SceneObject : SceneObject;
}
