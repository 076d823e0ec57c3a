namespace Tobble;

/// <summary>Gives the player's car back a tenth of its health at each use.</summary>
public sealed class RepairVehiclePoint : InteractablePoint
{
    public static readonly MissionEvent onCarRepaired = new(ContextType.Car);

    protected override void OnHubPointInteracted()
    {
        base.OnHubPointInteracted();
        var car = PlayerEntity.instance.CurrentVehicleUsed;
        if (car == null)
            return;
        car.Heal(car.MaxHealth / 10, false);
        onCarRepaired.Invoke(new CarContext { amount = 1, isPlayerCar = true });
    }

    protected override void OnHubPointExited() { }
}
