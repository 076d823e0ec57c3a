namespace Tobble;

/// <summary>The door of the car shop, and where the car that is chosen there will stand.</summary>
public sealed class GaragePoint : InteractablePoint
{
    internal Transform m_closestRepairTransform = null!;

    protected override void OnHubPointInteracted()
    {
        base.OnHubPointInteracted();
        UIManager.instance.OpenPopup<CarShopPopup>();
        PlayerVehicleManager.currentClosestParkingPosition = m_closestRepairTransform.Position + Vectors.Right * 0.5f;
    }

    protected override void OnHubPointExited()
    {
        UIManager.instance.ClosePopup<CarShopPopup>();
        PlayerVehicleManager.currentClosestParkingPosition = Vector3.Zero;
    }
}
