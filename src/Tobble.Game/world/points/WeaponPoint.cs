namespace Tobble;

/// <summary>The door of the weapon shop, which stays shut while a power-up weapon is held.</summary>
public sealed class WeaponPoint : InteractablePoint
{
    protected override void OnHubPointInteracted()
    {
        base.OnHubPointInteracted();
        if (!PowerUpManager.isPowerUpWeaponEquiped)
            ZoomAndOpen<WeaponInventoryPanel>();
    }

    protected override void OnHubPointExited() => Close<WeaponInventoryPanel>();
}
